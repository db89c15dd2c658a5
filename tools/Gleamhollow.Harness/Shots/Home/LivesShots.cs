/*
 * Pictures the lives popups, the settings, the daily bonus and the challenge calendar for a
 * level-37 player with 1250 coins. The local Take clicks a button, lets time pass and takes the
 * picture, so its calls form a chain in which one popup leads to the next. Where no click leads to
 * a state, it is set on the controllers inside Do.
 */
namespace Gleamhollow.Harness;

internal static class LivesShots
{
    private static GameSetup Player => GameSetup.AtLevel(37, coins: 1250).Seasoned();

    [Shot("home-lives")]
    private static void Lives(Stage stage)
    {
        // Two hearts leave room for more, and the six banked give the bank something to send.
        var game = stage.StartAtHome(Player.WithHearts(2, banked: 6));
        Take(stage, game, "_click_ShowMoreHeart", "more");
        game.Do(() =>
        {
            // The count is changed directly, so the check is called by hand to make the popup
            // follow it.
            game.Home.CountWatchHeart = 0;
            game.Home.CheckCountWatchHeart();
        });
        game.Run(0.5);
        stage.Take("no-videos");
        Take(stage, game, "_click_FreeLives", "bank");
        Take(stage, game, "_click_Use", "flight");
        game.ReachHome();
        stage.Take("counter");
        game.Do(() =>
        {
            Manager.instance.AddReward(new Reward(Item.InfinityHeart, 120));
            // Emptying the bank here also prepares the "bank-empty" picture further down.
            LivesBank.instance.TotalLives = 0;
            LivesBank.instance.CheckNotice();
        });
        game.Step();
        stage.Take("unlimited");
        game.Do(LivesBank.instance.Show);
        game.Run(1);
        stage.Take("bank-empty");
    }

    [Shot("home-settings")]
    private static void Settings(Stage stage)
    {
        var game = stage.StartAtHome(Player);
        game.Click("_click_ShowSetting");
        Take(stage, game, "_click_SetMusic", null);
        Take(stage, game, "Change avatar", "avatars");
        game.Click("Picture chooser/Cancel");
        Take(stage, game, "_click_Rename", "rename");
        game.Click("_click_CloseRename");
        game.Do(() => game.Get<ChooseAvtCtrll>().ShowLogoGuild(10));
        game.Run(1);
        stage.Take("logos");
    }

    [Shot("home-daily-bonus")]
    private static void DailyBonus(Stage stage)
    {
        var game = stage.StartAtHome(Player);
        game.SetLoginDay(4);
        Take(stage, game, "DailyBonus/ShowDailyBonus", null);
        // At 0.6 s, instead of the usual 1.1, the reward is still being collected.
        Take(stage, game, "Day 4", "collecting", seconds: 0.6);
        Take(stage, game, "ShowDetailRewardD7", "details");
        game.ReachHome();
        // The day is changed with the dialog closed; opening it again shows day 7.
        game.SetLoginDay(7);
        Take(stage, game, "DailyBonus/ShowDailyBonus", "last-day");
    }

    [Shot("home-calendar")]
    private static void Calendar(Stage stage)
    {
        var game = stage.StartAtHome(Player.On(2026, 9, 18));
        // Leaves gaps, such as the 4th and the 11th to 13th, so won and missed days both show
        // before the 18th.
        game.SetChallengesWon(new DateTime(2026, 9, 1), [1, 2, 3, 5, 8, 9, 10, 14, 17]);
        game.Do(DailyMissionEveryDaysCtrll.instance.Open);
        game.Run(1);
        stage.Take();
        // August 2026 has 31 days and begins on a Saturday, so it needs six rows whether weeks
        // start on Sunday or Monday.
        Take(stage, game, "_click_BackMonth", "six-weeks");
    }

    private static void Take(Stage stage, TestGame game, string button, string? state, double seconds = 1.1)
    {
        game.Click(button);
        game.Run(seconds);
        stage.Take(state);
    }
}
