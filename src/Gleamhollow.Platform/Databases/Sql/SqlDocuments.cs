using System.Data.Common;
using static Gleamhollow.Platform.Databases.SqlSchema;

namespace Gleamhollow.Platform.Databases;

/// <summary>The document database: a table for each kind of collection, a column for each field.</summary>
/// <param name="shared">
/// Shared among players, so that no player's numbers go beyond what the game writes. A player's own database takes whatever a
/// document from elsewhere might hold.
/// </param>
internal sealed class SqlDocuments(SqlStore store, Func<DateTime> utcNow, bool shared = false) : IDocumentDatabase
{
    public async Task<DocumentSnapshot?> Get(string collection, string id)
    {
        var (layout, parent) = CollectionPath.Parse(collection);
        var sql = $"{SqlPage.SelectFrom(layout)} WHERE parent = @0 AND id = @1";
        var found = await store.Read(session => session.Select(row => Snapshot(layout, row), sql, parent, DatabaseIds.Checked(id)));
        return found.FirstOrDefault();
    }

    public async Task<string> Add(string collection, IReadOnlyDictionary<string, object> fields)
    {
        var id = DatabaseIds.New();
        await Merge(collection, id, fields);
        return id;
    }

    public Task Merge(string collection, string id, IReadOnlyDictionary<string, object> fields) =>
        store.Write(session => MergeIn(session, collection, id, fields));

    /// <summary>A merge within the caller's transaction, so that it lands or fails together with the caller's other writes.</summary>
    public Task<int> MergeIn(SqlSession session, string collection, string id, IReadOnlyDictionary<string, object> fields)
    {
        var (layout, parent) = CollectionPath.Parse(collection);
        SqlValues values = [parent, DatabaseIds.Checked(id)];
        var writes = Writes(layout, fields, values);
        var sql = $"""
            INSERT INTO {layout.Table} (parent, id, {string.Join(", ", writes.Select(write => write.Column))})
            VALUES (@0, @1, {string.Join(", ", writes.Select(write => write.Value))})
            ON CONFLICT (parent, id) DO UPDATE SET {Assignments(layout, writes)}
            """;
        return Run(session, sql, values, writes);
    }

    public async Task Update(string collection, string id, IReadOnlyDictionary<string, object> fields)
    {
        var (layout, parent) = CollectionPath.Parse(collection);
        SqlValues values = [parent, DatabaseIds.Checked(id)];
        var writes = Writes(layout, fields, values);
        var sql = $"UPDATE {layout.Table} SET {Assignments(layout, writes)} WHERE parent = @0 AND id = @1";
        if (await store.Write(session => Run(session, sql, values, writes)) == 0)
            throw new DatabaseException(DatabaseError.NotFound, "There is no document to update.");
    }

    public async Task<IReadOnlyList<DocumentSnapshot>> Query(DocumentQuery query)
    {
        var values = new SqlValues();
        var sql = SqlPage.Statement(query, values);
        var layout = CollectionPath.Parse(query.Collection).Layout;
        return await store.Read(session => session.Select(row => Snapshot(layout, row), sql, values));
    }

    private List<ColumnWrite> Writes(CollectionLayout layout, IReadOnlyDictionary<string, object> fields, SqlValues values)
    {
        if (fields.Count == 0)
            throw DatabaseException.Malformed("A write needs at least one field.");
        var now = utcNow();
        var writes = new List<ColumnWrite>();
        foreach (var (name, value) in fields)
        {
            var field = layout[name];
            var plain = value switch
            {
                FieldValue.Now => field.Checked(now),
                // What bounds a sum is its total, which is known once it is stored (see Run).
                FieldValue.Sum { Amount: >= int.MinValue and <= int.MaxValue } sum when field.Kind == FieldKind.Number => sum.Amount,
                _ => field.Checked(value, asTheGameWrites: shared),
            };
            writes.Add(new(field, Column(field.Name), values.Bind(ToColumn(plain)), Adds: value is FieldValue.Sum));
        }
        return writes;
    }

    /// <summary>
    /// Runs a write and returns how many documents it wrote. Only the stored total tells whether a sum kept its field within
    /// what the game writes, so when that matters the totals come back with the write, and one beyond undoes it.
    /// </summary>
    private async Task<int> Run(SqlSession session, string sql, SqlValues values, List<ColumnWrite> writes)
    {
        var sums = writes.Where(write => write.Adds && shared).ToList();
        var returning = string.Concat(sums.Select(sum => $", {sum.Column}"));
        var totals = await session.Select(
            row => Enumerable.Range(1, sums.Count).Select(row.GetInt64).ToList(), $"{sql} RETURNING id{returning}", values);
        foreach (var row in totals)
        {
            for (var i = 0; i < sums.Count; i++)
                sums[i].Field.Checked(row[i], asTheGameWrites: true);
        }
        return totals.Count;
    }

    private static string Assignments(CollectionLayout layout, List<ColumnWrite> writes) => string.Join(", ", writes.Select(write =>
        write.Adds ? $"{write.Column} = COALESCE({layout.Table}.{write.Column}, 0) + {write.Value}" : $"{write.Column} = {write.Value}"));

    private static DocumentSnapshot Snapshot(CollectionLayout layout, DbDataReader row)
    {
        var fields = new Dictionary<string, object>();
        for (var i = 0; i < layout.Fields.Length; i++)
        {
            if (!row.IsDBNull(i + 1))
                fields[layout.Fields[i].Name] = FromColumn(layout.Fields[i], row.GetValue(i + 1));
        }
        return new(row.GetString(0), fields);
    }

    private readonly record struct ColumnWrite(Field Field, string Column, string Value, bool Adds);
}
