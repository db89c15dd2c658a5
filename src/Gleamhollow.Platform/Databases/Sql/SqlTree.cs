/*
 * Stores each child as a row holding its JSON body, its order value and the revisions at which it
 * was added and last changed. Set, Push and UpdateChildren all go through Write, which numbers the
 * change, stores the row and then tells the store about it. Reads go through Find for a single
 * node or Poll for a listener. Poll returns the nodes together with a revision, and the caller
 * passes that back as the watch's Seen to get what follows.
 */
using System.Data.Common;
using System.Globalization;

namespace Gleamhollow.Platform.Databases;

/// <summary>
/// The realtime database: a row for each child of a branch. Every write takes its branch's next revision under that branch's
/// row lock, so revisions commit in order and a listener that remembers the last one it saw can neither miss nor repeat a write.
/// </summary>
internal sealed class SqlTree(SqlStore store)
{
    /// <summary>
    /// Row reads these columns by position, so their order here must match it.
    /// </summary>
    private const string SelectNodes = "SELECT name, body, added, changed FROM nodes WHERE branch = @0";

    public async Task<object?> Read(string path)
    {
        var node = NodePath.OfChild(path);
        return (await store.Read(session => Find(session, node)))?.Snapshot.Value;
    }

    /// <summary>
    /// A watch without Seen takes the Last branch of Poll, so this is a listener's first read done
    /// once.
    /// </summary>
    public async Task<IReadOnlyList<RealtimeSnapshot>> ReadChildren(string path, ChildQuery query) =>
        (await Poll(new Watch(path, query))).Nodes;

    public Task Set(string path, object value) => Write(NodePath.OfChild(path), value, merge: false);

    public Task Push(string path, object value) => Write(NodePath.OfBranch(path), value, merge: false);

    public Task UpdateChildren(string path, IReadOnlyDictionary<string, object> children) =>
        Write(NodePath.OfChild(path), children, merge: true);

    /// <summary>Returns the path that a listener watches, or throws when it asks for something that no index serves.</summary>
    public static NodePath Check(Watch watch)
    {
        // Without a child query the path names one node; with one it must name a branch, whose
        // layout fixes the only order accepted.
        if (watch.Children is not { } query)
            return NodePath.OfChild(watch.Path);
        var list = NodePath.OfBranch(watch.Path);
        if (query.OrderByChild != list.Layout.OrderedBy)
            throw DatabaseException.Malformed($"These children are ordered by \"{list.Layout.OrderedBy}\".");
        if (query.LimitToLast is < 1 or > ChildQuery.MaxLimit)
            throw DatabaseException.Malformed($"A query takes 1 to {ChildQuery.MaxLimit} children.");
        return list;
    }

    /// <summary>What a listener has not seen yet. Ask again with the returned revision until no node comes back.</summary>
    public Task<WatchResult> Poll(Watch watch)
    {
        var path = Check(watch);
        // Revisions start at 1, so an unset Seen counts as 0 and a node that exists is reported on
        // the first poll.
        return store.Read(session => (watch.Children, watch.Seen) switch
        {
            (null, var seen) => ChangedSince(session, path, seen ?? 0),
            ({ } query, null) => Last(session, path, query),
            ({ } query, { } seen) => AddedSince(session, path, query, seen),
        });
    }

    /// <summary>
    /// A missing or unchanged node gives an empty result with the old revision, so the listener's
    /// position stays put.
    /// </summary>
    private static async Task<WatchResult> ChangedSince(SqlSession session, NodePath node, long seen) =>
        await Find(session, node) is { } row && row.Changed > seen ? new([row.Snapshot], row.Changed) : new([], seen);

    private static async Task<WatchResult> Last(SqlSession session, NodePath list, ChildQuery query)
    {
        // The revision is read before the rows and caps them. A child added between the two
        // statements is left out here and found by AddedSince, rather than being delivered twice.
        var revision = await session.Number("SELECT revision FROM branches WHERE path = @0", list.Branch);
        var rows = await session.Select(
            Row, $"{SelectNodes} AND place BETWEEN @1 AND @2 AND added + 0 <= @3 ORDER BY place DESC, name DESC LIMIT @4",
            list.Branch, query.StartAt, query.EndAt, revision, query.LimitToLast);
        // The descending order lets LIMIT keep the last children; reversing puts them back in
        // ascending order.
        return new([.. rows.Select(row => row.Snapshot).Reverse()], revision);
    }

    // In both statements "+ 0" keeps the planner on the index that gives the order.
    private static async Task<WatchResult> AddedSince(SqlSession session, NodePath list, ChildQuery query, long seen)
    {
        var rows = await session.Select(
            Row, $"{SelectNodes} AND added > @1 AND place + 0 BETWEEN @2 AND @3 ORDER BY added LIMIT @4",
            list.Branch, seen, query.StartAt, query.EndAt, ChildQuery.MaxLimit);
        // The position moves only to the last row returned, because the limit may have cut the
        // list short. With seen at 7 and rows added at 8 and 10 it becomes 10, and the next poll
        // asks for anything above that.
        return new([.. rows.Select(row => row.Snapshot)], rows.Count > 0 ? rows[^1].Added : seen);
    }

    private async Task Write(NodePath node, object value, bool merge)
    {
        // Checking comes before the transaction, so a value that the layout rejects uses up no
        // revision.
        value = node.Layout.Checked(value);
        var change = await store.Write(async session =>
        {
            // The first write to a branch inserts revision 1 and later ones add 1. This must stay
            // ahead of the merge's read: the row lock it takes keeps another writer from changing
            // the stored children in between.
            var revision = await session.Number(
                "INSERT INTO branches VALUES (@0, 1) ON CONFLICT (path) DO UPDATE SET revision = branches.revision + 1 RETURNING revision",
                node.Branch);
            var children = value as Dictionary<string, object>;
            if (merge && children is not null && await Find(session, node) is { Snapshot.Value: Dictionary<string, object> stored })
            {
                // TryAdd fills in only names that the update lacks, so new values win: stored a=1,
                // b=2 updated with b=3 becomes b=3, a=1. It works because children and value are
                // the same dictionary.
                foreach (var (name, kept) in stored)
                    children.TryAdd(name, kept);
            }

            // A pushed child is named after its revision, padded so that names sort as numbers do:
            // 42 becomes 000000000042.
            var key = node.Key ?? revision.ToString("D12", CultureInfo.InvariantCulture);
            // Place stays null when the layout has no order or the ordering child is not a long.
            // BETWEEN never matches null, so child queries pass over such a row.
            var place = node.Layout.OrderedBy is { } order ? children?.GetValueOrDefault(order) as long? : null;
            // On a conflict the added column is left alone, so the statement returns the old
            // revision for an existing child and the new one only for a fresh insert. That
            // comparison sets the Added flag below.
            var added = await session.Number(
                """
                INSERT INTO nodes (branch, name, body, place, added, changed) VALUES (@0, @1, @2, @3, @4, @4)
                ON CONFLICT (branch, name) DO UPDATE SET body = excluded.body, place = excluded.place, changed = excluded.changed
                RETURNING added
                """,
                node.Branch, key, Wire.ToJson(value), place, revision);
            var change = new NodeChange(node.Branch, key, revision, Added: added == revision, place);
            await store.Announce(session, change);
            return change;
        });
        // Runs after the write has finished, so whoever reacts by reading finds the new row.
        await store.OnChanged(change);
    }

    private static async Task<NodeRow?> Find(SqlSession session, NodePath node) =>
        (await session.Select(Row, $"{SelectNodes} AND name = @1", node.Branch, node.Key)).FirstOrDefault();

    private static NodeRow Row(DbDataReader row) =>
        new(new(row.GetString(0), Wire.FromJson(row.GetString(1))), row.GetInt64(2), row.GetInt64(3));

    private sealed record NodeRow(RealtimeSnapshot Snapshot, long Added, long Changed);
}
