/*
 * Checks the calendar of daily challenges: which day it offers, what a win pays, and what it
 * stores for each month. Open starts a player without coins at noon on a given day, records the
 * days already won and shows the calendar. The tests then click its day cells and arrows or call
 * Win. Days are numbered as levels from 1 September 2022, the first month offered. Cell indexes
 * include the blanks before the first of the month, so they differ from day numbers.
 */
namespace Gleamhollow.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// Looked up on each use, because a restart brings a new controller and a stored reference
    /// would point to the old one.
    /// </summary>
    private static DailyMissionEveryDaysCtrll Calendar => DailyMissionEveryDaysCtrll.instance;

    [Fact]
    public void A_past_day_needs_one_video_and_then_asks_for_its_own_level()
    {
        // The three latest days are won, so the calendar falls back to 7 September, the nearest
        // day still open.
        using var game = Open(new DateTime(2022, 9, 10), won: [8, 9, 10]);
        Assert.Equal(("September 2022", "Play Sep 7"), (Calendar.txtTitleMonth.Text, Calendar.txtPlay.Text));
        Assert.True(Calendar is { objBtnBackMonth.IsActive: false, objBtnNextMonth.IsActive: false, objIconVideo.IsActive: true });

        // September 2022 has three blank cells in front, so index 7 is day 7 - 3 + 1 = 5.
        game.Click(Calendar.childDailyMissionEveryDays[7]);
        game.Click(Calendar.btnPlay);
        game.WatchAd();
        // The first click only led to the video, which unlocks day 5; a second one is needed to
        // play it.
        game.Click(Calendar.btnPlay);
        Assert.Equal([5], Calendar.GetDataDailyMissionMonth(Calendar.currentDate).totalDays_Unlock);
        Assert.Equal((GameMode.DailyChallenges, 5), (game.Home.currentInforGameMode.gameMode, game.Home.currentInforGameMode.level));
    }

    [Fact]
    public void The_arrows_stay_between_the_first_month_and_today()
    {
        using var game = Open(new DateTime(2022, 10, 20), won: []);
        game.SetChallengesWon(new DateTime(2022, 9, 1), Enumerable.Range(1, 30));
        // Five blanks come before 1 October, so this selects the 3rd. Coming back from September
        // must drop that choice and offer today, the 20th.
        game.Click(Calendar.childDailyMissionEveryDays[7]);
        game.Click("_click_BackMonth");
        game.Run(0.5);
        // With all 30 days won there is nothing left to play, and September has no month before
        // it.
        Assert.True(Calendar is { objBtnBackMonth.IsActive: false, btnPlay.Interactable: false, txtProcess.Text: "30/30" });
        // Looking through a full month must not open the chests of its milestones.
        Assert.False(UIOpenChest.instance.objPanelOpenChest.IsActive);
        Assert.Equal(Calendar.widthStateWins[^1], Calendar.rectTrsfProcess.Width, tolerance: 0.01);

        game.Click("_click_NextMonth");
        game.Run(0.5);
        Assert.Equal(("Play Oct 20", false, "0/31"), (Calendar.txtPlay.Text, Calendar.objIconVideo.IsActive, Calendar.txtProcess.Text));
    }

    [Fact]
    public void The_win_that_reaches_a_milestone_opens_its_chest_once()
    {
        // Six days are won, so the first Win below is the seventh and reaches the milestone.
        using var game = Open(new DateTime(2026, 6, 20), won: [1, 2, 3, 4, 5, 6]);
        var playButton = UIOpenChest.instance.trsfBtnPlay;
        game.Do(Calendar.Win);
        game.CollectRewards();
        // The win itself pays 10 and the chest 50. With the 20th won, the offer moves back to the
        // 19th.
        Assert.Equal((10 + 50, "Play Jun 19"), (Manager.instance.Coin, Calendar.txtPlay.Text));
        Assert.Same(playButton, UIOpenChest.instance.trsfBtnPlay);

        game.Restart().ReachHome();
        game.OpenCalendar();
        game.Do(Calendar.Win);
        // The bar flashes: it is full within a third of its second, falls back and fills again.
        var width = Calendar.widthStateWins[1] / 14 * 8;
        game.Run(0.34);
        // The second mark stands at 14 wins, so eight wins fill 8/14 of its width.
        Assert.Equal(width, Calendar.rectTrsfProcess.Width, tolerance: 1);
        game.Run(0.34);
        // After 0.68 seconds the bar is on its second fill, between the widths for seven and eight
        // wins.
        Assert.InRange(Calendar.rectTrsfProcess.Width, Calendar.widthStateWins[1] / 14 * 7 + 1, width - 1);
        game.Run(3);
        // The eighth win adds only its own 10 to the 60 held, as the chest has already been given.
        Assert.Equal((70, "8/30"), (Manager.instance.Coin, Calendar.txtProcess.Text));
        Assert.False(UIOpenChest.instance.objPanelOpenChest.IsActive);
        Assert.Equal(Calendar.widthStateWins[1] / 14 * 8, Calendar.rectTrsfProcess.Width, 0.01);
    }

    [Fact]
    public void Damaged_months_start_afresh()
    {
        using var game = Open(new DateTime(2026, 6, 20), won: []);
        // The calendar is closed before the damage is done, so that opening it again has to read
        // the stored texts.
        game.ReachHome();
        game.Do(() =>
        {
            Phone.Prefs.SetString("DataRewards 06 2026", "?");
            Phone.Prefs.SetString("01/06/2026 00:00:00", "?");
        });
        game.OpenCalendar();
        game.Run(1);
        // The track is built anew for June, whose last milestone is its 30th day.
        Assert.Equal(("0/30", "30 Wins"), (Calendar.txtProcess.Text, Calendar.txtWinStates[^1].Text));
    }

    /// <summary>
    /// The offset counts the blank cells of a week that starts on Monday. October 2022 needs 5 + 31
    /// = 36 cells and so a sixth row, which explains its larger negative padding. Levels count on
    /// through the months: 1 October is 30 days after the start, so level 31.
    /// </summary>
    [Theory]
    [InlineData(2022, 9, 3, -35, 1)]
    [InlineData(2022, 10, 5, -69, 31)]
    [InlineData(2023, 9, 4, -35, 366)]
    public void A_month_starts_on_its_weekday_and_each_day_is_its_own_level(int year, int month, int offset, float padding, int level)
    {
        var first = new DateTime(year, month, 1);
        using var game = Open(first, won: []);
        var cells = Calendar.childDailyMissionEveryDays;
        var length = DateTime.DaysInMonth(year, month);
        Assert.Equal((padding, "1", $"{length}"), (Calendar.gridDays.Padding.Top, cells[offset].txtDay.Text, cells[offset + length - 1].txtDay.Text));
        Assert.True(cells[offset] is { isSelect: true, buttonScale.Interactable: true });
        // The cell before the first is invisible and cannot be clicked; a month that starts on
        // Monday has no such cell.
        Assert.True(offset == 0 || cells[offset - 1] is { buttonScale.Interactable: false, txtDay.Color.A: 0 });

        game.Click(Calendar.btnPlay);
        Assert.Equal((GameMode.DailyChallenges, level), (game.Home.currentInforGameMode.gameMode, game.Home.currentInforGameMode.level));
    }

    [Fact]
    public void Every_month_gets_its_track_in_turn_and_keeps_it_sealed()
    {
        using var game = Open(new DateTime(2023, 1, 10), won: []);
        DateTime[] months = [.. Enumerable.Range(0, 5).Select(step => new DateTime(2022, 9, 1).AddMonths(step))];
        // This query is lazy: the tracks are decrypted while the assertion below compares them,
        // before September is changed.
        var tracks = months.Select(month => Json.Read<DataConfigDailyMissionEveryDay>(Unsealed($"DataRewards {month:MM yyyy}", "PLMZqoweri#$#8nbv")));
        // Three skins take turns, so the fourth month gets the first one again, and the last
        // milestone equals the length of the month.
        Assert.Equal([(SkinChest.SKi_Free_02, 30), (SkinChest.SKi_Free_03, 31), (SkinChest.SKi_Free_04, 30), (SkinChest.SKi_Free_02, 31),
            (SkinChest.SKi_Free_03, 31)], tracks.Select(track => (track.processForRewards[1].skinChest, track.processForRewards[^1].processMax)));

        // Marks a chest of an old month as claimed. After a win in January and a restart the mark
        // must still be there, so an existing track may not be built again.
        game.Do(() =>
        {
            var september = Calendar.GetDataRewardsForMonth(months[0])!;
            september.processForRewards[0].isClaimed = true;
            Calendar.SetDataRewardsForMonth("DataRewards 09 2022", september);
        });
        game.Do(Calendar.Win);
        game.Restart().ReachHome();
        game.OpenCalendar();
        Assert.True(Calendar.GetDataRewardsForMonth(months[0])!.processForRewards[0].isClaimed);
        Assert.Contains("\"totalDays_Win\":[10]", Unsealed("01/01/2023 00:00:00", "lkjHzxcvB&!*%Uo"));

        string Unsealed(string key, string passPhrase)
        {
            var text = "";
            // The text is set inside the action, so this relies on Do having run it before
            // returning.
            game.Do(() => text = MaHoaString.Decrypt(Phone.Prefs.GetString(key), passPhrase));
            return text;
        }
    }

    /// <summary>
    /// Today must be a midnight, since twelve hours are added to it. The caller owns the returned
    /// game and has to dispose it.
    /// </summary>
    private static TestGame Open(DateTime today, int[] won)
    {
        var game = TestGame.StartAtHome(GameSetup.AtLevel(12, coins: 0).Seasoned() with { Date = today.AddHours(12), TestMode = true });
        // The wins are stored before the calendar opens, so its first view already counts them and
        // picks the day to offer.
        game.SetChallengesWon(today, won);
        game.OpenCalendar();
        return game;
    }
}
