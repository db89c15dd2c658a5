using System.Globalization;

public sealed partial class MyTime
{
    public const string formatTimeSpan = @"d\d\,hh\:mm\:ss";
    public const string formatTimeSpanDayHour = @"%d\d\ hh\h";
    public const string formatTimeSpanMS = @"mm\:ss";
    public const string formatTimeSpanHMS = @"hh\:mm\:ss";
    public const string formatTimeSpanHM = @"hh\h\ mm\m";

    /// <param name="isAutoNextFormat">A day or more reads as days and hours.</param>
    /// <param name="isMinFormatMS">With that, less than an hour drops the hours of <see cref="formatTimeSpanHMS"/>.</param>
    public static string DisplayTime(TimeSpan timeSpan, string? format = null, bool isAutoNextFormat = false, bool isMinFormatMS = false)
    {
        var shown = timeSpan.TotalSeconds < 1 ? TimeSpan.Zero : timeSpan;
        var pattern = format switch
        {
            _ when !isAutoNextFormat => format ?? formatTimeSpanHMS,
            _ when shown.Days >= 1 => formatTimeSpanDayHour,
            formatTimeSpanHMS when isMinFormatMS && shown.Hours == 0 => formatTimeSpanMS,
            formatTimeSpanMS => formatTimeSpanMS,
            _ => formatTimeSpanHMS,
        };
        return shown.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>"1:02:03" from an hour up, otherwise "02:03".</summary>
    public static string hhh_mm_ss(float seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Round(seconds));
        var minutesAndSeconds = time.ToString(formatTimeSpanMS, CultureInfo.InvariantCulture);
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{minutesAndSeconds}" : minutesAndSeconds;
    }
}
