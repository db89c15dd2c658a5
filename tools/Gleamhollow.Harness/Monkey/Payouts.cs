namespace Gleamhollow.Harness;

/// <summary>What rewards and prices move, by kind: coins, boosters, lives with those in the bank, and the end of each timed booster.</summary>
public static class Payouts
{
    /// <summary>Of the game that was last stepped on this thread. A timed booster stands at the ticks of its end.</summary>
    public static Dictionary<Item, long> Now()
    {
        var manager = Manager.instance;
        var now = Holdings.Counted.ToDictionary(kind => kind, kind => (long)Holdings.CountOf(kind));
        // What overflows the lives goes to the bank.
        now[Item.Heart] = manager.Heart + LivesBank.instance.TotalLives;
        foreach (var timed in Enum.GetValues<InfinityBooster>())
            now[(Item)timed] = manager.GetTimeEndInfinityBooster(timed).Ticks;
        return now;
    }

    /// <summary>What came in between two readings: a timed booster's in minutes, counted from its end or from now if that is later.</summary>
    public static Dictionary<Item, long> Rises(Dictionary<Item, long> before, Dictionary<Item, long> after, DateTime now)
    {
        var rises = new Dictionary<Item, long>();
        foreach (var (kind, value) in after)
        {
            var rise = kind.IsTimed()
                ? (long)Math.Round(TimeSpan.FromTicks(value - Math.Max(before[kind], now.Ticks)).TotalMinutes)
                : value - before[kind];
            if (rise > 0)
                rises[kind] = rise;
        }
        return rises;
    }

    /// <summary>A heart has come back by time and is granted on the next refresh of the hearts.</summary>
    public static bool IsHeartDue()
    {
        var manager = Manager.instance;
        return !manager.IsFullHeart() && MyTime.TryGetTime(manager.timeToStartRecovery, out var start)
            && MyTime.instance.GetCurrentTime() - start >= TimeSpan.FromMinutes(manager.minuteRecoveryHeart);
    }
}
