/*
 * Runs the chosen shots, three at a time at most, saves their pictures in one folder and prints
 * the faults in order. The exit code is 0 when there are pictures and no faults.
 */
using System.Collections.Concurrent;
using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>shots DIR [--lang NAME] [--size WxH] [--no-banner] [PREFIX]</summary>
public static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        var language = Enum.Parse<Languages>(arguments.Option("--lang") ?? "English", ignoreCase: true);
        var (width, height) = arguments.Pair("--size", 'x') ?? (540, 960);
        var viewing = new Viewing(language, new Vector2(width, height), HasBanner: !arguments.Flag("--no-banner"));
        var path = arguments.Next() ?? throw new ArgumentException("Name the folder for the pictures.");
        var folder = Directory.CreateDirectory(path).FullName;
        var prefix = arguments.Next() ?? "";
        arguments.Finish();

        var (faults, pictures) = (new ConcurrentBag<string>(), 0);
        // Works both ways: "play-win" also picks play-win-offer, while "play-win-one-star", a
        // picture's name, still finds the shot play-win. An empty prefix picks all.
        var shots = Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)
            || prefix.StartsWith(shot.Name + "-", StringComparison.Ordinal));
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = 3 },
            shot => shot.Run(viewing, Save).ForEach(faults.Add));

        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        Console.WriteLine($"{pictures} pictures, {faults.Count} faults");
        return faults.IsEmpty && pictures > 0 ? 0 : 1;

        void Save(string name, World world)
        {
            OffscreenRenderer.Shared.SavePng(world, Path.Combine(folder, name + ".png"));
            // Shots on several threads share this count, so a plain increment could lose some.
            Interlocked.Increment(ref pictures);
        }
    }
}
