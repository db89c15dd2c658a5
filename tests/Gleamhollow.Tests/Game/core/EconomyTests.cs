/*
 * Checks the player's stocks, heart recovery, timed boosters, win streak and reward labels through
 * the Manager of a started bare scene. Each test starts its own game and then drives it in two
 * ways: by writing to Manager directly, and by moving time with Leave and Run. Hearts and boosters
 * are stored as moments and not as counters, so the expected numbers come from the distance
 * between a stored moment and the game's clock. A game must be started before Player or Now is
 * read, since both go through the running instances.
 */
namespace Gleamhollow.Tests;

public sealed class EconomyTests
{
    private static Manager Player => Manager.instance;
    private static DateTime Now => MyTime.instance.GetCurrentTime();

    [Fact]
    public void Rewards_reach_their_own_stock_and_counts_are_clamped()
    {
        // Each kind gets 10 plus its own enum number, so an amount that lands in the wrong stock
        // shows up as a wrong number. Heart is the exception: it is already at 5 and the reward
        // leaves it there. The timed kinds are checked by their end time, which needs
        // InfinityBooster to share its numbers with Item.
        using var game = BareScene.Start();
        foreach (var kind in Enum.GetValues<Item>())
            Player.AddReward(new Reward(kind, 10 + (int)kind));

        Assert.Equal(
            [10, 5, 13, 14, 15, 16, 18, 19, 20],
            [Player.Coin, Player.Heart, Player.Undo, Player.Magnet, Player.FreezeTime, Player.Fan,
                Player.Clock, Player.Lightning, Player.MagicBall]);
        Assert.All(Enum.GetValues<InfinityBooster>(),
            kind => Assert.Equal(Now.AddMinutes(10 + (int)kind), Player.GetTimeEndInfinityBooster(kind)));

        (Player.Coin, Player.Level, Player.countLoseTime, Player.Heart) = (-50, 0, -3, -1);
        // Coins stop at 0 and the level at 1, while countLoseTime keeps its negative value.
        Assert.Equal((0, 1, -3, 5), (Player.Coin, Player.Level, Player.countLoseTime, Player.Heart));
    }

    [Theory]
    [InlineData(2, 5, "")]
    [InlineData(1, 4, "25:00")]
    public void Time_away_gives_back_a_heart_for_every_interval(int before, int after, string shown)
    {
        using var game = StartWithHearts(before);
        var label = game.NewLabel();
        Player.timeToStartRecovery = MyTime.GetStrTime(Now.AddMinutes(-95));

        Refresh();

        Assert.Equal((after, shown), (Player.Heart, label.Text));
        Assert.Equal(after == 5 ? -1 : 1500, Player.GetSecondsToFullHeart());
        game.Leave(TimeSpan.FromMinutes(25));
        game.Run(3);
        Assert.Equal((5, null), (Player.Heart, Player.timeToStartRecovery));

        // Passes itself as the callback so that a countdown can be followed by another; the check
        // for a full stock ends that chain.
        void Refresh()
        {
            if (!Player.IsFullHeart())
                Player.CountDownRecoveryHeart(label, null, Refresh);
        }
    }

    [Fact]
    public void Hearts_above_the_maximum_are_spent_and_recovery_starts_below_it()
    {
        using var game = StartWithHearts(7);
        Player.timeToStartRecovery = MyTime.GetStrTime(Now.AddDays(-1));
        Player.AddRewardHeart(1);
        Assert.Equal(7, Player.Heart);

        Player.Heart--;
        Assert.Equal((6, null), (Player.Heart, Player.timeToStartRecovery));
        // Recovery starts on dropping to 4, and a further loss does not restart it. After 100
        // seconds the running heart needs 1700 more, and the other two missing hearts take 1800
        // each.
        Player.Heart = 4;
        game.Leave(TimeSpan.FromSeconds(100));
        Player.Heart = 2;
        Assert.Equal(1700 + 2 * 1800, Player.GetSecondsToFullHeart());
    }

    [Theory]
    [InlineData(false, "30:00")]
    [InlineData(true, null)]
    public void A_recovery_that_starts_ahead_of_the_clock_starts_again_once_the_clock_is_settled(bool isWaitingForWebTime, string? shown)
    {
        using var site = new LoopbackSite();
        var ahead = new DateTime(2026, 6, 6, 20, 0, 0);
        using var game = BareScene.Start(new GameSetup
        {
            Player = new PlayerData { Heart = 4, timeToStartRecovery = MyTime.GetStrTime(ahead) },
            Date = ahead.AddHours(-32),
            Device = phone => phone.Settings = phone.Settings with { Sites = isWaitingForWebTime ? [site.Address] : [] },
        });
        var label = game.NewLabel();

        Player.CountDownRecoveryHeart(label, null, null);

        var start = MyTime.GetStrTime(isWaitingForWebTime ? ahead : Now);
        Assert.Equal((start, shown), (Player.timeToStartRecovery, shown == null ? null : label.Text));
        Assert.Equal(isWaitingForWebTime, Player.GetSecondsToFullHeart() > 1800);
    }

    [Fact]
    public void A_timed_booster_extends_while_it_runs_and_ends_alone()
    {
        const InfinityBooster lightning = InfinityBooster.InfinityLightning;
        using var game = BareScene.Start();
        var (label, ends) = (game.NewLabel(), 0);
        Player.AddInfinityBooster(InfinityBooster.InfinityHeart, 600);
        Player.AddInfinityBooster(lightning, 10);
        // This countdown keeps the end it was begun with, 10 minutes away. The extension that
        // follows moves the booster's end to 40 minutes, so the callback fires once while the
        // booster still runs.
        Player.CountDownBooster(lightning, label, null, () => ends++, null);
        Player.AddInfinityBooster(lightning, 30);

        game.Leave(TimeSpan.FromMinutes(10));
        game.Run(3);
        Assert.Equal((1, true), (ends, Player.IsInfinityBooster(lightning)));

        Player.CountDownBooster(lightning, label, null, () => ends++, null);
        // 40 minutes less the 10 away and the 3 seconds run leaves 29:57 for the new countdown.
        Assert.Equal("29:57", label.Text);
        game.Leave(TimeSpan.FromMinutes(31));
        game.Run(3);
        Assert.Equal((2, DateTime.MinValue, true), (ends, Player.GetTimeEndInfinityBooster(lightning), Player.IsInfinityHeart()));
    }

    [Fact]
    public void The_streak_climbs_to_its_top_tier_from_its_unlock_level()
    {
        using var game = BareScene.Start(GameSetup.AtLevel(24));
        Assert.Equal(-1, Win());
        Player.Level = 25;
        Assert.Equal([0, 1, 2, 2], [Win(), Win(), Win(), Win()]);

        // With the third reward gone, tier 2 has no entry of its own and falls back to the last
        // one left.
        Player.dataPeakBuffets!.rewards!.RemoveAt(2);
        Assert.Same(Player.dataPeakBuffets.rewards[1], Player.GetPeakBuffet());
        Player.AddPeakBuffet(isRemove: true);
        Assert.Null(Player.GetPeakBuffet());

        static int Win()
        {
            Player.AddPeakBuffet(isRemove: false);
            return Player.GetCurrentPeakBuffet();
        }
    }

    [Fact]
    public void Amounts_are_written_by_kind()
    {
        using var game = BareScene.Start();
        var label = game.NewLabel();
        (Item Kind, int Value, string? Text)[] cases =
        [
            (Item.Heart, 1, null), (Item.Heart, 3, "x3"), (Item.MagicBall, 2, "x2"), (Item.Coin, 250, "250"),
            (Item.InfinityHeart, 30, "30m"), (Item.InfinityLightning, 60, "<sprite=0> 60m"), (Item.Clean, 3, ""),
        ];
        Assert.All(cases, expected =>
        {
            Player.SetText(new Reward(expected.Kind, expected.Value), label);
            // A null text stands for a hidden label, as for a single heart. Clean differs: its
            // label stays shown but is empty.
            Assert.Equal(expected.Text, label.Node.IsActive ? label.Text : null);
        });
    }

    private static TestGame StartWithHearts(int hearts) => BareScene.Start(new GameSetup { Player = new PlayerData { Heart = hearts } });
}
