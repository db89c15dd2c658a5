namespace Omvik;

/// <summary>The groups of a draw table.</summary>
public enum TypeRewardMission { Coin = 0, IngameSupport = 1, MenuBooster = 2 }

/// <summary>An entry of a draw table, which can be drawn <see cref="limit"/> more times.</summary>
[PackagedRecord("DataLevelChest", IsList = true, IsDrawTable = true)]
[PackagedRecord("DataStarChest", IsList = true, IsDrawTable = true)]
[PackagedRecord("EventLunarYearRewards", IsList = true)]
public class DataMission1 : ILimitedEntry
{
    public TypeRewardMission type;
    public int processMax;
    public int limit;
    public List<Reward>? rewards;
    public SkinChest skinChest;

    TypeRewardMission ILimitedEntry.Group => type;
    int ILimitedEntry.DrawsLeft { get => limit; set => limit = value; }
    IEnumerable<Reward>? ILimitedEntry.Contents => rewards;
}

/// <summary>An entry of the New Year pool.</summary>
public class DataMission2 : ILimitedEntry
{
    public TypeRewardMission type;
    public int limit;
    public Reward? reward;

    TypeRewardMission ILimitedEntry.Group => type;
    int ILimitedEntry.DrawsLeft { get => limit; set => limit = value; }
    IEnumerable<Reward>? ILimitedEntry.Contents => reward == null ? null : [reward];
}

/// <summary>The Valentine gift that is due at <see cref="processMax"/> roses.</summary>
[PackagedRecord("DataRewardValentinePassLevel", IsList = true)]
public class DataMission3
{
    public int processMax;
    public List<Reward>? rewards;
}

/// <summary>A stage of the Valentine pass: the rose thresholds of its three gifts.</summary>
[PackagedRecord("DataConfigValentinePassLevel", IsList = true)]
public class DataMission4
{
    public int ID;
    public List<int>? processMaxs;
}

/// <summary>A step of the special mission. Without a chest, only its first reward is given.</summary>
[PackagedRecord("DataSpecialMissionHome", IsList = true)]
public class DataMissions
{
    public int ID;
    public int processMax;
    public List<Reward>? rewards;
    public SkinChest skinChest;
}

/// <summary>A player's way through a draw table.</summary>
public class CurrentMission1
{
    /// <summary>The chest is full.</summary>
    public bool isAllowClaim;

    /// <summary>The player's own copy of the table, whose limits count down.</summary>
    public List<DataMission1>? Datas;

    public CurrentMission1(bool allowClaim, List<DataMission1>? datas)
    {
        isAllowClaim = allowClaim;
        Datas = datas == null ? null : Extension.DeepClone(datas);
    }

    [System.Text.Json.Serialization.JsonConstructor]
    private CurrentMission1()
    {
    }
}
