namespace Omvik;

public static class UIBuyMoreSupportLayout
{
    public static UIBuyMoreSupport Build(Node parent, UIController hud)
    {
        var dialog = parent.Add<UIBuyMoreSupport>();
        var popup = Theme.Popup(dialog, height: 1040, onClose: dialog.ClosePanelBuyMoreSupport);
        (dialog.pnlBuyMoreSupport, dialog.body) = (popup.Node, popup.Frame);
        dialog.txtSupportName = popup.Ribbon();
        popup.Card.Sunburst(520).At(0, 90);
        dialog.imgSupport = popup.Card.Picture(size: 320).At(0, 100).Bobbing();
        popup.Card.Text(Ink.Gold, 120, 200, $"x{BoosterOffer.Quantity}").At(180, -10).Turned(6);
        dialog.txtDescription = popup.Card.Paragraph(Ink.Cocoa, 48, 720, 190).At(0, -215);
        dialog.txtPrice = popup.CoinButton(Palette.Green, dialog.ButtonBuyMoreSupport);
        popup.CoinCounter(hud);

        (dialog.sprMagnet, dialog.sprUndo) = (Theme.Sprite("items/magnet"), Theme.Sprite("items/undo"));
        (dialog.sprFan, dialog.sprFreezeTime) = (Theme.Sprite("items/fan"), Theme.Sprite("items/freeze-time"));
        (dialog.sprLightning, dialog.sprExtraTime) = (Theme.Sprite("items/lightning"), Theme.Sprite("items/clock"));
        dialog.sprMagicBall = Theme.Sprite("items/magic-ball");
        return dialog;
    }
}
