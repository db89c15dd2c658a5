/*
 * Keeps the tallies of losses and continues in the phone's preferences instead of in fields, so an
 * increment is a read followed by a write. The key strings identify the stored values; renaming
 * one starts its tally over.
 */
namespace Omvik;

// All four count since the last win, across launches.
public sealed partial class UILose
{
    public int CountLevelFail { get => Count("countLevelFail"); set => Phone.Prefs.SetInt("countLevelFail", value); }

    /// <summary>Losses in attempts that used a booster.</summary>
    public int CountLevelFailHint { get => Count("countLevelFailHint"); set => Phone.Prefs.SetInt("countLevelFailHint", value); }

    public int CountWatchAdsContinue { get => Count("countWatchAdsContinue"); set => Phone.Prefs.SetInt("countWatchAdsContinue", value); }

    /// <summary>Continues of either kind.</summary>
    public int CountBuyContinue { get => Count("countBuyContinue"); set => Phone.Prefs.SetInt("countBuyContinue", value); }

    /// <summary>
    /// Adds three counters for boosters used at the start and four for those used in play.
    /// </summary>
    private static bool HasUsedBooster =>
        Game.countBoosterLightningUseStart + Game.countBoosterClockUseStart + Game.countBoosterMagicBallUseStart
        + Game.countBoosterFreezeTimeUseInGame + Game.countBoosterMagnetUseInGame + Game.countBoosterShuffleUseInGame
        + Game.countBoosterUndoUseInGame > 0;

    private static int Count(string key) => Phone.Prefs.GetOrCreateInt(key);
}
