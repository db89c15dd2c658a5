/// <summary>A scroll view that hands a drag across its own direction to the one that it sits in.</summary>
public class ScrollRectNested : ScrollView
{
    /// <summary>
    /// The nearest nested view above this one, looked up once in Awake; null for the outermost.
    /// </summary>
    private ScrollRectNested? m_Parent;
    private Direction m_Direction;
    /// <summary>
    /// Decided when the drag begins and kept until it ends, so a finger that curves midway does not
    /// switch views.
    /// </summary>
    private Direction m_BeginDragDirection;

    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public override void OnBeginDrag(Pointer pointer)
    {
        // A tie counts as vertical: (5, 3) is horizontal, (3, -5) and (4, 4) are vertical.
        m_BeginDragDirection = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? Direction.Horizontal : Direction.Vertical;
        if (!HandOver(pointer, static (handler, drag) => handler.OnBeginDrag(drag)))
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (!HandOver(pointer, static (handler, drag) => handler.OnDrag(drag)))
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        if (!HandOver(pointer, static (handler, drag) => handler.OnEndDrag(drag)))
            base.OnEndDrag(pointer);
    }

    /// <summary>The wheel scrolls the nearest vertical view. It would leave a horizontal one stranded between two pages.</summary>
    public override void OnWheel(Vector2 notches)
    {
        if (m_Direction == Direction.Vertical)
            base.OnWheel(notches);
        else
            m_Parent?.OnWheel(notches);
    }

    protected override void Awake()
    {
        base.Awake();
        // The search starts at the parent node, so that the view cannot find itself.
        m_Parent = Node.Parent?.FindInParents<ScrollRectNested>();
        // Read once, so switching Horizontal off later, as CenterOnView does during a snap, leaves
        // the direction as it was.
        m_Direction = Horizontal ? Direction.Horizontal : Direction.Vertical;
    }

    /// <summary>
    /// Returns false when the drag is this view's own, along its direction or with no parent to
    /// take it; the caller then passes it to the base class.
    /// </summary>
    private bool HandOver(Pointer pointer, Action<IDragHandler, Pointer> send)
    {
        if (m_Parent == null || m_BeginDragDirection == m_Direction)
            return false;
        // Goes to the running drag handlers of the parent's node, not just to the view, so a
        // CenterOnView beside it also learns where the drag begins and ends.
        var components = m_Parent.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDragHandler handler && components[i].IsRunning)
                send(handler, pointer);
        }
        return true;
    }
}
