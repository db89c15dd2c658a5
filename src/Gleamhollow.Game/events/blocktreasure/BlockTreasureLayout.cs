/*
 * Builds the Block Treasure icon, its page and the winding path of packs, and hands the parts to
 * the controller. One list of places yields the positions, the arrows between them and the first
 * cells, so their order has to agree. The controller then deals packs onto the places, moves them
 * up after a claim and asks PathPlaceFor where the whole path should stand.
 */
namespace Omvik;

public static class BlockTreasureLayout
{
    private const string Art = "events/treasure/";
    /// <summary>
    /// Columns lie 262 to either side of the middle and rows 416 apart.
    /// </summary>
    private const float CellWidth = 410, CellHeight = 340, ColumnX = 262, RowStep = 416, PathY = -14;

    /// <summary>The path winds down the page: column, then row.</summary>
    private static readonly Vector2[] Places = [new(-1, 1), new(1, 1), new(1, 0), new(-1, 0), new(-1, -1), new(1, -1)];

    /// <summary>
    /// Where the path stands with so many packs on it. Near the chain's end the rows that are left stand in the middle of the page,
    /// and a last pack in the very middle, rather than at the top left over an empty half.
    /// </summary>
    public static Vector2 PathPlaceFor(int packs)
    {
        // Rounds up to whole rows of two: 6 or 5 packs take 3 rows, 4 or 3 take 2, and 2 or 1 take
        // 1. With no packs the path keeps its full-size place, so that the sign for a finished
        // chain stays in the middle.
        var rowsLeft = packs == 0 ? Rows : (Math.Min(packs, Places.Length) + 1) / 2;
        // Packs fill the path from the top, so it moves down half a row step for each missing row:
        // 4 packs give -14 - 208 = -222. A single pack, at (-262, 416) on the path, gets the
        // offset (262, -430) and ends at (0, -14).
        return new Vector2(packs == 1 ? ColumnX : 0, PathY - (Rows - rowsLeft) * RowStep / 2);
    }

    /// <summary>
    /// Must fit Places, which has six entries in two columns.
    /// </summary>
    private const int Rows = 3;

    public static void Build(Node manager)
    {
        SourceSprite.instance.SourceSprites_KhungTreasure = [Theme.Sprite(Art + "cell-free"), Theme.Sprite(Art + "cell-priced")];
        var treasure = manager.Add<BlockTreasureCtrll>().Fill();
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.BlockTreasure, "chests/SKi_Vip_01/still", treasure.Show, Palette.Red);
        var page = treasure.objPanelBlockTreasure = FullPage.Build(treasure, "Block Treasure", Art + "backdrop", Art + "header");
        // The icon's label and the page's label are in one list, so one countdown serves both.
        treasure.txtTimeExist = [icon.Tag.Label, page.TimeLeft];
        treasure.AnimClaim = RewardsLayout.FlyOut(treasure.Node);
        page.Body.Particles(Effects.Fireflies);
        page.Body.Text(Ink.White, 44, 980).Pin(Anchor.Top, 0, -52).Translate("Description Block Treasure");
        BuildPath(treasure, page.Body.Box("Path").At(0, PathY));
    }

    private static void BuildPath(BlockTreasureCtrll treasure, Node path)
    {
        // Turns grid steps into positions: (-1, 1) becomes (-262, 416).
        var points = Places.Select(place => place * new Vector2(ColumnX, RowStep)).ToList();
        // Empty boxes that only mark positions. There must be at least PacksShown of them, since
        // the controller looks them up by place.
        treasure.refPosPacks = [.. points.Select(point => path.Box("Place").At(point.X, point.Y))];
        // Pairs each point with the next, so six points give five arrows, and the arrow at index 0
        // leads to place 1. ShowPath relies on that shift.
        treasure.objArrows = [.. points.Zip(points.Skip(1), (from, to) => Arrow(path, from, to))];
        (treasure.trsfParentChilds, treasure.cellTemplate) = (path.Box("Packs"), Cell);
        // One hidden cell for each place. The same Cell method is the template from which the
        // controller makes another when it finds no inactive cell.
        treasure.childBlockTreasures = [.. points.Select(_ => Cell(treasure.trsfParentChilds))];

        var done = treasure.objAllClaimed = path.Box("AllClaimed").Hidden();
        done.Particles(Effects.GlowRays).At(0, 120);
        done.Picture("icons/trophy", 380).At(0, 120).Bobbing();
        done.Paragraph(Ink.Gold, 68, 860, 220).At(0, -240).Translate("Treasure All Claimed");
    }

    private static Node Arrow(Node path, Vector2 from, Vector2 to)
    {
        // The arrow stands halfway and turns along the way: from (262, 416) to (262, 0) it is at
        // (262, 208), turned by -90 degrees.
        var (middle, way) = ((from + to) / 2, to - from);
        return path.Picture(Art + "arrow").At(middle.X, middle.Y).Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X))).Hidden().Node;
    }

    private static ChildBlockTreasure Cell(Node parent)
    {
        var cell = parent.Add<ChildBlockTreasure>().Sized(CellWidth, CellHeight).Hidden();
        cell.imgKhung = cell.Plate(Art + "cell-free").Fill();

        var picture = cell.Box(nameof(cell._click_Chest), 260, 180).At(0, 70);
        picture.Attach<Button>().onClick += cell._click_Chest;
        cell.reward = RewardFace.Build(picture, 160);
        cell.reward.CountedIcon.Node.Attach<Outline.Outline>();
        cell.reward.TimedIcon.Node.Attach<Outline.Outline>();
        cell.objInfo = picture.Badge(Palette.Blue, 60).At(104, 52).Node;
        cell.objInfo.Picture("icons/info", 40).At(0, 2);

        // Created before the button because the button's action passes it on to _click_Claim.
        var padlock = cell.Box("Padlock").At(138, -88);
        cell.buttonScale = cell.Button(Palette.Green, () => cell._click_Claim(padlock), 300, 100)
            .Named(nameof(cell._click_Claim)).At(0, -98);
        cell.txtCost = cell.buttonScale.Caption().Sized(190, 60).At(-10, 6);
        cell.animLock = padlock.Rig("lock", 112);
        // The button was added after the padlock and would cover it without this.
        padlock.BringToFront();
        return cell;
    }
}
