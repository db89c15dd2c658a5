using Quenlow.Bridge;

public sealed partial class MyTime
{
    public const string PackBonusShownKey = "isShowedPackBonusInDay";

    /// <summary>The preference that counts the levels finished today, for the pack bonus. A new day sets it back to 0.</summary>
    public const string LevelsFinishedTodayKey = "LevelsFinishedInDay";

    private const string DayKey = "FirstLoginDay";
    private const string WeekKey = "FirstLoginWeek";
    private const string FirstLaunchKey = "FirstLoginGameDay";
    private const string RetentionKey = "retention";

    /// <summary>This launch is the first of its calendar day. It holds for the whole run.</summary>
    public bool isFirstLoginNewDay;

    public bool isFirstLoginNewWeek;

    /// <summary>Whether today's date is later than that of <paramref name="timeOld"/>. If so, the pack bonus's day starts afresh.</summary>
    public bool CheckNewDay(DateTime timeOld)
    {
        if (GetCurrentTime(isResetTime: true) <= timeOld.Date)
            return false;
        Log.Info("New Day!!");
        Phone.Prefs.SetInt(PackBonusShownKey, 0);
        Phone.Prefs.DeleteKey(LevelsFinishedTodayKey);
        return true;
    }

    /// <summary>Whether the first Monday after <paramref name="timeOld"/> has come, at the same time of day.</summary>
    public bool CheckNewWeek(DateTime timeOld)
    {
        if ((GetCurrentTime() - timeOld).TotalDays < DaysToNextMonday(timeOld))
            return false;
        Log.Info("New Week!!");
        return true;
    }

    private static int DaysToNextMonday(DateTime from) => 7 - ((int)from.DayOfWeek + 6) % 7;

    private void CountThisLaunch()
    {
        isFirstLoginNewDay = LoadTime(DayKey) is not { } lastDay || CheckNewDay(lastDay);
        if (isFirstLoginNewDay)
            SaveTime(DayKey, GetCurrentTime());

        isFirstLoginNewWeek = LoadTime(WeekKey) is not { } lastWeek || CheckNewWeek(lastWeek);
        if (isFirstLoginNewWeek)
            SaveTime(WeekKey, GetCurrentTime(isResetTime: true));

        if (isFirstLoginNewDay)
            CountRetention();
    }

    private void CountRetention()
    {
        var days = 0;
        if (Phone.Prefs.GetInt(RetentionKey, -1) != -1 && LoadTime(FirstLaunchKey) is { } firstLaunch)
        {
            days = (int)Math.Ceiling((GetCurrentTime() - firstLaunch).TotalDays);
        }
        else
        {
            DevLog.Info("D0");
            SaveTime(FirstLaunchKey, GetCurrentTime());
        }

        Phone.Prefs.SetInt(RetentionKey, days);
        BridgeController.instance.UserPropertyData("retent_type", days);
    }
}
