/*
 * Plays one scripted session and boils its frame costs down to a few figures for BenchCommand. A
 * FrameMeter draws and times each frame, and each phase of the script runs inside During, which
 * hands back that phase's frames as a list of its own. The phases must keep their order, since
 * each starts from the state that the one before it left: home, entry, drop, tumbling, rest, win.
 */
using System.Diagnostics;
using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>
/// A launch as in the window, with every frame drawn, the physics on several threads and saves on a real disk: the fullest home
/// screen, then 300 toys from drop to win.
/// </summary>
internal sealed record DrawnSession(
    double LogicP99, double IdleBytes, double RestFrame, double MovingFrame, double WorstStep, double LevelBuild)
{
    private const double RestingSeconds = 5, TumblingSeconds = 2, WinDialogSeconds = 4;
    private const int ToysInTheRow = 4;

    public static DrawnSession Play()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Christmas, its sale and the New Year overlap on this day.
            var setup = SeasonDriver.PlayerOn(2026, 12, 27, BigLevel.Number) with { ThreadedPhysics = true };
            using var game = TestGame.Launch(setup with { Device = phone => phone.Files = new DiskFileStore(folder.FullName) });
            // The game is disposed on leaving the try block, before the folder that holds its
            // saves is deleted.
            return Play(game, new FrameMeter(game));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static DrawnSession Play(TestGame game, FrameMeter meter)
    {
        game.FinishLoading();
        game.ReachHome();
        game.ShowMostIcons();
        var home = meter.During(() => game.Run(RestingSeconds));

        var start = meter.During(() => EnterLevel(game));
        // The big level is built between metered phases, so it gets a stopwatch of its own.
        var building = Stopwatch.StartNew();
        BigLevel.Build(game);
        building.Stop();

        var held = meter.During(() => BigLevel.AwaitTheDrop(game));
        var tumbling = meter.During(() => game.Run(TumblingSeconds));
        var settling = meter.During(() => FillTheRowAndSettle(game));
        var resting = meter.During(() => game.Run(RestingSeconds));
        var winning = meter.During(game.WinLevel);
        var dialog = meter.During(() => game.Run(WinDialogSeconds));

        // Drops the frames still spent at home and also the one that built the level, whose step
        // is reported as LevelBuild and would otherwise set WorstStep.
        var opening = start.SkipWhile(frame => !frame.BuiltLevel).Skip(1);
        List<FrameCost> level = [.. opening, .. held, .. tumbling, .. settling, .. resting, .. winning, .. dialog];
        // Where two phases are compared, the worse one counts. Single throws unless exactly one
        // frame of the entry built a level.
        return new DrawnSession(
            LogicP99: Math.Max(home.Percentile(frame => frame.Logic, 99), level.Percentile(frame => frame.Logic, 99)),
            IdleBytes: Math.Max(home.Average(frame => frame.Bytes), resting.Average(frame => frame.Bytes)),
            RestFrame: resting.Percentile(frame => frame.Whole, 50),
            MovingFrame: tumbling.Percentile(frame => frame.Whole, 50),
            WorstStep: level.Max(frame => frame.Step),
            LevelBuild: Math.Max(start.Single(frame => frame.BuiltLevel).Step, building.Elapsed.TotalMilliseconds));
    }

    private static void EnterLevel(TestGame game)
    {
        game.PlayFromHome();
        game.FollowTutorial();
    }

    private static void FillTheRowAndSettle(TestGame game)
    {
        game.FollowTutorial();
        // Dictionary keys are distinct, so these toys are of different kinds and stay in the row
        // instead of making a set.
        game.Pick([.. game.Level.goalItems.Keys.Take(ToysInTheRow)]);
        // Both the heap and the picked toys must come to rest, or their movement would count as
        // resting frames.
        game.Until(() => game.World.Physics.IsAtRest && !game.Level.CheckItemPickUp());
        game.Run(1);
    }
}
