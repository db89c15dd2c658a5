using static Omvik.ShopCellsLayout;

namespace Omvik;

/// <summary>A pack's cell in its three shapes, and the frames of pictures that they share.</summary>
public static class PackLayout
{
    private const float FrameHeight = 280, IconSize = 100;

    public static ChildShop InShop(Node content)
    {
        var cell = content.Add<ChildShop>().Sized(Width, 480).Hidden();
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
        var cell = parent.Add<ChildShop>().Sized(Width, 256);
        cell.isAllowResize = false;
        cell.imgKhung = cell.Plate(Card("blue")).Fill();
        BuildContents(cell, cell.Plate("home/shop/display").Fill(16, 16, 292, 28), hasCoinsInRow: true);
        cell.GridAll.Scaled(0.7f);
        cell.txtTitleName = cell.Paragraph(Ink.White, 38, 264, 96).Pin(Anchor.TopRight, -150, -62);
        GetButton(cell, cell._click_Buy, 250, 112).Pin(Anchor.BottomRight, -150, 88);
        AddFlag(cell).Scaled(0.8f).Pin(Anchor.TopLeft, 112, 4);
        return cell;
    }

    /// <summary>Fills a pop-up: its title on the ribbon, the coins over the rest, its button in the footer.</summary>
    public static ChildShop InPopup(Popup popup)
    {
        var cell = popup.Card.Add<ChildShop>().Fill();
        cell.isAllowResize = false;
        cell.txtTitleName = popup.Ribbon();
        BuildCoins(cell, Spotlight(cell).Pin(Anchor.Top, 0, -280), scale: 1.5f);
        BuildContents(cell, cell.Box("Contents").Pin(Anchor.Bottom, 0, 176), hasCoinsInRow: false);
        GetButton(popup.Footer.Box("Breath").Breathing(), cell._click_Buy, 480, 170);
        AddFlag(cell).Pin(Anchor.TopLeft, 122, -120);
        return cell;
    }

    /// <summary>Turning rays and twinkles, for a prize to stand in front of.</summary>
    public static Node Spotlight(IPlaceable parent)
    {
        var spot = parent.Box("Spotlight", 420, 360);
        spot.Picture("effects/rays", 560).Tinted(Color.Hex(0xFFC23D, 0.8f)).Spinning();
        spot.Particles(Effects.Twinkle);
        return spot;
    }

    private static Node AddFlag(ChildShop cell)
    {
        cell.txtBestPrice = Flag(cell);
        return cell.objBestPrice = cell.txtBestPrice.Node.Parent!;
    }

    private static void BuildContents(ChildShop cell, IPlaceable parent, bool hasCoinsInRow)
    {
        var row = cell.GridAll = parent.Row(14);
        if (hasCoinsInRow)
            BuildCoins(cell, row.Node, scale: 1);
        BuildLevelBoosters(cell, row.Plate(Plates.Inset, 270, FrameHeight).Node);
        BuildStartBoosters(cell, row.Plate(Plates.Inset, 240, FrameHeight).Node);

        cell.objKhungHeart = row.Plate(Plates.Inset, 160, FrameHeight).Node;
        (cell.trsfHeart, cell.txtCountHeart) = Goods(cell.objKhungHeart, Item.Heart, 136);
        cell.objInfinityHeart = cell.trsfHeart.At(0, 16).Picture("items/infinity-heart", 136).Node;
        cell.txtTimeInfinityHeart = Hours(cell.objKhungHeart);
    }

    private static void BuildCoins(ChildShop cell, Node parent, float scale)
    {
        cell.rectKhungCoin = parent.Box("Coins", 258, FrameHeight).Scaled(scale);
        cell.iconCoin = cell.rectKhungCoin.Picture(256).At(0, 14);
        cell.txtCountCoin = cell.rectKhungCoin.Text(Ink.Gold, 66, 250).At(0, -104);
    }

    private static void BuildLevelBoosters(ChildShop cell, Node frame)
    {
        cell.rectKhungSupportIngame = frame;
        var grid = cell.GridSupportInGame = frame.Grid(2, new Vector2(IconSize), new Vector2(20, 38)).At(-4, 6);
        (cell.trsfMagnet, cell.txtCountMagnet) = Goods(grid.Node, Item.Magnet);
        (cell.trsfUndo, cell.txtCountUndo) = Goods(grid.Node, Item.Undo);
        (cell.trsfFan, cell.txtCountFan) = Goods(grid.Node, Item.Fan);
        (cell.trsfFreezeTime, cell.txtCountFreezeTime) = Goods(grid.Node, Item.FreezeTime);
    }

    private static void BuildStartBoosters(ChildShop cell, Node frame)
    {
        cell.rectKhungBoosterMenu = frame;
        var group = frame.Box("Boosters").At(-4, 16);
        var pair = group.Row(10).At(0, 58).Node;
        (cell.trsfClock, cell.txtCountClock) = Goods(pair, Item.Clock);
        (cell.trsfMagicBall, cell.txtCountMagicBall) = Goods(pair, Item.MagicBall);
        (cell.trsfLightning, cell.txtCountLightning) = Goods(group, Item.Lightning);
        cell.objInfinityClock = InfinitySign(cell.trsfClock);
        cell.objInfinityMagicBall = InfinitySign(cell.trsfMagicBall);
        cell.objInfinityLightning = InfinitySign(cell.trsfLightning.At(0, -54));
        cell.txtTimeInfinityBoosterMenu = Hours(frame);
    }

    private static (Node Picture, Label Count) Goods(Node parent, Item kind, float size = IconSize)
    {
        var picture = parent.Picture(SourceSpriteLayout.SpriteName(kind), size);
        return (picture.Node, picture.Text(Ink.Amount, 44, 100).Aligned(TextAlignment.Right).Pin(Anchor.BottomRight, -38, 6));
    }

    private static Node InfinitySign(Node picture) => picture.Picture("icons/infinity-green", 62).Pin(Anchor.BottomRight, -18, 18).Node;

    private static Label Hours(Node frame) =>
        frame.Plate(Theme.Sprite("fill", Palette.Violet), 124, 52).Pin(Anchor.Bottom, 0, 26).Text(Ink.On(Palette.Violet), 40, 100).At(0, 2);
}
