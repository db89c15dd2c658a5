using System.Runtime.CompilerServices;
using Gleamhollow.Platform.Databases;
using Microsoft.AspNetCore.SignalR;

namespace Gleamhollow.Server;

/// <summary>Streams a listener everything after the revision that it names. One connection carries one listener.</summary>
internal sealed partial class LiveHub(SqlTree tree, RemoteVersion version, AccessRules rules, ChangeFeed feed, ILogger<LiveHub> log)
    : Hub
{
    [HubMethodName(Wire.LiveMethod)]
    public async IAsyncEnumerable<WatchResult> Listen(Watch? watch, [EnumeratorCancellation] CancellationToken stop)
    {
        // The protocol hands a null argument over as it came, past the checks that the members of a watch get.
        if (watch is null)
        {
            yield return new WatchResult([], 0, new Refusal(DatabaseError.Malformed, "A listener names what it watches."));
            yield break;
        }

        if (await RefusalOf(watch) is { } refusal)
        {
            yield return new WatchResult([], 0, refusal);
            yield break;
        }

        using var alarm = feed.Watch(watch);
        for (var first = true; ; first = false)
        {
            Reading(log, watch.Path, watch.Seen);
            var result = RemoteVersion.Names(watch.Path) ? await version.Poll(watch) : await tree.Poll(watch);
            watch = watch with { Seen = result.Revision };
            // The first answer goes out even when it is empty: it gives the listener a revision to resume from.
            if (first || result.Nodes.Count > 0)
                yield return result;
            // A full page may have more behind it. Otherwise nothing is read until a change past this revision comes.
            if (result.Nodes.Count < ChildQuery.MaxLimit)
                await alarm.Wait(result.Revision, stop);
        }
    }

    [LoggerMessage(LogLevel.Trace, "A listener of {Path} reads what came after revision {Seen}.")]
    private static partial void Reading(ILogger log, string path, long? seen);

    private async Task<Refusal?> RefusalOf(Watch watch)
    {
        try
        {
            lock (Context.Items)
            {
                if (!Context.Items.TryAdd(nameof(Listen), true))
                    Context.Abort();
            }
            await rules.CheckRead(Gate.PlayerOf(Context.GetHttpContext()!), watch.Path);
            SqlTree.Check(watch);
            return null;
        }
        catch (DatabaseException refused)
        {
            return new Refusal(refused.Error, refused.Message);
        }
    }
}
