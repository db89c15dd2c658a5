namespace Omvik;

public interface ILimitedEntry
{
    TypeRewardMission Group { get; }
    int DrawsLeft { get; set; }
    IEnumerable<Reward>? Contents { get; }
}

/// <summary>
/// The draw of the chests and the New Year gift: always one entry of the coin group, and up to one of each booster group.
/// Boosters come more rarely while there are fewer of them than coin entries, so that the groups run out together.
/// </summary>
public static class ThreeGroupDraw
{
    private const int BagCopies = 200, ChanceTotal = 1000, SupportChance = 500;

    /// <summary>Whether a table, as read from a file, is whole.</summary>
    public static bool IsSound(IEnumerable<ILimitedEntry?>? table) =>
        table != null && table.All(entry => entry?.Contents?.All(reward => reward != null) == true);

    /// <summary>When false, the pool is to be replaced by a fresh copy of its table.</summary>
    public static bool CanDraw(IEnumerable<ILimitedEntry> pool) => Left(pool, TypeRewardMission.Coin).Count > 0;

    /// <summary>Lowers the limits of what it draws. A pool that cannot be drawn from gives nothing.</summary>
    public static List<Reward> Draw(IReadOnlyList<ILimitedEntry> pool)
    {
        var coins = Left(pool, TypeRewardMission.Coin);
        var supports = Left(pool, TypeRewardMission.IngameSupport);
        var boosters = Left(pool, TypeRewardMission.MenuBooster);
        if (coins.Count == 0)
            return [];

        var rewards = TakeOne(coins);
        var isPlenty = !IsScarce(supports) && !IsScarce(boosters);
        var entries = isPlenty ? 3 : DrawEntryCount(coins.Count, supports.Count, boosters.Count);
        if (entries == 3)
            rewards.AddRange([.. TakeOne(supports), .. TakeOne(boosters)]);
        else if (entries == 2)
            rewards.AddRange(TakeOne(EitherGroup(supports, boosters)));
        DevLog.Info($"rewards.Count: {rewards.Count}\nrewards: {Json.Write(rewards)}", isPlenty ? "yellow" : "green");
        return rewards;

        bool IsScarce(List<ILimitedEntry> group) => group.Count > 0 && group.Count < coins.Count;
    }

    private static int DrawEntryCount(int coins, int supports, int boosters)
    {
        int[] counts = coins > supports && coins > boosters && supports != boosters ? [1, 2, 3] : [2, 3];
        int[] bag = [.. counts.SelectMany(count => Enumerable.Repeat(count, BagCopies))];
        var drawn = World.Current.Random.Pick(bag);
        DevLog.Info($"totalReward: {drawn}\nlistCount: {Json.Write(bag)}", "green");
        return drawn;
    }

    private static List<ILimitedEntry> EitherGroup(List<ILimitedEntry> supports, List<ILimitedEntry> boosters)
    {
        var prefersSupport = Extension.CheckXacSuat(Extension.GetSourceXacSuat(ChanceTotal), SupportChance);
        var (chosen, other) = prefersSupport ? (supports, boosters) : (boosters, supports);
        return chosen.Count > 0 ? chosen : other;
    }

    private static List<ILimitedEntry> Left(IEnumerable<ILimitedEntry> pool, TypeRewardMission group) =>
        [.. pool.Where(entry => entry.Group == group && entry.DrawsLeft > 0)];

    private static List<Reward> TakeOne(List<ILimitedEntry> group)
    {
        if (group.Count == 0)
            return [];
        var entry = World.Current.Random.Pick(group);
        entry.DrawsLeft--;
        return [.. entry.Contents ?? []];
    }
}
