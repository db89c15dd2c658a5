/*
 * Exercises the special mission: which period a day falls in, how amounts climb a ladder of steps,
 * and when a prize is stored, shown and paid. The scene tests mostly begin with
 * PassDriver.InMission, which places the player at a zero-based step with a given amount. They
 * then call AddAmount or play a level, and take a finished step with ClaimMissionStep. A claim is
 * stored at once, while icons and callbacks follow later, so the order of checks and waits
 * matters. The block pass appears where its keys share the same levels.
 */
namespace Gleamhollow.Tests;

public sealed class SpecialMissionTests
{
    /// <summary>
    /// This must be the object that the first mission of PassDriver.InSeason(1) asks for, or
    /// picking it in a won level would count nothing.
    /// </summary>
    private const string WitchHat = "Mission_64_Witch_Hat";

    /// <summary>
    /// Weeks run from Wednesday to Wednesday. A start belongs to its period and a finish does not:
    /// 16 June 23:59:59 is in the old week, and midnight on the 17th opens the next.
    /// </summary>
    [Theory]
    [InlineData("10/06/2026 00:00:00", "10/06/2026", "17/06/2026", null)]
    [InlineData("16/06/2026 23:59:59", "10/06/2026", "17/06/2026", null)]
    [InlineData("17/06/2026 00:00:00", "17/06/2026", "24/06/2026", null)]
    [InlineData("03/01/2027 12:00:00", "20/12/2026", "05/01/2027", ObjTypeSpecialMission._1_Bauble)]
    [InlineData("05/01/2027 00:00:00", "02/01/2027", "09/01/2027", ObjTypeSpecialMission._2_Confetti)]
    [InlineData("25/12/2026 12:00:00", "23/12/2026", "30/12/2026", null)]
    public void ADayBelongsToTheFirstConfiguredPeriodThatHoldsItOrElseToItsWeek(
        string now, string start, string end, ObjTypeSpecialMission? kind)
    {
        using var game = BareScene.Start(new GameSetup());
        // There is no 31 February, so the first entry must be passed over without stopping the
        // search. The other two overlap from 2 to 5 January: on the 3rd the earlier entry wins,
        // with its start placed in 2026, and at midnight on the 5th it has finished and the next
        // one takes over.
        ConfigSpecialMission[] configured =
        [
            new() { objType = ObjTypeSpecialMission._4_Ball, startTime = "31 02", finishTime = "31 12" },
            new() { objType = ObjTypeSpecialMission._1_Bauble, startTime = "20 12", finishTime = "05 01" },
            new() { objType = ObjTypeSpecialMission._2_Confetti, startTime = "02 01", finishTime = "09 01" },
        ];

        var period = MissionSchedule.PeriodAt(MyTime.GetTime(now), configured, new RandomSource(1));

        Assert.Equal(($"{start} 00:00:00", $"{end} 00:00:00"), (period.timeStart, period.timeFinish));
        // An ordinary week draws its object from the random source, so only its being an object is
        // checked.
        Assert.True(kind == null ? period.objType.IsObject() : period.objType == kind);
    }

    [Fact]
    public void EveryObjectHasItsPortraitAndANameInThePlayersLanguage()
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 0, count: 0) with { Language = Languages.German });

        Assert.Contains("3 × Hexenhut", game.Mission.txtDescription.Text);
        // Skip(1) is meant to leave out None and does so only while None is the lowest value of
        // the enum.
        foreach (var kind in Enum.GetValues<ObjTypeSpecialMission>().Skip(1))
        {
            Assert.NotNull(Packaged.Resources.FindSprite(kind.PortraitPath()));
            // The result is dropped on purpose: the lookup itself puts a missing key into
            // MissingTexts, which is checked after the loop.
            MyLanguage.GetValue(kind.NameKey());
        }
        Assert.Empty(game.MissingTexts);
    }

    [Fact]
    public void ObjectsAndKeysOfAWonLevelCountAndThoseOfALostOneDoNot()
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(1));
        // The loss comes first, so the single object and key found after the win cannot have come
        // from it.
        foreach (var (ending, counted) in new[] { (LevelEnding.Loss, 0), (LevelEnding.Win, 1) })
        {
            game.PlayFromHome();
            game.StartLevel();
            game.FollowTutorial();
            game.Pick([WitchHat, "Key"], seconds: 1);
            game.EndLevel(ending);
            game.ReachHome();
            Assert.Equal((counted, counted), Collected());
        }

        game.Restart().ReachHome();
        Assert.Equal((1, 1), Collected());
        Assert.Contains("1/3", game.Texts());

        (int, int) Collected() => (game.Mission.GetCurrentMissionAmount(), BlockPassCtrll.GetCurrentBlockPass().currentKey);
    }

    /// <summary>
    /// The booster turns 6 into 12. Steps 2 and 3 use up 11 of them, so step 4 begins with 1 of its
    /// 8.
    /// </summary>
    [Fact]
    public void ADoubledAddCarriesItsSurplusUpTheLadderAndCallsBackOnce()
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 2, count: 0));
        var (coins, fans, calls) = (Manager.instance.Coin, Manager.instance.Fan, 0);
        game.Do(() => Manager.instance.AddInfinityBooster(InfinityBooster.X2Rewards, 30));

        game.Do(() => game.Mission.AddAmount(6, () => calls++));
        game.ClaimMissionStep();
        game.ClaimMissionStep();
        // Both steps are claimed by now, but the callback waits until the whole add has played
        // out, and must then come once rather than once for each step.
        Assert.Equal(0, calls);
        game.ReachHome();

        Assert.Equal((4, 1, 1), (game.Mission.CurrentMissionID, game.Mission.GetCurrentMissionAmount(), calls));
        // Only the amount is doubled: the chest of step 3 still gives 80 coins and one fan.
        Assert.Equal((coins + 80, fans + 1), (Manager.instance.Coin, Manager.instance.Fan));
        Assert.True(Manager.instance.IsInfinityHeart());
        Assert.Contains("1/8", game.Texts());
    }

    /// <summary>What the disk holds while the prize flies is what a kill would leave: the claim must have its pay beside it.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AGameKilledWhileAClaimedPrizeFliesKeepsTheClaimAndItsPay(int step, bool isChest)
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step, count: 0));
        // Flushing first makes the files hold the full state before the claim; otherwise the sums
        // below would start from old values.
        game.Platform.Flush();
        var before = KillAudit.Saved(game.Device.Files, []);

        // 1000 is more than the step needs, so it is finished whatever its goal.
        game.Do(() => game.Mission.AddAmount(1000, null));
        game.ClaimMissionStep();
        Assert.Equal(isChest, game.Mission.isChest());
        // Read with no flush and no time passing after the claim, so only what the claim itself
        // has written is seen.
        var killed = KillAudit.Saved(game.Device.Files, []);

        // Step 1 is an undo, step 3 a chest of coins and a fan.
        var paid = game.Mission.dataMissions[step].rewards!.Take(isChest ? int.MaxValue : 1).ToList();
        // The line holds the step to do next, so claiming step 1 leaves 2.
        Assert.Equal(step + 1, killed[SpecialMissionHomeCtrll.ClaimLine]);
        // Each reward is compared with its own old amount plus its value, which works only while a
        // chest lists a type once.
        Assert.Equal(paid.Select(reward => before[reward.type.ToString()] + reward.value), paid.Select(reward => killed[reward.type.ToString()]));
    }

    /// <summary>The prize is held from the claim on, and the home's counters move only as its icons reach them.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AClaimedPrizeShowsOnTheCountersAsItsIconsLand(int step)
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step, count: 0));
        var (home, player) = (UIHome.instance, Manager.instance);
        var coinsBefore = player.Coin;
        game.Do(() => game.Mission.AddAmount(1000, null));
        game.ClaimMissionStep();

        // Step 2 is a quarter of an hour of unlimited hearts, which fly for 0.68 s; step 3 a chest of 80 coins, which shrink for
        // half a second and fly for one and a half, and a fan.
        var (landing, isShown) = step == 2
            ? (0.68, (Func<bool>)(() => home.objIconInfinityHeart.IsActive))
            : (2.0, () => home.txtTotalCoins[0].Text != $"{coinsBefore}");
        // The player already owns the prize here, before its icons have moved the counters.
        Assert.True(step == 2 ? player.IsInfinityHeart() : player.Coin == coinsBefore + 80);
        // Stops a quarter of a second before landing: at 0.43 s for the hearts and 1.75 s for the
        // coins.
        game.Run(landing - 0.25);
        Assert.False(isShown());
        // Carries on past the landing, to 0.93 s for the hearts and 4.25 s for the coins, when the
        // counter must show the final balance.
        game.Run(step == 2 ? 0.5 : 2.5);
        Assert.True(isShown());
        Assert.Equal($"{player.Coin}", home.txtTotalCoins[0].Text);
    }

    /// <summary>The prize waits for the home screen; the layer of the add, faded out, must not keep the page from closing meanwhile.</summary>
    [Fact]
    public void AStepDoneWhileAPageIsOpenWaitsForThePageToCloseAndThenPays()
    {
        // Step 0 asks for three objects, so the single one added below finishes it.
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 0, count: 2));
        var coins = Manager.instance.Coin;
        game.OpenPass();

        game.Do(() => game.Mission.AddAmount(1, null));
        game.Run(4);
        // A scale of zero means that the prompt to claim is not on show, although four seconds
        // have passed since the step was done.
        Assert.Equal(0, game.Mission.trsfTapToClaim.Scale);
        game.Click("BlockPassCtrll/Page/Header/Close");
        game.ClaimMissionStep();
        // Waits until the mission has let go of its button and layer, so the step and amount are
        // read once the claim has played out.
        game.Until(() => !game.Mission.isBusyBtn && !game.Mission.objLayer.IsActive);

        Assert.Equal((1, 0), (game.Mission.CurrentMissionID, game.Mission.GetCurrentMissionAmount()));
        Assert.True(Manager.instance.Coin > coins);
    }

    [Fact]
    public void TheLastStepClaimedJustBeforeClosingKeepsItsRewardAndLeavesAFinishedLadder()
    {
        // Step 14 ends the ladder, and the player is one object short of finishing it.
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 14, count: 24));
        var coins = Manager.instance.Coin;

        game.Do(() => game.Mission.AddAmount(1, null));
        game.ClaimMissionStep();
        // The restart follows the claim directly, so the 600 coins can only come from what the
        // claim stored, not from a finished animation.
        game.Restart().ReachHome();

        Assert.Equal(coins + 600, Manager.instance.Coin);
        Assert.True(game.Mission.LoadDataPlayerSpecial().isFinished);
        Assert.Contains("All done!", game.Texts());
    }

    [Fact]
    public void AStepBeyondAShortenedLadderReadsAsFinished()
    {
        // The saved step lies past the end of the ladder, as it would after the ladder had been
        // shortened.
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 40, count: 2));
        var calls = 0;

        // Nothing is added, yet the callback must still run once, or a caller waiting for it would
        // be stuck.
        Assert.False(game.Mission.AddAmount(3, () => calls++));

        Assert.Equal((1, ObjTypeSpecialMission.None), (calls, game.Mission.GetObjTypeMission()));
        Assert.Contains("All done!", game.Texts());
    }

    /// <summary>
    /// Either button accepts the new period. Only Play goes on to the booster popup, so for Close
    /// the wait for that popup has to run out.
    /// </summary>
    [Theory]
    [InlineData("_click_Close")]
    [InlineData("_click_Play")]
    public void AnEndedPeriodGivesWayToANewOneAfterTheNextLevel(string button)
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 5, count: 4).On(2026, 6, 18));
        Assert.Contains("Finished!", game.Texts());
        Assert.Equal(ObjTypeSpecialMission.None, game.Mission.GetObjTypeMission());

        game.SetLoginDay(1, isClaimed: true);
        game.PlayFromHome();
        // Quitting is enough: the new period depends on a level having ended, not on a win.
        game.EndLevel(LevelEnding.Quit);
        game.Click($"{nameof(SpecialMissionHomeCtrll)}/{button}", patience: 20);
        game.Run(1);

        // 18 June lies in the week from 17 to 24 June, and the step and amount of the old period
        // are not carried into it.
        Assert.Equal("24/06/2026 00:00:00", game.Mission.LoadDataPlayerSpecial().timeFinish);
        Assert.Equal((0, 0), (game.Mission.CurrentMissionID, game.Mission.GetCurrentMissionAmount()));
        Assert.DoesNotContain("Finished!", game.Texts());
        Assert.Equal(button == "_click_Play", game.TryUntil(() => game.CanClick("_click_PlayInPopupSelectBooster"), 2));
        if (button == "_click_Play")
            game.Click("_click_CloseSelectBooster");
        game.Until(() => !game.Home.IsChainRunning, seconds: 3);
    }

    [Fact]
    public void ATapOnTheBarJustBeforeANewMissionIsAnnouncedLosesNoKey()
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(1));
        game.PlayFromHome();
        game.StartLevel();
        game.FollowTutorial();
        game.Pick(["Key"], seconds: 1);
        // Ends the mission in the middle of the level. This takes effect only because
        // LoadDataPlayerSpecial returns the live data and not a copy.
        game.Mission.LoadDataPlayerSpecial().isEndTime = true;
        game.SetLoginDay(1, isClaimed: true);
        game.EndLevel(LevelEnding.Win);

        // The tap has to fall between the return home and the announcement, hence this wait and
        // the short patience of the click.
        game.Until(() => game.Mission.IsWaitingForItsTurn);
        game.Click(nameof(SpecialMissionHomeCtrll.ShowDialogDescription), patience: 0.4);
        game.ReachHome();

        Assert.Equal(1, BlockPassCtrll.GetCurrentBlockPass().currentKey);
    }

    [Fact]
    public void APrizeLeftFromAnEndedPeriodIsStillGivenToAPlayerWhoHurriesIntoALevel()
    {
        // Start is used rather than StartAtHome, which would let the home finish its opening and
        // give the prize before the player could hurry off.
        using var game = TestGame.Start(PassDriver.InMission(step: 1, count: 4).On(2026, 6, 18));
        game.Until(() => game.Mission.IsWaitingForItsTurn);
        game.SetLoginDay(1, isClaimed: true);
        var undos = Manager.instance.Undo;
        // The assignment inside the call stores the mode on the home and passes the same object to
        // Play.
        game.Do(() => game.Home.Play(null, game.Home.currentInforGameMode = new() { level = Manager.instance.Level }));
        game.Until(() => game.Level.currentLevel != 0);

        game.EndLevel(LevelEnding.Quit);
        game.ReachHome();

        // The prize of step 1 is an undo. It must be paid on the way back and move the mission to
        // step 2, even though the period has ended.
        Assert.Equal((undos + 1, 2), (Manager.instance.Undo, game.Mission.CurrentMissionID));
    }

    [Fact]
    public void OfflineNothingIsPlacedOrCounted()
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 0, count: 1));
        game.Device.Online = false;
        // Changing the device does not by itself tell the game, so the check is started by hand
        // and the mission given time to notice.
        game.Do(ConnectInternetManager.instance.Check);
        game.Until(() => game.Mission.isOffline);

        Assert.False(game.Mission.AddAmount(1, null));
        Assert.False(game.Pass.AddAmount(1));
        // With no object type there is nothing for a level to place.
        Assert.Equal(ObjTypeSpecialMission.None, game.Mission.GetObjTypeMission());
        Assert.False(game.Mission.groupCountDownTime.Node.IsActive);
    }
}
