/*
 * Sets 200 clients on one server, kills and restarts its process halfway, and then counts
 * acknowledged writes that the server no longer returns. Guilds are founded before the clock
 * starts, because Play needs the chat path that FoundGuild sets. The count waits until every
 * client has stopped, so no write is still under way.
 */
using System.Diagnostics;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Load;

internal sealed record CrowdResult(
    long LostWrites, long AcknowledgedWrites, long FailedRequests, double RequestsPerSecond, double P99Milliseconds);

/// <summary>Players who upload, chat and read the leaderboard without pause, while the server is killed and restarted.</summary>
internal sealed class Crowd(LoadedServer server)
{
    private const int Size = 200;

    public async Task<CrowdResult> Run(TimeSpan duration)
    {
        Console.Error.WriteLine($"Running {Size} clients, and killing the server halfway.");
        var players = Enumerable.Range(0, Size).Select(number => new BusyPlayer($"client{number}", server.Address)).ToArray();
        await Parallel.ForEachAsync(players, async (player, _) => await player.FoundGuild());

        using var end = new CancellationTokenSource();
        var clock = Stopwatch.StartNew();
        var playing = Task.WhenAll(players.Select(player => Task.Run(() => player.Play(end.Token))));
        await Task.Delay(duration / 2);
        await server.Kill();
        // The address and the store outlive the process, so the clients' next tries reach the new
        // one.
        await server.Start();
        await Task.Delay(duration / 2);
        end.Cancel();
        await playing;
        var seconds = clock.Elapsed.TotalSeconds;

        long lost = 0;
        foreach (var player in players)
            lost += await player.CountLostWrites();
        // The index needs at least one successful request; of 1000 sorted times it picks number
        // 990, counted from 0.
        var times = players.SelectMany(player => player.Milliseconds).Order().ToArray();
        return new CrowdResult(
            lost, players.Sum(player => player.AcknowledgedWrites), players.Sum(player => player.FailedRequests),
            times.Length / seconds, times[times.Length * 99 / 100]);
    }
}
