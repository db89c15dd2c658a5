namespace Omvik;

/// <summary>A mission with dates and an object of its own, in place of the weekly one.</summary>
[PackagedRecord("DataConfigSpecialMission", IsList = true)]
public class ConfigSpecialMission
{
    public ObjTypeSpecialMission objType;

    /// <summary>Both "dd MM". The period ends as its finishing day begins.</summary>
    public string? startTime, finishTime;

    /// <summary>Null when a date does not parse. A period across the new year is dated to end in the given year.</summary>
    public DateWindow? WindowIn(int year)
    {
        if (!MyTime.TryGetTime($"{startTime} {year}", out var start, MyTime.formatShortDateDayMonthYear)
            || !MyTime.TryGetTime($"{finishTime} {year}", out var finish, MyTime.formatShortDateDayMonthYear))
            return null;
        return new DateWindow(finish.Month < start.Month ? start.AddYears(-1) : start, finish);
    }
}
