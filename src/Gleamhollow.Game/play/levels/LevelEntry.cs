namespace Omvik;

/// <summary>A line of a level file.</summary>
/// <param name="Id">A catalogue id; "!" and a tag, for any object with that tag; or "?", for any normal object.</param>
public readonly record struct LevelEntry(string Id, int Count)
{
    public const string AnyNormal = "?";

    public bool IsDrawn => Id == AnyNormal || Id.Contains('!');

    /// <summary>The catalogue entries that the id can stand for; none when it names nothing that the catalogue has.</summary>
    public IReadOnlyList<CatalogueItem> Candidates(ItemCatalogue catalogue) =>
        Id == AnyNormal ? catalogue.WithType(ItemTypes.Normal)
        : IsDrawn ? catalogue.WithTag(Id[1..])
        : catalogue.Find(Id) is { } item ? [item]
        : [];
}

/// <summary>So many objects of one kind, to be placed on the board.</summary>
public readonly record struct ItemBatch(CatalogueItem Item, int Count);
