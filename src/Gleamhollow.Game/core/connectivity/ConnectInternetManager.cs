using System.Net.Sockets;

namespace Omvik;

/// <summary>Knows whether the device is online, by looking up the host names of the clock's sites. It lives for the whole run.</summary>
public sealed class ConnectInternetManager : Singleton<ConnectInternetManager>
{
    private const float FirstCheckDelay = 1;
    private const float OfflineCheckInterval = 15;
    private const int MostLookUps = 10;
    private const double LookUpSeconds = 5;

    /// <summary>A test has run.</summary>
    public bool isFirst;

    public bool isOnline;

    /// <summary>One of the two is raised by every test, whether or not the answer has changed.</summary>
    public Action? onConnectInternet, onDisconnectInternet;

    private Tween? nextCheck;

    public enum WifiStatus
    {
        WIFI_STATE_DISABLING = 0,
        WIFI_STATE_DISABLED = 1,
        WIFI_STATE_ENABLING = 2,
        WIFI_STATE_ENABLED = 3,
        WIFI_STATE_UNKNOWN = 4,
    }

    public void Check()
    {
        isFirst = true;
        nextCheck?.Kill();
        var wifi = DeviceWifiAndroidRequest();
        var isReachable = IsOnline();
        Log.Info($"wifiStatus: {wifi}   isConnecting: {isReachable}");
        isOnline = isReachable && wifi != WifiStatus.WIFI_STATE_DISABLING;
        if (!isOnline)
            nextCheck = new Tween(this, OfflineCheckInterval).OnComplete(Check);
        (isOnline ? onConnectInternet : onDisconnectInternet)?.Invoke();
    }

    /// <summary>The look-ups alone. They block, for about five seconds at worst.</summary>
    public bool IsOnline()
    {
        var began = Phone.Clock.GetTimestamp();
        for (var index = 0; index < MostLookUps; index++)
        {
            try
            {
                Phone.Web.Resolve(MyTime.GetHostNameOrAddress(index));
                return true;
            }
            catch (SocketException error)
            {
                Log.Error($"HAhahahahah: {error.Message}");
            }

            if (Phone.Clock.GetElapsedTime(began).TotalSeconds > LookUpSeconds)
            {
                Log.Error("Time Out!");
                break;
            }
        }
        return false;
    }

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
        if (!isFirst)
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
}
