/*
 * Run checks the options, picks the levels and passes each to Try, which starts its own TestGame,
 * so attempts can run in parallel without sharing a game. The query is lazy: the games are played
 * as the printing loop draws results, and lines come out in the order of the levels. A GameFailure
 * becomes an error in that level's line and turns the exit code to 1, while a lost level leaves it
 * at 0.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Gleamhollow.Harness;

/// <summary>Lets the bot make one attempt at each of some levels, and prints a JSON line for each.</summary>
public static class PlayCommand
{
    /// <param name="Duration">The seconds that the level gives.</param>
    /// <param name="Stars">0 for a loss.</param>
    public sealed record Attempt(
        int Level, string Badge, int Objects, bool Won, double Seconds, double Duration, int Stars, List<string> Errors);

    public static int Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("--levels") ?? throw new ArgumentException("play needs --levels A-B.");
        var seed = arguments.Number("--seed") ?? 1;
        var sample = arguments.Number("--sample");
        var date = arguments.Option("--date") is { } text ? ParseDate(text) : (DateTime?)null;
        arguments.Finish();
        if (first < 1 || last < first || last > LevelFile.LastLevel)
            throw new ArgumentException($"--levels takes a range within 1-{LevelFile.LastLevel}.");

        var range = Enumerable.Range(first, last - first + 1);
        var levels = sample is { } each ? Sample(range, each, seed) : range;
        // Turning off buffering on both sides lets a result be printed once it and those before it
        // are ready, so a run cut short keeps its lines. The seed joins run and level: seed 2 at
        // level 37 gives 20037, whatever else is in the range.
        var attempts = Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(level => Try(GameSetup.AtLevel(level) with { Seed = (ulong)(seed * 10_000L + level), Date = date }));
        var hasErrors = false;
        foreach (var attempt in attempts)
        {
            Console.WriteLine(JsonSerializer.Serialize(attempt, JsonSerializerOptions.Web));
            hasErrors |= attempt.Errors.Count > 0;
        }
        return hasErrors ? 1 : 0;
    }

    public static Attempt Try(GameSetup setup)
    {
        // Filled in as the attempt proceeds, so a failure during play still reports the badge and
        // object count read before it.
        var attempt = new Attempt(setup.Player?.Level ?? 1, "normal", 0, false, 0, 0, 0, []);
        try
        {
            using var game = TestGame.Start(setup);
            var level = game.StartLevel();
            attempt = attempt with { Badge = level.levelFile?.Badge ?? attempt.Badge, Objects = level.Items.Count() };
            var isWon = new Bot(game).Play();
            var stars = isWon ? UIWin.StarsFor(level.TimeRemaining, level.totalDuration) : 0;
            var seconds = Math.Round(level.totalTimePlayed, 1);
            return attempt with { Won = isWon, Seconds = seconds, Duration = level.totalDuration, Stars = stars };
        }
        catch (GameFailure failure)
        {
            return attempt with { Errors = [failure.Message] };
        }
    }

    /// <summary>So many levels of each badge, drawn from the range. The badges take turns, so that a run cut short is still fair.</summary>
    private static IEnumerable<int> Sample(IEnumerable<int> range, int each, int seed)
    {
        // Each badge's levels are numbered from 0 and the stable sort goes by that number: two
        // each of A and B come out as A, B, A, B. A badge with fewer levels gives what it has.
        var levels = range.ToArray();
        new Random(seed).Shuffle(levels);
        return levels.GroupBy(level => LevelFile.Load(Packaged.Resources, LevelFile.Folders[0], level).Type)
            .SelectMany(badge => badge.Take(each).Index()).OrderBy(turn => turn.Index).Select(turn => turn.Item);
    }

    /// <summary>
    /// The time is set to noon, matching the default hour of GameSetup.On.
    /// </summary>
    public static DateTime ParseDate(string text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.AddHours(12)
            : throw new ArgumentException($"--date takes a day as yyyy-MM-dd, not \"{text}\".");
}
