/*
 * Checks what a trip from the home screen into a level and back does to level, hearts, boosters
 * and streak, for wins, losses, quits and interrupted runs. Each test starts its own TestGame at a
 * prepared level, drives it by clicks and reads the outcome from Manager, the home screen and the
 * level controller. A started level normally stakes a heart that only a win gives back, and most
 * expected numbers follow from that. The later tests cover starts that must be refused or must
 * fail without cost.
 */
using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class LevelRoundTripTests
{
    private static Manager Player => Manager.instance;

    [Theory]
    [InlineData(LevelEnding.Win, true, 12, 6)]
    [InlineData(LevelEnding.Win, false, 12, 6)]
    [InlineData(LevelEnding.Win, true, 49, 12)]
    [InlineData(LevelEnding.Win, false, 49, 12)]
    [InlineData(LevelEnding.Win, true, 46, 2)]
    [InlineData(LevelEnding.Loss, true, 31, 12)]
    [InlineData(LevelEnding.Loss, false, 12, 6)]
    [InlineData(LevelEnding.Quit, true, 12, 6)]
    [InlineData(LevelEnding.Quit, false, 31, 12)]
    public void TheChainEndsWithPlayUsable(LevelEnding ending, bool isOnline, int level, int month)
    {
        // The games are played on the 24th of the month, except in February, where the 10th is
        // used.
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(level).On(2027, month, month == 2 ? 10 : 24));
        game.Device.Online = isOnline;
        var hearts = Player.Heart;
        var pressed = game.PlayRoundTrip(ending);

        var isWin = ending == LevelEnding.Win;
        // A win gives the staked heart back and moves on a level; a loss or a quit keeps the level
        // and costs the heart.
        Assert.Equal((isWin ? level + 1 : level, isWin ? hearts : hearts - 1), (Player.Level, Player.Heart));
        Assert.Equal(isWin, pressed.Exists(path => path.Contains("BoosterGift")));
        // Offline, the notice has to be the last thing pressed on the way home; online it must not
        // be. An empty list counts as no notice.
        Assert.Equal(!isOnline, pressed.LastOrDefault()?.Contains("Offline notice") == true);
        game.Click(game.Home.btnPlayInHome);
        game.Until(() => game.Home.objPanelSelectBooster.IsActive);
        // The retry buttons replace nothing after a win, since the next level has not been tried
        // yet.
        Assert.Equal(!isWin, game.Home.objRetryBtns.IsActive);
    }

    [Fact]
    public void TheOpeningLevelsFollowEachOtherForFreeUntilTheHomeScreen()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(8));
        game.StartLevel();
        var (hearts, fans) = (Player.Heart, Player.Fan);
        game.EndLevel(LevelEnding.Quit);
        // Quitting level 8 leads straight back into level 8 with three fans more. The win that
        // follows adds no further fans, so the gift comes once.
        Assert.Equal((8, fans + 3), (game.StartLevel().currentLevel, Player.Fan));
        game.EndLevel(LevelEnding.Win);
        Assert.Equal((9, fans + 3, 20), (game.StartLevel().currentLevel, Player.Fan, StarChestCtrll.instance.GetCurrentStarMission()));
        Assert.False(game.Home.isActiveHomeMenu());

        game.EndLevel(LevelEnding.Win);
        game.ReachHome();
        // The hearts noted inside level 8 are unchanged after a quit and two wins, which shows
        // that the quit cost nothing.
        Assert.Equal((10, hearts), (Player.Level, Player.Heart));
    }

    [Fact]
    public void AWinRaisesTheStreakEvenIfTheGameClosesOnTheWayHomeAndAQuitEndsIt()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(26).Seasoned());
        var hearts = Player.Heart;
        game.PlayRoundTrip(LevelEnding.Win);
        game.PlayFromHome();
        // This win is not followed home: the game restarts first, so both the streak and the
        // returned heart must already have been saved.
        game.EndLevel(LevelEnding.Win);
        game.Restart().ReachHome();
        // The streak is -1 without a win and 0 after one, so 1 proves that both wins counted.
        Assert.Equal((1, hearts), (Player.GetCurrentPeakBuffet(), Player.Heart));

        game.PlayRoundTrip(LevelEnding.Quit);
        Assert.Equal((-1, 2), (Player.GetCurrentPeakBuffet(), Phone.Prefs.GetInt("omvik_total_days_played")));
    }

    [Fact]
    public void TryingAgainGoesStraightBackInAndPaysForItsHeartAndBooster()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12).Seasoned());
        game.Do(() => Player.Lightning = 2);
        var hearts = Player.Heart;
        game.PlayFromHome();
        game.StartLevel();
        game.LoseAndDecline();
        game.Click("UITryAgain/Lightning slot/Stock");
        game.Click("UITryAgain/ButtonTryAgain");
        // The lost attempt took one heart and the new one stakes another, hence two fewer than at
        // the start.
        game.SitThroughAdsUntil(() => Player.Heart == hearts - 2);
        // Of the two lightning boosters one is spent on the new attempt, and the home menu never
        // comes between.
        Assert.Equal((12, 1, false), (game.StartLevel().currentLevel, Player.Lightning, game.Home.isActiveHomeMenu()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAHeartOnlyUnlimitedHeartsStartALevel(bool isUnlimited)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12).Seasoned());
        game.Do(() => Player.Heart = 0);
        if (isUnlimited)
            game.Do(() => Player.AddReward(new Reward(Item.InfinityHeart, 30)));
        game.Click(game.Home.btnPlayInHome);
        game.Click("_click_PlayInPopupSelectBooster");
        game.Run(4);
        // A current level of 0 means that no level was started. Unlimited hearts let level 12
        // start and leave the count at 0 instead of taking it below.
        Assert.Equal((isUnlimited ? 12 : 0, 0), (game.Level.currentLevel, Player.Heart));
        Assert.False(game.Home.objPanelSelectBooster.IsActive);
    }

    [Fact]
    public void TheVideoRetryStartsOnlyWhenWatchedOut()
    {
        // The retry mark is stored before the game starts, so that the pop-up offers the button
        // that plays for a video.
        var retrying = GameSetup.AtLevel(12).Seasoned().Prepared(() => Phone.Prefs.SetInt(LevelAnalytics.RetryLevelKey, 1));
        using var game = TestGame.StartAtHome(retrying);
        game.Click(game.Home.btnPlayInHome);
        game.Click("_click_PlayWithAds");
        game.SkipAd();
        game.Run(5);
        // A skipped video must start nothing, yet leave the button usable for the second try.
        Assert.Equal(0, game.Level.currentLevel);
        game.Click("_click_PlayWithAds");
        game.WatchAd();
        game.Until(() => game.Level.currentLevel == 12);
    }

    [Fact]
    public void InStreamModeOnlyLevel1SkipsTheHomeScreenAndTheOpeningLevelsSkipTheBoosters()
    {
        using var game = TestGame.Launch();
        // The flag has to be set between launching and the end of loading, when the game decides
        // where to go first.
        BridgeController.instance.isGameStreamBase = true;
        game.FinishLoading().EndLevel(LevelEnding.Win);
        game.ReachHome();
        game.Click(game.Home.btnPlayInHome);
        // No booster pop-up is clicked here, so level 2 must start from the play button alone,
        // with one of five hearts staked.
        game.Until(() => game.Level.currentLevel == 2 && Player.Heart == 4, seconds: 5);
    }

    [Fact]
    public void PastTheLastLevelPlayDoesNothing()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(LevelFile.LastLevel + 1));
        game.Click(game.Home.btnPlayInHome);
        game.Run(1);
        Assert.Equal(("Coming soon", false), (game.Home.textButtonPlayHome.Text, game.Home.objPanelSelectBooster.IsActive));
    }

    [Theory]
    [InlineData("""{"duration": 60, "goals": [{"id": "duck", "count": 3}, {"id": "unicorn", "count": 3}]}""",
        "goals[1]: the catalogue has nothing for \"unicorn\"")]
    [InlineData("""{"duration": 60, "goals": [{"id": "duck", "count": 3000000}]}""", "goals[0] count should be a whole number")]
    [InlineData(null, "There is no packaged resource")]
    public void AFaultyLevelIsNamedCostsNoHeartAndLeavesPlayUsable(string? json, string complaint)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12).Seasoned().WithLevelFile(12, json));
        var hearts = Player.Heart;

        // The second round proves that the first failure left play usable, and the count of log
        // lines shows one complaint for each attempt.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            game.Click(game.Home.btnPlayInHome);
            game.Until(() => game.Home.objPanelSelectBooster.IsActive);
            game.Click("_click_PlayInPopupSelectBooster");
            // The fade has to end first, as the checks below are about the home screen that the
            // player is returned to.
            game.Until(() => !FadeManager.instance.isRunning);
            game.Run(0.5);

            Assert.Equal(attempt, game.Log.Count(line => line.Contains("Level0012") && line.Contains(complaint)));
            Assert.Contains(TextNotice.instance.txtNotices,
                toast => Sight.IsShown(toast.Node) && toast.Label.Text == "This level could not be loaded.");
            Assert.Equal((hearts, 0, true), (Player.Heart, GameplayController.instance.currentLevel, game.Home.isActiveHomeMenu()));
            Assert.False(game.Home.objPanelSelectBooster.IsActive);
        }
    }
}
