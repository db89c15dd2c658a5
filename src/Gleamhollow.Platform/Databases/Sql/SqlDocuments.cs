using System.Data.Common;
using static Gleamhollow.Platform.Databases.SqlSchema;

namespace Gleamhollow.Platform.Databases;

/// <summary>The document database: a table for each kind of collection, a column for each field.</summary>
internal sealed class SqlDocuments(SqlStore store, Func<DateTime> utcNow) : IDocumentDatabase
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

    public async Task Merge(string collection, string id, IReadOnlyDictionary<string, object> fields)
    {
        var (layout, parent) = CollectionPath.Parse(collection);
        SqlValues values = [parent, DatabaseIds.Checked(id)];
        var writes = Writes(layout, fields, values);
        var sql = $"""
            INSERT INTO {layout.Table} (parent, id, {string.Join(", ", writes.Select(write => write.Column))})
            VALUES (@0, @1, {string.Join(", ", writes.Select(write => write.Value))})
            ON CONFLICT (parent, id) DO UPDATE SET {Assignments(layout, writes)}
            """;
        await store.Write(session => session.Execute(sql, values));
    }

    public async Task Update(string collection, string id, IReadOnlyDictionary<string, object> fields)
    {
        var (layout, parent) = CollectionPath.Parse(collection);
        SqlValues values = [parent, DatabaseIds.Checked(id)];
        var sql = $"UPDATE {layout.Table} SET {Assignments(layout, Writes(layout, fields, values))} WHERE parent = @0 AND id = @1";
        if (await store.Write(session => session.Execute(sql, values)) == 0)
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
                FieldValue.Now => now,
                FieldValue.Sum { Amount: >= int.MinValue and <= int.MaxValue } sum => sum.Amount,
                _ => value,
            };
            writes.Add(new(Column(field.Name), values.Bind(ToColumn(field.Checked(plain))), Adds: value is FieldValue.Sum));
        }
        return writes;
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

    private readonly record struct ColumnWrite(string Column, string Value, bool Adds);
}
