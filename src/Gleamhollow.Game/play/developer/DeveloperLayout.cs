/*
 * Places the developer controls: the buttons on the play area, and the level builder popup with
 * its scrolling list. Build creates the components and gives the HUD the popup, the list's parent
 * and a way to make rows, but makes no row itself.
 */
namespace Omvik;

/// <summary>The test-mode buttons of the HUD and the level builder. Being for developers, they are not translated.</summary>
public static class DeveloperLayout
{
    public static void Build(Node scene, UIController hud)
    {
        scene.Add<Test>();
        // QC changes how levels start merely by existing, so it is added only when the setting
        // asks for it.
        if (Phone.Settings.QualityControl)
            scene.Add<QC>();
        // Under the pause button, since the bar beside it is full.
        hud.playArea.Button(Palette.Gold, () => Test.instance.PassLevel(), 130, 62).Named("PassLevel")
            .Pin(Anchor.TopRight, -88, -190).Caption().Text = "Win";
        hud.playArea.Button(Palette.Gold, hud.OpenPanelQC, 130, 62).Pin(Anchor.TopRight, -88, -258).Caption().Text = "QC";

        var popup = Theme.Popup(hud.Box("LevelBuilder"), height: 1500, onClose: hud.ClosePanelQC);
        popup.Ribbon().Text = "Level builder";
        popup.Card.Text(Ink.Cocoa, 40, 220, "Goal").Pin(Anchor.Top, -30, -80);
        popup.Card.Text(Ink.Cocoa, 40, 220, "Board").Pin(Anchor.Top, 230, -80);
        popup.Footer.Button(Palette.Green, hud.ButtonPlayQC).Caption().Text = "Play";
        hud.pnlQC = popup.Node;
        hud.contentParent = popup.Card.Scroller<ScrollView>(spacing: 12).Fill(20, 120, 20, 20).Content;
        // The method itself is stored, to be called with a parent for each row wanted.
        hud.itemQCTemplate = BuilderRow;
    }

    private static ItemQC BuilderRow(Node parent)
    {
        var row = parent.Add<ItemQC>().Sized(760, 120);
        row.imgItem = row.Picture(116).At(-270, 0);
        // The x offsets −30 and 230 repeat those of the Goal and Board headings, so move them
        // together.
        row.inputFieldGoal = row.TextField(220).At(-30, 0);
        row.inputFieldBoard = row.TextField(220).At(230, 0);
        row.inputFieldGoal.ValueChanged += _ => row.OnValueChangeGoal();
        row.inputFieldBoard.ValueChanged += _ => row.OnValueChangeBoard();
        return row;
    }
}
