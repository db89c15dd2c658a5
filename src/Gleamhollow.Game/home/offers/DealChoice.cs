namespace Omvik;

/// <summary>Picks packs from the shop's table for the home screen's offers. A pack that the table lacks is logged and gives null.</summary>
public static class DealChoice
{
    public const int BonusFactor = 3;
    private const int FirstBarLevel = 30, BarChance = 900, StarterChanceInBar = 300;

    private static readonly string[] RandomPacks = ["SpecialOffer", "PrincePack", "JackPack", "QueenPack"];
    private static readonly int[] Thresholds = [250, 500, 750, 1000];

    public static ShopData? ForPopup() => StarterPack() ?? RandomPack(Extension.GetSourceXacSuat());

    public static ShopData? ForBar(int level)
    {
        if (level < FirstBarLevel || !Extension.CheckXacSuat(Extension.GetSourceXacSuat(), BarChance))
            return null;
        var source = Extension.GetSourceXacSuat();
        return StarterPack() is { } starter && Extension.CheckXacSuat(source, StarterChanceInBar) ? starter : RandomPack(source);
    }

    /// <summary>A copy, so that the shop's own entry stays as it is.</summary>
    public static ShopData? BonusPack()
    {
        if (Find("PrincePack") is not { } pack)
            return null;
        var bonus = Extension.DeepClone(pack);
        bonus.rewards.ForEach(reward => reward.value *= BonusFactor);
        return bonus;
    }

    private static ShopData? StarterPack()
    {
        var pack = Find("BeginPack");
        if (pack == null || !OneTimeOffers.IsTaken(pack))
            return pack;
        Log.Info("Đã sở hữu gói Beginer!");
        return null;
    }

    private static ShopData? RandomPack(List<int> source)
    {
        var pick = Extension.CheckXacSuat(source, Thresholds);
        return Find(RandomPacks[pick], $"PackRandom {pick}") is { } pack && !OneTimeOffers.IsTaken(pack) ? pack : null;
    }

    /// <summary>A pack without a price is withdrawn: its cell would stay empty.</summary>
    private static ShopData? Find(string name, string? nameInLog = null)
    {
        if (ShopCtrll.instance.GetShopData(name) is { price: > 0 } pack)
            return pack;
        Log.Info($"Không tìm thấy data {nameInLog ?? name} tại ShopCtrll.GetShopData()");
        return null;
    }
}
