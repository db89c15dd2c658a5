/*
 * Draws the seven day cells of the daily bonus and its icon on the home screen. DrawWeek turns the
 * saved progress into a state for each cell, and SetKhung applies a state: frame, caption, collect
 * mark and stamp, then either the reward's picture or, on the last day, the chest. It reads the
 * drawn week, so cells can be drawn only after Decide has filled it.
 */
namespace Omvik;

public sealed partial class DailyBonusCtrll
{
    /// <summary>The states of a cell, which are also the places of their frames in <see cref="sprKhungs"/>.</summary>
    public const int Locked = 0, Collectable = 1, Collected = 2;

    /// <summary>
    /// A fourth frame, beyond the three states, for the last day's cell while it can be collected.
    /// </summary>
    private const int LastDayCollectable = 3;

    public Color colorClaimed, colorClaim, colorLock;
    public Sprite[] sprKhungs = [];

    /// <summary>The wrapped gift that stands for a bundle until its day has come.</summary>
    public Sprite[] sprLocked = [];

    public Node objNoteDailyBonus = null!;
    public Label txtIconDay = null!;
    public Rig animChest = null!;

    /// <summary>The top of the chest's information button, where the tail of the list of its contents points.</summary>
    public Node trsfInfoChest = null!;
    /// <summary>
    /// These lists are indexed by day from 0, so they must be filled in day order.
    /// </summary>
    public readonly List<Image> imgRewards = [], imgKhungDays = [];
    public readonly List<Label> txtDays = [], txtValueDays = [];
    public readonly List<Node> objCollectDays = [], trsfStatus = [];

    public void SetKhung(int index, int status, bool isSmooth)
    {
        DevLog.Info($"index: {index}  status: {status}");
        imgKhungDays[index].Sprite = sprKhungs[index == LastDay && status == Collectable ? LastDayCollectable : status];
        var day = $"{MyLanguage.GetValue("Day")} {index + 1}";
        (txtDays[index].Color, txtDays[index].Text) = status switch
        {
            Locked => (colorLock, $"<material=ARIALBD SDF>{day}"),
            Collectable => (colorClaim, day),
            _ => (colorClaimed, day),
        };
        objCollectDays[index].SetActive(status == Collectable);
        // A stamp still growing from an earlier call would overwrite the scale set below.
        trsfStatus[index].KillTweens();
        if (status == Collected && isSmooth)
            trsfStatus[index].TweenScale(1, 0.5f).WithEase(Ease.OutBack);
        else
            trsfStatus[index].Scale = status == Collected ? 1 : 0;

        if (index == LastDay)
            DrawChest(status);
        else
            DrawReward(index, status);
    }

    private void DrawWeek(DataProcessDailyBonus progress)
    {
        for (var index = 0; index < Days; index++)
        {
            // With currentID 2 and nothing claimed, cells 0 and 1 are Collected, 2 is Collectable
            // and 3 to 6 are Locked; once claimed, cell 2 is Collected too.
            var isDue = index == progress.currentID && !progress.isClaimed;
            SetKhung(index, isDue ? Collectable : index > progress.currentID ? Locked : Collected, isSmooth: false);
        }
    }

    /// <summary>Only the first reward of a bundle is pictured, and never doubled.</summary>
    private void DrawReward(int index, int status)
    {
        var (reward, amount) = (currentDataDailyBonus[index].rewards[0], txtValueDays[index]);
        imgRewards[index].Sprite = status == Locked ? sprLocked[index] : SourceSprite.instance.GetSpr_RewardDailyBonus(reward.type);
        // The wrapped gift and the reward may differ in size, so this has to follow the change of
        // sprite.
        imgRewards[index].SetNativeSize();
        amount.Node.SetActive(status == Collected);
        if (status == Collected)
            Manager.instance.SetText(reward, amount, isInfinityText: false, isIgnoreOneValue: false, isIgnoreTextAlignment: true);
    }

    private void DrawChest(int status)
    {
        txtValueDays[LastDay].Color = status == Collected ? colorLock : Color.White;
        animChest.Play(status switch { Locked => "Idle_1", Collectable => "Idle_Full", _ => "Idle_2" }, loop: true);
    }

    private void DrawIcon(DataProcessDailyBonus progress)
    {
        objNoteDailyBonus.SetActive(!progress.isClaimed);
        // currentID counts from 0: a fresh progress reads as day 1, with the note showing.
        txtIconDay.Translate("Day", after: $" {progress.currentID + 1}");
        txtIconDay.Node.Parent!.SetActive(true);
    }
}
