/*
 * Creates the SourceSprite component on a node and fills it with item, chest, coin, button and
 * clock pictures from Theme. Item and chest lists are generated from their enums, so a new member
 * is looked up by its name and needs a picture under that name. Each size is a separate list with
 * its own width.
 */
namespace Omvik;

/// <summary>Fills the catalogue with the shared pictures. The frames are put in by the layouts of the screens that use them.</summary>
public static class SourceSpriteLayout
{
    private const float SmallItem = 110, NormalItem = 150, BigItem = 240;
    private const float SmallChest = 130, NormalChest = 180, BigChest = 200;
    /// <summary>
    /// Must equal the number of limits in SourceSprite.SmallHeaps, since HeapFor's result is used
    /// as a position in this array.
    /// </summary>
    private const int CoinHeaps = 8;

    public static SourceSprite Build(Node manager)
    {
        var source = manager.Add<SourceSprite>();
        // Both properties hold the same list, so adding to or removing from one changes the other
        // too.
        source.SourceSpritesItemSmall = source.SourceSpritesItemRibbonSmall = Items(SmallItem);
        source.SourceSpritesItemNormal = source.SourceSpritesItemRibbonNormal = source.SourceSpritesItemDailyBonus = Items(NormalItem);
        source.SourceSpritesItemBig = source.SourceSpritesItemRibbonBig = Items(BigItem);
        source.SourceSpritesChestsSmall = Chests(SmallChest);
        source.SourceSpritesChestsNormal = source.SourceSpritesChestsBlockTreasure = Chests(NormalChest);
        source.SourceSpritesChestsBig = Chests(BigChest);
        source.SourceSprites_ShopCoinsSmall = [.. Enumerable.Range(0, CoinHeaps).Select(heap => Theme.Sprite($"items/coins-{heap}"))];
        // Drops heap 0, leaving seven pictures for the seven big limits. An amount of 600 thus
        // shows coins-3 in both sizes.
        source.SourceSprites_ShopCoinsBig = source.SourceSprites_ShopCoinsSmall[1..];
        // In the order of LevelType: Normal and Hard share green, ExtraHard is red.
        source.SourceSprites_ButtonPlay =
            [.. new[] { Palette.Green, Palette.Green, Palette.Red }.Select(palette => Theme.Sprite("button", palette))];
        // GetSpr_ItemBig(int) picks by this order: 0 is the clock, 1 the hourglass.
        source.SpriteClockAddTimes = [Theme.Sprite("items/clock"), Theme.Sprite("icons/hourglass")];
        return source;
    }

    /// <summary>The picture of every kind of item, with this width as its own.</summary>
    public static List<SourceSpriteItem> Items(float width) =>
    [
        .. Enum.GetValues<Item>().Where(kind => kind != Item.None)
            .Select(kind => new SourceSpriteItem(kind, Theme.Sprite(SpriteName(kind)).AtWidth(width))),
    ];

    /// <summary>"items/freeze-time" for <see cref="Item.FreezeTime"/>.</summary>
    public static string SpriteName(Item kind) =>
        "items/" + (kind == Item.Bobm ? "bomb" : System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(kind.ToString()));

    /// <summary>
    /// The member name goes into the path unchanged, as in "chests/LevelChest/still", so renaming a
    /// member changes which picture is asked for. None has no entry, and looking it up gives null.
    /// </summary>
    private static List<SourceSpriteChests> Chests(float width) =>
    [
        .. Enum.GetValues<SkinChest>().Where(skin => skin != SkinChest.None)
            .Select(skin => new SourceSpriteChests(skin, Theme.Sprite($"chests/{skin}/still").AtWidth(width))),
    ];
}
