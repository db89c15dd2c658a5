namespace Omvik;

// Readers for level data that is packaged sealed. The level loader reads plain files and needs neither.
public sealed partial class Manager
{
    private static string LevelPassPhrase => Phone.PassPhrase("Levels");

    public static string? GetDataLevel(int level, SourceLevel sourceLevel = SourceLevel.Easy) =>
        MaHoaString.ReadRawResource($"Data/Levels/{sourceLevel}/Level{level:0000}", LevelPassPhrase);

    public static string? GetDataItems() => MaHoaString.ReadRawResource("Data/Items", LevelPassPhrase);

    /// <summary>Gives an image its sprite's own size and pivot, which for every sprite is the middle.</summary>
    public static void setSizeAndPivot(Node target)
    {
        if (target.Find<Image>() is not { Sprite: not null } image)
            return;
        image.SetNativeSize();
        target.Pivot = Anchor.Center;
    }
}
