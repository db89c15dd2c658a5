/*
 * Stages the dialogs that come around a level and takes pictures of them: winning, losing, giving
 * up, pausing, buying a booster and the video gift. A script gets a running level from Playing or,
 * for the win with an offer, from its own loop, forces the state it needs inside game.Do, clicks
 * its way on and lets game time pass before Stage.Take. Its steps build on one another, since
 * counters, coins and open panels carry over from picture to picture, so moving one step changes
 * those after it.
 */
using Quenlow.Bridge;

namespace Gleamhollow.Harness;

public static class DialogShots
{
    [Shot("play-win")]
    public static void Win(Stage stage)
    {
        foreach (var (level, timeLeft, state) in new[] { (2, 0.9f, "three-stars"), (16, 0.1f, "one-star") })
        {
            var game = Playing(stage, level);
            game.Do(() =>
            {
                // The clock is set before Win, so that the level is won with that time on it: of
                // 200 seconds, 0.9 leaves 180 and 0.1 leaves 20.
                game.Level.timeRemaining = game.Level.totalDuration * timeLeft;
                UIController.instance.ShowTime(game.Level.timeRemaining);
                game.Level.Win();
            });
            game.Run(1.6);
            // Level 2 alone is also caught mid-celebration, so two levels give three pictures.
            // Both reach their star page 5.1 seconds after the win.
            if (level == 2)
                stage.Take("celebration");
            game.Run(3.5);
            stage.Take(state);
        }
    }

    [Shot("play-win-offer")]
    public static void WinWithOffer(Stage stage)
    {
        // Whether a pack comes with the page is drawn: the first seed that brings one is staged.
        TestGame game;
        // The seed belongs to the setup, so each try needs a game of its own. The bound of 20 ends
        // the search when no seed brings a pack, and the last game is then pictured as it stands.
        for (var seed = 1UL; ; seed++)
        {
            game = stage.Start(GameSetup.AtLevel(35).Seasoned().WithoutAds().WithoutBanner() with { Seed = seed });
            game.StartLevel();
            game.Do(game.Level.Win);
            game.Run(5);
            if (UIHome.instance.trsfKhungCustomSaleBottom.IsActive || seed == 20)
                break;
        }
        stage.Take("rating");
        game.Click("ClosePanelRate");
        game.Run(0.5);
        stage.Take();
    }

    [Shot("play-lose")]
    public static void Lose(Stage stage)
    {
        var game = Playing(stage, 37);
        game.Do(() => UIHome.instance.cachePeakBuffet = 1);
        // The ids are copied into a list before Pick starts, so the query is not read again while
        // the heap changes.
        game.Pick(game.Level.spawnedMissionItems.Take(2).Select(item => item.id).ToList(), seconds: 1);
        game.LoseLevel();
        Take(1, "banner");
        Take(2, "out-of-space");
        game.Click("UILose/ButtonBuyContinue");

        // Both counters are in place before time runs out, so the losing page opens with them.
        game.Do(() => (Manager.instance.countLoseTime, UILose.instance.CountWatchAdsContinue) = (2, 3));
        game.RunOutOfTime();
        Take(3, "out-of-time");
        game.Do(() => Phone.Prefs.SetInt("CountFreeCoin", 1));
        game.Click("UILose/ButtonWatchAdsCoin");
        game.WatchAd();
        Take(3, "no-video");
        game.Click("UILose/ButtonClose");
        Take(2.5, "stakes");
        game.Do(() => Manager.instance.Coin = 0);
        game.Click("UILose/ButtonBuyContinue");
        Take(1.5, "shop");

        // Waits count from the picture before, not from the loss: the banner is taken after 1
        // second, out-of-space after 3.
        void Take(double after, string state)
        {
            game.Run(after);
            stage.Take(state);
        }
    }

    [Shot("play-try-again")]
    public static void TryAgain(Stage stage)
    {
        var game = Playing(stage, 11);
        GiveUp();
        stage.Take("early");
        game.Click("UITryAgain/Buy");
        game.Run(0.5);
        stage.Take("buy-more");

        game = Playing(stage, 1500);
        game.Do(() =>
        {
            UIHome.instance.cachePeakBuffet = 2;
            game.Level.goalItems[game.Level.goalItems.Keys.First()] = 0;
            Manager.instance.AddReward(new Reward(Item.InfinityClock, 30));
            Manager.instance.Lightning = Manager.instance.MagicBall = 2;
        });
        GiveUp();
        game.Click("UITryAgain/Stock");
        game.Run(0.1);
        stage.Take("streak");
        // Hearts and ads both go before the retry is clicked, so that it meets an empty stock of
        // hearts.
        game.Do(() => (Manager.instance.Heart, BridgeController.instance.CanShowAds) = (0, false));
        game.Click("UITryAgain/ButtonTryAgain");
        game.Run(1.5);
        stage.Take("no-hearts");
        game.Click("_click_RefillHeart");
        game.Run(3);
        stage.Take("refilled");

        void GiveUp()
        {
            game.RunOutOfTime();
            game.DeclineToContinue();
            game.Run(0.7);
        }
    }

    [Shot("play-settings")]
    public static void Settings(Stage stage)
    {
        var game = Playing(stage, 16);
        game.Click("Pause");
        Press("SetMusic", null);
        Press("OpenPopUpQuit", "quit");
        game.Click("Quit/ButtonStay");
        // The reward is added while the quit page is closed, so that its second opening finds
        // unlimited hearts.
        game.Do(() => Manager.instance.AddReward(new Reward(Item.InfinityHeart, 30)));
        Press("OpenPopUpQuit", "quit-unlimited");
        game.Click("Quit/ButtonStay");
        Press("OpenPopUpHowToPlay", "how-to-play");
        game.Click("ButtonIKnow");
        Press("SettingMenu/ToggleMenu", "fan-out");

        void Press(string button, string? state)
        {
            game.Click(button);
            game.Run(1.6);
            stage.Take(state);
        }
    }

    [Shot("play-buy-more")]
    public static void BuyMore(Stage stage)
    {
        var game = Playing(stage, 16);
        game.Do(() => Manager.instance.FreezeTime = 0);
        game.Click("ButtonFreezeTime");
        game.Run(0.5);
        stage.Take();
    }

    [Shot("play-video-gift")]
    public static void VideoGift(Stage stage)
    {
        var game = Playing(stage, 21);
        game.Do(() => UIVideoGift.instance.OpenPanelAnimVideoGift(Vector3.Zero));
        game.Run(2.2);
        stage.Take("offer");
        game.Click("UIVideoGift/ButtonOpen");
        game.WatchAd();
        game.Run(4);
        stage.Take("rewards");
    }

    /// <summary>
    /// Starts a new game on the stage and brings it past the level's tutorial, which could
    /// otherwise stand in the way of a script's clicks. Changes made to an earlier game's level are
    /// not in this one.
    /// </summary>
    private static TestGame Playing(Stage stage, int level)
    {
        var game = stage.Start(GameSetup.AtLevel(level).Seasoned());
        game.StartLevel();
        game.FollowTutorial();
        return game;
    }
}
