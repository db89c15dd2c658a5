namespace Gleamhollow.Harness;

/// <summary>Finds what no screen may show.</summary>
public static class ScreenCheck
{
    public static IEnumerable<string> FaultsOf(World world) =>
    [
        .. Sight.Shown<Label>(world).SelectMany(FaultsOf),
        .. Sight.Shown<Image>(world).Where(image => image is { NeedsSprite: true, Sprite: null, Alpha: > 0 })
            .Select(image => $"{image.Node.Path} has no sprite"),
        .. Sight.Shown<Selectable>(world).Where(IsOutOfReach).Select(button => $"no click reaches {button.Node.Path}"),
    ];

    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Text != "" && label.Overflows)
            yield return $"\"{label.Text}\" overflows {label.Node.Path}";
        foreach (var glyph in label.MissingGlyphs)
            yield return $"no font has \"{glyph}\" of \"{label.Text}\"";
    }

    // Out of reach on purpose: behind a dialog or a whole page, or scrolled half out of view.
    private static bool IsOutOfReach(Selectable button)
    {
        var (node, screen) = (button.Node, button.World.Screen);
        var middle = screen.BoundsOf(node).Center;
        if (!button.IsUsable || Sight.ClickPoint(node) != null || IsDisarmed(node))
            return false;
        if (!Sight.ViewOf(node).Contains(middle))
            return node.FindInParents<Clip>() == null;
        if (button.World.Input.HitTest(middle)?.Node is not { } cover)
            return true;
        var isWide = screen.BoundsOf(cover).Width >= 0.9f * screen.Size.X;
        return node.IsWithin(cover)
            || !isWide && cover.FindInParents<Canvas>() == node.FindInParents<Canvas>() && node.FindInParents<Clip>() == null;
    }

    private static bool IsDisarmed(Node? node) =>
        node != null && (node.Find<CanvasGroup>() is { CatchesPointer: false } || IsDisarmed(node.Parent));
}
