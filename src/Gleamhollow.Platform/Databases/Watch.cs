namespace Gleamhollow.Platform.Databases;

/// <summary>What a listener watches, and how far it has got.</summary>
/// <param name="Children">The children to report as they are added; null watches the node's own value.</param>
/// <param name="Seen">The last revision that the listener was given; null before its first read.</param>
internal sealed record Watch(string Path, ChildQuery? Children = null, long? Seen = null);

/// <summary>The nodes that are new to a listener, or the reason why it may not listen.</summary>
internal sealed record WatchResult(IReadOnlyList<RealtimeSnapshot> Nodes, long Revision, Refusal? Refusal = null)
{
    /// <summary>Hands the nodes over and returns the watch moved on past them.</summary>
    public Watch Deliver(Watch watch, Action<RealtimeSnapshot> onNode)
    {
        if (Refusal is not null)
            throw new DatabaseException(Refusal.Error, Refusal.Message);
        foreach (var node in Nodes)
            onNode(node);
        return watch with { Seen = Revision };
    }
}
