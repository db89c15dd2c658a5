namespace Omvik;

/// <summary>The level at which a special object first appears, and is explained.</summary>
/// <param name="Lesson">The number of its how-to-play text and picture, from 1.</param>
public sealed record SpecialDebut(string Id, int Level, int Lesson)
{
    /// <summary>In the order that decides which is placed when several share a level.</summary>
    public static SpecialDebut[] All(DataUnlock unlocks) =>
    [
        new("mysteryBox1", unlocks.levelUnlock_Item_MysteryBox1, 1),
        new("mysteryBox2", unlocks.levelUnlock_Item_MysteryBox2, 2),
        new("mysteryBox3", unlocks.levelUnlock_Item_MysteryBox3, 3),
        new("enlargerElement", unlocks.levelUnlock_Item_Enlarger, 10),
        new("pinWheel", unlocks.levelUnlock_Item_Fan, 11),
        new("dustBin1", unlocks.levelUnlock_Item_DustBin1, 4),
        new("dustBin2", unlocks.levelUnlock_Item_DustBin2, 5),
        new("dustBin3", unlocks.levelUnlock_Item_DustBin3, 6),
        new("dustBin4", unlocks.levelUnlock_Item_DustBin4, 7),
        new("bomb", unlocks.levelUnlock_Item_Bomb, 9),
        new("canon", unlocks.levelUnlock_Item_Cannon, 8),
    ];

    public static SpecialDebut? PlacedAt(int level, DataUnlock unlocks) => All(unlocks).FirstOrDefault(debut => debut.Level == level);

    public static SpecialDebut? TaughtAt(int level, DataUnlock unlocks) =>
        All(unlocks).Where(debut => debut.Level == level).MinBy(debut => debut.Lesson);
}
