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
        Game.Do(Dialog.ButtonQuit);
        Game.ReachHome();

        Assert.Equal((returns + 1, 1, 4), (Game.Home.numBackHome, Sent("level_lose"), Player.Heart));
    }

    [Fact]
    public void TheFanOutMenuIgnoresASecondPressAndSharesItsSettings()
    {
        Play();
        var menu = Game.Get<SettingMenu>();
        Game.Do(() => menu.Node.SetActive(true));
        Game.Click("SettingMenu/ToggleMenu");
        Game.Click("SettingMenu/ToggleMenu");
        Game.Run(0.6);
        Assert.Equal(GameplayStatus.Pause, Level.gameplayStatus);

        Game.Click("SettingMenu/Sound");
        Game.Click(menu.background);
        Assert.Equal((true, GameplayStatus.Playing), (Player.isMuteSound, Level.gameplayStatus));

        // Over a level that something else holds, the menu comes and goes and leaves it held.
        Game.Do(() => Level.PauseGame());
        Game.Run(0.6);
        Game.Click("SettingMenu/ToggleMenu");
        Game.Run(0.6);
        Game.Click(menu.background);
        Assert.Equal((false, GameplayStatus.Pause), (menu.isExpanded, Level.gameplayStatus));
    }

    [Theory]
    [InlineData(120, 0, 3, GameplayStatus.Playing)]
    [InlineData(119, 119, 0, GameplayStatus.Pause)]
    public void AnEmptyBoosterIsSoldInThrees(int coins, int coinsAfter, int stock, GameplayStatus status)
    {
        Play();
        Game.Do(() => (Player.Coin, Player.Undo) = (coins, 0));
        Game.Click("ButtonUndo");
        Game.Do(() => Dialog.OpenPopUpSetting(false));
        Game.Click("ButtonBuyMoreSupport");

        Assert.Equal((coinsAfter, stock, status), (Player.Coin, Player.Undo, Level.gameplayStatus));
        Assert.False(Dialog.pnlSetting.IsActive);
    }
}
