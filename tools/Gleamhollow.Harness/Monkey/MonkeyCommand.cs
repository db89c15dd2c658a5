/*
 * Plays a range of seeds in parallel, one monkey each, and prints each report as a line of JSON.
 * The result is 1 if any seed failed and 0 otherwise.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>monkey --seeds A-B (--minutes M | --seconds S) [--jobs N] [--trace DIR] [--plant FAULT]</summary>
public static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("--seeds") ?? throw new ArgumentException("monkey needs --seeds A-B.");
        var length = arguments.Number("--minutes") is { } minutes ? TimeSpan.FromMinutes(minutes)
            : arguments.Number("--seconds") is { } seconds ? TimeSpan.FromSeconds(seconds)
            : throw new ArgumentException("monkey needs --minutes M.");
        var jobs = arguments.Number("--jobs") ?? Environment.ProcessorCount;
        var folder = arguments.Option("--trace");
        var fault = FaultPlanting.Parse(arguments.Option("--plant"));
        arguments.Finish();
        // Both ends of the range count, so 3-3 is one seed.
        if (last < first || length < TimeSpan.FromSeconds(1) || jobs < 1)
            throw new ArgumentException("monkey needs at least one seed, one second and one job.");

        var failures = 0;
        // Without buffering a worker takes one seed at a time, so no seed waits behind a long run
        // in another worker's chunk.
        var seeds = Partitioner.Create(Enumerable.Range(first, last - first + 1), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, seed =>
        {
            // The whole run stays on one worker thread, which Holdings.Now relies on, and the game
            // is disposed only after its trace is saved.
            using var monkey = new Monkey(seed, fault: fault);
            var report = monkey.Run(length);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            // Workers share this counter, so a plain increment could lose failures.
            if (!report.IsClean)
                Interlocked.Increment(ref failures);
            // Clean seeds leave a trace as well.
            if (folder != null)
                SaveTrace(monkey, Path.Combine(Directory.CreateDirectory(folder).FullName, $"seed-{seed}"));
        });
        return failures > 0 ? 1 : 0;
    }

    /// <summary>A run stops at its first failure, so the last moves and the last picture are those of the failure.</summary>
    private static void SaveTrace(Monkey monkey, string path)
    {
        File.WriteAllLines(path + ".moves.txt", monkey.Moves);
        File.WriteAllLines(path + ".log.txt", monkey.Game.Log);
        OffscreenRenderer.Shared.SavePng(monkey.Game.World, path + ".png");
    }
}
