/*
 * Decides whether the stored period goes on or a new one begins, and keeps its record. Decide
 * calls CheckShowNewMission, which either resumes the period after a short delay or goes through
 * LoadAndShowNewMission, where progress is reset and a new record stored. Both ways reach
 * ShowPeriod, which draws the icons, checks for a completed step and starts the countdown. When
 * that runs out the record is only marked as ended, and a later CheckShowNewMission can replace
 * it.
 */
namespace Omvik;

/// <summary>
/// The special mission: for a period, levels hold one kind of object, and those collected in won levels climb a ladder of rewards.
/// This file starts and ends the periods.
/// </summary>
public sealed partial class SpecialMissionHomeCtrll : RemoteEvent<SpecialMissionHomeCtrll>
{
    private const float ResumeDelay = 0.1f;

    private static readonly DateTime FirstPeriodAfter = new(2022, 10, 19);

    public List<DataMissions> dataMissions = [];
    public List<ConfigSpecialMission> configSpecialMission = [];
    public bool isOffline;

    /// <summary>
    /// A record is usable only if it names a real object and its finish time can be read; the
    /// countdown depends on the latter.
    /// </summary>
    private readonly SealedPreference<DataPlayerSpecialMissionHome> savedPeriod =
        new("DataPlayerSpecial", period => period.objType.IsObject() && MyTime.TryGetTime(period.timeFinish, out _));

    private readonly CountdownSlot countdown = new();

    protected override bool WaitsForConnection => false;

    private static int UnlockLevel => Manager.instance.Unlocks.levelUnlock_SpecialMissionHome;
    private static bool IsUnlocked => Manager.instance.Level >= UnlockLevel;

    /// <summary>Exactly one of the callbacks runs: the first two from the dialog of a new period, the others at once.</summary>
    /// <remarks>An ended period is not replaced while one of its prizes waits to be claimed.</remarks>
    public void CheckShowNewMission(
        Action? callBackCloseNewMission, Action? callBackClickPlay, Action? callBackMission, Action? callBackNotUnlock)
    {
        (onClosePopupNewMission, onClickPlay) = (callBackCloseNewMission, callBackClickPlay);
        // The order of the cases matters: a running period or a waiting prize comes before any new
        // period. A null Value fails the pattern and falls through. The date holds back only
        // players without a stored record.
        if (!IsUnlocked || !isFirstOnSetup)
            callBackNotUnlock?.Invoke();
        else if (savedPeriod.Value is { isEndTime: false } || prizeOnShow != null)
            callBackMission?.Invoke();
        else if (savedPeriod.Exists || MyTime.instance.GetCurrentTime() > FirstPeriodAfter)
            LoadAndShowNewMission();
        else
        {
            // Reached with no stored record and a clock not yet past FirstPeriodAfter, so the
            // player is treated as not unlocked.
            DevLog.Info("Chưa unlock Special Mission do chưa tới ngày 19/10/2022");
            callBackNotUnlock?.Invoke();
        }
    }

    /// <summary>The object that levels hold now, if any.</summary>
    public ObjTypeSpecialMission GetObjTypeMission()
    {
        var data = LoadDataPlayerSpecial();
        // Each refusal logs its own reason. A ladder with no current step counts like an ended or
        // finished period.
        if (!IsUnlocked)
            DevLog.Info($"ObjTypeSpecialMission.None vì Level: {Manager.instance.Level}, levelUnlock_SpecialMissionHome: {UnlockLevel}");
        else if (isOffline)
            DevLog.Info($"ObjTypeSpecialMission.None vì isOffline: {isOffline}");
        else if (data.isEndTime || data.isFinished || CurrentStep == null)
            DevLog.Info($"ObjTypeSpecialMission.None vì data.isEndTime: {data.isEndTime}, data.isFinished: {data.isFinished}");
        else
            return data.objType;
        return ObjTypeSpecialMission.None;
    }

    /// <summary>
    /// Gives a fresh record instead of null when nothing usable is stored, and does not save it.
    /// </summary>
    public DataPlayerSpecialMissionHome LoadDataPlayerSpecial()
    {
        if (savedPeriod.TryGet(out var period))
            return period;
        DevLog.Info("No usable period is stored at LoadDataPlayerSpecial()");
        return new();
    }

    public void SaveDataPlayerSpecial(DataPlayerSpecialMissionHome record)
    {
        DevLog.Info($"saveValue: {Json.Write(record)}");
        savedPeriod.Save(record);
    }

    protected override void ReadRecords()
    {
        dataMissions = RemoteRecord.Read<List<DataMissions>>(
            "DataSpecialMissionHome", steps => steps.Count > 0 && steps.All(CanBeShown), "Không thể Convert dataMissionStr: ");
        // Unlike the list of steps, this one may be empty, since All holds for an empty list.
        configSpecialMission = RemoteRecord.Read<List<ConfigSpecialMission>>(
            "DataConfigSpecialMission", periods => periods.All(period => period.objType.IsObject()),
            "Không thể Convert configSpecialMissionStr: ");
    }

    protected override void Decide()
    {
        WatchConnection();
        // Only resuming needs a callback here, because a new period shows itself through
        // LoadAndShowNewMission.
        if (IsUnlocked)
            CheckShowNewMission(null, null, () => After(ResumeDelay, ShowPeriod), null);
        else
            UIHome.instance.ShowIcon(HomeIconKind.SpecialMissionHome, false, isSmooth: false);
    }

    /// <summary>
    /// The prize scene relies on these limits: ClaimItem takes the first reward, and OpenChest
    /// picks its places by their number. A null step or null list fails the pattern, while a
    /// processMax of 0 passes.
    /// </summary>
    private static bool CanBeShown(DataMissions step) =>
        step is { processMax: >= 0, rewards.Count: > 0 and <= RewardsLayout.MostRewards }
        && Enum.IsDefined(step.skinChest) && step.rewards.All(reward => reward != null);

    private void LoadAndShowNewMission()
    {
        // Reset and new record are grouped in one Together call. The zeroes come first, so that
        // SetMissionAmountEqualAmountOvers does not work from what the last period left in
        // cacheAmountOvers.
        MySave.Together(() =>
        {
            (cacheAmountOvers, CurrentMissionID) = (0, 0);
            SetMissionAmountEqualAmountOvers();
            RandomTimeExist();
        });
        ShowPopupNewMission();
        ShowPeriod();
    }

    /// <summary>
    /// Replaces the whole stored record, end and finish marks included, with the one PeriodAt
    /// returns for the present time.
    /// </summary>
    private void RandomTimeExist() =>
        SaveDataPlayerSpecial(MissionSchedule.PeriodAt(MyTime.instance.GetCurrentTime(), configSpecialMission, World.Random));

    private void ShowPeriod()
    {
        DisplayIconSpecialMission();
        DisplayIconRewardSpecialMissionHome();
        CheckDoneMission();
        CheckAndDisplayTimeExist();
        UIHome.instance.ShowIcon(HomeIconKind.SpecialMissionHome, true);
    }

    private void CheckAndDisplayTimeExist(string? timeFinish = null)
    {
        // A null or empty argument means the stored finish time. If the text cannot be read as a
        // time, no countdown starts.
        if (MyTime.TryGetTime(string.IsNullOrEmpty(timeFinish) ? LoadDataPlayerSpecial().timeFinish : timeFinish, out var end))
            EventFrame.CountDown(end, txtTimeExist, () => ChangePeriod(period => period.isEndTime = true), countdown);
    }

    private void ChangePeriod(Action<DataPlayerSpecialMissionHome> change)
    {
        // The record is read anew for each change, so a countdown that ends much later does not
        // write back an old copy over what was saved meanwhile.
        var period = LoadDataPlayerSpecial();
        change(period);
        SaveDataPlayerSpecial(period);
    }

    public sealed class DataPlayerSpecialMissionHome
    {
        public int totalDay;
        public string? timeRandom, timeStart, timeFinish;

        /// <summary>Every step has been claimed.</summary>
        public bool isFinished;

        /// <summary>The countdown has run out.</summary>
        public bool isEndTime;

        public ObjTypeSpecialMission objType;
    }
}
