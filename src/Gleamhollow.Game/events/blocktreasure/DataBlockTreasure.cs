namespace Omvik;

/// <summary>A pack of the treasure chain.</summary>
[PackagedRecord("DataBlockTreasure", IsList = true)]
public class DataBlockTreasure
{
    /// <summary>Its position in the chain.</summary>
    public int ID;

    /// <summary>0 for a free pack.</summary>
    public float cost;

    /// <summary>All are granted; without a chest, only the first is pictured.</summary>
    public List<Reward> rewards = [];

    public SkinChest skinChest;
}
