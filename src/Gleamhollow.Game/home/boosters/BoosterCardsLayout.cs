/*
 * Builds the two cards and hands their parts to UIHome, which fills in the texts and plays the
 * animations. BuildBuy and BuildGift share Dress for the ribbon and description, and Prize for the
 * reward's picture. They differ in what holds the prize, because each card fades a different node.
 */
namespace Omvik;

/// <summary>The two cards that present one booster: to buy it, and as a gift.</summary>
public static class BoosterCardsLayout
{
    private const float Height = 1120, PrizeY = 226;

    public static void BuildBuy(UIHome home, Node owner)
    {
        var popup = Theme.Popup(owner, Height, home._click_CloseBuyFirstBooster);
        // The card opens over the select-booster pop-up, whose own shade already darkens the
        // screen; a second one would darken it twice.
        popup.Shade.Tinted(Color.Clear);
        (home.objPanelBuyFirstBooster, home.trsfKhungBuyFirstBooster) = (popup.Node, popup.Frame);
        home.canvasGroupKhungBuyFirstBooster = popup.Frame.Attach<CanvasGroup>();
        (home.txtTitleBuyFirstBooster, home.txtDescriptionBuyFirstBooster) = Dress(popup);
        home.txtPriceBuyFirstBooster = popup.CoinButton(Palette.Green, home._click_BuyFirstBoosterByCoin);
        home.txtTotalCoins.Add(popup.Frame.Counter("items/coin").Pin(Anchor.Top, 0, 190).Label);
        home.infoRewardBuyFirstBooster = Prize(popup.Node);
    }

    public static void BuildGift(UIHome home)
    {
        var panel = home.objPanelUnlockedBoosterInGame = home.Box("BoosterGift").Hidden().Blocking();
        var popup = Theme.Popup(panel, Height, onClose: null);
        // ShowGiftCard and OnGiftArrived switch only the outer panel, so the pop-up inside it must
        // be active already.
        popup.Node.SetActive(true);
        home.trsfKhungUnlockedBoosterInGame = popup.Frame;
        home.canvasGroupUnlockedBoosterInGame = popup.Node.Attach<CanvasGroup>();
        home.canvasGroupUnlockedBoosterInGame.Alpha = 0;
        (home.txtNameBoosterUnlockedInGame, home.txtDescriptionBoosterInGame) = Dress(popup);
        popup.Frame.Text(Ink.Gold, 84, 900).Pin(Anchor.Top, 0, 190).Translate("New Booster");
        popup.Footer.Button(Palette.Green, home._click_ClaimBoosterInGame).Caption().Translate("Claim Booster");
        // Kept out of the pop-up's node, whose canvas group has faded to 0 by the time the prize
        // flies to the play button.
        home.infoRewardBoosterInGame = Prize(panel.Layer("Prize", DrawOrder.Rewards));
    }

    private static (Label Title, Label Description) Dress(Popup popup)
    {
        popup.Card.Showcase(540).Lit(40).WithStump();
        return (popup.Ribbon(), popup.Card.Paragraph(Ink.Cocoa, 48, 720, 170).Pin(Anchor.Bottom, 0, 116));
    }

    /// <summary>Outside the frame, since it flies on when that has gone.</summary>
    private static InfoReward Prize(Node parent)
    {
        var prize = RewardsLayout.Icon(parent.Box("Stand").At(0, PrizeY), 330);
        (prize.isOnEnable, prize.isOnEnableScale, prize.isIgnoreSetNativeSize) = (false, true, true);
        prize.txtCount.FontSize = 96;
        return prize;
    }
}
