/*
 * Builds the home screen's offers and stores their parts in the fields of UIHome, whose methods
 * fill, open and close them later. Build needs the instances of UIHome and HomeScreen to exist,
 * and makes the icons, the remove-ads sale, the deals pop-up and the bottom bar in turn. Prices,
 * packs and amounts are not read here, so the pop-ups carry no offer until UIHome sets one up.
 */
using Quenlow.Bridge;

namespace Omvik;

/// <summary>The offers outside the shop: three home icons, two pop-ups and the bar.</summary>
public static class OffersLayout
{
    private const float BarHeight = 330;

    public static void Build()
    {
        var home = UIHome.instance;
        BuildIcons(home, HomeScreen.instance);
        BuildSale(home);
        BuildDeals(home);
        BuildBar(home);
    }

    private static void BuildIcons(UIHome home, HomeScreen screen)
    {
        var sale = screen.AddIcon(HomeIconKind.Sale_NoADS_Coin, "items/coins-3", home._click_Sale, Palette.Violet);
        sale.Picture.Picture("icons/no-ads", 62).At(46, 38);
        sale.Tag.Label.Translate("Shop Sale");
        screen.AddIcon(HomeIconKind.NoADS, "icons/no-ads", home._click_RemoveADS).Tag.Label.Translate("Shop No Ads Tag");
        var bonus = screen.AddIcon(HomeIconKind.PackBonus, "items/coins-6", home._click_PackBonus, Palette.Green);
        // The factor is the one by which DealChoice.BonusPack multiplies the rewards, so the badge
        // and the contents change together.
        bonus.Badge.Label.Text = $"x{DealChoice.BonusFactor}";
        bonus.Badge.Node.SetActive(true);
        // This tag and the one in the deals pop-up share a list, so that a single countdown writes
        // both.
        home.txtTimeDownPackBonus.Add(bonus.Tag.Label);

        // Both ad offers start out visible only while ads can be shown; OwnerNoADS hides them
        // later.
        home.ShowIcon(HomeIconKind.Sale_NoADS_Coin, BridgeController.instance.CanShowAds, isSmooth: false);
        home.ShowIcon(HomeIconKind.NoADS, BridgeController.instance.CanShowAds, isSmooth: false);
    }

    private static void BuildSale(UIHome home)
    {
        // The close action looks the field up when it runs, because objPopupSale is not assigned
        // until the pop-up exists.
        var popup = Theme.Popup(home.Box("Sale"), height: 1160, () => home.objPopupSale.Get<AutoTweenEnable>().Close()).Blocking();
        var dialog = popup.Animate();
        home.objPopupSale = popup.Node;
        popup.Ribbon().Translate("Shop No Ads");

        var prizes = popup.Card.Showcase(540).Lit(20);
        prizes.Picture("icons/no-ads", 280).At(-210, 20).Turned(8).Bobbing(10, 1.5f);
        prizes.Text(Ink.Gold, 120, 100, "+").At(-16, 20);
        // Kept because GrantSale starts the coins' flight from this picture.
        home.trsfCoinInPackSale = prizes.Picture("items/coins-3", 340).At(196, 50).Node;
        home.txtRewardCoinSalePack = prizes.Text(Ink.Gold, 96, 340).At(196, -120);
        popup.Card.Plate(Plates.Inset, 740, 190).Pin(Anchor.Bottom, 0, 134)
            .Paragraph(Ink.Cocoa, 42, 680, 160).Translate("Description No Ads");
        ShopCellsLayout.GetButton(popup.Footer.Box("Breath").Breathing(), () => home._click_Buy_Sale(dialog), 480, 170)
            .Named(nameof(home._click_Buy_Sale));
        home.KeepAboveBanner(popup);
    }

    private static void BuildDeals(UIHome home)
    {
        // Close is a local function that reads autoEnableCustomSale on the click, by which time
        // the next line has set it.
        var popup = Theme.Popup(home.Box("Deals"), height: 1400, Close, width: 940).Blocking();
        home.autoEnableCustomSale = popup.Animate();
        home.childDeals = PackLayout.InPopup(popup);
        home.childDeals.onBuy = Close;

        // The factor badge and the countdown hang on this one node, so OpenDeals shows or hides
        // them together.
        home.objTimeDown = popup.Card.Box("PackBonus").Fill();
        home.objTimeDown.Badge(Palette.Red, 150, $"x{DealChoice.BonusFactor}").Pin(Anchor.Top, 290, -190).Turned(-12).Breathing(1.1f);
        var time = home.objTimeDown.Tag(330, 72, isCream: true).Pin(Anchor.Bottom, 0, 458);
        time.Picture("icons/hourglass", 88).Pin(Anchor.Left, 4, 2);
        home.txtTimeDownPackBonus.Add(time.Label.Sized(240, 60).At(16, 1));
        home.KeepAboveBanner(popup);

        void Close() => home.autoEnableCustomSale.Close();
    }

    private static void BuildBar(UIHome home)
    {
        // Starts hidden; RaiseBar and SinkBar move it and switch it on and off.
        var bar = home.trsfKhungCustomSaleBottom = home.Layer("OffersBar", DrawOrder.Dialogs).Band(Anchor.Bottom, BarHeight).Hidden();
        StackedWindow.PartOfFront(bar);
        home.childDealsBottom = PackLayout.InBar(bar).Pivoted(Anchor.Top).Pin(Anchor.Top, 0, 44);
        home.childDealsBottom.onBuy = () => home.AnimActiveDealsBottom(false);
    }
}
