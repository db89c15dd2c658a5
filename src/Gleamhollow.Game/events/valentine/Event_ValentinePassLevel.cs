/*
 * Keeps the roses and claimed gifts of the pass and hands out what is due. OnOpened loads the
 * tables and the stored progress, AddCount adds and saves roses, Claim shows the due gift, and
 * RecordClaim moves on to the next gift or stage. isAllowClaim, indexGift and needAmount are
 * derived from myCurrentProcess, so CheckActiveNote has to run after each change to it.
 */
namespace Omvik;

/// <summary>The Valentine pass: stages of three gifts each, which are due at rising numbers of roses.</summary>
public sealed partial class Event_ValentinePassLevel : FixedDateEvent<Event_ValentinePassLevel>
{
    public const string ProgressFile = "MyCurrentValentineProcessPassLevel";
    public const int GiftsInStage = 3;

    private const int NoGift = -1;

    public bool isAllowClaim;

    /// <summary>The threshold of the gift that can be claimed, which is also its name in the reward table.</summary>
    public int indexGift = NoGift;

    /// <summary>The roses that the next gift still needs.</summary>
    public int needAmount;

    public Sprite iconObject = null!;
    public List<DataMission3> dataRewards = [];
    public List<DataMission4> dataConfigs = [];

    /// <summary>Roses and claimed gifts are those of the present stage.</summary>
    public (int Stage, int Roses, int Claimed) myCurrentProcess;

    public readonly List<(Sprite? Sprite, int Count)> cacheAmounts = [];
    public Node objNote = null!;
    public List<Label> txtTime_Event = [];
    public AnimAddAmount animAdd = null!;

    /// <summary>
    /// Claimed stays below GiftsInStage, as RecordClaim starts a new stage at the third gift. It
    /// can therefore index the thresholds, of which each stage must have three.
    /// </summary>
    private readonly SavedRecord<(int Stage, int Roses, int Claimed)> stored =
        new(ProgressFile, progress => progress is { Stage: >= 0, Roses: >= 0, Claimed: >= 0 and < GiftsInStage });

    protected override int UnlockLevel => 25;

    /// <summary>Null once every stage is done.</summary>
    private List<int>? Thresholds => dataConfigs.ElementAtOrDefault(myCurrentProcess.Stage)?.processMaxs;

    public void AddCount(int amount)
    {
        // Filled even when nothing is counted, so that RunAnimAdd finds the latest amount and not
        // an earlier one.
        cacheAmounts.Clear();
        cacheAmounts.Add((iconObject, amount));
        if (amount <= 0 || !isActive)
            return;
        myCurrentProcess.Roses += amount;
        stored.Save(myCurrentProcess);

        // The roses do not always fly in, and the icon's mark must not wait for that.
        CheckActiveNote();
    }

    public void RunAnimAdd() => animAdd.FlyIn(cacheAmounts, CheckActiveNote);

    public void CheckActiveNote()
    {
        (isAllowClaim, indexGift) = (false, NoGift);
        // Thresholds count from the start of the stage, and a claim inside it takes no roses away.
        // With 10, 20 and 40, one gift claimed and 14 roses, 6 are missing; at 20 the gift is due
        // and indexGift is 20.
        if (Thresholds?[myCurrentProcess.Claimed] is { } next)
        {
            needAmount = next - myCurrentProcess.Roses;
            (isAllowClaim, indexGift) = needAmount <= 0 ? (true, next) : (false, NoGift);
        }
        objNote.SetActive(isAllowClaim);
    }

    public void Claim()
    {
        // Nothing due, or no rewards for the gift, ends in a vibration and leaves the progress as
        // it is.
        if (indexGift == NoGift || GetRewards() is not { } rewards)
        {
            Vibration.Vibrate(Vibration.Refusal);
            return;
        }
        UIOpenChest.instance.ChangeTrsf_Heart_BtnPlay(null, trsfBtnPlay);
        // The progress is not moved here but in RecordClaim, which is handed over as a callback.
        UIOpenChest.instance.Show(rewards, 0, RecordClaim);
    }

    public List<Reward>? GetRewards()
    {
        // The threshold is the key and Find takes the first match, so each threshold should occur
        // only once over all stages.
        var gift = dataRewards.Find(entry => entry.processMax == indexGift);
        if (gift?.rewards is { Count: > 0 } rewards)
        {
            DevLog.Info($"rewards.Count: {rewards.Count}\nrewards: {Json.Write(rewards)}");
            return rewards;
        }
        var fault = gift == null ? "Không tìm thấy data reward tương ứng." : "Data reward không có cái khỉ gì này.";
        Log.Error($"Á đù! {fault} At Omvik.Event_ValentinePassLevel.GetRewards()");
        return null;
    }

    protected override void Start() => CheckInit(PlayersLevel);

    protected override DateWindow WindowOf(DateTime now) => DateWindow.InYearOf(now, (Month: 2, Day: 7), (Month: 2, Day: 21));

    protected override void OnOpened(DateWindow window)
    {
        DevLog.Info("Event Valentine Pass Level đang diễn ra nè");
        UIHome.instance.ShowIcon(HomeIconKind.Event_Valentine_PassLevel, true);
        // The end of the countdown only clears isActive, after which AddCount takes no more roses.
        EventFrame.CountDown(window.End, txtTime_Event, () => isActive = false);
        dataRewards = RemoteRecord.Packaged<List<DataMission3>>("DataRewardValentinePassLevel");
        dataConfigs = RemoteRecord.Packaged<List<DataMission4>>("DataConfigValentinePassLevel");
        DevLog.Info($"{Json.Write(dataRewards)}");
        myCurrentProcess = stored.Value;
        // Has to follow the loading of configuration and progress, since the thresholds come from
        // both.
        CheckAndShowProcess(isNextID: true);
    }

    protected override void OnClosed(bool isOver)
    {
        UIHome.instance.ShowIcon(HomeIconKind.Event_Valentine_PassLevel, false, isSmooth: false);
        // Progress stays stored once the event is over; closing for another reason deletes it.
        if (isOver)
            DevLog.Info("Event Valentine Pass Level đã kết thúc");
        else
            stored.Delete();
    }

    private void RecordClaim()
    {
        // The third claim makes Claimed 3 and ends the stage. Roses restart from 0, so with 45
        // roses and a last threshold of 40, the 5 left over are not carried on.
        var isStageDone = ++myCurrentProcess.Claimed == GiftsInStage;
        if (isStageDone)
            myCurrentProcess = (myCurrentProcess.Stage + 1, 0, 0);
        // Saved after the step to the next stage, as a stored Claimed of 3 would fail the check of
        // the record.
        stored.Save(myCurrentProcess);
        CheckAndShowProcess(isStageDone);
    }
}
