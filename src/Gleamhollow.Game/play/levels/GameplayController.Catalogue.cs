/*
 * Gives the controller its access to the packaged level and item data. Parsing and checking happen
 * in DataEntry, LevelFile and ItemCatalogue; the methods here pass calls on and add the random
 * draws from World.Random. GetLevelType goes through loadDataLevel and answers with a fallback
 * where loadDataLevel itself would throw.
 */
namespace Omvik;

public sealed partial class GameplayController
{
    public const float hugeSize = CatalogueItem.HugeSize, largeSize = CatalogueItem.LargeSize;
    public const float mediumSize = CatalogueItem.MediumSize, tinySize = CatalogueItem.TinySize;

    /// <summary>
    /// Only the bare JSON value is returned; the place that DataEntry keeps for its error messages
    /// is dropped.
    /// </summary>
    public System.Text.Json.JsonElement loadTextData(string path) => DataEntry.Parse(path, World.Resources.Bytes(path)).Value;

    public ItemCatalogue loadDataItem() => ItemCatalogue.Load(World.Resources);

    /// <summary>Reads the level from a difficulty folder that is drawn anew for every call.</summary>
    public LevelFile loadDataLevel(int level)
    {
        var percent = World.Random.Range(0, 100);
        Log.Info($"Phan tram random: {percent}");
        return LevelFile.Load(World.Resources, LevelFile.FolderFor(percent), level);
    }

    /// <summary>A level whose file is faulty counts as normal here: starting it reports the fault.</summary>
    public LevelType GetLevelType(int level)
    {
        try
        {
            // A level past the last one is answered without a draw or a file read.
            return level > LevelFile.LastLevel ? LevelType.Normal : loadDataLevel(level).Type;
        }
        catch (Exception error) when (IsDataFault(error))
        {
            return LevelType.Normal;
        }
    }

    public LevelType GetLevelTypeByString(string? levelType) => LevelFile.TypeOf(levelType);

    /// <summary>Draws how many mission objects a level with this badge holds.</summary>
    public int GetTotalItemMission(string? levelType) => GetLevelTypeByString(levelType) switch
    {
        LevelType.Hard => World.Random.Range(2, 4),
        LevelType.ExtraHard => World.Random.Range(3, 6),
        _ => World.Random.Range(1, 3),
    };

    public IReadOnlyList<CatalogueItem> FindIdWithTag(string tagName, ItemCatalogue itemJson) => itemJson.WithTag(tagName);

    public IReadOnlyList<CatalogueItem> FindIdWithType(string typeName, ItemCatalogue? itemJson = null) =>
        (itemJson ?? loadDataItem()).WithType(typeName);

    /// <summary>
    /// An unknown id gives null here, while GetItemSpriteById throws for it.
    /// </summary>
    public CatalogueItem? FindItemById(string id) => loadDataItem().Find(id);

    public Sprite GetItemSpriteById(string id) => World.Resources.Sprite(loadDataItem()[id].Portrait);

    /// <summary>
    /// Faults of other kinds are not caught by GetLevelType and reach its caller.
    /// </summary>
    private static bool IsDataFault(Exception error) => error is InvalidDataException or KeyNotFoundException;
}
