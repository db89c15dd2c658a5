/*
 * Follows a level from its goal cards and clock through pausing, quitting and replaying to its
 * outcome, and covers faulty data, the developer buttons and the rating panel. The tests inherit a
 * running game from LevelScene; xUnit builds the class anew for each test, so none sees another's
 * level. Actions go through Game.Do or simulated input, Game.Run lets time pass, and the results
 * are read from Level and Hud.
 */
namespace Gleamhollow.Tests;

public sealed class LevelLifeTests : LevelScene
{
    [Fact]
    public void Goals_of_one_id_share_a_card_and_the_cards_are_dealt_in_order()
    {
        Game.StageLevel([("duck", 3), ("frog", 0), ("duck", 6), ("pig", 3)], []);
        Game.Run(0.5);

        var cards = Hud.goalItemParent.FindAllInChildren<GoalItemController>();
        // The two duck entries add up to 9 on one card, a goal of 0 still gets its card, and the
        // cards stand 170 units apart.
        Assert.Equal([("duck", "9", 95f), ("frog", "0", 265), ("pig", "3", 435)],
            cards.Select(card => (card.id, card.txtCounter.Text, card.Node.LocalPosition.X)));
        Assert.All(cards, card => Assert.True(Sight.IsShown(card.txtCounter.Node)));
        Game.WinLevel();
    }

    [Fact]
    public void The_timer_counts_up_to_added_time_and_blinks_from_thirty_seconds_down()
    {
        StageFarm();
        // The pause stops the clock, so the remaining time is exactly what each step sets.
        Game.Do(() => Level.PauseGame());
        (float, string, bool)[] steps = [(125.7f, "2:05", false), (20, "0:20", true), (30, "0:30", true), (59.9f, "0:59", false)];
        // The steps share one display, so their order matters: the last one shows that blinking
        // stops again above thirty seconds. Fractions are cut off, 59.9 reading 0:59, and exactly
        // 30 already blinks.
        foreach (var (seconds, text, blinks) in steps)
        {
            Game.Do(() => Level.TimeRemaining = seconds);
            Game.Run(0.6);
            Assert.Equal((text, blinks), (Hud.txtTimeCounter.Text, Hud.txtTimeCounter.Color != Color.White));
        }
    }

    [Theory]
    [InlineData("pig", GameplayStatus.Lose)]
    [InlineData("duck", GameplayStatus.Win)]
    [InlineData("extraTime", GameplayStatus.Playing)]
    public void What_is_in_flight_when_time_runs_out_still_counts(string id, GameplayStatus outcome)
    {
        Game.StageLevel([("duck", 3)], [("pig", 3), ("extraTime", 1)]);
        Game.Pick(["duck", "duck"]);
        Game.Do(() => Level.TimeRemaining = 0.1f);

        // The clock had 0.1 s left and 0.4 s pass, yet the level must still be playing because the
        // toy has not landed. Then the third duck wins, the pig loses, and extraTime keeps the
        // clock running.
        Game.Pick([id], seconds: 0.4);
        Assert.Equal(GameplayStatus.Playing, Level.gameplayStatus);
        Game.Run(1.5);

        Assert.Equal((outcome, outcome == GameplayStatus.Playing), (Level.gameplayStatus, Level.timeIsRunning));
    }

    [Fact]
    public void Leaving_the_window_pauses_the_level_behind_the_settings()
    {
        StageFarm();
        var seconds = Level.TimeRemaining;

        Game.Leave(TimeSpan.FromMinutes(1));
        Game.Run(1);

        // The remaining time must be exactly what it was, so neither the minute away nor the
        // second after it is charged.
        Assert.Equal((GameplayStatus.Pause, seconds), (Level.gameplayStatus, Level.TimeRemaining));
    }

    [Fact]
    public void Nothing_of_a_quit_level_reaches_the_next()
    {
        StageFarm();
        Game.Pick(["pig"]);
        // Everything happens in one call with no frame between, so the pick, boosters and undo are
        // still under way when the level is quit and the next one begins.
        Game.Do(() =>
        {
            Level.ShuffleItem();
            Level.FreezeTime(Hud.iconFreezeTime.Position, 1);
            Level.Magnet(true);
            Level.Undo();
            Level.QuitGame(isWinGame: false, isOffUI: true);
            Level.Init(12);
            UITutorial.instance.HideAll();
        });
        // Noted at once and compared after 0.75 s: the new toys hang still, and a leftover shuffle
        // would have moved them.
        var heldInTheAir = Level.spawnedGoalItems.ConvertAll(item => item.Node.Position);
        Game.Run(0.75);
        Assert.Equal(heldInTheAir, Level.spawnedGoalItems.Select(item => item.Node.Position));
        Game.Run(2);

        Assert.Empty(Row);
        Assert.Equal((Level.totalDuration, false), (Level.TimeRemaining, Hud.freezeTimeTopBar.Node.IsActive));
        Assert.Equal(["level_lose", "level_replay"], Game.Device.Analytics.EventNames.Where(name => name.StartsWith("level_")).TakeLast(2));
    }

    [Theory]
    [InlineData("unicorn", "goals[1]: the catalogue has nothing for \"unicorn\"")]
    [InlineData("!no-such-tag", "goals[1]")]
    public void Faulty_data_is_named_and_builds_nothing(string id, string complaint)
    {
        // The first goal is valid and only the second is faulty, so an empty Items shows that
        // nothing is built before the whole file resolves.
        var file = new LevelFile("Data/Levels/Hard/Level0012", 60, [new("duck", 3), new(id, 3)], [], null);

        // The second Init runs only if the first returned false, and the assertion needs both to
        // refuse.
        Game.Do(() => Assert.False(Level.Init(12, () => file) || Level.Init(LevelFile.LastLevel + 1)));

        Assert.Contains(Game.Log, line => line.Contains($"{file.Path}: {complaint}"));
        Assert.Contains(Game.Log, line => line.Contains("Level2011"));
        Assert.Equal((0, 0), (Level.currentLevel, Level.Items.Count()));
    }

    [Fact]
    public void The_developer_buttons_exist_in_test_mode_only_and_play_what_was_composed()
    {
        StageFarm();
        Assert.Empty(Game.FindAll("PassLevel").Concat(Game.FindAll("OpenPanelQC")));

        using var developer = TestGame.Start(GameSetup.AtLevel(2) with { TestMode = true });
        var level = developer.StartLevel();
        developer.Click("OpenPanelQC");
        // Uses the static instance, since Hud belongs to the game without test mode.
        var rows = UIController.instance.contentParent.FindAllInChildren<ItemQC>().ToList();
        developer.Type(rows[0].inputFieldGoal, "6");
        developer.Type(rows[1].inputFieldBoard, "3");
        // The negative entry adds nothing: the board still ends up with the 3 toys of the second
        // row.
        developer.Type(rows[2].inputFieldBoard, "-3");
        developer.Click("ButtonPlayQC");
        Assert.Equal((6, 3, 1000f), (level.goalItems[rows[0].itemId], level.spawnedBoardItems.Count, level.totalDuration));

        developer.Click("PassLevel");
        Assert.Equal(GameplayStatus.Win, level.gameplayStatus);
    }

    [Fact]
    public void The_rating_is_asked_for_until_it_is_given()
    {
        StageFarm();
        // Closing the panel leaves the question open, so the second round can still click
        // ButtonRate; after that, asking shows nothing.
        foreach (var button in new[] { "ClosePanelRate", "ButtonRate" })
        {
            Game.Do(Hud.RateGame);
            Game.Click(button);
        }
        Game.Do(Hud.RateGame);
        Assert.False(Hud.pnlRate.IsActive);
    }
}
