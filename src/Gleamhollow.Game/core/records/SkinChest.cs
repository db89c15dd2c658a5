namespace Omvik;

/// <summary>The looks of a chest. The chest rig has a skin named after each member.</summary>
public enum SkinChest
{
    None = 0,
    LevelChest = 1,
    StarChest = 2,
    SKi_Free_01 = 3,
    SKi_Free_02 = 4,
    SKi_Free_03 = 5,
    SKi_Free_04 = 6,
    SKi_Free_05 = 7,
    SKi_Free_06 = 8,
    SKi_Vip_01 = 30,
    SKi_Vip_02 = 31,
    SKi_Vip_03 = 32,
    SKi_Vip_04 = 33,
    SKi_Vip_05 = 34,
    SKi_Vip_06 = 35,
}
