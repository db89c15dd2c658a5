/*
 * Follows the chain that plays before a level starts: the gift, then the chosen boosters, with the
 * level paused until all is done. Tests start it with PlayStartChain, advance game time and
 * compare status, timer, objects and use counters at chosen moments. The last test covers a reward
 * that is carried from one level into the next by a delay.
 */
namespace Gleamhollow.Tests;

public sealed class StartChainTests : LevelScene
{
    public StartChainTests() => StageFarm();

    private string[] BoosterObjects => [.. Level.spawnedBoosterItems.Select(item => item.id)];

    [Fact]
    public void The_gift_and_the_boosters_play_in_order_while_the_timer_stands()
    {
        var time = Level.TimeRemaining;
        Game.Do(() => Manager.instance.Level = 25);
        Game.PlayStartChain(streakTier: 1, lightning: true, clock: true, magicBall: true);
        Game.Run(2);
        Assert.Equal("buffet_2", Level.animPeakBuffet.Skin);
        Assert.Equal(["lightning", "lightning", "extraTime", "extraTime"], BoosterObjects);
        Assert.Equal(time, Level.TimeRemaining, tolerance: 0.1);

        Game.Run(3.5);
        // Of the farm's 12 plain objects the magic ball has taken 3, while lightning has yet to
        // strike, so 9 are left and the level is still held.
        Assert.Equal((GameplayStatus.Pause, 9), (Level.gameplayStatus, Level.spawnedBoardItems.Count));
        Assert.Equal(time + 30, Level.TimeRemaining, tolerance: 0.1);

        Game.Run(2);
        // Lightning has now taken 6 more. What remains is 9 goals, 3 plain objects and the 4
        // booster objects from the gift.
        Assert.Equal((GameplayStatus.Playing, true, 9 + 3 + 4), (Level.gameplayStatus, Level.timeIsRunning, Level.Items.Count()));
        Assert.Equal((1, 1, 1),
            (Level.countBoosterLightningUseStart, Level.countBoosterClockUseStart, Level.countBoosterMagicBallUseStart));
    }

    [Fact]
    public void Boosters_with_nothing_to_take_count_and_do_not_hold_the_level_up()
    {
        // The level has goals but no plain objects, so neither booster has a target. Three steps
        // are too few for an effect to play, so the chain must pass straight on.
        Game.StageLevel([("duck", 6)], []);
        Game.PlayStartChain(lightning: true, magicBall: true);
        Game.Step(3);

        Assert.Equal((GameplayStatus.Playing, 6), (Level.gameplayStatus, Level.Items.Count()));
        Assert.Equal((1, 1), (Level.countBoosterLightningUseStart, Level.countBoosterMagicBallUseStart));
    }

    [Fact]
    public void The_chain_does_not_resume_a_level_that_the_player_has_paused()
    {
        Game.Do(() => Level.PauseGame());
        Game.PlayStartChain(clock: true);
        Game.Run(1);
        // A count of 0 shows that the clock has not been used during the pause; it follows within
        // two steps of resuming.
        Assert.Equal((GameplayStatus.Pause, 0), (Level.gameplayStatus, Level.countBoosterClockUseStart));

        Game.Do(Level.ResumeGame);
        Game.Step(2);
        Assert.Equal((GameplayStatus.Playing, 1), (Level.gameplayStatus, Level.countBoosterClockUseStart));
    }

    [Fact]
    public void A_chain_that_is_cut_short_leaves_nothing_behind()
    {
        Game.Do(() => Manager.instance.Level = 25);
        Game.PlayStartChain(streakTier: 0, clock: true);
        Game.Run(0.7);
        Quit();
        // Gives anything still pending from the chain time to fire into the closed level, where it
        // would show as an object or as a visible gift.
        Game.Run(3);

        Assert.Equal((GameplayStatus.None, 0, false), (Level.gameplayStatus, Level.Items.Count(), Level.trsfPeakBuffet.IsActive));
    }

    [Theory]
    [InlineData(Item.Clock, false, 3)]
    [InlineData(Item.Clock, true, 0)]
    [InlineData(Item.Undo, false, 0)]
    public void A_video_reward_reaches_the_level_it_was_earned_for_and_no_other(Item kind, bool startsAnother, int arrivals)
    {
        Quit();
        Game.Do(() => Level.CheckUseSupportBooster(new Reward(kind, 3), 3.5f));
        Game.Run(1);
        Game.Do(() => Level.Init(12));
        if (startsAnother)
        {
            Quit();
            Game.Do(() => Level.Init(12));
        }
        var before = Level.Items.Count();
        // The delay of 3.5 seconds spans the change of level: 1 + 2.4 is 3.4, just before the
        // arrival, and the further 0.2 passes it.
        Game.Run(2.4);
        Assert.Equal(before, Level.Items.Count());
        Game.Run(0.2);
        Assert.Equal(before + arrivals, Level.Items.Count());
    }

    private void Quit() => Game.Do(() => Level.QuitGame(isWinGame: true, isOffUI: true));
}
