/*
 * Covers the seven-day login bonus: which day is due, what it pays, when its callback runs and
 * what survives a restart, a kill or damaged records. AtHome starts each game with no coins, so
 * the balance after a claim can be compared directly with the reward; the Block Pass test builds
 * its own setup and measures from a balance read beforehand. SetLoginDay plants the stored
 * progress, and opening the panel afterwards brings it up to date for today.
 */
namespace Gleamhollow.Tests;

public sealed class DailyBonusTests
{
    private static DailyBonusCtrll Bonus => DailyBonusCtrll.instance;

    /// <summary>
    /// Day 3 collected yesterday leads to day 4, and day 7 wraps to day 1. An uncollected yesterday
    /// or a gap of two days starts again at day 1. A record from today, or dated two days ahead as
    /// after a clock set back, stays as it is. The stored currentID counts from 0, hence the + 1 in
    /// the check.
    /// </summary>
    [Theory]
    [InlineData(3, true, 1, 4, false)]
    [InlineData(7, true, 1, 1, false)]
    [InlineData(3, false, 1, 1, false)]
    [InlineData(3, true, 2, 1, false)]
    [InlineData(3, true, 0, 3, true)]
    [InlineData(3, true, -2, 3, true)]
    public void Only_a_collected_yesterday_leads_on(int day, bool isClaimed, int daysAgo, int expectedDay, bool expectedClaimed)
    {
        using var game = AtHome();
        game.SetLoginDay(day, isClaimed, daysAgo);
        game.OpenDailyBonus();
        var progress = Bonus.GetDataProcessDailyBonus();
        Assert.Equal((expectedDay, expectedClaimed), (progress.currentID + 1, progress.isClaimed));
    }

    [Fact]
    public void A_day_pays_once_and_the_week_is_kept_over_launches()
    {
        using var game = AtHome();
        // The week is captured as text before anything is claimed, so the comparison after the
        // restart would reveal rewards that had been drawn anew.
        var (week, coins) = (Json.Write(Bonus.currentDataDailyBonus), Bonus.currentDataDailyBonus[0].rewards[0].value);
        game.OpenDailyBonus();
        game.Click("Day 2");
        game.Until(() => game.Texts().Contains("Please come back tomorrow!"));
        game.Click("Day 1");
        // The second click must bring the refusal and add nothing; the balance checked after the
        // restart is still one day's coins.
        game.Click("Day 1");
        game.Until(() => game.Texts().Contains("You have already collected this!"));
        Assert.False(Bonus.objNoteDailyBonus.IsActive);

        game.Restart(TimeSpan.FromDays(1)).ReachHome();
        Assert.Equal((coins, week), (Manager.instance.Coin, Json.Write(Bonus.currentDataDailyBonus)));
        Assert.Equal((true, "Day 2"), (Bonus.objNoteDailyBonus.IsActive, Bonus.txtIconDay.Text));
    }

    [Fact]
    public void The_Block_Pass_doubles_what_is_paid_but_not_what_is_shown()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30, coins: 0).On(2026, 6, 10).Seasoned());
        game.Do(BlockPassCtrll.instance.Activate);
        game.ReachHome();
        // The balance is read after the pass is active and home is reached, so the difference is
        // the day's pay alone. A day of 50 coins must add 100 while its label still reads 50.
        var (before, coins) = (Manager.instance.Coin, Bonus.currentDataDailyBonus[0].rewards[0].value);
        game.OpenDailyBonus();
        game.Click("Day 1");
        Assert.Equal((before + 2 * coins, $"{coins}"), (Manager.instance.Coin, Bonus.txtValueDays[0].Text));
    }

    [Fact]
    public void The_callback_runs_once_however_the_panel_is_closed_or_skipped()
    {
        using var game = AtHome();
        var calls = 0;
        game.Do(() => Bonus.ShowDailyBonus(() => calls++));
        game.Click("Day 1");
        Assert.Equal(0, calls);
        game.ReachHome();
        // The panel has already closed on the way home, so this second Close must not run the
        // callback again.
        game.Do(() => Bonus.Close(0.01f));
        game.Run(1);
        Assert.Equal(1, calls);

        // With the day collected, showing the bonus calls back at once and opens no panel, so
        // whoever waits on it is not held up.
        game.Do(() => Bonus.ShowDailyBonus(() => calls++));
        Assert.Equal((2, false), (calls, Bonus.objPanelDailyBonus.IsActive));
    }

    [Fact]
    public void Offline_the_day_is_not_counted()
    {
        using var game = AtHome();
        var calls = 0;
        game.LoseConnection();
        game.Do(() => Bonus.ShowDailyBonus(() => calls++));
        // The missing key proves that no progress was written, so an offline visit cannot use up
        // or break the run of days.
        Assert.Equal((1, false), (calls, Phone.Prefs.HasKey("DataProcessDailyBonus")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_day_is_a_chest_that_pays_once_and_then_calls_back(bool isGameClosed)
    {
        using var game = AtHome();
        var (calls, coins) = (0, Bonus.currentDataDailyBonus[6].rewards[0].value);
        game.SetLoginDay(6, isClaimed: true, daysAgo: 1);
        game.Do(() => Bonus.ShowDailyBonus(() => calls++));
        game.Click("Day 7");
        game.Run(1);
        // The callback has to wait while the chest is showing. Collecting the reward or closing
        // the game must then release it exactly once, with the coins paid and the day marked as
        // claimed.
        Assert.Equal((0, "SKi_Free_04"), (calls, UIOpenChest.instance.animChest.Skin));
        if (isGameClosed)
            game.Restart();
        else
            game.CollectRewards();
        Assert.Equal((1, coins, true), (calls, Manager.instance.Coin, Bonus.GetDataProcessDailyBonus().isClaimed));
    }

    /// <summary>What the disk holds while the chest shows is what a kill would leave: the day must still be there to claim.</summary>
    [Fact]
    public void A_game_killed_while_the_last_days_chest_shows_keeps_neither_the_claim_nor_the_pay()
    {
        using var game = AtHome();
        game.SetLoginDay(7);
        game.OpenDailyBonus();
        // Pending writes go to disk first, so the later difference comes from the claim. No flush
        // precedes the snapshot taken while the chest shows, since a kill would not grant one.
        game.Platform.Flush();
        var before = KillAudit.Saved(game.Device.Files, []);

        game.Click("Day 7");
        game.Run(1);
        var killed = KillAudit.Saved(game.Device.Files, []);
        game.CollectRewards();
        game.Platform.Flush();
        var collected = KillAudit.Saved(game.Device.Files, []);

        Assert.Equal((0, before["Coin"]), (killed[DailyBonusCtrll.ClaimLine], killed["Coin"]));
        Assert.Equal(7, collected[DailyBonusCtrll.ClaimLine]);
        Assert.True(collected["Coin"] > before["Coin"]);
    }

    [Fact]
    public void Damaged_records_give_way_to_a_fresh_week()
    {
        using var game = AtHome(setup => setup.Prepared(() =>
        {
            Phone.Prefs.SetString("CurrentDataDailyBonus", "not an envelope");
            // Unlike the other two, this record is properly sealed and fails later, on a date that
            // cannot be parsed.
            new SealedPreference<DailyBonusCtrll.DataProcessDailyBonus>("DataProcessDailyBonus").Save(new() { dayStr = "soon" });
        }) with { Device = phone => phone.RemoteValues["DataConfigDailyBonus"] = "nor this" });
        game.OpenDailyBonus();
        game.Click("Day 1");
        Assert.InRange(Manager.instance.Coin, 50, 60);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "Wed, 10 Jun 2026 12:00:00 GMT")]
    public void The_icon_names_a_day_once_the_clock_has_said_which_it_is(bool isShown, string? date)
    {
        // The clock asks only this local site. Without a date from it, the clock stays unfinished
        // and the icon hidden, because the day cannot be known yet.
        using var site = new LoopbackSite { Date = date };
        using var game = AtHome(setup => setup with { Device = phone => phone.Settings = phone.Settings with { Sites = [site.Address] } });
        game.Run(3);

        Assert.Equal((isShown, isShown), (MyTime.instance.isDoneStart, Bonus.txtIconDay.Node.Parent!.IsActiveInTree));
        if (isShown)
            Assert.Equal("Day 1", Bonus.txtIconDay.Text);
    }

    private static TestGame AtHome(Func<GameSetup, GameSetup>? change = null)
    {
        var setup = GameSetup.AtLevel(12, coins: 0).On(2026, 6, 10).Seasoned();
        return TestGame.StartAtHome(change?.Invoke(setup) ?? setup);
    }
}
