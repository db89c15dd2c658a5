namespace Gleamhollow.Engine;

/// <summary>This frame's pointer and keys. The first finger down is the pointer; the others are only counted.</summary>
public sealed class Input
{
    private readonly World world;
    private readonly PointerRouter router;
    private readonly Dictionary<long, Vector2> fingers = [];
    private readonly Dictionary<Key, KeyModifiers> keys = [];
    private long pointerFinger;

    internal Input(World world) => (this.world, router) = (world, new PointerRouter(world));

    /// <summary>The player has copied or cut text in a field. Pasted text arrives as typing.</summary>
    public event Action<string>? Copied;

    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Fingers on the screen, counting the pointer in the frame of its release.</summary>
    public int TouchCount => fingers.Count + (WasReleased ? 1 : 0);

    /// <summary>Where each finger that is down first touched the screen.</summary>
    public IReadOnlyCollection<Vector2> Touches => fingers.Values;

    public bool IsOverUI => HitTest(Position) != null;

    /// <summary>The text field that has the keyboard. A press anywhere else takes it away.</summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            previous?.OnFocusLost();
        }
    }

    /// <summary>Never true for a key that went to a text field.</summary>
    public bool WasKeyPressed(Key key) => keys.ContainsKey(key);

    /// <summary>The same, with at least these modifiers down. A key that is held repeats.</summary>
    public bool WasChordPressed(KeyModifiers modifiers, Key key) => keys.TryGetValue(key, out var held) && (held & modifiers) == modifiers;

    /// <summary>The frontmost graphic that catches the pointer at a screen point.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        var layers = world.Layers.Sorted;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is Canvas canvas && canvas.HitTest(point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The node that a click at a screen point would go to.</summary>
    public Node? ClickTargetAt(Vector2 point) => router.HandlerAt<IPressHandler>(point);

    internal void Copy(string text) => Copied?.Invoke(text);

    internal void Process(ReadOnlySpan<InputEvent> events)
    {
        WasPressed = WasReleased = false;
        keys.Clear();
        foreach (var input in events)
            world.Lifecycle.Call(null, (Input: this, Event: input), static call => call.Input.Handle(call.Event));
    }

    /// <summary>Lets go without a click and without a release.</summary>
    internal void Cancel()
    {
        fingers.Clear();
        IsHeld = false;
        router.Release(Position, isClick: false);
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                if (fingers.TryAdd(input.Finger, input.Position) && !IsHeld)
                    Press(input);
                break;
            case InputKind.PointerMove:
                if (!IsHeld || input.Finger == pointerFinger)
                    router.Move(Position = input.Position);
                break;
            case InputKind.PointerUp:
                if (fingers.Remove(input.Finger) && IsHeld && input.Finger == pointerFinger)
                    Release(input);
                break;
            case InputKind.Wheel:
                router.Wheel(Position, input.Wheel);
                break;
            case InputKind.Key when input.Key == Key.Enter && Focus == null:
                router.Submit();
                break;
            default:
                if (Focus != null)
                    Focus.OnKeyboard(input);
                else if (input.Kind == InputKind.Key)
                    keys[input.Key] = input.Modifiers;
                break;
        }
    }

    private void Press(InputEvent input)
    {
        (pointerFinger, Position, IsHeld, WasPressed) = (input.Finger, input.Position, true, true);
        if (Focus is Component focused && HitTest(Position)?.Node.IsWithin(focused.Node) != true)
            Focus = null;
        router.Press(Position);
    }

    private void Release(InputEvent input)
    {
        (Position, IsHeld, WasReleased) = (input.Position, false, true);
        router.Release(Position, isClick: true);
    }
}
