/*
 * Builds the node tree of the lose dialog and stores in UILose the parts that it later shows,
 * hides and fills. Build makes the pop-up first, then the two pages, the buttons, the banner and
 * the coin counter. Texts and pictures that depend on the loss are left for OpenPanelLose, which
 * also puts the two pages in their places.
 */
namespace Omvik;

public static class UILoseLayout
{
    /// <summary>
    /// The card's centre lies 104 + 660 / 2 = 434 below the frame's top, so the card reaches from
    /// 104 to 764.
    /// </summary>
    private const float CardTop = 104, CardWidth = 860, CardHeight = 660;
    private const float PictureY = 130, WordsY = -226;
    private const float ButtonWidth = 700, CoinButtonY = -890, VideoButtonY = -1140;

    public static UILose Build(Node parent, UIController hud)
    {
        // Added first, because the pop-up and the buttons take its methods as their handlers.
        var dialog = parent.Add<UILose>();
        var popup = Theme.Popup(dialog, UILose.HeightWithVideo, dialog.ButtonClose, width: 940);
        (dialog.pnlLose, dialog.fade, dialog.popUpBuyContinue) = (popup.Node, popup.Shade, popup.Frame);
        popup.Frame.Pivoted(DialogMotions.TallPagePivot);
        (dialog.sprExtraTime, dialog.sprClean) = (Theme.Sprite("items/clock"), Theme.Sprite("items/clean"));
        popup.Frame.Nightglow().SiblingIndex = 0;
        popup.Ribbon().Translate("Title Continue");

        // The frame changes its height, so everything in it hangs from its top.
        popup.Card.Pin(Anchor.Top, 0, -CardTop - CardHeight / 2).Sized(CardWidth, CardHeight);
        popup.Card.Showcase(460).Lit(20);
        var pages = popup.Card.Box("Pages").Fill(10);
        // The clip hides the page that waits at the side: a page is moved by 996, more than the
        // card's width of 860.
        pages.Attach<Clip>();
        BuildOffer(dialog, dialog.step1 = pages.Box("Offer"));
        BuildStakes(dialog, dialog.step2 = pages.Box("Stakes"));
        BuildButtons(dialog, popup.Frame);
        BuildBanner(dialog, popup);

        var coins = popup.CoinCounter(hud);
        (dialog.khungCoin, dialog.iconCoin) = (coins.Node, coins.Icon.Node);
        return dialog;
    }

    private static void BuildBanner(UILose dialog, Popup popup)
    {
        // The banner belongs to the pop-up and not to its frame, so it can show while the frame is
        // hidden.
        var banner = dialog.khungLose = popup.Box("Banner", 940, 480);
        banner.Picture("effects/glow", 1500).Sized(1700, 1000).Tinted(Colors.Shade).PreserveAspect = false;
        dialog.imgCause = banner.Picture(280).At(0, 150);
        // The cause stands on the ribbon's arch, as the emblem of a pop-up stands on its title.
        dialog.txtLose = banner.Ribbon(1000);
        // The label's parent is the ribbon. Index 1 puts it after the glow and before the picture
        // of the cause.
        dialog.txtLose.Node.Parent!.At(0, -70).SiblingIndex = 1;
    }

    private static void BuildOffer(UILose dialog, Node page)
    {
        // Children stand in the order they are made, so each plus comes just before its booster.
        // DisplayOffer hides all of them first, so an entry added here stays hidden until it is
        // shown there.
        var row = dialog.rewardStep1 = page.Row(100).At(0, PictureY);
        (dialog.extraTime, dialog.txtAmountExtraTime) = Entry(row, "items/clock", 300);
        (dialog.clean, var cleanLabel) = Entry(row, "items/clean", 300);
        cleanLabel.Translate("Clean");
        dialog.dauCongLightning = Plus(row);
        (dialog.lightning, dialog.txtAmountLightning) = Entry(row, "items/lightning", 210);
        dialog.dauCongMagicBall = Plus(row);
        (dialog.magicBall, dialog.txtAmountMagicBall) = Entry(row, "items/magic-ball", 210);
        dialog.txtDescriptionStep1 = page.Paragraph(Ink.Cocoa, 50, 760, 156).At(0, WordsY);
    }

    private static void BuildStakes(UILose dialog, Node page)
    {
        var row = page.Row(20).At(0, PictureY);
        row.Picture("items/broken-heart", 280);

        dialog.peakBuffet = row.Box("Streak", 230, 230);
        dialog.animPeakBuffet = dialog.peakBuffet.Rig("gift", 210);
        dialog.peakBuffet.Text(Ink.White, 42, 250).At(0, -136).Translate("Win Streak");

        dialog.iconWeeklyMission = row.Picture(210);
        // The amount is a child of the icon, so DisplayStakes hides both by switching the icon's
        // node.
        dialog.txtAmountWeeklyMission = dialog.iconWeeklyMission.Text(Ink.White, 60, 200).At(0, -132);
        page.Paragraph(Ink.Cocoa, 50, 760, 156).At(0, WordsY).Translate("Description Give Up");
    }

    /// <summary>
    /// Both video buttons take the same place, which works because DisplayVideoButtons never shows
    /// them together.
    /// </summary>
    private static void BuildButtons(UILose dialog, Node frame)
    {
        var coinButton = frame.Button(Palette.Green, dialog.ButtonBuyContinue, ButtonWidth).Pin(Anchor.Top, 0, CoinButtonY);
        dialog.txtPriceBuyContinue = coinButton.Caption("items/coin");
        (dialog.btnWatchAdsContinue, dialog.iconRewardByAds, dialog.txtAmountRewardByAds) =
            VideoButton(frame, "items/clock", dialog.ButtonWatchAdsContinue);
        (dialog.btnWatchAdsCoin, var coin, var amount) = VideoButton(frame, "items/coin", dialog.ButtonWatchAdsCoin);
        (dialog.iconCoinBtnWatchAds, amount.Text) = (coin.Node, $"+{UILose.CoinsForAVideo}");
    }

    /// <summary>
    /// The node returned is the box around the button, so hiding it also hides the line of text
    /// above.
    /// </summary>
    private static (Node Node, Image Icon, Label Label) VideoButton(Node frame, string icon, Action onClick)
    {
        var offer = frame.Box("Video").Pin(Anchor.Top, 0, VideoButtonY);
        offer.Text(Ink.White, 40, 760).At(0, 122).Translate("Or Watch Video");
        var button = offer.Button(Palette.Blue, onClick, ButtonWidth, 160);
        var label = button.Caption(icon);
        // The caption is made narrower and moved right to leave room for the video picture at the
        // left edge.
        label.Node.Get<HugText>().MaxWidth -= 130;
        label.Node.Parent!.AnchoredPosition += new Vector2(56, 0);
        button.Picture("icons/video", 112).Pin(Anchor.Left, 96, 10);
        // Relies on the caption's icon being the first child of the label's parent.
        return (offer, label.Node.Parent!.Children[0].Get<Image>(), label);
    }

    /// <summary>
    /// The box is narrower than its picture, 240 for a picture of 300, so neighbours in the row
    /// stand closer together.
    /// </summary>
    private static (Node Node, Label Amount) Entry(RowLayout row, string sprite, float size)
    {
        var entry = row.Box("Entry", size * 0.8f, size);
        entry.Picture(sprite, size).At(0, 16);
        return (entry, entry.Text(Ink.White, 72, size + 20).At(0, -156));
    }

    /// <summary>
    /// The row reserves only 36 units, though the sign itself is set at size 96.
    /// </summary>
    private static Node Plus(RowLayout row)
    {
        var plus = row.Box("Plus", 36, 36);
        plus.Text(Ink.Gold, 96, 90, "+");
        return plus;
    }
}
