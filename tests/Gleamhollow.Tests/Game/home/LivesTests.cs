/*
 * Covers how hearts are lost, regained and bought: by waiting, by video, by coins, from the bank
 * and through unlimited time. AtHome starts each game but one at level 12 on a fixed day with
 * chosen hearts, banked hearts and coins, and UseBankedHeart takes the path to the bank. The tests
 * then click or move the clock, and compare the player's balance with the counters on the screen.
 * Waits stand before many checks because hearts and labels may change some frames after the click.
 */
namespace Gleamhollow.Tests;

public sealed class LivesTests
{
    private static Manager Player => Manager.instance;

    [Fact]
    public void The_counter_goes_from_recovering_through_unlimited_to_full()
    {
        using var game = AtHome(hearts: 2);
        // A heart takes about thirty minutes, so 61 minutes turn 2 into 4 and leave a little under
        // 29 for the next.
        game.Leave(TimeSpan.FromMinutes(61));
        game.Until(() => game.Home.txtTotalHeart.Text == "4");
        Assert.StartsWith("28:", game.Home.txtCountDownHeart.Text);

        game.Do(() => Player.AddReward(new Reward(Item.InfinityHeart, 30)));
        Assert.True(game.Home is { objIconInfinityHeart.IsActive: true, objMoreHeart.IsActive: false, txtTotalHeart.Node.IsActive: false });
        // While hearts are unlimited, the button must not open the panel.
        game.Click("_click_ShowMoreHeart");
        Assert.False(game.Home.objPanelMoreHeart.IsActive);
        // Recovery goes on under unlimited hearts: 31 minutes outlast both the 30 granted and the
        // wait for the fifth heart.
        game.Leave(TimeSpan.FromMinutes(31));
        game.Until(() => !game.Home.objIconInfinityHeart.IsActive);
        Assert.Equal(("5", "Full"), (game.Home.txtTotalHeart.Text, game.Home.txtCountDownHeart.Text));

        game.Click("_click_ShowMoreHeart");
        game.Until(() => game.Texts().Contains("Your lives are full!"));
        Assert.False(game.Home.objPanelMoreHeart.IsActive);
    }

    [Fact]
    public void The_first_heart_staked_comes_back_during_a_long_stay_in_the_level()
    {
        using var game = AtHome(hearts: 5);
        game.StartLevel();
        Assert.Equal(4, Player.Heart);
        game.Leave(TimeSpan.FromMinutes(31));
        // The counter was full until the stake, so the wait for this heart can only have begun
        // with the level.
        game.Until(() => Player.Heart == 5, seconds: 10);
    }

    [Fact]
    public void Five_finished_videos_pay_a_heart_each_and_come_back_with_the_next_days_launch()
    {
        using var game = AtHome(hearts: 0);
        game.Click("_click_ShowMoreHeart");
        game.Click("_click_WatchHeart");
        game.SkipAd();
        game.Run(3);
        // A skipped video pays no heart and uses up none of the five.
        Assert.Equal((0, 5), (Player.Heart, game.Home.CountWatchHeart));

        for (var hearts = 1; hearts <= 5; hearts++)
        {
            game.Click("_click_WatchHeart");
            game.WatchAd();
            game.Until(() => game.Home.txtTotalHeart.Text == $"{hearts}");
            // Kept at 4 at most, because with full hearts the next click would bring the notice
            // that lives are full and not the panel.
            game.Do(() => Player.Heart = Math.Min(hearts, 4));
            game.Click("_click_ShowMoreHeart");
        }

        Assert.True(game.Home is { objButtonWatchHeart.IsActive: false, objButtonFreeLives.IsActive: true });
        // An hour later the used-up count is still 0; only the launch on the next day gives the
        // five back.
        Assert.Equal(0, game.Restart(TimeSpan.FromHours(1)).Home.CountWatchHeart);
        game.Restart(TimeSpan.FromDays(1)).ReachHome();
        Assert.Equal("5", game.Home.txtCountWatchHeart.Text);
    }

    [Fact]
    public void A_refill_is_paid_once_and_flies_the_missing_hearts()
    {
        using var game = AtHome(hearts: 3, coins: 1200);
        game.Click("_click_ShowMoreHeart");
        game.Click("_click_RefillHeart");
        // Checked right after the click, before any time passes, so a second click cannot pay
        // again.
        Assert.False(game.CanClick("_click_RefillHeart"));
        game.Until(() => game.Home.txtTotalHeart.Text == "5");
        // The refill costs 500 of 1200 coins, and the two hearts missing from five are the ones
        // that fly.
        Assert.Equal((700, 5, "2"), (Player.Coin, Player.Heart, game.Home.txtAmountHeartFly.Text));
    }

    [Fact]
    public void A_refill_shows_its_price_however_soon_after_the_launch_it_is_offered()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12).On(2026, 6, 10).Seasoned().WithHearts(3));
        // The handler is called as soon as the game has started, without first going through the
        // pop-ups to the home screen.
        game.Do(game.Home._click_ShowMoreHeart);
        Assert.Equal("500", LivesBank.instance.txtCostRefill.Text);
    }

    [Fact]
    public void A_refill_costs_nothing_when_the_coins_are_short_or_the_hearts_have_come_back()
    {
        // One coin short of the price: the click leads to the shop and changes neither coins nor
        // hearts.
        using var game = AtHome(hearts: 4, coins: 499);
        game.Click("_click_ShowMoreHeart");
        game.Click("_click_RefillHeart");
        game.Until(() => SlideHomeMenu.instance.CurrentTab == SlideHomeMenu.IndexTabBottom.Shop);
        Assert.Equal((499, 4), (Player.Coin, Player.Heart));

        game.Do(() => Player.Coin = 600);
        game.Do(game.Home._click_ShowMoreHeart);
        // The panel is already open when the fifth heart returns, so the button is still there but
        // must no longer charge the 600 coins.
        game.Leave(TimeSpan.FromMinutes(31));
        game.Until(Player.IsFullHeart);
        game.Click("_click_RefillHeart");
        Assert.Equal(600, Player.Coin);
    }

    [Fact]
    public void Out_of_hearts_after_a_loss_the_refill_leads_to_the_shop_and_then_into_the_next_attempt()
    {
        using var game = AtHome(hearts: 1, coins: 0);
        game.PlayFromHome();
        game.StartLevel();
        game.LoseAndDecline();
        // Trying again without a heart brings up the heart offer, where the refill is then pressed
        // without coins.
        game.Do(() => game.Home.PlayTryAgain_Ingame(false, false, false));
        Assert.Equal("0", game.Home.txtTotalHeartPopup.Text);
        game.Click("_click_RefillHeart");
        game.Run(2);
        Assert.False(game.CanClick("UITryAgain/ButtonTryAgain"));
        game.Click(game.Buttons().First(button => button.Node.Find<Image>()?.Sprite?.Name == "theme/close"));

        game.Do(() => Player.Coin = 500);
        game.Do(() => game.Home.PlayTryAgain_Ingame(false, false, false));
        game.Click("_click_RefillHeart");
        game.Click("UITryAgain/ButtonTryAgain");
        // The 500 coins buy a refill to five hearts, and the new attempt stakes one of them.
        game.SitThroughAdsUntil(() => Player.Heart == 4);
        Assert.Equal(0, Player.Coin);
    }

    [Fact]
    public void The_bank_keeps_ten_spare_hearts_and_its_rows_work_again_after_a_refill()
    {
        using var game = AtHome(hearts: 1, banked: 1);
        var bank = LivesBank.instance;
        UseBankedHeart(game);
        game.Until(() => Player.Heart == 2);
        Assert.True(bank is { TotalLives: 0, objEmptyLiveBank.IsActive: true, objKhungCountLiveBank.IsActive: false });

        game.Do(() => Player.AddReward(new Reward(Item.Heart, 20)));
        // Of 20 hearts three fill the player from 2 to 5; the other 17 go to the empty bank, which
        // stops at ten.
        Assert.Equal((5, 10, "10"), (Player.Heart, bank.TotalLives, bank.txtNoticeCountLiveBank.Text));
        // Makes room for a heart, so that the bank can be used once more.
        game.Do(() => Player.Heart = 3);
        UseBankedHeart(game);
        game.Until(() => Player.Heart == 4);
        Assert.Equal("9/10", bank.txtTotalLives.Text);
    }

    /// <summary>
    /// The delays close the game at different moments after the heart is used. Each time one heart
    /// must have moved, from 1 and 3 to 2 and 2, neither lost nor doubled.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void A_banked_heart_arrives_once_whenever_the_game_is_closed(double seconds)
    {
        using var game = AtHome(hearts: 1, banked: 3);
        UseBankedHeart(game);
        game.Run(seconds);
        game.Restart();
        Assert.Equal((2, 2), (Player.Heart, LivesBank.instance.TotalLives));
    }

    private static void UseBankedHeart(TestGame game)
    {
        // With no videos left, the panel offers the free lives row that the clicks below need.
        game.Do(() =>
        {
            game.Home.CountWatchHeart = 0;
            game.Home.CheckCountWatchHeart();
        });
        game.Click("_click_ShowMoreHeart");
        game.Click("_click_FreeLives");
        game.Click("_click_Use");
    }

    private static TestGame AtHome(int hearts, int banked = 0, int coins = 1000) =>
        TestGame.StartAtHome(GameSetup.AtLevel(12, coins).On(2026, 6, 10).Seasoned().WithHearts(hearts, banked));
}
