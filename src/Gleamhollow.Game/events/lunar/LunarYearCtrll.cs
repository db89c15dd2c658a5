/*
 * Runs the collection from its yearly opening to its panel. Start asks the base class to check
 * level and date; once the window is open, OnOpened starts the countdown, loads the reward table
 * and brings back the envelopes. Levels then report their finds through AddCount, and RunAnimAdd
 * plays them into the icon. Show presents the balance and the deal, where the envelopes spend the
 * same stored gold.
 */
namespace Omvik;

/// <summary>The Lunar New Year collection: gold found in levels buys red envelopes, ten to a deal.</summary>
public sealed partial class LunarYearCtrll : FixedDateEvent<LunarYearCtrll>
{
    public const string CountKey = "CountLunarCollected";

    public Sprite iconObject = null!;
    public List<DataMission1> dataRewards = [];

    /// <summary>The player's copy of the table. Its limits count down for the run only.</summary>
    public CurrentMission1 currentMission = new(false, []);

    public Node objPanelLunarYear = null!, objNote = null!, trsfBtnPlay = null!;
    public AutoTweenEnable autoTweenLunarYear = null!, ObjPanelPercentLixi = null!;
    public Label txtCurrentCollected = null!;
    public List<Label> txtTime_Event = [];
    public AnimAddAmount animAdd = null!;
    public readonly List<(Sprite? Sprite, int Count)> cacheAmounts = [];

    protected override int UnlockLevel => 20;

    /// <summary>
    /// No field holds a copy: each read and write goes to the preferences, so a new balance is
    /// stored as soon as it is set.
    /// </summary>
    private static int Gold
    {
        get => Phone.Prefs.GetInt(CountKey);
        set => Phone.Prefs.SetInt(CountKey, value);
    }

    public int CountSpawn() => World.Random.Range(2, 4);

    public void AddCount(int amount)
    {
        // The list keeps just the latest amount, while the gold adds up: 3 and then 2 raise the
        // balance by 5, but 2 is what flies in.
        cacheAmounts.Clear();
        cacheAmounts.Add((iconObject, amount));
        if (amount <= 0 || !isActive)
            return;
        Gold += amount;
        CheckActiveNote(Gold);
    }

    public void RunAnimAdd() => animAdd.FlyIn(cacheAmounts);

    public void Show()
    {
        txtCurrentCollected.Text = $"{Gold}";
        // The new deal waits for the panel to be opened again, which leaves the all-opened message
        // standing after the last claim. Prices have moved to other buttons by then, so they are
        // checked anew before ShowEnvelopes switches them on and their swing reads the result.
        if (IsDealOpened)
        {
            RandomLixi();
            CheckActiveNote(Gold);
        }
        ShowEnvelopes();
        autoTweenLunarYear.Open();
    }

    public void Close() => autoTweenLunarYear.CloseAndRestoreTargets();

    public void _click_Play() => autoTweenLunarYear.CloseAndPlay();

    public void ShowInfoPercentLixi() => ObjPanelPercentLixi.Open();

    protected override void Start() => CheckInit(PlayersLevel);

    protected override DateWindow WindowOf(DateTime now) => DateWindow.InYearOf(now, (Month: 1, Day: 16), (Month: 1, Day: 29));

    protected override void OnOpened(DateWindow window)
    {
        UIHome.instance.ShowIcon(HomeIconKind.Event_LunarYear_Collect, true);
        // When time runs out, only the flag drops: AddCount stops adding gold, while the node and
        // the stored balance remain.
        EventFrame.CountDown(window.End, txtTime_Event, () => isActive = false);
        dataRewards = RemoteRecord.Packaged<List<DataMission1>>("EventLunarYearRewards", ThreeGroupDraw.IsSound);
        // The packaged table only seeds a new copy; a saved one that passes the check is used
        // instead.
        currentMission = new SavedRecord<CurrentMission1>("EventLunarYearCollect", copy => ThreeGroupDraw.IsSound(copy.Datas))
            .LoadOrCreate(() => new CurrentMission1(false, dataRewards));
        // Envelopes come first, because the check compares the gold with the prices they bring.
        LoadEnvelopes();
        CheckActiveNote(Gold);
    }

    /// <summary>
    /// Early or late makes no difference here: the icon is hidden, and the base class then destroys
    /// the node.
    /// </summary>
    protected override void OnClosed(bool isOver) => UIHome.instance.ShowIcon(HomeIconKind.Event_LunarYear_Collect, false, isSmooth: false);
}
