using System.Globalization;
using Quenlow.Bridge;

/// <summary>
/// The trusted clock. It takes a base time once, from the web or the device, and from then on adds real time, so that setting the
/// device's clock while the game runs moves nothing.
/// </summary>
public sealed partial class MyTime : Singleton<MyTime>
{
    /// <summary>The form of every stored date.</summary>
    public const string format = "dd/MM/yyyy HH:mm:ss";

    public const string formatShortDateDayMonthYear = "dd MM yyyy";
    public const string formatMonthFull = "MMMM";
    public const string formatShortDate = "MMM d";
    public const string formatShortDayYear = "MM yyyy";

    private const float StartRetryDelay = 3.28f;

    public bool isAllowGetTimeOnline;

    /// <summary>The base time is settled and the day has been counted.</summary>
    public bool isDoneStart;

    private DateTime timeOnline;
    private double deltaTime;

    private static DateTime DeviceNow => Phone.Clock.GetLocalNow().DateTime;

    /// <summary>Now, in whole seconds; with <paramref name="isResetTime"/>, the midnight that began today.</summary>
    public DateTime GetCurrentTime(bool isResetTime = false)
    {
        var now = timeOnline.AddMilliseconds(Math.Round((World.Clock.RealTime - deltaTime) * 1000));
        return isResetTime ? now.Date : now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
    }

    public string GetCurrentTimeStr(bool isResetTime = false) => GetStrTime(GetCurrentTime(isResetTime));

    /// <summary>The same text in every locale, except that the names of months are those of the game's language.</summary>
    public static string GetStrTime(DateTime time, string? format = null) => time.ToString(OrStored(format), CultureOf(format));

    /// <exception cref="FormatException">The text does not match. Read stored texts with <see cref="TryGetTime"/>.</exception>
    public static DateTime GetTime(string time, string? format = null) => DateTime.ParseExact(time, OrStored(format), CultureOf(format));

    public static bool TryGetTime(string? text, out DateTime time, string? format = null) =>
        DateTime.TryParseExact(text, OrStored(format), CultureOf(format), DateTimeStyles.None, out time);

    /// <summary>A date kept in the preferences; null when there is none. A damaged one is set aside.</summary>
    public static DateTime? LoadTime(string key) => Phone.Prefs.TryLoad(key, text => GetTime(text), out var time) ? time : null;

    public static void SaveTime(string key, DateTime time) => Phone.Prefs.SetString(key, GetStrTime(time));

    /// <summary>Whether at least that many seconds have passed since <paramref name="time"/>.</summary>
    public bool CheckFinishTime(DateTime time, int totalSecToFinish = 0)
    {
        var passed = (GetCurrentTime() - time).TotalSeconds;
        DevLog.Info($"time: {GetStrTime(time)}  timeCurrent: {GetCurrentTimeStr()}    TotalSeconds: {passed}");
        if (passed >= totalSecToFinish)
            DevLog.Info("Finish!!");
        return passed >= totalSecToFinish;
    }

    public TimeSpan TimeClaimRewardsAfkToNow()
    {
        var stored = Phone.Prefs.GetString("TimeClaimRewardsAFK");
        if (TryGetTime(stored, out var claimed))
            return GetCurrentTime() - claimed;
        Log.Info($"====Error: \"{stored}\" is not a time.");
        return TimeSpan.MinValue;
    }

    // The base is taken here, so that the clock is right for components that wake before it does.
    protected override void OnAttach()
    {
        base.OnAttach();
        SetBase(DeviceNow);
    }

    protected override void Awake()
    {
        if (IsDuplicate)
            Destroy();
    }

    protected override void Start() => StartRoutine(StartUp());

    private static string OrStored(string? pattern) => string.IsNullOrEmpty(pattern) ? format : pattern;

    private static CultureInfo CultureOf(string? pattern) =>
        pattern?.Contains("MMM") == true ? LanguageTable.Current.Language.Culture() : CultureInfo.InvariantCulture;

    private IEnumerator<Wait> StartUp()
    {
        RememberTimeZone();
        if (isAllowGetTimeOnline)
            yield return Wait.For(GetTimeOnline(StartRetryDelay, SetBase));
        yield return Wait.Until(() => BridgeController.instance.ischeckFirebase);
        CountThisLaunch();
        isDoneStart = true;
    }

    private void SetBase(DateTime now) => (timeOnline, deltaTime) = (now, World.Clock.RealTime);
}
