/*
 * Builds the pop-up in which ChooseAvtCtrll works and fills that component's fields. Build makes
 * the card, the title and the answer buttons, while BuildPages adds the sideways scrolling view
 * with its dots and arrows. Cell and Dot are not called here but handed over as templates, for the
 * chooser and the pager to make copies from.
 */
namespace Omvik;

public static class ChooseAvtLayout
{
    /// <summary>A page is as wide as the screen, so the view is shrunk into the card.</summary>
    private const float ViewScale = 0.8f;

    /// <summary>
    /// At the view's scale of 0.8 a page takes 880 × 480 of the 980 wide card.
    /// </summary>
    private static readonly Vector2 PageSize = new(1100, 600);

    public static ChooseAvtCtrll Build(Node manager)
    {
        var popup = Theme.Popup(manager.Box("Picture chooser"), height: 980, onClose: null, width: 980).Blocking();
        var chooser = popup.Node.Attach<ChooseAvtCtrll>();
        var dialog = popup.Animate();
        UIHome.instance.KeepAboveBanner(popup);
        chooser.txtTitle = popup.Ribbon();
        chooser.preToggleAvt = Cell;
        BuildPages(chooser, popup.Card);

        // The pop-up got no onClose of its own, so this button is given both halves: Cancel
        // restores the shown picture and dialog.Close shuts the pop-up.
        popup.Frame.CloseButton(chooser.Cancel).Named("Close").Pin(Anchor.TopRight, -30, -130).onClick += dialog.Close;
        Answer(Palette.Red, "Cancel", chooser.Cancel).At(-220, 0);
        Answer(Palette.Green, "Save", chooser.Save).At(220, 0);
        return chooser;

        // Every answer also closes the dialog. At 400 wide and centred on -220 and 220, the two
        // buttons leave a gap of 40.
        ButtonScale Answer(Palette palette, string key, Action onClick)
        {
            var button = popup.Footer.Button(palette, onClick, 400, 156);
            button.Caption().Translate(key);
            button.onClick += dialog.Close;
            return button;
        }
    }

    private static void BuildPages(ChooseAvtCtrll chooser, Node card)
    {
        var view = card.Add<ScrollRectNested>("Pages").Sized(PageSize.X, PageSize.Y).Scaled(ViewScale).At(0, 30);
        (view.Horizontal, view.Vertical) = (true, false);
        // The unlimited column count keeps the pages in a single row; with no spacing, page n
        // starts at n × 1100. The width begins at 0 and is left to FitsWidth.
        var pages = view.Grid(int.MaxValue, PageSize, Vector2.Zero).Sized(0, PageSize.Y).Pivoted(Anchor.Left).Pin(Anchor.Left);
        pages.FitsWidth = true;
        // Must sit on the node given to trsfContent, because AddCell looks there for the group its
        // cells join.
        pages.Node.Attach<ToggleGroup>();
        chooser.trsfContent = view.Content = pages.Node;

        var pager = chooser.CenterOnView_ = view.Node.Attach<CenterOnView>();
        (pager.scrollRect, pager.gridContent, pager.dotTemplate) = (view, pages, Dot);
        // The dots get a group of their own, so choosing a page does not unmark the chosen
        // picture.
        pager.toggleGroupNotePages = card.Row(spacing: 20, "Dots").At(0, -250).Node.Attach<ToggleGroup>();
        card.IconButton(Palette.Blue, "icons/arrow-left", () => Turn(-1), 80).Named("Back").At(-190, -250);
        card.IconButton(Palette.Blue, "icons/arrow-right", () => Turn(1), 80).Named("Next").At(190, -250);

        void Turn(int by) => pager.SelectPage(true, pager.CurrentPage + by);
    }

    private static Toggle Cell(Node page)
    {
        var cell = page.Plate(Plates.Tile).Node.Attach<Toggle>();
        // Keep this as the cell's first child: AddCell puts the sprite into Children[0].
        cell.Picture(196).At(0, 6);
        cell.Mark = cell.Plate("home/settings/chosen").Fill(-16).Hidden().Node;
        // A child of the mark, so the tick comes and goes with it.
        cell.Mark.TickBadge(88).Pin(Anchor.BottomRight, -34, 34);
        return cell;
    }

    private static Toggle Dot(Node dots)
    {
        var dot = dots.Plate(Theme.Sprite("badge", Palette.Muted), 44, 44).Named("Dot").Node.Attach<Toggle>();
        // At 54 over 44 the gold mark reaches 5 past the muted dot on each side and hides it
        // fully.
        dot.Mark = dot.Plate(Theme.Sprite("badge", Palette.Gold), 54, 54).Hidden().Node;
        return dot;
    }
}
