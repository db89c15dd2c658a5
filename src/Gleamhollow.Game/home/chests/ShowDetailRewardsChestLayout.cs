/*
 * Builds the bubble that ShowDetailRewardsChest fills, places and closes. The bubble hangs on a
 * root whose origin is the tail's tip, so moving, scaling or turning the root keeps the tip on the
 * point given to Show. Rows are made on demand from the template and then reused.
 */
namespace Omvik;

public static class ShowDetailRewardsChestLayout
{
    private const float TailHeight = 34;

    private static readonly Vector2 RowSize = new(270, 104);

    public static ShowDetailRewardsChest Build(Node manager)
    {
        var details = manager.Add<ShowDetailRewardsChest>().Fill();
        var panel = details.Layer("Panel", DrawOrder.Rewards).Hidden();
        details.canvasParent = details.objPanelDetailRewardsChest = panel;
        details.canvasGroup = panel.Attach<CanvasGroup>();
        // These two mark the screen's edges: KeepOnScreen reads their world X to push the frame
        // back inside.
        details.trsfLeft = panel.Box("Left").Pin(Anchor.Left);
        details.trsfRight = panel.Box("Right").Pin(Anchor.Right);
        panel.Add(nameof(details.Close)).Fill().Attach<Button>().onClick += details.Close;

        details.trsfRoot = panel.Box("Bubble");
        // The frame stands 34 - 14 = 20 above the tip, so it overlaps the top of the tail by 14.
        details.rectKhung = details.trsfRoot.Plate("home/chests/bubble").Pivoted(Anchor.Bottom).At(0, TailHeight - 14).Node;
        details.trsfRoot.Picture("home/chests/bubble-tail").Pivoted(Anchor.Bottom);
        var grid = details.grid = details.rectKhung.Attach<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Padding) = (RowSize, new Vector2(8), new Insets(34, 32, 34, 38));
        // The frame's size follows its rows, and KeepOnScreen measures that size.
        grid.FitsWidth = grid.FitsHeight = true;
        details.rowTemplate = Row;
        return details;
    }

    private static InfoReward Row(Node grid)
    {
        var row = grid.Plate(Plates.Inset).Named("Row").Hidden().Node.Attach<InfoReward>();
        row.icon = row.Picture(96).Pin(Anchor.Left, 58, 2);
        row.txtCount = row.Text(Ink.Cocoa, 50, 140).Pin(Anchor.Right, -84, 0);
        row.isOnEnable = row.isIgnoreOneValue = row.isInfinityText = false;
        row.isIgnoreTextAlignment = row.isIgnoreSetNativeSize = true;
        return row;
    }
}
