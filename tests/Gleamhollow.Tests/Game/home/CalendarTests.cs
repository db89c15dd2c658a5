namespace Gleamhollow.Tests;

public sealed class CalendarTests
{
    private static DailyMissionEveryDaysCtrll Calendar => DailyMissionEveryDaysCtrll.instance;

    [Fact]
    public void A_past_day_needs_one_video_and_then_asks_for_its_own_level()
    {
        using var game = Open(new DateTime(2022, 9, 10), won: [8, 9, 10]);
        Assert.Equal(("September 2022", "Play Sep 7"), (Calendar.txtTitleMonth.Text, Calendar.txtPlay.Text));
        Assert.True(Calendar is { objBtnBackMonth.IsActive: false, objBtnNextMonth.IsActive: false, objIconVideo.IsActive: true });

        game.Click(Calendar.childDailyMissionEveryDays[7]);
        game.Click(Calendar.btnPlay);
        game.WatchAd();
        game.Click(Calendar.btnPlay);
        Assert.Equal([5], Calendar.GetDataDailyMissionMonth(Calendar.currentDate).totalDays_Unlock);
        Assert.Equal((GameMode.DailyChallenges, 5), (game.Home.currentInforGameMode.gameMode, game.Home.currentInforGameMode.level));
    }

    [Fact]
    public void The_arrows_stay_between_the_first_month_and_today()
    {
        using var game = Open(new DateTime(2022, 10, 20), won: []);
        game.SetChallengesWon(new DateTime(2022, 9, 1), Enumerable.Range(1, 30));
        game.Click(Calendar.childDailyMissionEveryDays[7]);
        game.Click("_click_BackMonth");
        game.Run(0.5);
        Assert.True(Calendar is { objBtnBackMonth.IsActive: false, btnPlay.Interactable: false, txtProcess.Text: "30/30" });
        Assert.False(UIOpenChest.instance.objPanelOpenChest.IsActive);

        game.Click("_click_NextMonth");
        game.Run(0.5);
        Assert.Equal(("Play Oct 20", false, "0/31"), (Calendar.txtPlay.Text, Calendar.objIconVideo.IsActive, Calendar.txtProcess.Text));
    }

    [Fact]
    public void The_win_that_reaches_a_milestone_opens_its_chest_once()
    {
        using var game = Open(new DateTime(2026, 6, 20), won: [1, 2, 3, 4, 5, 6]);
        var playButton = UIOpenChest.instance.trsfBtnPlay;
        game.Do(Calendar.Win);
        game.CollectRewards();
        Assert.Equal((10 + 50, "Play Jun 19"), (Manager.instance.Coin, Calendar.txtPlay.Text));
        Assert.Same(playButton, UIOpenChest.instance.trsfBtnPlay);

        game.Restart().ReachHome();
        game.OpenCalendar();
        game.Do(Calendar.Win);
        game.Run(3);
        Assert.Equal((70, "8/30"), (Manager.instance.Coin, Calendar.txtProcess.Text));
        Assert.False(UIOpenChest.instance.objPanelOpenChest.IsActive);
        Assert.Equal(Calendar.widthStateWins[1] / 14 * 8, Calendar.rectTrsfProcess.Width, 0.01);
    }

    [Fact]
    public void Damaged_months_start_afresh()
    {
        using var game = Open(new DateTime(2026, 6, 20), won: []);
        game.ReachHome();
        game.Do(() =>
        {
            Phone.Prefs.SetString("DataRewards 06 2026", "?");
            Phone.Prefs.SetString("01/06/2026 00:00:00", "?");
        });
        game.OpenCalendar();
        game.Run(1);
        Assert.Equal(("0/30", "30 Wins"), (Calendar.txtProcess.Text, Calendar.txtWinStates[^1].Text));
    }

    private static TestGame Open(DateTime today, int[] won)
    {
        var game = TestGame.StartAtHome(GameSetup.AtLevel(12, coins: 0).Seasoned() with { Date = today.AddHours(12), TestMode = true });
        game.SetChallengesWon(today, won);
        game.OpenCalendar();
        return game;
    }
}
