/*
 * Exercises the Christmas market and its sale: exchanging collected toys, rerolling recipes, timed
 * periods, sale packs, the pop-up and faulty remote settings. Most tests open the market on 10
 * December and then act through taps, ads, time away or a lost connection. Results are read from
 * the controller and its player record, often after a restart to prove that they were saved. The
 * remote-record test instead damages the settings before launch and checks that the home screen
 * still gets its answer.
 */
using static Gleamhollow.Harness.SeasonDriver;

namespace Gleamhollow.Tests;

public sealed class ChristmasTests
{
    /// <summary>
    /// Looked up on each use, because a restart brings up a new controller and a reference kept
    /// from before would be stale.
    /// </summary>
    private static ChristmasCtrll Christmas => ChristmasCtrll.instance;
    private static ChristmasCtrll.PlayerDataChristmas Record => Christmas.playerDataChristmas;

    [Fact]
    public void ARecipeIsExchangedAsOftenAsTheStockCoversIt()
    {
        using var game = OpenMarket();
        var recipe = Record.rewardFormulas[1];
        // Hands over the ingredients twice, enough for two exchanges, while the loop below taps
        // three times.
        game.Do(() => Christmas.SaveObjCollect([.. recipe.ingredient, .. recipe.ingredient]));
        Assert.True(Christmas.objNote.IsActive);
        game.OpenEvent(HomeIconKind.Christmas);
        var before = Held(recipe.reward.type);
        for (var tap = 0; tap < 3; tap++)
            game.Click("Exchange 1");

        // Only the third tap, which finds no stock left, may vibrate, so the list holds a single
        // entry.
        Assert.Equal([28], game.Device.Device.Vibrations);
        game.Restart().ReachHome();
        Assert.Equal(before + 2 * recipe.reward.value, Held(recipe.reward.type));
        Assert.Equal((0, false), (Record.stocks.Sum(stock => stock.count), Christmas.objNote.IsActive));

        // Coins are kept apart from the other items, so a recipe that pays coins has to be read
        // from a different counter.
        static int Held(Item kind) => kind == Item.Coin ? Manager.instance.Coin : Manager.instance.GetStock(kind);
    }

    [Fact]
    public void ThreeRerollsCostAVideoAndTheRestCoins()
    {
        using var game = OpenMarket();
        game.Click("_click_Refresh_ByADS");
        // An abandoned video must neither reroll nor use up a turn, which is why the loop below
        // still begins at 3.
        game.SkipAd();
        foreach (var left in new[] { "3", "2", "1" })
        {
            game.Run(3);
            Assert.Equal(left, Christmas.txtCount_Refresh_ADS.Text);
            game.Click("_click_Refresh_ByADS");
            game.WatchAd();
        }

        game.Click("_click_Refresh_ByCoin");
        var paidFor = Json.Write(Record.rewardFormulas);
        game.Restart().OpenEvent(HomeIconKind.Christmas);
        // The index of 4 counts three videos and one paid reroll. The recipes are compared as JSON
        // because the restart loads new objects, and equal text shows that the paid result was
        // saved.
        Assert.Equal((900, 4, paidFor), (Manager.instance.Coin, Record.indexRefresh, Json.Write(Record.rewardFormulas)));

        // One coin short of the price: neither the coins nor the reroll count may change.
        game.Do(() => Manager.instance.Coin = 99);
        game.Click("_click_Refresh_ByCoin");
        Assert.Equal((99, 4), (Manager.instance.Coin, Record.indexRefresh));
    }

    [Fact]
    public void PeriodsKeepInStepAndNeverInterruptALevel()
    {
        using var game = OpenMarket();
        var (first, recipes) = (MyTime.GetTime(Record.timeStartRefresh!), Json.Write(Record.rewardFormulas));
        game.ReachHome();
        game.PlayFromHome();
        game.Leave(TimeSpan.FromHours(40));
        game.Run(4);

        // The period start moves forward by whole periods, 36 of the 40 hours away, and not to the
        // moment of return. Setting it to the current time would make later periods drift.
        Assert.Equal((first.AddHours(36), 0), (MyTime.GetTime(Record.timeStartRefresh!), Record.indexRefresh));
        Assert.NotEqual(recipes, Json.Write(Record.rewardFormulas));
        Assert.False(Christmas.objPanelChristmas.IsOpen);
    }

    [Fact]
    public void TheSaleGivesEachPackOnceAndASeasonStartsAfresh()
    {
        using var game = TestGame.Start(PlayerOn(2026, 12, 20));
        // The coin figures are running totals, so the second pack adds 2500.
        foreach (var (picture, coins) in new[] { ("Sale-Noel-1", 2000), ("Sale-Noel-2", 4500) })
        {
            game.OpenEvent(HomeIconKind.SaleChristmas).Click("_click_BuySale");
            game.CollectRewards();
            Assert.Equal((picture, coins), (Christmas.imgSale.Sprite!.Name, Manager.instance.Coin));
        }
        Assert.False(game.HasIcon(HomeIconKind.SaleChristmas));
        game.GatherChristmasToys(5);

        // The market has closed, an hour before the sale does.
        game.Restart(TimeSpan.FromHours(24 * 11 + 11)).ReachHome();
        Assert.Equal((false, false), (game.HasIcon(HomeIconKind.SaleChristmas), Record.HasEventData));
        // By now it is the following December, before the sale starts. The market presents itself
        // anew, and last year's purchases must no longer be on record.
        game.Restart(TimeSpan.FromDays(340));
        Assert.Contains(game.ReachHome(), path => path.Contains(nameof(ChristmasCtrll)));
        Assert.False(Record.HasSaleData);
    }

    [Fact]
    public void OfflineThePanelStaysShutAndALevelsToysAreLost()
    {
        using var game = OpenMarket();
        game.ReachHome();
        game.Device.Online = false;
        // Makes the game notice the lost connection now, before the level is played.
        game.Do(ConnectInternetManager.instance.Check);
        game.GatherChristmasToys(5);
        game.OpenEvent(HomeIconKind.Christmas);

        Assert.Equal((false, 0), (Christmas.objPanelChristmas.IsOpen, Record.stocks.Count));
        Assert.Equal([28], game.Device.Device.Vibrations);
    }

    [Fact]
    public void ANewPlayerMeetsTheMarketAfterTheOtherPopUpsAndNeverOnTopOfOne()
    {
        using var game = TestGame.Start(PlayerOn(2026, 12, 26, level: 9));
        // Runs at each simulated step, so even a brief overlap of two pop-ups fails the test, not
        // just one still visible at the end.
        game.Stepped += () => Assert.InRange(SlideHomeMenu.instance.offSlideHome.Count(popup => popup.IsActiveInTree), 0, 1);
        game.EndLevel(LevelEnding.Win);
        game.Until(game.Home.isActiveHomeMenu);
        var closed = game.ReachHome();

        Assert.Contains("DailyBonus", closed[0]);
        Assert.Contains("Christmas", closed[^1]);
        Assert.True(Record.isFirstShowEvent);
    }

    /// <summary>
    /// With runs true the whole record is rejected and the packaged one takes its place, so the
    /// market opens. With runs false the record is accepted but its date text cannot be read, and
    /// the market stays shut. Either way the check must report itself done.
    /// </summary>
    [Theory]
    [InlineData("garbled", true)]
    [InlineData("two recipes", true)]
    [InlineData("one ingredient", true)]
    [InlineData("01/12-30-31-0-3-100", true)]
    [InlineData("", true)]
    [InlineData("41/12-30-31-24-3-100", false)]
    [InlineData("01/12-30-many-24-3-100", false)]
    public void AFaultyRemoteRecordNeverHoldsUpTheHomeScreen(string fault, bool runs)
    {
        FakePhone? phone = null;
        var setup = PlayerOn(2026, 12, 10) with { Device = device => phone = device };
        // The phone variable is filled by the Device callback and read in this one, so Device has
        // to run first.
        using var game = TestGame.StartAtHome(setup.Prepared(() => phone!.RemoteValues[DataChristmas.Key] = Faulty(fault)));

        Assert.Equal((true, runs), (Manager.instance.isDoneCheckChristmas, game.HasIcon(HomeIconKind.Christmas)));
        Assert.Contains(game.Log, line => line.Contains(runs ? "Không thể Convert dataConfigChristmasStr: " : "dateInfo: " + fault));
    }

    /// <summary>
    /// Damages one part of the packaged record and leaves the rest valid, so a test fails for that
    /// part alone. Text that is not a named fault becomes the date text, and "garbled" is returned
    /// unencrypted in place of the record.
    /// </summary>
    private static string Faulty(string fault)
    {
        var data = RemoteRecord.Packaged<DataChristmas>(DataChristmas.Key);
        if (fault == "two recipes")
            data.rewardFormulas = data.rewardFormulas[..2];
        else if (fault == "one ingredient")
            data.rewardFormulas[0].ingredient.RemoveAt(0);
        else
            data.dateInfo = fault;
        return fault == "garbled" ? fault : MaHoaString.Encrypt(Json.Write(data), Phone.PassPhrase(DataChristmas.Key));
    }

    private static TestGame OpenMarket() => TestGame.Start(PlayerOn(2026, 12, 10, level: 12)).OpenEvent(HomeIconKind.Christmas);
}
