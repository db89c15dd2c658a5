namespace Quenlow.Bridge;

// No door leaves its caller waiting: when no ad can be shown, the close callback runs before the door returns.
public sealed partial class BridgeController
{
    /// <summary>The canvas units that the banner covers at the bottom of the screen.</summary>
    public const float BannerHeight = 168;

    private const int GameScene = 1;
    private const float BannerRetrySeconds = 2;

    private Tween? bannerRetry;

    /// <summary>A full-screen ad now hides the game, which keeps running. A level in play answers as it does to a pause.</summary>
    public event Action? FullScreenAdOpened;

    public bool CanShowAdsAOA { get => Flag("CanShowAdsAOA", true); set => SetFlag("CanShowAdsAOA", value); }

    /// <summary>Interstitials and the banner; rewarded videos ignore it.</summary>
    public bool CanShowAds { get => Flag("CanShowAds", true); set => SetFlag("CanShowAds", value); }

    public bool CanShowAdsIngame { get => Flag("CanShowAdsIngame", false); set => SetFlag("CanShowAdsIngame", value); }
    public bool CanDelayInter { get => Flag("CanDelayInter", false); set => SetFlag("CanDelayInter", value); }
    public bool CanCheckInternet { get => Flag("CanCheckInternet", false); set => SetFlag("CanCheckInternet", value); }

    /// <summary>The least number of seconds between interstitials.</summary>
    public float TimeShowAdDefault
    {
        get => Phone.Prefs.GetFloat("TimeShowAdDefault", 20);
        set => Phone.Prefs.SetFloat("TimeShowAdDefault", value);
    }

    // Until the settings have arrived the limit reads 0, which would let a slow server put a banner on the first level.
    private static bool IsPastAdFreeLevels => RemoteConfig.instance.isCheckRemote && Manager.instanceOrNull?.Level > Hub.levelAllowADS;

    public void ShowBannerAd()
    {
        bannerRetry?.Kill();
        if (isBannerShowing)
            return;
        if (!CanShowAds)
        {
            HideBannerAD();
            return;
        }

        var isInGame = World.Scenes.ActiveIndex == GameScene;
        if (isInGame && Manager.instanceOrNull is { isDonePlayerSetting: false })
            return;
        if (isInGame && IsPastAdFreeLevels)
        {
            DevLog.Info("=====Banner Show success!=====");
            Hub.Max.ShowBanner();
            return;
        }
        bannerRetry = After(BannerRetrySeconds, ShowBannerAd);
    }

    public void HideBannerAD()
    {
        DevLog.Info("=====Banner Hide success!=====");
        isBannerShowing = false;
        Hub.Max.HideBanner();
    }

    /// <returns>Whether an interstitial is being shown.</returns>
    public bool ShowIntersitialAd(Action? onClosed)
    {
        if (!CanShowAds || !IsPastAdFreeLevels)
        {
            onClosed?.Invoke();
            return false;
        }
        DevLog.Info("=====Intersitial Show success!=====");
        return Hub.Max.ShowInterstitial(onClosed);
    }

    public bool CheckTimeShowInter() => Hub.Max.isCheckTimeShowInter();

    public bool CheckShowInter() => (Hub.Max.IsInterstitialAvailable() && CheckTimeShowInter()) || Hub.Max.isCheckLevelShowInter();

    /// <summary>When no video is ready a toast says so, for every button that asks for one.</summary>
    /// <returns>Whether a video is being shown.</returns>
    public bool ShowRewardedAd(Action? onRewarded, Action? onClosed = null)
    {
        DevLog.Info("=====Rewarded Show success!=====");
        var isShown = Hub.Max.ShowRewarded(onRewarded, onClosed);
        if (!isShown)
            TextNotice.instanceOrNull?.ActiveNotice(MyLanguage.GetValue("Video Not Ready"));
        return isShown;
    }

    /// <summary>There is no such format: the reward is given at once.</summary>
    public bool ShowIntersitialRewardedAd(Action? onRewarded, Action? onClosed)
    {
        Succeed("=====IntersitialRewarded Show success!=====", onRewarded);
        return true;
    }

    public bool CheckShowInterReward() => true;

    public void ShowNative() => DevLog.Info("NATIVE -----x- show");

    public void HideNative() => DevLog.Info("NATIVE -----x- hide");

    public void LoadNative(int id) => DevLog.Info("NATIVE -----x- load" + id);

    internal void OnFullScreenAdDisplayed()
    {
        maxAds = true;
        FullScreenAdOpened?.Invoke();
    }

    private static bool Flag(string key, bool whenAbsent) => Phone.Prefs.GetInt(key, whenAbsent ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Phone.Prefs.SetInt(key, value ? 1 : 0);
}
