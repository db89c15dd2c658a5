/*
 * Builds the lives bank's panel in code and hands its parts to the fields of the LivesBank that it
 * adds to the given node. The panel has a header with the total, a scrolling list and a notice for
 * an empty bank. No row is made here: Row is handed over as a template, which the bank calls when
 * it needs more rows.
 */
namespace Omvik;

public static class LivesBankLayout
{
    /// <summary>The badge and the refill's price are on the more-hearts pop-up, whose layout fills them in.</summary>
    public static LivesBank Build(Node manager)
    {
        var bank = manager.Add<LivesBank>();
        var popup = Theme.Popup(bank, height: 1300, bank.Close, footer: 0).Blocking();
        // One animation fills both fields, so the panel that Show opens is the one that _click_Use
        // closes before the flight.
        bank.autoTweenLiveBank = bank.autoTweenFlyHeart = popup.Animate();
        UIHome.instance.KeepAboveBanner(popup);
        popup.Ribbon().Translate("Lives Bank");

        var header = popup.Card.Showcase(330);
        header.Picture("home/lives/jar", 260).At(-240, -6).Bobbing(8);
        header.Paragraph(Ink.White, 40, 470, 140).At(130, 50).Translate("Description Lives Bank");
        bank.txtTotalLives = header.Tag(240, 80, isCream: true).At(130, -76).Label;

        var hollow = popup.Card.Plate(Plates.Inset).Fill(36, 356, 36, 40);
        var list = hollow.Node.Add<ScrollView>("Scroller").Fill(0, 14, 0, 10);
        // The height starts at 0 and is set by FitContent from the number of hearts.
        bank.rectContent = list.Content = list.Node.Add("Content").Band(Anchor.Top, 0);
        bank.SmoothGrid = list.Content.Add<SmoothGridLayoutUI>("Rows").Band(Anchor.Top, 0);
        // FitContent reads cell size and spacing back from this grid, so the scrolled height
        // follows a change made here.
        var grid = bank.SmoothGrid.gridLayoutGroup;
        (grid.Columns, grid.CellSize, grid.Spacing, grid.Alignment) = (1, new Vector2(712, 160), new Vector2(0, 12), Anchor.Top);
        bank.preChild = rows => Row(rows, bank);

        var empty = bank.objEmptyLiveBank = hollow.Box("Empty");
        empty.Rays(560, Colors.Sunlight.WithAlpha(0.7f), secondsATurn: 30).At(0, 110);
        empty.Picture("items/broken-heart", 340).At(0, 110);
        empty.Paragraph(Ink.Cocoa, 46, 620, 200).At(0, -190).Translate("Lives Bank Empty");
        return bank;
    }

    private static LerpToPlaceholder Row(Node rows, LivesBank bank)
    {
        var row = rows.Plate(Plates.Tile).Named("Life").Node.Attach<LerpToPlaceholder>();
        row.Picture("items/heart", 124).At(-268, 6).HeartCount().Text = "+1";
        row.Text(Ink.Cocoa, 46, 280).Aligned(TextAlignment.Left).At(-50, 8).Translate("Spare Life");
        // The lambda captures its own row, which is how _click_Use knows which one to hide.
        var use = row.Button(Palette.Green, () => bank._click_Use(row), 230, 112).Named(nameof(bank._click_Use)).At(220, 6);
        use.Caption().Translate("Use");
        return row;
    }
}
