/*
 * Covers what happens between touching a toy and its effect on the row, the goals and the outcome
 * of the level. A test stages toys on the game inherited from LevelScene, picks them through
 * Game.Pick or raw presses, and reads Row, Card and the level's state. The seconds given to Pick
 * set the pace, which decides whether toys land one by one or overlap in flight.
 */
namespace Gleamhollow.Tests;

public sealed class PickingTests : LevelScene
{
    [Fact]
    public void A_held_toy_lights_up_at_once_and_is_let_go_by_moving_off_a_second_finger_or_a_pause()
    {
        StageFarm();
        var duck = Level.spawnedGoalItems[0];
        var nowhere = new Vector2(4, Game.World.Screen.Size.Y - 4);
        // Three ways to lose hold of a toy; each must cancel the pick even though the finger is
        // later lifted over that toy.
        Action[] waysOut =
        [
            () => Game.Move(nowhere),
            () => Game.Press(nowhere, finger: 1),
            () =>
            {
                Game.Do(() => Level.PauseGame());
                Game.Step();
                Game.Do(Level.ResumeGame);
            },
        ];
        // The same duck serves each round, which works only because a cancelled pick leaves it in
        // the heap. Uncover is called anew to get a point where it can be pressed.
        foreach (var letGo in waysOut)
        {
            var point = Game.Uncover(duck);
            Game.Press(point);
            Assert.True(duck.outline.Enabled);

            letGo();
            Game.Release(point);
            Game.Release(nowhere, finger: 1);
            Game.Run(0.5);

            Assert.Equal((false, duck.defaultSize), (duck.outline.Enabled, duck.Node.Scale));
            Assert.Empty(Row);
        }
    }

    [Fact]
    public void Twins_stay_together_a_set_clears_and_the_rest_close_up()
    {
        StageFarm();
        Game.Pick(["duck", "pig", "duck"]);
        // The second duck slips in beside the first and pushes the pig along.
        Assert.Equal(["duck", "duck", "pig"], Row);
        Assert.Equal("4", Card("duck").txtCounter.Text);

        // The third duck completes a set and clears it, and the fourth then stands behind the pig.
        // Of 21 toys 18 remain, because those in the row still count as Items.
        Game.Pick(["duck", "duck"], seconds: 0.35);
        Game.Run(1);

        Assert.Equal(["pig", "duck"], Row);
        Assert.All(Level.selectedItems, (item, slot) => Assert.Equal(Level.row[slot].X, item.Node.Position.X, 0.001f));
        Assert.Equal((3, 18), (Level.countCollectNewYear, Level.Items.Count()));
    }

    [Fact]
    public void Ten_picks_a_second_are_all_honoured_and_win_once()
    {
        Game.StageLevel([("duck", 12), ("frog", 12)], [("pig", 3)]);

        // The wait is shortened by two frames to make room for the press and release, so that
        // picks follow each other every 0.1 s.
        Game.Pick([.. Enumerable.Repeat("duck", 12), .. Enumerable.Repeat("frog", 12)], seconds: 0.1 - 2 * TestGame.FrameLength);
        Game.Run(3);

        Assert.Equal((GameplayStatus.Win, 1, 3), (Level.gameplayStatus, GameplayController.countAds, Level.Items.Count()));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Phone.Prefs.GetInt("RetryLevel", -1));
    }

    [Fact]
    public void The_sixth_toy_warns_and_the_seventh_loses_even_when_it_meets_the_last_goal()
    {
        Game.StageLevel([("duck", 1)], [("pig", 3), ("cat", 3), ("owl", 3)]);
        // No id is picked three times, so no set clears and the row really fills. The indicator
        // sits at -0.305 with five toys and at 0.305 with six.
        Game.Pick(["pig", "pig", "cat", "cat", "owl"], seconds: 0.7);
        Assert.Equal(-0.305f, Hud.lowSpaceIndicator.LocalPosition.Y, 0.001f);
        Game.Pick(["owl"], seconds: 0.7);
        Assert.Equal(0.305f, Hud.lowSpaceIndicator.LocalPosition.Y, 0.001f);

        Game.Pick(["duck"], seconds: 1);

        // The duck meets the only goal, but filling the seventh slot takes precedence, and the
        // loss is not put down to the clock.
        Assert.Equal((GameplayStatus.Lose, false, false), (Level.gameplayStatus, Level.timeIsRunning, UILose.instance.isLoseByEndTime));
    }

    [Fact]
    public void A_continue_is_not_lost_again_to_picks_that_landed_together()
    {
        StageFarm();
        Game.Pick(["pig", "pig", "cat", "cat", "owl"]);
        // Starting three picks during the pause makes them land together once play resumes: five
        // toys plus three exceed the seven slots.
        Game.Do(() => Level.PauseGame());
        foreach (var id in new[] { "owl", "bee", "duck" })
            Game.Do(() => Level.StartRoutine(Level.DelayPickItem(Level.Items.First(item => item.id == id && item.IsLoose), true)));
        Game.Run(1);
        Game.Do(Level.ResumeGame);
        Game.Run(0.1);
        Assert.Equal((GameplayStatus.Lose, 7), (Level.gameplayStatus, Row.Length));

        // Each Undo must succeed, as && would otherwise fail the assertion. Seven toys minus three
        // leave the pigs and cats, and the duck that found no room then lands as the fifth.
        Game.Do(() => Assert.True(Level.Undo() && Level.Undo() && Level.Undo()));
        Game.Do(Level.ResumeGame);
        Game.Run(1);

        Assert.Equal((GameplayStatus.Playing, 1), (Level.gameplayStatus, GameplayController.countAds));
        Assert.Equal(["pig", "pig", "cat", "cat", "duck"], Row);
    }

    [Fact]
    public void A_spare_toy_of_a_goals_kind_counts_for_the_goal_and_leaves_the_board_list()
    {
        Game.StageLevel([("duck", 3), ("frog", 3)], [("duck", 3)]);

        var spare = Game.Pick(Level.spawnedBoardItems[0]);

        // The goal falls from 3 to 2 although the picked duck was staged as a board toy.
        Assert.Equal(2, Level.goalItems["duck"]);
        Assert.DoesNotContain(spare, Level.spawnedBoardItems);
    }

    [Fact]
    public void A_box_of_goals_that_lands_after_the_win_is_empty()
    {
        Game.StageLevel([("duck", 1)], [("duck", 3), ("mysteryBox2", 1)]);

        // This duck meets the only goal, so the box picked next lands in a level already won and
        // must not raise the goal count above 0.
        Game.Pick(Level.spawnedBoardItems[0]);
        Game.Pick(["mysteryBox2"], seconds: 1);

        Assert.Equal((GameplayStatus.Win, 0), (Level.gameplayStatus, Level.goalItems["duck"]));
    }

    [Fact]
    public void Objects_that_act_alone_take_effect_and_free_their_slot()
    {
        Game.StageLevel([("duck", 3)], [("pig", 3)], seconds: 100);
        // The toys are spawned and picked one at a time, with 0.7 s for each to take effect before
        // the next.
        foreach (var id in new[] { "enlargerElement", "enlargerElement", "mysteryBox1", "mysteryBox2", "Key", "extraTime" })
        {
            Game.Do(() => Level.SpawnSpecialItem(id, 1));
            Game.Pick([id], seconds: 0.7);
        }

        Assert.Empty(Row);
        // Two enlargers multiply, 1.2 × 1.2 = 1.44, and only the board pig grows; the goal duck
        // keeps its size.
        Assert.Equal(Level.FindItemById("pig")!.Size * 1.44f, Level.spawnedBoardItems[0].Node.Scale, 0.001f);
        Assert.Equal(Level.FindItemById("duck")!.Size, Level.spawnedGoalItems[0].Node.Scale);
        // Three toys were staged and a box adds three or six, so both totals are accepted for
        // either list.
        Assert.Contains(Level.spawnedBoardItems.Count, new[] { 6, 9 });
        Assert.Contains(Level.spawnedGoalItems.Count, new[] { 6, 9 });
        Assert.Equal(Level.spawnedGoalItems.Count.ToString(), Card("duck").txtCounter.Text);
        Assert.Equal(1, Level.totalKeyCollect);
        // Starts from 100 s and gains 10 from extraTime, less the time played, within 0.1 s.
        Assert.Equal(110 - Level.totalTimePlayed, Level.TimeRemaining, 0.1f);
    }
}
