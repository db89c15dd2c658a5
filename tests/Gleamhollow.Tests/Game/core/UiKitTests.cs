/*
 * Tests the interface pieces one by one in a bare scene: toasts, fades, paged lists, icon grids,
 * dialogs, buttons, text effects and canvas scaling. Game.Show builds a piece under a parent node,
 * Do, Click, Drag or Tap acts on it, and Run or Step moves time so that its animation reaches a
 * known point. Most expectations are therefore tied to durations and layout sizes, and a change to
 * either shows up here. Each test case has its own game, which Dispose ends.
 */
namespace Gleamhollow.Tests;

public sealed class UiKitTests : IDisposable
{
    private readonly TestGame game = BareScene.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Toasts_are_made_as_needed_and_reused()
    {
        var notices = TextNotice.instance;
        notices.ActiveNotice("One");
        game.Run(1);
        notices.ActiveNotice("Two");
        game.Run(0.3);
        Assert.Equal(["One", "Two"], game.Texts());

        // At 1.8 seconds the first toast is over and the second is not, so the third takes over
        // the first one's label and the list stays at two.
        game.Run(0.5);
        notices.ActiveNotice("Three");
        game.Run(0.3);
        Assert.Equal(["Two", "Three"], game.Texts());
        Assert.Equal(2, notices.txtNotices.Count);
    }

    [Fact]
    public void A_later_toast_comes_up_under_an_earlier_one_and_never_covers_it()
    {
        var notices = TextNotice.instance;
        notices.ActiveNotice("One");
        game.Run(1);
        // The second text wraps to two lines, which makes its plate taller and an overlap more
        // likely.
        notices.ActiveNotice("Two, which is long enough to need a second line");
        var (first, second) = (notices.txtNotices[0], notices.txtNotices[1]);
        while (first.Node.IsActive)
        {
            // Both plates may move, so each frame is checked until the first is gone. Y grows
            // upwards: the upper plate's lowest edge must not be below the lower plate's top.
            game.Step();
            var (upper, lower) = (game.World.Screen.BoundsOf(first.Plate), game.World.Screen.BoundsOf(second.Plate));
            Assert.True(upper.Min.Y >= lower.Max.Y, $"{upper} lies over {lower}");
        }
    }

    [Fact]
    public void A_fade_calls_back_at_black_and_at_its_end_and_drops_a_second_request()
    {
        var (fade, calls) = (FadeManager.instance, new List<float>());
        void Note() => calls.Add(fade.canvasGroup.Alpha);

        Assert.True(fade.Fade(Note, Note));
        // The refused request must not run its callbacks either, or four alphas would be noted
        // instead of 1 and 0.
        Assert.False(fade.Fade(Note, Note));
        game.Run(2.1);

        Assert.Equal([1, 0], calls, (a, b) => MathF.Abs(a - b) < 0.001f);
        Assert.False(fade.isRunning || fade.isActiveCanvasFade);
    }

    [Theory]
    [InlineData(-0.15f, 0.02f, 0, false)]
    [InlineData(-0.4f, 0.1f, 1, false)]
    [InlineData(0.4f, 0.1f, 0, false)]
    [InlineData(-0.4f, 0.4f, 0, true)]
    public void A_swipe_on_a_list_turns_the_page_or_scrolls_the_list(float x, float y, int page, bool isListScrolled)
    {
        var pages = game.Show(BuildPages);
        var list = pages.gridContent.Node.Children[0].FindInChildren<ScrollRectNested>()!;
        game.Run(0.6);

        game.Drag(pages, new Vector2(x, y));
        game.Run(0.6);

        Assert.Equal(page, pages.toggles.FindIndex(dot => dot.IsOn));
        // Each page is 1080 units wide, so page 1 lies at -1080.
        Assert.Equal(-1080 * page, pages.scrollRect.Content.AnchoredPosition.X, 0.5f);
        Assert.Equal(isListScrolled, list.Content.AnchoredPosition.Y > 100);
    }

    [Fact]
    public void Icons_close_ranks_when_one_leaves_and_the_last_request_wins()
    {
        var grid = game.Show(parent =>
        {
            var built = parent.Add<SmoothGridLayoutUI>().Sized(100, 300);
            (built.gridLayoutGroup.Columns, built.gridLayoutGroup.Alignment) = (1, Anchor.Top);
            built.elementsTransform.Add<LerpToPlaceholder>().objType = global::ObjType.BlockPass;
            return built;
        });
        game.Do(() => grid.elementsTransform.Add<LerpToPlaceholder>().objType = global::ObjType.DailyBonus);
        game.Run(1);
        var (first, second) = (grid.Childs[0], grid.Childs[1]);
        void Request(bool isShown, double thenWait)
        {
            // The status names BlockPass alone, so the DailyBonus icon keeps its state and moves
            // only to fill the gap.
            grid.Childs.ForEach(icon => icon.Check(true, [new StatusObjTypeHome(global::ObjType.BlockPass, isShown)]));
            game.Run(thenWait);
        }

        // The second request arrives while the icon is still leaving. It must win, and the late
        // end of the first must not hide the icon afterwards.
        Request(false, thenWait: 0.3);
        Request(true, thenWait: 1.5);
        Assert.Equal((true, 0), (first.Node.IsActive, MathF.Round(second.Node.LocalPosition.Y)));
        Request(false, thenWait: 1.5);
        // The rows are 100 high, so the second icon moves from 0 up into the place at 100.
        Assert.Equal((false, 100), (first.Node.IsActive, MathF.Round(second.Node.LocalPosition.Y)));
    }

    [Fact]
    public void A_tall_dialog_is_shrunk_into_its_room_once_and_a_low_one_is_lifted()
    {
        var fitter = game.Show(Bounded<FitDialog>);
        var keeper = game.Show(Bounded<FixPosDialogBounds>);
        keeper.isCheckBottom = true;
        fitter.FitByVertical(0);
        // A repeated call must not shrink the dialog again; that would give 0.64 instead of 0.8.
        fitter.FitByVertical(0.1f);
        game.Run(0.3);

        // The dialog spans 1000 units and its room 800, from -300 to 500, hence a scale of 0.8
        // around the middle at 100. The keeper does not scale: it lifts its bottom edge from -500
        // to -300, a move of 200.
        Assert.Equal(0.8f, fitter.rectTarget.Scale, 0.001f);
        Assert.Equal(100, fitter.rectTarget.AnchoredPosition.Y, 0.1f);
        Assert.Equal(200, keeper.rectTarget.AnchoredPosition.Y, 0.1f);

        static T Bounded<T>(Node parent) where T : DialogBounds, new()
        {
            var dialog = parent.Add<T>();
            dialog.rectTarget = dialog.Node;
            (dialog.TargetTop, dialog.TargetBottom) = (dialog.Box("Top").At(0, 500), dialog.Box("Bottom").At(0, -500));
            (dialog.pivotTop, dialog.pivotBottom) = (parent.Box("Ceiling").At(0, 500), parent.Box("Floor").At(0, -300));
            return dialog;
        }
    }

    [Fact]
    public void Enter_presses_the_last_button_again_but_only_while_a_click_could()
    {
        var presses = 0;
        var button = game.Show(parent => parent.Button(Palette.Green, () => presses++));
        int PressesAfterEnter()
        {
            game.PressKey(Key.Enter);
            return presses;
        }

        Assert.Equal(0, PressesAfterEnter());
        game.Click(button);
        // One press from the click and one from Enter. The later checks keep the count wherever a
        // click could not reach the button: disabled, covered or destroyed.
        Assert.Equal(2, PressesAfterEnter());

        button.Interactable = false;
        Assert.Equal(2, PressesAfterEnter());
        button.Interactable = true;
        var cover = game.Show(parent => parent.Shade());
        Assert.Equal(2, PressesAfterEnter());
        cover.Hidden();
        Assert.Equal(3, PressesAfterEnter());

        game.Do(button.Node.Destroy);
        Assert.Equal(3, PressesAfterEnter());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_quick_tap_shows_the_whole_shrink_before_the_growth_and_fires_only_a_usable_button(bool isUsable, int fired)
    {
        var presses = 0;
        var button = game.Show(parent => parent.Button(Palette.Green, () => presses++));
        button.Interactable = isUsable;
        var scales = new List<float>();
        game.Stepped += () => scales.Add(button.Node.LocalScale.X);

        game.Tap(Sight.ClickPoint(button.Node)!.Value);
        // The press is counted before the animation has played out. An unusable button goes
        // through the same shrink and growth without firing.
        Assert.Equal(fired, presses);
        game.Run(0.2);

        // The shrink takes 0.06 s and the growth as long again, though the finger let go after one frame.
        var smallest = scales.IndexOf(scales.Min());
        Assert.Equal((0.9f, 1f), (scales[smallest], scales[^1]));
        Assert.InRange(smallest, 3, 4);
        Assert.True(scales.Count(scale => scale < 0.999f) >= 6);
    }

    [Fact]
    public void Opening_an_open_dialog_plays_its_opening_again()
    {
        var dialog = game.Show(parent => parent.AnimateDialog(parent.Box("Card")));
        var card = dialog.Node.Children[0];
        game.Run(1);
        Assert.Equal(1, card.Scale, 0.001f);

        game.Do(dialog.Open);
        game.Run(0.08);
        // The card has gone back to a smaller size and is growing again, while the dialog itself
        // stays opaque.
        Assert.InRange(card.Scale, 0.6f, 0.95f);
        Assert.Equal(1, dialog.canvasGroup.Alpha, 0.001f);
    }

    [Fact]
    public void A_hidden_clock_goes_on_where_it_stopped()
    {
        var clock = game.Show(parent => parent.Add<AnimClock>()).Node;
        game.Run(2);
        clock.SetActive(false);
        game.Run(3);
        clock.SetActive(true);
        game.Run(1.5);
        // The angle belongs to 3.5 seconds of shown time; the 3 hidden seconds must not move the
        // hand.
        Assert.Equal(-185, clock.Angle, 0.1f);
    }

    [Fact]
    public void A_typewriter_takes_its_duration_and_a_warp_follows_a_new_text()
    {
        var label = game.NewLabel();
        label.Text = new string('m', 10);
        game.Do(() =>
        {
            label.Node.Attach<CharPerSecondTMP>().duration = 2;
            label.Node.Attach<WarpTMP>().CurveScale = 10;
        });
        game.Run(1.1);
        // Ten letters in 2 seconds means one each 0.2 seconds, so five are complete at 1.1.
        Assert.Equal(5, label.MaxVisibleCharacters);

        label.Text = "mmmmmm";
        // No step is run after the text changes, so the warp has to be ready as soon as the
        // characters are read. The second of six equal letters has its centre a quarter of the way
        // along.
        var (bent, centre) = (label.Characters[1], label.Characters[1].Bounds.Center);
        Assert.Equal(20, Vector2.Transform(centre, bent.Effect).Y - centre.Y, 1f);
    }

    [Fact]
    public void A_toast_grows_with_its_text_and_shrinks_again()
    {
        float HeightOf(string message)
        {
            TextNotice.instance.ActiveNotice(message);
            // Two seconds let the toast finish, so the next message reuses it; Single would throw
            // if a second one had been made. That reuse is what lets an old height carry over.
            game.Run(2);
            return TextNotice.instance.txtNotices.Single().Node.Height;
        }

        var oneLine = HeightOf("Short");
        Assert.True(HeightOf(string.Join(' ', Enumerable.Repeat("longer", 12))) > oneLine + 80);
        Assert.Equal(oneLine, HeightOf("Short"));
    }

    [Theory]
    [InlineData(540, 1170, 1080, 2340)]
    [InlineData(720, 960, 1440, 1920)]
    public void A_canvas_that_was_hidden_while_the_window_changed_fits_it_when_shown(int width, int height, int across, int down)
    {
        var layer = game.Show(parent => parent).Hidden();
        game.Do(() => game.World.Resize(new Vector2(width, height)));
        layer.SetActive(true);
        game.Step(1);
        Assert.Equal((across, down), (MathF.Round(layer.Width), MathF.Round(layer.Height)));
    }

    private static CenterOnView BuildPages(Node parent)
    {
        var view = parent.Add<ScrollRectNested>().Fill();
        (view.Horizontal, view.Vertical) = (true, false);
        var pages = view.Node.Attach<CenterOnView>();
        pages.TotalPage = 3;
        // Three pages side by side, held at their left edge, so that an offset of 0 shows the
        // first page.
        pages.gridContent = view.Grid(3, parent.Size, Vector2.Zero)
            .Sized(3 * parent.Width, parent.Height).Pivoted(Anchor.Left).Pin(Anchor.Left);
        view.Content = pages.gridContent.Node;
        for (var page = 0; page < pages.TotalPage; page++)
            view.Content.Add("Page").Scroller<ScrollRectNested>(0).Content.Box("Rows", 100, 6000);
        pages.toggleGroupNotePages = parent.Add<ToggleGroup>().At(0, -800);
        pages.dotTemplate = group => group.Add<Toggle>();
        return pages;
    }
}
