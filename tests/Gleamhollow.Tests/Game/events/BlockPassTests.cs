/*
 * Plays the block pass through a whole simulated game and checks its seasons, key credits, claims,
 * activation and saved records. Each test builds a TestGame in a prepared season, acts through
 * taps or direct controller calls, and then compares the labels, Manager's totals and the stored
 * season. Restarts in the middle of a test show which results were saved and which lived only in
 * the running game. The pass is activated from its own page in one test and from the shop in
 * another, and both routes must open the second track.
 */
namespace Gleamhollow.Tests;

public sealed class BlockPassTests
{
    /// <summary>
    /// Asks for the record again on each use, so an assertion made after a restart or a renewal
    /// sees the season in force then, not one captured earlier.
    /// </summary>
    private static CurrentBlockPass Season => BlockPassCtrll.GetCurrentBlockPass();

    /// <summary>
    /// Each row names a moment and the phase the season must be in. The rows put the finish at
    /// 15/06 00:00:00: one second earlier still runs, that second begins the grace day, and exactly
    /// 24 hours later a new season takes over.
    /// </summary>
    [Theory]
    [InlineData("08/06/2026 00:00:00", "runs")]
    [InlineData("14/06/2026 23:59:59", "runs")]
    [InlineData("15/06/2026 00:00:00", "grace")]
    [InlineData("15/06/2026 23:59:59", "grace")]
    [InlineData("16/06/2026 00:00:00", "renewed")]
    public void ASeasonRunsSevenDaysAndRenewsAfterADayOfGrace(string time, string expected)
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(3, season => season.isActivate = true));
        // The season is moved, rather than the clock, so that the check falls on the very second.
        var finish = MyTime.instance.GetCurrentTime() + (MyTime.GetTime(Season.finishTime!) - MyTime.GetTime(time));
        // The new finish lies as far from now as the old one lay from the row's time. For 14/06
        // 23:59:59 that leaves one second to run, for 15/06 00:00:00 nothing, and for 16/06
        // 00:00:00 the finish is a full day in the past.
        Season.finishTime = MyTime.GetStrTime(finish);
        var takesKeys = new List<bool>();

        game.Pass.CheckUnlockBlockPass(() => takesKeys.Add(true), () => takesKeys.Add(false));

        // Comparing with a one-element list also proves that just one of the two callbacks ran,
        // and ran once. A renewal reports false here although the new season spawns keys again.
        Assert.Equal([expected == "runs"], takesKeys);
        Assert.Equal(expected != "grace", BlockPassCtrll.isSpawnKey());
        // The three extra hearts last only while the activated season runs, but its rewards
        // outlive it by the grace day: three finished steps on two tracks give 6 claims, and
        // renewal drops them to 0.
        Assert.Equal(expected == "runs" ? 8 : 5, Manager.instance.MaxHeart);
        Assert.Equal(expected == "renewed" ? 0 : 6, BlockPassCtrll.totalRewardAllowClaim());
    }

    /// <summary>
    /// The levels come in pairs around each threshold: missions open at 11, the pass at 17 and the
    /// treasure at 29.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, false)]
    [InlineData(11, true, false, false)]
    [InlineData(16, true, false, false)]
    [InlineData(17, true, true, false)]
    [InlineData(28, true, true, false)]
    [InlineData(29, true, true, true)]
    public void NothingBeginsBelowItsUnlockLevel(int level, bool mission, bool pass, bool treasure)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(level).On(2026, 6, 10).Seasoned());

        Assert.Equal((mission, pass, treasure),
            (game.CanClick("ShowDialogDescription"), game.CanClick("ShowBlockPass"), game.CanClick("BlockTreasure/Show")));
        // The treasure's end time must not be stored before the unlock, or its limited window
        // would run out unseen.
        Assert.Equal((pass, treasure), (BlockPassCtrll.isSpawnKey(), Phone.Prefs.HasKey("TimeExistBlockTreasure")));
    }

    [Fact]
    public void AfterAnOfflineLaunchTheIconsRingDoesNotStandFull()
    {
        using var game = TestGame.Start(PassDriver.InSeason(0) with { Device = phone => phone.Online = false });
        game.Run(5);

        game.Do(() => game.Pass.CheckUnlockBlockPass(null, null));
        game.Run(1);

        Assert.Equal((false, 0f), (game.Pass.isFirstOnSetup, game.Pass.imgProcess[1].FillAmount));
    }

    [Fact]
    public void OverlappingCreditsLoseNoKeyAndCompleteNoStepTwice()
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(0));

        // The credits are 2 + 3 + 1 + 2 = 8 keys, the later ones arriving 0.2 seconds apart so
        // that they overlap the first. Ending on step 4 with 1 key means 7 keys went into steps 0
        // to 3, each listed once and in order.
        game.Do(() => game.Pass.AddAmount(2));
        foreach (var keys in new[] { 3, 1, 2 })
        {
            game.Do(() => game.Pass.AddAmountKeyNotAnim(keys));
            game.Run(0.2);
        }
        // This tap comes 0.2 seconds after the last credit. Five seconds later the panel must
        // still be shut and the busy flag released.
        game.Click(nameof(BlockPassCtrll.ShowBlockPass));
        game.Run(5);

        Assert.Equal([0, 1, 2, 3], Season.AllowClaimIDs);
        Assert.Equal((4, 1), (Season.currentState, Season.currentKey));
        Assert.False(game.Pass.isBusyCheckDone || game.Pass.objPanelBlockPass.Node.IsActive);
    }

    [Fact]
    public void KeysCreditedJustBeforeClosingCompleteTheLastStepAndThePanelShowsItsRow()
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(29));

        game.Do(() => game.Pass.AddAmount(5));
        // No time passes between the credit and the restart, so the keys have to be saved at once
        // and not when an animation ends.
        game.Restart().OpenPass();

        Assert.False(BlockPassCtrll.isSpawnKey());
        Assert.Equal("30", game.Pass.txtState.Text);
        Assert.True(Sight.CanClick(game.Pass.childBlockPasses[^1].objClaim_Free));
    }

    [Fact]
    public void EachRewardIsClaimedOnceAndTheSecondTrackOnlyAfterTheActivation()
    {
        using var game = TestGame.Start(PassDriver.InSeason(2));
        game.OpenPass();
        var (rows, coins) = (game.Pass.childBlockPasses, Manager.instance.Coin);
        // Step 1 is finished but its second track is not activated, and step 2 is not finished
        // yet, so both claims must be refused.
        Assert.False(ClaimsDirectly(1, isFree: false) || ClaimsDirectly(2, isFree: true));
        Assert.False(Sight.CanClick(rows[1].objClaim_Active));

        game.Click(rows[0].objClaim_Free);
        game.Click("Page/Activate");
        game.Click(rows[1].objClaim_Active);
        game.Restart().OpenPass();

        Assert.False(ClaimsDirectly(0, isFree: true) || ClaimsDirectly(1, isFree: false));
        // The 30 and 60 coins are the two tapped rewards. A refused direct claim that paid anyway
        // would show up here as an extra coin.
        Assert.Equal((coins + 30 + 60, 8), (Manager.instance.Coin, Manager.instance.Heart));
        // Two finished steps on two tracks make four rewards, of which two have been claimed.
        Assert.Equal("2", game.Pass.txtNoteCountClaim.Text);
        game.Click("BlockPassCtrll/Page/Close");
        game.Until(() => game.CanClick(nameof(BlockPassCtrll.ShowBlockPass)));

        // Calls Claim without going through a button, so the refusal has to come from Claim
        // itself. It reads game.Pass afresh because the test also uses it after a restart.
        bool ClaimsDirectly(int step, bool isFree) => game.Pass.Claim(step, isFree, game.Pass.Node, [new Reward(Item.Coin, 1)]);
    }

    [Fact]
    public void TheShopActivatesASeasonOnceAndOffersTheNextOneAgain()
    {
        using var game = TestGame.Start(PassDriver.InSeason(2));
        game.OpenPass();
        game.Click("BlockPassCtrll/Page/Close");
        OpenAllOffers();

        game.Click("PassActivation/ActivatePass");
        game.Run(1);
        // Activation fills the hearts to the raised maximum of 8 and opens the second track for
        // both finished steps, hence 2 x 2 = 4 claims.
        Assert.Equal((8, 8, "4"), (Manager.instance.Heart, Manager.instance.MaxHeart, game.Pass.txtNoteCountClaim.Text));
        Assert.False(game.IsShown("PassActivation"));
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.OpenPass();
        game.Click(game.Pass.childBlockPasses[1].objClaim_Active);
        Assert.Equal([1], Season.claimActiveIDs);
        Assert.False(game.IsShown("Page/Activate"));

        game.Click("BlockPassCtrll/Page/Close");
        // A week away takes the player past both the season's end and its grace day, so activation
        // has to lapse along with the old record.
        game.Leave(TimeSpan.FromDays(7));
        game.ReachHome();
        game.PlayRoundTrip(LevelEnding.Win);
        Assert.Equal(5, Manager.instance.MaxHeart);
        OpenAllOffers();
        game.Click("PassActivation/ActivatePass");
        // The finish is midnight seven days after 17/06, so this purchase belongs to the new
        // season and does not extend the old one.
        Assert.Equal((true, "24/06/2026 00:00:00"), (Season.isActivate, Season.finishTime));

        void OpenAllOffers()
        {
            game.OpenShop();
            game.Click("_click_ShowMore");
        }
    }

    /// <summary>
    /// The rows cover text that cannot be decrypted, a readable but empty list, and a readable
    /// record with an impossible step size.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("""[{"ID":4,"processMax":-1}]""")]
    public void UnusableRemoteAndStoredRecordsGiveWayToPackagedAndFreshOnes(string? json)
    {
        string[] remote = ["DataBlockPass", "DataBlockTreasure", "DataSpecialMissionHome"];
        string[] stored =
            ["CurrentBlockPass", "DataPlayerSpecial", "CurrentSpecicalMissionID", "TimeExistBlockTreasure"];
        // Each remote value is encrypted with the pass phrase of its own key, so the JSON rows get
        // past decryption and must be turned down for their content. The stored records are plain
        // noise in every row.
        var setup = PassDriver.Player.Prepared(() => Array.ForEach(stored, key => Phone.Prefs.SetString(key, "noise"))) with
        {
            Device = phone => Array.ForEach(remote, key =>
                phone.RemoteValues[key] = json == null ? "noise" : MaHoaString.Encrypt(json, phone.Settings.PassPhrase(key))),
        };
        using var game = TestGame.Start(setup);
        game.OpenTreasure();

        Assert.Equal((30, 14, 15),
            (game.Pass.dataBlockPass.Count, game.Treasure.dataBlockTreasures.Count, game.Mission.dataMissions.Count));
        // One line is expected for each of the three remote keys. A null json adds nothing to the
        // pattern, which then matches a line that ends right after the colon and space.
        Assert.Equal(3, game.Log.Count(line => line.Contains("Không thể Convert") && line.Contains($": {json}\n")));
        Assert.True(BlockPassCtrll.isSpawnKey() && game.Mission.GetObjTypeMission().IsObject() && !game.Pack(0).isLock);
    }
}
