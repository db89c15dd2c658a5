/*
 * Plants one fault at a time in the open settings dialog and checks that the stage reports it. The
 * constructor opens the dialog for each case, Plant spoils it by the fault's name, and after one
 * step Faults takes a shot and returns the reports. The names in the theory's data must match the
 * cases in Plant, since an unknown name plants nothing.
 */
namespace Gleamhollow.Tests;

/// <summary>Every fault that the shots look for, planted once in the settings dialog over the home screen, is caught.</summary>
public sealed class ScreenCheckTests : IDisposable
{
    private readonly Stage stage = new("planted", new Viewing(Languages.English, new Vector2(540, 960)), (_, _) => { });
    private readonly TestGame game;

    /// <summary>
    /// The game is started here because a field initialiser can't use another instance field such
    /// as the stage.
    /// </summary>
    public ScreenCheckTests()
    {
        game = stage.StartAtHome(GameSetup.AtLevel(12));
        game.Click("_click_ShowSetting");
        game.Run(1);
    }

    private const string LongLine = "Written so far past both edges of the card that it lies on";
    private const string Card = "Main/Manager/UIHome/Settings/Popup/Fit/Frame/card";
    private const string Profile = Card + "/Column/Profile/";

    private static UIHome Home => UIHome.instance;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("overflow", "\"A text far too long for its box\" overflows")]
    [InlineData("glyph", "no font has")]
    [InlineData("sprite", "Planted has no sprite")]
    [InlineData("translation", "no translation of \"A key that no table has\"")]
    [InlineData("cover", "no click reaches " + Profile + "_click_Rename")]
    [InlineData("off screen", Profile + "_click_CopyPlayerID lies off the screen")]
    [InlineData("wide cover", "no click reaches " + Profile + "_click_Rename")]
    [InlineData("empty layer", "no click reaches " + Profile + "_click_Rename")]
    [InlineData("spill", "\"" + LongLine + "\" spills past " + Card)]
    public void A_planted_fault_is_caught(string fault, string report)
    {
        // The dialog must start without faults, or a report below might not come from the planted
        // one.
        Assert.Empty(Faults());

        game.Do(() => Plant(fault));
        game.Step();

        Assert.Contains(Faults(), line => line.Contains(report));
    }

    /// <summary>
    /// Clears the old reports and takes a shot, which fills the list again. The result is the
    /// stage's own list, so the next call empties it.
    /// </summary>
    private List<string> Faults()
    {
        stage.Faults.Clear();
        stage.Take();
        return stage.Faults;
    }

    private static void Plant(string fault)
    {
        // Climbs from the rename button to the nearest image around its grandparent, which is the
        // card.
        var card = Home.btnRename.Node.Parent!.Parent!.FindInParents<Image>()!.Node;
        switch (fault)
        {
            case "overflow":
                Text(card, "A text far too long for its box", 120);
                break;
            case "glyph":
                // A valid code point from the last private use plane, which the game's fonts have
                // no glyph for.
                Text(card, "\U0010FFFD", 120);
                break;
            case "sprite":
                // The image is marked as needing a sprite and is given none.
                card.Add<Image>("Planted").Sized(100).NeedsSprite = true;
                break;
            case "translation":
                Text(card, "", 600).Translate("A key that no table has");
                break;
            case "cover":
                // Fully transparent but still catching the pointer, so the fault can't be seen in
                // the picture, only by testing the click.
                var cover = Home.btnRename.Node.Parent!.Add<Image>("Cover").Sized(200).At(294, 52);
                (cover.CatchesPointer, cover.Alpha) = (true, 0);
                break;
            case "off screen":
                // Far to the side of a screen that is 540 wide.
                Home.btnCopyID.Node.AnchoredPosition = new Vector2(3000, 0);
                break;
            case "wide cover":
                // Fills the whole canvas that holds the button, so the cover is not next to the
                // button as in the case above.
                Home.btnRename.Node.FindInParents<Canvas>()!.Node.Add<HitArea>("Guard").Fill();
                break;
            case "empty layer":
                // Lies in a layer of its own, so the check has to look beyond the dialog's nodes
                // for what blocks a click.
                UIHome.instance.Node.Layer("Forgotten", DrawOrder.Toasts).Add<HitArea>("Guard").Fill();
                break;
            case "spill":
                // 800 wider than the card, which is 400 past each edge when centred. The box is
                // wide enough for the text, so this is no overflow.
                Text(card, LongLine, card.Size.X + 800);
                break;
        }
    }

    /// <summary>
    /// Adds a label 60 high and returns it, so that a caller can go on to set a translation.
    /// </summary>
    private static Label Text(Node parent, string text, float width)
    {
        var label = parent.Add<Label>("Planted").Sized(width, 60);
        label.Text = text;
        return label;
    }
}
