/*
 * Covers the ways a player can halt a level and return to it: the settings dialog, the quick
 * switches beside the pause button and the purchase of an empty booster. Each test notes the
 * remaining time or sets the coins, goes through the menus by clicks and then checks that the
 * level has stood still, resumed or ended. Sound settings live on the player, so both menus must
 * show the same state.
 */
namespace Gleamhollow.Tests;

public sealed class PauseMenuTests : DialogScene
{
    private UISettings Dialog => Game.Get<UISettings>();

    [Fact]
    public void TheLevelWaitsWhileSettingsAreChanged()
    {
        Play();
        Game.Click("Pause");
        var time = Level.TimeRemaining;
        Game.Click("UISettings/SetMusic");
        Game.Click("UISettings/_click_NextLanguage");
        Game.Click("UISettings/OpenPopUpQuit");
        Game.Click("UISettings/ButtonStay");
        Game.Click("UISettings/OpenPopUpHowToPlay");
        Game.Click("UISettings/ButtonIKnow");
        // Exact equality is meant: not even one step of level time may pass during the whole tour
        // of the menus.
        Assert.Equal((time, true, false), (Level.TimeRemaining, Player.isMuteMusic, Player.isMuteSound));
        Assert.Equal("Niveau 16", Game.Get<UIController>().txtLevelIngame.Text);

        Game.Run(1);
        Assert.True(Level.timeIsRunning);
    }

    [Fact]
    public void QuittingActsOnce()
    {
        Play();
        var returns = Game.Home.numBackHome;
        Game.Click("Pause");
        Game.Click("UISettings/OpenPopUpQuit");
        Game.Click("UISettings/ButtonQuit");
        // A second call after the click must change nothing: one return home, one level_lose event
        // and one heart lost.
        Game.Do(Dialog.ButtonQuit);
        Game.ReachHome();

        Assert.Equal((returns + 1, 1, 4), (Game.Home.numBackHome, Sent("level_lose"), Player.Heart));
    }

    [Fact]
    public void TheQuickSwitchesBesideThePauseButtonHoldTheLevelWhileTheyAreOutAndShareItsSettings()
    {
        Play();
        var menu = Game.Get<SettingMenu>();
        Game.Click("SettingMenu/ToggleMenu");
        // The second press follows at once and must not fold the menu again, which is why
        // isExpanded is still true below.
        Game.Click("SettingMenu/ToggleMenu");
        var time = Level.TimeRemaining;
        Game.Run(2);
        Assert.Equal((true, GameplayStatus.Pause, time), (menu.isExpanded, Level.gameplayStatus, Level.TimeRemaining));

        Game.Click("SettingMenu/Sound");
        Assert.Equal((true, menu.soundOff), (Player.isMuteSound, Game.Find("SettingMenu/Sound").Get<Image>().Sprite));
        Game.Click(menu.background);
        Game.Run(1);
        Assert.Equal((false, GameplayStatus.Playing), (menu.isExpanded, Level.gameplayStatus));
        Assert.True(Level.TimeRemaining < time);

        // A switch thrown in the pause menu shows in the quick switches, and the other way round.
        Game.Click("Pause");
        Assert.Equal("theme/switch-off", Dialog.statusSound.Track.Sprite?.Name);
        Assert.False(Game.CanClick("SettingMenu/ToggleMenu"));
        // Music is switched in the dialog and then read from the quick switches, the reverse of
        // the sound check above.
        Game.Click("UISettings/SetMusic");
        Game.Click("UISettings/Resume");
        Game.Click("SettingMenu/ToggleMenu");
        Game.Run(1);
        Assert.Equal(menu.musicOff, Game.Find("SettingMenu/Music").Get<Image>().Sprite);
        Game.Click(menu.background);

        // Over a level that is won, the button takes no press, and nothing can set the level going again.
        Game.Run(1);
        // Wins directly, so the button is tried over a level that has ended but whose scene is
        // still there.
        Game.Do(Level.Win);
        Game.Run(0.2);
        Assert.False(Game.CanClick("SettingMenu/ToggleMenu"));
    }

    /// <summary>
    /// Three cost 120 coins together. With 119 nothing is sold, and the level stays paused behind
    /// the offer.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 3, GameplayStatus.Playing)]
    [InlineData(119, 119, 0, GameplayStatus.Pause)]
    public void AnEmptyBoosterIsSoldInThrees(int coins, int coinsAfter, int stock, GameplayStatus status)
    {
        Play();
        Game.Do(() => (Player.Coin, Player.Undo) = (coins, 0));
        Game.Click("ButtonUndo");
        // Tries to open the settings while the offer is showing; the panel must stay closed and
        // the purchase must still work.
        Game.Do(() => Dialog.OpenPopUpSetting(false));
        Game.Click("ButtonBuyMoreSupport");

        Assert.Equal((coinsAfter, stock, status), (Player.Coin, Player.Undo, Level.gameplayStatus));
        Assert.False(Dialog.pnlSetting.IsActive);
    }
}
