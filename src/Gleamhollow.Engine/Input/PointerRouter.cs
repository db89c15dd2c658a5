/*
 * Looks up the node under a screen position for each kind of handler, climbing from the hit node
 * through its ancestors, and calls the matching components there. A gesture is a Press, its Moves
 * and a Release: the drag node found at the press keeps receiving moves wherever the pointer goes,
 * while hover is looked up afresh. Submit and Wheel work outside that gesture.
 */
namespace Gleamhollow.Engine;

/// <summary>Turns the pointer's presses and moves into calls on the handlers under it.</summary>
internal sealed class PointerRouter(World world)
{
    // As a share of the screen's height: a hand that trembles less than this still clicks.
    private const float DragThreshold = 0.012f;

    /// <summary>
    /// A pressed node is kept until the release or until another node's drag begins; selected stays
    /// until the next press, so that Submit has a target.
    /// </summary>
    private Node? pressed, draggable, hovered, selected;
    private bool isDragging;
    private Vector2 pressPosition, lastPosition;

    public void Press(Vector2 position)
    {
        Hover(position);
        pressPosition = lastPosition = position;
        selected = pressed = HandlerAt<IPressHandler>(position);
        draggable = HandlerAt<IDragHandler>(position);
        Send<IPressHandler>(pressed, At(position), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        Hover(position);
        // On a screen 1000 pixels high, a drag begins 12 pixels from the press. Until then
        // lastPosition stays at the press, so the first drag's delta holds the whole way.
        if (draggable == null || !isDragging && Vector2.Distance(position, pressPosition) < DragThreshold * world.Screen.Size.Y)
            return;
        var pointer = At(position);
        if (!isDragging)
            BeginDrag(pointer);
        Send<IDragHandler>(draggable, pointer, static (handler, moved) => handler.OnDrag(moved));
        lastPosition = position;
    }

    public void Release(Vector2 position, bool isClick)
    {
        // The gesture is copied out and cleared before any handler runs, so a handler that calls
        // back in finds none under way.
        var (wasPressed, wasDragged, pointer) = (pressed, isDragging ? draggable : null, At(position));
        (pressed, draggable, isDragging) = (null, null, false);
        Send<IPressHandler>(wasPressed, pointer, static (handler, released) => handler.OnPointerUp(released));
        if (isClick && wasPressed == HandlerAt<IPressHandler>(position))
            Send<IPressHandler>(wasPressed, pointer, static (handler, released) => handler.OnClick(released));
        Send<IDragHandler>(wasDragged, pointer, static (handler, released) => handler.OnEndDrag(released));
    }

    /// <summary>Clicks the button that was pressed last, unless it has gone or something has come in front of it.</summary>
    public void Submit()
    {
        if (pressed != null || selected is not { IsDestroyed: false } || selected.Find<Button>() == null)
            return;
        var middle = world.Screen.BoundsOf(selected).Center;
        if (HandlerAt<IPressHandler>(middle) == selected)
            Send<IPressHandler>(selected, At(middle), static (handler, pointer) => handler.OnClick(pointer));
    }

    public void Wheel(Vector2 position, Vector2 notches) => Send<IWheelHandler>(
        HandlerAt<IWheelHandler>(position), new Pointer(position, notches, position),
        static (handler, wheel) => handler.OnWheel(wheel.Delta));

    /// <summary>
    /// Only the hit node and its ancestors are searched, so a handler that merely lies behind them
    /// is not found.
    /// </summary>
    public Node? HandlerAt<T>(Vector2 position)
    {
        for (var node = world.Input.HitTest(position)?.Node; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    private void BeginDrag(Pointer pointer)
    {
        isDragging = true;
        // A button inside a list gives way once the list moves.
        if (pressed != draggable)
        {
            // This release brings no click, and clearing pressed keeps Release from sending
            // another; selected stays, so Submit can still click the button.
            Send<IPressHandler>(pressed, pointer, static (handler, moved) => handler.OnPointerUp(moved));
            pressed = null;
        }
        Send<IDragHandler>(draggable, pointer, static (handler, moved) => handler.OnBeginDrag(moved));
    }

    private void Hover(Vector2 position)
    {
        var under = HandlerAt<IHoverHandler>(position);
        // Moving between children of one handler finds the same node, and so sends nothing.
        if (under == hovered)
            return;
        Send<IHoverHandler>(hovered, default, static (handler, _) => handler.OnPointerExit());
        Send<IHoverHandler>(hovered = under, default, static (handler, _) => handler.OnPointerEnter());
    }

    private Pointer At(Vector2 position) => new(position, position - lastPosition, pressPosition);

    private void Send<T>(Node? node, Pointer pointer, Action<T, Pointer> call)
    {
        // Count and IsRunning are read anew before each call, since a handler may change its
        // node's components.
        for (var i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsRunning)
                world.Lifecycle.Call(node, (handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
