using System.Diagnostics;
using System.Text.Json;

namespace Gleamhollow.Harness;

/// <summary>Measures speed and memory, and prints one JSON line. docs/speed.md says what each figure means.</summary>
public static class BenchCommand
{
    public static int Run(Arguments arguments)
    {
        arguments.Finish();
        var launch = RealLaunch.Measure();
        // First in this process, so that it meets the code as cold as a player does.
        var session = DrawnSession.Play();
        var peakBytes = Math.Max(launch.PeakBytes, Process.GetCurrentProcess().PeakWorkingSet64);
        var figures = new Dictionary<string, double>
        {
            ["step_over_physics"] = BareHeap.StepOverPhysics(),
            ["logic_p99_ms"] = session.LogicP99,
            ["idle_bytes_per_frame"] = session.IdleBytes,
            ["rest_over_moving"] = session.RestFrame / session.MovingFrame,
            ["rest_frame_ms"] = session.RestFrame,
            ["worst_step_ms"] = session.WorstStep,
            ["level_build_ms"] = session.LevelBuild,
            ["first_frame_ms"] = launch.FirstFrame,
            ["peak_rss_mb"] = peakBytes / (double)(1 << 20),
            ["heap_growth"] = LongSitting.HeapGrowth(),
        };
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
        return 0;
    }
}
