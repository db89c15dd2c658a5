using Gleamhollow.Engine;

namespace Gleamhollow.Toys.Kit;

/// <summary>A colour with its gloss, and the colour tag of a toy that is mostly painted with it.</summary>
internal sealed record Paint(uint Rgb, string Tag, float Gloss = 0.7f)
{
    public Color Color => Color.Hex(Rgb, Gloss);
}

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    public static Vertex Lerp(Vertex a, Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Color.Lerp(a.Color, b.Color, t));
}

/// <summary>The order of the corners means nothing until a toy is packed: the normals tell the outside.</summary>
/// <param name="IsPrint">It floats just above the surface that it decorates.</param>
internal readonly record struct Triangle(Vertex A, Vertex B, Vertex C, Paint Paint, bool IsPrint = false)
{
    public Vertex[] Corners => [A, B, C];
    public Vector3 Middle => (A.Position + B.Position + C.Position) / 3;
    public float Area => Cross.Length() / 2;
    public bool IsInsideOut => Vector3.Dot(Cross, A.Normal + B.Normal + C.Normal) < 0;
    public Vector3 Facing => Vector3.Normalize(IsInsideOut ? -Cross : Cross);

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>The part of a convex polygon where <paramref name="height"/> is not below zero.</summary>
    public static Vertex[] Clip(Vertex[] polygon, Func<Vector3, float> height)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (height(from.Position), height(to.Position));
            if (here >= 0)
                kept.Add(from);
            if (here * there < 0)
                kept.Add(Vertex.Lerp(from, to, here / (here - there)));
        }
        return [.. kept];
    }

    public Triangle Map(Func<Vertex, Vertex> change) => this with { A = change(A), B = change(B), C = change(C) };

    public Triangle Painted(Paint paint) => Map(corner => corner with { Color = paint.Color }) with { Paint = paint };

    /// <summary>A convex polygon cut from this triangle, as triangles like it.</summary>
    public IEnumerable<Triangle> Pieces(Vertex[] polygon)
    {
        for (var i = 2; i < polygon.Length; i++)
            yield return this with { A = polygon[0], B = polygon[i - 1], C = polygon[i] };
    }
}
