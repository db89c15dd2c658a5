namespace Omvik;

/// <summary>The two packs of the Christmas sale, offered one after the other.</summary>
public sealed record SalePack(string Picture, IReadOnlyList<Reward> Rewards)
{
    public static SalePack First { get; } = new("Sale-Noel-1", [new(Item.Coin, 1000), .. Boosters(2)]);
    public static SalePack Second { get; } = new("Sale-Noel-2", [new(Item.Coin, 2500), new(Item.InfinityHeart, 360), .. Boosters(6)]);

    private static IEnumerable<Reward> Boosters(int each) =>
        new[] { Item.Clock, Item.Undo, Item.Lightning, Item.Fan, Item.Magnet, Item.FreezeTime }.Select(kind => new Reward(kind, each));
}
