/*
 * Covers the shop on its home tab and inside a level: what is listed, what a purchase grants, and
 * what is still true after a restart or a kill. InShop starts a game and opens the shop, clicks
 * buy from the cells, and Listed reads back the names of the active cells in order. Restarting is
 * the usual check that a purchase was saved, and since Manager.instance is read again afterwards,
 * the values belong to the game then running. The remote price table is tested with tables that
 * can be used and tables that cannot.
 */
using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The 100 coins are the base of the totals below: a pack with 1000 coins gives 1100, and a
    /// free video worth 10 gives 110.
    /// </summary>
    private static GameSetup Player => GameSetup.AtLevel(12, coins: 100).Seasoned();

    [Fact]
    public void OneTimePackIsGrantedOnceAndStaysGoneWhenTheGameClosesAtOnce()
    {
        using var game = InShop(Player);
        Assert.Equal(["BeginPack", "ChildShopNoADS", "Free Coin", "ShowMore"], Listed(game));
        var undos = Manager.instance.Undo;

        game.Click("ChildShop/_click_Buy");
        game.Run(0.5);
        // The same click again, half a second later, must not buy again: a second grant would show
        // as 2100 coins.
        game.Click("ChildShop/_click_Buy");
        // No time passes between the last click and the restart, so the purchase has to survive
        // without waiting for any reward to finish flying.
        game.Restart().OpenShop();

        Assert.Equal((1100, undos + 2, true), (Manager.instance.Coin, Manager.instance.Undo, Manager.instance.IsInfinityHeart()));
        Assert.Equal("SpecialOffer", Listed(game)[0]);
    }

    [Fact]
    public void RemovingAdsWithCoinsPaysOnceAndGivesTheCellsPlaceToAPack()
    {
        using var game = InShop(Player);
        game.Click("_click_BuyNoADSCoin");
        game.Run(0.5);
        game.Click("_click_BuyNoADSCoin");
        // Right after the purchase ads can still be shown; the flag has turned false once the game
        // has been restarted.
        Assert.Equal((1100, true), (Manager.instance.Coin, BridgeController.instance.CanShowAds));

        game.Restart();
        Assert.False(BridgeController.instance.CanShowAds);
        game.OpenShop();
        Assert.Equal(["BeginPack", "SpecialOffer", "Free Coin", "ShowMore"], Listed(game));
        Assert.Equal(1100, Manager.instance.Coin);
    }

    /// <summary>What the disk holds before the ads go is what a kill would leave; the next start must still be rid of them.</summary>
    [Fact]
    public void AGameKilledBeforeABoughtRemovalOfAdsTookPlaceRemovesThemAtItsNextStart()
    {
        using var game = InShop(Player);
        game.Click("_click_BuyNoADSCoin");
        game.Run(0.5);
        // Copying the files while the first game is still running gives the state without an
        // orderly quit, which could otherwise finish the removal.
        var killed = new MemoryFileStore();
        foreach (var name in game.Device.Files.List())
            killed.Write(name, game.Device.Files.Read(name)!);

        using var next = TestGame.StartAtHome(new GameSetup { Device = phone => phone.Files = killed });
        Assert.Equal((1100, false), (Manager.instance.Coin, BridgeController.instance.CanShowAds));
    }

    [Fact]
    public void FreeCoinsNeedAWholeVideoRunOutAndComeBackTheNextDay()
    {
        using var game = InShop(Player);
        // With one video left, the skipped ad must leave both the coins and this count alone, and
        // the whole one brings the count to 0.
        game.Do(() => FreeCoinVideos.Left = 1);
        game.Click("ChildShopCoin/_click_Buy");
        game.SkipAd();
        game.Run(3);
        Assert.Equal((100, 1), (Manager.instance.Coin, FreeCoinVideos.Left));

        game.Click("ChildShopCoin/_click_Buy");
        game.WatchAd();
        game.Run(1);
        // This click comes when no video is left, so it must neither open an ad nor pay another 10
        // coins.
        game.Click("ChildShopCoin/_click_Buy");
        game.Run(3);
        Assert.False(game.IsAdShowing());
        Assert.Equal((110, 0, "110"), (Manager.instance.Coin, FreeCoinVideos.Left, game.Shop.txtTotalCoin.Text));
        Assert.DoesNotContain("Free Coin", Listed(game));

        game.Restart().OpenShop();
        Assert.Contains("Coin 200", Listed(game));
        // The same-day restart above does not bring the offer back; moving on by a day does, and
        // refills the count to 10.
        game.Restart(TimeSpan.FromDays(1)).OpenShop();
        Assert.Contains("Free Coin", Listed(game));
        Assert.Equal(10, FreeCoinVideos.Left);
    }

    [Fact]
    public void CellsFollowThePlayerIntoALevelAndItsBoostersShowWhatWasTaken()
    {
        using var game = InShop(Player);
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.StartLevel();
        game.Do(game.Shop.ShowShopBaseInGame);
        Assert.Equal(["BeginPack", "Free Coin", "Coin 200", "Coin 500", "ShowMore"], Listed(game));

        game.Run(1.5);
        game.Click("ChildShop/_click_Buy");
        game.Run(3.2);
        Assert.Equal($"{Manager.instance.Undo}", UIController.instance.undo.stock.Text);
        game.Click("_click_ShowMore");
        // Offers that remove ads share one cell, so their names are mapped to that cell's name and
        // collapsed by Distinct. Skip(1) drops the first pack, which was bought just above and
        // must be gone from the full list.
        var table = game.Shop.dataConfigShop.Select(offer => offer.RemovesAds() ? "ChildShopNoADS" : offer.Name);
        Assert.Equal(table.Distinct().Skip(1), Listed(game));

        game.Click("CloseShopInGame");
        game.Run(1);
        Assert.Empty(Listed(game));
    }

    // An event's pop-up can open over any page, and has a Play button of its own.
    [Fact]
    public void StallIsStockedAgainAfterALevelThatWasStartedOverIt()
    {
        using var game = InShop(Player);
        // The level starts while the shop tab is still the current page, so quitting it leads back
        // to the shop and not to the home page.
        game.StartLevel();
        game.Do(game.Shop.ShowShopBaseInGame);
        game.Run(1.5);
        game.Click("ChildShop/_click_Buy");
        game.Click("CloseShopInGame");
        game.EndLevel(LevelEnding.Quit);
        game.Until(game.Home.isActiveHomeMenu);

        Assert.Equal(SlideHomeMenu.IndexTabBottom.Shop, SlideHomeMenu.instance.CurrentTab);
        // The first pack was bought inside the level, so the home stall must have dropped it and
        // moved the next offer up.
        Assert.Equal(["SpecialOffer", "ChildShopNoADS", "Free Coin", "ShowMore"], Listed(game));
        Assert.Equal("1100", game.Shop.txtTotalCoin.Text);
    }

    [Fact]
    public void PackCellShowsItsBundleAndForgetsThePreviousOne()
    {
        using var game = InShop(Player);
        var cell = game.Shop.ChildShopPacks[0];
        // Durations are given in minutes and shown in whole hours, rounded down: 120 reads 2h and
        // 90 reads 1h.
        Fill(new(Item.Coin, 1500), new(Item.Undo, 5), new(Item.InfinityHeart, 120), new(Item.InfinityLightning, 90));
        Assert.Equal(["Coin", "Undo", "InfinityHeart", "InfinityLightning"], cell.trsfContents.Select(picture => picture.Name));
        Assert.Equal(("1 500", "x5"), (cell.txtCountCoin.Text, cell.txtCountUndo.Text));
        Assert.Equal(("2h", "1h"), (cell.txtTimeInfinityHeart.Text, cell.txtTimeInfinityBoosterMenu.Text));

        Fill(new Reward(Item.Lightning, 2));
        Assert.True(cell.txtCountLightning.Node.IsActiveInTree);
        // The same cell is filled a second time with one unrelated reward, so parts switched on by
        // the first bundle have to be switched off again.
        Node[] gone = [cell.rectKhungCoin, cell.trsfUndo, cell.trsfHeart, cell.objInfinityLightning, cell.txtTimeInfinityBoosterMenu.Node];
        Assert.DoesNotContain(gone, part => part.IsActiveInTree);

        void Fill(params List<Reward> rewards) => game.Do(() => cell.SetUp(new() { Name = "JackPack", price = 1, rewards = rewards }));
    }

    [Fact]
    public void OfflineCellGivesWayToTheOffersWhenTheConnectionIsBack()
    {
        using var game = TestGame.StartAtHome(Player);
        game.Do(() => ConnectInternetManager.instance.isOnline = false);
        game.OpenShop();
        Assert.Equal(["Offline"], Listed(game));

        game.Click("Offline/CheckAgain");
        game.Until(() => Listed(game)[0] == "BeginPack");
    }

    /// <summary>
    /// The first three tables are refused as a whole: not decryptable, a null entry, and an offer
    /// without rewards. In the fourth, the entry without price and rewards is passed over and the
    /// usable one still leads the list.
    /// </summary>
    [Theory]
    [InlineData(null, "BeginPack")]
    [InlineData("[null]", "BeginPack")]
    [InlineData("""[{"Name":"Coin 5","price":1,"rewards":[]}]""", "BeginPack")]
    [InlineData("""[{"Name":"Withdrawn"},{"Name":"Odd","priority":90,"price":1,"rewards":[{"type":12,"value":5}]}]""", "Odd")]
    public void RemoteTableIsUsedOnlyIfCellsCanBeMadeOfIt(string? table, string firstCell)
    {
        // Filled when the setup hands over the phone, which has to happen before the Prepared
        // action below writes the remote value into it.
        FakePhone? device = null;
        using var game = InShop((Player with { Device = phone => device = phone }).Prepared(() => device!.RemoteValues[ShopData.TableName] =
            table == null ? "not an envelope" : MaHoaString.Encrypt(table, Phone.PassPhrase(ShopData.TableName))));
        // The conversion error must be logged exactly when the packaged table is used instead of
        // the remote one.
        Assert.Equal(firstCell == "BeginPack", game.Log.Exists(line => line.Contains("Không thể Convert dataShopStr: ")));
        Assert.Equal((firstCell, "ShowMore"), (Listed(game)[0], Listed(game)[^1]));
        game.Click("ChildShop/_click_Buy");
        game.Run(3);

        // The packaged first pack holds 1000 coins and an hour of hearts; the remote one five minutes of double rewards.
        var isPackaged = firstCell == "BeginPack";
        var player = Manager.instance;
        Assert.Equal((isPackaged ? 1100 : 100, isPackaged, !isPackaged),
            (player.Coin, player.IsInfinityHeart(), player.IsInfinityBooster(InfinityBooster.X2Rewards)));
    }

    private static TestGame InShop(GameSetup setup)
    {
        var game = TestGame.Start(setup);
        game.OpenShop();
        return game;
    }

    /// <summary>
    /// Joins the cells of the home stall and the in-level stall, because only one of them is
    /// expected to hold active cells at a time. A cell is named by its offer if it has one,
    /// otherwise by its node, as with ShowMore.
    /// </summary>
    private static List<string> Listed(TestGame game) =>
    [
        .. game.Shop.trsfContentShop.Children.Concat(game.Shop.trsfContentShopIngame.Children).Where(cell => cell.IsActive)
            .Select(cell => cell.Find<ChildShop>()?.data.Name ?? cell.Find<ChildShopCoin>()?.data.Name ?? cell.Name),
    ];
}
