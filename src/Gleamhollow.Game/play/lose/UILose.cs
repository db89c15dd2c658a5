/*
 * Runs the lose dialog from the banner to the hand-over. OpenPanelLose counts the loss, fetches
 * the offer, fills both pages and starts the banner; when the banner has left, EndBanner opens the
 * offer. The player then takes it, which ends in Continue, or closes it: the first close turns to
 * the page of stakes, the second hands over to the try-again dialog. The Display methods read
 * isLoseByEndTime and data, so both must be set before they run.
 */
namespace Omvik;

/// <summary>Names the cause of a loss, offers to play on, and shows what giving up would cost.</summary>
public sealed partial class UILose : Singleton<UILose>
{
    /// <summary>
    /// The video button hangs 1140 below the frame's top, beyond the shorter height, so the frame
    /// must be tall whenever a video is offered.
    /// </summary>
    public const float HeightWithVideo = 1274, HeightWithoutVideo = 1020;

    private const float PageWidth = 996, PageTurnSeconds = 0.38f;
    /// <summary>
    /// With 0, 1 or 2 video continues since the last win another is offered; with 3 it is not.
    /// </summary>
    private const int VideoContinuesBetweenWins = 3;

    /// <summary>
    /// UILoseLayout.Build assigns the nodes, pictures and labels below; until then they are null
    /// despite their types.
    /// </summary>
    public Node pnlLose = null!, khungLose = null!, khungCoin = null!, iconCoin = null!, popUpBuyContinue = null!;
    public Image fade = null!, imgCause = null!;
    public Label txtLose = null!, txtPriceBuyContinue = null!;

    public Node step1 = null!, extraTime = null!, clean = null!;
    public Node lightning = null!, dauCongLightning = null!, magicBall = null!, dauCongMagicBall = null!;
    public RowLayout rewardStep1 = null!;
    public Label txtAmountExtraTime = null!, txtAmountLightning = null!, txtAmountMagicBall = null!, txtDescriptionStep1 = null!;

    public Node step2 = null!, peakBuffet = null!;
    public Rig animPeakBuffet = null!;
    public Image iconWeeklyMission = null!;
    public Label txtAmountWeeklyMission = null!;

    public Node btnWatchAdsContinue = null!, btnWatchAdsCoin = null!, iconCoinBtnWatchAds = null!;
    public Image iconRewardByAds = null!;
    public Label txtAmountRewardByAds = null!;
    public Sprite sprExtraTime = null!, sprClean = null!;

    public int step;
    /// <summary>
    /// True when the time ran out, false when the row filled up.
    /// </summary>
    public bool isLoseByEndTime;
    public DataBuyContinue data = new();

    /// <summary>From the pop-up's entrance until the player takes the offer or turns it down for good.</summary>
    private bool isOfferOpen;

    private static GameplayController Game => GameplayController.instance;
    private static UIController Hud => UIController.instance;
    private List<Reward> BoostersByCoin => data.BoosterByCoin ?? [];
    private Sprite RemedySprite => isLoseByEndTime ? sprExtraTime : sprClean;

    public void OpenPanelLose(bool isEndTime)
    {
        CountLevelFail++;
        if (HasUsedBooster)
            CountLevelFailHint++;
        var manager = Manager.instance;
        (isLoseByEndTime, isOfferOpen) = (isEndTime, false);
        // Each cause has its own count, raised before the lookup: with countLoseTime at 1, another
        // loss by time asks for the offer of loss 2.
        data = manager.GetDataBuyContinue(isEndTime ? ++manager.countLoseTime : ++manager.countLoseClean, isEndTime);

        DisplayOffer();
        DisplayStakes();
        DisplayVideoButtons();
        TurnToFirstPage();
        ShowBanner();
    }

    public void OpenPopUpBuyContinue()
    {
        isOfferOpen = true;
        fade.Darken();
        Hud.DisplayTotalCoin(Manager.instance.Coin);
        khungCoin.SetActive(true);
        popUpBuyContinue.SetActive(true);
        popUpBuyContinue.DropIn();
    }

    /// <summary>
    /// Presses during the banner are ignored, since the offer is not open yet.
    /// </summary>
    public void ButtonClose()
    {
        if (!isOfferOpen)
            return;
        SoundMusicController.instance.PlaySound_Click();
        if (step == 1)
        {
            // The offer stays open on the second page, so the player can still buy or watch from
            // there.
            TurnToSecondPage();
            return;
        }
        // Cleared before the exit animation, so a press during it can neither buy nor hand over a
        // second time.
        isOfferOpen = false;
        popUpBuyContinue.DropOut().OnComplete(HandOverToTryAgain);
    }

    private void DisplayOffer()
    {
        // An earlier offer may have left boosters and plus signs visible, so the row starts empty.
        foreach (var entry in rewardStep1.Node.Children)
            entry.SetActive(false);
        (isLoseByEndTime ? extraTime : clean).SetActive(true);
        txtAmountExtraTime.Text = $"+{data.timeBonusByCoin}s";
        // Clean is passed over here because its entry is already shown as the remedy.
        foreach (var booster in BoostersByCoin.Where(booster => booster.type is Item.Lightning or Item.MagicBall))
        {
            var (plus, entry, amount) = booster.type == Item.Lightning
                ? (dauCongLightning, lightning, txtAmountLightning)
                : (dauCongMagicBall, magicBall, txtAmountMagicBall);
            plus.SetActive(true);
            entry.SetActive(true);
            amount.Text = $"x{booster.value}";
        }

        // After a full row the remedy itself is one of the listed boosters.
        rewardStep1.Spacing = BoostersByCoin.Count >= (isLoseByEndTime ? 2 : 3) ? 30 : 100;
        txtDescriptionStep1.Text = isLoseByEndTime
            ? MyLanguage.Format("Description Lose By Time", data.timeBonusByCoin)
            : MyLanguage.GetValue("Description Lose By Slot");
        txtPriceBuyContinue.Text = data.costCoin.ToString();
    }

    private void DisplayStakes()
    {
        // With nothing collected, or no mission controller, the icon is null and its entry is
        // hidden.
        var missionIcon = Game.totalSpecialCollect > 0 ? Manager.instance.SpecialMissionHomeCtrll?.CurrentIconMission() : null;
        iconWeeklyMission.Node.SetActive(missionIcon != null);
        iconWeeklyMission.Sprite = missionIcon;
        txtAmountWeeklyMission.Text = Game.totalSpecialCollect.ToString();

        // A cached value of -1 gives tier 0, which hides the streak; 0 gives tier 1, the lowest
        // that is shown.
        var tier = UIHome.instance.cachePeakBuffet + 1;
        peakBuffet.SetActive(tier >= 1);
        animPeakBuffet.Skin = StreakPanel.SkinOf(tier);
        animPeakBuffet.Rest();
    }

    /// <summary>
    /// At most one video button shows. The coin video appears only once the video continues are
    /// used up, and only while free coin videos are left.
    /// </summary>
    private void DisplayVideoButtons()
    {
        var canContinue = CountWatchAdsContinue < VideoContinuesBetweenWins;
        btnWatchAdsContinue.SetActive(canContinue);
        btnWatchAdsCoin.SetActive(!canContinue && FreeCoinVideos.Left > 0);
        // Reads the coin button's state, so it must follow the line that sets it.
        popUpBuyContinue.Height = canContinue || btnWatchAdsCoin.IsActive ? HeightWithVideo : HeightWithoutVideo;
        iconRewardByAds.Sprite = RemedySprite;
        txtAmountRewardByAds.Text = isLoseByEndTime ? $"+{data.timeBonusByADS}s" : MyLanguage.GetValue("Clean");
    }

    private void TurnToFirstPage()
    {
        step = 1;
        // Stopping the tweens keeps a page turn that is still running from moving the pages after
        // this reset.
        step1.At(0, 0).KillTweens();
        step2.At(PageWidth, 0).KillTweens();
    }

    private void TurnToSecondPage()
    {
        step = 2;
        step1.TweenAnchoredPosition(Axis.X, -PageWidth, PageTurnSeconds).WithEase(Ease.OutBack);
        step2.TweenAnchoredPosition(Axis.X, 0, PageTurnSeconds).WithEase(Ease.OutBack);
        animPeakBuffet.Play("Open");
    }

    /// <summary>
    /// The frame with the offer stays hidden while the banner drops in, waits a second and drops
    /// out; only then does EndBanner open it.
    /// </summary>
    private void ShowBanner()
    {
        SoundMusicController.instance.PlaySound_GameLose();
        txtLose.Text = MyLanguage.GetValue(isLoseByEndTime ? "Out of time" : "Out of slot");
        imgCause.Sprite = Theme.Sprite(isLoseByEndTime ? "icons/hourglass" : "play/dialogs/full-row");
        fade.Lighten();
        pnlLose.SetActive(true);
        khungLose.SetActive(true);
        khungCoin.SetActive(false);
        popUpBuyContinue.SetActive(false);
        khungLose.DropIn(y: 0).OnComplete(() => khungLose.DropOut().WithDelay(1).OnComplete(EndBanner));
    }

    private void EndBanner()
    {
        khungLose.SetActive(false);
        OpenPopUpBuyContinue();
    }

    // The try-again dialog reads the goals, so it opens before the level is torn down.
    private void HandOverToTryAgain()
    {
        pnlLose.SetActive(false);
        UITryAgain.instance.OpenPanelTryAgain();
        Game.QuitGame(isWinGame: false, isOffUI: false);
    }
}
