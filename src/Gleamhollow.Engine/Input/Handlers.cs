namespace Gleamhollow.Engine;

/// <summary>The pointer, in screen pixels.</summary>
/// <param name="Delta">The movement since the last event; at the start of a drag, since the press.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// An event goes to the nearest node, at or above the graphic under the pointer, that has a running handler of its kind.

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Follows every press, also when it turns into a drag or the application pauses.</summary>
    void OnPointerUp(Pointer pointer);

    /// <summary>Pressed and released on this node.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Receives the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>A key, typed text or a text being composed.</summary>
    void OnKeyboard(InputEvent input);

    void OnFocusLost();
}
