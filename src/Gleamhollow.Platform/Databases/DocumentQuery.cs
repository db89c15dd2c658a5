namespace Gleamhollow.Platform.Databases;

/// <summary>
/// One page of a collection. Ties fall to the document id, and a document that lacks a filtered or ordered field is left out.
/// A query that no index serves is refused.
/// </summary>
public sealed record DocumentQuery(string Collection)
{
    /// <summary>The most documents that one page may hold.</summary>
    public const int MaxLimit = 100;

    public FieldFilter? Filter { get; init; }

    public IReadOnlyList<FieldOrder> Order { get; init; } = [];

    /// <summary>The last document of the previous page.</summary>
    public DocumentSnapshot? After { get; init; }

    public int Limit { get; init; } = MaxLimit;

    public DocumentQuery WhereEqualTo(string field, string text) => this with { Filter = new(field, EqualTo: text) };

    /// <summary>Keeps the documents whose field is below the bound; they come in ascending order of that field.</summary>
    public DocumentQuery WhereLessThan(string field, long bound) => this with { Filter = new(field, LessThan: bound) };

    public DocumentQuery OrderBy(string field) => this with { Order = [.. Order, new(field, Descending: false)] };

    public DocumentQuery OrderByDescending(string field) => this with { Order = [.. Order, new(field, Descending: true)] };

    public DocumentQuery Page(int limit, DocumentSnapshot? after) => this with { Limit = limit, After = after };
}

/// <summary>A test of one field: exactly one of the two comparisons is given.</summary>
public sealed record FieldFilter(string Field, string? EqualTo = null, long? LessThan = null);

public sealed record FieldOrder(string Field, bool Descending);
