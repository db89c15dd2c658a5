/*
 * Starts the game as a separate process, times it until it logs its first frame, then lets it run
 * on for a fixed time and reads its peak memory. The process is killed at the end, whatever
 * happens.
 */
using System.Diagnostics;
using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>The game's own program in its own window, from an empty data folder into the first level.</summary>
internal sealed record RealLaunch(double FirstFrame, long PeakBytes)
{
    private static readonly TimeSpan TimeToReachTheLevel = TimeSpan.FromSeconds(12);

    public static RealLaunch Measure()
    {
        var folder = Directory.CreateTempSubdirectory();
        var program = typeof(GameWindow).Assembly.Location;
        // Test mode puts the log on the terminal.
        var start = new ProcessStartInfo("dotnet", [program, "--test-mode", "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
        };
        // Started before the process, so that the runtime's own start-up counts too.
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            AwaitLine(game.StandardError, GameWindow.FirstFrameNotice);
            var firstFrame = watch.Elapsed.TotalMilliseconds;
            // Keeps emptying the pipe, since a full one would block the game.
            var log = game.StandardError.ReadToEndAsync();
            // Running out of time is the good case here; an exit means that the game stopped
            // early.
            if (game.WaitForExit(TimeToReachTheLevel))
                throw new GameFailure($"The game ended by itself:\n{log.Result}");
            return new RealLaunch(firstFrame, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            // The game must be gone before its data folder is deleted.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static void AwaitLine(StreamReader log, string expected)
    {
        for (var last = ""; last != expected;)
            last = log.ReadLine() ?? throw new GameFailure($"The game showed no frame: {last}");
    }
}
