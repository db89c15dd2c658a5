namespace Gleamhollow.Engine;

/// <summary>An object of the scene tree: a name, a pose, a rectangle, children and components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    internal Node(World world, string name, Node? parent)
    {
        World = world;
        Name = name;
        Parent = parent;
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        parent?.children.Add(this);
        parent?.ChildrenChanged?.Invoke();
    }

    public World World { get; }
    public string Name { get; set; }
    public string? Tag { get; set; }
    public int Layer { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In draw order. Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The same, for the engine's per-frame walks, which should not pay for calls through the interface.</summary>
    internal List<Node> ChildList => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This node and all its ancestors are switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            var siblings = Parent!.children;
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public event Action? ChildrenChanged;

    /// <summary>Makes an empty child.</summary>
    public Node Add(string name) => IsDestroyed
        ? throw new InvalidOperationException($"\"{Path}\" is destroyed and takes no children.")
        : new Node(World, name, this);

    /// <summary>Makes a child that holds one component, and is named after it unless told otherwise.</summary>
    public T Add<T>(string? name = null) where T : Component, new() => Add(name ?? typeof(T).Name).Attach<T>();

    /// <summary>Puts a component on this node. It wakes when the running callback returns, so its fields can be filled first.</summary>
    public T Attach<T>() where T : Component, new()
    {
        var component = new T();
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Builds a copy of a template under this node and wakes it at once.</summary>
    public T Instantiate<T>(Template<T> template) => World.Lifecycle.BuildAndWake(this, template);

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest one on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first one on this node or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components).OfType<T>();

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].IsActive)
                    pending.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <param name="keepWorldPose">Stay where it is seen; otherwise keep the local values and move with the new parent.</param>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" is destroyed, or would be put under itself.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent.WorldScale;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        parent.ChildrenChanged?.Invoke();
        RefreshActivity();
    }

    /// <summary>Keeps this node, and what is under it, when the next scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(World.Scenes.Kept);

    /// <summary>
    /// Leaves the tree at once, with its routines and tweens; its last pose can still be read.
    /// <see cref="Component.OnDestroy"/> follows at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Subtree(includeInactive: true).ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Detach();
        RefreshActivity();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Destroy();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged?.Invoke();
    }

    // Every flag is set before the first callback runs, so that no callback sees a half-switched tree.
    private void RefreshActivity()
    {
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.RefreshState();
    }

    private void SpreadActivity(List<Component> affected)
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}

/// <summary>Builds a fresh copy of something under a parent: a list row, an effect, a toy. See <see cref="Node.Instantiate"/>.</summary>
public delegate T Template<out T>(Node parent);
