namespace Omvik;

public static class FadeLayout
{
    private static Color Midnight => Color.Hex(0x0B0820);

    /// <summary>The scene begins behind the layer; the home screen lifts it.</summary>
    public static FadeManager Build(Node scene)
    {
        var fade = scene.Add<FadeManager>();
        var layer = fade.Layer("Fade", DrawOrder.Fade);
        layer.Shade().Tinted(Midnight);
        fade.canvasGroup = layer.Attach<CanvasGroup>();
        BuildFirefly(layer.Box("Firefly"), fade.canvasGroup);
        return fade;
    }

    /// <summary>Keeps the player company for the second that the screen stays dark.</summary>
    private static void BuildFirefly(Node box, CanvasGroup curtain)
    {
        box.Picture("effects/glow", 760).Tinted(Colors.Lamplight.WithAlpha(0.22f)).Breathing(1.15f, 0.9f);
        box.Particles(Effects.Twinkle with { Area = Rect.Around(Vector2.Zero, new Vector2(420, 420)) });
        box.Picture("core/firefly", 260).Bobbing(20, 0.45f);
        var shown = box.Attach<ShownInTheDark>();
        (shown.Curtain, shown.Group) = (curtain, box.Attach<CanvasGroup>());
    }
}
