/// <summary>Turns the horizontal scroll view of its node into pages, with a dot for each. The content hangs from the left edge.</summary>
public sealed class CenterOnView : Component, IDragHandler
{
    /// <summary>
    /// Measured as a share of the whole scroll range, not of one page.
    /// </summary>
    private const float TurningDrag = 0.1f;
    private const int LayoutFrames = 3;

    public ScrollRectNested scrollRect = null!;
    public GridLayout gridContent = null!;
    public ToggleGroup? toggleGroupNotePages;

    /// <summary>Makes a dot, for when the group has fewer than there are pages.</summary>
    public Template<Toggle>? dotTemplate;

    public readonly List<Toggle> toggles = [];

    /// <summary>
    /// HorizontalPosition as the drag began; OnEndDrag subtracts it to get the travel and its sign.
    /// </summary>
    private float startHorizontalNormalizedPosition;
    /// <summary>
    /// Kept so that the next SelectPage can kill a glide that is still under way.
    /// </summary>
    private Tween? glide;

    public int TotalPage { get; set; }
    public int CurrentPage { get; set; }

    public void SelectPage(bool isSelect, int index)
    {
        if (!isSelect)
            return;
        // The inner Max keeps the upper bound at 0 when there are no pages; a bound of -1 would
        // make Math.Clamp throw.
        CurrentPage = Math.Clamp(index, 0, Math.Max(TotalPage - 1, 0));
        // Set without notice, because ValueChanged would call SelectPage again from inside itself.
        toggles.ElementAtOrDefault(CurrentPage)?.SetWithoutNotice(true);
        // The routine and its tween are stopped separately, so that an older glide cannot pull the
        // content against the new one.
        StopAllRoutines();
        glide?.Kill();
        StartRoutine(Snap());
    }

    public void OnBeginDrag(Pointer pointer) => startHorizontalNormalizedPosition = scrollRect.HorizontalPosition;

    public void OnDrag(Pointer pointer) { }

    public void OnEndDrag(Pointer pointer)
    {
        // While a snap runs, the content was not the finger's to move.
        if (!scrollRect.Horizontal)
            return;
        var position = scrollRect.HorizontalPosition;
        var travel = position - startHorizontalNormalizedPosition;
        // On page 2 with a start of 0.5, letting go at 0.62 travels 0.12 and turns to page 3,
        // while 0.55 snaps back to page 2. At either end of the range the first or last page is
        // taken, however short the travel.
        SelectPage(true, position switch
        {
            <= 0 => 0,
            >= 1 => TotalPage - 1,
            _ => CurrentPage + (MathF.Abs(travel) > TurningDrag ? MathF.Sign(travel) : 0),
        });
    }

    protected override void OnEnable()
    {
        scrollRect ??= Node.Get<ScrollRectNested>();
        if (toggleGroupNotePages != null)
            ArrangeDots(toggleGroupNotePages);
        // Snaps again on each enable, so TotalPage and CurrentPage should be set before the node
        // is switched on.
        SelectPage(true, CurrentPage);
    }

    protected override void Start() => scrollRect.Content.AnchoredPosition = Vector2.Zero;

    private void ArrangeDots(ToggleGroup group)
    {
        while (dotTemplate != null && group.Node.Children.Count < TotalPage)
            group.Node.Instantiate(dotTemplate);
        for (var index = 0; index < group.Node.Children.Count; index++)
        {
            var (page, dot) = (index, group.Node.Children[index].Get<Toggle>());
            // Surplus dots are hidden, not destroyed, and a single page shows none.
            dot.Node.SetActive(TotalPage > 1 && page < TotalPage);
            // Each enable comes through here again; a dot that is already wired must not get a
            // second handler.
            if (toggles.Contains(dot))
                continue;
            dot.Group = group;
            dot.ValueChanged += isOn => SelectPage(isOn, page);
            toggles.Add(dot);
        }
    }

    private IEnumerator<Wait> Snap()
    {
        // Blocks dragging until the glide ends; OnEndDrag reads the same flag.
        scrollRect.Horizontal = false;
        scrollRect.StopMoving();
        // Gives the layout a few frames to settle before the width is read below.
        for (var frame = 0; frame < LayoutFrames; frame++)
            yield return Wait.NextFrame;
        // With a view 1000 wide and a spacing of 20, page 2 lies at -2040.
        var x = -(scrollRect.Node.Width + gridContent.Spacing.X) * CurrentPage;
        glide = scrollRect.Content.TweenAnchoredPosition(Axis.X, x, 0.38f).WithEase(Ease.OutCubic).InRealTime();
        yield return Wait.For(glide);
        scrollRect.Horizontal = true;
    }
}
