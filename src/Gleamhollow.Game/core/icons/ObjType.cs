/// <summary>
/// The kinds of home icon. Inside the Omvik namespace the bare name means the Christmas kinds, so write <c>HomeIconKind</c> there.
/// </summary>
public enum ObjType
{
    None = 0,
    Heart_Coin_Setting = 1,
    SpecialMissionHome = 2,
    Level_Star_Chest = 3,
    List_Left_Right = 4,
    MiniGame = 5,
    NoADS = 6,
    BlockPass = 7,
    BlockTreasure = 8,
    Sale_NoADS_Coin = 9,
    DailyBonus = 10,
    Christmas = 11,
    SaleChristmas = 12,
    EventNewYear = 13,
    Update = 14,
    Event_LunarYear_Collect = 15,
    Event_Valentine_PassLevel = 16,
    PackBonus = 17,
}

/// <summary>Whether the home icon of one kind should be shown.</summary>
public class StatusObjTypeHome
{
    public ObjType objType;
    public bool isActive;

    public StatusObjTypeHome()
    {
    }

    public StatusObjTypeHome(ObjType objType, bool isActive)
    {
        this.objType = objType;
        this.isActive = isActive;
    }
}
