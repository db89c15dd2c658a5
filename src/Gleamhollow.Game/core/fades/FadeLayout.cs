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
        return fade;
    }
}
