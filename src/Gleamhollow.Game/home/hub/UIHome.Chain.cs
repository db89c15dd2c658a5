/*
 * Hands out what a level earned after a return to the home screen, one routine waiting on the
 * next. ReturnHome calls StartChain when its fade ends; Chain shows the daily bonus, takes the win
 * or the loss branch, and closes with a last offer. Stars, mission objects and keys are claimed
 * with Cancel before they are shown, so that CreditTheRest cannot pay them again.
 * FreePlayButtonAfter runs beside the chain and unlocks the Play button that ShowHomeAfter locked.
 */
using Quenlow.Bridge;

// The pop-ups and counters that hand out what a level earned, one after another. Each link calls back exactly once.
public sealed partial class UIHome
{
    private const int ReturnsBetweenOffers = 10;

    /// <summary>Longer than any run of links that shows no pop-up.</summary>
    private const float ChainPatience = 12;

    public Node objPanelNoInternet = null!;

    private Routine? chain;

    private enum MissionAnswer { Running, NothingToAdd, PlayPressed }

    public bool IsChainRunning => chain is { IsRunning: true };

    private bool IsAtHome => isActiveHomeMenu() && !isLeavingHome;

    public int EarnKeyBlockPass(LevelType levelType) => GameplayController.instance.totalKeyCollect;

    private void StartChain(LevelReturn result) => StartRoutine(FreePlayButtonAfter(chain = StartRoutine(Chain(result))));

    /// <summary>A link that fails, or never answers, must not leave the player unable to play.</summary>
    private IEnumerator<Wait> FreePlayButtonAfter(Routine links)
    {
        // Idle time grows only while the pages may slide and falls back to 0 whenever they may
        // not: 8 quiet seconds, then a pop-up that blocks sliding, and the count starts over. At
        // 12 the button is freed, though the chain itself runs on.
        for (var idle = 0f; links.IsRunning && idle < ChainPatience; idle = Pages.isAllowSlide ? idle + World.Clock.Delta : 0)
            yield return Wait.NextFrame;
        ActiveWaitPlayButton(false);
    }

    private IEnumerator<Wait> Chain(LevelReturn result)
    {
        yield return Wait.ForCallback(DailyBonusCtrll.instance.ShowDailyBonus);
        if (result is { Mode: GameMode.DailyChallenges, IsWin: true })
            DailyMissionEveryDaysCtrll.instance.Win();
        if (result.Mode != GameMode.Normal)
            yield break;

        // A win's shares are in place by now, since ReturnHome stores them once its fade has begun
        // and the chain starts at the fade's end.
        yield return Wait.For(result.IsWin ? AfterWin(result, winnings!) : AfterLoss());
        BlockTreasureCtrll.instance.CheckUnlock(null);

        // The player may have opened something meanwhile, and may go on from there into a level, which no offer must cover.
        Pages.SetAllowSlide(0);
        yield return Wait.Until(() => Pages.isAllowSlide || !IsAtHome);
        if (IsAtHome)
            ShowLastPopup(result);
    }

    private static IEnumerator<Wait> AfterLoss()
    {
        Manager.instance.AddPeakBuffet(isRemove: true);
        yield return AskMission(_ => { });
    }

    private IEnumerator<Wait> AfterWin(LevelReturn result, Winnings shares)
    {
        BridgeController.instance.UserPropertyData("Level_Campaign", result.PlayerLevel);
        shares.LevelChest.Credit();
        if (shares.Stars.Cancel() && StarChestCtrll.instance.AddStar(result.Stars))
            yield return Wait.RealSeconds(StarChestCtrll.instance.FlyStar());

        var mission = MissionAnswer.NothingToAdd;
        yield return AskMission(answer => mission = answer);
        // Cancel stands first, so the share is used up whatever the answer was; only a running
        // mission gets the objects.
        if (shares.MissionObjects.Cancel() && mission == MissionAnswer.Running)
            yield return Wait.ForCallback(done => SpecialMissionHomeCtrll.instance.AddAmount(result.MissionObjects, done));

        // Whoever pressed Play in the mission's dialog is looking at the select-booster pop-up now, and is spared the show.
        yield return Wait.For(mission == MissionAnswer.PlayPressed
            ? AddKeys(result, shares.Keys, isAnimated: false)
            : ShowGiftAndEarnings(result, shares));
    }

    private IEnumerator<Wait> ShowGiftAndEarnings(LevelReturn result, Winnings shares)
    {
        yield return Wait.ForCallback(done => ShowUnlockedBoosterInGame(0.28f, done, done));
        var keys = StartRoutine(AddKeys(result, shares.Keys, isAnimated: true));
        // The keys' routine is already under way here, so the event counters animate beside it and
        // only its end is waited for.
        CountEventObjects(result.PlayerLevel);
        yield return Wait.For(keys);
    }

    private static Wait AskMission(Action<MissionAnswer> report) => Wait.ForCallback(done =>
    {
        var goOn = Answer(MissionAnswer.NothingToAdd);
        var mission = SpecialMissionHomeCtrll.instance;
        mission.CheckShowNewMission(goOn, Answer(MissionAnswer.PlayPressed), Answer(MissionAnswer.Running), goOn);

        // Delegates joined with + run in order, so the answer is stored before done lets the
        // waiting routine read it.
        Action Answer(MissionAnswer answer) => (() => report(answer)) + done;
    });

    private IEnumerator<Wait> AddKeys(LevelReturn result, PendingGrant share, bool isAnimated)
    {
        if (!share.Cancel())
            yield break;
        var (pass, isInSeason) = (BlockPassCtrll.instance, false);
        // Only the first callback sets the flag, ahead of done; out of season the wait still ends,
        // with no keys added and no pause.
        yield return Wait.ForCallback(done => pass.CheckUnlockBlockPass((() => isInSeason = true) + done, done));
        if (isInSeason && (isAnimated ? pass.AddAmount(result.Keys) : pass.AddAmountKeyNotAnim(result.Keys)))
            yield return Wait.RealSeconds(isAnimated ? 1.5f : 0.6f);
    }

    private static void CountEventObjects(int level)
    {
        Manager.instance.ChristmasCtrll?.RunAnimAdd();
        Manager.instance.EventNewYearCtrll?.RunAnimAdd();
        Event_ValentinePassLevel.instanceOrNull?.RunAnimAdd();
        if (LunarYearCtrll.instanceOrNull is { isActive: true } lunar)
            lunar.RunAnimAdd();
        else
            LunarYearCtrll.instanceOrNull?.CheckInit(level);
    }

    private void ShowLastPopup(LevelReturn result)
    {
        var manager = Manager.instance;
        if (!ConnectInternetManager.instance.isOnline)
        {
            objPanelNoInternet.SetActive(true);
            return;
        }

        // Returns 10, 20 and so on bring the sale or the deals; between them the pack bonus opens
        // if its check passes. Returns that skip the home screen count too.
        if (result.Number % ReturnsBetweenOffers == 0)
            ShowSaleOrDeals();
        else if (ShopCtrll.instance.CheckPackBonus(null, null))
            _click_PackBonus();

        if (manager.ChristmasCtrll is { isActiveEvent: true } christmas && !christmas.isFirstShowEventChristmas()
            && result.PlayerLevel >= manager.Unlocks.levelUnlock_Booster0)
            christmas.FirstShowEventWhenPassLevel();
    }
}
