/*
 * Plays a range of levels with the bot, several at a time, and prints the results in level order.
 * Run reads the arguments, builds a GameSetup for each level and hands it to Try, which starts a
 * separate TestGame, lets a Bot play it and turns a GameFailure into an Attempt with an error. The
 * exit code is 1 when an attempt has errors; a lost level alone leaves it at 0.
 */
using System.Globalization;
using System.Text.Json;

namespace Gleamhollow.Harness;

/// <summary>Lets the bot make one attempt at each of some levels, and prints a JSON line for each.</summary>
public static class PlayCommand
{
    public sealed record Attempt(int Level, string Badge, int Objects, bool Won, double Seconds, List<string> Errors);

    public static int Run(Arguments arguments)
    {
        var (first, last) = arguments.Pair("--levels") ?? throw new ArgumentException("play needs --levels A-B.");
        var seed = arguments.Number("--seed") ?? 1;
        var date = arguments.Option("--date") is { } text ? ParseDate(text) : (DateTime?)null;
        arguments.Finish();
        if (first < 1 || last < first || last > LevelFile.LastLevel)
            throw new ArgumentException($"--levels takes a range within 1-{LevelFile.LastLevel}.");

        // The query is lazy, so play begins in the loop below. A level that finishes early waits
        // for those before it. Seed 1 at level 37 gives 10037, so a level's seed doesn't depend on
        // where the range starts.
        var attempts = Enumerable.Range(first, last - first + 1).AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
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
        // Filled in as facts become known: a failure while starting reports 0 objects, one during
        // play keeps the badge and count.
        var attempt = new Attempt(setup.Player?.Level ?? 1, "normal", 0, false, 0, []);
        try
        {
            using var game = TestGame.Start(setup);
            var level = game.StartLevel();
            attempt = attempt with { Badge = level.levelFile?.Badge ?? attempt.Badge, Objects = level.Items.Count() };
            return attempt with { Won = new Bot(game).Play(), Seconds = Math.Round(level.totalTimePlayed, 1) };
        }
        catch (GameFailure failure)
        {
            return attempt with { Errors = [failure.Message] };
        }
    }

    /// <summary>
    /// Gives noon of that day, and refuses "2026-1-5" whatever the machine's culture.
    /// </summary>
    private static DateTime ParseDate(string text) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day.AddHours(12)
            : throw new ArgumentException($"--date takes a day as yyyy-MM-dd, not \"{text}\".");
}
