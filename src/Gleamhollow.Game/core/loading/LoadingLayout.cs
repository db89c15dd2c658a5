/*
 * Builds the start-up screen in one pass: the connection manager and the no-internet view, then a
 * layer with the logo, the progress bar and a tip picked at random. AttachLoader comes last and
 * gives the bar's fill and label to one of two loaders, which move them from then on. The manager
 * belongs to this scene because LoadingDemo asks it whether the game scene may be entered.
 */
namespace Omvik;

/// <summary>The first scene, apart from the services: the loading screen and the watch on the connection.</summary>
public static class LoadingLayout
{
    private const float BarWidth = 780;

    /// <summary>
    /// Translation keys, not texts: a key that the language table lacks would be shown as it
    /// stands.
    /// </summary>
    private static readonly string[] Tips = ["Loading Tip Sets", "Loading Tip Big", "Loading Tip Stars"];

    public static void Build(Node scene)
    {
        scene.Add<ConnectInternetManager>("Connect Internet Manager");
        NoInternetLayout.Build(scene);

        var screen = scene.Layer<ChangeScaleCanvas>("Loading", DrawOrder.Loading);
        screen.Backdrop("backdrops/loading");
        screen.Particles(Effects.Fireflies);
        var twinkles = BuildLogo(screen.Box("Title").At(0, 440));

        var foot = screen.Box("Foot").At(0, -720);
        var bar = foot.Bar(BarWidth, 76, Palette.Gold);
        bar.Fill.FillAmount = 0;
        bar.Label.Text = "0%";
        BuildFirefly(bar);
        var tip = foot.Paragraph(Ink.White, 42, 720, 120).At(0, -118).Translate(scene.World.EffectsRandom.Pick(Tips)).Hidden();
        tip.Node.Attach<CharPerSecondTMP>().duration = 0.6f;

        // The twinkles and the tip are built hidden; these entries name the nodes to show and
        // their delays.
        screen.Attach<WaitActiveCtrll>().Actives =
        [
            new() { delayActive = 0.15f, listActive = [twinkles] },
            new() { delayActive = 0.3f, listActive = [tip.Node] },
        ];
        AttachLoader(screen, bar, tip);
    }

    private static void AttachLoader(Node screen, ProgressBar bar, Label tip)
    {
        // Someone who starts the game again and again to check levels has no use for the simulated count.
        if (Phone.Settings.QualityControl)
        {
            // Translate returns the same label and reuses its ChangeTextLanguage, so the text for
            // "Loading" takes the place of the random tip.
            var plain = screen.Attach<Loading>();
            (plain.Loader, plain.LabelProcess, plain.LabelLoading) = (bar.Fill, bar.Label, tip.Translate("Loading"));
            return;
        }

        var loader = screen.Attach<LoadingDemo>();
        (loader.imageProcess, loader.textProcess) = (bar.Fill, bar.Label);
    }

    /// <returns>The twinkles over it, hidden.</returns>
    private static Node BuildLogo(Node title)
    {
        title.Picture("effects/glow", 1300).Tinted(Colors.Lamplight.WithAlpha(0.3f)).Breathing(1.12f, 2.4f);
        title.Picture("app/logo").Shining(2.6f).Bobbing(18, 1.8f);
        return title.Particles(Effects.Twinkle with { Area = Rect.Around(Vector2.Zero, new Vector2(860, 440)) }).Hidden().Node;
    }

    private static void BuildFirefly(ProgressBar bar)
    {
        // The rider must be a child of the fill, because it places itself by the fill's width: at
        // amount 0 it sits half that width left of the middle. Its Fill has to be set before its
        // Awake, which already reads it.
        var rider = bar.Fill.Box("Rider").Attach<FillRider>();
        rider.Fill = bar.Fill;
        rider.Node.Particles(Effects.Trail).At(-30, 84);
        rider.Picture("core/firefly", 190).At(0, 92).Bobbing(16, 0.45f);
    }
}
