/*
 * Pictures levels in play: picking, boosters, lessons, a resized window, the rating and the test
 * panel. Settled starts a Veteran's level and waits for the heap to lie still, so that picks and
 * pictures begin from a calm board. Tutorials and LevelBuilder start their levels without that
 * wait. Steps within a game build on one another, above all the picks, which fill the row.
 */
namespace Gleamhollow.Harness;

public static class BoardShots
{
    [Shot("play-board")]
    public static void Board(Stage stage)
    {
        Settled(stage, 2);
        stage.Take("small");

        var game = Settled(stage, 13);
        var level = game.Level;
        // Lists the ids in order of spawning, so items can be picked by kind without knowing what
        // the level holds.
        var kinds = level.spawnedBoardItems.Select(item => item.id).Distinct().ToList();
        // Two, one and two of three kinds: five in the row, but no three alike, so no set clears.
        game.Pick([kinds[0], kinds[0], kinds[1], kinds[2], kinds[2]]);
        game.Run(1);
        game.Press(game.World.Screen.Size * new Vector2(0.6f, 0.5f));
        game.Run(0.3);
        stage.Take("highlight");
        // Released at the point where it was pressed, so the held item counts as picked; 0.1 s
        // later it is in flight.
        game.Release(game.World.Screen.Size * new Vector2(0.6f, 0.5f));
        game.Run(0.1);
        stage.Take("flight");

        game = Settled(stage, 37);
        kinds = [.. game.Level.spawnedBoardItems.Select(item => item.id).Distinct()];
        game.Pick([kinds[0], kinds[1], kinds[1], kinds[2], kinds[3], kinds[3]]);
        game.Run(1);
        stage.Take("low-space");
        // The third of kinds[1] completes a set, pictured 0.6 s into the pick.
        game.Pick([kinds[1]], seconds: 0.6);
        stage.Take("set");

        Settled(stage, 1500);
        stage.Take("full");
    }

    [Shot("play-booster")]
    public static void Boosters(Stage stage)
    {
        var game = Settled(stage, 13);
        Use("ButtonMagnet", 0.15, "magnet");
        // Puts two items in the row, so that Undo has something to take back.
        game.Pick([game.Level.spawnedBoardItems[0].id, game.Level.spawnedBoardItems[^1].id]);
        Use("ButtonUndo", 0.2, "undo");
        Use("ButtonShuffleItem", 0.4, "fan");
        Use("ButtonFreezeTime", 0.3, "freeze-flight");
        stage.Take("freeze");

        // The first run catches the effect midway; the 1.7 s after the picture let it end before
        // another button is clicked. That is why "freeze" shows the game 2 s after its click.
        void Use(string button, double seconds, string state)
        {
            game.Click(button);
            game.Run(seconds);
            stage.Take(state);
            game.Run(1.7);
        }
    }

    [Shot("play-tutorial")]
    public static void Tutorials(Stage stage)
    {
        var game = stage.Start();
        game.StartLevel();
        stage.Take("pick");
        game.FollowTutorial();
        game.Run(1);
        stage.Take("tool-tip");

        // Read from the game started above, so the lessons follow the unlock levels in force;
        // lightning and clock have fixed levels.
        var unlocks = Manager.instance.Unlocks;
        (string State, int Level)[] lessons =
        [
            ("magnet", unlocks.levelUnlock_Magnet), ("undo", unlocks.levelUnlock_Undo), ("fan", unlocks.levelUnlock_Fan),
            ("freeze", unlocks.levelUnlock_FreezeTime), ("lightning", 23), ("clock", 24),
            .. SpecialDebut.All(unlocks).Select(debut => (debut.Id, debut.Level)),
        ];
        foreach (var (state, level) in lessons)
        {
            stage.Start(Veteran(level)).StartLevel();
            stage.Take(state);
        }
        // Uses a plain setup, as Veteran marks the mission lesson as already seen.
        stage.Start(GameSetup.AtLevel(unlocks.levelUnlock_SpecialMissionHome)).StartLevel();
        stage.Take("mission");
    }

    /// <summary>The window changes shape while it is out of focus: the row and the heap follow at once, as the window draws.</summary>
    [Shot("play-resized")]
    public static void Resized(Stage stage)
    {
        var game = Settled(stage, 13);
        var kinds = game.Level.spawnedBoardItems.Select(item => item.id).Distinct().ToList();
        // Two alike and one other stay in the row, as they make no set.
        game.Pick([kinds[0], kinds[1], kinds[1]]);
        game.Run(1);
        // The order matters: the game is paused before the resize and then just redrawn, so the
        // picture shows what changes without time passing.
        game.World.Pause();
        game.World.Resize(game.World.Screen.Size * new Vector2(1, 1.25f));
        game.World.Redraw();
        stage.Take("paused");
        game.World.Resume(0);
        game.Run(0.5);
        stage.Take("resumed");
    }

    [Shot("play-rating")]
    public static void Rating(Stage stage)
    {
        var game = Settled(stage, 8);
        game.Do(UIController.instance.RateGame);
        game.Run(1);
        stage.Take();
    }

    [Shot("play-level-builder")]
    public static void LevelBuilder(Stage stage)
    {
        var game = stage.Start(GameSetup.AtLevel(2) with { TestMode = true });
        game.StartLevel();
        stage.Take("buttons");
        game.Click("OpenPanelQC");
        game.Run(0.2);
        stage.Take();
    }

    /// <summary>A player with a few boosters, who needs no lesson on missions.</summary>
    private static GameSetup Veteran(int level) =>
        new GameSetup { Player = new PlayerData { Level = level, Magnet = 3, Undo = 5, Fan = 1, FreezeTime = 2 } }
            .Prepared(() => Phone.Prefs.SetInt(GameplayController.TutorialMissionKey, 1));

    /// <summary>
    /// Waits up to 5 seconds for the heap to come to rest, then one second more, and returns the
    /// game with the level running.
    /// </summary>
    internal static TestGame Settled(Stage stage, int level)
    {
        var game = stage.Start(Veteran(level));
        game.StartLevel();
        game.TryUntil(() => game.World.Physics.IsAtRest, 5);
        game.Run(1);
        return game;
    }
}
