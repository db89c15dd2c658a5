namespace Omvik;

public static class LixiLayout
{
    public static void Build(Node manager)
    {
        var lixi = manager.Add<LixiCtrll>().Fill();
        // Over the other pop-ups of a launch, which wait behind it.
        var popup = lixi.Layer("Popup", DrawOrder.Dialogs + 10).Hidden().Blocking();
        popup.Shade().Alpha = 0.92f;
        popup.Particles(Effects.Fireflies);
        LunarYearLayout.Lantern(popup, 1.6f).Scaled(1.5f).Pin(Anchor.TopLeft, 130, 0);
        LunarYearLayout.Lantern(popup, 1.9f).Scaled(1.5f).Pin(Anchor.TopRight, -130, 0);
        var scene = popup.Box("Scene");

        var greeting = scene.Box("Greeting");
        greeting.Particles(Effects.GlowRays).Scaled(1.5f);
        greeting.Ribbon(860).Translate("Lucky Envelope Title").Node.Parent!.At(0, 570);
        greeting.Paragraph(Ink.White, 46, 820, 130).Translate("Lucky Envelope Wish").At(0, 400);
        lixi.trsfRibbon = greeting;

        var envelope = scene.Box("Envelope");
        lixi.canvasGroupAnim = envelope.Attach<CanvasGroup>();
        lixi.anim = envelope.Rig("envelope", 660).At(0, -30);

        var claim = scene.Button(Palette.Green, lixi._click_Claim).At(0, -500);
        claim.Caption().Translate("Claim");
        lixi.trsfBtnClaim = claim.Node;
        lixi.tweenEnable = popup.AnimateDialog(scene);
        lixi.canvasGroup = lixi.tweenEnable.canvasGroup;
    }
}
