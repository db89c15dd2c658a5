namespace Omvik;

/// <summary>One grant: a count of something, or minutes of a timed booster.</summary>
public class Reward
{
    public Item type;
    public int value;

    public Reward()
    {
    }

    public Reward(Item type, int value)
    {
        this.type = type;
        this.value = value;
    }
}

/// <summary>A bundle of grants.</summary>
public class Rewards
{
    public List<Reward>? rewards;
}

/// <summary>The win-streak tiers: bundle i is applied at the start of a level while the streak stands at tier i.</summary>
[PackagedRecord("DataConfigPeakBuffet")]
public class PeakBuffet
{
    public List<Rewards>? rewards;
}

/// <summary>A milestone of a reward calendar.</summary>
public class ProcessForRewards
{
    public int processMax;
    public bool isClaimed;
    public List<Reward>? rewards;
    public SkinChest skinChest;
}
