namespace Omvik;

/// <summary>A stretch of time that holds its first second and not its end.</summary>
public readonly record struct DateWindow(DateTime Start, DateTime End)
{
    public static DateWindow Days(DateTime start, double days) => new(start, start.AddDays(days));

    /// <summary>From one midnight to another in the year of <paramref name="now"/>.</summary>
    public static DateWindow InYearOf(DateTime now, (int Month, int Day) from, (int Month, int Day) until) =>
        new(new DateTime(now.Year, from.Month, from.Day), new DateTime(now.Year, until.Month, until.Day));

    /// <summary>
    /// Some days from a "dd/MM" of this year, or of last year while it is January, so that a December season runs on into the new year.
    /// Null when the text is no such date.
    /// </summary>
    public static DateWindow? Season(DateTime now, string? dayAndMonth, double days)
    {
        var year = now.Month == 1 ? now.Year - 1 : now.Year;
        return MyTime.TryGetTime($"{dayAndMonth}/{year} 00:00:00", out var start) ? Days(start, days) : null;
    }

    public bool Contains(DateTime time) => Start <= time && time < End;
}
