using Quenlow.Bridge;

namespace Omvik;

/// <summary>The player's state and economy, the remote feature and price records, and the way to the home-side controllers.</summary>
public sealed partial class Manager : Singleton<Manager>
{
    public const string FirstLoginKey = "firstLogin";
    private const float SaveDelay = 1;

    public int TotalLevel = 2010;

    private readonly SavedRecord<PlayerData> playerFile = new("PlayerData");
    private Routine? pendingSave;

    public PlayerData currentPlayerData { get; private set; } = new();

    public bool isDoneCheckChristmas { get; set; }

    /// <summary>
    /// Saves the player record within a second; at once when no further frame may come. Later changes join that save and do not put
    /// it off, or a run of them would leave ever more to a crash.
    /// </summary>
    public void WaitSavePlayerData()
    {
        pendingSave ??= StartRoutine(SaveAfterDelay());
        if (World.IsPaused || !pendingSave.IsRunning)
            SavePendingPlayerData();
    }

    public void SavePendingPlayerData()
    {
        if (pendingSave == null)
            return;
        pendingSave.Stop();
        pendingSave = null;
        playerFile.Save(currentPlayerData);
        DevLog.Error($"Saved {Json.Write(currentPlayerData)}");
    }

    protected override void Awake()
    {
        if (IsDuplicate)
        {
            Destroy();
            return;
        }

        if (ConnectInternetManager.instanceOrNull == null)
            World.Scenes.Active.Add<ConnectInternetManager>("Connect Internet Manager");
        LoadPlayerSettings();
        currentPlayerData = playerFile.LoadOrCreate(() => new PlayerData());
        ClampStoredValues();
    }

    protected override void Start()
    {
        var bridge = BridgeController.instance;
        if (!Phone.Prefs.HasKey(FirstLoginKey))
        {
            Phone.Prefs.SetInt(FirstLoginKey, 1);
            bridge.UserPropertyData("Level_Campaign", 1);
        }

        bridge.isLoadGameSuccess = true;
        StartRoutine(SetUpWhenRemoteIsReady());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SavePendingPlayerData();
    }

    protected override void OnApplicationQuit() => MySave.Together(PendingGrant.CreditAll);

    protected override void OnDestroy()
    {
        RemoteConfig.instanceOrNull?.RemoveOnChangeConfig(OnSetUp);
        SavePendingPlayerData();
    }

    private IEnumerator<Wait> SaveAfterDelay()
    {
        yield return Wait.Seconds(SaveDelay);
        SavePendingPlayerData();
    }
}
