using Quenlow.Bridge;
using static Gleamhollow.Harness.SeasonDriver;

namespace Gleamhollow.Tests;

/// <summary>Each rule of the monkey's audit, once with the game as it is and once with the fault that the rule is there to catch.</summary>
public sealed class RewardAuditTests
{
    private const int RefillPrice = 500;

    private static Manager Player => Manager.instance;

    [Theory]
    [InlineData(1200, 0, null)]
    // Taking the price twice from 600 coins leaves 0: the clamp hides the overspend, the price does not.
    [InlineData(600, RefillPrice, "_click_RefillHeart took 600 coins at a price of 500")]
    [InlineData(1200, 50, "_click_RefillHeart took 550 coins at a price of 500")]
    // The hearts are refilled, and the coins are given back in the same frame.
    [InlineData(1200, -RefillPrice, "_click_RefillHeart sold its goods and took none of its price of 500")]
    public void A_purchase_takes_the_price_on_its_button(int coins, int overcharge, string? broken)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12, coins).On(2026, 6, 10).Seasoned().WithHearts(3));
        // Planted before the audit, it runs first.
        var isDone = overcharge == 0;
        FaultPlanting.AfterPayment(game, _ => (Player.Coin, isDone) = isDone ? (Player.Coin, true) : (Player.Coin - overcharge, true));
        var (audit, report) = Watch(game);
        game.Click("_click_ShowMoreHeart");
        Tap(game, audit, "_click_RefillHeart");
        game.Run(2);

        Assert.Equal((overcharge >= 0 ? 1 : 0, 5), (report.Purchases, Player.Heart));
        Assert.Equal(broken, report.Broken.SingleOrDefault()?.Split('/')[^1]);
    }

    /// <summary>The faults that a monkey run can plant from outside the game, caught on a continue bought after a lost level.</summary>
    [Theory]
    [InlineData(PlantedFault.None, null)]
    [InlineData(PlantedFault.Overcharge, "ButtonBuyContinue took 400 coins at a price of 200")]
    [InlineData(PlantedFault.FreePurchase, "ButtonBuyContinue sold its goods and took none of its price of 200")]
    public void A_planted_fault_of_a_purchase_is_caught(PlantedFault fault, string? broken)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(16).Seasoned());
        game.Do(() => BridgeController.instance.CanShowAds = false);
        game.StageLevel([("duck", 3), ("frog", 3)], [("pig", 3), ("cat", 3), ("owl", 3), ("bee", 3)]);
        game.LoseLevel();
        FaultPlanting.Plant(game, fault);
        var (audit, report) = Watch(game);
        Tap(game, audit, "UILose/ButtonBuyContinue");
        game.Run(1);

        Assert.Equal(GameplayStatus.Playing, game.Level.gameplayStatus);
        Assert.Equal(broken, report.Broken.SingleOrDefault()?.Split('/')[^1]);
    }

    [Fact]
    public void Coins_go_only_by_a_purchase()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12).On(2026, 6, 10).Seasoned());
        var (_, report) = Watch(game);
        game.Do(() => Player.Coin -= 30);
        game.Step();
        Assert.Equal(["30 coins went without a purchase"], report.Broken);
    }

    /// <summary>The envelope opens after a tween and an animation; its rewards come in from the chest presenter's flights.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_that_pays_after_its_animation_pays_once(bool isOfferedAgain)
    {
        using var game = TestGame.Start(PlayerOn(2027, 1, 3));
        var (audit, report) = Watch(game);
        ClaimTheEnvelope(game, audit);
        Assert.Equal((1, 1), (report.Claims, report.Shows));

        if (isOfferedAgain)
            game.Do(() => Phone.Prefs.SetInt(LixiCtrll.ClaimedKey, 0));
        audit.Restart(TimeSpan.Zero);
        if (isOfferedAgain)
            ClaimTheEnvelope(game, audit);
        else
            Assert.False(game.TryUntil(() => game.CanClick("LixiCtrll/_click_Claim"), seconds: 5));
        Assert.Equal(isOfferedAgain ? ["the lucky envelope of 2027-01-03 was paid twice"] : [], report.Broken.Select(line => line.Split(',')[0]));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "showed 2 of")]
    public void A_chest_pays_what_its_icons_show(int extra, string? broken)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30).On(2026, 6, 10).Seasoned());
        var (_, report) = Watch(game);
        var presenter = UIOpenChest.instance;
        var rewards = new List<Reward> { new(Item.Magnet, 2), new(Item.Coin, 40) };
        game.Do(() => presenter.Show(rewards, 0));
        game.Step();
        // What the label has said is the promise, though the reward behind it may still change.
        rewards[0].value += extra;
        game.CollectRewards();
        game.Step();

        Assert.Equal(1, report.Shows);
        Assert.Equal(broken == null ? [] : [$"a chest showed 2 of Magnet and paid {2 + extra}"], report.Broken);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_claim_pays_what_its_cell_shows(int extra)
    {
        using var game = TestGame.Start(PassDriver.InSeason(2));
        game.OpenPass();
        Overpay(game, extra);
        var (audit, report) = Watch(game);
        var button = game.Pass.childBlockPasses[0].objClaim_Free;
        Tap(game, audit, button);
        game.Run(1);

        Assert.Equal((1, 1), (report.Claims, report.Shows));
        var claim = $"{button.Name} of step 0 in the pass of 08/06/2026 00:00:00";
        Assert.Equal(extra > 0 ? [$"{claim} showed 30 of Coin and paid {30 + extra}"] : [], report.Broken);
    }

    /// <summary>
    /// What is shown is read off the screen: a pack's pictures and counts, a mission's prize, and where the cell shows only a chest or
    /// the first of a bundle, the icons that rise out of it or that the chest presenter lays out.
    /// </summary>
    [Theory]
    [InlineData("day 4 of the daily bonus, of two rewards", 100, 0)]
    [InlineData("day 4 of the daily bonus, of two rewards", 100, 7)]
    // The cell shows 100, and what rises out of it the 200 that the pass makes of it.
    [InlineData("day 4 of the daily bonus, doubled by the pass", 200, 7)]
    [InlineData("day 7 of the daily bonus, a chest", 300, 7)]
    [InlineData("a mission's step of coins", 50, 0)]
    [InlineData("a mission's step of coins", 50, 7)]
    [InlineData("a mission's chest", 80, 0)]
    [InlineData("a mission's chest", 80, 7)]
    [InlineData("a pack of the shop with coins, undos and hours of hearts", 1000, 0)]
    [InlineData("a pack of the shop with coins, undos and hours of hearts", 1000, 7)]
    [InlineData("a chest in the pass", 50, 0)]
    [InlineData("a chest in the pass", 50, 7)]
    [InlineData("a chest in Block Treasure", 200, 7)]
    public void A_claim_pays_what_its_panel_shows(string claim, int coins, int extra)
    {
        using var game = TestGame.Start(claim switch
        {
            _ when claim.StartsWith("a mission's", StringComparison.Ordinal) =>
                claim.EndsWith("chest", StringComparison.Ordinal) ? PassDriver.InMission(step: 3, count: 5) : PassDriver.InMission(step: 0, count: 2),
            _ when claim.Contains("pass", StringComparison.Ordinal) && !claim.Contains("daily", StringComparison.Ordinal) => PassDriver.InSeason(5),
            "a chest in Block Treasure" => PassDriver.AtPack(2),
            _ => GameSetup.AtLevel(30, 1000).On(2026, 6, 10).Seasoned(),
        });
        var button = Stage(game, claim);
        Overpay(game, extra);
        var (audit, report) = Watch(game);
        Tap(game, audit, button);
        if (claim.StartsWith("day 7", StringComparison.Ordinal))
            game.CollectRewards();
        game.Run(4);

        Assert.Equal(1, report.Shows);
        Assert.Equal(extra > 0 ? [$" showed {coins} of Coin and paid {coins + extra}"] : [],
            report.Broken.Select(line => line[line.IndexOf(" showed ", StringComparison.Ordinal)..]));
    }

    [Theory]
    [InlineData(false, "the daily bonus of 10/06/2026 00:00:00 paid 100 of Coin, 1 of Undo and showed none of it")]
    [InlineData(true, "a claim shows \"many\" on items/coin, which is no reward")]
    public void A_claim_whose_fly_out_is_missing_or_unreadable_is_caught(bool isShown, string broken)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30, 1000).On(2026, 6, 10).Seasoned());
        var button = Stage(game, "day 4 of the daily bonus, of two rewards");
        // Planted before the audit, it runs first.
        game.Stepped += () =>
        {
            foreach (var icon in DailyBonusCtrll.instance.AnimClaim.pools.Where(icon => icon.Node.IsActive))
            {
                if (!isShown)
                    icon.Node.SetActive(false);
                else if (icon.reward.type == Item.Coin)
                    icon.txtCount.Text = "many";
            }
        };
        var (audit, report) = Watch(game);
        Tap(game, audit, button);
        game.Run(4);

        Assert.Equal([broken], report.Broken);
    }

    /// <summary>Brings the claim's button up, with what it pays staged where the game draws it at random.</summary>
    private static Node Stage(TestGame game, string claim)
    {
        var bonus = DailyBonusCtrll.instance;
        switch (claim)
        {
            case "day 4 of the daily bonus, of two rewards" or "day 4 of the daily bonus, doubled by the pass":
                if (claim.EndsWith("pass", StringComparison.Ordinal))
                    game.Do(BlockPassCtrll.instance.Activate);
                game.Do(() => bonus.currentDataDailyBonus[3].rewards = [new(Item.Coin, 100), new(Item.Undo, 1)]);
                game.ReachHome();
                game.SetLoginDay(4);
                game.OpenDailyBonus();
                return game.Find("Day 4");
            case "day 7 of the daily bonus, a chest":
                game.Do(() => bonus.currentDataDailyBonus[6].rewards = [new(Item.Coin, 300), new(Item.Magnet, 2), new(Item.InfinityHeart, 30)]);
                game.ReachHome();
                game.SetLoginDay(7);
                game.OpenDailyBonus();
                return game.Find("Day 7");
            case "a mission's step of coins" or "a mission's chest":
                var mission = game.Mission;
                game.ReachHome();
                game.Do(() => mission.AddAmount(1, null));
                game.Until(() => !mission.isBusyBtn && (mission.trsfTapToOpen.Scale == 1 || mission.trsfTapToClaim.Scale == 1));
                if (mission.isChest())
                    game.Click(mission.trsfTapToOpen);
                game.Until(() => !mission.isBusyBtn && mission.trsfTapToClaim.Scale == 1);
                return mission.trsfTapToClaim;
            case "a pack of the shop with coins, undos and hours of hearts":
                game.OpenShop();
                game.Until(() => game.CanClick("ChildShop/_click_Buy"));
                return game.FindAll("ChildShop/_click_Buy").First(Sight.CanClick);
            case "a chest in the pass":
                game.OpenPass();
                return game.Pass.childBlockPasses[4].objClaim_Free;
            default:
                game.OpenTreasure();
                return game.Pack(2).buttonScale.Node;
        }
    }

    /// <summary>Coins of an earlier purchase land just after a tap on tomorrow's cell, which pays nothing; today's cell pays after that.</summary>
    [Fact]
    public void What_lands_from_before_a_tap_is_not_the_pay_of_its_claim()
    {
        using var game = AtTheFirstDay();
        var (audit, report) = Watch(game);
        PendingGrant? earlier = null;
        game.Do(() => earlier = PendingGrant.Of(new Reward(Item.Coin, 25)));
        game.Step();
        Tap(game, audit, game.Find("Day 2"));
        game.Do(() => earlier!.Credit());
        game.Step();
        Tap(game, audit, game.Find("Day 1"));
        game.Run(3);

        Assert.Equal((1, 1), (report.Claims, report.Shows));
        Assert.Empty(report.Broken);
    }

    /// <summary>Taps on tomorrow's cells just before today's are taps on the one daily bonus, which pays once.</summary>
    [Fact]
    public void Cells_of_one_claim_tapped_in_a_row_are_one_claim()
    {
        using var game = AtTheFirstDay();
        var (audit, report) = Watch(game);
        foreach (var day in new[] { "Day 2", "Day 3", "Day 1" })
            audit.Tap(game.Find(day), Sight.ClickPoint(game.Find(day))!.Value);
        game.Run(3);

        Assert.Equal((1, 1), (report.Claims, report.Shows));
        Assert.Empty(report.Broken);
    }

    [Fact]
    public void A_chest_is_followed_while_other_rewards_are_in_the_air()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30).On(2026, 6, 10).Seasoned());
        var (_, report) = Watch(game);
        var presenter = UIOpenChest.instance;
        PendingGrant? earlier = null;
        game.Do(() => earlier = PendingGrant.Of(new Reward(Item.Undo, 1)));
        game.Step();
        game.Do(() => presenter.Show([new(Item.Fan, 3)], 0));
        game.Step();
        // Paid by no icon of the show.
        game.Do(() => Player.AddReward(new Reward(Item.Coin, 25)));
        game.CollectRewards();
        game.Do(() => earlier!.Credit());
        game.Step();

        Assert.Equal(["a chest showed 0 of Coin and paid 25"], report.Broken);
    }

    [Fact]
    public void A_chest_icon_that_says_no_amount_is_caught()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30).On(2026, 6, 10).Seasoned());
        var (_, report) = Watch(game);
        var presenter = UIOpenChest.instance;
        game.Do(() => presenter.Show([new(Item.Clean, 3)], 0));
        game.Step();
        Assert.Equal(["a chest shows \"\" on items/clean, which is no reward"], report.Broken);
    }

    [Fact]
    public void A_heart_that_comes_back_during_a_show_is_not_its_pay()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30).On(2026, 6, 10).Seasoned().WithHearts(2));
        var (_, report) = Watch(game);
        var presenter = UIOpenChest.instance;
        game.Do(() => presenter.Show([new(Item.Heart, 1)], 0));
        game.Step();
        game.Leave(TimeSpan.FromMinutes(31));
        game.Do(() => game.Home.DisplayHeart());
        game.CollectRewards();
        game.Step();

        Assert.Equal((1, 4), (report.Shows, Player.Heart));
        Assert.Empty(report.Broken);
    }

    [Theory]
    // A level that is skipped brings no stars either, and the coins that closing takes go without a purchase too.
    [InlineData("a skipped level", "the level went from 30 to 32", "3 stars of a win were lost")]
    [InlineData("a win without stars", "3 stars of a win were lost")]
    [InlineData("a win with a star more", "a win gave 1 stars too many")]
    [InlineData("coins taken on closing", "100 coins went without a purchase", "closing lowered Coin from 1000 to 900")]
    [InlineData("coins held but not saved", "Coin was 1050 on closing and 1000 after the launch")]
    public void A_fault_of_a_win_or_of_closing_is_caught(string fault, params string[] broken)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30, 1000).On(2026, 6, 10).Seasoned());
        var (audit, report) = Watch(game);
        var stars = StarChestCtrll.instance;
        switch (fault)
        {
            case "a skipped level":
                game.Do(() => Player.Level += 2);
                break;
            case "a win without stars":
                // With no level under way, the audit looks for the full three.
                game.Do(() => Player.Level++);
                break;
            case "a win with a star more":
                game.Do(() => Player.Level++);
                game.Step();
                game.Do(() => stars.AddStar(4));
                break;
            case "coins taken on closing":
                game.Home.Node.Add<Thief>();
                break;
            case "coins held but not saved":
                game.Home.Node.Add<Forger>();
                break;
        }
        game.Step();
        audit.Restart(TimeSpan.Zero);

        Assert.Equal(broken, report.Broken);
    }

    /// <summary>A period that the clock ended starts again when the clock goes back into its week: the same dates, but a new ladder.</summary>
    [Fact]
    public void The_objects_of_an_ended_period_go_with_it_though_the_next_has_its_dates()
    {
        using var game = TestGame.StartAtHome(PassDriver.InMission(step: 0, count: 1));
        var (audit, report) = Watch(game);
        var period = game.Mission.LoadDataPlayerSpecial().timeFinish;
        game.Leave(TimeSpan.FromDays(7));
        game.Until(() => game.Mission.LoadDataPlayerSpecial().isEndTime);
        game.Device.Clock.Advance(TimeSpan.FromDays(-1));
        audit.Restart(TimeSpan.Zero);

        Assert.Equal((period, 0), (game.Mission.LoadDataPlayerSpecial().timeFinish, game.Mission.GetCurrentMissionAmount()));
        Assert.Empty(report.Broken);
    }

    [Fact]
    public void A_reward_that_never_lands_during_a_level_is_caught()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30).On(2026, 6, 10).Seasoned());
        game.StartLevel();
        var (_, report) = Watch(game);
        game.Do(() => PendingGrant.Of(new Reward(Item.Undo, 1)));
        game.Run(4);
        Assert.Empty(report.Broken);

        game.Run(2);
        Assert.Equal(["1 rewards never arrived"], report.Broken);
    }

    /// <summary>Takes coins as the game closes.</summary>
    private sealed class Thief : Component
    {
        protected override void OnApplicationQuit() => Player.Coin -= 100;
    }

    /// <summary>Adds coins as the game closes, behind the back of the save.</summary>
    private sealed class Forger : Component
    {
        protected override void OnApplicationQuit() => Player.currentPlayerData.Coin += 50;
    }

    private static (RewardAudit Audit, MonkeyReport Report) Watch(TestGame game)
    {
        var report = new MonkeyReport(0, "");
        var audit = new RewardAudit(game, report);
        game.Stepped += () =>
        {
            if (game.World.Scenes.ActiveIndex == MainScene.Index)
                audit.Watch();
        };
        game.Step();
        return (audit, report);
    }

    /// <summary>The daily bonus, open on its first day.</summary>
    private static TestGame AtTheFirstDay()
    {
        var game = TestGame.Start(GameSetup.AtLevel(30, 1000).On(2026, 6, 10).Seasoned());
        game.ReachHome();
        game.SetLoginDay(1);
        game.OpenDailyBonus();
        return game;
    }

    /// <summary>Adds to the first payment of coins. Planted before the audit, it runs first.</summary>
    private static void Overpay(TestGame game, int extra)
    {
        var (last, isDone) = (Player.Coin, extra == 0);
        game.Stepped += () =>
        {
            if (!isDone && Player.Coin > last)
                (Player.Coin, isDone) = (Player.Coin + extra, true);
            last = Player.Coin;
        };
    }

    private static void Tap(TestGame game, RewardAudit audit, string path)
    {
        game.Until(() => game.CanClick(path));
        Tap(game, audit, game.FindAll(path).First(Sight.CanClick));
    }

    /// <summary>As a player would, once the button is at rest: one that moves between the press and the release takes no click.</summary>
    private static void Tap(TestGame game, RewardAudit audit, Node button)
    {
        var before = new Vector2(float.NaN);
        game.Until(() => Vector2.Distance(before, before = game.World.Screen.BoundsOf(button).Center) < 1 && Sight.CanClick(button));
        audit.Tap(button, Sight.ClickPoint(button)!.Value);
    }

    private static void ClaimTheEnvelope(TestGame game, RewardAudit audit)
    {
        Tap(game, audit, "LixiCtrll/_click_Claim");
        game.CollectRewards();
        game.Run(2);
    }
}
