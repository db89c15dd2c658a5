/*
 * Builds the Valentine pass under the manager node: the component for the level's hearts, the pass
 * itself, its home-screen icon and its panel. Build creates the nodes and stores them in the
 * pass's fields, which gives the pass hold of its labels, buttons and bar. BuildTrack does the
 * same for the gift bar, filling parallel lists with one entry per gift.
 */
namespace Omvik;

public static class ValentineLayout
{
    private const string Rose = "events/valentine/rose", LevelHeart = "Portraits/Event_Valentine_Heart";

    public static void Build(Node manager)
    {
        manager.Add<ValentineCtrll>().iconObject = Theme.Sprite(LevelHeart);
        var pass = manager.Add<Event_ValentinePassLevel>().Fill();
        pass.iconObject = Theme.Sprite(Rose);
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.Event_Valentine_PassLevel, Rose, pass.Show, Palette.Gold);
        pass.objNote = icon.ReadyMark();
        pass.animAdd = AnimAddAmountLayout.Build(icon);

        var panel = new SeasonPanel(pass, "valentine", "Valentine Title", 1480, pass.Close);
        (pass.objPanelValentinePassLevel, pass.autoTweenValentinePassLevel) = (panel.Node, panel.Tween);
        panel.Weather(Effects.Twinkle with { Rate = 8, Area = new(-400, -100, 800, 260) });
        pass.shine = panel.Header.Picture("events/valentine/winged-heart").At(0, -16).Bobbing().Shining().Brush;
        // The pass holds both countdown labels, the one on the home icon and the one in the panel,
        // so that one update can write to the two.
        pass.txtTime_Event = [icon.Tag.Label, panel.Countdown()];
        pass.txtTips = panel.Body.Paragraph(Ink.Cocoa, 42, 790, 124).Pin(Anchor.Top, 0, -108);
        BuildTrack(pass, panel.Body.Plate(Plates.Inset, 828, 400).Pin(Anchor.Top, 0, -386));

        var legend = panel.Body.Box("Legend", 800, 130).Pin(Anchor.Bottom, 0, 84);
        legend.Picture(LevelHeart, 140).At(-326, 0);
        legend.Paragraph(Ink.Cocoa, 34, 500, 130).Translate("Valentine Explanation");
        legend.Picture(Rose, 124).At(326, 0);

        var play = panel.Footer.Button(Palette.Green, pass._click_Play).At(0, 10);
        play.Caption().Translate("Play");
        pass.trsfBtnPlay = play.Node;
        // Stands on the same spot as the play button and starts hidden. The outer box breathes and
        // is what gets switched on or off; the button itself is its child.
        pass.objBtnClaim = panel.Footer.Box("Breath").At(0, 10).Breathing().Hidden();
        pass.objBtnClaim.Button(Palette.Gold, pass.Claim).Caption().Translate("Claim");
        pass.objFarewell = panel.Footer.Text(Ink.On(Palette.Red), 60, 800).Translate("Valentine Farewell").At(0, 14).Node;
    }

    private static void BuildTrack(Event_ValentinePassLevel pass, Image plate)
    {
        pass.txtStage = plate.Text(Ink.Amount, 48, 600).At(0, 152);
        var bar = plate.Bar(640, 60, Palette.Red).At(-8, -88);
        pass.imgProcess = bar.Fill;
        // Each turn adds one entry to each of the four gift lists, so index gift - 1 means the
        // same gift in them all. Counting starts at 1 because the picture names do.
        for (var gift = 1; gift <= Event_ValentinePassLevel.GiftsInStage; gift++)
        {
            var marker = bar.Fill.Box("Gift").Pin(Anchor.Left);
            var glow = marker.Box("Glow").At(0, 116);
            glow.Particles(Effects.GlowRays with { Size = 300 });
            glow.Particles(Effects.Twinkle);
            // The height rises by 7 for each 14 of size, which keeps the lower edges level: gift 1
            // is 140 at 111 and gift 2 is 154 at 118, and both end at 41.
            pass.imgGifts.Add(marker.Picture($"gifts/valentine_{gift}/still", 126 + 14 * gift).At(0, 104 + 7 * gift));
            pass.txtThresholds.Add(marker.Badge(Palette.Gold, 76).Label);
            pass.rTrsfGifts.Add(marker);
            pass.effectAllowGifts.Add(glow);
        }
        pass.txtRoses = plate.Picture(Rose, 140).At(-336, -76).Text(Ink.Amount, 54, 130).At(0, -78);

        pass.objTrophy = plate.Box("Trophy").At(0, 36).Hidden();
        pass.objTrophy.Particles(Effects.Twinkle);
        pass.objTrophy.Picture("icons/trophy", 170);
    }
}
