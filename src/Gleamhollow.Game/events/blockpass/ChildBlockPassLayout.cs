/*
 * Builds one row of the Block Pass: the highlight, the progress line with its numbered mark, a
 * cell on either side and a lock over the right one. The parts are created from back to front,
 * with the lock last so that it lies over the cell and its claim button. Build only makes and
 * connects them; ChildBlockPass.SetUp later fills in the step and its state.
 */
namespace Omvik;

public static class ChildBlockPassLayout
{
    /// <summary>
    /// BlockPassLayout uses it too, to place the track names over the cells.
    /// </summary>
    public const float CellX = 290;

    private const string Art = BlockPassLayout.Art;
    /// <summary>
    /// CellY is shared by the cells, the marks and the beams, which keeps them at one height.
    /// </summary>
    private const float CellWidth = 380, CellHeight = 226, CellY = 10, LineWidth = 36, MarkSize = 128;

    public static ChildBlockPass Build(Node content)
    {
        var row = content.Add<ChildBlockPass>().Sized(Canvas.ReferenceSize.X, BlockPassCtrll.RowHeight);
        BuildHighlight(row);
        BuildLine(row);

        (row.khungReward_Free, row.reward_Free, row.objClaim_Free, row.objClaimed_Free) =
            Cell(row, -CellX, row._click_Reward_Free, row._click_Claim_Free);
        (row.khungReward_Active, row.reward_Active, row.objClaim_Active, row.objClaimed_Active) =
            Cell(row, CellX, row._click_Reward_Activate, row._click_Claim_Activate);

        // It takes the taps of the whole cell, and those of the claim button that hangs below.
        row.objLock_Active = row.Box("Lock", CellWidth, BlockPassCtrll.RowHeight).At(CellX, 0);
        // This box holds the rig, so a tap on the lock and Unlock_Activate, which goes through the
        // rig's parent, shake the same node.
        var padlock = row.objLock_Active.Box("Padlock").Pin(Anchor.TopRight, -34, -56);
        row.animLock_Activate = padlock.Rig("lock", 112);
        row.objLock_Active.Attach<Button>().onClick += () => row._click_Lock(padlock);
        return row;
    }

    private static void BuildHighlight(ChildBlockPass row)
    {
        // Starts hidden because the beams draw themselves on being enabled, which happens when
        // SetUp shows the row as the current one.
        var highlight = row.Node.Add<HighlineCurrentState>().Fill().Hidden();
        highlight.Picture(Art + "band");
        // Both beams start at the middle and grow outwards: the one at 0 degrees to the right, the
        // one at 180 to the left.
        foreach (var angle in new[] { 0, 180 })
        {
            var line = highlight.Box("Half").At(0, CellY).Turned(angle).Picture(Art + "beam").Pivoted(Anchor.Left);
            line.FillAmount = 0;
            highlight.imgLines.Add(line);
        }
        row.objCurrentState = highlight.Node;
    }

    private static void BuildLine(ChildBlockPass row)
    {
        // One unit taller than the row, so that the lines of neighbouring rows overlap and leave
        // no gap.
        row.Plate(Art + "line", LineWidth, BlockPassCtrll.RowHeight + 1);
        // The half turn makes the BottomToTop fill run downwards on the screen, from one step to
        // the next.
        row.imgProcess = row.Plate(Art + "line-lit", LineWidth, BlockPassCtrll.RowHeight + 1).Turned(180);
        row.imgProcess.FillMode = FillMode.BottomToTop;
        row.objLineTop = row.Picture(Art + "mark-done", 56).Pin(Anchor.Top).Node;
        row.objLineBot = row.Picture(Art + "mark", 56).Pin(Anchor.Bottom).Node;

        // Two marks lie on the same spot, and the done one fades in over the plain one through its
        // canvas group. Both labels join txtState, so they get the same number.
        Mark("mark", Ink.White);
        row.canvasGroupPassState = Mark("mark-done", Ink.On(Palette.Gold)).Attach<CanvasGroup>();

        Node Mark(string sprite, TextMaterial ink)
        {
            var mark = row.Picture(Art + sprite, MarkSize).At(0, CellY);
            row.txtState.Add(mark.Text(ink, 54, 84).At(0, 5));
            return mark.Node;
        }
    }

    /// <summary>
    /// Both tracks start with the free frame; ShowCell puts in the right one. The node is named
    /// after the tap handler, so onTap should be a named method and not a lambda.
    /// </summary>
    private static (Image Frame, RewardFace Face, Node Claim, Node Tick) Cell(ChildBlockPass row, float x, Action onTap, Action onClaim)
    {
        var frame = row.Plate(Art + "cell-free", CellWidth, CellHeight).Named(onTap.Method.Name).At(x, CellY);
        frame.Node.Attach<Button>().onClick += onTap;
        var face = RewardFace.Build(frame.Box("Reward").At(0, 24), 152);
        var claim = frame.Button(Palette.Green, onClaim, 240, 84).Pin(Anchor.Bottom, 0, -14);
        claim.Caption().Translate("Claim");
        return (frame, face, claim.Node, frame.TickBadge(84).Pin(Anchor.BottomRight, -34, 40).Node);
    }
}
