/*
 * Checks when each seasonal event opens and closes, which level it needs and how the events share
 * the home screen. One group of tests pins a window to the second by launching separate games
 * around its edges, with Decide and Decision waiting for the controller's verdict. Another plays a
 * whole winter with a launch a day and compares icons, pop-ups and renewals with a calendar. The
 * rest cover crowded days and a launch without a network.
 */
using System.Globalization;
using static Gleamhollow.Harness.SeasonDriver;

namespace Gleamhollow.Tests;

public sealed class SeasonCalendarTests
{
    /// <summary>
    /// The second date is exclusive: the event must be open one second before it and shut when it
    /// strikes.
    /// </summary>
    [Theory]
    [InlineData("Christmas", "2026-12-01", "2026-12-31 23:00", 10)]
    [InlineData("Sale", "2026-12-18", "2027-01-01", 10)]
    [InlineData("NewYear", "2026-12-26", "2027-01-09", 10)]
    [InlineData("Lucky", "2027-01-01", "2027-01-04", 12)]
    [InlineData("Lucky", "2027-02-06", "2027-02-09", 12)]
    [InlineData("Lunar", "2027-01-16", "2027-01-29", 20)]
    [InlineData("BoosterReturn", "2027-02-01", "2027-02-14", 45)]
    [InlineData("Valentine", "2027-02-07", "2027-02-21", 25)]
    public void AWindowHoldsItsFirstAndLastSecondOnly(string name, string from, string until, int level)
    {
        var (start, end) = (DateTime.Parse(from, CultureInfo.InvariantCulture), DateTime.Parse(until, CultureInfo.InvariantCulture));
        // A controller decides some time after launch, so this trial run an hour into the window
        // measures the delay. The edge checks rely on later launches having the same delay.
        var lag = Decide(name, start.AddHours(1), level).At - start.AddHours(1);
        // Launches early by the delay and aims for the middle of the second, so a small deviation
        // cannot cross an edge. With a delay of 4.2 seconds, the check for 00:00:00 launches at
        // 23:59:56.3.
        bool IsOpenAt(DateTime second) => Decide(name, second.AddSeconds(0.5) - lag, level).IsOpen;

        Assert.Equal([false, true, true, false], new[] { start.AddSeconds(-1), start, end.AddSeconds(-1), end }.Select(IsOpenAt));
    }

    /// <summary>
    /// Each row picks a day inside one gated window and a level just one short of it: 11 for the
    /// lucky days, 19 for the lunar event, 24 for Valentine and 44 for the booster return.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 11)]
    [InlineData(1, 20, 19)]
    [InlineData(2, 10, 24)]
    [InlineData(2, 3, 44)]
    public void NothingGatedShowsBelowItsLevel(int month, int day, int level)
    {
        using var game = TestGame.Start(PlayerOn(2027, month, day, level));
        Assert.DoesNotContain(game.ReachHome(), path => path.Contains(nameof(LixiCtrll)));
        game.PlayFromHome();

        Assert.False(game.HasIcon(HomeIconKind.Event_LunarYear_Collect) || game.HasIcon(HomeIconKind.Event_Valentine_PassLevel));
        Assert.False(Event_UnlimitedBoosterReturn.instance.isActive);
        Assert.DoesNotContain(game.StartLevel().Items, item => item.id.StartsWith("Event_"));
    }

    [Fact]
    public void APlayerWhoLaunchesEveryDayOfTheWinterSeesEachEventInItsTurn()
    {
        (HomeIconKind Icon, DateTime First, DateTime Last)[] calendar =
        [
            (HomeIconKind.Christmas, new(2026, 12, 1), new(2026, 12, 31)),
            (HomeIconKind.SaleChristmas, new(2026, 12, 18), new(2026, 12, 31)),
            (HomeIconKind.EventNewYear, new(2026, 12, 26), new(2027, 1, 8)),
            (HomeIconKind.Event_LunarYear_Collect, new(2027, 1, 16), new(2027, 1, 28)),
            (HomeIconKind.Event_Valentine_PassLevel, new(2027, 2, 7), new(2027, 2, 20)),
            (HomeIconKind.SpecialMissionHome, DateTime.MinValue, DateTime.MaxValue),
            (HomeIconKind.BlockPass, DateTime.MinValue, DateTime.MaxValue),
        ];
        var (luckyDays, seasons, missions, mostPopups) = (new List<string>(), new HashSet<string?>(), new HashSet<string?>(), 0);
        using var game = TestGame.Start(PlayerOn(2026, 12, 1));
        for (var day = new DateTime(2026, 12, 1); day <= new DateTime(2027, 3, 1); day = day.AddDays(1))
        {
            var closed = game.ReachHome();
            mostPopups = Math.Max(mostPopups, closed.Count);
            if (closed.Exists(path => path.Contains(nameof(LixiCtrll))))
                luckyDays.Add($"{day.Month}/{day.Day}");
            seasons.Add(BlockPassCtrll.GetCurrentBlockPass().startTime);
            missions.Add(game.Mission.LoadDataPlayerSpecial().timeStart);
            // The day stands on both sides of the comparison only so that a failure names it.
            Assert.Equal((day, day < BlockTreasureCtrll.GetTimeExist()), (day, game.CanClick("BlockTreasure/Show")));
            foreach (var (icon, first, last) in calendar)
                Assert.Equal((day, icon, first <= day && day <= last), (day, icon, game.HasIcon(icon)));
            game.Click(game.Home.btnPlayInHome);
            game.Until(() => game.Home.objPanelSelectBooster.IsActive);
            // The event boosters' frame belongs to the booster return and must be there from 1 to
            // 13 February only.
            Assert.Equal((day, day is { Month: 2, Day: < 14 }), (day, game.Home.trsfKhungEventBoosters.IsActive));
            game.Restart(TimeSpan.FromDays(1));
        }

        Assert.Equal(["1/1", "1/2", "1/3", "2/6", "2/7", "2/8"], luckyDays);
        Assert.InRange(BlockTreasureCtrll.GetTimeExist(), new DateTime(2026, 12, 4), new DateTime(2026, 12, 8));
        // There are 91 daily launches, and a season takes eight days with its day of grace. New
        // ones therefore begin on days 0, 8, 16 and so on up to 88, which makes 12 start times.
        Assert.Equal(12, seasons.Count);
        Assert.InRange(missions.Count, 12, 16);
        Assert.InRange(mostPopups, 3, 6);
    }

    [Theory]
    [InlineData(2026, 12, 27, "ChristmasCtrll/Popup")]
    [InlineData(2027, 1, 1, nameof(LixiCtrll))]
    public void PopUpsThatAllWantTheScreenCanEachBeLeftAndEveryIconThenOpens(int year, int month, int day, string seasonal)
    {
        using var game = TestGame.Start(PlayerOn(year, month, day));
        game.Run(10);
        var closed = game.ReachHome();
        // Assert.Single demands that each of these pop-ups came up and did not return after being
        // closed.
        Assert.All([seasonal, nameof(SpecialMissionHomeCtrll)], owner => Assert.Single(closed, path => path.Contains(owner)));

        Assert.Single(game.PlayRoundTrip(LevelEnding.Win), path => path.Contains(nameof(DailyBonusCtrll)));
        // Copied into a list before the loop, because opening events and going home may change the
        // statuses being read.
        var icons = game.Home.statusObjsTypeHome.Where(status => status.isActive).Select(status => status.objType).ToList();
        Assert.Superset(new HashSet<HomeIconKind> { HomeIconKind.BlockPass, HomeIconKind.BlockTreasure }, icons.ToHashSet());
        foreach (var icon in icons.Except([HomeIconKind.SpecialMissionHome, HomeIconKind.NoADS]))
            Assert.True(game.OpenEvent(icon).ReachHome().Count > 0, $"{icon} opened nothing");
        game.PlayFromHome();
    }

    [Fact]
    public void TheEventsThatNeedTheNetworkDecideOnceItIsBack()
    {
        using var game = TestGame.StartAtHome(PlayerOn(2027, 1, 2) with { Device = phone => phone.Online = false });
        // Offline, the events must stay undecided and not settle on a refusal, or the return of
        // the network later in the same launch could not bring them up.
        Assert.False(game.HasIcon(HomeIconKind.EventNewYear) || Manager.instance.isDoneCheckChristmas || game.IsShown("LixiCtrll/Popup"));

        game.Device.Online = true;
        game.Until(() => game.IsShown("LixiCtrll/Popup"));
        game.ReachHome();
        Assert.True(game.HasIcon(HomeIconKind.EventNewYear) && Manager.instance.isDoneCheckChristmas);
    }

    /// <summary>
    /// Runs one game until the named event has made up its mind, and returns the verdict with the
    /// simulated time it was reached, from which the caller works out the delay.
    /// </summary>
    private static (bool IsOpen, DateTime At) Decide(string name, DateTime launch, int level)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(level).Seasoned() with { Date = launch });
        // The booster return is given its check by hand here. The other events decide without this
        // call.
        game.Do(() => Event_UnlimitedBoosterReturn.instance.CheckInit(level));
        game.Until(() => Decision(game, name) != null);
        return (Decision(game, name) == true, game.Device.Clock.Now.DateTime);
    }

    /// <summary>Null while the controller is still waiting. One that has removed itself has decided against.</summary>
    private static bool? Decision(TestGame game, string name) => name switch
    {
        "Christmas" => ChristmasCtrll.instanceOrNull is { } christmas ? christmas.isFirstOnSetup ? christmas.isActiveEvent : null : false,
        "Sale" => ChristmasCtrll.instanceOrNull is { } sale ? sale.isFirstOnSetup ? sale.isActiveSale : null : false,
        "NewYear" => OpenOrGone(EventNewYearCtrll.instanceOrNull?.isExitsTime),
        "Lucky" => OpenOrGone(game.World.Root.FindInChildren<LixiCtrll>()?.tweenEnable.IsOpen),
        "Lunar" => OpenOrGone(LunarYearCtrll.instanceOrNull?.isActive),
        "BoosterReturn" => OpenOrGone(Event_UnlimitedBoosterReturn.instanceOrNull?.isActive),
        _ => OpenOrGone(Event_ValentinePassLevel.instanceOrNull?.isActive),
    };

    /// <summary>
    /// A missing controller counts as a refusal, while one that is present but not open is still
    /// waiting. Returning false for the latter would end the wait in Decide too early.
    /// </summary>
    private static bool? OpenOrGone(bool? isOpen) => isOpen switch { null => false, true => true, false => null };
}
