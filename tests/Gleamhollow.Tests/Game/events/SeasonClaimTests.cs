/*
 * Plays the seasonal panels on fixed dates and checks that what a claim spends or records agrees
 * with what it pays. The usual path starts a game from a PlayerOn setup, opens a panel by its home
 * icon, clicks the claim and collects the rewards. Results are then read from the controllers'
 * singletons, Phone.Prefs and the save files. A Restart before reading shows what was stored
 * rather than what was only in memory. CutShort holds the route shared by the four kinds of claim
 * that are interrupted.
 */
using static Gleamhollow.Harness.SeasonDriver;

namespace Gleamhollow.Tests;

public sealed class SeasonClaimTests
{
    /// <summary>
    /// CoinsWon is right only while this equals the coins that a PlayerOn player starts with.
    /// </summary>
    private const int StartingCoins = 1000;

    /// <summary>
    /// Computed on each read, so after a restart it gives the reloaded balance; it needs a running
    /// game behind Manager.instance.
    /// </summary>
    private static int CoinsWon => Manager.instance.Coin - StartingCoins;

    /// <summary>
    /// Each pair is (IsRecorded, IsPaid) as CutShort finds it after a restart. A mixed pair would
    /// mean a claim that paid nothing or a payment that can be claimed again.
    /// </summary>
    [Theory]
    [InlineData("sale")]
    [InlineData("envelope")]
    [InlineData("valentine")]
    [InlineData("new year")]
    public void AClaimAndItsRewardSurviveTogetherOrNotAtAll(string claim)
    {
        Assert.Equal((true, true), CutShort(claim, collectedFor: null, isCrash: false));
        // A crash with the rewards still on show must undo both halves, where the orderly restart
        // above keeps both.
        Assert.Equal((false, false), CutShort(claim, collectedFor: null, isCrash: true));
        // By 0.9 seconds after the collecting tap both halves must be stored, so even a crash
        // keeps them.
        Assert.Equal((true, true), CutShort(claim, collectedFor: 0.9, isCrash: true));
    }

    [Fact]
    public void ANewYearGiftCostsTheYearEvenAfterTheTimeHasRunOut()
    {
        // 2033 is one gift's price of 2027 plus 6, and the 6 left over makes the later sums
        // traceable.
        using var game = TestGame.Start(PlayerOn(2027, 1, 8).WithPreference(EventNewYearCtrll.CountKey, 2033));
        game.OpenEvent(HomeIconKind.EventNewYear).Leave(TimeSpan.FromDays(1));
        game.Until(() => game.Texts().Contains("Finished!"));
        var newYear = EventNewYearCtrll.instance;
        // Toys added after the end must not count. The claim leaves 2033 - 2027 = 6; had the 90
        // been kept, 96 would remain.
        game.Do(() => newYear.CollectNewYear += 90);
        game.Click("EventNewYearCtrll/_click_Claim");
        game.CollectRewards();
        var won = CoinsWon;
        // A second try with only 6 left must neither pay nor spend, which is why the count and the
        // coins are compared again afterwards.
        game.OpenEvent(HomeIconKind.EventNewYear).Click("EventNewYearCtrll/_click_Claim");
        game.Run(4);

        Assert.InRange(won, 200, 500);
        Assert.Equal((6, won, true), (newYear.CollectNewYear, CoinsWon, newYear.tweenEnable.IsOpen));
        // The first start after the event has ended clears its leftovers: the count of 6 reads as
        // 0 and the pool file is gone, while the coins won stay.
        game.Restart().ReachHome();
        Assert.Equal((0, won), (Phone.Prefs.GetInt(EventNewYearCtrll.CountKey), CoinsWon));
        Assert.False(MySave.Exists(EventNewYearCtrll.PoolFile));
    }

    [Fact]
    public void TheNewYearPoolCountsDownAcrossRestartsAndIsThenRefilled()
    {
        // Seven times the price pays for exactly seven gifts, one more than the six coin draws of
        // a full pool.
        using var game = TestGame.Start(PlayerOn(2027, 1, 5).WithPreference(EventNewYearCtrll.CountKey, 7 * 2027));
        var coinDrawsLeft = new List<int>();
        for (var gift = 0; gift < 7; gift++)
        {
            game.OpenEvent(HomeIconKind.EventNewYear).Click("EventNewYearCtrll/_click_Claim");
            // Type 0 entries are the coin draws, and their limits add up to the draws still left
            // in the pool after this gift.
            coinDrawsLeft.Add(EventNewYearCtrll.instance.currentMission.Where(entry => entry.type == 0).Sum(entry => entry.limit));
            // The rewards are left uncollected; the orderly restart must still keep the payment
            // and the reduced pool.
            game.Restart();
        }

        // Six coin draws fall to 5 after the first gift and to 0 after the sixth. The seventh gift
        // finds the pool empty, refills it to 6 and takes one, leaving 5 again.
        Assert.Equal([5, 4, 3, 2, 1, 0, 5], coinDrawsLeft);
        // The first six gifts empty the pool and so pay 1700 together in whatever order they come;
        // only the seventh, from the new pool, varies between 200 and 500.
        Assert.InRange(CoinsWon, 1700 + 200, 1700 + 500);
    }

    /// <summary>
    /// Null stands for text that cannot be decrypted. The other record is encrypted with the right
    /// pass phrase and parses, but its reward list is empty, so a check of the content is needed as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"dateStart":"26/12","totalDayExist":14,"dataRewards":[]}""")]
    public void ARemoteNewYearRecordThatIsGarbledOrHasNoCoinsGivesWayToThePackagedOne(string? json)
    {
        const string key = DataConfigEventNewYear.Key;
        using var game = TestGame.Start(PlayerOn(2027, 1, 5).WithPreference(EventNewYearCtrll.CountKey, 2027) with
        {
            Device = phone => phone.RemoteValues[key] = json == null ? "noise" : MaHoaString.Encrypt(json, phone.Settings.PassPhrase(key)),
        });
        game.OpenEvent(HomeIconKind.EventNewYear).Click("EventNewYearCtrll/_click_Claim");
        game.CollectRewards();

        Assert.InRange(CoinsWon, 200, 500);
        // The empty list is reported as a failed conversion just like the noise, and once only,
        // though the record may be needed by both the panel and the claim.
        Assert.Single(game.Log, line => line.Contains("Không thể Convert dataStr: "));
    }

    [Fact]
    public void EnvelopesOpenForTheirPriceUntilANewTenAreDealt()
    {
        // With 5 in hand the envelope of price 6 is refused and the one of price 4 opens, leaving
        // 1. The cheapest costs 2, so the note goes out.
        using var game = TestGame.Start(PlayerOn(2027, 1, 20).WithPreference(LunarYearCtrll.CountKey, 5));
        var lunar = game.OpenEvent(HomeIconKind.Event_LunarYear_Collect).Get<LunarYearCtrll>();
        game.Click(lunar.lixiLunarYears.Find(envelope => envelope.price == 6)!);
        Assert.Contains("Not enough Bullion!", game.Texts());
        game.Click(lunar.lixiLunarYears.Find(envelope => envelope.price == 4)!);
        game.CollectRewards();
        Assert.Equal((20, "1", false), (CoinsWon, lunar.txtCurrentCollected.Text, lunar.objNote.IsActive));

        // The ten envelopes cost 4 × 2 + 4 × 4 + 2 × 6 = 36 together. One of 4 is already open, so
        // the other nine take 32 of the 33 now held and leave 1.
        game.Do(() => lunar.AddCount(32));
        lunar = game.Restart().OpenEvent(HomeIconKind.Event_LunarYear_Collect).Get<LunarYearCtrll>();
        // The filter is lazy, so whether an envelope is active is decided when the loop reaches
        // it, not before the first click.
        foreach (var envelope in lunar.lixiLunarYears.Where(envelope => envelope.Node.IsActive))
        {
            game.Click(envelope);
            game.CollectRewards();
        }
        game.OpenEvent(HomeIconKind.Event_LunarYear_Collect);

        Assert.Equal((180, "1"), (CoinsWon, lunar.txtCurrentCollected.Text));
        // Order sorts the prices, so the new deal may lie in any sequence but must hold this mix
        // of ten.
        Assert.Equal([2, 2, 2, 2, 4, 4, 4, 4, 6, 6], lunar.lixiLunarYears.Where(one => one.Node.IsActive).Select(one => one.price).Order());
        game.Click("LunarYearCtrll/_click_Play");
        game.Until(() => game.Home.objPanelSelectBooster.IsActive);
        // Leaving by the panel's play button must hand the reward screen the home's own play
        // button again.
        Assert.Same(game.Home.trsfBtnPlayInHome, UIOpenChest.instance.trsfBtnPlay);
    }

    /// <summary>
    /// Compares the real share of lucky draws with BoosterPercent, the chance shown to the player,
    /// and checks how many boosters a lucky envelope of each price holds.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(6, 2)]
    public void EnvelopesHoldBoostersAsOftenAsThePlayerIsTold(int price, int boosters)
    {
        const int draws = 2000;
        using var game = TestGame.Launch();
        var table = RemoteRecord.Packaged<List<DataMission1>>("EventLunarYearRewards");
        // Raised limits keep the packaged ones from running out partway, which would distort the
        // share.
        table.ForEach(entry => entry.limit = draws);
        // ToList makes the draws happen once. Each Draw lowers limits in the table, so enumerating
        // the query again would draw again and spoil the sum below.
        var lucky = Enumerable.Range(0, draws).Select(_ => EnvelopeDraw.Draw(price, table)).Where(rewards => rewards.Count > 1).ToList();

        // The tolerance is in percentage points: with 2000 draws, 2.5 points are 50 lucky
        // envelopes either way.
        Assert.InRange(100.0 * lucky.Count / draws - EnvelopeDraw.BoosterPercent(price), -2.5, 2.5);
        Assert.All(lucky, rewards => Assert.Equal(1 + boosters, rewards.Count));
        // Each booster handed out must have lowered one limit by one. For price 6, 300 lucky draws
        // would have to take 600 from the table.
        Assert.Equal(lucky.Count * boosters, table.Sum(entry => draws - entry.limit));
    }

    /// <summary>
    /// Both dates are the second day of their run of envelopes, so 2 is stored after the claim.
    /// February starts with 3, showing that a higher number left from before does not block the
    /// day.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 7)]
    public void TheLuckyEnvelopeWaitsToBeClaimedOnceInItsDay(int month, int day)
    {
        using var game = TestGame.Start(PlayerOn(2027, month, day).WithPreference(LixiCtrll.ClaimedKey, month == 1 ? 1 : 3));
        game.Until(() => game.CanClick("LixiCtrll/_click_Claim"));
        var magnets = Manager.instance.Magnet;
        // The restart comes before the claim, so an envelope that was shown but not opened has to
        // be offered again.
        game.Restart().Click("LixiCtrll/_click_Claim");
        game.CollectRewards();

        Assert.DoesNotContain(game.Restart().ReachHome(), path => path.Contains(nameof(LixiCtrll)));
        Assert.Equal((20, magnets + 2, 2), (CoinsWon, Manager.instance.Magnet, Phone.Prefs.GetInt(LixiCtrll.ClaimedKey)));
    }

    /// <summary>
    /// Both dates are the third day of their run. The gift and the stored 3 must follow the day the
    /// envelope appeared, although the date has moved on by the time it is clicked.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 8)]
    public void AnEnvelopeOpenedAfterMidnightStillHoldsTheGiftOfTheDayItCameOn(int month, int day)
    {
        using var game = TestGame.Start(PlayerOn(2027, month, day).WithPreference(LixiCtrll.ClaimedKey, 0));
        game.Until(() => game.CanClick("LixiCtrll/_click_Claim"));
        var (fans, clocks) = (Manager.instance.Fan, Manager.instance.Clock);
        game.Leave(TimeSpan.FromHours(12.5));
        game.Click("LixiCtrll/_click_Claim");
        game.CollectRewards();

        Assert.Equal((20, fans + 1, clocks + 1), (CoinsWon, Manager.instance.Fan, Manager.instance.Clock));
        Assert.Equal(3, Phone.Prefs.GetInt(LixiCtrll.ClaimedKey));
    }

    [Fact]
    public void EveryValentineGiftIsClaimedOnceUpToTheMasterTip()
    {
        using var game = TestGame.Start(PlayerOn(2027, 2, 15));
        var pass = game.OpenEvent(HomeIconKind.Event_Valentine_PassLevel).Get<Event_ValentinePassLevel>();
        foreach (var thresholds in pass.dataConfigs.Select(stage => stage.processMaxs!))
        {
            // The tip names the first threshold in full, so a stage has to begin with no roses
            // carried over from the one before.
            Assert.Contains($"collect {thresholds[0]} more roses", pass.txtTips.Text);
            // The last threshold covers the whole stage, which lets its gifts be claimed one after
            // another without more roses.
            game.Do(() => pass.AddCount(thresholds[^1]));
            Assert.True(pass.objNote.IsActive);
            game.OpenEvent(HomeIconKind.Event_Valentine_PassLevel);
            foreach (var threshold in thresholds)
            {
                // indexGift holds the threshold of the next unclaimed gift, not its position, and
                // moves up with each claim.
                Assert.Equal(threshold, pass.indexGift);
                game.Click("Event_ValentinePassLevel/Claim");
                game.CollectRewards();
            }
            Assert.False(pass.objBtnClaim.IsActive || pass.objNote.IsActive);
        }

        game.Restart().OpenEvent(HomeIconKind.Event_Valentine_PassLevel);
        Assert.Contains("Congratulations! You are the master for having completed all the quests", game.Texts());
        // From 15 February 2027 this leads to 11 January 2028, when the old progress must have
        // been dropped.
        game.Restart(TimeSpan.FromDays(330)).ReachHome();
        Assert.False(MySave.Exists(Event_ValentinePassLevel.ProgressFile));
    }

    [Theory]
    [InlineData(12, 10, HomeIconKind.Christmas)]
    [InlineData(1, 5, HomeIconKind.EventNewYear)]
    [InlineData(1, 20, HomeIconKind.Event_LunarYear_Collect)]
    [InlineData(2, 15, HomeIconKind.Event_Valentine_PassLevel)]
    public void DamagedSavesCountAsAbsent(int month, int day, HomeIconKind icon)
    {
        var player = PlayerOn(2027, month, day).WithRoses(0, 0, claimed: 7);
        // The damage covers several events at once, while each case opens one panel. The envelope
        // list is valid JSON but holds a single envelope, so it must be turned down for its
        // content.
        var damaged = player.Prepared(() =>
        {
            Phone.Prefs.SetString("PlayerDataChristmas", "damaged");
            Phone.Prefs.SetString(LunarYearCtrll.EnvelopesKey, """[{ "price": 2 }]""");
            Phone.Saves.Write("EventNewYear_Player.txt", "damaged");
            Phone.Saves.Write("EventLunarYearCollect.txt", "damaged");
        });

        // The calls run from left to right and each disposes its game before returning, so the
        // first game has ended when the second starts.
        var (fresh, afterDamage) = (PanelOf(player), PanelOf(damaged));

        // Without a reported bad save, equal texts would prove nothing.
        Assert.Contains(afterDamage.Log, line => line.Contains("damaged"));
        Assert.Equal(fresh.Texts, afterDamage.Texts);

        (List<string> Texts, List<string> Log) PanelOf(GameSetup setup)
        {
            using var game = TestGame.Start(setup);
            game.OpenEvent(icon);
            Assert.Single(game.FindAll("Popup/Body"));
            // The texts are copied into a list while the scene still exists.
            return ([.. game.Texts()], game.Log);
        }
    }

    /// <param name="collectedFor">Seconds from the tap that collects the rewards; null leaves them on show.</param>
    private static (bool IsRecorded, bool IsPaid) CutShort(string claim, double? collectedFor, bool isCrash)
    {
        (GameSetup Setup, HomeIconKind Icon, string Button, Func<bool> IsRecorded) scene = claim switch
        {
            "sale" => (PlayerOn(2026, 12, 30), HomeIconKind.SaleChristmas, "_click_BuySale",
                () => ChristmasCtrll.instance.playerDataChristmas.isOwnerSaleChristmas1),
            "envelope" => (PlayerOn(2027, 1, 20).WithPreference(LunarYearCtrll.CountKey, 6), HomeIconKind.Event_LunarYear_Collect, "_Click",
                () => Phone.Prefs.GetInt(LunarYearCtrll.CountKey) < 6 && LunarYearCtrll.instance.currentLixiLunar[0].isClaimed),
            "new year" => (PlayerOn(2027, 1, 5).WithPreference(EventNewYearCtrll.CountKey, 2027), HomeIconKind.EventNewYear,
                "EventNewYearCtrll/_click_Claim", () => EventNewYearCtrll.instance.CollectNewYear == 0),
            _ => (PlayerOn(2027, 2, 15).WithRoses(0, 3, 0), HomeIconKind.Event_Valentine_PassLevel, "Event_ValentinePassLevel/Claim",
                () => Event_ValentinePassLevel.instance.myCurrentProcess.Claimed == 1),
        };
        // IsRecorded is a delegate, not a value, so that it runs after the restart and reads the
        // new game's singletons. The scenes start with enough for a claim: 6 covers the dearest
        // envelope and 2027 is the exact price of a gift.
        using var game = TestGame.Start(scene.Setup);
        game.OpenEvent(scene.Icon).Click(scene.Button);
        game.Run(3);
        if (collectedFor is { } seconds)
        {
            game.Click(UIOpenChest.instance.trsfTapToClose);
            game.Run(seconds);
        }
        // Disposing first means that Restart has no running game left to close in an orderly way.
        // The using statement disposes again at the end, so Dispose has to bear a second call.
        if (isCrash)
            game.Dispose();
        game.Restart().ReachHome();
        return (scene.IsRecorded(), CoinsWon > 0);
    }
}
