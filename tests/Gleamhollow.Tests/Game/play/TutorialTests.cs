/*
 * Plays the taught levels from a fresh start and checks what a lesson permits, what it holds back
 * and the state it leaves. FollowTutorial carries out the steps that the lesson asks for, so each
 * test compares the level before and after that call. Two tests stand apart: one asks SpecialDebut
 * directly about shared unlock levels, the other lets the bot play a whole level.
 */
namespace Gleamhollow.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_level_takes_only_the_toy_under_the_hand_until_a_set_has_cleared()
    {
        using var game = TestGame.Start();
        var level = game.StartLevel();
        var tutorial = UITutorial.instance;

        // Taps the last goal, while the hand points at the first. Neither this tap nor the call to
        // ResumeGame may get past the lesson: the row stays empty and the timer stays full.
        game.Tap(game.Uncover(level.spawnedGoalItems[^1]));
        game.Do(level.ResumeGame);
        game.Run(1);
        Assert.Equal((0, level.totalDuration), (level.selectedItems.Count, level.TimeRemaining));
        Assert.True(Vector3.Distance(level.cam.WorldToUI(level.spawnedGoalItems[0].Node.Position), tutorial.trsfHand.Position) < 0.01f);

        game.FollowTutorial();
        game.Run(1);
        Assert.Equal((true, false, true), (level.timeIsRunning, tutorial.trsfHand.IsActive, Sight.IsShown(tutorial.toolTip.Node)));
        Assert.DoesNotContain(level.Items, item => item.outline.Enabled);

        game.WinLevel();
        string[] expected = ["tutorial_start", "level_start", "level_start_new", "tutorial_end"];
        // Other events are filtered out first, so the comparison covers the order of these four
        // and that each was sent once.
        Assert.Equal(expected, game.Device.Analytics.EventNames.Where(expected.Contains));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(33)]
    public void A_lesson_holds_the_timer_costs_nothing_and_leaves_the_level_running(int number)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(number));
        var level = game.StartLevel();
        // Read before the lesson uses a booster, so that the later comparison shows the use was
        // not taken from the player's stock.
        var stocks = UIController.instance.Boosters.Select(booster => booster.Stock).ToList();
        Assert.Equal((true, level.totalDuration), (level.isPlayTutorial, level.TimeRemaining));
        // Level 5 opens its lesson with one object already in the row; the others begin with an
        // empty one.
        Assert.Equal(number == 5 ? 1 : 0, level.selectedItems.Count);

        game.FollowTutorial();
        game.Run(1);

        // After the lesson of level 9 the timer is still held although the status is Playing, so a
        // stopped timer is the right result there.
        var isFrozen = number == 9;
        Assert.Equal((GameplayStatus.Playing, !isFrozen), (level.gameplayStatus, level.timeIsRunning));
        Assert.Equal(stocks, UIController.instance.Boosters.Select(booster => booster.Stock));
        Assert.Empty(level.selectedItems);
    }

    [Fact]
    public void The_first_mission_level_waits_for_its_mission_object()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var level = game.StartLevel();
        Assert.Equal((true, false), (level.isPlayTutorialMission, level.timeIsRunning));
        // Single and Same together demand that the mission object is outlined and that nothing
        // else is.
        Assert.Same(level.spawnedMissionItems[0], Assert.Single(level.Items, item => item.outline.Enabled));

        game.FollowTutorial();

        Assert.Equal((1, true), (level.totalSpecialCollect, level.timeIsRunning));
        Assert.DoesNotContain(level.Items, item => item.outline.Enabled);
    }

    [Fact]
    public void The_first_lesson_follows_a_language_chosen_in_the_pause_menu()
    {
        using var game = TestGame.Start();
        game.StartLevel();
        // Kept while the lesson is open, because the text must change in place and not only at the
        // next start.
        var english = UITutorial.instance.txtDescription.Text;

        game.Click("Hud/Pause");
        game.Click("UISettings/_click_NextLanguage");

        Assert.NotEqual(english, UITutorial.instance.txtDescription.Text);
    }

    [Fact]
    public void Of_two_specials_at_one_level_the_bin_is_taught()
    {
        var unlocks = new DataUnlock { levelUnlock_Item_Bomb = 40, levelUnlock_Item_DustBin2 = 40, levelUnlock_Item_Fan = 40 };
        // Teaching and placing are separate lookups: with three unlocks at level 40, TaughtAt
        // answers with lesson 5 and PlacedAt with pinWheel.
        Assert.Equal((5, "pinWheel"), (SpecialDebut.TaughtAt(40, unlocks)!.Lesson, SpecialDebut.PlacedAt(40, unlocks)!.Id));
    }

    [Fact]
    public void The_bot_wins_an_early_level_by_sight()
    {
        var attempt = PlayCommand.Try(GameSetup.AtLevel(6));
        Assert.Empty(attempt.Errors);
        Assert.True(attempt.Won);
    }
}
