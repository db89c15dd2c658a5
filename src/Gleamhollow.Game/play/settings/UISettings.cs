/*
 * Runs the pause menu as one panel with three pages, of which TurnTo shows one at a time.
 * OpenPopUpSetting pauses the level and fills in the current settings, and ClosePopUpSetting hides
 * the panel and resumes play. Quitting goes through LevelExit, which calls back to hide the panel
 * and leave the game.
 */
namespace Omvik;

/// <summary>The pause menu: settings, how to play, and the question before quitting. The level waits while it is open.</summary>
public sealed class UISettings : Singleton<UISettings>
{
    public Node pnlSetting = null!, popUpSetting = null!, popUpQuit = null!, popUpHowToPlay = null!;
    public Switch statusSound = null!, statusMusic = null!, statusVibrate = null!;
    public Label txtCurrentLanguage = null!;
    public Rig animHeart = null!;
    public Node bgInfinityHeart = null!;

    private Tween? leavingHowToPlay;

    private static GameplayController Game => GameplayController.instance;

    public void OpenPopUpSetting(bool isFromPopUpQuit)
    {
        Click();
        // A refused pause keeps the menu shut. Coming back from the quit page the refusal is
        // ignored, since the panel is already open over the level.
        if (!Game.PauseGame() && !isFromPopUpQuit)
            return;
        // The values are read afresh on each opening, because the fan-out menu changes the same
        // settings in Manager.
        var manager = Manager.instance;
        txtCurrentLanguage.Text = MyLanguage.instance.GetCurrentLanuage();
        DisplayStatusSound(manager.isMuteSound);
        DisplayStatusMusic(manager.isMuteMusic);
        DisplayStatusVibrate(manager.isOffVibration);
        pnlSetting.SetActive(true);
        TurnTo(popUpSetting).PopIn();
    }

    public void ClosePopUpSetting()
    {
        Click();
        pnlSetting.SetActive(false);
        Game.ResumeGame();
    }

    /// <summary>
    /// The switch shows the opposite of the mute flag: muted is true, so the switch stands at off.
    /// </summary>
    public void DisplayStatusSound(bool isMute) => statusSound.Show(!isMute);

    public void DisplayStatusMusic(bool isMute) => statusMusic.Show(!isMute);

    public void DisplayStatusVibrate(bool isOffVibration) => statusVibrate.Show(!isOffVibration);

    public void SetSound()
    {
        Click();
        DisplayStatusSound(Manager.instance.SetSound());
    }

    public void SetMusic()
    {
        Click();
        DisplayStatusMusic(Manager.instance.SetMusic());
    }

    public void SetVibrate()
    {
        Click();
        DisplayStatusVibrate(Manager.instance.SetVibration());
    }

    public void _click_NextLanguage() => ChangeLanguage(isNext: true);

    public void _click_BackLanguage() => ChangeLanguage(isNext: false);

    public void OpenPopUpQuit()
    {
        // With unlimited hearts the still picture replaces the animated heart, which is then not
        // played.
        var isUnlimited = Manager.instance.IsInfinityHeart();
        bgInfinityHeart.SetActive(isUnlimited);
        animHeart.Node.SetActive(!isUnlimited);
        TurnTo(popUpQuit).PopIn();
        if (!isUnlimited)
            animHeart.Play("Action_Heart");
    }

    public void ButtonStay()
    {
        // Once the exit has begun, the settings page must not come back.
        if (!LevelExit.IsUnderWay)
            OpenPopUpSetting(isFromPopUpQuit: true);
    }

    public void ButtonQuit()
    {
        // A second press during the exit would raise countAds and give up the level again.
        if (LevelExit.IsUnderWay)
            return;
        Click();
        // Win and Lose raise the same counter, so a level that is quit counts like one that ended.
        GameplayController.countAds++;
        LevelExit.GiveUp(atBlack: () =>
        {
            pnlSetting.SetActive(false);
            Game.QuitGame(isWinGame: false, isOffUI: true);
        });
    }

    public void OpenPopUpHowToPlay()
    {
        Click();
        TurnTo(popUpHowToPlay).DropIn();
    }

    public void ButtonIKnow()
    {
        // Presses while the page drops out are ignored, so one closing is queued. When the tween
        // completes, the whole menu closes and the level resumes, without a return to the settings
        // page.
        if (leavingHowToPlay is { IsPlaying: true })
            return;
        Click();
        leavingHowToPlay = popUpHowToPlay.DropOut().OnComplete(ClosePopUpSetting);
    }

    private static void Click() => SoundMusicController.instance.PlaySound_Click();

    private void ChangeLanguage(bool isNext)
    {
        Click();
        txtCurrentLanguage.Text = MyLanguage.instance.SetLanguage(isNext);
    }

    /// <summary>
    /// Switches the other pages off and returns the shown one, so that the caller can chain its
    /// entrance. The panel around them is not touched.
    /// </summary>
    private Node TurnTo(Node page)
    {
        foreach (var other in new[] { popUpSetting, popUpQuit, popUpHowToPlay })
            other.SetActive(other == page);
        return page;
    }
}
