/*
 * Pictures the shop at home, offline and within a level, then the offers on the home screen. Page
 * and Offers run through several states in one game, so popups are closed and the page shown again
 * in between. Offers starts a second game, without ads, for the deal and the bar after a win.
 */
namespace Gleamhollow.Harness;

internal static class ShopShots
{
    private static GameSetup Player => GameSetup.AtLevel(37, coins: 1250).Seasoned();

    [Shot("home-shop")]
    private static void Page(Stage stage)
    {
        var game = stage.Start(Player);
        game.OpenShop();
        stage.Take();
        game.Click("_click_ShowMore");
        game.Run(1.5);
        // Steps the scroll position down from 1 to 0, with one step for the page to move.
        foreach (var (state, position) in new[] { ("all", 1), ("packs", 0.55f), ("coins", 0) })
        {
            game.Do(() => game.Shop.trsfContentShop.FindInParents<ScrollView>()!.VerticalPosition = position);
            game.Step();
            stage.Take(state);
        }

        // Changing the phone isn't enough: the check has to notice it, and the shop is shown again
        // once isOnline has turned false.
        game.Device.Online = false;
        game.Do(ConnectInternetManager.instance.Check);
        game.Until(() => !ConnectInternetManager.instance.isOnline);
        game.Do(game.Shop.ShowShopBase);
        game.Run(1);
        stage.Take("offline");
    }

    [Shot("home-shop-in-level")]
    private static void InLevel(Stage stage)
    {
        var game = stage.Start(Player);
        game.StartLevel();
        game.Do(game.Shop.ShowShopBaseInGame);
        game.Run(1.5);
        stage.Take();
    }

    [Shot("home-offers")]
    private static void Offers(Stage stage)
    {
        var game = stage.StartAtHome(Player);
        game.EarnPackBonus();
        game.Run(1);
        stage.Take("icons");
        foreach (var (state, icon) in new[] { ("sale", "_click_Sale"), ("pack-bonus", "_click_PackBonus") })
        {
            game.Click(icon);
            game.Run(1);
            stage.Take(state);
            // Leaves the open offer so the next icon can be clicked.
            game.ReachHome();
        }

        game.OpenOffersBar();
        stage.Take("bar");

        game = stage.Start(Player.WithoutAds());
        game.ReachHome();
        game.Do(game.Home.CheckAndShowDialogDeals);
        game.Run(1);
        stage.Take("deal");

        game.StartLevel();
        game.WinLevel();
        // Until then calls the method that shows the bar as its condition, drawing again until it
        // returns true.
        game.Run(4);
        // One win in ten comes without the bar.
        game.Until(game.Home.CheckAndShowDealsInSelectBooster);
        game.Run(1.5);
        stage.Take("bar-after-win");
    }
}
