using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gleamhollow.Engine;

/// <summary>
/// The convex hull of a point cloud at a uniform scale. Unlike the library's own shape it costs nothing to make or to rescale,
/// and takes flat clouds.
/// </summary>
internal sealed class HullShape : RigidBodyShape
{
    private readonly VertexSupportMap points;
    private readonly Vector3 halfSize;

    public HullShape(Vector3[] hull)
    {
        points = new VertexSupportMap(MemoryMarshal.Cast<Vector3, JVector>(hull));
        foreach (var point in hull)
            halfSize = Vector3.Max(halfSize, Vector3.Abs(point));
    }

    public float Scale { get; set; } = 1;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        points.SupportMap(direction, out result);
        result *= Scale;
    }

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Mass 1, turning like the box around the hull: close enough, and steadier than a thin shape's true inertia.</summary>
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        var squares = halfSize * halfSize * (Scale * Scale / 3) + new Vector3(0.01f);
        inertia = JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        com = JVector.Zero;
        mass = 1;
    }
}
