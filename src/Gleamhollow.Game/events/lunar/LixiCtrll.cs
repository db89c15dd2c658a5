namespace Omvik;

/// <summary>The lucky envelope, which comes up by itself once on each <see cref="LuckyDay"/>.</summary>
public sealed class LixiCtrll : Component
{
    /// <summary>The day that was last granted, 1 to 3; 0 for none.</summary>
    public const string ClaimedKey = "ClaimLixi";

    private const int LastDayOfSeason = 128;
    private const float LoweredY = -580, LoweringTime = 0.28f, OpeningTime = 1.6f;

    public AutoTweenEnable tweenEnable = null!;
    public CanvasGroup canvasGroup = null!, canvasGroupAnim = null!;
    public Rig anim = null!;
    public Node trsfBtnClaim = null!, trsfRibbon = null!;

    /// <summary>The envelope holds the gift of the day it was offered on, even when it is opened after midnight.</summary>
    private LuckyDay offered;

    private static LuckyDay Today => LuckyDay.Of(MyTime.instance.GetCurrentTime());

    public void _click_Claim()
    {
        trsfRibbon.SetActive(false);
        trsfBtnClaim.SetActive(false);
        anim.Node.TweenLocalPosition(Axis.Y, LoweredY, LoweringTime).WithEase(Ease.OutBack).OnComplete(() =>
        {
            anim.Play("Action");
            anim.Queue("Idle", loop: true, delay: OpeningTime);
            After(OpeningTime, Grant);
        });
    }

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => MyTime.instanceOrNull is { isDoneStart: true } && Manager.instanceOrNull?.dataUnlock != null);
        var day = Today;
        var isUnclaimed = MyTime.instance.isFirstLoginNewDay || Phone.Prefs.GetInt(ClaimedKey) < day.Number;
        if (Manager.instance.Level < Manager.instance.Unlocks.levelUnlock_Booster1 || !isUnclaimed)
        {
            Node.Destroy();
            yield break;
        }

        // The connection may come back in the middle of a level, which is no place for the pop-up.
        yield return Wait.Until(() => EventFrame.IsOnline && UIHome.instance.isActiveHomeMenu());
        if (day.Number > 0)
        {
            Offer(day);
            yield break;
        }
        if (day.Solar > LastDayOfSeason)
            Phone.Prefs.SetInt(ClaimedKey, 0);
        Node.Destroy();
    }

    private void Offer(LuckyDay day)
    {
        offered = day;
        (canvasGroup.CatchesPointer, canvasGroupAnim.Alpha) = (true, 1);
        anim.Play("Wait", loop: true);
        tweenEnable.Open();
        // The solar days have left their own number behind.
        if (!day.IsSolar)
            Phone.Prefs.SetInt(ClaimedKey, day.Lunar - 1);
    }

    private void Grant()
    {
        var day = offered;
        UIOpenChest.instance.Show(day.Rewards, day.Raise, record: () => Phone.Prefs.SetInt(ClaimedKey, day.Number));
        UIOpenChest.instance.onClose = () =>
        {
            UIHome.instance.Close_SaleHome();
            Node.Destroy();
        };
        UIHome.instance.Close_SaleHome();
        Manager.instance.DailyBonusCtrll?.Close(0.01f);
        (canvasGroup.Alpha, canvasGroup.CatchesPointer) = (0, false);
    }
}
