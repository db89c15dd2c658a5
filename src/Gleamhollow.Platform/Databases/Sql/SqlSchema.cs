using System.Text;

namespace Gleamhollow.Platform.Databases;

/// <summary>The tables and indexes, in SQL that SQLite and PostgreSQL both take, and how values are kept in their columns.</summary>
internal static class SqlSchema
{
    /// <param name="textType">The engine's type for text that sorts byte by byte.</param>
    public static string Script(string textType)
    {
        var script = new StringBuilder($"""
            CREATE TABLE IF NOT EXISTS installations (player {textType} PRIMARY KEY, secret_hash {textType} NOT NULL);
            CREATE TABLE IF NOT EXISTS branches (path {textType} PRIMARY KEY, revision BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS nodes (
                branch {textType} NOT NULL, name {textType} NOT NULL, body {textType} NOT NULL,
                place BIGINT, added BIGINT NOT NULL, changed BIGINT NOT NULL, PRIMARY KEY (branch, name));
            CREATE INDEX IF NOT EXISTS nodes_by_place ON nodes (branch, place, name);
            CREATE INDEX IF NOT EXISTS nodes_by_arrival ON nodes (branch, added);
            """);
        foreach (var layout in CollectionLayout.All)
        {
            script.AppendLine(Table(layout, textType));
            foreach (var index in layout.Indexes)
                script.AppendLine(Index(layout, index));
        }
        return script.ToString();
    }

    public static string Column(string field) => $"\"{field}\"";

    /// <summary>
    /// A descending field is sorted through a negated twin. All keys then run one way, and "after this row" is a single row
    /// comparison that both engines answer with one seek, however many players share a level.
    /// </summary>
    public static string SortColumn(FieldOrder order) => Column(order.Descending ? order.Field + "_negated" : order.Field);

    public static object ToColumn(object value) => value switch
    {
        bool flag => flag ? 1L : 0L,
        DateTime time => time.Ticks,
        _ => value,
    };

    public static object FromColumn(Field field, object stored) => field.Kind switch
    {
        FieldKind.Flag => stored is not 0L,
        FieldKind.Time when stored is long ticks => new DateTime(ticks, DateTimeKind.Utc),
        _ => stored,
    };

    private static string Table(CollectionLayout layout, string textType)
    {
        var fields = layout.Fields.Select(field => $"{Column(field.Name)} {(field.Kind == FieldKind.Text ? textType : "BIGINT")}");
        var twins = layout.Indexes.SelectMany(index => index.Order).Where(order => order.Descending).Distinct()
            .Select(order => $"{SortColumn(order)} BIGINT GENERATED ALWAYS AS (-{Column(order.Field)}) STORED");
        return $"CREATE TABLE IF NOT EXISTS {layout.Table} (parent {textType} NOT NULL, id {textType} NOT NULL, "
            + $"{string.Join(", ", fields.Concat(twins))}, PRIMARY KEY (parent, id));";
    }

    private static string Index(CollectionLayout layout, DocumentIndex index)
    {
        string[] filter = index.EqualityField is { } field ? [Column(field)] : [];
        string[] keys = ["parent", .. filter, .. index.Order.Select(SortColumn), "id"];
        return $"CREATE INDEX IF NOT EXISTS {layout.Table}_by_{index.Name} ON {layout.Table} ({string.Join(", ", keys)});";
    }
}
