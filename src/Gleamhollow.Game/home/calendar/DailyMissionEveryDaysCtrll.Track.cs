/*
 * Shows a month's wins as a bar with chests and opens a chest that has been earned.
 * DisplayProcessRewardsForMonth draws the chests from the stored track and hands the figures to
 * SmoothProcess, which moves the bar. When a smooth run ends with something to claim, PassState
 * shows the chest, and closing it calls Claim, which saves the claim.
 */
namespace Omvik;

// The bar of won days, and the chests along it.
public sealed partial class DailyMissionEveryDaysCtrll
{
    public const float BarHeight = 68;

    /// <summary>How wide the bar is at each milestone.</summary>
    public float[] widthStateWins = [];

    public Label[] txtWinStates = [];
    public Rig[] animChests = [];
    public Label txtProcess = null!;
    public Node rectTrsfProcess = null!;

    public void DisplayProcessRewardsForMonth(bool isSmooth)
    {
        // Kept in a local, because Claim runs later and must save to this month even if
        // currentDateShow has changed by then.
        var date = currentDateShow;
        // A track with more milestones than there are chests is not drawn at all, as the loop
        // below would run past the arrays.
        if (GetDataRewardsForMonth(date) is not { } track || track.processForRewards.Count > animChests.Length)
            return;
        var (milestones, wins) = (track.processForRewards, GetDataDailyMissionMonth(date).totalDays_Win.Count);
        var (goal, claimable) = (track.Goal(wins), track.Claimable(wins));
        foreach (var (index, milestone) in milestones.Index())
        {
            txtWinStates[index].Text = MyLanguage.Format("{0} Wins", milestone.processMax);
            animChests[index].Skin = milestone.skinChest.ToString();
            animChests[index].Play(index == claimable ? "Idle_Full" : milestone.isClaimed ? "Idle_2" : "Idle_1", loop: true);
        }

        SmoothProcess(isSmooth, wins, milestones[goal].processMax, goal, milestones[^1].processMax, claimable, Claim);

        void Claim()
        {
            milestones[claimable].isClaimed = true;
            SetDataRewardsForMonth(TrackKeyOf(date), track);
            animChests[claimable].Play("Idle_2", loop: true);
        }
    }

    /// <summary>A chest opens only at the end of a smooth run, that is after a win, and never while months are browsed.</summary>
    public void SmoothProcess(bool isSmooth, int process, int processFullState, int state, int processFullMonth, int claimState,
        Action? onClaimed)
    {
        // Browsing uses the same tweens with a very short time, so the end state is reached by one
        // path.
        var seconds = isSmooth ? 1 : 0.001f;
        txtProcess.KillTweens();
        // The count goes up by the one new win, from 11 to 12 for instance, but starts at 0 when
        // the bar has no width yet.
        txtProcess.TweenValue(rectTrsfProcess.Width == 0 ? 0 : Math.Max(process - 1, 0), process, seconds,
            wins => txtProcess.Text = $"{(int)wins}/{processFullMonth}");

        // The bar grows evenly up to the milestone aimed at. If that one stands at 360 and asks
        // for 15 wins, 10 wins give 360 / 15 * 10 = 240. The cap keeps the fill inside the bar.
        var width = MathF.Min(widthStateWins[state] / processFullState * process, widthStateWins[^1]);
        rectTrsfProcess.KillTweens();
        rectTrsfProcess.TweenSizeDelta(new Vector2(width, BarHeight), seconds).WithEase(Ease.InOutFlash).OnComplete(() =>
        {
            var opens = isSmooth && claimState != -1;
            DevLog.Info($"Smooth: {isSmooth} process: {process} processFullState: {processFullState} "
                + $"state: {state} claimState: {claimState}");
            DevLog.Info(opens ? "Claim Rewards!!" : "Not Claim Rewards!!");
            if (opens)
                PassState(state, onClaimed);
        });
    }

    public void PassState(int state, Action? callBack)
    {
        if (GetDataRewardsForMonth(currentDateShow)?.processForRewards[state] is not { } milestone)
            return;
        var presenter = UIOpenChest.instance;
        presenter.Show(milestone.skinChest, milestone.rewards!);
        // Closing the chest first runs the callback, which saves the claim, and then undoes this
        // target.
        presenter.ChangeTrsf_Heart_BtnPlay(null, txtPlay.Node);
        // Left as it is, every later chest would send its boosters to the calendar.
        presenter.onClose = callBack + (() => presenter.ChangeTrsf_Heart_BtnPlay(null, null));
    }
}
