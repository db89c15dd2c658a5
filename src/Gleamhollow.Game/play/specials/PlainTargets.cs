namespace Omvik;

/// <summary>What the bomb, the lightning and the magic ball take from the plain objects, which are given in spawn order.</summary>
public static class PlainTargets
{
    private const float RarestKindChance = 0.8f;

    /// <summary>Whole sets. An object under the pointer does not bring its kind forward, but goes with its set.</summary>
    public static List<ItemController> ForBomb(List<ItemController> plain, int quantity) =>
        [.. Sets(plain.Where(item => !item.isSelecting), plain).Take(quantity / RowRules.SetSize).SelectMany(set => set)];

    /// <summary>Exactly so many, from whole sets that leave the object under the pointer alone; or none.</summary>
    public static List<ItemController> ForLightning(List<ItemController> plain, int quantity)
    {
        var targets = Sets(plain, plain.FindAll(item => !item.isSelecting)).SelectMany(set => set).Take(quantity).ToList();
        return targets.Count == quantity ? targets : [];
    }

    /// <summary>All of one kind. There has to be at least one object.</summary>
    public static List<ItemController> ForMagicBall(List<ItemController> plain, bool isRandomAll, RandomSource random)
    {
        var kinds = plain.GroupBy(item => item.id).ToList();
        return [.. !isRandomAll && random.Value() < RarestKindChance ? kinds.MinBy(kind => kind.Count())! : random.Pick(kinds)];
    }

    /// <summary>The first set of each kind that has one in the pool, in the order in which the kinds appear.</summary>
    private static IEnumerable<List<ItemController>> Sets(IEnumerable<ItemController> order, List<ItemController> pool) =>
        order.Select(item => item.id).Distinct()
            .Select(id => pool.Where(item => item.id == id).Take(RowRules.SetSize).ToList())
            .Where(set => set.Count == RowRules.SetSize);
}
