/*
 * Tests when the sale, the deals, the pack bonus and the offers bar appear, what they pay and when
 * they go away. Most tests start a game with a seasoned player, buy or earn an offer, then restart
 * or move the clock and look at the icon, the shop's own answer and the coins. The pack bonus
 * lasts two hours and is bound to its day, so its tests differ mainly in the clock: the device's,
 * or the date told by a web site. The last test draws from DealChoice directly, without clicking.
 */
using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class OfferTests
{
    private static GameSetup Player => GameSetup.AtLevel(10, coins: 100).Seasoned();

    [Fact]
    public void LaunchesOfferTheSaleThenTheStarterPackThenOtherDeals()
    {
        using var game = TestGame.Start(Player);
        game.Click("_click_Buy_Sale");
        game.Run(3);
        // The sale adds 1000 to the 100 coins and also turns the ads off.
        Assert.Equal((1100, false), (Manager.instance.Coin, BridgeController.instance.CanShowAds));

        game.Restart().Click("Deals/_click_Buy");
        Assert.Equal(("BeginPack", 2100), (game.Home.childDeals.data.Name, Manager.instance.Coin));
        game.Run(4);
        Assert.False(game.IsShown("_click_Sale"));

        // The cell has shrunk away with its one-time offer, and must come back for the next pack.
        game.Do(game.Home.CheckAndShowDialogDeals);
        game.Click("Deals/_click_Buy");
        Assert.NotEqual("BeginPack", game.Home.childDeals.data.Name);
        Assert.Equal(2100 + game.Home.childDeals.data.rewards[0].value, Manager.instance.Coin);
    }

    [Fact]
    public void FifthWinOfTheDayOpensThePackBonusWhichPaysThreefoldOnce()
    {
        using var game = TestGame.Start(Player);
        game.StartLevel();
        // Four wins are written in as already done today, so the one win played below is the
        // fifth.
        game.Do(() => Phone.Prefs.SetInt(MyTime.LevelsFinishedTodayKey, 4));
        game.WinLevel();
        game.Click("ButtonContinue");
        game.ReachHome();
        // Noted only at home, after the win's own coins are in, so that the difference below is
        // the pack alone.
        var coins = Manager.instance.Coin;

        game.Click("_click_PackBonus");
        game.Click("Deals/_click_Buy");
        game.Run(0.5);
        // The second click half a second later, and the restart after it, must not pay again: the
        // total rises by 6000 once.
        game.Click("Deals/_click_Buy");
        game.Restart().ReachHome();

        Assert.Equal(coins + 6000, Manager.instance.Coin);
        Assert.False(game.IsShown("_click_PackBonus"));
        Assert.False(game.Shop.CheckPackBonus(MyTime.instance.GetCurrentTimeStr(), null));
    }

    [Fact]
    public void PackBonusOutlivesARestartAndAnotherOfferButNotItsTwoHours()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(37).Seasoned());
        game.EarnPackBonus();
        // 117 of the 120 minutes pass, so the window is about to close while another offer is
        // bought. The three minutes further down carry it over the end.
        game.Restart(TimeSpan.FromMinutes(117)).OpenOffersBar();
        game.Click("OffersBar/_click_Buy");
        game.ReachHome();
        game.Run(2);
        Assert.True(game.IsShown("_click_PackBonus"));

        game.Leave(TimeSpan.FromMinutes(3));
        game.Run(2);
        Assert.False(game.IsShown("_click_PackBonus"));
        Assert.False(game.Shop.CheckPackBonus(null, null));
    }

    /// <summary>Here the launch greets the player with the Christmas sale, so it is not the deals pop-up that asks for the window.</summary>
    [Fact]
    public void APackBonusWindowStillOpenShowsItsIconAndCountdownAtLaunchWithoutAPopUp()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(37).Seasoned().On(2026, 12, 28, 10));
        game.EarnPackBonus();
        game.Restart(TimeSpan.FromMinutes(14));

        game.Until(() => game.IsShown("_click_PackBonus"), seconds: 5);
        game.Run(2);
        // Fourteen minutes into two hours leave just under 1:46, and the loose match allows for
        // the seconds spent on the way.
        Assert.StartsWith("01:4", game.Home.txtTimeDownPackBonus[0].Text);
        Assert.False(game.IsShown("Deals/_click_Buy"));
    }

    /// <summary>Offline, or with a web clock that gives no date, the launch goes on by the device's clock, and so does the window.</summary>
    [Fact]
    public void APackBonusWindowStillOpenShowsItsIconAtLaunchBeforeTheWebHasSetTheClock()
    {
        // No date is set on this site, so the web clock never completes and isDoneStart stays
        // false below.
        using var dateless = new LoopbackSite();
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(37).Seasoned().On(2026, 12, 28, 10));
        game.EarnPackBonus();
        game.Device.Settings = game.Device.Settings with { Sites = [dateless.Address] };
        game.Restart(TimeSpan.FromMinutes(14));

        game.Run(5);
        Assert.False(MyTime.instance.isDoneStart);
        Assert.True(game.IsShown("_click_PackBonus"));
        Assert.StartsWith("01:4", game.Home.txtTimeDownPackBonus[0].Text);
        Assert.False(game.IsShown("Deals/_click_Buy"));
    }

    /// <summary>The icon is drawn by the device's clock before the web has told the day; the day it tells may close the window.</summary>
    [Fact]
    public void AWindowOpenedLateInTheDayClosesWithItsIconOnceTheNextDayIsCounted()
    {
        using var site = new LoopbackSite();
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(37).Seasoned().On(2026, 12, 28, 23));
        game.EarnPackBonus();
        game.Device.Settings = game.Device.Settings with { Sites = [site.Address] };
        // From 23 o'clock an hour's absence passes midnight but not the two hours, so only the
        // change of day can close this window.
        game.Restart(TimeSpan.FromHours(1));
        game.Run(3);
        Assert.True(game.IsShown("_click_PackBonus"));

        // The date is supplied only after the icon has been seen, which fixes the order of the two
        // clocks.
        site.Date = "Tue, 29 Dec 2026 00:05:00 GMT";
        game.Until(() => MyTime.instance.isDoneStart, seconds: 30);
        game.Run(2);
        Assert.True(MyTime.instance.isFirstLoginNewDay);
        Assert.False(game.IsShown("_click_PackBonus"));
        Assert.False(game.Shop.CheckPackBonus(null, null));
    }

    [Fact]
    public void TakingTheBarsPackShowsTheNewStockAndKeepsTheChosenBoosters()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(37).Seasoned());
        game.Do(() => Manager.instance.Lightning = 1);
        game.OpenOffersBar();
        game.Do(() => game.Home.childDealsBottom.SetUp(game.Shop.GetShopData("JackPack")!));
        game.Click("Lightning slot/Stock");
        game.Click("OffersBar/_click_Buy");

        var slots = game.Home.rectBooster_Starts;
        // The first slot had one lightning and now shows 3, so its choice has not been taken off
        // the count; the mark stays on that slot alone.
        Assert.Equal(["3", "2", "2"], slots.Select(slot => slot.Count.Text));
        Assert.Equal([true, false, false], slots.Select(slot => slot.Mark.IsActive));
        Assert.Equal([true, false, false], game.Home.isSelectBooster_Starts);
    }

    [Fact]
    public void ADailyChallengeShowsTheBarByThePlayersLevelNotByItsDay()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(12).Seasoned() with { TestMode = true });
        game.OpenCalendar();
        // The bar is left out of one draw in ten even when it is due, so ten openings make it very
        // unlikely that a wrong rule passes by luck.
        for (var opening = 0; opening < 10; opening++)
        {
            game.Click(DailyMissionEveryDaysCtrll.instance.btnPlay);
            // The challenge's level is above 30 while the player is at 12, so the two rules would
            // give different answers.
            Assert.True(game.Home.currentInforGameMode.level > 30);
            Assert.False(game.Home.trsfKhungCustomSaleBottom.IsActive);
            game.Click("_click_CloseSelectBooster");
            game.Run(1);
        }
    }

    [Fact]
    public void UnreadablePackBonusStartMeansNoWindow()
    {
        using var game = TestGame.Start(Player);
        game.EarnPackBonus();
        game.Do(() => Phone.Prefs.SetString("Time Start Pack Bonus", "soon"));
        // Waiting for the sale shows that the launch got past the unreadable text before the icon
        // is looked for.
        game.Restart().Until(() => game.CanClick("_click_Buy_Sale"));
        Assert.False(game.IsShown("_click_PackBonus"));
    }

    [Fact]
    public void BarShowsNineTimesInTenFromLevelThirtyAndFavoursTheStarterPack()
    {
        using var game = TestGame.StartAtHome(Player);
        var draws = Enumerable.Range(0, 1000).Select(_ => DealChoice.ForBar(30)?.Name ?? "none").CountBy(name => name).ToDictionary();

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(DealChoice.ForBar(29)));
        // The ranges centre on 100 draws without an offer, 270 for the starter pack and 157.5 for
        // each of the other four, 1000 in all. Each reaches a little over three standard
        // deviations either way, so a failure by chance is rare but possible.
        Assert.InRange(draws["none"], 70, 130);
        Assert.InRange(draws["BeginPack"], 225, 315);
        Assert.All(["SpecialOffer", "PrincePack", "JackPack", "QueenPack"], pack => Assert.InRange(draws[pack], 120, 195));
    }
}
