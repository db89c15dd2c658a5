using RusvekMobileAds;

namespace Quenlow.Bridge;

/// <summary>The one door through which the game reaches ads, analytics and links. This file: the flags and the test mode.</summary>
public sealed partial class BridgeController : LastingSingleton<BridgeController>
{
    private const int GestureFingers = 3;

    /// <summary>The game has finished loading, so the app-open ad of the launch may no longer show.</summary>
    public bool isLoadGameSuccess;

    /// <summary>Start-up may go on: the services are ready, or have been waited for long enough.</summary>
    public bool ischeckFirebase;

    /// <summary>The versions that count as current, joined with '-'; null until the ads settings arrive.</summary>
    public string? versionsGame;

    public bool isGameStreamBase;
    private bool _isDeviceTest;

    /// <summary>Level ends between interstitials.</summary>
    public int levelCountShowAds = 2;

    /// <summary>A full-screen ad is showing or has just closed.</summary>
    public bool maxAds;

    public bool isBannerShowing;

    private static ServiceController Hub => ServiceController.instance;

    public bool isDeviceTest() => _isDeviceTest;

    public void ChangeTestMode()
    {
        _isDeviceTest = !_isDeviceTest;
        if ((Node.Find<FPSDisplay>() ?? (_isDeviceTest ? Node.Attach<FPSDisplay>() : null)) is { } overlay)
            overlay.Enabled = _isDeviceTest;
    }

    protected override void OnCreated()
    {
        if (Phone.Settings.TestMode)
            ChangeTestMode();
        else
            StartRoutine(ReadFirstTouch());
    }

    private IEnumerator<Wait> ReadFirstTouch()
    {
        yield return Wait.Until(() => World.Input.TouchCount > 0);
        var lowest = (int)World.Screen.Size.X / 2;
        var isGesture = World.Input.Touches.Count(touch => touch.Y > lowest) == GestureFingers;
        if (isGesture != _isDeviceTest)
            ChangeTestMode();
    }
}
