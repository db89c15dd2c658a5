using Jitter2.Collision.Shapes;

namespace Gleamhollow.Engine;

/// <summary>Collides as a model's convex hull. Casts test its triangles, and so go through a ring, as the eye does.</summary>
public sealed class HullCollider : Collider
{
    private const float SmallestScale = 0.05f;

    private HullShape? shape;

    public Model Model { get; set; } = null!;

    internal override (Vector3 Center, float Radius) Bound => (Node.Position, Model.Mesh.Radius * Node.WorldScale.X);

    internal override float? DistanceAlong(Ray ray) => ray.Into(Node.LocalToWorld).DistanceTo(Model.Mesh);

    private protected override RigidBodyShape ShapeAt(Vector3 scale)
    {
        // A shape belongs to one body for good.
        if (shape?.RigidBody is not { IsValid: true })
            shape = new HullShape(Model.Hull);
        shape.Scale = MathF.Max(scale.X, SmallestScale);
        return shape;
    }
}
