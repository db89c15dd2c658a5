namespace Omvik;

/// <summary>Knows whether the device is online, by looking up the host names of the clock's sites. It lives for the whole run.</summary>
public sealed class ConnectInternetManager : Singleton<ConnectInternetManager>
{
    private const float FirstCheckDelay = 1;
    private const float OfflineCheckInterval = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);

    /// <summary>A test has given its answer.</summary>
    public bool isFirst;

    public bool isOnline;

    /// <summary>One of the two is raised by every test, whether or not the answer has changed.</summary>
    public Action? onConnectInternet, onDisconnectInternet;

    private Tween? nextCheck;
    private int testsBegun, lastConcluded;

    public enum WifiStatus
    {
        WIFI_STATE_DISABLING = 0,
        WIFI_STATE_DISABLED = 1,
        WIFI_STATE_ENABLING = 2,
        WIFI_STATE_ENABLED = 3,
        WIFI_STATE_UNKNOWN = 4,
    }

    /// <summary>
    /// Tests the connection. The answer is normally in when this returns; when the look-ups drag on, the game goes on with
    /// the last answer until they end.
    /// </summary>
    public void Check()
    {
        nextCheck?.Kill();
        var (test, wifi) = (++testsBegun, DeviceWifiAndroidRequest());
        Phone.Services.Completions.RunBriefly(NewLookUp().Run, Patience, lookUp => Conclude(test, wifi, lookUp));
    }

    /// <summary>The look-ups alone. Unlike <see cref="Check"/> this blocks, for about five seconds at worst.</summary>
    public bool IsOnline() => Report(NewLookUp().Run());

    public WifiStatus DeviceWifiAndroidRequest()
    {
        Log.Info($"API Level: {getAPI_Level()}");
        return (WifiStatus)Phone.Device.Wifi;
    }

    /// <summary>The Android SDK level, which a desktop does not have.</summary>
    public int getAPI_Level() => 0;

    public bool NetworkConnectionAndroidRequest() => Phone.Web.HasNetwork;

    protected override void Awake()
    {
        if (IsDuplicate)
        {
            Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        if (testsBegun == 0)
            nextCheck = After(FirstCheckDelay, Check);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (World.Scenes.ActiveIndex == LoadingScene.Index)
            return;
        DevLog.Info($"focus: {focused}   isFirst: {isFirst}");
        if (focused)
            Check();
    }

    private static SiteLookUp NewLookUp() =>
        new(Phone.Web, Phone.Clock, [.. Enumerable.Range(0, SiteLookUp.MostTries).Select(MyTime.GetHostNameOrAddress)]);

    private static bool Report(SiteLookUp.Result lookUp)
    {
        foreach (var error in lookUp.Errors)
            Log.Error(error);
        return lookUp.IsReachable;
    }

    private void Conclude(int test, WifiStatus wifi, SiteLookUp.Result lookUp)
    {
        var isReachable = Report(lookUp);
        Log.Info($"wifiStatus: {wifi}   isConnecting: {isReachable}");
        // A slow failure must not undo what a later test has found.
        if (test < lastConcluded)
            return;
        (lastConcluded, isFirst) = (test, true);
        isOnline = isReachable && wifi != WifiStatus.WIFI_STATE_DISABLING;
        nextCheck?.Kill();
        if (!isOnline)
            nextCheck = new Tween(this, OfflineCheckInterval).OnComplete(Check);
        (isOnline ? onConnectInternet : onDisconnectInternet)?.Invoke();
    }
}
