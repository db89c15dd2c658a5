namespace Gleamhollow.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, Key, Text, Composition }

/// <summary>The keys that editing and the developer shortcuts use.</summary>
public enum Key { None, Enter, Escape, Backspace, Delete, Left, Right, Up, Down, Home, End, A, B, C, F, G, N, R, V, X }

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
}

/// <summary>One thing that the player did. The mouse is finger 0, and only its primary button counts.</summary>
/// <param name="Position">In screen pixels, y up.</param>
/// <param name="Wheel">In notches; up and right are positive.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    long Finger = 0,
    Vector2 Wheel = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "");
