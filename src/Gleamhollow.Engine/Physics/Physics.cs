using Jitter2;
using Jitter2.Dynamics;

namespace Gleamhollow.Engine;

public readonly record struct CastHit(Collider Collider, Vector3 Point);

/// <summary>A world's rigid bodies: it steps them, and finds what a ray meets.</summary>
public sealed class Physics
{
    // Toys are small: under true gravity a heap of them would seem to float.
    private const float Gravity = -25;
    private const int RimRays = 8;

    private readonly List<Collider> colliders = [];
    private Jitter2.World? simulation;

    /// <summary>Nothing moves any more.</summary>
    public bool IsAtRest => simulation == null || simulation.RigidBodies.ActiveCount == 0;

    /// <summary>The library's own world, for measuring it.</summary>
    public Jitter2.World Simulation => simulation ??= CreateSimulation();

    public static int LayerMask(int layer) => 1 << layer;

    /// <summary>The nearest collider along a ray, among the layers of a mask.</summary>
    public CastHit? Raycast(Ray ray, int layers)
    {
        CastHit? hit = null;
        var nearest = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if ((LayerMask(collider.Node.Layer) & layers) != 0 && collider.DistanceAlong(ray) is { } distance && distance < nearest)
                (hit, nearest) = (new CastHit(collider, ray.At(distance)), distance);
        }
        return hit;
    }

    /// <summary>A forgiving ray: what the ray itself meets, or else something that a ball of this radius would graze on the way.</summary>
    public CastHit? SphereCast(Ray ray, float radius, int layers)
    {
        var hit = Raycast(ray, layers);
        var side = Vector3.Normalize(Vector3.Cross(ray.Direction, MathF.Abs(ray.Direction.X) < 0.7f ? Vector3.UnitX : Vector3.UnitY));
        for (var i = 0; i < RimRays && hit == null; i++)
        {
            var offset = Vector3.Transform(side * radius, Quaternion.CreateFromAxisAngle(ray.Direction, MathF.Tau * i / RimRays));
            hit = Raycast(ray with { Origin = ray.Origin + offset }, layers);
        }
        return hit;
    }

    internal static RigidBody CreateBody(Jitter2.World simulation)
    {
        var body = simulation.CreateRigidBody();
        body.Friction = 0.45f;
        body.Restitution = 0.12f;
        // A whole heap sleeps or wakes as one, so a single ball that rolled on would keep all of it awake.
        body.Damping = (0.008f, 0.06f);
        body.DeactivationThreshold = (0.7f, 0.35f);
        body.DeactivationTime = TimeSpan.FromSeconds(0.35);
        return body;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Step()
    {
        if (colliders.Count == 0)
            return;
        foreach (var collider in colliders)
            collider.Push(Simulation);
        Simulation.Step(World.FixedStepLength, multiThread: false);
        foreach (var collider in colliders)
            collider.Pull();
    }

    internal static Jitter2.World CreateSimulation() =>
        new() { Gravity = new Vector3(0, Gravity, 0), SolveMode = SolveMode.Deterministic };
}
