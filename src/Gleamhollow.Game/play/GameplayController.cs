using Quenlow.Bridge;

namespace Omvik;

/// <summary>
/// The level engine: the state of the level being played, and its life from start to teardown. Its routines, tweens and delayed
/// calls all end with the level, so anything timed that acts on the board should belong to this component.
/// </summary>
public sealed partial class GameplayController : Singleton<GameplayController>
{
    public GameplayStatus gameplayStatus;

    /// <summary>0 when no level is being played.</summary>
    public int currentLevel;

    /// <summary>The file that the last level was built from.</summary>
    public LevelFile? levelFile;

    /// <summary>Seconds spent in <see cref="GameplayStatus.Playing"/> during this attempt.</summary>
    public float totalTimePlayed;

    /// <summary>Goal id → objects still to pick.</summary>
    public readonly Dictionary<string, int> goalItems = [];

    /// <summary>The Christmas kinds placed in this level, and how many sets of each were cleared.</summary>
    public readonly List<IngredientInfo> ingredient = [];

    public int totalSpecialCollect, totalKeyCollect;
    public int countCollectNewYear, countCollectLunarNewYear, countCollectValentine;
    public int countBoosterMagnetUseInGame, countBoosterUndoUseInGame, countBoosterShuffleUseInGame, countBoosterFreezeTimeUseInGame;
    public int countBoosterLightningUseStart, countBoosterClockUseStart, countBoosterMagicBallUseStart;

    public Camera cam = null!;
    public Canvas canvas = null!;
    public Light lightIngame = null!;

    /// <summary>The tray, the row and everything solid. The objects, the effects and the props stand beside it.</summary>
    public Node board = null!;

    /// <summary>The root of the HUD.</summary>
    public Node UI = null!;

    public Node itemParent = null!, effectParent = null!;

    private BridgeController bridge = null!;

    /// <summary>Levels ended since the last interstitial. It outlives the scene.</summary>
    public static int countAds
    {
        get => World.Current.State<AdPacing>().Count;
        set => World.Current.State<AdPacing>().Count = value;
    }

    /// <summary>How many levels have been built so far. It tells one attempt from the next.</summary>
    public int Attempt { get; private set; }

    /// <summary>The camera through which every canvas is seen.</summary>
    public Screen camUI => World.Screen;

    private static UIController Hud => UIController.instance;
    private static AudioController Sounds => AudioController.instance;
    private static DataUnlock Unlocks => Manager.instance.Unlocks;
    private bool IsPlaying => gameplayStatus == GameplayStatus.Playing;

    /// <returns>False, with nothing done, unless the level was being played.</returns>
    public bool PauseGame()
    {
        if (!IsPlaying)
            return false;
        HoldLevel();
        return true;
    }

    /// <summary>Stops the timer and a running freeze, whatever the state. Only what is shown over a running level may call it.</summary>
    public void HoldLevel()
    {
        timeIsRunning = false;
        gameplayStatus = GameplayStatus.Pause;
        freezeTime?.Pause();
    }

    public void ResumeGame()
    {
        gameplayStatus = GameplayStatus.Playing;
        freezeTime?.Play();
        if (!isPlayTutorial && freezeTime == null)
            timeIsRunning = true;
    }

    public void QuitGame(bool isWinGame, bool isOffUI)
    {
        ClearLevel();
        timeIsRunning = false;
        gameplayStatus = GameplayStatus.None;
        currentLevel = 0;
        board.SetActive(false);
        lightIngame.Node.SetActive(false);
        if (isOffUI)
            UI.SetActive(false);
        if (!isWinGame)
            LevelAnalytics.ReportLoss();
    }

    protected override void Awake() => (bridge = BridgeController.instance).FullScreenAdOpened += PauseBehindSettings;

    protected override void OnDestroy() => bridge.FullScreenAdOpened -= PauseBehindSettings;

    protected override void Start() => LevelAnalytics.NoteLaunch();

    protected override void Update()
    {
        if (IsPlaying)
            totalTimePlayed += World.Clock.Delta;
        RunTimer();
        if (!IsPlaying)
        {
            DropHighlight();
            return;
        }
        if (isPlayTutorial)
            TrackTutorialHand();
        FollowPointer();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            PauseBehindSettings();
    }

    private void PauseBehindSettings()
    {
        if (IsPlaying)
            UISettings.instance.OpenPopUpSetting(false);
    }

    /// <summary>Ends everything that the last level left running, and takes away what it left lying.</summary>
    private void ClearLevel()
    {
        StopAllRoutines();
        this.KillTweens();
        EndTutorials();
        CancelFreeze();
        StopTimerEffects();
        PutPropsAway();
        shuffleEffect.SetActive(false);

        itemParent.DestroyChildren();
        effectParent.DestroyChildren();
        Hud.goalItemParent.DestroyChildren();
        Hud.freezeTimeParent.DestroyChildren();
        goalItems.Clear();
        foreach (var list in BoardLists.Append(selectedItems).Append(selectedItemsSortAsc))
            list.Clear();
        selectedItem = lastSelectedItem = null;
    }

    private sealed class AdPacing
    {
        public int Count;
    }
}
