namespace Gleamhollow.Engine;

/// <summary>A half-line. Distances along it are counted in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The point at which the ray crosses a height.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);

    /// <summary>The same ray as seen from inside an object. Distances along it keep their meaning.</summary>
    public Ray Into(in Matrix4x4 localToWorld)
    {
        Matrix4x4.Invert(localToWorld, out var worldToLocal);
        return new Ray(Vector3.Transform(Origin, worldToLocal), Vector3.TransformNormal(Direction, worldToLocal));
    }

    public bool Passes(Vector3 center, float radius) =>
        Vector3.Cross(center - Origin, Direction).LengthSquared() <= radius * radius * Direction.LengthSquared();

    /// <summary>The distance to the first triangle that faces the ray, or null when it misses them all.</summary>
    public float? DistanceTo(Mesh mesh) => Passes(Vector3.Zero, mesh.Radius) ? mesh.Triangles.DistanceTo(this, mesh.Vertices, mesh.Indices) : null;

    /// <summary>The same by testing every triangle, as the tree must agree.</summary>
    internal float? DistanceToEach(Mesh mesh)
    {
        if (!Passes(Vector3.Zero, mesh.Radius))
            return null;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var distance = DistanceTo(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (distance >= 0 && distance < nearest)
                nearest = distance;
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    // Möller and Trumbore's test; negative for a miss.
    internal float DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(Direction, c - a);
        var facing = Vector3.Dot(b - a, across);
        var u = Vector3.Dot(Origin - a, across);
        if (facing <= 0 || u < 0 || u > facing)
            return -1;
        var along = Vector3.Cross(Origin - a, b - a);
        var v = Vector3.Dot(Direction, along);
        return v < 0 || u + v > facing ? -1 : Vector3.Dot(c - a, along) / facing;
    }
}
