/*
 * Builds the full-screen card of a house ad: a popup with the tip, its picture and a footer. The
 * footer holds both a done button and a countdown, and HouseCard shows one of them at a time,
 * starting with the countdown for a rewarded ad.
 */
using RusvekMobileAds;

namespace Omvik;

public static class HouseCardLayout
{
    public static HouseCard Build(Node parent, AdFormat format, Tip tip)
    {
        var card = parent.Add<HouseCard>();
        // HouseCard.Awake reads the format, the countdown and the done button, so all three must
        // be set before it runs.
        card.format = format;

        // The popup's own close and the done button both end in CloseAd, which ignores a second
        // call. Closing a rewarded card after three seconds forfeits the reward.
        var popup = Theme.Popup(card, height: 1400, onClose: card.CloseAd, footer: 270);
        popup.Node.Get<Canvas>().Order = DrawOrder.Ads;
        popup.Shade.Hidden();
        popup.Node.Backdrop("backdrops/night").Node.SiblingIndex = 0;
        popup.Node.AdMark().Pin(Anchor.TopLeft, 130, -70);
        popup.Ribbon().Translate(format == AdFormat.AppOpen ? "House Ad Welcome" : "House Ad Heading");

        Glade(popup.Card, tip).At(0, 150);
        popup.Card.Text(Ink.Amount, 72, 740).Translate(tip.TitleKey).At(0, -230);
        popup.Card.Paragraph(Ink.Cocoa, 48, 720, 190).Translate(tip.TextKey).At(0, -385);

        var done = popup.Footer.Button(Palette.Green, card.CloseAd).Named("Done");
        if (format == AdFormat.Rewarded)
            done.Caption("icons/gift").Translate("House Ad Collect");
        else
            done.Caption().Translate("House Ad Continue");
        card.doneButton = done.Node;

        card.countdown = popup.Footer.Box("Countdown");
        // HouseCard.CountDown fills this bar and writes the seconds left on its label.
        card.bar = card.countdown.Bar(640, 80).At(-40, 36);
        card.countdown.Picture("icons/gift", 150).At(310, 44).Breathing();
        card.countdown.Text(Ink.White, 36, 800).Translate("House Ad Forfeit").At(0, -66);

        popup.Node.SetActive(true);
        popup.Frame.PopIn();
        return card;
    }

    /// <summary>The small print that tells an ad from the game.</summary>
    internal static Readout AdMark(this IPlaceable parent, float height = 56)
    {
        // Three times as wide as high: 168 by 56 on a card, 108 by 36 on the banner.
        var mark = parent.Tag(height * 3, height, isCream: true);
        mark.Label.Translate("House Ad Mark");
        return mark;
    }

    private static Node Glade(Node parent, Tip tip)
    {
        // The rest hangs from this picture, so the caller places the whole scene by moving the
        // returned node.
        var glade = parent.Picture("services/glade").Scaled(0.94f).Node;
        glade.Rays(560, Colors.Lamplight.WithAlpha(0.6f)).At(0, 20);
        glade.Picture("effects/glow", 480).Tinted(Colors.Lamplight.WithAlpha(0.7f)).At(0, 20);
        glade.Picture(tip.Emblem, 340).At(0, 10).Bobbing();
        glade.Picture("services/firefly", 230).At(260, 130).Bobbing(height: 24, seconds: 0.9f);
        return glade;
    }
}
