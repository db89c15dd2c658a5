using System.Runtime.CompilerServices;
using Gleamhollow.Platform.Databases;
using Microsoft.AspNetCore.SignalR;

namespace Gleamhollow.Server;

/// <summary>Streams a listener everything after the revision that it names. One connection carries one listener.</summary>
internal sealed class LiveHub(SqlTree tree, AccessRules rules, ChangeFeed feed) : Hub
{
    [HubMethodName(Wire.LiveMethod)]
    public async IAsyncEnumerable<WatchResult> Listen(Watch watch, [EnumeratorCancellation] CancellationToken stop)
    {
        if (await RefusalOf(watch) is { } refusal)
        {
            yield return new WatchResult([], 0, refusal);
            yield break;
        }

        using var alarm = feed.Watch(NodePath.Parse(watch.Path).Branch);
        for (var first = true; ; first = false)
        {
            var result = await tree.Poll(watch);
            watch = watch with { Seen = result.Revision };
            // The first answer goes out even when it is empty: it gives the listener a revision to resume from.
            if (first || result.Nodes.Count > 0)
                yield return result;
            else
                await alarm.Wait(stop);
        }
    }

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
