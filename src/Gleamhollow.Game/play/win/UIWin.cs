/*
 * Runs the end of a won level from the first fanfare to the way home. OpenPanelWin promises and
 * settles the win, starts the celebration and sets a timer for TurnPage, which a tap can bring
 * forward. TurnPage opens the page with the stars, and ButtonContinue leaves from there, with
 * CloseWithLevel as the last step. A delayAnimWin that is not null means that the celebration is
 * still on.
 */
namespace Omvik;

/// <summary>The level-complete dialog: a celebration, then the stars. The win is settled before either plays.</summary>
public sealed class UIWin : Singleton<UIWin>
{
    private const float CelebrationSeconds = 2.667f;
    private const float RestYAboveOffer = 192;
    private const int LevelsBetweenRatings = 7;

    /// <summary>When each star lands in the strip's clips, and when the clip of that many stars gives way to its idle loop.</summary>
    private static readonly (float Lands, float Idles)[] StarTimes = [(0.5f, 1.1f), (0.95f, 1.2f), (1.5f, 2)];

    public Node pnlWin = null!, popUpWin1 = null!, popUpWin2 = null!;
    public Image imgFadePnlWin = null!;
    public Rig animWin = null!, animStar = null!;
    public ParticleSystem effectFireWork = null!;
    public Button btnTapToSkip = null!;
    public Label txtLevel = null!, txtTimeRemain = null!, txtPraise = null!;
    public Node[] effectStars = [];

    public int totalStar;
    public Tween? delayAnimWin;

    /// <summary>
    /// The level just won. Manager's own level is already one higher once the win is settled, so
    /// later steps must read this one.
    /// </summary>
    private int currentLevel;

    private static GameplayController Game => GameplayController.instance;

    /// <summary>By the share of the time that is left. A level without a duration earns all three.</summary>
    public static int StarsFor(float timeRemaining, float totalDuration) => (timeRemaining / totalDuration * 100) switch
    {
        < 21 => 1,
        < 71 => 2,
        _ => 3,
    };

    public void OpenPanelWin()
    {
        // A second call while the panel is up would settle another win, for the level after this
        // one.
        if (pnlWin.IsActive)
            return;
        AudioController.instance.PlaySoundVictory();
        currentLevel = Manager.instance.Level;
        UIHome.instance.PromiseWin(
            StarsFor(Game.TimeRemaining, Game.totalDuration), Game.totalSpecialCollect, Game.GetLevelType(currentLevel));
        WinSettlement.Settle(Game, currentLevel);

        txtLevel.Text = $"{MyLanguage.GetValue("Level")} {currentLevel}";
        txtTimeRemain.Text = UIController.instance.txtTimeCounter.Text;
        Celebrate();
        OfferSkip();
        delayAnimWin = After(CelebrationSeconds, TurnPage);
    }

    public void ButtonTapToSkip()
    {
        // The timer is null once the page has turned, so a late tap does nothing.
        if (delayAnimWin == null)
            return;
        // Otherwise the timer would turn the page a second time.
        delayAnimWin.Kill();
        TurnPage();
    }

    public void OpenPopUpWin2()
    {
        popUpWin2.SetActive(true);
        // Worked out from the same times as the promise in OpenPanelWin, so the two agree as long
        // as the clock stands still. With 60 of 300 seconds left the share is 20, which gives one
        // star; with 90 it is 30, which gives two.
        totalStar = StarsFor(Game.TimeRemaining, Game.totalDuration);
        txtPraise.Text = MyLanguage.GetValue($"Win Praise {totalStar}");
        LandStars();

        var home = UIHome.instance;
        // The offer needs space below the popup: either no banner is shown or the screen is
        // narrow, such as 1080 by 2400 with 0.45.
        var hasRoomForOffer = !home.isShowBannered || Game.cam.Aspect < 0.5f;
        // Without room the deals are not even asked for, as the call may show them. The popup
        // moves up only if they did appear.
        popUpWin2.At(0, hasRoomForOffer && home.CheckAndShowDealsInSelectBooster() ? RestYAboveOffer : DialogMotions.RestY);
        popUpWin2.PopIn();
    }

    public void ButtonContinue()
    {
        // A second tap must not start another exit.
        if (LevelExit.IsUnderWay)
            return;
        SoundMusicController.instance.PlaySound_Click();
        LevelExit.AfterInterstitialIfDue(() => UIHome.instance.BackToHomeFromInGame(
            true, GameMode.Normal, Game.GetLevelType(currentLevel), totalStar, Game.totalSpecialCollect, CloseWithLevel, null));
    }

    private void Celebrate()
    {
        // An earlier win may have left one of them active.
        foreach (var effect in effectStars)
            effect.SetActive(false);
        pnlWin.SetActive(true);
        popUpWin1.SetActive(true);
        popUpWin2.SetActive(false);
        // The board is covered only when the shade has finished darkening; stopping it sooner
        // would show it vanish.
        imgFadePnlWin.Darken().OnComplete(Game.StopDrawingBoard);
        effectFireWork.Play();
        animWin.Play("animation");
    }

    /// <summary>
    /// The tap works only after the prompt has grown in, a second or more after the start. On level
    /// 1 it stays off, so the celebration runs its full length.
    /// </summary>
    private void OfferSkip()
    {
        var prompt = btnTapToSkip.Node.Children[0];
        btnTapToSkip.Interactable = false;
        prompt.Collapse();
        if (currentLevel >= 2)
            After(1, () => prompt.Grow().OnComplete(() => btnTapToSkip.Interactable = true));
    }

    private void TurnPage()
    {
        delayAnimWin = null;
        effectFireWork.Stop();
        popUpWin1.SetActive(false);
        OpenPopUpWin2();
        // True on levels 7, 14, 21 and so on.
        if (currentLevel % LevelsBetweenRatings == 0)
            UIController.instance.RateGame();
    }

    /// <summary>
    /// Times sounds and loop to the strip. Two stars sound at 0.5 and 0.95 seconds, and at 1.2 the
    /// idle loop starts with effectStars[1]. totalStar has to be from 1 to 3, since it also serves
    /// as an index.
    /// </summary>
    private void LandStars()
    {
        animStar.Play($"Star_{totalStar}");
        foreach (var (lands, _) in StarTimes.Take(totalStar))
            After(lands, SoundMusicController.instance.PlaySound_StarWin);
        After(StarTimes[totalStar - 1].Idles, () =>
        {
            animStar.Play($"Idle_Star_{totalStar}", loop: true);
            effectStars[totalStar - 1].SetActive(true);
        });
    }

    private void CloseWithLevel()
    {
        // Tweens of this dialog should not go on once the level is being left.
        this.KillTweens();
        pnlWin.SetActive(false);
        Game.QuitGame(isWinGame: true, isOffUI: true);
    }
}
