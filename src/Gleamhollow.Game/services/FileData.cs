namespace RusvekMobileAds;

/// <summary>The ads and cross-promotion settings. A flag is on when it is exactly 1; lists are joined with '-'.</summary>
[PackagedRecord("remote_config_android", IsPlain = true)]
[PackagedRecord("remote_config_ios", IsPlain = true)]
public class FileData
{
    /// <summary>The banner and interstitials show only above this level.</summary>
    public int LevelAllowADS;

    /// <summary>Seconds between interstitials.</summary>
    public int timeIntersitialDefault;

    public int canDelayInter;
    public int levelCountShowAds;
    public int showadsAoa;
    public int checkInternet;
    public int showadsIngame;

    /// <summary>1 lets the first interstitial of a run show before the interval has passed.</summary>
    public int firstTime;

    public int enableCrossPromotion;
    public string? iconUrl;
    public string? bannerUrl;
    public string? videoUrl;
    public int menuShowIcon;
    public int endgameShowIcon;
    public int settingShowBanner;
    public int endgameShowBanner;
    public int startShowVideo;
    public int endgameShowVideo;
    public string? androidApp;
    public string? iosApp;

    /// <summary>The versions that count as current. Without a list, the running one does.</summary>
    public string? versionsGame;
}
