// The offers bar: one pack under the select-booster pop-up, or under the win dialog.
public sealed partial class UIHome
{
    private const float BarAwayY = -900, BarAboveBannerY = 100, BarInLevelY = -30;
    private const float BoostersRestY = 50, BoostersRaisedY = 110, BoostersRaisedHighY = 210;
    private const float BarReadySeconds = 0.2f, BarMoveSeconds = 0.5f;

    public ChildShop childDealsBottom = null!;
    public Node trsfKhungCustomSaleBottom = null!;

    private Routine? barMove;

    /// <summary>A daily challenge's request holds the day of the calendar, not a level: then the player's own level counts.</summary>
    private int BarLevel => currentInforGameMode.gameMode == GameMode.Normal ? currentInforGameMode.level : Manager.instance.Level;

    /// <returns>Whether a pack is shown.</returns>
    public bool CheckAndShowDealsInSelectBooster()
    {
        trsfKhungCustomSaleBottom.SetActive(false);
        if (DealChoice.ForBar(BarLevel) is not { } pack)
            return false;
        Refill(childDealsBottom, pack);
        AnimActiveDealsBottom(true);
        return true;
    }

    public void AnimActiveDealsBottom(bool isActive)
    {
        barMove?.Stop();
        trsfKhungCustomSaleBottom.KillTweens();
        barMove = StartRoutine(isActive ? RaiseBar() : SinkBar());
    }

    private IEnumerator<Wait> RaiseBar()
    {
        var (bar, isAtHome) = (trsfKhungCustomSaleBottom, isActiveHomeMenu());
        if (isAtHome)
        {
            var isTall = isShowBannered && BarLevel >= Manager.instance.Unlocks.levelUnlock_PeakBuffet;
            rectKhungSelectBoosters.TweenAnchoredPosition(Axis.Y, isTall ? BoostersRaisedHighY : BoostersRaisedY, BarReadySeconds)
                .OnComplete(AlignStreakInfo);
        }

        bar.Scaled(0).SetActive(true);
        yield return Wait.For(bar.TweenAnchoredPosition(Axis.Y, BarAwayY, BarReadySeconds));

        // Switched on anew, it lies in front of the dialog that it belongs to, whichever of the two came first.
        bar.Hidden().Scaled(1).SetActive(true);
        var restY = !isAtHome ? BarInLevelY : isShowBannered ? BarAboveBannerY : 0;
        bar.TweenAnchoredPosition(Axis.Y, restY, BarMoveSeconds).WithEase(Ease.OutBack).InRealTime();
    }

    private IEnumerator<Wait> SinkBar()
    {
        var bar = trsfKhungCustomSaleBottom.Scaled(1);
        yield return Wait.For(bar.TweenAnchoredPosition(Axis.Y, BarAwayY, BarMoveSeconds).WithEase(Ease.InBack).InRealTime());
        rectKhungSelectBoosters.AnchoredPosition = rectKhungSelectBoosters.AnchoredPosition with { Y = BoostersRestY };
        AlignStreakInfo();
        bar.SetActive(false);
    }

    private void AlignStreakInfo() => objInfoPeakBuffet.Children[0].LocalPosition = rectKhungSelectBoosters.LocalPosition;
}
