namespace Omvik;

/// <summary>One day of the login week: the bundles of which one is drawn for the player.</summary>
[PackagedRecord(nameof(DataConfigDailyBonus), IsList = true)]
public class DataConfigDailyBonus
{
    public int ID;
    public List<Rewards> rewards = [];

    public static bool IsWeek(List<DataConfigDailyBonus> days) => days.Count == DailyBonusCtrll.Days
        && days.TrueForAll(day => day.rewards.Count > 0 && day.rewards.TrueForAll(one => IsBundle(one.rewards)));

    public static bool IsBundle(List<Reward>? bundle) => bundle is { Count: > 0 } && bundle.TrueForAll(reward => reward != null);
}
