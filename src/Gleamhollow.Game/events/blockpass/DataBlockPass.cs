namespace Omvik;

/// <summary>A step of the Block Pass, with a reward on the free track and one on the activated track.</summary>
[PackagedRecord("DataBlockPass", IsList = true)]
public class DataBlockPass
{
    /// <summary>Its position in the table.</summary>
    public int ID;

    /// <summary>The keys that complete it.</summary>
    public int processMax;

    public List<Reward>? rewards;
    public SkinChest skinChest;
    public List<Reward>? rewardsActive;
    public SkinChest skinChestActive;
}
