/*
 * Builds the strip for one tip; HouseAds calls it for every banner it shows or renews.
 */
using Quenlow.Bridge;

namespace Omvik;

public static class HouseBannerLayout
{
    // Under the dialogs, so that it never hides one of their buttons.
    private const int Order = DrawOrder.Dialogs - 1;

    public static HouseBanner Build(Node parent, Tip tip)
    {
        var banner = parent.Layer("HouseBanner", Order).Attach<HouseBanner>();
        // Uses the bridge's constant, so the strip stays as high as the area that the bridge
        // declares covered.
        var strip = banner.Plate("services/banner").Band(Anchor.Bottom, BridgeController.BannerHeight);
        // Lets the strip take the presses that HouseBanner turns into clicks.
        strip.CatchesPointer = true;
        strip.Picture(tip.Emblem, 132).Pin(Anchor.Left, 104, -4);
        strip.Text(Ink.Gold, 44, 700).Aligned(TextAlignment.Left).Translate(tip.TitleKey).At(10, 38);
        strip.Paragraph(TextMaterial.Plain, 31, 700, 84).Aligned(TextAlignment.Left).Translate(tip.TextKey).At(10, -32);
        strip.Picture("services/firefly", 120).Pin(Anchor.Right, -84, 16);
        strip.AdMark(height: 36).Pin(Anchor.BottomRight, -84, 24);
        return banner;
    }
}
