namespace Omvik;

/// <summary>What is in a red envelope: coins by its price and, with luck, one or two entries of the reward table.</summary>
public static class EnvelopeDraw
{
    private const int ChanceTotal = 1000, GrandPrice = 6, Tosses = 99;

    public static (int Coins, int PerMille) OddsOf(int price) => price switch
    {
        2 => (10, 100),
        4 => (20, 200),
        GrandPrice => (30, 300),
        _ => (0, 0),
    };

    /// <summary>The chance that the player is told. Half of a small envelope's lucky draws come up empty.</summary>
    public static int BoosterPercent(int price) => 100 * OddsOf(price).PerMille / ChanceTotal / (price == GrandPrice ? 1 : 2);

    /// <summary>Lowers the limits of what it draws.</summary>
    public static List<Reward> Draw(int price, List<DataMission1> table)
    {
        var (coins, chance) = OddsOf(price);
        List<Reward> rewards = coins > 0 ? [new(Item.Coin, coins)] : [];
        if (!Extension.CheckXacSuat(Extension.GetSourceXacSuat(ChanceTotal), chance))
            return rewards;

        var (supports, boosters) = (Left(TypeRewardMission.IngameSupport), Left(TypeRewardMission.MenuBooster));
        foreach (var group in GroupsToDrawFrom(supports, boosters, isGrand: price == GrandPrice))
        {
            var entry = Extension.Random(group);
            entry.limit--;
            rewards.AddRange(entry.rewards ?? []);
        }
        return rewards;

        List<DataMission1> Left(TypeRewardMission type) => table.FindAll(entry => entry.type == type && entry.limit > 0);
    }

    private static List<DataMission1>[] GroupsToDrawFrom(List<DataMission1> supports, List<DataMission1> boosters, bool isGrand)
    {
        if (supports.Count == 0 || boosters.Count == 0)
        {
            var only = supports.Count > 0 ? supports : boosters;
            return [.. Enumerable.Repeat(only, Math.Min(only.Count, isGrand ? 2 : 1))];
        }

        var isEven = World.Current.Random.Range(0, Tosses) % 2 == 0;
        if (!isGrand)
            return isEven ? [supports] : [];
        return isEven ? [boosters, supports] : [supports, supports.Count >= 2 ? supports : boosters];
    }
}
