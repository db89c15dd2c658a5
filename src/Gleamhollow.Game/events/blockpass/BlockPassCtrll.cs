/// <summary>
/// The Block Pass: seasons of seven days in which keys from levels complete numbered steps. This file starts and ends the seasons.
/// </summary>
public sealed partial class BlockPassCtrll : RemoteEvent<BlockPassCtrll>
{
    /// <summary>
    /// GraceSeconds is one day. It goes into the check that decides on a new season and is left out
    /// of the check for taking keys.
    /// </summary>
    private const int SeasonDays = 7, GraceSeconds = 86400;

    /// <summary>Names, in the log of the test mode, the count of steps claimed on both tracks.</summary>
    public const string ClaimLine = "Claimed Block Pass Steps";

    public List<DataBlockPass> dataBlockPass = [];
    public List<Label> txtTimeExist = [];

    private readonly CountdownSlot CoroutineCountDown = new();

    /// <summary>
    /// Reads 0 when no season is saved, because a blank season stands in for it.
    /// </summary>
    public int CurrentState => GetCurrentBlockPass().currentState;

    // Levels and the heart counter ask about the season whether or not the controller is there.
    private static SealedPreference<CurrentBlockPass> Saved => World.Current.State<Store>().Season;

    /// <summary>
    /// Needs a saved season: the blank one from GetCurrentBlockPass has a null finishTime. Callers
    /// test Saved.Exists first or have just started a season.
    /// </summary>
    private static DateTime FinishTime => MyTime.GetTime(GetCurrentBlockPass().finishTime!);

    /// <summary>Whether levels hold keys.</summary>
    public static bool isSpawnKey() => isAllowAddAmount();

    /// <summary>Whether the season runs with its second track on.</summary>
    public static bool isActivate() => Saved.Value is { isActivate: true, isFinished: false };

    public static bool isAllowAddAmount()
    {
        // The first matching arm wins, so a season that is both complete and out of time is
        // refused as complete. A null result means that keys are allowed.
        var refusal = Saved.Value switch
        {
            null => "Chưa đủ level để mở khoá Block Pass!",
            { currentState: CurrentBlockPass.AllDone } => "Đã hoàn thành tất cả nhiệm vụ trong phiên Block Pass này!",
            { isFinished: true } => "Đã hết thời gian trong phiên Block Pass này!",
            _ => null,
        };
        if (refusal != null)
            DevLog.Info(refusal);
        return refusal == null;
    }

    /// <summary>
    /// The blank season returned when none is saved is not stored until it is passed to
    /// SetCurrentBlockPass.
    /// </summary>
    public static CurrentBlockPass GetCurrentBlockPass() => Saved.Value ?? new();

    public static void SetCurrentBlockPass(CurrentBlockPass newCurrentBlockPass)
    {
        DevLog.Info($"===Save CurrentBlockPass: {Json.Write(newCurrentBlockPass)}");
        Saved.Save(newCurrentBlockPass);
    }

    /// <summary>
    /// The ID serves as the list position, which ReadRecords guarantees by its check. An ID outside
    /// the table, such as CurrentBlockPass.AllDone, gives null.
    /// </summary>
    public DataBlockPass? GetDataBlockPass(int ID) => dataBlockPass.ElementAtOrDefault(ID);

    /// <summary>Starts a season when one is due. The first callback runs if one was already running, the second otherwise.</summary>
    public void CheckUnlockBlockPass(Action? callBackAddKey, Action? callBackNotAddKey)
    {
        var isUnlocked = Manager.instance.Level >= Manager.instance.Unlocks.levelUnlock_BlockPass;
        // The Exists test must come first, since FinishTime cannot be read without a saved season.
        var isNew = isUnlocked && (!Saved.Exists || MyTime.instance.CheckFinishTime(FinishTime, GraceSeconds));
        // Has to run before DisplayTimeExist, which reads the finish time of the season saved
        // here.
        if (isNew)
            RandomTimeExist();
        if (isUnlocked)
        {
            DisplayTimeExist();
            DisplayProcess(isSmooth: isNew);
        }

        // A season started by this very call still leads to the second callback, as do a level
        // below the unlock and a finish time that has passed.
        var takesKeys = isUnlocked && !isNew && !MyTime.instance.CheckFinishTime(FinishTime);
        (takesKeys ? callBackAddKey : callBackNotAddKey)?.Invoke();
        UIHome.instance.ShowIcon(HomeIconKind.BlockPass, isUnlocked, isSmooth: isNew);
        CheckActiveNoteClaim();
    }

    /// <summary>
    /// IDs must run 0, 1, 2 and so on in list order: a table with IDs 0, 2 fails at its second
    /// step. An empty table and a negative processMax fail too, while a processMax of 0 passes.
    /// </summary>
    protected override void ReadRecords() => dataBlockPass = RemoteRecord.Read<List<DataBlockPass>>(
        "DataBlockPass", steps => steps.Count > 0 && steps.Index().All(step => step.Item.ID == step.Index && step.Item.processMax >= 0),
        "Không thể Convert dataBlockPassStr: ");

    protected override void Decide() => CheckUnlockBlockPass(null, null);

    /// <summary>
    /// Replaces the whole record, so steps, keys, claims and the activation of the last season are
    /// gone afterwards.
    /// </summary>
    private static void RandomTimeExist()
    {
        var season = DateWindow.Days(MyTime.instance.GetCurrentTime(isResetTime: true), SeasonDays);
        SetCurrentBlockPass(new() { startTime = MyTime.GetStrTime(season.Start), finishTime = MyTime.GetStrTime(season.End) });
    }

    /// <summary>
    /// Reads, changes and saves in one go. With nothing saved it would change and store a blank
    /// season without a finish time, so callers make sure that one exists.
    /// </summary>
    private static void ChangeSeason(Action<CurrentBlockPass> change)
    {
        var season = GetCurrentBlockPass();
        change(season);
        SetCurrentBlockPass(season);
    }

    private static void OnDoneCountDown()
    {
        // Fails for a missing season and for one already finished, so repeated calls save nothing
        // more.
        if (Saved.Value is { isFinished: false })
            ChangeSeason(season => season.isFinished = true);
    }

    private void DisplayTimeExist()
    {
        if (!MyTime.instance.CheckFinishTime(FinishTime))
        {
            EventFrame.CountDown(FinishTime, txtTimeExist, OnDoneCountDown, CoroutineCountDown);
            return;
        }

        // Stops a countdown left from an earlier call, which could otherwise write over the label
        // set next.
        CoroutineCountDown.Stop();
        txtTimeExist.ForEach(label => label.Translate("Finished!"));
        OnDoneCountDown();
    }

    /// <summary>
    /// Decides whether a stored season can be used. The finish time is tested first because
    /// FinishTime parses it with no fallback; startTime is not tested.
    /// </summary>
    private static bool IsReadable(CurrentBlockPass season)
    {
        if (MyTime.TryGetTime(season.finishTime, out _))
            return season.IsSound();
        Log.Error($"Định dạng time không đúng!\nAt CheckUnlockBlockPass()\ncurrentBlockPass: {Json.Write(season)}");
        return false;
    }

    private sealed class Store
    {
        public SealedPreference<CurrentBlockPass> Season { get; } = new("CurrentBlockPass", IsReadable);
    }
}
