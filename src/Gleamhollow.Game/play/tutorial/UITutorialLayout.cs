/*
 * Builds the overlays for the three kinds of lesson on one layer, a step above the HUD, and stores
 * their parts in the UITutorial fields. Build attaches the component first and passes it to one
 * builder for each lesson. The pick and booster overlays start hidden, and UITutorial later
 * switches them on and moves some of their parts. Both hand lessons take their moving hand from
 * the shared Hand method.
 */
namespace Omvik;

public static class UITutorialLayout
{
    private const float HandTravel = 40;

    /// <summary>
    /// A fraction of the hand picture's size, so it has to change with the picture: at a width of
    /// 220, 0.29 lies about 64 from the left edge.
    /// </summary>
    private static Vector2 Fingertip => new(0.29f, 0.93f);

    public static void Build(Node scene)
    {
        var tutorial = scene.Layer("Tutorial", DrawOrder.Hud + 1).Attach<UITutorial>();
        BuildPickLesson(tutorial);
        BuildBoosterLesson(tutorial);
        BuildSpecialLesson(tutorial);
    }

    private static void BuildPickLesson(UITutorial tutorial)
    {
        var overlay = tutorial.tutorialPickItem = PlayArea.Under(tutorial.Node).Named("Pick").Hidden();

        // It lies over the booster buttons, which have to wait until the lesson is over.
        var box = overlay.Plate(Plates.Tile, 1030, 184).Pin(Anchor.Bottom, 0, 100);
        box.CatchesPointer = true;
        tutorial.backgroundDescription = box.Node.Attach<CanvasGroup>();
        tutorial.txtDescription = box.Paragraph(Ink.Cocoa, 52, 950, 140).At(0, 7);

        // Beside the two goal cards that the first level has left by then.
        var tip = overlay.Plate(Plates.Tile, 660, 186).Pin(Anchor.Top, 192, -256).Hidden();
        tutorial.toolTip = tip.Node.Attach<CanvasGroup>();
        tip.Picture("icons/arrow-left", 100).Tinted(Colors.Lamplight).At(-264, 6).Breathing(1.2f, seconds: 0.5f);
        tutorial.txtDescriptionToolTip = tip.Paragraph(Ink.Cocoa, 40, 510, 146).At(48, 7);
        tutorial.txtDescriptionToolTip.Translate("Description Tutorial Tool Tip");

        tutorial.trsfHand = overlay.Box("Hand");
        Hand(tutorial.trsfHand, -HandTravel);
        tutorial.trsfHand.Particles(new("effects/ring") { Rate = 1, Life = 1, Size = 110, EndScale = 2.6f, FadeIn = 0.2f, FadeOut = 0.7f });
    }

    private static void BuildBoosterLesson(UITutorial tutorial)
    {
        var overlay = tutorial.tutorialSupport = tutorial.Box("Booster").Fill().Hidden();
        // No hole is set here; ShowBoosterLesson points it at the button that is being taught.
        tutorial.mask = overlay.Add<CutOutMask>().Fill().Tinted(Colors.Shade.WithAlpha(0.62f));
        tutorial.mask.CatchesPointer = true;
        var area = PlayArea.Under(overlay);
        // ShowBoosterLesson changes only the X of this box and of the hand below, so their heights
        // are settled here.
        var box = area.Plate(Plates.Tile, 480, 340).Pin(Anchor.Bottom, 0, 620);
        tutorial.trsfBackgroundDescriptionSupport = box.Node;
        tutorial.txtDescriptionSupport = box.Paragraph(Ink.Cocoa, 46, 424, 280).At(0, 7);
        box.Picture("services/firefly", 230).Pin(Anchor.Top, 0, 84).Bobbing(16, 0.9f);
        tutorial.trsfHandSupport = area.Box("Hand").Pin(Anchor.Bottom, 0, 160);
        Hand(tutorial.trsfHandSupport, HandTravel).Turned(160);
    }

    private static void BuildSpecialLesson(UITutorial tutorial)
    {
        // No close action is given, because the way out has to be ButtonContinue, which updates
        // the tutorial flag and resumes the game.
        var popup = Theme.Popup(tutorial.Box("Special"), height: 1180, onClose: null);
        tutorial.tutorialSpecialItem = popup.Node;
        popup.Ribbon().Translate("Title H2P");
        tutorial.imgTutorial = popup.Card.Showcase(560).Lit(30).WithStump().Picture(380).At(0, 30).Bobbing();
        tutorial.txtDescriptionSpecialItem = popup.Card.Paragraph(Ink.Cocoa, 48, 740, 220).Pin(Anchor.Bottom, 0, 138);
        popup.Footer.Button(Palette.Green, tutorial.ButtonContinue).Caption().Translate("Button H2P");
        // The card reads this array at lesson - 1, so the lesson numbers must run from 1 without
        // gaps or repeats: with 1, 2 and 4, the sprite of lesson 4 would land at index 2 while the
        // card looks at index 3. A default DataUnlock will do, as only Lesson and Id are used
        // here.
        tutorial.sprTutorial =
            [.. SpecialDebut.All(new DataUnlock()).OrderBy(debut => debut.Lesson).Select(debut => Theme.Sprite($"Portraits/{debut.Id}"))];
    }

    /// <summary>
    /// The pivot puts the fingertip on the parent's position. The endless loop moves the picture
    /// and not the parent, so UITutorial can place the parent while it runs; a travel of -40 takes
    /// the picture to a Y of -40 and back.
    /// </summary>
    private static Image Hand(Node parent, float travel) => parent.Picture("icons/hand", 220).Pivoted(Fingertip)
        .Animated(hand => hand.TweenAnchoredPosition(Axis.Y, travel, 0.5f).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime());
}
