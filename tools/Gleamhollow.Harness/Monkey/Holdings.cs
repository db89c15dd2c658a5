/*
 * Snapshots the running game's possessions as a map from name to number, read from the game's own
 * singletons and preferences. Coins, stocks, lives, stars and event counts all become plain
 * numbers, so that two moments can be compared key by key.
 */
namespace Gleamhollow.Harness;

/// <summary>What the player owns at one moment, by name.</summary>
public sealed class Holdings : Dictionary<string, long>
{
    /// <summary>The kinds that nothing caps and time does not change.</summary>
    public static readonly Item[] Counted =
        [Item.Coin, Item.Undo, Item.Magnet, Item.FreezeTime, Item.Fan, Item.Clock, Item.Lightning, Item.MagicBall];

    public const string Hearts = "Hearts", PassKeys = "Keys", MissionObjects = "Mission objects";
    public const string NewYearCount = "New Year count", LunarCount = "Lunar count";

    /// <summary>Of the game that was last stepped on this thread.</summary>
    public static Holdings Now()
    {
        var manager = Manager.instance;
        var holdings = new Holdings { ["Level"] = manager.Level, [Hearts] = manager.Heart, ["Bank"] = LivesBank.instance.TotalLives };
        foreach (var kind in Counted)
            holdings[kind.ToString()] = CountOf(kind);
        // Only boosters that are infinite at this moment get an entry, so a missing key means none
        // is running.
        foreach (var kind in Enum.GetValues<InfinityBooster>().Where(manager.IsInfinityBooster))
            holdings[kind.ToString()] = manager.GetTimeEndInfinityBooster(kind).Ticks;
        holdings["Stars"] = StarChestCtrll.instance.GetCurrentStarMission();
        holdings[PassKeys] = BlockPassCtrll.GetCurrentBlockPass().currentKey;
        holdings[MissionObjects] = SpecialMissionHomeCtrll.instance.GetCurrentMissionAmount();
        holdings[NewYearCount] = Phone.Prefs.GetInt(EventNewYearCtrll.CountKey);
        holdings[LunarCount] = Phone.Prefs.GetInt(LunarYearCtrll.CountKey);
        return holdings;
    }

    /// <summary>
    /// Coins have a counter of their own; the other kinds are read from the stock.
    /// </summary>
    public static int CountOf(Item kind) => kind == Item.Coin ? Manager.instance.Coin : Manager.instance.GetStock(kind);
}
