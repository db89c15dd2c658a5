/*
 * Builds the purchase dialog and fills in the nodes, labels and sprites that UIBuyMoreSupport uses
 * when it opens. The component is added first, because the popup and its buttons are bound to its
 * methods.
 */
namespace Omvik;

public static class UIBuyMoreSupportLayout
{
    public static UIBuyMoreSupport Build(Node parent, UIController hud)
    {
        var dialog = parent.Add<UIBuyMoreSupport>();
        // Closing the popup must go through this handler, since it is what resumes a paused level.
        var popup = Theme.Popup(dialog, height: 1120, onClose: dialog.ClosePanelBuyMoreSupport);
        (dialog.pnlBuyMoreSupport, dialog.body) = (popup.Node, popup.Frame);
        dialog.txtSupportName = popup.Ribbon();
        var showcase = popup.Card.Showcase(540).Lit(30).WithStump();
        dialog.imgSupport = showcase.Picture(size: 360).At(0, 26).Bobbing();
        // Written once, here, from the constant that the purchase also grants, so badge and reward
        // agree.
        showcase.Text(Ink.Gold, 130, 220, $"x{BoosterOffer.Quantity}").At(220, -70).Turned(6);
        dialog.txtDescription = popup.Card.Paragraph(Ink.Cocoa, 48, 720, 180).Pin(Anchor.Bottom, 0, 118);
        dialog.txtPrice = popup.CoinButton(Palette.Green, dialog.ButtonBuyMoreSupport);
        popup.CoinCounter(hud);

        (dialog.sprMagnet, dialog.sprUndo) = (Theme.Sprite("items/magnet"), Theme.Sprite("items/undo"));
        (dialog.sprFan, dialog.sprFreezeTime) = (Theme.Sprite("items/fan"), Theme.Sprite("items/freeze-time"));
        (dialog.sprLightning, dialog.sprExtraTime) = (Theme.Sprite("items/lightning"), Theme.Sprite("items/clock"));
        dialog.sprMagicBall = Theme.Sprite("items/magic-ball");
        return dialog;
    }
}
