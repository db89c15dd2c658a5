namespace Omvik;

// The glade at dusk in which a dialog presents its prize.
public static partial class Theme
{
    private const float ShowcaseRim = 16, GroundHeight = 300;

    /// <summary>The glade, across the top of a pop-up's card. What is added to it is placed from its middle.</summary>
    public static Node Showcase(this IPlaceable card, float height)
    {
        var sky = card.Plate("theme/showcase/sky").Named("Showcase").Band(Anchor.Top, height);
        var view = sky.Box("View").Fill(ShowcaseRim, ShowcaseRim, ShowcaseRim, 0);
        view.Attach<Clip>();
        view.Plate("theme/showcase/ground").Band(Anchor.Bottom, GroundHeight);
        return sky.Node;
    }

    /// <summary>Lights a showcase with turning rays, which rise from behind its lawn.</summary>
    public static Node Lit(this Node showcase, float y = 0)
    {
        var view = showcase.Children[0];
        view.Rays(760, Colors.Lamplight.WithAlpha(0.75f), secondsATurn: 30).At(0, y).Node.SiblingIndex = 0;
        view.Particles(Effects.Twinkle with { Area = new Rect(-260, -130, 520, 280) }).At(0, y);
        return showcase;
    }

    /// <summary>Stands a stump on a showcase's lawn; its top is 100 above the sill.</summary>
    public static Node WithStump(this Node showcase, float x = 0)
    {
        showcase.Picture("theme/showcase/stump").Pin(Anchor.Bottom, x, 76);
        return showcase;
    }
}
