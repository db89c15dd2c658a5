/*
 * Builds the lost-level dialog and fills the UITryAgain fields that the dialog later draws into.
 * Build adds the component first, because the popup's close action and the buttons are bound to
 * its methods, and then lays out the popup from the ribbon down to the streak panel. No goal cells
 * are made here: GoalCell is handed over as a template, which DisplayGoals instantiates once for
 * each goal.
 */
using Quenlow.CrossPromotion;

namespace Omvik;

public static class UITryAgainLayout
{
    private const float GoalSize = 126;

    public static UITryAgain Build(Node parent)
    {
        var dialog = parent.Add<UITryAgain>();
        var popup = Theme.Popup(dialog, height: 1240, onClose: dialog.ButtonQuit, width: 960);
        (dialog.pnlTryAgain, dialog.popUpTryAgain) = (popup.Node, popup.Frame.Pivoted(new Vector2(0.5f, 0.52f)));

        // It takes over from the lose dialog's night, which hides the HUD of a level that is gone.
        popup.Shade.Color = Color.Black.WithAlpha(DialogMotions.Darkness);
        popup.Frame.Nightglow().SiblingIndex = 0;
        dialog.txtLevel = popup.Ribbon();
        dialog.animBrokenHeart = popup.Card.Showcase(330).Lit().Rig("heart", 260).At(0, 4);

        // The single column and the zero spacing last only until DisplayGoals sets both from the
        // number of goals.
        dialog.khungGoal = popup.Card.Plate(Plates.Inset, 820, 166).At(0, 12).Grid(1, new Vector2(GoalSize), Vector2.Zero).At(0, 6);
        dialog.goalCell = GoalCell;

        popup.Card.Text(Ink.Cocoa, 56, 760).At(0, -118).Translate("Select Boosters");
        var row = popup.Card.Box("Slots").At(0, -280);
        Action[] presses = [dialog.ButtonSelectFirstBooster, dialog.ButtonSelectSecondBooster, dialog.ButtonSelectThirdBooster];
        // One press method serves all four callbacks of a slot, so PressSlot alone sorts out what
        // a tap means.
        dialog.slots = [.. presses.Select((press, slot) => StartBoosterSlot.Build(row, slot, press, press, _ => press(), press))];

        popup.Footer.Button(Palette.Green, dialog.ButtonTryAgain, 420, 170).At(-226, 0).Caption().Translate("Try Again");
        dialog.groupsRandomBoosters = BoosterTeaser.Dress(popup.Footer.Button(Palette.Blue, dialog.ButtonTryAgainAds, 430, 170).At(220, 0));
        BuildStreak(dialog, popup);
        CrossPromotionLayout.CueEndGameVideo(popup);
        return dialog;
    }

    /// <summary>
    /// The order of the two marks must stay: DisplayGoals switches them by child index, 0 for
    /// missed and 1 for reached. They share one spot, so just one of them is shown at a time.
    /// </summary>
    private static Image GoalCell(Node parent)
    {
        var toy = parent.Picture(GoalSize);
        toy.Picture("play/dialogs/missed", 58).Pin(Anchor.BottomRight, -26, 12);
        toy.TickBadge(58).Pin(Anchor.BottomRight, -26, 12);
        return toy;
    }

    private static void BuildStreak(UITryAgain dialog, Popup popup)
    {
        // With the pivot at the bottom, DisplayPeakBuffet can put the panel below the edge at
        // minus its own height and slide it up from there.
        var frame = dialog.rtsfKhungPeakBuffet = popup.Box("Streak", 880, 270).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom);
        var panel = frame.Plate(Plates.Panel).Fill(0, 0, 0, 30);
        dialog.animPeakBuffet = panel.Rig("gift", 180).At(-300, 14);
        panel.Text(Ink.White, 54, 560).At(106, 60).Translate("Win Streak");
        var bar = panel.Bar(560, 66).At(106, -30);
        (dialog.progressPeakBuffet, dialog.txtProgressPeakBuffet) = (bar.AsSlider(), bar.Label);
    }
}
