namespace Omvik;

public static class LixiLayout
{
    private const float EnvelopeY = 330, ShutY = -30;

    public static void Build(Node manager)
    {
        var lixi = manager.Add<LixiCtrll>().Fill();
        // Over the other pop-ups of a launch, which wait behind it.
        var popup = lixi.Layer("Popup", DrawOrder.Dialogs + 10).Hidden().Blocking();
        popup.ShowBackdrop();
        popup.Particles(Effects.Fireflies);
        LunarYearLayout.Lantern(popup, 1.6f).Scaled(1.5f).Pin(Anchor.TopLeft, 130, 0);
        LunarYearLayout.Lantern(popup, 1.9f).Scaled(1.5f).Pin(Anchor.TopRight, -130, 0);
        var scene = popup.Box("Scene");

        var greeting = scene.Box("Greeting");
        greeting.Particles(Effects.GlowRays).Scaled(1.5f);
        greeting.Ribbon(860).Translate("Lucky Envelope Title").Node.Parent!.At(0, 570);
        lixi.trsfRibbon = greeting;
        // The wish stays as the caption of the opening, when the ribbon and the button have gone.
        scene.Paragraph(Ink.White, 46, 820, 130).Translate("Lucky Envelope Wish").At(0, 400);

        // The envelope drops by a fixed distance as it opens: it starts high enough to open in the middle of the screen.
        var envelope = scene.Box("Envelope").At(0, EnvelopeY);
        lixi.canvasGroupAnim = envelope.Attach<CanvasGroup>();
        lixi.anim = envelope.Rig("envelope", 660).At(0, ShutY - EnvelopeY);

        var claim = scene.Button(Palette.Green, lixi._click_Claim).At(0, -500);
        claim.Caption().Translate("Claim");
        lixi.trsfBtnClaim = claim.Node;
        lixi.tweenEnable = popup.AnimateDialog(scene);
        lixi.canvasGroup = lixi.tweenEnable.canvasGroup;
    }
}
