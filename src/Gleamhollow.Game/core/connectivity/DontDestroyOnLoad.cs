using Quenlow.Bridge;

namespace RusvekMobileAds;

/// <summary>Owns the no-internet panel, which bars the game while the connectivity gate is on and the device is offline.</summary>
public sealed class DontDestroyOnLoad : LastingSingleton<DontDestroyOnLoad>
{
    public Node _connectPanel = null!;

    public void Init()
    {
        ConnectInternetManager.instance.onConnectInternet += OnConnectingInternet;
        ConnectInternetManager.instance.onDisconnectInternet += OnDisconnectInternet;
    }

    public void OnConnectingInternet() => ShowPanel(false, nameof(OnConnectingInternet));

    public void OnDisconnectInternet() => ShowPanel(true, nameof(OnDisconnectInternet));

    protected override void Start() => Init();

    private void ShowPanel(bool isOffline, string cause)
    {
        var isGateOn = BridgeController.instance.CanCheckInternet;
        Log.Info($"{cause} : {isGateOn}");
        // A panel that is up must go even if the gate has been turned off meanwhile.
        var isShown = isOffline && isGateOn;
        if (isShown == _connectPanel.IsActive)
            return;
        _connectPanel.SetActive(isShown);
        UIController.instanceOrNull?.BgBlackEnable(isShown);
    }
}
