/*
 * Carries components through their life: waking, starting, per-frame updates, layout and the final
 * destroy callback. Queues hold those due a one-time step, and lists hold the running ones whose
 * type overrides a per-frame method. Callbacks pass through Call, which reports an exception to
 * the world and carries on. The world's step runs StartNew, then Update, UpdateLayout and
 * FinishDestruction. A shared call depth delays waking until the outermost callback is over, so
 * fields can be filled in first.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gleamhollow.Engine;

/// <summary>Calls the components of a world, and keeps one failing callback from stopping the frame.</summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>
    /// Shared by all worlds, which may run on different threads, hence concurrent. Reflection runs
    /// about once per type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool Updates, bool LaysOut)> PerFrameCalls = new();

    private readonly Queue<Component> unstarted = new(), buried = new();
    private readonly List<Component> updating = [], layingOut = [], snapshot = [];
    private Queue<Component> unwoken = new();
    private bool isLayoutOrderStale;
    private int callDepth;

    public void Enlist(Component component) => unwoken.Enqueue(component);

    public void Bury(Component component) => buried.Enqueue(component);

    /// <summary>Notes that a component has begun or ceased to run.</summary>
    public void Track(Component component)
    {
        var (updates, laysOut) = PerFrameCalls.GetOrAdd(component.GetType(),
            static type => (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.UpdateLayout))));
        if (component.IsRunning && !component.HasStarted)
            unstarted.Enqueue(component);
        if (updates)
            Keep(updating, component);
        if (laysOut)
        {
            Keep(layingOut, component);
            isLayoutOrderStale = true;
        }
    }

    /// <summary>Wakes what the template attaches, and nothing that was waiting before it.</summary>
    public T BuildAndWake<T>(Node parent, Template<T> template)
    {
        var waitingBefore = unwoken;
        unwoken = new Queue<Component>();
        // The raised depth keeps callbacks nested in the template from waking its components
        // before it returns.
        callDepth++;
        try
        {
            var copy = template(parent);
            WakePending();
            return copy;
        }
        finally
        {
            callDepth--;
            unwoken = waitingBefore;
        }
    }

    public void StartNew()
    {
        // An empty callback, run only for its ending, which wakes what was attached outside any
        // callback.
        Call(null, this, static lifecycle => lifecycle.WakePending());
        while (unstarted.TryDequeue(out var component))
        {
            // A component that stopped and ran again before starting is queued twice; the second
            // entry is skipped here.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before the call, so a Start that throws is not tried again.
            component.HasStarted = true;
            Call(component, static started => started.Start());
        }
    }

    public void Update() => CallRunning(updating, static component =>
    {
        if (component.HasStarted)
            component.Update();
    });

    public void UpdateLayout()
    {
        if (isLayoutOrderStale)
        {
            isLayoutOrderStale = false;
            // Children come before their parents: depth 3, then 2, then 1. The sort is stable, so
            // equals keep their order.
            var deepestFirst = layingOut.OrderByDescending(component => DepthOf(component.Node)).ToList();
            layingOut.Clear();
            layingOut.AddRange(deepestFirst);
        }
        CallRunning(layingOut, static component => component.UpdateLayout());
    }

    public void FinishDestruction()
    {
        while (buried.TryDequeue(out var component))
            Call(component, static destroyed => destroyed.OnDestroy());
    }

    /// <summary>Calls every running component, in tree order.</summary>
    public void Broadcast(Action<Component> call)
    {
        foreach (var component in world.Root.FindAllInChildren<Component>().ToList())
        {
            if (component.IsRunning)
                Call(component, call);
        }
    }

    public void Call<T>(T component, Action<T> call) where T : Component => Call(component.Node, component, call);

    /// <summary>Runs one callback. What it attached wakes when the outermost callback returns.</summary>
    public void Call<T>(Node? where, T subject, Action<T> call)
    {
        callDepth++;
        try
        {
            call(subject);
        }
        catch (Exception error)
        {
            world.Report(where, error);
        }
        // Waking happens while the depth is still 1, so callbacks made during it run at 2 and
        // don't wake recursively; the loop in WakePending picks up what they attach.
        if (callDepth == 1)
            WakePending();
        callDepth--;
    }

    private void WakePending()
    {
        while (unwoken.TryDequeue(out var component))
            component.RefreshState();
    }

    private void CallRunning(List<Component> components, Action<Component> call)
    {
        // Callbacks may change the list, so a copy is walked. The copy's buffer is shared, so
        // these walks must not nest.
        snapshot.AddRange(components);
        foreach (var component in snapshot)
        {
            // An earlier callback in this walk may have stopped it.
            if (component.IsRunning)
                Call(component, call);
        }
        snapshot.Clear();
    }

    private static void Keep(List<Component> list, Component component)
    {
        if (component.IsRunning)
            list.Add(component);
        else
            list.Remove(component);
    }

    private static int DepthOf(Node node) => node.Parent == null ? 0 : DepthOf(node.Parent) + 1;

    /// <summary>
    /// Reflection finds the most derived version, whose declaring type is Component only if nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
