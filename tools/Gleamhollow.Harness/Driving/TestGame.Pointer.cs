namespace Gleamhollow.Harness;

// A path names a node and any of its ancestors, outermost first: "UIWin/_click_Continue". Only what is switched on is found.
public sealed partial class TestGame
{
    private const int DragFrames = 12;

    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return World.Root.Subtree().Where(node => node.Name == names[^1] && HasAncestors(node, names[..^1]));
    }

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault()
        ?? throw new GameFailure($"Nothing named \"{path}\" is switched on.\nOn screen: {DescribeButtons()}");

    /// <summary>The first component of a kind, switched on or not.</summary>
    public T Get<T>() where T : class =>
        World.Root.FindInChildren<T>(includeInactive: true) ?? throw new GameFailure($"No scene holds a {typeof(T).Name}.");

    public bool IsShown(string path) => FindAll(path).Any(Sight.IsShown);

    /// <summary>Every text that is on the screen, covered or not.</summary>
    public IEnumerable<string> Texts() => Sight.Shown<Label>(World).Select(label => label.Text);

    public bool CanClick(string path) => FindAll(path).Any(Sight.CanClick);

    /// <summary>Waits, as a player would, until the button is there, at rest and uncovered; then clicks it.</summary>
    public void Click(string path, double patience = 10)
    {
        Node? target = null;
        if (!TryUntil(() => (target = FindAll(path).FirstOrDefault(Sight.CanClick)) != null, patience))
            throw CannotClick(Find(path));
        Click(target!, patience);
    }

    public void Click(IPlaceable target, double patience = 10)
    {
        var node = target.Node;
        var before = new Vector2(float.NaN);
        bool IsReady()
        {
            var moved = Vector2.Distance(before, before = World.Screen.BoundsOf(node).Center);
            return moved < 1 && Sight.CanClick(node);
        }
        if (!TryUntil(IsReady, patience + FrameLength))
            throw CannotClick(node);
        Tap(Sight.ClickPoint(node)!.Value);
    }

    /// <summary>Raised as each tap begins, with its screen point: what a click by the pointer, or a tap, aims at.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Presses and releases at a screen point, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Tapped?.Invoke(point);
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point, long finger = 0) => Send(new InputEvent(InputKind.PointerDown, point, finger));

    public void Move(Vector2 point, long finger = 0) => Send(new InputEvent(InputKind.PointerMove, point, finger));

    public void Release(Vector2 point, long finger = 0) => Send(new InputEvent(InputKind.PointerUp, point, finger));

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>Drags from the middle of a node, by a share of the screen's size.</summary>
    public void Drag(IPlaceable from, Vector2 by)
    {
        var start = World.Screen.BoundsOf(from.Node).Center;
        Drag(start, start + by * World.Screen.Size);
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Type(IPlaceable field, string text)
    {
        Click(field);
        PressKey(Key.A, KeyModifiers.Shortcut);
        Send(new InputEvent(InputKind.Text, Text: text));
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new InputEvent(InputKind.Key, Key: key, Modifiers: modifiers));

    /// <summary>Delivers one event in a frame of its own.</summary>
    public void Send(InputEvent inputEvent)
    {
        input.Add(inputEvent);
        Step();
    }

    /// <summary>The controls that a click would work right now.</summary>
    public IEnumerable<Selectable> Buttons() => Sight.Shown<Selectable>(World).Where(button => Sight.CanClick(button.Node));

    private string DescribeButtons() => string.Join(", ", Buttons().Select(button => button.Node.Path));

    private GameFailure CannotClick(Node node)
    {
        var cover = World.Input.HitTest(World.Screen.BoundsOf(node).Center)?.Node;
        var reason = !Sight.IsShown(node) ? "it is hidden"
            : Sight.ClickPoint(node) == null ? $"it is covered by \"{cover?.Path}\""
            : "it is not interactable, or does not come to rest";
        return new GameFailure($"\"{node.Path}\" cannot be clicked: {reason}.\nOn screen: {DescribeButtons()}");
    }

    private static bool HasAncestors(Node node, string[] names)
    {
        var left = names.Length;
        for (var above = node.Parent; above != null && left > 0; above = above.Parent)
            left -= above.Name == names[left - 1] ? 1 : 0;
        return left == 0;
    }
}
