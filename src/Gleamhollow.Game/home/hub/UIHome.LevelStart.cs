using Quenlow.Bridge;

public sealed partial class UIHome
{
    private const string DaysPlayedKey = "omvik_total_days_played";
    private const float BlackSeconds = 1, SupportBoosterDelay = 3.5f;

    /// <summary>The last request; a replay uses it again.</summary>
    public InforPlayGame currentInforGameMode = new();

    public bool isChecking_days_played;

    private bool isLeavingHome;

    /// <summary>The streak tier that the level on the board began with; -1 for none.</summary>
    public int cachePeakBuffet { get; set; } = -1;

    private static bool HasHeartToPlay => Manager.instance.Heart > 0 || Manager.instance.IsInfinityHeart();

    public void _click_PlayInHome()
    {
        ConnectInternetManager.instance.Check();
        if (IsPastLastLevel)
            return;
        var request = new InforPlayGame { level = Manager.instance.Level };
        if (isGameStreamBase && request.level <= LastOpeningLevel)
            Play(null, currentInforGameMode = request);
        else
            ShowPopupSelectBooster(request);
    }

    public void _click_PlayInHome(float delay) => new Tween(this, delay).OnComplete(_click_PlayInHome);

    public void _click_PlayInPopupSelectBooster()
    {
        if (currentInforGameMode.gameMode == GameMode.Normal)
            Play(autoTweenEnable_SelectBooster, currentInforGameMode);
        else if (currentInforGameMode.gameMode == GameMode.MiniGame)
            currentInforGameMode.level = Manager.instance.LevelMiniGame;
    }

    /// <param name="autoTween">The dialog that the request came from.</param>
    public void Play(AutoTweenEnable? autoTween, InforPlayGame inforPlayGame) => TryPlay(autoTween, inforPlayGame);

    public void _click_PlayWithAds()
    {
        if (currentInforGameMode.gameMode == GameMode.Normal)
            PlayAfterVideo(autoTweenEnable_SelectBooster);
    }

    public void PlayWithAds_Ingame(bool isSelectBooster0, bool isSelectBooster1, bool isSelectBooster2)
    {
        currentInforGameMode.isSelect_FirstBoosters = [isSelectBooster0, isSelectBooster1, isSelectBooster2];
        PlayAfterVideo(null);
    }

    public void PlayTryAgain_Ingame(bool isSelectBooster0, bool isSelectBooster1, bool isSelectBooster2)
    {
        currentInforGameMode.isSelect_FirstBoosters = [isSelectBooster0, isSelectBooster1, isSelectBooster2];
        Play(null, currentInforGameMode);
    }

    private static bool FadeThroughBlack(Action atBlack, Action atEnd) => FadeManager.instance.Fade(0.5f, atBlack, 1, atEnd, BlackSeconds);

    private void PlayAfterVideo(AutoTweenEnable? dialog)
    {
        var support = SupportBoosters.Draw();
        BridgeController.instance.ShowRewardedAd(() =>
        {
            if (TryPlay(dialog, currentInforGameMode))
                GameplayController.instance.CheckUseSupportBooster(support, SupportBoosterDelay);
        });
    }

    private bool TryPlay(AutoTweenEnable? dialog, InforPlayGame request)
    {
        DevLog.Info($"Heart: {Manager.instance.Heart}");
        if (returnAtBlack is { } homecoming)
        {
            // The screen is black already, and a second fade would be dropped: the return carries the replay out.
            homecoming.WantsReplay = true;
            return true;
        }

        if (!HasHeartToPlay)
        {
            dialog?.Close(0.1f);
            _click_ShowMoreHeart();
            return false;
        }

        var isBuilt = false;
        var hasBegun = FadeThroughBlack(() => isBuilt = LeaveHome(dialog, request), () =>
        {
            isLeavingHome = false;
            if (isBuilt)
                BeginAttempt(request);
        });
        isLeavingHome |= hasBegun;
        return hasBegun;
    }

    private bool LeaveHome(AutoTweenEnable? dialog, InforPlayGame request)
    {
        dialog?.Close();
        AnimActiveDealsBottom(false);
        ActiveAnimRandomBoosters(false);
        return request.gameMode == GameMode.Normal && EnterLevel(Manager.instance.Level);
    }

    /// <returns>False, with the home screen showing, when the level's data is faulty.</returns>
    private bool EnterLevel(int level)
    {
        ActiveHomeMenu(false);
        Pages.SetAllowSlide(GateDelay);
        if (GameplayController.instance.Init(level))
            return true;
        ActiveHomeMenu(true);
        StartRoutine(NoticeFaultyLevel());
        return false;
    }

    // The attempt ends at black, so the notice waits for the fade; behind it, the player would never read it.
    private static IEnumerator<Wait> NoticeFaultyLevel()
    {
        yield return Wait.While(() => FadeManager.instance.isRunning);
        GameplayController.NoticeFaultyLevel();
    }

    /// <summary>Takes the stakes: a heart, the chosen boosters and the streak. A win gives back the first and the last.</summary>
    private void BeginAttempt(InforPlayGame request)
    {
        var manager = Manager.instance;
        if (!manager.IsInfinityHeart())
            manager.Heart--;
        // The counter's countdown is what brings hearts back, and a player who tries again and again never sees the home screen.
        DisplayHeart();
        GameplayController.instance.CheckPeakBuffet(IsChosen(Item.Lightning), IsChosen(Item.Clock), IsChosen(Item.MagicBall));
        RemoveBooster();
        cachePeakBuffet = manager.GetCurrentPeakBuffet();
        manager.AddPeakBuffet(isRemove: true);
        CountDayPlayed();

        bool IsChosen(Item booster) => GetStatusSelectFirstBooster(booster, request);
    }

    private void CountDayPlayed()
    {
        if (isChecking_days_played)
            return;
        isChecking_days_played = true;
        var days = Phone.Prefs.GetInt(DaysPlayedKey) + 1;
        Phone.Prefs.SetInt(DaysPlayedKey, days);
        BridgeController.instance.UserPropertyData("days_played", days);
    }

    /// <summary>A request to play.</summary>
    public sealed class InforPlayGame
    {
        public GameMode gameMode;

        /// <summary>For a daily challenge, the day of the calendar.</summary>
        public int level;

        /// <summary>One for each start-booster slot.</summary>
        public List<bool> isSelect_FirstBoosters = [false, false, false];
    }
}
