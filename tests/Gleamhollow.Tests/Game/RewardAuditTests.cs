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
    public void A_purchase_takes_the_price_on_its_button(int coins, int overcharge, string? broken)
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12, coins).On(2026, 6, 10).Seasoned().WithHearts(3));
        Overcharge(game, overcharge);
        var (audit, report) = Watch(game);
        game.Click("_click_ShowMoreHeart");
        Tap(game, audit, "_click_RefillHeart");
        game.Run(2);

        Assert.Equal(1, report.Purchases);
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
        var (last, isDone) = (Player.Coin, false);
        game.Stepped += () =>
        {
            if (!isDone && Player.Coin > last && extra > 0)
                (Player.Coin, isDone) = (Player.Coin + extra, true);
            last = Player.Coin;
        };
        var (audit, report) = Watch(game);
        var button = game.Pass.childBlockPasses[0].objClaim_Free;
        Tap(game, audit, button);
        game.Run(1);

        Assert.Equal((1, 1), (report.Claims, report.Shows));
        var claim = $"{button.Name} of step 0 in the pass of 08/06/2026 00:00:00";
        Assert.Equal(extra > 0 ? [$"{claim} showed 30 of Coin and paid {30 + extra}"] : [], report.Broken);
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

    /// <summary>Takes more in the frame in which a purchase takes its price. Added before the audit, it runs first.</summary>
    private static void Overcharge(TestGame game, int extra)
    {
        var (last, isDone) = ((int?)null, false);
        game.Stepped += () =>
        {
            if (!isDone && last > Player.Coin && extra > 0)
                (Player.Coin, isDone) = (Player.Coin - extra, true);
            last = Player.Coin;
        };
    }

    private static void Tap(TestGame game, RewardAudit audit, string path)
    {
        game.Until(() => game.CanClick(path));
        Tap(game, audit, game.FindAll(path).First(Sight.CanClick));
    }

    private static void Tap(TestGame game, RewardAudit audit, Node button)
    {
        game.Until(() => Sight.CanClick(button));
        audit.Tap(button, Sight.ClickPoint(button)!.Value);
    }

    private static void ClaimTheEnvelope(TestGame game, RewardAudit audit)
    {
        Tap(game, audit, "LixiCtrll/_click_Claim");
        game.CollectRewards();
        game.Run(2);
    }
}
