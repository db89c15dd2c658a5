/*
 * Answers questions about a start booster by its slot number: what it is, when it unlocks, how
 * many are left and how far its introduction has come. Kinds and TimedKinds are both indexed by
 * slot, so their orders must match. Levels and stock are read from the manager at each call.
 */
namespace Omvik;

/// <summary>The three boosters that are chosen before a level, by slot from the left.</summary>
public static class StartBoosters
{
    public const int SlotCount = 3;

    /// <summary>
    /// The numbers are what Record saves, so changing them would change the meaning of stored
    /// progress.
    /// </summary>
    public enum Introduction { NotYet = 0, GiftGiven = 1, Done = 2 }

    public static IReadOnlyList<Item> Kinds { get; } = [Item.Lightning, Item.Clock, Item.MagicBall];

    public static IReadOnlyList<InfinityBooster> TimedKinds { get; } =
        [InfinityBooster.InfinityLightning, InfinityBooster.InfinityClock, InfinityBooster.InfinityMagicBall];

    /// <summary>-1 for never.</summary>
    public static int UnlockLevel(int slot) => slot switch
    {
        0 => Manager.instance.Unlocks.levelUnlock_Booster0,
        1 => Manager.instance.Unlocks.levelUnlock_Booster1,
        _ => Manager.instance.Unlocks.levelUnlock_Booster2,
    };

    /// <summary>
    /// Without the test for -1, a booster that never unlocks would pass, as any level from 0 up is
    /// above -1.
    /// </summary>
    public static bool IsUnlocked(int slot) => UnlockLevel(slot) != -1 && Manager.instance.Level >= UnlockLevel(slot);

    /// <summary>Whether the slot's booster is free for a time.</summary>
    public static bool IsTimed(int slot) => Manager.instance.IsInfinityBooster(TimedKinds[slot]);

    public static int StockOf(int slot) => Manager.instance.GetStock(Kinds[slot]);

    public static void RefuseAsLocked(int slot, Node padlock)
    {
        Vibration.Vibrate(Vibration.Refusal);
        padlock.ShakeLock();
        var level = UnlockLevel(slot);
        TextNotice.instance.ActiveNotice(level > 0 ? MyLanguage.Format("UnlockLevel", level) : MyLanguage.GetValue("Coming"));
    }

    public static Introduction IntroductionOf(int slot) => (Introduction)Phone.Prefs.GetInt(KeyOf(slot));

    public static void Record(int slot, Introduction stage) => Phone.Prefs.SetInt(KeyOf(slot), (int)stage);

    /// <summary>
    /// Named after the slot and not the booster, so reordering Kinds would hand one booster's
    /// progress to another.
    /// </summary>
    private static string KeyOf(int slot) => $"IntroduceStart{slot}";
}
