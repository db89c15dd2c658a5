/*
 * Holds the level thresholds as plain numbers that other code compares with the player's level.
 * The win streak, for instance, opens when Level is at least levelUnlock_PeakBuffet: with 25,
 * level 24 is still locked and level 25 is open.
 */
namespace Omvik;

/// <summary>The player level from which each feature, booster and special board object is available.</summary>
[PackagedRecord("DataUnlock")]
public class DataUnlock
{
    public int levelUnlock_Guild;
    public int levelUnlock_SpecialMissionHome = 11;
    public int levelUnlock_MiniGame = 18;
    /// <summary>
    /// Lies far above the 2010 that Manager.TotalLevel starts with, so levels within that total do
    /// not reach it.
    /// </summary>
    public int levelUnlock_BlockPass = 9999;
    public int levelUnlock_BlockTreasure = 9999;
    public int levelUnlock_Booster0 = 10;
    public int levelUnlock_Booster1 = 12;
    public int levelUnlock_Booster2 = 14;
    public int levelUnlock_Fan = 7;
    public int levelUnlock_Undo = 5;
    public int levelUnlock_Magnet = 3;
    public int levelUnlock_FreezeTime = 9;
    public int levelUnlock_DailyBonus = 4;
    public int levelUnlock_PeakBuffet = 25;
    /// <summary>
    /// Without an initializer these start at 0, a threshold that any player level meets, since
    /// Manager keeps Level at 1 or more.
    /// </summary>
    public int levelUnlock_Item_MysteryBox1;
    public int levelUnlock_Item_MysteryBox2;
    public int levelUnlock_Item_MysteryBox3;
    public int levelUnlock_Item_DustBin1;
    public int levelUnlock_Item_DustBin2;
    public int levelUnlock_Item_DustBin3;
    public int levelUnlock_Item_DustBin4;
    public int levelUnlock_Item_Cannon;
    public int levelUnlock_Item_Fan;
    public int levelUnlock_Item_Bomb;
    public int levelUnlock_Item_Enlarger;
    public int levelUnlock_Item_GiftVideo;

    /// <summary>
    /// Must be spelled out: the constructor below stops the language from supplying a parameterless
    /// one.
    /// </summary>
    public DataUnlock()
    {
    }

    /// <param name="isDefault">Makes no difference: every record starts from the defaults.</param>
    public DataUnlock(bool isDefault)
    {
    }
}
