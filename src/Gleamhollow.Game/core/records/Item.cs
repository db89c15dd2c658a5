namespace Omvik;

/// <summary>The kind of a reward. The numbers are stored in saves and remote records.</summary>
public enum Item
{
    None = -1,
    Coin = 0,
    Heart = 1,
    InfinityHeart = 2,
    Undo = 3,
    Magnet = 4,
    FreezeTime = 5,
    Fan = 6,
    Clock = 8,
    InfinityClock = 13,
    Lightning = 9,
    InfinityLightning = 7,
    MagicBall = 10,
    InfinityMagicBall = 11,
    X2Rewards = 12,
    Clean = 14,
    Bobm = 15,
}

/// <summary>The boosters that run for a time, numbered as their <see cref="Item"/> kinds.</summary>
public enum InfinityBooster
{
    InfinityHeart = 2,
    InfinityClock = 13,
    InfinityLightning = 7,
    InfinityMagicBall = 11,
    X2Rewards = 12,
}

public static class ItemKinds
{
    /// <summary>Whether a reward of this kind carries minutes instead of a count.</summary>
    public static bool IsTimed(this Item kind) =>
        kind is Item.InfinityHeart or Item.InfinityClock or Item.InfinityLightning or Item.InfinityMagicBall or Item.X2Rewards;
}
