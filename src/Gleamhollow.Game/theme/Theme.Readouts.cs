namespace Omvik;

/// <summary>A plate with a text on it: a badge, a countdown tag.</summary>
public sealed record Readout(Node Node, Label Label) : IPlaceable;

public sealed record ProgressBar(Node Node, Image Fill, Label Label) : IPlaceable
{
    /// <summary>For behaviour that thinks in values between a minimum and a maximum.</summary>
    public Slider AsSlider()
    {
        var slider = Node.Attach<Slider>();
        (slider.Fill, slider.Interactable) = (Fill, false);
        return slider;
    }
}

/// <param name="Plus">Only a sign: the whole counter is the button.</param>
public sealed record Counter(Node Node, Image Icon, Label Label, Node Plus) : IPlaceable;

public static partial class Theme
{
    /// <summary>A parabola: level in the middle, and one unit lower at both ends.</summary>
    private static Curve Arch => new(new(0, -1, OutTangent: 4), new(1, -1, InTangent: -4));

    public static ProgressBar Bar(this IPlaceable parent, float width, float height = 56, Palette palette = Palette.Green)
    {
        var track = parent.Plate("theme/track", width, height).Named("Bar");
        var fill = track.Plate(Sprite("fill", palette)).Named("Fill").Fill(height * 0.12f);
        return new ProgressBar(track.Node, fill, track.Text(Ink.White, height * 0.66f, width - height).At(0, height * 0.03f));
    }

    /// <summary>A round count for the corner of a button.</summary>
    public static Readout Badge(this IPlaceable parent, Palette palette = Palette.Red, float size = 72, string text = "")
    {
        var disc = parent.Plate(Sprite("badge", palette), size, size).Named("Badge");
        var ink = TextMaterial.Outlined(Colors.Deep(palette), 0.06f);
        return new Readout(disc.Node, disc.Text(ink, size * 0.56f, size * 0.8f, text).At(0, size * 0.04f));
    }

    public static Image PlusBadge(this IPlaceable parent, float size = 72) => parent.Picture("theme/badge-plus", size);

    public static Image TickBadge(this IPlaceable parent, float size = 72) => parent.Picture("theme/badge-tick", size);

    /// <summary>A small pill, dark or cream, for a countdown or a short note.</summary>
    public static Readout Tag(this IPlaceable parent, float width, float height = 52, bool isCream = false)
    {
        var pill = parent.Plate(isCream ? Plates.CreamPill : Plates.DarkPill, width, height).Named("Tag");
        return new Readout(pill.Node, pill.Text(isCream ? Ink.Cocoa : TextMaterial.Plain, height * 0.58f, width - height * 0.45f).At(0, 1));
    }

    /// <summary>The clock of a countdown, whose hand ticks round.</summary>
    public static Image TickingClock(this IPlaceable parent, float size)
    {
        var face = parent.Picture("theme/clock-face", size).Named("Clock");
        face.Picture("theme/clock-hand", size / 2).At(0, -size / 16).Node.Attach<AnimClock>();
        return face;
    }

    /// <summary>A balance: its icon on the left end of a cream pill and, when pressing it leads to more, a plus on the right.</summary>
    public static Counter Counter(this IPlaceable parent, string icon, Action? onPlus = null, float width = 330)
    {
        var box = parent.Box("Counter", width, 100);
        box.Plate(Plates.CreamPill).Fill(30, 12, 6, 12);
        var picture = box.Picture(icon, 104).Named("Icon").Pin(Anchor.Left, 44, 2);
        var plus = box.Picture("theme/plus", 68).Pin(Anchor.Right, -30, 0);
        var label = box.Text(Ink.Cocoa, 44, 0).Fill(98, 18, onPlus == null ? 30 : 68, 16);
        if (onPlus == null)
            plus.Hidden();
        else
            box.Pressable(onPlus);
        return new Counter(box, picture, label, plus.Node);
    }

    /// <summary>A gold ribbon with an arched title. Its text is the result; the ribbon is that label's parent.</summary>
    public static Label Ribbon(this IPlaceable parent, float width = 800)
    {
        var ribbon = parent.Picture("theme/ribbon", width).Sized(width, width * 0.275f).Named("Ribbon");
        var title = ribbon.Text(Ink.On(Palette.Gold), width * 0.095f, width * 0.66f).Named("Title").At(0, width * 0.045f);
        // A short title covers less of the ribbon's bend than a long one. The scale has to be set before the warp reads it.
        var radius = width * 2.2f;
        title.LaidOut += () => title.Node.Get<WarpTMP>().CurveScale = MathF.Pow(title.TextBounds.Width / 2, 2) / (2 * radius);
        title.Node.Attach<WarpTMP>().VertexCurve = Arch;
        return title;
    }
}
