/// <summary>Moves between the five home pages, and keeps the gate that stops paging while a pop-up is open.</summary>
public sealed partial class SlideHomeMenu : Singleton<SlideHomeMenu>
{
    public const int PageCount = 5;
    private const float MoveSeconds = 0.38f, SettleDelay = 0.1f;

    public int indexHomeMenu = (int)IndexTabBottom.Home;
    public int spacing = 50;
    public Ease easeMove = Ease.OutBack;

    public Node rectTrsfParentCanvas = null!;
    public ScrollRectNested scrollRectNested = null!;
    public GridLayout gridSlideHome = null!;

    /// <summary>The row of pages.</summary>
    public Node trsfHome = null!;

    /// <summary>Where the row stands for each page.</summary>
    public List<float> cachePosHome = [];

    /// <summary>What stops paging while it shows. <see cref="BlockingPopup"/> adds to it.</summary>
    public readonly List<Node> offSlideHome = [];

    public bool isAllowSlide = true;
    public bool isRunning;

    private Tween? move;
    private bool isSnappingBack;

    public event Action? onAllowSlide;

    /// <summary>A move to that page has begun, or the row is snapping back to it, as it does after every tap.</summary>
    public event Action? onStart0, onStart1, onStart2, onStart3, onStart4;

    /// <summary>That page has taken the place of another.</summary>
    public event Action? onFinish0, onFinish1, onFinish2, onFinish3, onFinish4;

    public enum IndexTabBottom { Shop = 0, OutFit = 1, Home = 2, Guild = 3, Rank = 4 }

    public IndexTabBottom CurrentTab { get; private set; } = IndexTabBottom.Home;
    public bool isAllow => isAllowSlide;

    /// <summary>Without a delay the gate is right at once, so two pop-ups that wait for it cannot both slip through in one frame.</summary>
    public void SetAllowSlide(float delay)
    {
        if (delay > 0)
            After(delay, UpdateGate);
        else
            UpdateGate();
    }

    public void SelectTab(int index) => GotoTab(index);
    public void SelectTab(IndexTabBottom index) => GotoTab((int)index);

    /// <summary>Dropped while another page is sliding in. A mere snap back gives way, or every tap would deafen the tabs.</summary>
    public void GotoTab(int index)
    {
        var isChange = index != indexHomeMenu;
        if (index is < 0 or >= PageCount || isRunning && !(isSnappingBack && isChange))
            return;
        (isRunning, isSnappingBack, scrollRectNested.Horizontal) = (true, !isChange, false);
        if (isChange)
            RestyleTabs(indexHomeMenu, index);
        move?.Kill();
        move = trsfHome.TweenAnchoredPosition(Axis.X, cachePosHome[index], MoveSeconds).WithEase(easeMove).InRealTime()
            .OnStart(() => Raise([onStart0, onStart1, onStart2, onStart3, onStart4], index))
            .OnComplete(() => Arrive(index));
    }

    public void CheckPosHome() => After(SettleDelay, MeasurePages);

    public void OnLeft() => Swipe(Math.Min(Extension.ChildCountActive(trsfHome) - 1, indexHomeMenu + 1));
    public void OnRight() => Swipe(Math.Max(0, indexHomeMenu - 1));
    public void OnCancel() => Swipe(indexHomeMenu);
    public void OnUp() => DevLog.Info("===========Up===========");
    public void OnDown() => DevLog.Info("===========Down===========");

    protected override void Awake() => MeasurePages();

    protected override void Start() => After(SettleDelay, () =>
    {
        var touch = MyTouch.instance;
        (touch.isAllowUpDown, touch.isAllowLeftRight) = (false, true);
        touch.AddEvent_Left(OnLeft);
        touch.AddEvent_Right(OnRight);
        touch.AddEvent_Cancel(OnCancel);
        CheckPosHome();
    });

    protected override void OnScreenResized() => After(0, MeasurePages);

    private void Raise(Action?[] byPage, int index) => World.Run(byPage[index]);

    private void Swipe(int index)
    {
        if (isAllowSlide)
            GotoTab(index);
    }

    private void Arrive(int index)
    {
        (isRunning, scrollRectNested.Horizontal) = (false, true);
        var isChange = index != indexHomeMenu;
        (indexHomeMenu, CurrentTab) = (index, (IndexTabBottom)index);
        PlaceRow();
        if (isChange)
            Raise([onFinish0, onFinish1, onFinish2, onFinish3, onFinish4], index);
    }

    private void MeasurePages()
    {
        var size = rectTrsfParentCanvas.Size;
        (gridSlideHome.CellSize, gridSlideHome.Spacing) = (size, new Vector2(spacing, 0));
        gridSlideHome.Rebuild();
        cachePosHome = [.. Enumerable.Range(0, Extension.ChildCountActive(trsfHome)).Select(page => -page * (size.X + spacing))];
        if (!isRunning)
            PlaceRow();
    }

    private void PlaceRow() => trsfHome.At(cachePosHome[indexHomeMenu], 0);

    private void UpdateGate()
    {
        offSlideHome.RemoveAll(popup => popup.IsDestroyed);
        isAllowSlide = !offSlideHome.Exists(popup => popup.IsActiveInTree);
        scrollRectNested.Horizontal = isAllowSlide && !isRunning;
        if (isAllowSlide)
            onAllowSlide?.Invoke();
        else if (scrollRectNested.IsDragging)
            GotoTab(indexHomeMenu); // The release will go unheard, and would leave the row between two pages.
    }
}
