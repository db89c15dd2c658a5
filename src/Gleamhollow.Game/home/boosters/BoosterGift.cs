/*
 * Lists the in-level boosters given as gifts and remembers in the preferences which have been
 * handed over. UIHome takes the first due one in list order.
 */
namespace Omvik;

/// <summary>The free taste of an in-level booster that every player gets once.</summary>
public sealed record BoosterGift(Item Kind, Func<DataUnlock, int> UnlockLevel)
{
    public const int Count = 3;

    public static IReadOnlyList<BoosterGift> All { get; } =
    [
        new(Item.Fan, unlocks => unlocks.levelUnlock_Fan),
        new(Item.Undo, unlocks => unlocks.levelUnlock_Undo),
        new(Item.Magnet, unlocks => unlocks.levelUnlock_Magnet),
        new(Item.FreezeTime, unlocks => unlocks.levelUnlock_FreezeTime),
    ];

    public bool IsGiven => Phone.Prefs.HasKey(Key);
    public bool IsDue => !IsGiven && Manager.instance.Level >= UnlockLevel(Manager.instance.Unlocks);

    /// <summary>
    /// Holds the item's name, as in Free3Magnet, so renaming an item would make its gift count as
    /// not given.
    /// </summary>
    private string Key => $"Free3{Kind}";

    public void MarkGiven() => Phone.Prefs.SetInt(Key, 1);
}
