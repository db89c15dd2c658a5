/*
 * Checks how game time is obtained, kept across absences and shown. The tests of launches, web
 * time and countdowns run a game and read its clock; those of formats, lunar dates and seasons
 * call static functions on fixed values. Countdown runs end between two whole seconds, so that no
 * tick falls on the moment of an assertion.
 */
namespace Gleamhollow.Tests;

public sealed class ClockTests
{
    private static MyTime Time => MyTime.instance;

    [Fact]
    public void Launches_count_days_weeks_and_retention()
    {
        // Hours count from the launch before, so the order matters: Friday 20:00 leads to 23:00,
        // Saturday 08:00, Sunday 21:00 and Monday 00:00, which opens a new day and a new week.
        using var game = TestGame.Start(GameSetup.AtLevel(30).On(2026, 6, 5, hour: 20));
        (int HoursAway, bool NewDay, bool NewWeek, int Retention)[] launches =
            [(0, true, true, 0), (3, false, false, 0), (9, true, false, 1), (37, true, false, 3), (3, true, true, 3)];

        Assert.All(launches, launch =>
        {
            if (launch.HoursAway > 0)
                game.Restart(TimeSpan.FromHours(launch.HoursAway));
            game.Until(() => Time.isDoneStart);
            Assert.Equal(launch, (launch.HoursAway, Time.isFirstLoginNewDay, Time.isFirstLoginNewWeek, Phone.Prefs.GetInt("retention")));
        });
    }

    [Fact]
    public void Web_time_comes_from_the_first_site_with_a_date_and_keeps_the_first_time_zone()
    {
        using var dateless = new LoopbackSite();
        using var site = new LoopbackSite { Date = "Fri, 18 Dec 2026 01:23:14 GMT" };
        using var game = BareScene.Start(new GameSetup
        {
            Prepare = () => Phone.Prefs.SetString("timeZone", "-03:30"),
            Device = phone =>
            {
                phone.Settings = phone.Settings with { Sites = [dateless.Address, site.Address] };
                phone.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
            },
        });
        game.Run(3);
        // Being online is not enough: the start waits for a site that gives a date.
        Assert.Equal((false, true), (Time.isDoneStart, ConnectInternetManager.instance.isOnline));
        game.Until(() => Time.isDoneStart);
        // 01:23:14 GMT less the saved 3:30 is the evening before; the device's zone would give
        // 10:23:14 on the 18th.
        Assert.Equal("17/12/2026 21:53:14", Time.GetCurrentTimeStr());

        game.Device.Online = false;
        game.Leave(TimeSpan.FromMinutes(1));
        game.Run(5);
        Assert.True(Time.isPauseApp);
        (game.Device.Online, site.Date) = (true, "Sat, 19 Dec 2026 12:00:00 GMT");
        game.Until(() => !Time.isPauseApp);
        // 12:00 GMT is 08:30 here, and isResetTime cuts it to midnight.
        Assert.Equal(new DateTime(2026, 12, 19), Time.GetCurrentTime(isResetTime: true));
    }

    [Fact]
    public void Setting_the_device_clock_moves_nothing()
    {
        using var game = BareScene.Start();
        var before = Time.GetCurrentTime();
        game.Device.Clock.Advance(TimeSpan.FromDays(3));
        game.Leave(TimeSpan.FromSeconds(10));

        // The ten seconds away count, the three days set on the device clock do not.
        Assert.Equal(before.AddSeconds(10), Time.GetCurrentTime());
        Assert.Contains(game.Log, line => line.Contains("hack time"));
    }

    [Fact]
    public void A_countdown_ticks_to_zero_and_ends_a_second_later()
    {
        using var game = BareScene.Start();
        var (label, clone, seen) = (game.NewLabel(), game.NewLabel(), new List<string>());
        Time.CountDownTime(Time.GetCurrentTime().AddSeconds(2), label, "in ", labelTimeClone: clone,
            onDone: () => seen.Add("done"), onIntEvent: seconds => seen.Add($"{seconds}"));

        Assert.Equal("in 00:00:02", clone.Text);
        game.Run(2.9);
        Assert.Equal(["2", "1", "0"], seen);
        game.Run(3);
        // The tick after zero reports -1 before onDone is called, and nothing follows it.
        Assert.Equal(["2", "1", "0", "-1", "done"], seen);
    }

    [Fact]
    public void A_countdown_holds_after_a_pause_and_then_catches_up()
    {
        using var game = BareScene.Start();
        var (label, slot) = (game.NewLabel(), new CountdownSlot());
        var end = Time.GetCurrentTime().AddHours(1);
        // The first ends as it begins, and must not stop the one that it starts.
        Time.CountDownTime(DateTime.MinValue, label,
            onDone: () => Time.CountDownTime(end, label, onStop: slot.Replace), onStop: slot.Replace);

        game.Leave(TimeSpan.FromMinutes(10));
        game.Run(1.2);
        // The ten minutes away show only at a later tick: 60:00 less 10:00 and one second is
        // 49:59.
        Assert.Equal("01:00:00", label.Text);
        game.Run(0.5);
        Assert.Equal("00:49:59", label.Text);
        // The label stays still after this only if the slot holds the second countdown, not the
        // first.
        slot.Stop();
        game.Run(2);
        Assert.Equal("00:49:59", label.Text);
    }

    [Fact]
    public void The_daily_countdown_goes_on_into_the_next_day()
    {
        using var game = BareScene.Start(new GameSetup { Date = new DateTime(2026, 6, 30, 23, 59, 57) });
        var (label, days) = (game.NewLabel(), 0);
        Time.StartRoutine(Time.CountDownTimeToNextDay(label, null, null, null, () => days++, isAutoNextFormat: false));
        // Midnight comes after 3 seconds; the last tick, at 5, is 2 seconds into the new day.
        game.Run(5.5);
        Assert.Equal((1, "23:59:58"), (days, label.Text));
    }

    /// <summary>
    /// Automatic form goes by length, so 26 hours show days and 59 minutes no hours. Otherwise the
    /// given format holds, and a null one drops whole days: 26 hours read 02:00:00. Negative time
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(26 * 60, MyTime.formatTimeSpanHMS, true, "1d 02h")]
    [InlineData(65, MyTime.formatTimeSpanHMS, true, "01:05:00")]
    [InlineData(59, MyTime.formatTimeSpanHMS, true, "59:00")]
    [InlineData(26 * 60, null, false, "02:00:00")]
    [InlineData(26 * 60, MyTime.formatTimeSpan, false, "1d,02:00:00")]
    [InlineData(304, MyTime.formatTimeSpanHM, false, "05h 04m")]
    [InlineData(-5, MyTime.formatTimeSpanMS, true, "00:00")]
    public void Durations_choose_their_form(int minutes, string? format, bool isAutomatic, string text) =>
        Assert.Equal(text, MyTime.DisplayTime(TimeSpan.FromMinutes(minutes), format, isAutomatic, isMinFormatMS: true));

    /// <summary>
    /// The result is day, month, year and 1 for a leap month. The year turns at the lunar new year,
    /// so 16/2/2026 still belongs to 2025.
    /// </summary>
    [Theory]
    [InlineData(17, 2, 2026, new[] { 1, 1, 2026, 0 })]
    [InlineData(16, 2, 2026, new[] { 29, 12, 2025, 0 })]
    [InlineData(29, 1, 2025, new[] { 1, 1, 2025, 0 })]
    [InlineData(21, 3, 2023, new[] { 30, 2, 2023, 0 })]
    [InlineData(22, 3, 2023, new[] { 1, 2, 2023, 1 })]
    [InlineData(25, 7, 2025, new[] { 1, 6, 2025, 1 })]
    [InlineData(1, 1, 2000, new[] { 25, 11, 1999, 0 })]
    [InlineData(18, 12, 2026, new[] { 10, 11, 2026, 0 })]
    public void Lunar_dates(int day, int month, int year, int[] lunar) => Assert.Equal(lunar, MyTime.Solar2Lunar(day, month, year));

    /// <summary>
    /// The start day counts: 12 days of December and 8 of January make the 20, so 9 January is out.
    /// A start that is no date gives no window, hence null.
    /// </summary>
    [Theory]
    [InlineData("20/12", "19/12/2026 23:59:59", false)]
    [InlineData("20/12", "20/12/2026 00:00:00", true)]
    [InlineData("20/12", "08/01/2027 23:59:59", true)]
    [InlineData("20/12", "09/01/2027 00:00:00", false)]
    [InlineData("32/12", "25/12/2026 00:00:00", null)]
    public void A_December_season_runs_on_into_January(string start, string moment, bool? isOpen)
    {
        var now = MyTime.GetTime(moment);
        Assert.Equal(isOpen, DateWindow.Season(now, start, days: 20)?.Contains(now));
    }
}
