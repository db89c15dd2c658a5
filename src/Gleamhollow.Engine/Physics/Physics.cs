using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;
using ThreadPool = Jitter2.Parallelization.ThreadPool;

namespace Gleamhollow.Engine;

public readonly record struct CastHit(Collider Collider, Vector3 Point);

/// <summary>A world's rigid bodies: it steps them, and finds what a ray meets.</summary>
public sealed class Physics
{
    // Toys are small: under true gravity a heap of them would seem to float.
    private const float Gravity = -25;
    private const int RimRays = 8, MostThreads = 4;

    // An awake heap is mostly still: a body slower than this is read back only on every few steps, so that a creeping one lags its
    // body by less than a visible move. Its turn follows from where it is, which every process that plays the same game agrees on;
    // the order of the library's list and the numbers of its bodies differ from process to process.
    private const float StillSpeed = 0.01f;
    private const int StillRecheck = 8;

    // The library's workers are shared by all worlds, so only one of them changes their number at a time.
    private static readonly Lock Workers = new();

    private readonly List<Collider> colliders = [], changed = [], moving = [];
    private readonly List<(float Entry, int Order, Collider Collider)> crossed = [];
    private long enabledCount, stepCount;
    private Jitter2.World? simulation;

    /// <summary>
    /// Spreads each step of a moving heap over a few threads, with the same result as on one. The library's workers serve every
    /// world in the process, and its threaded steps wait for each other, so only a process that steps one world at a time should.
    /// </summary>
    public bool UsesThreads
    {
        get;
        set
        {
            field = value;
            // A heap of a few hundred toys gains little from more, and drawing on software GL wants the other cores.
            lock (Workers)
            {
                if (value && ThreadPool.Instance.ThreadCount > MostThreads)
                    ThreadPool.Instance.ChangeThreadCount(MostThreads);
            }
        }
    }

    /// <summary>Nothing moves any more.</summary>
    public bool IsAtRest => simulation == null || simulation.RigidBodies.ActiveCount == 0;

    /// <summary>
    /// The colliders whose nodes this frame's steps moved, in no particular order. One that two steps moved is here twice, and some
    /// may have gone since.
    /// </summary>
    public ReadOnlySpan<Collider> Moving => CollectionsMarshal.AsSpan(moving);

    /// <summary>
    /// Raised just before and just after the library's own step, for measuring it. The library's events within its step leave out the
    /// waking and pausing of its workers.
    /// </summary>
    public event Action? StepStarting, StepEnded;

    /// <summary>The library's own world, for measuring it.</summary>
    public Jitter2.World Simulation => simulation ??= CreateSimulation();

    public static int LayerMask(int layer) => 1 << layer;

    /// <summary>The nearest collider along a ray, among the layers of a mask.</summary>
    public CastHit? Raycast(Ray ray, int layers) => Cast(ray, layers, static (collider, ray) => collider.DistanceAlong(ray));

    /// <summary>
    /// A forgiving ray: what the ray itself meets, or else something that a ball of this radius would graze on the way, or else the
    /// nearest collider whose convex shape the ray passes through, as in the hole of a ring.
    /// </summary>
    public CastHit? SphereCast(Ray ray, float radius, int layers)
    {
        var hit = Raycast(ray, layers);
        var side = Vector3.Normalize(Vector3.Cross(ray.Direction, MathF.Abs(ray.Direction.X) < 0.7f ? Vector3.UnitX : Vector3.UnitY));
        for (var i = 0; i < RimRays && hit == null; i++)
        {
            var offset = Vector3.Transform(side * radius, Quaternion.CreateFromAxisAngle(ray.Direction, MathF.Tau * i / RimRays));
            hit = Raycast(ray with { Origin = ray.Origin + offset }, layers);
        }
        return hit ?? Cast(ray, layers, static (collider, ray) => collider.HullDistanceAlong(ray));
    }

    private CastHit? Cast(Ray ray, int layers, Func<Collider, Ray, float?> distanceAlong)
    {
        // Testing triangles is dear, so the colliders whose balls the ray crosses are tested nearest first, until the next ball
        // begins beyond the nearest surface found. Of two at one distance, the earlier collider wins, as in a plain search.
        crossed.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if ((LayerMask(collider.Node.Layer) & layers) != 0 && EntryInto(ray, collider.Bound) is { } entry)
                crossed.Add((entry, i, collider));
        }
        crossed.Sort(static (a, b) => a.Entry != b.Entry ? a.Entry.CompareTo(b.Entry) : a.Order.CompareTo(b.Order));

        CastHit? hit = null;
        var (nearest, nearestOrder) = (float.PositiveInfinity, int.MaxValue);
        foreach (var (entry, order, collider) in crossed)
        {
            if (entry > nearest)
                break;
            if (distanceAlong(collider, ray) is { } distance && (distance < nearest || distance == nearest && order < nearestOrder))
                (hit, nearest, nearestOrder) = (new CastHit(collider, ray.At(distance)), distance, order);
        }
        return hit;
    }

    // Where along the ray it enters the ball, or null when it misses it.
    private static float? EntryInto(Ray ray, (Vector3 Center, float Radius) ball)
    {
        var toCenter = ball.Center - ray.Origin;
        var (along, length) = (Vector3.Dot(toCenter, ray.Direction), ray.Direction.LengthSquared());
        var reach = along * along - length * (toCenter.LengthSquared() - ball.Radius * ball.Radius);
        if (reach < 0 || length == 0 || along + MathF.Sqrt(reach) < 0)
            return null;
        return (along - MathF.Sqrt(reach)) / length;
    }

    internal static RigidBody CreateBody(Jitter2.World simulation, Collider? owner = null)
    {
        var body = simulation.CreateRigidBody();
        body.Tag = owner;
        body.Friction = 0.45f;
        body.Restitution = 0.12f;
        // A whole heap sleeps or wakes as one, so a single ball that rolled on would keep all of it awake.
        body.Damping = (0.008f, 0.06f);
        body.DeactivationThreshold = (0.7f, 0.35f);
        body.DeactivationTime = TimeSpan.FromSeconds(0.35);
        return body;
    }

    /// <summary>
    /// Tells the simulation now what the next step would, and so gives the colliders enabled since the last step their bodies. A
    /// frame that builds a whole board can bear that cost better than the one after it, which also starts the board moving.
    /// </summary>
    public void MakeBodies() => PushChanges();

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        collider.EnabledOrder = enabledCount++;
        NoteChange(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider.IsChanged)
        {
            changed.Remove(collider);
            collider.IsChanged = false;
        }
    }

    internal void NoteChange(Collider collider)
    {
        if (collider.IsChanged)
            return;
        collider.IsChanged = true;
        changed.Add(collider);
    }

    // In the order in which the colliders were enabled, as the bodies were always made and moved.
    private void PushChanges()
    {
        if (changed.Count > 1)
            changed.Sort(static (a, b) => a.EnabledOrder.CompareTo(b.EnabledOrder));
        foreach (var collider in changed)
        {
            collider.IsChanged = false;
            collider.Push(Simulation);
        }
        changed.Clear();
    }

    internal void Step()
    {
        if (colliders.Count == 0)
            return;
        PushChanges();
        StepStarting?.Invoke();
        // A heap at rest costs next to nothing, and would only wake the workers.
        Simulation.Step(World.FixedStepLength, UsesThreads && !IsAtRest);
        StepEnded?.Invoke();
        // Only an awake body moves, and the awake ones come first.
        var bodies = Simulation.RigidBodies;
        var step = (uint)stepCount++;
        for (var i = 0; i < bodies.ActiveCount; i++)
        {
            var body = bodies[i];
            if (SitsOut(body, step) || body.Tag is not Collider collider)
                continue;
            if (collider.Pull())
                moving.Add(collider);
        }
    }

    // A still body sits out all but one in every few steps.
    private static bool SitsOut(RigidBody body, uint step)
    {
        ref var data = ref body.Data;
        return ((Vector3)data.Velocity).LengthSquared() < StillSpeed * StillSpeed
            && ((Vector3)data.AngularVelocity).LengthSquared() < StillSpeed * StillSpeed
            && (BitConverter.SingleToUInt32Bits((float)data.Position.X) + step) % StillRecheck != 0;
    }

    internal void BeginFrame() => moving.Clear();

    internal static Jitter2.World CreateSimulation() =>
        new() { Gravity = new Vector3(0, Gravity, 0), SolveMode = SolveMode.Deterministic };
}
