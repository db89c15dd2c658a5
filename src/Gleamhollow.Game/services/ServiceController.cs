/*
 * Brings the online services up without making the game wait for them. Two paths run side by side:
 * OnCreated checks readiness and, on success, leads to InitializeFirebase, while Start waits for
 * the remote configuration and passes it through GetData to SetUpAds. SetUpAds spreads the
 * settings over the ads, bridge and cross-promotion controllers. The first path retries after a
 * failure, the second falls back on packaged settings.
 */
using System.Text.Json;
using Gleamhollow.Platform;
using Quenlow.Bridge;
using Quenlow.CrossPromotion;

namespace RusvekMobileAds;

/// <summary>
/// Unavailable comes first and is therefore the value before any check has succeeded.
/// </summary>
public enum DependencyStatus { Unavailable, Available }

/// <summary>The hub of the service components: checks that the services are ready, starts them, and applies the ads settings.</summary>
public sealed class ServiceController : LastingSingleton<ServiceController>
{
    /// <summary>
    /// The key under which the remote configuration holds the ads settings as JSON.
    /// </summary>
    public const string remoteConfigString = "mobile_ads_android";

    /// <summary>How long the game waits for an online service before it goes on without.</summary>
    public const float PatienceSeconds = 5;

    public const float RetrySeconds = 20;

    public DependencyStatus dependencyStatus;
    public bool isFirebaseInitialized;
    public FileData? s3Data;
    public int levelAllowADS;
    /// <summary>
    /// Rises only when remote settings were parsed and applied, not for the packaged ones.
    /// </summary>
    public bool isCheckGetData;

    public CommunityController Communnity => Node.FindInChildren<CommunityController>()!;
    public FacebookController Facebook => Node.FindInChildren<FacebookController>()!;
    public AdmobController Admob => Node.FindInChildren<AdmobController>()!;
    public MaxController Max => Node.FindInChildren<MaxController>()!;

    private static BridgeController Bridge => BridgeController.instance;

    /// <summary>
    /// Starts analytics, push messages, Facebook and ads, once per run. A repeated call is logged
    /// and ignored, or the listener and the SDKs would be started twice.
    /// </summary>
    public void InitializeFirebase()
    {
        if (isFirebaseInitialized)
        {
            Log.Error("The services were already started.");
            return;
        }
        Log.Info("Enabling data collection.");
        Phone.Services.Analytics.Enable(Phone.Device.Id);
        InitFCM();
        isFirebaseInitialized = true;
        Facebook.Init();
        Max.InitSDK();
    }

    public void InitFCM()
    {
        Log.Info("Push messaging is started.");
        Phone.Services.Social.ListenForPush(PushMessageLog.Write);
    }

    /// <summary>
    /// Applies the remote settings if they can be read. An empty text changes nothing. A text that
    /// does not parse keeps earlier settings, and loads the packaged ones only if there are none
    /// yet.
    /// </summary>
    public void GetData()
    {
        var text = RemoteConfig.instance.Remote_Config.GetString(remoteConfigString);
        Log.Info(text.ReplaceLineEndings(""));
        if (text == "")
        {
            Log.Info("Dont Load");
            return;
        }

        if (Parse(text) is { } settings)
        {
            isCheckGetData = true;
            SetUpAds(s3Data = settings);
        }
        else if (s3Data == null)
        {
            // Some settings live in memory only, and their bare defaults would show ads from the first level.
            LoadJsonLocal(PackagedDefaults.AdsSettings);
        }
    }

    /// <summary>
    /// Unlike GetData this does not catch a parse error, so the packaged text has to be valid JSON.
    /// </summary>
    public void LoadJsonLocal(string fileName) => SetUpAds(s3Data = Json.Read<FileData>(Extension.GetDataResource(fileName) ?? ""));

    /// <summary>
    /// Copies the settings to those who use them; call it again whenever they change. Only an exact
    /// 1 turns a bridge flag on, so 0 and 2 both mean off.
    /// </summary>
    public void SetUpAds(FileData model)
    {
        Max.SetAdsData(model.firstTime);
        Bridge.TimeShowAdDefault = model.timeIntersitialDefault;
        Bridge.CanDelayInter = model.canDelayInter == 1;
        Bridge.CanShowAdsAOA = model.showadsAoa == 1;
        Bridge.CanShowAdsIngame = model.showadsIngame == 1;
        Bridge.CanCheckInternet = model.checkInternet == 1;
        Bridge.levelCountShowAds = model.levelCountShowAds;
        Bridge.versionsGame = model.versionsGame ?? PlatformServices.AppVersion;
        levelAllowADS = model.LevelAllowADS;
        // The home screen may not exist yet when settings arrive during loading, and is then
        // passed over.
        Manager.instanceOrNull?.UIHomeCtrll?.ActiveIconUpdate(Bridge.versionsGame);
        CrossPromotionController.instance.SetUrl(
            model.iconUrl, model.bannerUrl, model.videoUrl, model.androidApp, model.iosApp, model.startShowVideo, model.endgameShowVideo,
            model.menuShowIcon, model.endgameShowIcon, model.settingShowBanner, model.endgameShowBanner, model.enableCrossPromotion);
    }

    protected override void OnCreated()
    {
        CheckReadiness();
        // Covers a check that never answers: after five seconds the game goes on anyway.
        After(PatienceSeconds, LetTheGameGoOn);
    }

    protected override void Start() => StartRoutine(ApplySettingsWhenTheyArrive());

    protected override void Update()
    {
        // The C key logs in to Facebook, on test devices only.
        if (World.Input.WasKeyPressed(Key.C) && Bridge.isDeviceTest())
            Facebook.Login();
    }

    /// <summary>
    /// Gives null for broken JSON, and also for the text "null", which parses without an error.
    /// </summary>
    private static FileData? Parse(string text)
    {
        try
        {
            return Json.Read<FileData>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"The ads settings do not parse: {error.Message}");
            return null;
        }
    }

    // Levels need no service, so the flag that every start-up routine waits for rises whatever the check says.
    private static void LetTheGameGoOn() => Bridge.ischeckFirebase = true;

    /// <summary>
    /// Calls itself again 20 seconds after each failure until one check succeeds. After that no
    /// further check is made, so InitializeFirebase runs once from here.
    /// </summary>
    private void CheckReadiness() => Phone.Services.CheckReadiness(failure =>
    {
        // Comes before the failure test, so that a failed check releases the waiting routines too.
        LetTheGameGoOn();
        if (failure != null)
        {
            Log.Error($"Could not resolve the services' dependencies: {dependencyStatus} ({failure.Message})");
            After(RetrySeconds, CheckReadiness);
            return;
        }
        dependencyStatus = DependencyStatus.Available;
        Phone.Services.Analytics.Send("app_open");
        InitializeFirebase();
    });

    /// <summary>
    /// Waits first for the RemoteConfig object to exist, then for its check to finish. The listener
    /// is added in between, so that a change arriving during the second wait is not missed.
    /// </summary>
    private IEnumerator<Wait> ApplySettingsWhenTheyArrive()
    {
        yield return Wait.While(() => RemoteConfig.instanceOrNull == null);
        RemoteConfig.instance.OnChangeConfig(GetData);
        yield return Wait.Until(() => RemoteConfig.instance.isCheckRemote);
        // If the listener has already applied remote settings, reading them again would only
        // repeat the work.
        if (!isCheckGetData)
            GetData();
    }
}
