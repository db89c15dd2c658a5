namespace Omvik;

/// <summary>The first scene, apart from the services: the loading screen and the watch on the connection.</summary>
public static class LoadingLayout
{
    private const float BarWidth = 780;

    private static readonly string[] Tips = ["Loading Tip Sets", "Loading Tip Big", "Loading Tip Stars"];

    public static LoadingDemo Build(Node scene)
    {
        scene.Add<ConnectInternetManager>("Connect Internet Manager");
        NoInternetLayout.Build(scene);

        var screen = scene.Layer("Loading", DrawOrder.Loading);
        screen.Backdrop("backdrops/loading");
        screen.Particles(Effects.Fireflies);
        BuildLogo(screen.Box("Title").At(0, 440));

        var foot = screen.Box("Foot").At(0, -720);
        var bar = foot.Bar(BarWidth, 76, Palette.Gold);
        bar.Fill.FillAmount = 0;
        bar.Label.Text = "0%";
        BuildFirefly(bar);
        var tip = foot.Paragraph(Ink.White, 42, 720, 120).At(0, -118).Translate(scene.World.EffectsRandom.Pick(Tips));
        tip.Node.Attach<CharPerSecondTMP>().duration = 0.6f;

        var loader = screen.Attach<LoadingDemo>();
        loader.imageProcess = bar.Fill;
        loader.textProcess = bar.Label;
        return loader;
    }

    private static void BuildLogo(Node title)
    {
        title.Picture("effects/glow", 1300).Tinted(Colors.Lamplight.WithAlpha(0.3f)).Breathing(1.12f, 2.4f);
        title.Picture("app/logo").Shining(2.6f).Bobbing(18, 1.8f);
        title.Particles(Effects.Twinkle with { Area = Rect.Around(Vector2.Zero, new Vector2(860, 440)) });
    }

    private static void BuildFirefly(ProgressBar bar)
    {
        var rider = bar.Fill.Box("Rider").Attach<FillRider>();
        rider.Fill = bar.Fill;
        rider.Node.Particles(Effects.Trail).At(-30, 84);
        rider.Picture("core/firefly", 190).At(0, 92).Bobbing(16, 0.45f);
    }
}
