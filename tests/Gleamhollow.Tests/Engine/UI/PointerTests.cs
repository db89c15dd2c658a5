/*
 * Checks where taps and drags go on a canvas, and how scrolling views, recycled lists and dialogs
 * respond. Buttons made by AddButton write their names to one shared list of clicks, so a test
 * compares that list to see which were reached and in which order. Tap coordinates start at the
 * middle of the canvas with y upwards, and a frame is run before the first tap.
 */
namespace Gleamhollow.Tests;

public sealed class PointerTests
{
    private readonly EmptyWorld stage = new();
    private readonly List<string> clicks = [];

    [Fact]
    public void AClickGoesToWhatIsDrawnInFrontUnlessThatLetsItThrough()
    {
        AddButton(stage.Canvas, "back");
        var layer = stage.Canvas.Layer("Dialog", 1);
        AddButton(layer, "dialog");
        AddButton(stage.Canvas, "later").Node.Add<Image>().Sized(500);
        stage.Run(0);

        stage.Tap(0, 0);
        // A group that is not interactable still swallows the tap; with CatchesPointer off it
        // falls through, to the button added later. The large image inside that button does not
        // widen its 100 units, so the tap at 200 clicks nothing.
        var group = layer.Attach<CanvasGroup>();
        group.Interactable = false;
        stage.Tap(0, 0);
        group.CatchesPointer = false;
        stage.Tap(0, 0);
        stage.Tap(200, 0);
        Assert.Equal(["dialog", "later"], clicks);
    }

    [Fact]
    public void OnlyTheHoleOfACutOutMaskLetsClicksThrough()
    {
        var inside = AddButton(stage.Canvas, "inside");
        AddButton(stage.Canvas, "outside").At(300, 0);
        var mask = stage.Canvas.Add<CutOutMask>().Fill();
        (mask.Hole, mask.CatchesPointer) = (inside.Node, true);
        stage.Run(0);

        stage.Tap(0, 0);
        stage.Tap(300, 0);
        Assert.Equal(["inside"], clicks);
    }

    [Fact]
    public void ADragScrollsInPlaceOfClickingAndComesToRestInsideTheEnds()
    {
        var view = stage.Canvas.Box("Window", 400, 400).Scroller<ScrollView>(spacing: 0);
        for (var row = 0; row < 10; row++)
            AddButton(view.Content, $"row {row}");
        stage.Run(0.1);

        stage.Send(InputKind.PointerDown, 0, -150);
        for (var y = -100; y <= 400; y += 50)
            stage.Send(InputKind.PointerMove, 0, y);
        stage.Send(InputKind.PointerUp, 0, 400);
        // The drag covers 550 of the 600 units by which ten rows exceed the window, and coasting
        // covers the rest. At the end row 9 is centred at -150, while 250 is above the window's
        // edge at 200, where a row takes no click.
        stage.Run(3);
        stage.Tap(0, -150);
        stage.Tap(0, 250);

        Assert.Equal(0, view.VerticalPosition, 0.001f);
        Assert.Equal(["row 9"], clicks);
    }

    [Fact]
    public void APressCatchesAListThatIsCoasting()
    {
        var view = stage.Canvas.Box("Window", 400, 400).Scroller<ScrollView>(spacing: 0);
        view.Content.Box("Long", 400, 9000);
        view.Velocity = new Vector2(0, 2000);
        stage.Run(0.1);

        stage.Send(InputKind.PointerDown, 0, 0);
        var caught = view.Content.AnchoredPosition;
        stage.Run(0.5);

        Assert.True(caught.Y > 100);
        Assert.Equal(caught, view.Content.AnchoredPosition);
    }

    [Fact]
    public void ACanvasThatWasHiddenDuringAResizeFitsAsSoonAsItShows()
    {
        var canvas = stage.Canvas.Hidden();
        stage.World.Resize(new Vector2(640, 960));
        canvas.SetActive(true);
        Assert.Equal(640, stage.World.Screen.BoundsOf(canvas).Width, 0.1f);
    }

    [Fact]
    public void ALongListKeepsAFewCellsAndPutsEachRowInItsPlace()
    {
        var list = stage.Canvas.Box("Window", 400, 400).List<ScrollView>(spacing: 0);
        list.Source = new NumberedRows();
        list.Reload();
        for (var row = 0; row <= 500; row += 50)
            list.JumpTo(row);
        stage.Run(0);

        // The window's top is 200 above the screen's middle at 960 and row 500 is 100 high, so its
        // centre is at 960 + 150 = 1110.
        var top = Assert.Single(list.View.Content.Children, cell => cell.IsActive && cell.Name == "500");
        Assert.Equal(1920 / 2 + 150, stage.World.Screen.BoundsOf(top).Center.Y, 0.1f);
        Assert.InRange(list.View.Content.Children.Count, 4, 5);
    }

    [Fact]
    public void AClosingDialogTakesNoMorePressesAndCallsBackWhileStillActive()
    {
        var root = stage.Canvas.Add("Dialog").Hidden();
        AddButton(root, "claim");
        var dialog = root.AnimateDialog();
        dialog.Open();
        stage.Run(0.5);
        stage.Tap(0, 0);
        // The callback runs before the root is switched off, and the tap during the 0.3 seconds of
        // closing adds nothing.
        dialog.Close(0.3f, () => clicks.Add($"closed, active {root.IsActive}"));
        stage.Tap(0, 0);
        stage.Run(0.3);

        Assert.Equal(["claim", "closed, active True"], clicks);
        Assert.False(root.IsActive);
    }

    private ButtonScale AddButton(Node parent, string name) => parent.Box(name, 100, 100).Pressable(() => clicks.Add(name));

    private sealed class NumberedRows : IListSource
    {
        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        /// <summary>
        /// Obtain may hand out a cell that showed another row, so the name is set anew here.
        /// </summary>
        public Component GetCellView(RecyclingList list, int dataIndex) => list.Obtain(Cell).Named(dataIndex.ToString());

        private static Image Cell(Node parent) => parent.Add<Image>().Sized(400, 100);
    }
}
