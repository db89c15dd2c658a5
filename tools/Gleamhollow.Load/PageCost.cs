/*
 * Times the same leaderboard page on a small and a large server and reports how many times longer
 * the large one takes. The public Compare has the private one time the first page and then the
 * fiftieth, and keeps the result with the higher ratio. Each result rests on the medians of 500
 * rounds, after 200 that are thrown away.
 */
using System.Diagnostics;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Load;

/// <summary>What a leaderboard page costs with many players, against few: the worse of the first page and the fiftieth.</summary>
internal sealed record PageCost(double Ratio, double Milliseconds)
{
    private const int PageSize = 20;
    private const int WarmUpRounds = 200;
    private const int Rounds = 500;

    public static DocumentQuery FirstPage { get; } =
        new DocumentQuery("Users").OrderByDescending("level").OrderBy("levelPassDate").Page(PageSize, after: null);

    public static async Task<PageCost> Compare(Uri few, Uri many)
    {
        Console.Error.WriteLine("Timing leaderboard pages.");
        var reader = new Credentials("reader", Credentials.NewSecret());
        using var small = new ServerClient(few, () => reader);
        using var large = new ServerClient(many, () => reader);
        PageCost[] costs =
        [
            await Compare(small, FirstPage, large, FirstPage),
            await Compare(small, await Fiftieth(small), large, await Fiftieth(large)),
        ];
        // Ratio and Milliseconds stay together, so the time belongs to the page with the worse
        // ratio, even if the other page was slower.
        return costs.MaxBy(cost => cost.Ratio)!;
    }

    private static async Task<PageCost> Compare(ServerClient small, DocumentQuery smallPage, ServerClient large, DocumentQuery largePage)
    {
        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        var rounds = new List<(double Few, double Many)>();
        for (var i = 0; i < WarmUpRounds + Rounds; i++)
            rounds.Add((await Time(small, smallPage), await Time(large, largePage)));
        var timed = rounds[WarmUpRounds..];
        var many = Median(timed.Select(round => round.Many));
        return new PageCost(many / Median(timed.Select(round => round.Few)), many);
    }

    /// <summary>
    /// Takes 49 steps, each continuing from the last document of the page before. With 1000 players
    /// the result covers rows 981 to 1000, the last full page.
    /// </summary>
    private static async Task<DocumentQuery> Fiftieth(ServerClient client)
    {
        var page = FirstPage;
        for (var number = 1; number < 50; number++)
            page = page with { After = (await client.Query(page))[^1] };
        return page;
    }

    private static async Task<double> Time(ServerClient client, DocumentQuery page)
    {
        var start = Stopwatch.GetTimestamp();
        if ((await client.Query(page)).Count != PageSize)
            throw new InvalidOperationException("A page came back short, so its time says nothing.");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Expects exactly 500 times and takes index 250 in order, the upper of the two middle ones.
    /// </summary>
    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Rounds / 2);
}
