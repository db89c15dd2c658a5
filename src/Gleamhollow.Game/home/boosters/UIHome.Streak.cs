public sealed partial class UIHome
{
    public const float SelectBoosterHeight = 950;
    private const float HeightWithStreak = 1268;

    public StreakPanel objPeakBuffet = null!;

    /// <summary>The pop-up that lists the tiers.</summary>
    public Node objInfoPeakBuffet = null!;

    public Node streakTierRows = null!;

    /// <summary>A highlight for each tier; only that of the tier reached shows.</summary>
    public Node parentInfoPeakBuffet = null!;

    /// <summary>
    /// Searched for anew at each use, because the highlight on show depends on the tier. It may be
    /// null, so callers use it conditionally.
    /// </summary>
    private Image? TierHighlight => parentInfoPeakBuffet.FindInChildren<Image>();

    public void ShowProcessPeakBuffet(int level)
    {
        var manager = Manager.instance;
        var isUnlocked = level >= manager.Unlocks.levelUnlock_PeakBuffet;
        objPeakBuffet.Node.SetActive(isUnlocked);
        // Both heights are written, so a frame that was 1268 high returns to 950 when the level is
        // below the unlock level.
        rectKhungSelectBoosters.Height = isUnlocked ? HeightWithStreak : SelectBoosterHeight;
        if (isUnlocked)
            objPeakBuffet.Show(manager.GetCurrentPeakBuffet());
    }

    public void ShowInfoPeakBuffet()
    {
        StreakPanelLayout.FillTiers(streakTierRows, parentInfoPeakBuffet, Manager.instance.dataPeakBuffets?.rewards ?? []);
        // The current streak value serves as the index of the highlight to show.
        ShowOnly(parentInfoPeakBuffet.Children, Manager.instance.GetCurrentPeakBuffet());
        objInfoPeakBuffet.SetActive(true);
        TierHighlight?.TweenAlpha(0.38f, 1).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime();
    }

    public void DestroyTweenFadePeakBuffet(AutoTweenEnable autoTween) => autoTween.Close(0.58f, () =>
    {
        // The pulse loops forever and may stop at any alpha down to 0.38, so closing has to kill
        // it and restore full white.
        TierHighlight?.KillTweens();
        TierHighlight?.Color = Color.White;
    });
}
