namespace Omvik;

/// <summary>A date as the lucky envelope sees it: the first three days of the solar year and of the lunar year each have a gift.</summary>
/// <param name="Solar">The day of the year.</param>
/// <param name="Lunar">The day of the first lunar month; 0 in any other month.</param>
public readonly record struct LuckyDay(int Solar, int Lunar)
{
    private const int Days = 3;

    public bool IsSolar => Solar <= Days;
    public bool IsLunar => Lunar is > 0 and <= Days;

    /// <summary>1 to 3, or 0 on an ordinary day.</summary>
    public int Number => IsSolar ? Solar : IsLunar ? Lunar : 0;

    public List<Reward> Rewards => Number switch
    {
        1 => [new(Item.Coin, 20), new(Item.InfinityHeart, 30)],
        2 => [new(Item.Coin, 20), new(Item.Magnet, 2), new(Item.Undo, 1)],
        3 => [new(Item.Coin, 20), new(Item.InfinityHeart, 60), new(Item.Lightning, 2), new(Item.Fan, 1), new(Item.Clock, 1)],
        _ => [],
    };

    /// <summary>How far the rewards stand above their usual place, in world units.</summary>
    public float Raise => Number switch { 0 => 0, 1 => 1.5f, _ => 1 };

    public static LuckyDay Of(DateTime date) =>
        new(date.DayOfYear, MyTime.Solar2Lunar(date.Day, date.Month, date.Year) is [var day, 1, ..] ? day : 0);
}
