using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gleamhollow.Engine;

/// <summary>
/// Collides as a model's convex hull. Casts test its triangles, and so go through a ring's hole to what the eye sees there; only a
/// cast that meets no triangle at all falls back to the hull, so that a tap in the hole of a ring on the bare floor still takes it.
/// </summary>
public sealed class HullCollider : Collider
{
    private const float SmallestScale = 0.05f;

    private HullShape? shape, castShape;
    private float hullRadius;
    private (Vector3 Center, float Radius) bound;
    private int boundPose;

    public Model Model
    {
        get;
        set
        {
            field = value;
            (castShape, hullRadius, boundPose) = (null, value.Hull.Length == 0 ? 0 : value.Hull.Max(point => point.Length()), 0);
            value.Mesh.PrepareCasts();
        }
    } = null!;

    // A pick casts several rays against every toy, which mostly lie still between frames.
    internal override (Vector3 Center, float Radius) Bound
    {
        get
        {
            if (boundPose != Node.PoseVersion)
                (bound, boundPose) = ((Node.Position, MathF.Max(hullRadius * HullScale, Model.Mesh.Radius * Node.WorldScale.X)), Node.PoseVersion);
            return bound;
        }
    }

    internal override float? DistanceAlong(Ray ray) => ray.Into(Node.LocalToWorld).DistanceTo(Model.Mesh);

    // The body's own shape is the simulation's to move, so casts use a twin of it, in the body's frame.
    internal override float? HullDistanceAlong(Ray ray)
    {
        var toBody = Quaternion.Conjugate(Node.Rotation);
        JVector origin = Vector3.Transform(ray.Origin - Node.Position, toBody);
        JVector direction = Vector3.Transform(ray.Direction, toBody);
        castShape ??= new HullShape(Model.Hull);
        castShape.Scale = HullScale;
        return castShape.LocalRayCast(origin, direction, out _, out var along) && along >= 0 ? along : null;
    }

    private float HullScale => MathF.Max(Node.WorldScale.X, SmallestScale);

    private protected override RigidBodyShape ShapeAt(Vector3 scale)
    {
        // A shape belongs to one body for good.
        if (shape?.RigidBody is not { IsValid: true })
            shape = new HullShape(Model.Hull);
        shape.Scale = MathF.Max(scale.X, SmallestScale);
        return shape;
    }
}
