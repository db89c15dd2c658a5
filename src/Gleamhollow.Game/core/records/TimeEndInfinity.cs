/*
 * Stores one end time per timed booster as text, and maps an InfinityBooster kind to its field for
 * reading and writing. Manager writes the text with MyTime.GetStrTime and parses it with
 * MyTime.TryGetTime, so this class does not check the format.
 */
namespace Omvik;

/// <summary>The saved end times of the timed boosters; null where there is none.</summary>
public class TimeEndInfinity
{
    public string? TimeEndInfinityHeart;
    public string? TimeEndInfinityClock;
    public string? TimeEndInfinityLightning;
    public string? TimeEndInfinityMagicBall;
    public string? TimeEndX2Rewards;

    /// <summary>
    /// An unknown kind reads as null, just like a booster without an end. A new kind needs a field
    /// and a case both here and in SetEnd.
    /// </summary>
    public string? EndOf(InfinityBooster type) => type switch
    {
        InfinityBooster.InfinityHeart => TimeEndInfinityHeart,
        InfinityBooster.InfinityClock => TimeEndInfinityClock,
        InfinityBooster.InfinityLightning => TimeEndInfinityLightning,
        InfinityBooster.InfinityMagicBall => TimeEndInfinityMagicBall,
        InfinityBooster.X2Rewards => TimeEndX2Rewards,
        _ => null,
    };

    /// <summary>
    /// Passing null clears the end. An unknown kind is ignored without an error, so its time would
    /// not be kept.
    /// </summary>
    public void SetEnd(InfinityBooster type, string? end)
    {
        switch (type)
        {
            case InfinityBooster.InfinityHeart:
                TimeEndInfinityHeart = end;
                break;
            case InfinityBooster.InfinityClock:
                TimeEndInfinityClock = end;
                break;
            case InfinityBooster.InfinityLightning:
                TimeEndInfinityLightning = end;
                break;
            case InfinityBooster.InfinityMagicBall:
                TimeEndInfinityMagicBall = end;
                break;
            case InfinityBooster.X2Rewards:
                TimeEndX2Rewards = end;
                break;
        }
    }
}
