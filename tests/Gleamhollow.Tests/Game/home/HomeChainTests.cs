/*
 * Plays whole trips between home and level and checks which pop-ups open on the home screen, in
 * what order, and when the play button comes back. Tests first make pop-ups due, for instance with
 * EarnPackBonus, EndMissionPeriod or SetLoginDay, then end a level or launch the game. LeavePopups
 * closes what opens, asserts that no two are open together, and returns the names as one string to
 * compare.
 */
namespace Gleamhollow.Tests;

/// <summary>The pop-ups of all features, taking turns on the home screen.</summary>
public sealed class HomeChainTests
{
    /// <summary>
    /// Each name is matched against whole segments of a pressed path; a path that holds none of
    /// them is reported in full.
    /// </summary>
    private static readonly string[] Popups =
        ["DailyBonusCtrll", "SpecialMissionHomeCtrll", "BoosterGift", "Offline notice", "ChristmasCtrll", "Sale", "Deals"];

    /// <summary>
    /// The daily bonus and the deals need a connection, and the offline notice takes their place
    /// without one. The booster gift comes after a win but not after a loss or a quit.
    /// </summary>
    [Theory]
    [InlineData(LevelEnding.Win, true, "DailyBonusCtrll, SpecialMissionHomeCtrll, BoosterGift, Deals")]
    [InlineData(LevelEnding.Win, false, "SpecialMissionHomeCtrll, BoosterGift, Offline notice")]
    [InlineData(LevelEnding.Loss, true, "DailyBonusCtrll, SpecialMissionHomeCtrll, Deals")]
    [InlineData(LevelEnding.Loss, false, "SpecialMissionHomeCtrll, Offline notice")]
    [InlineData(LevelEnding.Quit, true, "DailyBonusCtrll, SpecialMissionHomeCtrll, Deals")]
    [InlineData(LevelEnding.Quit, false, "SpecialMissionHomeCtrll, Offline notice")]
    public void WithEverythingDueThePopupsComeOneAtATimeInOrder(LevelEnding ending, bool isOnline, string expected)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(31).On(2026, 12, 27));
        game.EarnPackBonus();
        EndMissionPeriod(game);
        game.PlayFromHome();
        game.StartLevel();
        // The connection changes during the level, so the chain that starts on the return home
        // already finds the new state.
        SetOnline(game, isOnline);
        game.FinishLevel(ending);

        Assert.Equal(expected, LeavePopups(game));
        game.PlayFromHome();
    }

    [Theory]
    [InlineData(6, "DailyBonusCtrll, Sale")]
    [InlineData(12, "DailyBonusCtrll, ChristmasCtrll, ChristmasCtrll")]
    public void TheTenthReturnBringsAnOfferAndChristmasWaitsForIt(int month, string expected)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(10).On(2026, month, 20).Seasoned());
        game.PlayFromHome();
        // With 9 returns counted, the quit below makes the tenth. The counter is set after
        // PlayFromHome, so nothing before that can disturb it.
        game.Home.numBackHome = 9;
        // The assignment is skipped when there is no Christmas instance, so the same line serves
        // the June row.
        ChristmasCtrll.instanceOrNull?.playerDataChristmas.isFirstShowEvent = false;
        game.EndLevel(LevelEnding.Quit);
        Assert.Equal(expected, LeavePopups(game));
    }

    [Fact]
    public void AWinsObjectsKeysAndStarsReachTheirCounters()
    {
        using var game = TestGame.Start(PassDriver.InSeason(stepsDone: 5));
        game.StartLevel();
        var (keys, objects) = game.CollectExtras();
        game.FinishLevel(LevelEnding.Win);
        game.ReachHome();

        // The amounts must be above zero first, or the comparison below would also pass when
        // nothing was collected.
        Assert.True(keys > 0 && objects > 0 && StarChestCtrll.instance.GetCurrentStarMission() > 0);
        Assert.Equal((keys, objects), (BlockPassCtrll.GetCurrentBlockPass().currentKey, game.Mission.GetCurrentMissionAmount()));
    }

    [Theory]
    [InlineData(LevelEnding.Win)]
    [InlineData(LevelEnding.Quit)]
    public void PlayInANewMissionsDialogLeadsIntoTheLevelWithNoOfferInTheWay(LevelEnding ending)
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(stepsDone: 5));
        // Today's bonus is marked as collected, which keeps its panel out of the chain and lets
        // the mission dialog come up.
        game.SetLoginDay(1, isClaimed: true);
        game.EarnPackBonus();
        EndMissionPeriod(game);
        game.EndLevel(ending);
        game.Click("SpecialMissionHomeCtrll/_click_Play", patience: 15);
        game.Run(3);
        game.Click("_click_PlayInPopupSelectBooster");
        game.Until(() => game.Level.gameplayStatus == GameplayStatus.Playing);
        // Gives a late offer three more seconds to appear over the running level before its
        // absence is checked.
        game.Run(3);
        Assert.False(game.Home.autoEnableCustomSale.IsOpen);
        Assert.Equal((false, true), (game.Home.IsChainRunning, game.Home.btnPlayInHome.Interactable));
    }

    [Fact]
    public void ALinkThatNeverAnswersStillGivesPlayBackOnceNothingIsOpen()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(31).On(2026, 6, 10));
        // Day 2 was collected yesterday, so day 3 is due and the bonus is sure to open as a link
        // of the chain.
        game.SetLoginDay(2, daysAgo: 1, isClaimed: true);
        game.EndLevel(LevelEnding.Win);
        var bonus = DailyBonusCtrll.instance;
        game.Until(() => bonus.autoTween.IsOpen);
        Assert.False(game.Home.btnPlayInHome.Interactable);

        // Dropping the callback imitates a pop-up that closes without telling the chain. Five
        // seconds later the chain still waits and play is still locked; it must unlock within 15
        // more seconds, or the player would be stuck at home.
        game.Do(() => bonus.onClose = null);
        game.Click("DailyBonusCtrll/Popup/Fit/Frame/Close");
        game.Run(5);
        Assert.Equal((true, false), (game.Home.IsChainRunning, game.Home.btnPlayInHome.Interactable));
        game.Until(() => game.Home.btnPlayInHome.Interactable, seconds: 15);
        game.PlayFromHome();
    }

    [Fact]
    public void TheLastPopupWaitsForWhatThePlayerOpenedWhileTheStarsFlew()
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(0, 0));
        game.SetLoginDay(1, isClaimed: true);
        game.EarnPackBonus();
        game.EndLevel(LevelEnding.Win);
        game.Click("_click_ShowSetting");
        // The settings stay open for 15 seconds, long enough for the deals to open over them if
        // they did not wait. Closing the settings has no entry in Popups, so its path appears as
        // it is.
        game.Run(15);
        Assert.EndsWith("_click_CloseSetting, Deals", LeavePopups(game));
    }

    [Fact]
    public void TheLaunchOfferNeverOpensOverALevel()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12).On(2026, 6, 10).Seasoned());
        game.Click("SpecialMissionHomeCtrll/_click_Play");
        // Set while the booster pop-up is open, so that the launch offer becomes free to open just
        // as the level starts. It must hold back then and still appear after the level, behind the
        // daily bonus.
        Manager.instance.isDoneCheckChristmas = true;
        game.Click("_click_PlayInPopupSelectBooster");
        game.Run(6);
        Assert.False(game.Home.objPopupSale.IsActive);

        game.FinishLevel(LevelEnding.Quit);
        Assert.Equal("DailyBonusCtrll, Sale", LeavePopups(game));
    }

    [Theory]
    [InlineData(6, "SpecialMissionHomeCtrll, Sale")]
    [InlineData(12, "ChristmasCtrll, ChristmasCtrll, SpecialMissionHomeCtrll")]
    public void TheGreetingsOfALaunchComeOneAtATime(int month, string expected)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(31).On(2026, month, 20));
        // Both sides are sorted because the order at launch is left open. Repeats still count:
        // December needs ChristmasCtrll twice.
        Assert.Equal(expected.Split(", ").Order(), LeavePopups(game).Split(", ").Order());
    }

    [Fact]
    public void DamagedRecordsStopNeitherTheLaunchNorTheChain()
    {
        string[] remote =
        [
            "DataConfigShopAndroid", "DataConfigDailyBonus", "DataSpecialMissionHome", "DataConfigSpecialMission", "DataBlockPass",
            "DataBlockTreasure", "DataConfigChristmas", "DataConfigEventNewYear", "DataBuyItemWithCoin", "DataUnlock",
        ];
        // Remote values, preferences and save files are damaged together, so no source can stand
        // in for another and each reader needs a fallback of its own.
        var setup = PassDriver.Player with { Device = phone => Array.ForEach(remote, key => phone.RemoteValues[key] = "damaged") };
        using var game = TestGame.Start(setup.Prepared(() =>
        {
            string[] keys =
            [
                "CountWatchHeart", "LivesBank", "CurrentStarMission", "CurrentDataDailyBonus", "DataProcessDailyBonus", "CurrentBlockPass",
                "DataPlayerSpecial", "CurrentMissionAmount", "CurrentIndexBlockTreasure", "Time Start Pack Bonus",
            ];
            Array.ForEach(keys, key => Phone.Prefs.SetString(key, "damaged"));
            Array.ForEach(["LevelChest.txt", "StarChest.txt"], file => Phone.Saves.Write(file, "damaged"));
        }));
        game.ReachHome();
        game.PlayRoundTrip(LevelEnding.Win);
        game.PlayFromHome();
        // The win must still be counted despite the damage, which makes the next level 32.
        Assert.Equal(32, game.Level.currentLevel);
    }

    private static void EndMissionPeriod(TestGame game) => game.Do(() =>
    {
        var period = game.Mission.LoadDataPlayerSpecial();
        period.isEndTime = true;
        game.Mission.SaveDataPlayerSpecial(period);
    });

    private static void SetOnline(TestGame game, bool isOnline)
    {
        game.Device.Online = isOnline;
        // Changing the device alone is not enough; the check makes the manager notice at once
        // instead of at some later time.
        game.Do(() => ConnectInternetManager.instance.Check());
    }

    /// <summary>
    /// The query runs anew at each call, so every check sees the pop-ups open at that moment.
    /// </summary>
    private static IEnumerable<string> OpenPopups() =>
        SlideHomeMenu.instance.offSlideHome.Where(popup => popup.IsActiveInTree).Select(popup => popup.Path);

    /// <returns>Whose pop-ups were left, in order.</returns>
    private static string LeavePopups(TestGame game)
    {
        // The assertion is handed to ReachHome and runs during the trip, so an overlap fails the
        // test with the paths of the pop-ups involved.
        var pressed = game.ReachHome(() => Assert.True(OpenPopups().Count() <= 1, string.Join(" and ", OpenPopups())));
        return string.Join(", ", pressed.Select(path => Array.Find(Popups, path.Split('/').Contains) ?? path));
    }
}
