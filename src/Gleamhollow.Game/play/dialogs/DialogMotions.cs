namespace Omvik;

/// <summary>How the level's dialogs come and go. A page is a child of its dialog's full-screen root.</summary>
public static class DialogMotions
{
    public const float Seconds = 0.5f;

    /// <summary>The opacity of a backdrop that hides the level.</summary>
    public const float Darkness = 0.98f;

    /// <summary>A page rests a little above the middle, clear of the banner.</summary>
    public const float RestY = 100;

    /// <summary>Hangs a tall page a little lower than its resting place, so that with its ribbon it stands in the middle.</summary>
    public static Vector2 TallPagePivot => new(0.5f, 0.56f);

    /// <summary>Fades a backdrop in from nothing.</summary>
    public static Tween Darken(this Image backdrop, float alpha = Darkness)
    {
        backdrop.Lighten();
        return backdrop.TweenAlpha(alpha, Seconds);
    }

    /// <summary>Makes a backdrop transparent at once. It still stops the pointer.</summary>
    public static void Lighten(this Image backdrop)
    {
        backdrop.KillTweens();
        backdrop.Color = Color.Black.WithAlpha(0);
    }

    public static Tween DropIn(this Node page, float y = RestY)
    {
        page.KillTweens();
        page.At(0, OffScreen(page));
        return page.TweenAnchoredPosition(Axis.Y, y, Seconds).WithEase(Ease.OutBack);
    }

    public static Tween DropOut(this Node page)
    {
        page.KillTweens();
        return page.TweenAnchoredPosition(Axis.Y, -OffScreen(page), Seconds).WithEase(Ease.InBack);
    }

    public static Tween Grow(this Node node, float scale = 1) => node.TweenScale(scale, Seconds).WithEase(Ease.OutBack);

    /// <summary>Stops whatever moves a node and shrinks it to nothing at once.</summary>
    public static void Collapse(this Node node)
    {
        node.KillTweens();
        node.Scale = 0;
    }

    private static float OffScreen(Node page) => (page.Parent!.Height + page.Height) / 2;
}
