/*
 * Serves as the catalogue from which screens pick a sprite by frame number, level type, coin
 * amount, item or chest. Arrays are addressed by position, so their order carries meaning; lists
 * are searched by the kind stored in each entry. Coin amounts are first turned into a position by
 * HeapFor. SourceSpriteLayout fills the shared pictures, and the collections stay empty until
 * something is assigned.
 */
namespace Omvik;

/// <summary>
/// Being a class, a missing entry comes back from List.Find as null, which the lookups below pass
/// on.
/// </summary>
public sealed record SourceSpriteItem(Item type, Sprite sSprite);

public sealed record SourceSpriteChests(SkinChest type, Sprite sSprite);

/// <summary>Where screens find the pictures of rewards, chests and frames ("Khung"). What is not there gives null.</summary>
public sealed class SourceSprite : Singleton<SourceSprite>
{
    public Sprite[] SourceSprites_KhungRank = [], SourceSprites_KhungTreasure = [], SourceSprites_KhungShop = [];
    public Sprite[] SourceSprites_ShopCoinsBig = [], SourceSprites_ShopCoinsSmall = [];
    public Sprite[] SourceSprites_ButtonPlay = [], SourceSprites_KhungButtonPlay = [];
    public Sprite[] SourceSpritesKhungPassToPass = [], SpriteClockAddTimes = [];
    public List<SourceSpriteItem> SourceSpritesItemBig = [], SourceSpritesItemNormal = [], SourceSpritesItemSmall = [];
    public List<SourceSpriteItem> SourceSpritesItemRibbonBig = [], SourceSpritesItemRibbonNormal = [], SourceSpritesItemRibbonSmall = [];
    public List<SourceSpriteChests> SourceSpritesChestsBig = [], SourceSpritesChestsNormal = [], SourceSpritesChestsSmall = [];
    public List<SourceSpriteChests> SourceSpritesChestsBlockTreasure = [];
    public List<SourceSpriteItem> SourceSpritesItemDailyBonus = [];

    // The most coins that each heap stands for.
    private static ReadOnlySpan<int> BigHeaps => [200, 500, 1000, 2500, 5000, 6500, 10000];
    /// <summary>
    /// Has one more step at the front than BigHeaps, so the same amount above 10 coins lies one
    /// position further on here. The picture arrays must keep that same shift and these lengths.
    /// </summary>
    private static ReadOnlySpan<int> SmallHeaps => [10, 200, 500, 1000, 2500, 5000, 6500, 10000];

    /// <param name="type">0 for another player, 1 for the player's own row, 2 for a guild's host.</param>
    public Sprite? GetSpr_KhungRank(int type) => SourceSprites_KhungRank.ElementAtOrDefault(type);

    /// <summary>
    /// ElementAtOrDefault gives null for a negative or too large position, so a frame that has not
    /// been put in does not throw.
    /// </summary>
    public Sprite? GetSpr_KhungTreasure(int type) => SourceSprites_KhungTreasure.ElementAtOrDefault(type);
    public Sprite? GetSpr_KhungShop(int type) => SourceSprites_KhungShop.ElementAtOrDefault(type);
    public Sprite? GetSpr_KhungPassToPass(int index) => SourceSpritesKhungPassToPass.ElementAtOrDefault(index);
    /// <summary>
    /// The enum's number is the position: Normal 0, Hard 1, ExtraHard 2. Reordering either side
    /// changes which button a level gets.
    /// </summary>
    public Sprite? GetSpr_ButtonPlay(LevelType type) => SourceSprites_ButtonPlay.ElementAtOrDefault((int)type);
    public Sprite? GetSpr_KhungButtonPlay(LevelType type) => SourceSprites_KhungButtonPlay.ElementAtOrDefault((int)type);

    /// <summary>
    /// For 600 coins, 200 and 500 are too small and 1000 is enough, which gives position 2 here and
    /// position 3 among the small heaps.
    /// </summary>
    public Sprite? GetSpr_CoinShop_Big(int value) => SourceSprites_ShopCoinsBig.ElementAtOrDefault(HeapFor(value, BigHeaps));
    public Sprite? GetSpr_CoinShop_Small(int value) => SourceSprites_ShopCoinsSmall.ElementAtOrDefault(HeapFor(value, SmallHeaps));

    /// <summary>
    /// Takes a position in SpriteClockAddTimes, not an Item number, and throws when it is out of
    /// range, unlike the overload below.
    /// </summary>
    public Sprite GetSpr_ItemBig(int index) => SpriteClockAddTimes[index];
    public Sprite? GetSpr_ItemBig(Item type) => Find(SourceSpritesItemBig, type);
    public Sprite? GetSpr_ItemNormal(Item type) => Find(SourceSpritesItemNormal, type);
    public Sprite? GetSpr_ItemSmall(Item type) => Find(SourceSpritesItemSmall, type);
    public Sprite? GetSpr_ItemRibbonBig(Item type) => Find(SourceSpritesItemRibbonBig, type);
    public Sprite? GetSpr_ItemRibbonNormal(Item type) => Find(SourceSpritesItemRibbonNormal, type);
    public Sprite? GetSpr_ItemRibbonSmall(Item type) => Find(SourceSpritesItemRibbonSmall, type);
    public Sprite? GetSpr_RewardDailyBonus(Item type) => Find(SourceSpritesItemDailyBonus, type);

    public Sprite? GetSpr_ChestsBig(SkinChest type) => Find(SourceSpritesChestsBig, type);
    public Sprite? GetSpr_ChestsNormal(SkinChest type) => Find(SourceSpritesChestsNormal, type);
    public Sprite? GetSpr_ChestsSmall(SkinChest type) => Find(SourceSpritesChestsSmall, type);
    public Sprite? GetSpr_ChestsBlockTreasure(SkinChest type) => Find(SourceSpritesChestsBlockTreasure, type);

    /// <summary>
    /// The first entry of the kind wins, so a duplicate further down the list is not reached.
    /// </summary>
    public static Sprite? Find(List<SourceSpriteItem> pictures, Item type) => pictures.Find(entry => entry.type == type)?.sSprite;

    private static Sprite? Find(List<SourceSpriteChests> pictures, SkinChest type) => pictures.Find(entry => entry.type == type)?.sSprite;

    /// <summary>
    /// Finds the first heap whose limit is not below the amount. Exactly 500 stays in the 500 heap,
    /// while 501 moves to the next.
    /// </summary>
    private static int HeapFor(int coins, ReadOnlySpan<int> heaps)
    {
        var index = 0;
        // Stopping one short of the end leaves amounts above the largest limit on the last heap.
        // Zero and negative amounts stay on the first.
        while (index < heaps.Length - 1 && heaps[index] < coins)
            index++;
        return index;
    }
}
