/*
 * Builds the Block Pass page, its icon on the home screen and its description popup, and hands
 * their parts to the controller. Build adds the controller first, and the builders then fill its
 * fields. Some fields are lists that gather parts from two places: the time labels and progress
 * images of page and icon, and the activate buttons of page and popup. The rows are not made here;
 * the page passes ChildBlockPassLayout.Build on as the way to make them.
 */
namespace Omvik;

public static class BlockPassLayout
{
    public const string Art = "events/pass/";

    private const float ControlsHeight = 280;

    /// <summary>
    /// The order matters: ChildBlockPass computes a position in it, 0 for free and 2 for gold, plus
    /// 1 when claimed, so a claimed gold cell takes 2 + 1 = 3.
    /// </summary>
    private static readonly string[] Frames = ["cell-free", "cell-free-claimed", "cell-gold", "cell-gold-claimed"];

    private static readonly (string Picture, string Key)[] Benefits =
        [("chests/SKi_Vip_04/still", "Pass Benefit Track"), ("items/heart", "Pass Benefit Hearts"), ("icons/gift", "Pass Benefit Daily")];

    public static void Build(Node manager)
    {
        // Set before any row exists, because a row asks SourceSprite for its frame as soon as it
        // is set up.
        SourceSprite.instance.SourceSpritesKhungPassToPass = [.. Frames.Select(frame => Theme.Sprite(Art + frame))];
        var pass = manager.Add<BlockPassCtrll>().Fill();
        pass.AnimClaim = RewardsLayout.FlyOut(pass.Node);
        BuildPage(pass);
        BuildIcon(pass);
        BuildDescription(pass);
    }

    private static void BuildPage(BlockPassCtrll pass)
    {
        var page = pass.objPanelBlockPass = FullPage.Build(pass, "Block Pass", Art + "backdrop", Art + "header");
        pass.txtTimeExist.Add(page.TimeLeft);
        page.Header.IconButton(Palette.Blue, "icons/info", pass.Show_Description_Activate, 104).Pin(Anchor.TopLeft, 84, -84);

        // The list is inset by 280 - 16 = 264, a little less than the height of the controls.
        pass.viewPort = page.Body.Scroller<ScrollView>(spacing: 0, new Insets(0, 40, 0, 50)).Fill(0, ControlsHeight - 16, 0, 0);
        (pass.trsfContentBlockPass, pass.preChildBlockPass) = (pass.viewPort.Content, ChildBlockPassLayout.Build);

        var controls = page.Body.Picture(Art + "shelf").Pivoted(Anchor.Top).Pin(Anchor.Top, 0, 20);
        var bar = controls.Bar(720, 72, Palette.Gold).Pin(Anchor.Top, 0, -96);
        // BuildIcon adds the ring of the home icon to the same list, so page and icon can show the
        // same progress.
        pass.imgProcess.Add(bar.Fill);
        pass.txtProcess.Add(bar.Label);
        bar.Picture("items/key", 130).Pin(Anchor.Left, -24, 2);
        pass.txtState = bar.Picture(Art + "mark", 116).Pin(Anchor.Right, 20, -2).Text(Ink.White, 50, 76).At(0, 5);

        var heads = controls.Box("Tracks").Pin(Anchor.Top, 0, -214);
        // The heads stand at the same CellX as the cells of the rows, 290 to either side of the
        // middle, so that each track's name is in line with its rewards.
        TrackName(heads, "Free", "icons/gift").At(-ChildBlockPassLayout.CellX, 0);
        TrackName(heads, "Pass Golden", "icons/crown").At(ChildBlockPassLayout.CellX, 0);
        // Shares its place with the golden track's name and, at 400 by 118 against 340 by 80,
        // covers it while shown.
        ActivateButton(pass, heads, 400, 118).At(ChildBlockPassLayout.CellX, 0);
    }

    private static Readout TrackName(Node parent, string key, string icon)
    {
        var tag = parent.Tag(340, 80, isCream: true);
        tag.Picture(icon, 84).Pin(Anchor.Left, 24, 6);
        tag.Label.Sized(240, 62).At(22, 1).Translate(key);
        return tag;
    }

    /// <summary>
    /// Called for the page and for the popup. Both buttons join objBtnActivate, so that the
    /// controller can treat them alike.
    /// </summary>
    private static ButtonScale ActivateButton(BlockPassCtrll pass, Node parent, float width, float height)
    {
        var button = parent.Button(Palette.Gold, pass.Activate, width, height);
        button.Node.Get<Image>().Shining();
        button.Caption("icons/crown").Translate("Activate");
        pass.objBtnActivate.Add(button.Node);
        return button;
    }

    private static void BuildIcon(BlockPassCtrll pass)
    {
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.BlockPass, "items/key", pass.ShowBlockPass);
        // The ring becomes a sibling of the icon's picture and starts empty. It is then moved to
        // the first place among the siblings, so that the picture lies over it.
        var ring = icon.Picture.Node.Parent!.Picture(Art + "ring", 164);
        (ring.FillMode, ring.FillAmount, ring.Node.SiblingIndex) = (FillMode.Clockwise, 0, 0);
        pass.imgProcess.Add(ring);
        pass.txtTimeExist.Add(icon.Tag.Label);
        (pass.objNoteClaim, pass.txtNoteCountClaim) = (icon.Badge.Node, icon.Badge.Label);
        pass.animAddAmount = AnimAddAmountLayout.Build(icon);
    }

    private static void BuildDescription(BlockPassCtrll pass)
    {
        // The closing action reads objPanelDescriptionActivate only when it runs, which is why it
        // can be given before the next line sets that field.
        var popup = Theme.Popup(pass, height: 1240, onClose: () => pass.objPanelDescriptionActivate.Close()).Blocking();
        pass.objPanelDescriptionActivate = popup.Animate();
        popup.Ribbon().Translate("Block Pass");
        popup.Card.Paragraph(Ink.Cocoa, 44, 700, 180).At(0, 300).Translate("Description Block Pass");

        var list = popup.Card.Column(18).At(0, -116);
        foreach (var (picture, key) in Benefits)
        {
            var line = list.Plate(Plates.Inset, 740, 184);
            line.Picture(picture, 144).Pin(Anchor.Left, 100, 0);
            line.Paragraph(Ink.Cocoa, 42, 510, 156).At(88, 0).Aligned(TextAlignment.Left).Translate(key);
        }

        popup.Footer.Text(Ink.Gold, 64, 500).Translate("Pass Activated");
        ActivateButton(pass, popup.Footer, 560, 170);
    }
}
