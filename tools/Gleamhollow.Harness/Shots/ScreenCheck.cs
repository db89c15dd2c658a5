namespace Gleamhollow.Harness;

/// <summary>Finds what no screen may show.</summary>
public static class ScreenCheck
{
    /// <summary>How far an outline and a shadow may stand out of a panel, in pixels.</summary>
    private const float InkMargin = 3;

    /// <summary>Below this a cover lets a button show through as if nothing were in its way.</summary>
    private const float LeastHidingAlpha = 0.3f;

    public static IEnumerable<string> FaultsOf(World world) =>
    [
        .. Sight.Shown<Label>(world).SelectMany(FaultsOf),
        .. Sight.Shown<Image>(world).Where(image => image is { NeedsSprite: true, Sprite: null, Alpha: > 0 })
            .Select(image => $"{image.Node.Path} has no sprite"),
        .. Sight.Shown<Selectable>(world).Where(IsOutOfReach).Select(button => $"no click reaches {button.Node.Path}"),
        .. world.Root.FindAllInChildren<Selectable>().Where(IsOffScreen).Select(button => $"{button.Node.Path} lies off the screen"),
    ];

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Text != "" && label.Overflows)
            yield return $"\"{label.Text}\" overflows {label.Node.Path}";
        else if (label.Text != "" && !label.MayOverflow && PanelOf(label) is { } panel)
            yield return $"\"{label.Text}\" spills past {panel.Path}";
        foreach (var glyph in label.MissingGlyphs)
            yield return $"no font has \"{glyph}\" of \"{label.Text}\"";
    }

    // Out of reach on purpose: behind a dialog's shade or any other layer that shows something, behind a panel of the button's own
    // layer that is drawn over it, on a page that is scrolled away, or half out of a list's view. An unseen cover across the
    // screen leaves a button that looks ready and does nothing.
    private static bool IsOutOfReach(Selectable button)
    {
        var (node, screen) = (button.Node, button.World.Screen);
        var middle = screen.BoundsOf(node).Center;
        if (!button.IsUsable || Sight.ClickPoint(node) != null || IsDisarmed(node))
            return false;
        if (!Sight.ViewOf(node).Contains(middle))
            return node.FindInParents<Clip>() == null;
        if (button.World.Input.HitTest(middle) is not { } cover)
            return true;
        var (isWide, isSameLayer) = (screen.BoundsOf(cover.Node).Width >= 0.9f * screen.Size.X, LayerOf(cover.Node) == LayerOf(node));
        if (node.IsWithin(cover.Node) || isWide && (isSameLayer ? !Hides(cover) : !ShowsAnything(LayerOf(cover.Node))))
            return true;
        return !isWide && isSameLayer && node.FindInParents<Clip>() == null;
    }

    /// <summary>A button that nothing hides, shrinks or clips away, and yet lies wholly beyond the edges of the screen.</summary>
    private static bool IsOffScreen(Selectable button)
    {
        var node = button.Node;
        if (!button.IsRunning || !button.IsUsable || !Sight.IsPresent(node) || IsDisarmed(node) || node.FindInParents<Clip>() != null)
            return false;
        var bounds = node.World.Screen.BoundsOf(node);
        return node.World.Screen.Rect.Intersect(bounds).IsEmpty && !bounds.IsEmpty;
    }

    private static Node? LayerOf(Node node) => node.FindInParents<Canvas>()?.Node;

    /// <summary>Whether a layer draws anything at all, as a dialog's shade, a flight or a tutorial's mask does.</summary>
    private static bool ShowsAnything(Node? layer) => layer != null && layer.FindAllInChildren<Graphic>().Any(IsSeen);

    /// <summary>Whether a cover is drawn thickly enough that the player sees it lie over what it keeps from the pointer.</summary>
    private static bool Hides(Graphic cover) => IsSeen(cover) && cover.Alpha * cover.Node.InheritedAlpha >= LeastHidingAlpha;

    private static bool IsSeen(Graphic graphic) => graphic is not HitArea && graphic.IsRunning && graphic.Alpha > 0
        && Sight.IsPresent(graphic.Node) && (graphic is not Image image || IsDrawn(image)) && (graphic is not Label label || label.Text != "");

    /// <summary>
    /// The panel that a text is written on and runs out of: the nearest plate of plain colour or sliced sprite under the middle of
    /// its rectangle. None when the text lies wholly on that or on some nearer picture, as a count on an icon or a badge on a
    /// button's corner does.
    /// </summary>
    private static Node? PanelOf(Label label)
    {
        var screen = label.World.Screen;
        var (ink, middle) = (ShownLines(label), screen.BoundsOf(label.Node).Center);
        for (var above = label.Node.Parent; above != null && !ink.IsEmpty; above = above.Parent)
        {
            if (above.Find<Image>() is not { IsRunning: true } image || !IsDrawn(image))
                continue;
            var room = screen.BoundsOf(above).Grow(InkMargin);
            if (room.Contains(ink.Min) && room.Contains(ink.Max))
                return null;
            if ((image.Sprite == null || image.Sprite.Border != default) && room.Contains(middle))
                return above;
        }
        return null;
    }

    /// <summary>The pixels that a text's lines take up, less what a clip above cuts away, as in a list scrolled part way.</summary>
    private static Rect ShownLines(Label label)
    {
        var (transform, lines) = (label.World.Screen.TransformOf(label.Node), label.TextBounds);
        var (from, to) = (Vector2.Transform(lines.Min, transform), Vector2.Transform(lines.Max, transform));
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Intersect(Sight.ViewOf(label.Node));
    }

    private static bool IsDrawn(Image image) => image.Alpha > 0 && image.FillAmount > 0 && !(image.NeedsSprite && image.Sprite == null);

    private static bool IsDisarmed(Node? node) =>
        node != null && (node.Find<CanvasGroup>() is { CatchesPointer: false } || IsDisarmed(node.Parent));
}
