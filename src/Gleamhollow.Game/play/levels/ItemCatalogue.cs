namespace Omvik;

/// <summary>Every kind of object that can lie on the board.</summary>
public sealed class ItemCatalogue
{
    public const string Path = "Data/Items";

    private readonly Dictionary<string, CatalogueItem> byId = [];
    private readonly ILookup<string, CatalogueItem> byTag;
    private readonly ILookup<string, CatalogueItem> byType;

    public ItemCatalogue(IReadOnlyList<CatalogueItem> items)
    {
        Items = items;
        foreach (var item in items)
            byId.TryAdd(item.Id, item);
        byTag = items.SelectMany(item => item.Tags, (item, tag) => (item, tag)).ToLookup(pair => pair.tag, pair => pair.item);
        byType = items.ToLookup(item => item.Type);
    }

    public IReadOnlyList<CatalogueItem> Items { get; }

    /// <summary>The entry of an id that has to be there.</summary>
    public CatalogueItem this[string id] => Find(id) ?? throw new InvalidDataException($"{Path}: there is no entry \"{id}\".");

    /// <summary>The packaged catalogue, parsed once.</summary>
    public static ItemCatalogue Load(Resources resources) => resources.Load(Path, Parse);

    public static ItemCatalogue Parse(byte[] json) => new(DataEntry.Parse(Path, json).List("items", ReadItem));

    public CatalogueItem? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>In catalogue order. An entry that carries the tag twice is listed twice, which doubles its odds in a draw.</summary>
    public IReadOnlyList<CatalogueItem> WithTag(string tag) => [.. byTag[tag]];

    /// <summary>In catalogue order.</summary>
    public IReadOnlyList<CatalogueItem> WithType(string type) => [.. byType[type]];

    private static CatalogueItem ReadItem(DataEntry entry) =>
        new(entry.Text("id"), entry.Text("prefab"), entry.Text("portrait"), entry.Text("type"), entry.List("tags", tag => tag.AsText()));
}
