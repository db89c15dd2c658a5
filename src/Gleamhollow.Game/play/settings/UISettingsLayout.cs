/*
 * Builds the pause dialog and fills in the fields that UISettings works with. Build makes one
 * popup and adds two more pages to it, for quitting and for how to play, and a helper fills each
 * page and wires its buttons to the dialog's methods. UISettings later decides which page is
 * visible.
 */
namespace Omvik;

public static class UISettingsLayout
{
    public static UISettings Build(Node parent)
    {
        var dialog = parent.Add<UISettings>();
        var settings = Theme.Popup(dialog, height: 1210, dialog.ClosePopUpSetting, footer: 440);
        (dialog.pnlSetting, dialog.popUpSetting) = (settings.Node, settings.Frame.Named("Settings").At(0, 40));
        BuildSettings(dialog, settings);
        // Closing the quit page means staying, so it leads back to the settings page and not
        // straight into the level.
        dialog.popUpQuit = BuildQuit(dialog, settings.AnotherPage(height: 1060, dialog.ButtonStay)).Named("Quit").At(0, 40);
        // This page has no close action of its own. ButtonIKnow in its footer ends it, after the
        // page has dropped out.
        dialog.popUpHowToPlay = BuildHowToPlay(dialog, settings.AnotherPage(height: 1340, onClose: null)).Named("HowToPlay");
        return dialog;
    }

    private static void BuildSettings(UISettings dialog, Popup page)
    {
        page.Ribbon().Translate("Settings");
        var rows = page.Card.Column(spacing: 22).At(0, -6);
        dialog.statusSound = rows.SwitchRow("icons/sound", "Sound", dialog.SetSound);
        dialog.statusMusic = rows.SwitchRow("icons/music", "Music", dialog.SetMusic);
        dialog.statusVibrate = rows.SwitchRow("icons/vibration", "Vibration", dialog.SetVibrate);
        dialog.txtCurrentLanguage = rows.LanguageRow(dialog._click_BackLanguage, dialog._click_NextLanguage);

        // The upper two buttons share a line: 450 wide around -185 spans -410 to 40, and 350
        // around 235 spans 60 to 410, which leaves a gap of 20. Continue stands below them.
        page.Footer.Button(Palette.Blue, dialog.OpenPopUpHowToPlay, 450, 136).At(-185, 112)
            .Caption("icons/question").Translate("How To Play");
        page.Footer.Button(Palette.Red, dialog.OpenPopUpQuit, 350, 136).At(235, 112)
            .Caption("icons/exit").Translate("Quit");
        page.Footer.Button(Palette.Green, dialog.ClosePopUpSetting, 600).Named("Resume").At(0, -78)
            .Caption("icons/play").Translate("Continue");
    }

    private static Node BuildQuit(UISettings dialog, Popup page)
    {
        page.Ribbon().Translate("Title Quit");
        var showcase = page.Card.Showcase(490).Lit(20);
        // Both hearts take the same place. OpenPopUpQuit activates one and hides the other each
        // time the page opens.
        dialog.animHeart = showcase.Rig("heart", 340).At(0, 20);
        dialog.bgInfinityHeart = showcase.Picture("items/infinity-heart", 340).At(0, 20).Breathing().Node;
        page.Card.Paragraph(Ink.Cocoa, 50, 740, 170).Pin(Anchor.Bottom, 0, 114).Translate("Description Give Up");
        page.Footer.Button(Palette.Red, dialog.ButtonQuit, 390, 160).At(-210, 0).Caption().Translate("Quit");
        page.Footer.Button(Palette.Green, dialog.ButtonStay, 390, 160).At(210, 0).Caption().Translate("Stay");
        return page.Frame;
    }

    private static Node BuildHowToPlay(UISettings dialog, Popup page)
    {
        page.Ribbon().Translate("How To Play");
        var lessons = page.Card.Column(spacing: 20).At(0, -6);

        var set = Lesson(lessons, "How To Play Sets");
        // The number of ducks follows the rule itself, so the picture stays right if SetSize
        // changes.
        for (var i = 0; i < RowRules.SetSize; i++)
            set.Plate(Plates.Well, 140, 140).Picture("Portraits/duck", 124);
        set.Picture("icons/hand", 130).Bobbing();

        var goals = Lesson(lessons, "How To Play Goals");
        foreach (var toy in new[] { "duck", "redApple", "pinkDonut" })
            goals.Plate(Plates.Tile, 130, 144).Picture($"Portraits/{toy}", 112).At(0, 6).TickBadge(56).Pin(Anchor.BottomRight, 0, 0);
        goals.Picture("icons/clock", 140);

        // Six toys with no three alike and a warning in the last well make seven, the full row
        // that RowRules.IsJammed counts as lost. This row is written out by hand and does not
        // follow Capacity.
        var row = Lesson(lessons, "How To Play Slots");
        // Seven wells of 94 with six gaps of 6 take 694 units, which fits the inset's width of
        // 760.
        row.Spacing = 6;
        foreach (var toy in new[] { "duck", "duck", "redApple", "redApple", "pinkDonut", "teapot" })
            row.Plate(Plates.Well, 94, 94).Picture($"Portraits/{toy}", 84);
        row.Plate(Plates.Well, 94, 94).Picture("icons/warning", 76).Breathing(1.12f, 0.5f);

        page.Footer.Button(Palette.Green, dialog.ButtonIKnow).Caption().Translate("Button H2P");
        return page.Frame;
    }

    /// <returns>The row for the lesson's pictures.</returns>
    private static RowLayout Lesson(RowLayout lessons, string key)
    {
        // Each lesson is an inset with its pictures above and its text below. Three of them with
        // two gaps of 20 are 3 * 292 + 40 = 916 units high, so a fourth or a taller one needs a
        // higher page.
        var lesson = lessons.Plate(Plates.Inset, 760, 292);
        lesson.Paragraph(Ink.Cocoa, 38, 710, 108).At(0, -84).Translate(key);
        return lesson.Row(spacing: 18).At(0, 52);
    }
}
