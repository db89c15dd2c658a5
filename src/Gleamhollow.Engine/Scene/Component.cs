namespace Gleamhollow.Engine;

/// <summary>Behaviour attached to a node. The world calls the virtual methods; a component overrides those that it needs.</summary>
public abstract class Component : IPlaceable
{
    private Node? node;
    private bool isEnabled = true, isAwake;

    public Node Node => node ?? throw new InvalidOperationException($"Make a {GetType().Name} with Node.Add or Node.Attach.");
    public World World => Node.World;
    public bool IsDestroyed { get; private set; }

    /// <summary>Awake, enabled and on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (isAwake)
                RefreshState();
        }
    }

    internal bool HasStarted { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is switched off; on an inactive node it never begins.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>A delayed call in real time. It is a tween of this component: it survives deactivation, but not destruction.</summary>
    public Tween After(float seconds, Action call) => new Tween(this, seconds).InRealTime().OnComplete(call);

    /// <summary>Removes this component alone; see <see cref="Engine.Node.Destroy"/> for the whole node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Node.Remove(this);
        RefreshState();
        if (isAwake)
            World.Lifecycle.Bury(this);
    }

    /// <summary>At once, inside <see cref="Engine.Node.Attach"/>: the fields are not filled yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when the node is first active.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Every frame after the routines and tweens, children before their parents.</summary>
    protected internal virtual void UpdateLayout() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The game is closing, after a pause notice. No frame follows.</summary>
    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnScreenResized() { }

    internal void AttachTo(Node owner)
    {
        node = owner;
        World.Lifecycle.Enlist(this);
        OnAttach();
    }

    // Each callback may switch the node again, so every condition is read afresh.
    internal void RefreshState()
    {
        if (!isAwake && !IsDestroyed && Node.IsActiveInTree)
        {
            isAwake = true;
            World.Lifecycle.Call(this, static component => component.Awake());
        }
        if (IsDestroyed || !Node.IsActiveInTree)
            StopAllRoutines();
        var shouldRun = isAwake && isEnabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        World.Lifecycle.Track(this);
        World.Lifecycle.Call(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
