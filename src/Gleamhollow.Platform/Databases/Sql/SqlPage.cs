using static Gleamhollow.Platform.Databases.SqlSchema;

namespace Gleamhollow.Platform.Databases;

/// <summary>Turns a query into the statement that reads its page straight off an index.</summary>
internal static class SqlPage
{
    public static string SelectFrom(CollectionLayout layout) =>
        $"SELECT id, {string.Join(", ", layout.Fields.Select(field => Column(field.Name)))} FROM {layout.Table}";

    public static string Statement(DocumentQuery query, SqlValues values)
    {
        if (query.Limit is < 1 or > DocumentQuery.MaxLimit)
            throw DatabaseException.Malformed($"A page holds 1 to {DocumentQuery.MaxLimit} documents.");
        var (layout, parent) = CollectionPath.Parse(query.Collection);
        var index = IndexFor(query, layout);

        // Every name below comes from the layout; nothing that the caller wrote reaches the statement's text.
        var keys = string.Join(", ", index.Order.Select(SortColumn).Append("id"));
        List<string> tests = [$"parent = {values.Bind(parent)}"];
        if (index.EqualityField is { } field)
            tests.Add($"{Column(field)} = {values.Bind(layout[field].Checked(query.Filter!.EqualTo))}");
        if (query.Filter?.LessThan is { } bound)
            tests.Add($"{SortColumn(index.Order[0])} < {values.Bind(bound)}");
        if (query.After is { } after)
            tests.Add($"({keys}) > ({string.Join(", ", KeysOf(after, layout, index).Select(values.Bind))})");
        // On the sorted twin, so that the index answers the test and rows without the field are never fetched.
        tests.AddRange(index.Order.Select(order => $"{SortColumn(order)} IS NOT NULL"));
        return $"{SelectFrom(layout)} WHERE {string.Join(" AND ", tests)} ORDER BY {keys} LIMIT {values.Bind(query.Limit)}";
    }

    private static DocumentIndex IndexFor(DocumentQuery query, CollectionLayout layout)
    {
        var (equalityField, order) = query.Filter switch
        {
            null => (null, query.Order),
            { EqualTo: not null, LessThan: null } filter => (filter.Field, query.Order),
            { EqualTo: null, LessThan: not null } filter when query.Order.Count == 0 => ((string?)null, [new(filter.Field, false)]),
            _ => throw NoIndex(),
        };
        return layout.Indexes.FirstOrDefault(index => index.EqualityField == equalityField && index.Order.SequenceEqual(order))
            ?? throw NoIndex();
    }

    private static IEnumerable<object> KeysOf(DocumentSnapshot document, CollectionLayout layout, DocumentIndex index)
    {
        foreach (var order in index.Order)
        {
            // A document stored before its field's bounds were narrowed may lie beyond them. Refusing its cursor would end
            // everybody's paging there.
            var (field, value) = (layout[order.Field], document.Fields.GetValueOrDefault(order.Field));
            var key = field.Kind == FieldKind.Number && value is long and not long.MinValue ? value : ToColumn(field.Checked(value));
            yield return order.Descending ? -(long)key : key;
        }
        yield return DatabaseIds.Checked(document.Id);
    }

    private static DatabaseException NoIndex() => DatabaseException.Malformed("No index serves this query.");
}
