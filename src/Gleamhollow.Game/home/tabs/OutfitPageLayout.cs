/*
 * Fills the page with particles, pictures and two translated texts, and keeps no state.
 */
namespace Omvik;

/// <summary>The wardrobe, which is not open yet.</summary>
public static class OutfitPageLayout
{
    public static void Build(Node page)
    {
        page.Particles(Effects.Fireflies);
        // Translate leads to the text, so the pin goes to its parent to move the whole ribbon.
        page.Ribbon(760).Translate("Tab OutFit").Node.Parent!.Pin(Anchor.Top, 0, -170);
        page.Particles(Effects.GlowRays).At(0, 110);
        page.Picture("home/hub/hat-stand").At(0, -150);
        page.Picture("icons/hat", 420).At(0, 150).Bobbing(22, 1.6f);
        page.Particles(Effects.Twinkle).At(0, 150).Scaled(2);
        page.Text(Ink.Gold, 104, 900).At(0, -440).Translate("Coming");
    }
}
