/*
 * Pictures the home hub and the booster popup for players at different levels and with different
 * stocks. AtHome seasons the setup before starting, while Introductions starts its level-10 player
 * without that. The local Take waits 1.5 seconds so that a popup can open, whereas stage.Take
 * pictures the game as it stands. Steps within a game follow on from one another, so a popup left
 * open is still there for the next click.
 */
using Tab = SlideHomeMenu.IndexTabBottom;

namespace Gleamhollow.Harness;

internal static class HubShots
{
    [Shot("home-hub")]
    private static void Hub(Stage stage)
    {
        var game = AtHome(stage, GameSetup.AtLevel(37, coins: 1250));
        stage.Take();
        game.OpenTab(Tab.OutFit);
        Take(stage, game, "outfit");

        game = AtHome(stage, GameSetup.AtLevel(12));
        game.Do(() => game.Home.ActiveIconUpdate(""));
        game.Do(() => game.Home.txtPlayerNameInHome.ShowPlayerText("Wilhelmina Worms"));
        Take(stage, game, "no-banner");
        game.Do(() => game.Home.objPanelNoInternet.SetActive(true));
        Take(stage, game, "offline");

        // One past the last level stands for a player who has won them all.
        AtHome(stage, GameSetup.AtLevel(LevelFile.LastLevel + 1));
        stage.Take("last-level");

        // Level 12 is given null in place of its level file, so pressing Play leads to the
        // faulty-level message instead of a board.
        game = AtHome(stage, GameSetup.AtLevel(12).WithLevelFile(12, null));
        game.Click(game.Home.btnPlayInHome);
        game.Run(1);
        game.Click("_click_PlayInPopupSelectBooster");
        // The message is pictured once the fade is over, with 0.4 s more for it to appear.
        game.Until(() => !FadeManager.instance.isRunning);
        game.Run(0.4);
        stage.Take("faulty-level");
    }

    [Shot("home-hub-hard")]
    private static void HardLevels(Stage stage)
    {
        foreach (var (type, state) in new[] { (LevelType.Hard, "hard"), (LevelType.ExtraHard, "extra") })
        {
            // Looks through levels 20-119, as Range takes a start and a count, so the shot follows
            // changes in the level files. First throws if no level has the type.
            var level = Enumerable.Range(20, 100).First(level => LevelFile.Load(Packaged.Resources, "Normal", level).Type == type);
            var game = AtHome(stage, GameSetup.AtLevel(level));
            stage.Take(state);
            game.Click(game.Home.btnPlayInHome);
            Take(stage, game, state + "-select");
        }
    }

    [Shot("home-boosters")]
    private static void Select(Stage stage)
    {
        var game = AtHome(stage, GameSetup.AtLevel(37));
        // The stock is set before the popup opens, so it is there from the start: four of one
        // booster, another on a timer, double rewards and the streak.
        game.Do(() =>
        {
            Manager.instance.Lightning = 4;
            Manager.instance.AddInfinityBooster(InfinityBooster.InfinityClock, 90);
            Manager.instance.AddInfinityBooster(InfinityBooster.X2Rewards, 30);
            Manager.instance.AddPeakBuffet(isRemove: false, cachePeakBuffet: 0);
        });
        game.Click(game.Home.btnPlayInHome);
        game.Click("Lightning slot/Stock");
        // Together with the wait in Take, the picture comes 3.5 s after the click.
        game.Run(2);
        Take(stage, game, "select");
        game.Click("ShowInfoPeakBuffet");
        Take(stage, game, "streak");
        // Closes the streak panel through the first button found inside it, which clears the way
        // to the buy button.
        game.Click(game.Find("StreakInfo").FindInChildren<ButtonScale>()!);
        game.Click("MagicBall slot/Buy");
        Take(stage, game, "buy");
    }

    [Shot("home-boosters-early")]
    private static void BeforeTheStreak(Stage stage)
    {
        // Searches levels 11-23 for a normal one, since a hard level would change the popup's
        // look.
        var level = Enumerable.Range(11, 13).First(level => LevelFile.Load(Packaged.Resources, "Normal", level).Type == LevelType.Normal);
        var game = AtHome(stage, GameSetup.AtLevel(level));
        game.Click(game.Home.btnPlayInHome);
        game.Run(1.5);
        stage.Take();
    }

    [Shot("home-boosters-retry")]
    private static void RetryInBoosterWeek(Stage stage)
    {
        // The retry mark is part of the setup, while the booster event is switched on by hand once
        // the popup is open.
        var game = AtHome(stage, GameSetup.AtLevel(26).Prepared(() => Phone.Prefs.SetInt(LevelAnalytics.RetryLevelKey, 1)));
        game.Click(game.Home.btnPlayInHome);
        game.Do(() => game.Home.ActiveObjectEventReturnBooster(true));
        game.Run(0.7);
        stage.Take();
    }

    [Shot("home-boosters-no-hearts")]
    private static void OutOfHeartsOverTheOffersBar(Stage stage)
    {
        // With no hearts left, pressing Play brings up the offer of more hearts while the offers
        // bar is open.
        var game = AtHome(stage, GameSetup.AtLevel(37).WithHearts(0));
        game.OpenOffersBar();
        game.Click("_click_PlayInPopupSelectBooster");
        Take(stage, game, "bar");
    }

    [Shot("home-boosters-new")]
    private static void Introductions(Stage stage)
    {
        var game = stage.StartAtHome(GameSetup.AtLevel(10));
        // Calls the introduction directly, without winning a level first; going home afterwards
        // clears it away.
        game.Do(() => game.Home.ShowUnlockedBoosterInGame(0, null, null));
        Take(stage, game, "gift");
        game.ReachHome();
        game.Click(game.Home.btnPlayInHome);
        game.Run(1);
        Take(stage, game, "tutorial");
        // The slot can't be used yet at level 10, so the click shows the locked state.
        game.Click("Lightning slot/Stock");
        Take(stage, game, "locked");
    }

    private static TestGame AtHome(Stage stage, GameSetup setup) =>
        stage.StartAtHome(setup.Seasoned());

    private static void Take(Stage stage, TestGame game, string state)
    {
        game.Run(1.5);
        stage.Take(state);
    }
}
