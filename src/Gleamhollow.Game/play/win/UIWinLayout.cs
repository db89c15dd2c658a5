/*
 * Builds the two pages of the win dialog and fills the fields of UIWin. Both pages share one popup
 * with its shade and glow: BuildCelebration adds a page of its own, while BuildStars uses the
 * popup's frame as the second. UIWin decides which page is active, and the buttons lead back to
 * its methods.
 */
using Quenlow.CrossPromotion;

namespace Omvik;

public static class UIWinLayout
{
    public static UIWin Build(Node parent)
    {
        var dialog = parent.Add<UIWin>();
        var popup = Theme.Popup(dialog, height: 1320, onClose: null);
        (dialog.pnlWin, dialog.imgFadePnlWin) = (popup.Node, popup.Shade);
        popup.Nightglow().Animated(glow => glow.Scaled(0.2f).TweenScale(1, 0.8f));
        BuildCelebration(dialog, popup);
        BuildStars(dialog, popup);
        return dialog;
    }

    private static void BuildCelebration(UIWin dialog, Popup popup)
    {
        var page = dialog.popUpWin1 = popup.Box("Celebration").Fill();
        var rays = page.Box("Rays").At(0, 20).Animated(node => node.Scaled(0).Grow(1.8f));
        rays.Particles(Effects.GlowRays);
        // Celebrate starts the fireworks and TurnPage stops them, so they must not play by
        // themselves.
        dialog.effectFireWork = page.Particles(Fireworks(), playsOnEnable: false);
        dialog.animWin = page.Rig("star", 560).At(0, 20);

        var title = page.Ribbon(1000).Translate("Well Done");
        title.Node.Parent!.At(0, 600).Animated(ribbon => ribbon.Scaled(0).Grow().WithDelay(0.2f));
        // The factor mirrors position and turn: -480 with -22 on one side, 480 with 22 on the
        // other.
        foreach (var side in new[] { -1, 1 })
            page.Particles(Effects.Confetti with { Delay = 0.3f }).At(side * 480, -420).Turned(side * 22).Scaled(1.5f);
        dialog.btnTapToSkip = page.TapAnywhere("Tap To Skip", dialog.ButtonTapToSkip);
    }

    private static void BuildStars(UIWin dialog, Popup popup)
    {
        dialog.popUpWin2 = popup.Frame.Pivoted(DialogMotions.TallPagePivot);
        // The celebration page was added to the popup after the frame, so the frame is raised
        // above it.
        popup.Frame.BringToFront();
        dialog.txtLevel = popup.Ribbon();
        var showcase = popup.Card.Showcase(610).Lit(40);
        dialog.animStar = showcase.Rig("stars", 790).At(0, 50);
        dialog.txtPraise = popup.Card.Text(Ink.Gold, 104, 740).At(0, -212);

        var time = popup.Card.Plate(Plates.Inset, 700, 132).At(0, -372);
        time.Picture("icons/clock", 104).At(-268, 2);
        time.Text(Ink.Cocoa, 46, 310).Aligned(TextAlignment.Left).At(-48, 2).Translate("Time Left");
        dialog.txtTimeRemain = time.Text(Ink.Amount, 66, 200).At(222, 2);

        // Starts at 1, so that the effect for n stars lies at index n - 1, where LandStars looks
        // for it.
        dialog.effectStars = [.. Enumerable.Range(1, 3).Select(stars => Cheer(popup.Card, stars))];
        popup.Footer.Button(Palette.Green, dialog.ButtonContinue, width: 540).Caption().Translate("Continue");
        CrossPromotionLayout.CueEndGameVideo(popup.Frame);
    }

    /// <summary>The more stars, the more paper.</summary>
    private static Node Cheer(Node card, int stars)
    {
        // Hidden until LandStars activates it. One star gives a burst of 35, a twinkle area 235
        // wide and a rate of 3; three stars give 105, 705 and 9.
        var cheer = card.Box($"Cheer {stars}").At(0, 220).Hidden();
        cheer.Particles(Effects.Confetti with { Burst = 35 * stars });
        cheer.Particles(Effects.Twinkle with { Area = new(-350, -120, 235 * stars, 260), Rate = 3 * stars });
        return cheer;
    }

    /// <summary>
    /// Links six fireworks into one effect by way of Over. Each round wraps what was built so far,
    /// so the last place becomes the head and the first ends the chain with null. As there is at
    /// least one place, the result is not null.
    /// </summary>
    private static ParticleEffect Fireworks()
    {
        Vector2[] places = [new(-330, 330), new(340, 260), new(-300, -330), new(60, 820), new(320, -380), new(-360, 760)];
        ParticleEffect? show = null;
        foreach (var (i, place) in places.Index())
        {
            // An area without size makes the rocket burst at one point. The delays run from 0.25
            // in steps of 0.32, so the sixth starts at 1.85 seconds.
            var (area, delay) = (new Rect(place.X, place.Y, 0, 0), 0.25f + 0.32f * i);
            // The firework brings its own flash in Over, so the earlier fireworks are hung behind
            // that flash; put directly on the firework they would replace it.
            var flash = Effects.Firework.Over! with { Area = area, Delay = delay, Over = show };
            show = Effects.Firework with { Area = area, Delay = delay, Over = flash };
        }
        return show!;
    }
}
