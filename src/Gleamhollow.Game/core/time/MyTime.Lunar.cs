/// <summary>
/// The lunisolar calendar at UTC+7, worked out from the new moons and the sun's longitude.
/// A solar date is {day, month, year}; a month start is {day, month, year, lunar month, leap flag}.
/// </summary>
public sealed partial class MyTime
{
    private const double LocalZone = 7.0 / 24;
    private const double FirstNewMoon = 2415021.076998695;
    private const double SynodicMonth = 29.530588853;
    private const double WinterSolstice = 3 * Math.PI / 2;
    private const int LunarMonthSlot = 3;
    private const int LeapSlot = 4;

    /// <summary>The lunar date {day, month, year, leap flag} of a Gregorian date.</summary>
    public static int[] Solar2Lunar(int D, int M, int Y)
    {
        var today = LocalToJD(D, M, Y);
        var year = Y;
        var months = LunarYear(year);
        if (today >= StartOf(months[^1]))
            months = LunarYear(++year);

        var month = months.Last(start => StartOf(start) <= today);
        var day = (int)Math.Round(today - StartOf(month)) + 1;
        return [day, month[LunarMonthSlot], month[LunarMonthSlot] >= 11 ? year - 1 : year, month[LeapSlot]];
    }

    /// <summary>The 13 or 14 month starts from month 11 of the year before to month 11 of this one.</summary>
    public static int[][] LunarYear(int Y)
    {
        var first = LunarMonth11(Y - 1);
        var last = LunarMonth11(Y);
        var k = INT(0.5 + (StartOf(first) - FirstNewMoon) / SynodicMonth);
        var isLeapYear = StartOf(last) - StartOf(first) > 365.0;

        var months = new int[isLeapYear ? 14 : 13][];
        for (var i = 0; i < months.Length; i++)
        {
            var date = i == 0 ? first : i == months.Length - 1 ? last : LocalFromJD(NewMoon(k + i));
            months[i] = [.. date, MOD(i + 11, 12), 0];
        }

        if (isLeapYear)
            initLeapYear(months);
        return months;
    }

    /// <summary>Marks the first month without a major solar term as the leap month, and renumbers from there.</summary>
    public static void initLeapYear(int[][] ret)
    {
        var sectors = Array.ConvertAll(ret, start => INT(SunLongitude(StartOf(start)) / Math.PI * 6));
        var leap = 0;
        while (leap < ret.Length - 1 && sectors[leap] != sectors[leap + 1])
            leap++;
        if (leap == ret.Length - 1)
            return;

        ret[leap][LeapSlot] = 1;
        for (var i = leap; i < ret.Length; i++)
            ret[i][LunarMonthSlot] = MOD(i + 10, 12);
    }

    /// <summary>The date on which the lunar month that holds the December solstice begins.</summary>
    public static int[] LunarMonth11(int Y)
    {
        var k = INT((LocalToJD(31, 12, Y) - FirstNewMoon) / SynodicMonth);
        var start = LocalFromJD(NewMoon(k));
        return SunLongitude(StartOf(start)) > WinterSolstice ? LocalFromJD(NewMoon(k - 1)) : start;
    }

    public static double LocalToJD(int D, int M, int Y) => SolarToJD(D, M, Y) - LocalZone;

    public static int[] LocalFromJD(double JD) => SolarFromJD(JD + LocalZone);

    private static double StartOf(int[] date) => LocalToJD(date[0], date[1], date[2]);
}
