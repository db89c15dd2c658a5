/*
 * Loads one app-open ad at a time and decides when it may cover the game. Start initializes the
 * network and requests the first ad, and Update tries to show it during the launch window.
 * OnApplicationPause tries again when the player returns. Results come back through OnAdEvent,
 * which requests the next ad after a close and flags failures for Update to retry.
 * BridgeController holds the state shared with MaxController: maxAds marks a full-screen ad.
 */
using Quenlow.Bridge;

namespace RusvekMobileAds;

/// <summary>App-open ads: one during the first seconds of a launch, and one whenever the player comes back to the window.</summary>
public sealed class AdmobController : Singleton<AdmobController>
{
    private const float waitTime = 7;
    private const float TimeShowAd = 5;
    private static readonly TimeSpan AdLifetime = TimeSpan.FromHours(4);

    public IAdNetwork network = null!;

    private IAdUnit? appOpenAd;
    private Action? onAOAClose;
    private bool isShowingAppOpenAd;

    /// <summary>Failures in this run; a success does not reset it.</summary>
    private int currentRetry;

    private bool failedToLoad;
    private float timer;
    private float lastTimeShowAds;
    private bool startShow;
    private DateTimeOffset loadTime;

    public static string AD_Pub => Phone.Settings.Ads.AppOpenApplication;
    public static string AD_UNIT_ID => Phone.Settings.Ads.AppOpenUnit;

    /// <summary>
    /// A loaded ad also needs the FirstLoginKey preference at 1 and an age under four hours: one
    /// loaded at 10:00 is refused from 14:00 on, and RequestAndLoadAppOpenAd may then replace it.
    /// </summary>
    public bool IsAppOpenAdAvailable =>
        appOpenAd?.IsReady == true && !isShowingAppOpenAd && Phone.Prefs.GetInt(Manager.FirstLoginKey) == 1
        && Phone.Clock.GetUtcNow() - loadTime < AdLifetime;

    private static BridgeController Bridge => BridgeController.instance;

    public void RequestAndLoadAppOpenAd()
    {
        if (IsAppOpenAdAvailable || AD_UNIT_ID == "")
            return;
        Log.Info("Requesting App Open ad");
        // The unit is opened once and reused, so the listener is registered a single time; later
        // calls only load again.
        appOpenAd ??= network.Open(AdFormat.AppOpen, AD_UNIT_ID, OnAdEvent);
        appOpenAd.Load();
    }

    public bool ShowAppOpenAd(Action? onCloseEvent)
    {
        if (!IsAppOpenAdAvailable)
        {
            onAOAClose?.Invoke();
            return false;
        }
        onAOAClose = onCloseEvent;
        Log.Info("Show AOA");
        isShowingAppOpenAd = true;
        appOpenAd!.Show();
        return true;
    }

    public void ShowAdAOA() => ShowAppOpenAd(EndLaunchWindow);

    /// <summary>
    /// True until EndLaunchWindow sets startShow. After that, five seconds must pass since the last
    /// close: an ad hidden at 12 allows the next from 17.
    /// </summary>
    public bool isCheckTimeShowAOA() => TimeShowAd <= World.Clock.GameTime - lastTimeShowAds || !startShow;

    public bool IsShowAOA() => Bridge.CanShowAdsAOA && !Bridge.maxAds;

    public void MaxAdSet() => Bridge.maxAds = false;

    protected override void Start() => network.Initialize(AD_Pub, () =>
    {
        Log.Info("Initialization complete.");
        Phone.Completions.Post(() =>
        {
            if (Bridge.CanShowAdsAOA)
                RequestAndLoadAppOpenAd();
        });
    });

    protected override void Update()
    {
        // Once the launch's window has passed, only a failed load is left to retry.
        if (!failedToLoad && timer > waitTime)
            return;
        // Without a network failedToLoad stays set, so the retry is scheduled only once the
        // connection is back.
        if (!Phone.Web.HasNetwork)
            return;
        if (failedToLoad)
        {
            // Cleared before scheduling, so one failure yields one retry rather than one per
            // frame. The third failure of the run waits 8 seconds.
            failedToLoad = false;
            After(BackOff.Seconds(currentRetry), RequestAndLoadAppOpenAd);
        }

        if (timer > waitTime || !Bridge.CanShowAdsAOA)
            return;
        // Counts only frames that get this far, so time spent offline or with CanShowAdsAOA off
        // does not use up the seven seconds.
        timer += World.Clock.Delta;
        if (!Bridge.isLoadGameSuccess && !Bridge.maxAds && isCheckTimeShowAOA())
            ShowAdAOA();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info("App State is " + (paused ? "Background" : "Foreground"));
        // IsShowAOA refuses while maxAds is set, which keeps this ad from opening over an
        // interstitial or a rewarded video.
        if (!paused && IsShowAOA())
            ShowAppOpenAd(null);
    }

    private void EndLaunchWindow() => Bridge.isLoadGameSuccess = startShow = true;

    private void OnAdEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded or AdEventKind.LoadFailed:
                OnAppOpenAdLoad(ad);
                break;
            case AdEventKind.Displayed:
                Log.Info("Displayed app open ad");
                Bridge.OnFullScreenAdDisplayed();
                break;
            case AdEventKind.Hidden:
                Log.Info("App Open ad dismissed.");
                // The interval is measured from the close, not from the moment the ad opened.
                lastTimeShowAds = (float)World.Clock.GameTime;
                isShowingAppOpenAd = false;
                RequestAndLoadAppOpenAd();
                // maxAds stays set for one more second, so a return to the foreground within it
                // opens no further ad.
                After(1, MaxAdSet);
                onAOAClose?.Invoke();
                break;
            case AdEventKind.DisplayFailed:
                Log.Info("App Open ad failed to present with error: " + ad.Error);
                isShowingAppOpenAd = false;
                currentRetry++;
                // Leaves the reload to Update, which waits for the back-off, where a normal close
                // requests the next ad at once.
                failedToLoad = true;
                onAOAClose?.Invoke();
                break;
        }
    }

    private void OnAppOpenAdLoad(AdEvent result)
    {
        failedToLoad = result.Kind == AdEventKind.LoadFailed;
        if (failedToLoad)
        {
            Log.Info($"Failed to load the ad. (reason: {result.Error})");
            currentRetry++;
            return;
        }
        Log.Info("App Open ad loaded. Please background the app and return.");
        loadTime = Phone.Clock.GetUtcNow();
    }
}
