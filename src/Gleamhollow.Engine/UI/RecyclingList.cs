namespace Gleamhollow.Engine;

public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.Obtain"/> and fills it with the row.</summary>
    Component GetCellView(RecyclingList list, int dataIndex);
}

/// <summary>
/// A vertical list of any length that keeps cells only for the rows in view. It sits on the node of a <see cref="ScrollView"/>
/// whose content is a band along the top.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<float> tops = [], heights = [];
    private readonly Dictionary<int, Component> shown = [];
    private readonly Dictionary<Component, Stack<Component>> homes = [];
    private readonly Dictionary<Delegate, Stack<Component>> spares = [];

    /// <summary>With <see cref="NormalizedScrollPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public IListSource? Source { get; set; }
    public float Spacing { get; set; }

    /// <summary>Only the top and the bottom count.</summary>
    public Insets Padding { get; set; }

    public ScrollView View => field ??= Node.Get<ScrollView>();
    public int FirstVisibleIndex { get; private set; }

    /// <summary>-1 while no row shows.</summary>
    public int LastVisibleIndex { get; private set; } = -1;

    /// <summary>How far the list is scrolled from its top.</summary>
    public float ScrollPosition
    {
        get => View.Content.AnchoredPosition.Y;
        set
        {
            View.StopMoving();
            View.Content.AnchoredPosition = View.Content.AnchoredPosition with { Y = Math.Clamp(value, 0, ScrollRange) };
            ShowVisibleRows();
        }
    }

    /// <summary>0 at the top; 1 or more with the end in view. A list that fits its view stays at 0.</summary>
    public float NormalizedScrollPosition =>
        ScrollRange <= 0 ? 0 : MathF.Abs(ScrollPosition - ScrollRange) < 1 ? 1 : ScrollPosition / ScrollRange;

    private float ScrollRange => MathF.Max(View.Content.Height - Node.Height, 0);

    /// <summary>A spare cell of a template, or a new one.</summary>
    public T Obtain<T>(Template<T> template) where T : Component
    {
        if (!spares.TryGetValue(template, out var pool))
            spares[template] = pool = [];
        if (!pool.TryPop(out var cell))
            homes[cell = View.Content.Instantiate(template)] = pool;
        cell.Node.SetActive(true);
        return (T)cell;
    }

    /// <summary>Asks the source everything anew, and scrolls to a share of the way down.</summary>
    public void Reload(float scrollFactor = 0)
    {
        Measure();
        ScrollPosition = scrollFactor * ScrollRange;
    }

    /// <summary>Asks the source everything anew without disturbing a drag: for rows added at the end.</summary>
    public void Refresh()
    {
        Measure();
        ShowVisibleRows();
    }

    /// <summary>Scrolls so that a point of a row meets a point of the view; 0 is the top of either, 1 its bottom.</summary>
    public void JumpTo(int dataIndex, float viewOffset = 0, float cellOffset = 0)
    {
        if (dataIndex >= 0 && dataIndex < tops.Count)
            ScrollPosition = tops[dataIndex] + heights[dataIndex] * cellOffset - Node.Height * viewOffset;
    }

    /// <summary>Shows no rows until the next reload.</summary>
    public void Clear()
    {
        for (var index = FirstVisibleIndex; index <= LastVisibleIndex; index++)
            Recycle(index);
        (FirstVisibleIndex, LastVisibleIndex) = (0, -1);
        tops.Clear();
        heights.Clear();
    }

    protected internal override void Awake() => View.Scrolled += () => Scrolled?.Invoke(NormalizedScrollPosition);

    protected internal override void UpdateLayout() => ShowVisibleRows();

    private void Measure()
    {
        Clear();
        var top = Padding.Top;
        for (int index = 0, count = Source?.GetNumberOfCells(this) ?? 0; index < count; index++)
        {
            tops.Add(top);
            heights.Add(Source!.GetCellViewSize(this, index));
            top += heights[index] + Spacing;
        }
        View.Content.Height = top - Spacing + Padding.Bottom;
    }

    private void ShowVisibleRows()
    {
        if (tops.Count == 0)
            return;
        var (first, last) = (RowAt(ScrollPosition), RowAt(ScrollPosition + Node.Height));
        for (var index = FirstVisibleIndex; index <= LastVisibleIndex; index++)
        {
            if (index < first || index > last)
                Recycle(index);
        }
        (FirstVisibleIndex, LastVisibleIndex) = (first, last);
        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
                Show(index);
        }
    }

    private void Show(int index)
    {
        var cell = (shown[index] = Source!.GetCellView(this, index)).Node;
        cell.Height = heights[index];
        cell.Pin(Anchor.Top, 0, -tops[index] - heights[index] * (1 - cell.Pivot.Y));
    }

    private void Recycle(int index)
    {
        if (!shown.Remove(index, out var cell))
            return;
        cell.Node.SetActive(false);
        homes[cell].Push(cell);
    }

    private int RowAt(float depth)
    {
        var found = tops.BinarySearch(depth);
        return Math.Max(found >= 0 ? found : ~found - 1, 0);
    }
}
