using System.Globalization;
using Gleamhollow.Platform;

public sealed partial class MyTime
{
    private const string TimeZoneKey = "timeZone";
    private const float ResumeHold = 1.5f;
    private const float ResumeRetryDelay = 0.5f;
    private const int ToleratedDriftSeconds = 60;

    /// <summary>True from a resume until the time has been settled again. Countdowns hold meanwhile.</summary>
    public bool isPauseApp;

    /// <summary>The real time at the last pause; once the resume has been handled, the length of that pause.</summary>
    public double timePauseApp;

    /// <summary>The time at the last pause, for the developer log.</summary>
    private DateTime temp;
    private Routine? resumeHandling;

    public static IReadOnlyList<string> urls => Phone.Settings.SiteList;

    public static string GetHostNameOrAddress(int index) => WebAddress.HostOf(urls[index % urls.Count]);

    /// <summary>The minutes from the device's time zone to that of the first launch, in which the days keep changing.</summary>
    public static int BuTruChechLechMuiGio() => (int)(RememberTimeZone() - Phone.Clock.GetLocalNow().Offset).TotalMinutes;

    /// <summary>Asks the sites in turn, for as long as it takes, for the time in their "date" header.</summary>
    public static IEnumerator<Wait> GetTimeOnline(float waitAgain, Action<DateTime>? onDone)
    {
        for (var index = 0; ; index = (index + 1) % urls.Count)
        {
            DevLog.Info("Start Check Time!!");
            WebReply? reply = null;
            Phone.Web.Get(urls[index], answer => reply = answer, sizeLimit: 0);
            yield return Wait.Until(() => reply != null);
            if (reply?.Date is { } date)
            {
                DevLog.Info($"Done get time online with index: {index}");
                onDone?.Invoke(TimeZoneInfo.ConvertTime(date, Phone.Clock.LocalTimeZone).DateTime.AddMinutes(BuTruChechLechMuiGio()));
                yield break;
            }

            yield return Wait.Seconds(waitAgain);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        resumeHandling?.Stop();
        if (paused)
        {
            (timePauseApp, temp) = (World.Clock.RealTime, GetCurrentTime());
            return;
        }

        isPauseApp = true;
        resumeHandling = StartRoutine(WaitResetIsPauseApp());
    }

    /// <summary>The UTC offset of the first launch, stored now if it never was.</summary>
    private static TimeSpan RememberTimeZone()
    {
        if (Phone.Prefs.TryLoad(TimeZoneKey, text => TimeSpan.Parse(text.TrimStart('+'), CultureInfo.InvariantCulture), out var offset))
            return offset;
        var now = Phone.Clock.GetLocalNow();
        Phone.Prefs.SetString(TimeZoneKey, now.ToString("zzz", CultureInfo.InvariantCulture));
        return now.Offset;
    }

    private IEnumerator<Wait> WaitResetIsPauseApp()
    {
        var holdEnds = World.Clock.RealTime + ResumeHold;
        if (isAllowGetTimeOnline)
            yield return Wait.For(GetTimeOnline(ResumeRetryDelay, SetBase));
        else if (Math.Abs((long)(GetCurrentTime() - DeviceNow).TotalSeconds) > ToleratedDriftSeconds)
            Log.Error("Phát hiện hack time bằng cách chỉnh setting!");

        yield return Wait.RealSeconds((float)(holdEnds - World.Clock.RealTime));
        DevLog.Info($"Paused at {timePauseApp} s ({GetStrTime(temp)}), now {World.Clock.RealTime} s ({GetCurrentTimeStr()}), " +
            $"{(GetCurrentTime() - temp).TotalSeconds} s later");
        timePauseApp = World.Clock.RealTime - timePauseApp;
        isPauseApp = false;
    }
}
