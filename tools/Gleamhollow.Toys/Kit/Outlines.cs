namespace Gleamhollow.Toys.Kit;

/// <summary>The flat figures that slabs, cushions and prints are made from. All are centred on the origin.</summary>
internal static class Outlines
{
    public static Outline Circle(float radius) => new(detail =>
    {
        var sides = Math.Max(6, detail.Steps(radius, MathF.Tau));
        return Enumerable.Range(0, sides).Select(i => Direction(MathF.Tau * i / sides)).Select(normal => new Edge(normal * radius, normal));
    });

    public static Outline Oval(float radiusX, float radiusY) => Circle(1).Scale(radiusX, radiusY);

    public static Outline Oblong(float width, float height) =>
        Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A star with a point at the top.</summary>
    public static Outline Star(float outer, float inner, int points = 5) => Radial(2 * points, i => i % 2 == 0 ? outer : inner);

    public static Outline Regular(float radius, int sides) => Radial(sides, _ => radius);

    public static Outline Heart(float radius) =>
        Curve(Mirrored((0, -46), (30, -20), (49, 14), (42, 38), (20, 44), (0, 26))).Scale(radius / 50, radius / 50);

    public static Outline Polygon(params (float X, float Y)[] points) => new(_ => Straight(Anticlockwise(points), closed: true));

    /// <summary>A smooth figure through the points. A point given twice running is a corner.</summary>
    public static Outline Curve(params (float X, float Y)[] points) => new(detail => Smooth(Anticlockwise(points), closed: true, detail));

    /// <summary>The right half of a figure, then its mirror image. Ends that lie on the axis become corners.</summary>
    public static (float X, float Y)[] Mirrored(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))];

    internal static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    internal static Vector2[] Anticlockwise((float X, float Y)[] points)
    {
        var vectors = points.Select(point => new Vector2(point.X, point.Y)).ToArray();
        return Polygons.IsClockwise(vectors) ? [.. Enumerable.Reverse(vectors)] : vectors;
    }

    internal static IEnumerable<Edge> Straight(Vector2[] points, bool closed) =>
        from i in Enumerable.Range(0, points.Length - (closed ? 0 : 1))
        let next = points[(i + 1) % points.Length]
        where next != points[i]
        from point in new[] { points[i], next }
        select Edge.Heading(point, next - points[i]);

    internal static IEnumerable<Edge> Smooth(Vector2[] points, bool closed, Detail detail) =>
        Spline.Through([.. points.Select(point => new Vector4(point, 0, 0))], closed, detail.Tolerance * 1.3f)
            .Select(sample => Edge.Heading(sample.Point.AsVector2(), sample.Tangent.AsVector2()));

    private static Outline Radial(int corners, Func<int, float> radius) =>
        Polygon([.. Enumerable.Range(0, corners).Select(i => Direction(MathF.Tau * i / corners) * radius(i)).Select(p => (p.Y, p.X))]);

    /// <summary>An arc of a circle, anticlockwise, with both its ends.</summary>
    internal static IEnumerable<Edge> Arc(Vector2 centre, float radius, float from, float sweep, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => Direction(from + sweep * i / steps))
            .Select(normal => new Edge(centre + normal * radius, normal));
}
