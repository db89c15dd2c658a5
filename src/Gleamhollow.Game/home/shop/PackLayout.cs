/*
 * Builds the nodes of a pack's cell as a shop card, a low bar strip or a pop-up, and hands them to
 * the cell's ChildShop fields. InShop, InBar and InPopup make the outer shape, then BuildContents
 * lays the framed goods side by side in one row. The coins join that row or, in the pop-up, are
 * built apart and larger. Card, Display, Title, GetButton and Flag come from ShopCellsLayout, so a
 * change there reaches these cells too.
 */
using static Omvik.ShopCellsLayout;

namespace Omvik;

/// <summary>A pack's cell in its three shapes, and the frames of pictures that they share.</summary>
public static class PackLayout
{
    /// <summary>
    /// Frames beside each other share this height, and the shapes scale whole rows or boxes instead
    /// of resizing frames.
    /// </summary>
    private const float FrameHeight = 330, IconSize = 116;

    /// <summary>
    /// ShopCtrll keeps this method as its pack template, and BuildCell instantiates it for each
    /// pack in the table.
    /// </summary>
    public static ChildShop InShop(Node content)
    {
        // Display leaves a window 530 - 18 - 152 = 360 high and 1040 - 36 = 1004 wide. The four
        // frames need 330 by 258 + 270 + 240 + 160 + 3 * 14 = 970, so they fit unscaled.
        var cell = content.Add<ChildShop>().Sized(Width, 530).Hidden();
        cell.imgKhung = cell.Plate(Card("blue")).Fill();
        BuildContents(cell, Display(cell), hasCoinsInRow: true);
        cell.txtTitleName = Title(cell, 620);
        GetButton(cell, cell._click_Buy).Pin(Anchor.BottomRight, -184, StripY);
        AddFlag(cell);
        return cell;
    }

    /// <summary>One low strip, for the offers bar.</summary>
    public static ChildShop InBar(Node parent)
    {
        var cell = parent.Add<ChildShop>().Sized(Width, 300);
        cell.isAllowResize = false;
        cell.imgKhung = cell.Plate(Card("blue")).Fill();
        BuildContents(cell, cell.Plate("home/shop/display").Fill(14, 14, 240, 26), hasCoinsInRow: true);
        // The window here is 300 - 14 - 26 = 260 high and 1040 - 14 - 240 = 786 wide. At 0.78 the
        // row measures about 257 by 757, so a larger scale or a wider frame would overflow it.
        cell.GridAll.Scaled(0.78f);
        cell.txtTitleName = cell.Paragraph(Ink.White, 38, 216, 124).Pin(Anchor.TopRight, -124, -80);
        // The window's right margin of 240 is the column for the title and this narrower button.
        GetButton(cell, cell._click_Buy, 212, 120).Pin(Anchor.BottomRight, -124, 94);
        AddFlag(cell).Scaled(0.8f).Pin(Anchor.TopLeft, 112, 4);
        return cell;
    }

    /// <summary>Fills a pop-up: its title on the ribbon, the coins over the rest, its button in the footer.</summary>
    public static ChildShop InPopup(Popup popup)
    {
        var cell = popup.Card.Add<ChildShop>().Fill();
        cell.isAllowResize = false;
        cell.txtTitleName = popup.Ribbon();
        // The coins get their own showcase, which is why BuildContents is told to leave them out;
        // a second BuildCoins would overwrite the coin fields with other nodes.
        BuildCoins(cell, cell.Showcase(590).Lit(30), scale: 1.55f);
        BuildContents(cell, cell.Box("Contents").Pin(Anchor.Bottom, 0, 224).Scaled(1.15f), hasCoinsInRow: false);
        GetButton(popup.Footer.Box("Breath").Breathing(), cell._click_Buy, 480, 170);
        AddFlag(cell).Pin(Anchor.TopLeft, 122, -90);
        return cell;
    }

    /// <summary>
    /// Keeps the label for its text and the label's parent as the whole flag. Returning the flag
    /// lets a caller scale or move picture and text together.
    /// </summary>
    private static Node AddFlag(ChildShop cell)
    {
        cell.txtBestPrice = Flag(cell);
        return cell.objBestPrice = cell.txtBestPrice.Node.Parent!;
    }

    /// <summary>
    /// Frames take their places from left to right in the order of these calls.
    /// </summary>
    private static void BuildContents(ChildShop cell, IPlaceable parent, bool hasCoinsInRow)
    {
        // GridAll is the row itself, so scaling it, as InBar does, scales the frames and their
        // contents together.
        var row = cell.GridAll = parent.Row(14);
        if (hasCoinsInRow)
            BuildCoins(cell, row.Node, scale: 1);
        BuildLevelBoosters(cell, row.Plate(Plates.Inset, 270, FrameHeight).Node);
        BuildStartBoosters(cell, row.Plate(Plates.Inset, 240, FrameHeight).Node);

        cell.objKhungHeart = row.Plate(Plates.Inset, 160, FrameHeight).Node;
        (cell.trsfHeart, cell.txtCountHeart) = Goods(cell.objKhungHeart, Item.Heart, 148);
        // The infinity heart is a child of the plain heart and has the same size of 148, so it
        // covers the heart and moves with it.
        cell.objInfinityHeart = cell.trsfHeart.At(0, 16).Picture("items/infinity-heart", 148).Node;
        cell.txtTimeInfinityHeart = Hours(cell.objKhungHeart);
    }

    /// <summary>
    /// Runs once for each shape. The scale applies to the box, so icon and count keep their
    /// positions relative to each other.
    /// </summary>
    private static void BuildCoins(ChildShop cell, Node parent, float scale)
    {
        cell.rectKhungCoin = parent.Box("Coins", 258, FrameHeight).Scaled(scale);
        cell.iconCoin = cell.rectKhungCoin.Picture(256).At(0, 22);
        cell.txtCountCoin = cell.rectKhungCoin.Text(Ink.Gold, 68, 250).At(0, -112);
    }

    /// <summary>
    /// Two columns of 116 with a gap of 20 make 252 inside the 270 frame. The taller gap of 38
    /// between the rows leaves room for the counts at the icons' bottom edges.
    /// </summary>
    private static void BuildLevelBoosters(ChildShop cell, Node frame)
    {
        cell.rectKhungSupportIngame = frame;
        var grid = cell.GridSupportInGame = frame.Grid(2, new Vector2(IconSize), new Vector2(20, 38)).At(0, 14);
        (cell.trsfMagnet, cell.txtCountMagnet) = Goods(grid.Node, Item.Magnet);
        (cell.trsfUndo, cell.txtCountUndo) = Goods(grid.Node, Item.Undo);
        (cell.trsfFan, cell.txtCountFan) = Goods(grid.Node, Item.Fan);
        (cell.trsfFreezeTime, cell.txtCountFreezeTime) = Goods(grid.Node, Item.FreezeTime);
    }

    /// <summary>
    /// Clock and magic ball stand side by side, 2 * 116 = 232 inside a frame of 240, with the
    /// lightning centred below them.
    /// </summary>
    private static void BuildStartBoosters(ChildShop cell, Node frame)
    {
        cell.rectKhungBoosterMenu = frame;
        var group = frame.Box("Boosters").At(0, 9);
        var pair = group.Row(0).At(0, 82).Node;
        (cell.trsfClock, cell.txtCountClock) = Goods(pair, Item.Clock);
        (cell.trsfMagicBall, cell.txtCountMagicBall) = Goods(pair, Item.MagicBall);
        (cell.trsfLightning, cell.txtCountLightning) = Goods(group, Item.Lightning);
        cell.objInfinityClock = InfinitySign(cell.trsfClock);
        cell.objInfinityMagicBall = InfinitySign(cell.trsfMagicBall);
        // At moves the lightning below the pair and passes the same node on, so this line both
        // places the icon and adds its sign.
        cell.objInfinityLightning = InfinitySign(cell.trsfLightning.At(0, -60));
        cell.txtTimeInfinityBoosterMenu = Hours(frame);
    }

    /// <summary>
    /// The count is a child of the picture, so hiding, moving or scaling the picture takes the
    /// count along.
    /// </summary>
    private static (Node Picture, Label Count) Goods(Node parent, Item kind, float size = IconSize)
    {
        var picture = parent.Picture(SourceSpriteLayout.SpriteName(kind), size);
        return (picture.Node, picture.Text(Ink.White, 42, 108).Pin(Anchor.Bottom, 0, -6));
    }

    private static Node InfinitySign(Node picture) => picture.Picture("icons/infinity-green", 64).Pin(Anchor.BottomRight, -32, 16).Node;

    /// <summary>
    /// Returns the text, not the violet plate around it; the plate is the label's parent.
    /// </summary>
    private static Label Hours(Node frame) =>
        frame.Plate(Theme.Sprite("fill", Palette.Violet), 124, 52).Pin(Anchor.Bottom, 0, 32).Text(Ink.On(Palette.Violet), 40, 100).At(0, 2);
}
