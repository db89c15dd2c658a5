namespace Omvik;

/// <summary>
/// Sits on the layer of a pop-up or of a full page. Of those that are open, the frontmost one alone shows its ribbon and its close
/// button: a pop-up beneath it fades out as it fades in, and comes back as it leaves; a page beneath it, which is the whole screen,
/// stays but lies under a deeper shade.
/// </summary>
public sealed class StackedWindow : Component
{
    /// <summary>Pop-ups and pages of these layers hide one another; toasts, ads and the no-internet panel only lie on top.</summary>
    private const int LowestOrder = DrawOrder.Dialogs, HighestOrder = DrawOrder.Rewards - 1;

    private Image? shade;
    private Color shadeColor;
    private bool isDeepened, isPart;

    /// <summary>For a part: the window that was in front when it was switched on.</summary>
    private StackedWindow? owner;

    /// <summary>A page fills the screen: what lies on it dims it rather than hiding it.</summary>
    public bool IsPage { get; private set; }

    private Canvas Layer => Node.Get<Canvas>();

    private static List<StackedWindow> Open => World.Current.State<OpenWindows>().List;

    internal static StackedWindow For(Node layer, Image? shade, bool isPage)
    {
        var window = layer.Attach<StackedWindow>();
        (window.shade, window.IsPage) = (shade, isPage);
        return window;
    }

    /// <summary>
    /// For a layer of its own that belongs to the pop-up in front of its own layer when it is switched on, such as a bar of offers
    /// under it: it hides and comes back with that pop-up, and never hides anything itself.
    /// </summary>
    public static StackedWindow PartOfFront(Node layer)
    {
        var part = layer.Attach<StackedWindow>();
        part.isPart = true;
        return part;
    }

    protected override void OnEnable()
    {
        if (isPart)
            owner = Front(highest: Layer.Order);
        Open.Add(this);
    }

    // Whichever window is now in front hides again those it lies over, in this frame's layout.
    protected override void OnDisable()
    {
        Open.Remove(this);
        Deepen(false);
        Layer.Opacity = 1;
        foreach (var window in Open)
            window.Layer.Opacity = 1;
    }

    /// <summary>Runs after the frame's tweens, so that the window beneath fades as exactly as the one in front.</summary>
    protected override void UpdateLayout()
    {
        if (Front() != this)
            return;
        Layer.Opacity = 1;
        var shown = Node.InheritedAlpha;
        var coversPage = false;
        foreach (var window in Open)
        {
            if (window.isPart)
                window.Layer.Opacity = window.owner is { } owner && owner != this && Open.Contains(owner) && owner.IsBeneath(this) ? 1 - shown : 1;
            if (window == this || window.isPart || !window.IsBeneath(this))
                continue;
            if (window.IsPage && !IsPage)
                coversPage = true;
            else
                window.Layer.Opacity = 1 - shown;
        }
        Deepen(coversPage);
    }

    private static StackedWindow? Front(int highest = HighestOrder)
    {
        StackedWindow? front = null;
        foreach (var window in Open)
        {
            if (!window.isPart && window.InBand && window.Layer.Order <= highest && (front == null || window.Layer.Order >= front.Layer.Order))
                front = window;
        }
        return front;
    }

    private bool InBand => Layer.Order is >= LowestOrder and <= HighestOrder;

    /// <summary>A window never hides one that holds it.</summary>
    private bool IsBeneath(StackedWindow front) => InBand && !front.Node.IsWithin(Node);

    private void Deepen(bool deepen)
    {
        if (deepen == isDeepened || shade == null || shade.Node.IsDestroyed)
            return;
        if (deepen)
            (shadeColor, shade.Color) = (shade.Color, Colors.DeepShade);
        else
            shade.Color = shadeColor;
        isDeepened = deepen;
    }

    /// <summary>In the order in which they were opened.</summary>
    private sealed class OpenWindows
    {
        public List<StackedWindow> List { get; } = [];
    }
}
