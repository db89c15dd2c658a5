using Jitter2.Collision.Shapes;

namespace Gleamhollow.Engine;

/// <summary>A box around its node. Keep a wall half a unit thick or more, or fast bodies pass through it.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Before the node's scale. Set it before the first step.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override (Vector3 Center, float Radius) Bound
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return (Node.Position, (Size / 2).Length() * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    internal override float? DistanceAlong(Ray ray)
    {
        var (origin, direction) = ray.Into(Node.LocalToWorld);
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }

    private protected override RigidBodyShape ShapeAt(Vector3 scale) => new BoxShape(Size * scale);
}
