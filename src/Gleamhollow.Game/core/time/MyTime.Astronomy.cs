/// <summary>Julian days, new moons and the sun's longitude: what the lunar calendar is made of.</summary>
public sealed partial class MyTime
{
    /// <summary>
    /// Day number of 15 October 1582: SolarToJD gives 2299160.5 for it, and SolarFromJD adds half a
    /// day before it compares.
    /// </summary>
    private const int FirstGregorianDay = 2299161;

    /// <summary>
    /// Rounds down, not towards zero: -0.5 gives -1, where a plain cast gives 0. MOD and
    /// SunLongitude need this for negative input.
    /// </summary>
    public static int INT(double d) => (int)Math.Floor(d);

    /// <summary>The remainder in 1..y.</summary>
    public static int MOD(int x, int y)
    {
        var remainder = x - y * INT((double)x / y);
        // A zero remainder becomes y, so with y = 12, 13 gives 1, and both 12 and 0 give 12.
        return remainder == 0 ? y : remainder;
    }

    /// <summary>The Julian day of a date at 00:00 UT. Dates before the reform of October 1582 are Julian-calendar dates.</summary>
    public static double SolarToJD(int D, int M, int Y)
    {
        var isGregorian = Y > 1582 || (Y == 1582 && (M > 10 || (M == 10 && D > 14)));
        // The divisions between ints drop their fractions on purpose, so the operands must stay
        // int. (M + 9) / 12 is 0 in January and February and 1 from March on; (M - 9) / 7 is -1
        // and then 0.
        return isGregorian
            ? 367 * Y - 7 * (Y + (M + 9) / 12) / 4 - 3 * ((Y + (M - 9) / 7) / 100 + 1) / 4 + 275 * M / 9 + D + 1721028.5
            : 367 * Y - 7 * (Y + 5001 + (M - 9) / 7) / 4 + 275 * M / 9 + D + 1729776.5;
    }

    /// <summary>
    /// Returns day, month and year, in that order.
    /// </summary>
    public static int[] SolarFromJD(double JD)
    {
        // Julian days begin at noon, so half a day is added to make z change at midnight.
        var z = INT(JD + 0.5);
        var fraction = JD + 0.5 - z;
        var alpha = INT((z - 1867216.25) / 36524.25);
        var b = (z < FirstGregorianDay ? z : z + 1 + alpha - alpha / 4) + 1524;
        var c = INT((b - 122.1) / 365.25);
        var d = INT(365.25 * c);
        var e = INT((b - d) / 30.6001);
        // e runs from 4 for March to 15 for February, as the counted year starts in March. January
        // and February therefore take the later year below. 2299160.5 gives e = 11 and c = 6298:
        // October 1582.
        var month = e < 14 ? e - 1 : e - 13;
        return [INT(b - d - INT(30.6001 * e) + fraction), month, month <= 2 ? c - 4715 : c - 4716];
    }

    /// <summary>The Julian day of the k-th new moon after the one near 1 January 1900.</summary>
    public static double NewMoon(int k)
    {
        // Centuries since 1900, at 1236.85 new moons each.
        var t = k / 1236.85;
        var t2 = t * t;
        var t3 = t2 * t;
        var mean = 2415020.75933 + 29.53058868 * k + 0.0001178 * t2 - 0.000000155 * t3
            + 0.00033 * SinDegrees(166.56 + 132.87 * t - 0.009173 * t2);
        var sun = 359.2242 + 29.10535608 * k - 0.0000333 * t2 - 0.00000347 * t3;
        var moon = 306.0253 + 385.81691806 * k + 0.0107306 * t2 + 0.00001236 * t3;
        var latitude = 21.2964 + 390.67050646 * k - 0.0016528 * t2 - 0.00000239 * t3;
        // Shifts the mean new moon, in days, to the true one.
        var periodic = (0.1734 - 0.000393 * t) * SinDegrees(sun) + 0.0021 * SinDegrees(2 * sun)
            - 0.4068 * SinDegrees(moon) + 0.0161 * SinDegrees(2 * moon) - 0.0004 * SinDegrees(3 * moon)
            + 0.0104 * SinDegrees(2 * latitude) - 0.0051 * SinDegrees(sun + moon) - 0.0074 * SinDegrees(sun - moon)
            + 0.0004 * SinDegrees(2 * latitude + sun) - 0.0004 * SinDegrees(2 * latitude - sun)
            - 0.0006 * SinDegrees(2 * latitude + moon) + 0.0010 * SinDegrees(2 * latitude - moon)
            + 0.0005 * SinDegrees(2 * moon + sun);
        var deltaT = t < -11
            ? 0.001 + 0.000839 * t + 0.0002261 * t2 - 0.00000845 * t3 - 0.000000081 * t * t3
            : -0.000278 + 0.000265 * t + 0.000262 * t2;
        // Subtracting deltaT turns dynamical time into universal time.
        return mean + periodic - deltaT;
    }

    /// <summary>The sun's apparent longitude in radians, in [0, 2π).</summary>
    public static double SunLongitude(double jdn)
    {
        var t = (jdn - 2451545.0) / 36525;
        var t2 = t * t;
        var anomaly = 357.52910 + 35999.05030 * t - 0.0001559 * t2 - 0.00000048 * t * t2;
        var mean = 280.46645 + 36000.76983 * t + 0.0003032 * t2;
        var centre = (1.914600 - 0.004817 * t - 0.000014 * t2) * SinDegrees(anomaly)
            + (0.019993 - 0.000101 * t) * SinDegrees(2 * anomaly) + 0.000290 * SinDegrees(3 * anomaly);
        var longitude = double.DegreesToRadians(mean + centre);
        // Flooring brings negative angles into range too: -0.5 becomes about 5.78.
        return longitude - Math.Tau * INT(longitude / Math.Tau);
    }

    private static double SinDegrees(double degrees) => Math.Sin(double.DegreesToRadians(degrees));
}
