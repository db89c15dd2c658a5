/*
 * Decides at start-up whether the Christmas event and its sale are running, keeps the player's
 * progress, and tells levels which toys to place. Decide opens the date windows from
 * dataChristmas, loads the save if either is open, may show the panel, and ends in FinishStartUp,
 * which removes the node if neither runs. After that, isActiveEvent and isActiveSale govern what
 * is offered, until the countdowns switch them off. The exchange, the re-rolls and the sale all
 * work on the same playerDataChristmas, and SavePlayerData stores it whole.
 */
namespace Omvik;

/// <summary>The Christmas event, whose toys are gathered in levels and exchanged for rewards, and the sale that runs beside it.</summary>
public sealed partial class ChristmasCtrll : RemoteEvent<ChristmasCtrll>
{
    private const float FirstOpeningPause = 0.18f, IconGlideTime = 0.28f;

    /// <summary>By <see cref="ObjType"/>.</summary>
    public Sprite[] sprIconObjInGame = [];

    public DataChristmas dataChristmas = new();
    public PlayerDataChristmas playerDataChristmas = new();
    public Node objNote = null!;
    public List<Label> txtTime_EventChristmas = [], txtTime_SaleChristmas = [];
    public bool isActiveEvent, isActiveSale;
    public AnimAddAmount animAdd = null!;
    /// <summary>
    /// Filled by SaveObjCollect and kept until RunAnimAdd plays it.
    /// </summary>
    public readonly List<(Sprite? Sprite, int Count)> cacheAmounts = [];

    private readonly SealedPreference<PlayerDataChristmas> stored = new(PlayerDataChristmas.Key, PlayerDataChristmas.IsSound);

    public bool isExitsEventChristmas() => isActiveEvent;

    public bool isFirstShowEventChristmas() => playerDataChristmas.isFirstShowEvent;

    /// <summary>The sets of three to place in a level.</summary>
    public int GetCountMatchObjs(int level, LevelType levelType) => RunsAt(level) ? dataChristmas.countByDifficulty[(int)levelType] : 0;

    public float[] GetPercentObjs() => dataChristmas.percents;

    public Sprite GetSpr(ObjType objType) => sprIconObjInGame[(int)objType];

    /// <summary>Takes what a won level has brought. Offline, it is lost.</summary>
    public void SaveObjCollect(List<IngredientInfo> ingredients)
    {
        // Cleared before the early return, or RunAnimAdd would show the toys of an earlier level
        // again.
        cacheAmounts.Clear();
        if (ingredients.Count == 0 || !EventFrame.IsOnline)
            return;
        foreach (var collected in ingredients)
        {
            playerDataChristmas.AddStock(collected.objType, collected.count);
            cacheAmounts.Add((GetSpr(collected.objType), collected.count));
        }
        // Comes after the loop, because the note depends on the new stock.
        CheckAllowChange();
        SavePlayerData();
    }

    public void RunAnimAdd() => animAdd.FlyIn(cacheAmounts);

    /// <summary>Introduces the event to a player who has just reached its level.</summary>
    public void FirstShowEventWhenPassLevel()
    {
        // Drops an introduction that is still waiting, along with this component's other routines,
        // so that the panel is not opened twice.
        StopAllRoutines();
        StartRoutine(Introduce());
    }

    public void LoadPlayerData()
    {
        DevLog.Info("Default");
        playerDataChristmas = stored.Or(playerDataChristmas);
        // The note and the re-roll buttons are both worked out from the player data, so they
        // follow the load.
        CheckAllowChange();
        DisplayBtnRefresh();
    }

    public void SavePlayerData() => stored.Save(playerDataChristmas);

    protected override void ReadRecords() => dataChristmas =
        RemoteRecord.Read<DataChristmas>(DataChristmas.Key, DataChristmas.CanRun, "Không thể Convert dataConfigChristmasStr: ");

    // The decision may open the panel, so it waits for a quiet home screen.
    protected override bool IsReadyToDecide() => IsHomeQuiet();

    protected override void Decide()
    {
        // Has to come first: RunsAt and the test for loading both read the flags set here.
        OpenWindows(MyTime.instance.GetCurrentTime());
        var isOnForPlayer = RunsAt(Manager.instance.Level);
        UIHome.instance.ShowIcon(HomeIconKind.Christmas, isOnForPlayer);
        // Loaded before isFirstShowEvent is tested below, which would otherwise still have its
        // default value.
        if (isActiveEvent || isActiveSale)
            LoadPlayerData();
        // A new player first comes home from a level. The chain then has pop-ups of its own, and introduces the event last.
        if (!isOnForPlayer || playerDataChristmas.isFirstShowEvent || !EventFrame.IsOnline || UIHome.instance.IsChainRunning)
        {
            FinishStartUp();
            return;
        }

        Show();
        playerDataChristmas.isFirstShowEvent = true;
        // Holds back isDoneCheckChristmas for a moment, so that the panel opens before the
        // start-up check counts as done.
        After(FirstOpeningPause, FinishStartUp);
    }

    private static bool IsAtHome() => UIHome.instance.isActiveHomeMenu() && !FadeManager.instance.isActiveCanvasFade;

    private static bool IsHomeQuiet() => IsAtHome() && SlideHomeMenu.instance.isAllowSlide;

    /// <summary>
    /// A player below the unlock level sees no icon and gets no toys, though isActiveEvent may be
    /// true.
    /// </summary>
    private bool RunsAt(int level) => isActiveEvent && level >= Manager.instance.Unlocks.levelUnlock_Booster0;

    /// <summary>
    /// Only ever turns the flags on. A window that is null, because its text is faulty, or that
    /// does not contain the present time leaves its flag false.
    /// </summary>
    private void OpenWindows(DateTime now)
    {
        if (dataChristmas.EventWindow(now) is { } window && window.Contains(now))
        {
            isActiveEvent = true;
            UIHome.instance.Active_ParticleSnow(true);
            // The end of the countdown clears only the flag; the player's progress stays until
            // ForgetWhatHasEnded runs at a later start-up.
            EventFrame.CountDown(window.End, txtTime_EventChristmas, () => isActiveEvent = false);
        }
        if (dataChristmas.SaleWindow(now) is { } sale && sale.Contains(now))
        {
            isActiveSale = true;
            EventFrame.CountDown(sale.End, txtTime_SaleChristmas, () => isActiveSale = false);
        }
    }

    private void FinishStartUp()
    {
        ForgetWhatHasEnded();
        UIHome.instance.ShowIcon(HomeIconKind.SaleChristmas, isExitsSaleChristmas());
        // Set whether or not anything runs, and before the node may be destroyed, so that the
        // check counts as done in either case.
        Manager.instance.isDoneCheckChristmas = true;
        if (!isActiveEvent && !isActiveSale)
            Node.Destroy();
    }

    /// <summary>
    /// Each half is reset by itself, so an ended event does not touch a sale that still runs. The
    /// Has… tests avoid a save when there is nothing to reset.
    /// </summary>
    private void ForgetWhatHasEnded()
    {
        if (!isActiveEvent && playerDataChristmas.HasEventData)
        {
            playerDataChristmas.EndEvent();
            SavePlayerData();
        }
        if (!isActiveSale && playerDataChristmas.HasSaleData)
        {
            playerDataChristmas.EndSale();
            SavePlayerData();
        }
    }

    private IEnumerator<Wait> Introduce()
    {
        yield return Wait.Until(IsHomeQuiet);
        UIHome.instance.ShowIcon(HomeIconKind.Christmas, true);
        yield return Wait.Seconds(IconGlideTime);
        // Asked again because the player may have left the quiet home screen while the icon was
        // gliding in.
        yield return Wait.Until(IsHomeQuiet);
        Show();
    }
}
