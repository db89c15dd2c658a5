/*
 * Compares page times between a server with 1000 players and one of the requested size, then runs
 * the crowd against the larger. Pages are timed first, before the crowd changes levels and the
 * larger server is killed. Both servers are disposed on the way out, whatever the exit code.
 */
using System.Text.Json;
using Gleamhollow.Load;

// Starts servers of its own on loopback, loads them for a bounded time, and prints one JSON line.
const int FewPlayers = 1000;
const double LargestPageRatio = 2;

if (LoadOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(LoadOptions.Usage);
    return 2;
}

await using var small = await LoadedServer.Create(FewPlayers, options.Postgres);
await using var large = await LoadedServer.Create(options.Players, options.Postgres);
var pages = await PageCost.Compare(small.Address, large.Address);
var crowd = await new Crowd(large).Run(TimeSpan.FromSeconds(options.Seconds));

Console.WriteLine(JsonSerializer.Serialize(new
{
    page_ratio = Math.Round(pages.Ratio, 2),
    lost_writes = crowd.LostWrites,
    requests_per_s = Math.Round(crowd.RequestsPerSecond),
    p99_ms = Math.Round(crowd.P99Milliseconds, 1),
    players = options.Players,
    page_ms = Math.Round(pages.Milliseconds, 2),
    acknowledged_writes = crowd.AcknowledgedWrites,
    failed_requests = crowd.FailedRequests,
}));
// A ratio of exactly 2 still passes, but a single lost write gives 1.
return pages.Ratio <= LargestPageRatio && crowd.LostWrites == 0 ? 0 : 1;
