namespace Gleamhollow.Platform.Databases;

/// <summary>
/// A tree of small values that can be watched, addressed by paths such as "Guilds/abc/Messages". A value is text, a whole number
/// (read back as <see cref="long"/>), a boolean, or a flat map of those. Calls fail as those of <see cref="IDocumentDatabase"/> do.
/// Listeners may be called on any thread, one call at a time; after an outage they catch up without loss or repeats.
/// </summary>
public interface IRealtimeDatabase
{
    /// <summary>Reads a node once; null when it does not exist.</summary>
    Task<object?> Read(string path);

    Task<IReadOnlyList<RealtimeSnapshot>> ReadChildren(string path, ChildQuery query);

    Task Set(string path, object value);

    /// <summary>Adds a child under a new key.</summary>
    Task Push(string path, object value);

    /// <summary>Writes the given children of a node and leaves the others as they are.</summary>
    Task UpdateChildren(string path, IReadOnlyDictionary<string, object> children);

    /// <summary>Reports the children that match the query now, then each matching child that is added, until disposed.</summary>
    IDisposable ListenForChildren(string path, ChildQuery query, Action<RealtimeSnapshot> onAdded, Action<Exception> onError);

    /// <summary>Reports the node's value now, if it has one, then whenever it has been written, until disposed.</summary>
    IDisposable ListenForValue(string path, Action<RealtimeSnapshot> onChanged, Action<Exception> onError);
}

/// <summary>A node as it was read: the last segment of its path, and its value.</summary>
public sealed record RealtimeSnapshot(string Key, object Value);

/// <summary>The last children of a node in ascending order of one whole-number child, within an inclusive range.</summary>
public sealed record ChildQuery(
    string OrderByChild, long StartAt = long.MinValue, long EndAt = long.MaxValue, int LimitToLast = ChildQuery.MaxLimit)
{
    public const int MaxLimit = 100;
}
