/*
 * Brings the remote values up at launch and calls the listeners after an activation that concerns
 * them. Launch installs the packaged defaults, starts a patience timer, waits for the Firebase
 * check, then compares the version in the realtime database with the stored one to choose between
 * a cached and a fresh fetch. FetchComplete either activates the values or falls back and retries
 * later. isCheckRemote tells the game that it can read, while isNewVersionRemote remembers that
 * the next activation must call the listeners.
 */
using Gleamhollow.Platform;
using Quenlow.Bridge;
using RusvekMobileAds;

/// <summary>
/// Fetches and activates the remote values. When that fails or takes long, the game goes on with the values last activated,
/// or the packaged ones, and the listeners hear of it once a fetch succeeds.
/// </summary>
public sealed class RemoteConfig : Singleton<RemoteConfig>
{
    public const string referenceRemoteConfig = "Version RemoteConfig Android";
    private const string DefaultsKey = "DefaultConfig_Ver1";
    private const string VersionKey = "LastVersionRemoteConfig";
    private static readonly TimeSpan CacheAge = TimeSpan.FromHours(12);

    private static readonly string[] LegacyKeys =
    [
        "DataBlockPass", "DataBlockTreasure", "DataConfigDailyBonus", "DataConfigPeakBuffet", "DataBuyContinue", "DataBuyItemWithCoin",
        "DataUnlock", "DataConfigShop", "DataSpecialMissionHome",
    ];

    public readonly List<Action> OnNewVersion = [];

    /// <summary>The values can be read. It rises once, and stays up.</summary>
    public bool isCheckRemote;

    /// <summary>
    /// Up from Fetch until FetchComplete; a second request meanwhile is dropped.
    /// </summary>
    private bool isFetchingData;
    private float lastVersionRemoteConfig;
    /// <summary>
    /// Set when the version differs or the game went on without a fetch; the next Activate clears
    /// it and calls the listeners.
    /// </summary>
    private bool isNewVersionRemote;

    public RemoteValues Remote_Config => Phone.Services.RemoteValues;

    private static BridgeController Bridge => BridgeController.instance;

    public void OnChangeConfig(Action act) => OnNewVersion.Add(act);

    public void RemoveOnChangeConfig(Action act) => OnNewVersion.Remove(act);

    public void FetchDataAsync() => Fetch(CacheAge);

    public void RealtimeFetchDataAsync() => Fetch(TimeSpan.Zero);

    /// <param name="failure">Null when the fetch succeeded.</param>
    public void FetchComplete(Exception? failure)
    {
        // Lowered first, or the retry scheduled below would be turned away by Fetch.
        isFetchingData = false;
        if (failure == null)
        {
            Log.Info("Fetch completed successfully!");
            Activate();
            return;
        }
        Log.Error(failure is OperationCanceledException ? "Fetch canceled." : "Fetch encountered an error. " + failure.Message);
        GoOnWithoutFetch();
        After(ServiceController.RetrySeconds, FetchDataAsync);
    }

    protected override void Awake()
    {
        if (IsDuplicate)
            Destroy();
        else
            Node.KeepAcrossScenes();
    }

    protected override void Start() => StartRoutine(Launch());

    private IEnumerator<Wait> Launch()
    {
        foreach (var key in LegacyKeys)
            Phone.Prefs.DeleteKey(key);
        InstallDefaults();
        // Started before the wait below, so that a check that does not finish cannot hold the game
        // up. If values have been activated by then, the call does nothing.
        After(ServiceController.PatienceSeconds, GoOnWithoutFetch);

        yield return Wait.Until(() => Bridge.ischeckFirebase);
        if (ServiceController.instance.dependencyStatus != DependencyStatus.Available)
            GoOnWithoutFetch();
        lastVersionRemoteConfig = Phone.Prefs.GetFloat(VersionKey);
        var database = Phone.Services.Realtime;
        Phone.Completions.Run(() => database.Read(referenceRemoteConfig), OnVersionRead, failure =>
        {
            Log.Error($"Cannot read the configuration's version: {failure.Message}");
            GoOnWithoutFetch();
            FetchDataAsync();
        });
    }

    // At every launch, not only the first: an update of the game brings new packaged records.
    private void InstallDefaults()
    {
        var defaults = PackagedDefaults.Read();
        Remote_Config.SetDefaults(defaults);
        // The key only limits this log line to the first launch.
        if (!Phone.Prefs.HasKey(DefaultsKey))
            DevLog.Info($"{Json.Write(defaults)}");
        Phone.Prefs.SetInt(DefaultsKey, 1);
    }

    private void OnVersionRead(object? node)
    {
        // A missing node, or one that is not a whole number, counts as no news, and values up to
        // twelve hours old will do.
        if (node is not long version || version == lastVersionRemoteConfig)
        {
            FetchDataAsync();
            return;
        }
        DevLog.Info("Start RealtimeFetchDataAsync");
        isNewVersionRemote = true;
        RealtimeFetchDataAsync();
    }

    private void Fetch(TimeSpan maxAge)
    {
        if (isFetchingData)
            return;
        isFetchingData = true;
        Remote_Config.Fetch(maxAge, FetchComplete);
    }

    private void GoOnWithoutFetch()
    {
        if (isCheckRemote)
            return;
        Log.Warning("Going on with the remote values at hand.");
        // The game may now read old values, so a later successful fetch has to reach the listeners
        // even if the version is unchanged.
        isCheckRemote = isNewVersionRemote = true;
    }

    private void Activate()
    {
        Remote_Config.Activate();
        DevLog.Info($"Last fetch time: {Remote_Config.LastFetchTime:u}");
        isCheckRemote = true;
        // Taken from the activated values, not from the database node, so the stored version is
        // that of the values in use.
        lastVersionRemoteConfig = Remote_Config.GetLong("Version_Android");
        Phone.Prefs.SetFloat(VersionKey, lastVersionRemoteConfig);
        if (!isNewVersionRemote)
            return;

        isNewVersionRemote = false;
        // Each on its own, so that one that fails does not silence the rest.
        foreach (var listener in OnNewVersion.ToArray())
            World.Run(listener);
    }
}
