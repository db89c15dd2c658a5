namespace Gleamhollow.Engine;

/// <summary>Places the active children of its node, every frame. Children are placed by their unscaled rectangles.</summary>
public abstract class LayoutGroup : Component, IPreferredSize
{
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node just as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public Vector2 PreferredSize => Measure() + Padding.Total;

    /// <summary>Places the children now, for code that needs their positions before the frame's end.</summary>
    public void Rebuild()
    {
        var content = Measure();
        if (FitsWidth)
            Node.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            Node.Height = content.Y + Padding.Total.Y;
        var room = new Rect(
            Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Node.Rect.Max - new Vector2(Padding.Right, Padding.Top));
        var corner = room.Min + (room.Size - content) * Alignment;
        Arrange(new Rect(corner, corner + content));
    }

    protected internal override void UpdateLayout() => Rebuild();

    private protected abstract Vector2 Measure();

    private protected abstract void Arrange(Rect area);

    private protected static void Put(Node child, Vector2 lowerLeft) =>
        child.LocalPosition = new Vector3(lowerLeft + child.Size * child.Pivot, child.LocalPosition.Z);
}

/// <summary>Children side by side from the left, or one under another from the top, each at its own size.</summary>
public sealed class RowLayout : LayoutGroup
{
    public bool IsVertical { get; set; }
    public float Spacing { get; set; }

    private protected override Vector2 Measure()
    {
        var (along, across) = (-Spacing, 0f);
        for (var i = 0; i < Node.ChildList.Count; i++)
        {
            if (Node.ChildList[i] is not { IsActive: true, Size: var size })
                continue;
            along += (IsVertical ? size.Y : size.X) + Spacing;
            across = MathF.Max(across, IsVertical ? size.X : size.Y);
        }
        along = MathF.Max(along, 0);
        return IsVertical ? new Vector2(across, along) : new Vector2(along, across);
    }

    private protected override void Arrange(Rect area)
    {
        var offset = 0f;
        for (var i = 0; i < Node.ChildList.Count; i++)
        {
            if (Node.ChildList[i] is not { IsActive: true, Size: var size } child)
                continue;
            var aligned = area.Min + (area.Size - size) * Alignment;
            Put(child, IsVertical ? aligned with { Y = area.Max.Y - offset - size.Y } : aligned with { X = area.Min.X + offset });
            offset += (IsVertical ? size.Y : size.X) + Spacing;
        }
    }
}

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit the node's width.</summary>
    public int Columns { get; set; }

    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Node.Width - Padding.Total.X + Spacing.X) / (CellSize.X + Spacing.X)));

    private protected override Vector2 Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.ChildList.Count; i++)
            count += Node.ChildList[i].IsActive ? 1 : 0;
        var cells = new Vector2(Math.Min(count, ColumnCount), MathF.Ceiling((float)count / ColumnCount));
        return count == 0 ? default : cells * (CellSize + Spacing) - Spacing;
    }

    private protected override void Arrange(Rect area)
    {
        for (int i = 0, cell = 0; i < Node.ChildList.Count; i++)
        {
            if (Node.ChildList[i] is not { IsActive: true } child)
                continue;
            var (row, column) = Math.DivRem(cell++, ColumnCount);
            child.Size = CellSize;
            Put(child, new Vector2(area.Min.X, area.Max.Y - CellSize.Y) + new Vector2(column, -row) * (CellSize + Spacing));
        }
    }
}
