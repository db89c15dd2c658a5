/*
 * Opens the banner, interstitial and rewarded units and decides whether each may show. InitSDK
 * comes first: its callback OnStarted opens the units, and until then the availability checks
 * answer false. ShowInterstitial and ShowRewarded store the caller's callbacks for the event
 * handlers and set Bridge.maxAds, which holds back app-open ads. A refusal goes through Decline,
 * which runs the close callback before returning. BridgeController applies its own flags and level
 * limit before it calls in here.
 */
using Quenlow.Bridge;

namespace RusvekMobileAds;

/// <summary>The banner, interstitials and rewarded videos: keeps one of each loaded and applies the caps on interstitials.</summary>
public sealed partial class MaxController : Component
{
    public IAdNetwork network = null!;
    public bool isDebugger;
    public bool isInitialized;

    /// <summary>The game time at which the interval between interstitials began.</summary>
    public float lastTimeShowAds;

    public bool bannerLoaded;
    /// <summary>
    /// Failed loads in a row, which set the back-off delay; a successful load returns the count to
    /// 0.
    /// </summary>
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;

    /// <summary>An interstitial has been shown in this run.</summary>
    public bool startShow;

    private Action? onRewardedComplete, onRewardClose, onIntersitialClose;
    private IAdUnit? banner, interstitial, rewarded;

    public static string MaxSdkKey => Phone.Settings.Ads.SdkKey;
    public static string BannerAdUnitId => Phone.Settings.Ads.BannerUnit;
    public static string InterstitialAdUnitId => Phone.Settings.Ads.InterstitialUnit;
    public static string RewardedAdUnitId => Phone.Settings.Ads.RewardedUnit;

    /// <summary>While this is 1, the first interstitial of a run may show before the interval has passed.</summary>
    public int OpenAdsOnAwake { get => Phone.Prefs.GetInt("OpenAdsOnAwake", 1); set => Phone.Prefs.SetInt("OpenAdsOnAwake", value); }

    private static BridgeController Bridge => BridgeController.instance;

    private float Now => (float)World.Clock.GameTime;

    public void InitSDK()
    {
        if (isInitialized)
            Log.Info("The mediation service is already started.");
        else
            network.Initialize(MaxSdkKey, OnStarted);
    }

    /// <summary>
    /// Saves the setting in the preferences and restarts the interval, so the regular wait counts
    /// from this call.
    /// </summary>
    public void SetAdsData(int openAdsOnAwake)
    {
        OpenAdsOnAwake = openAdsOnAwake;
        lastTimeShowAds = Now;
    }

    public bool isCheckTimeShowInter()
    {
        var elapsed = Now - lastTimeShowAds;
        Log.Info("timeShowAdsFinal   " + elapsed);
        // With an interval of 20 and a start at 100, the answer is no at 115 and yes from 120. The
        // second half waives the wait only until the run's first interstitial.
        return elapsed >= Bridge.TimeShowAdDefault || (!startShow && OpenAdsOnAwake == 1);
    }

    public bool isCheckLevelShowInter()
    {
        var levelEnds = GameplayController.countAds;
        Log.Info("CountLevelShow   " + levelEnds);
        return levelEnds >= Bridge.levelCountShowAds;
    }

    public bool IsBannerAvailable() => bannerLoaded;

    /// <summary>
    /// A unit that was never opened is null and counts as not ready.
    /// </summary>
    public bool IsInterstitialAvailable() => interstitial?.IsReady == true;

    public bool IsRewardVideoAvailable() => rewarded?.IsReady == true;

    public bool ShowBanner()
    {
        // True means that the banner is already up, so callers may ask repeatedly without building
        // it again.
        if (Bridge.isBannerShowing)
            return true;
        if (!bannerLoaded)
            return false;
        Bridge.isBannerShowing = true;
        Log.Info("Show banner");
        // In this class only the banner unit's own events set bannerLoaded, so the unit exists by
        // now.
        banner!.Show();
        Manager.instanceOrNull?.UIHomeCtrll?.SafeAreaUI(true);
        return true;
    }

    /// <summary>
    /// Leaves Bridge.isBannerShowing alone; BridgeController.HideBannerAD clears it first. Called
    /// directly, this would leave the flag set, and ShowBanner would then return true without
    /// showing anything.
    /// </summary>
    public void HideBanner()
    {
        banner?.Hide();
        Manager.instanceOrNull?.UIHomeCtrll?.SafeAreaUI(false);
    }

    public bool ShowInterstitial(Action? onCloseEvent)
    {
        onIntersitialClose = onCloseEvent;
        // Either cap is enough to let the ad through: 8 seconds after the last one it still shows
        // if enough levels have ended.
        if (!isCheckTimeShowInter() && !isCheckLevelShowInter())
            return Decline(onCloseEvent);
        if (!IsInterstitialAvailable())
            return Decline(onCloseEvent, "Ad Inter not ready");

        // Set before Show, so the app-open controller holds back even before the Displayed event
        // arrives. startShow also ends the first-ad exception, and the interval counts from here,
        // not from the close.
        Bridge.maxAds = startShow = true;
        lastTimeShowAds = Now;
        Log.Info("Show Interstitial");
        interstitial!.Show();
        return true;
    }

    public bool ShowRewarded(Action? onCompletedEvent, Action? onCloseEvent)
    {
        (onRewardedComplete, onRewardClose) = (onCompletedEvent, onCloseEvent);
        // Rewarded videos have no time or level cap, because the player asks for them; only
        // readiness counts.
        if (!IsRewardVideoAvailable())
            return Decline(onCloseEvent, "Ad Reward not ready");

        Bridge.maxAds = true;
        Log.Info("Show RewardedVideo");
        rewarded!.Show();
        return true;
    }

    public void LoadInterstitial()
    {
        interstitial?.Load();
        Bridge.TrackingDataGame("ad_inter_load");
    }

    public void LoadRewardedAd() => rewarded?.Load();

    /// <summary>
    /// Runs the callback at once, inside the caller's own call, so a caller that waits for the
    /// close can carry on.
    /// </summary>
    private static bool Decline(Action? onClose, string? reason = null)
    {
        Bridge.maxAds = false;
        if (reason != null)
            Log.Info(reason);
        onClose?.Invoke();
        return false;
    }

    private void OnStarted()
    {
        Log.Info("The mediation service has started.");
        isInitialized = true;
        // A format without a unit id is never opened, so its show method declines.
        if (InterstitialAdUnitId != "")
        {
            interstitial = network.Open(AdFormat.Interstitial, InterstitialAdUnitId, OnInterstitialEvent);
            LoadInterstitial();
        }
        if (RewardedAdUnitId != "")
        {
            rewarded = network.Open(AdFormat.Rewarded, RewardedAdUnitId, OnRewardedEvent);
            LoadRewardedAd();
        }
        // Only the banner depends on CanShowAds here; interstitials load regardless, and the
        // bridge checks the flag when one is to be shown.
        if (Bridge.CanShowAds && BannerAdUnitId != "")
        {
            banner = network.Open(AdFormat.Banner, BannerAdUnitId, OnBannerEvent);
            banner.Load();
        }
        if (isDebugger)
        {
            Log.Info("Opening the mediation service's test screen.");
            network.ShowTestScreen();
        }
    }
}
