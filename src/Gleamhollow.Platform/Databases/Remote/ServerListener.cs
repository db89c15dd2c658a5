using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Gleamhollow.Platform.Databases;

/// <summary>One live listener. It reconnects for as long as it lives, asking for what came after the last revision it saw.</summary>
internal sealed class ServerListener(ServerConnection server, Watch watch, Action<RealtimeSnapshot> onNode, Action<Exception> onError)
{
    private static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(8);

    private TimeSpan pause = FirstPause;

    public async Task Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Listen(stop);
            }
            catch (DatabaseException refused) when (refused.Error is not (DatabaseError.Unavailable or DatabaseError.TooManyRequests))
            {
                onError(refused);
                return;
            }
            catch (Exception error)
            {
                // An outage is reported once, when it begins.
                if (pause == FirstPause && !stop.IsCancellationRequested)
                    onError(new DatabaseException(DatabaseError.Unavailable, "The live connection was lost.", error));
            }

            // The spread keeps the players of a restarted server from all coming back in the same instant.
            await Task.Delay(pause * (0.5 + Random.Shared.NextDouble()), stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            pause = pause * 2 < LongestPause ? pause * 2 : LongestPause;
        }
    }

    private async Task Listen(CancellationToken stop)
    {
        await server.Register();
        await using var hub = new HubConnectionBuilder()
            .WithUrl(server.Locate(Wire.Live), HttpTransportType.WebSockets, options =>
            {
                // One request from start to end, so any instance behind a load balancer can take it.
                options.SkipNegotiation = true;
                options.Headers["Authorization"] = server.Authorization;
            })
            .AddJsonProtocol(options => options.PayloadSerializerOptions = Wire.Json)
            .Build();
        using (var connecting = CancellationTokenSource.CreateLinkedTokenSource(stop))
        {
            connecting.CancelAfter(server.Timeout);
            await hub.StartAsync(connecting.Token);
        }

        await foreach (var result in hub.StreamAsync<WatchResult>(Wire.LiveMethod, watch, stop))
        {
            watch = result.Deliver(watch, onNode);
            pause = FirstPause;
        }
    }
}
