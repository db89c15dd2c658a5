/*
 * Breaks a path into straight edges and measures a point's distance from one. Flatten transforms
 * each segment's control points before AddCurve cuts them up, so edges come out in the caller's
 * units, appended to the caller's list.
 */
using SkiaSharp;

namespace Gleamhollow.Desktop;

/// <summary>A straight piece of a glyph's outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    private const int PiecesPerCurve = 8;

    public static void Flatten(SKPath path, Matrix3x2 transform, List<Edge> edges)
    {
        // Open contours get a closing line, since DistanceField tells inside from outside by
        // counting crossings along a row.
        using var iterator = path.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        Span<Vector2> controls = stackalloc Vector2[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // Move and Close carry no edge of their own, so they count 0 and are skipped.
            var count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Quad or SKPathVerb.Conic => 3, SKPathVerb.Cubic => 4, _ => 0 };
            for (var index = 0; index < count; index++)
                controls[index] = Vector2.Transform(new Vector2(points[index].X, points[index].Y), transform);
            if (count > 0)
                AddCurve(controls[..count], edges);
        }
    }

    public float DistanceSquared(Vector2 point)
    {
        var along = To - From;
        // The floor keeps a zero-length edge from dividing by zero: share becomes 0 and the
        // distance is to From.
        var share = Math.Clamp(Vector2.Dot(point - From, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector2.DistanceSquared(point, From + along * share);
    }

    private static void AddCurve(ReadOnlySpan<Vector2> controls, List<Edge> edges)
    {
        var pieces = controls.Length == 2 ? 1 : PiecesPerCurve;
        var from = controls[0];
        for (var piece = 1; piece <= pieces; piece++)
        {
            // The last piece ends on the exact control point, so rounding leaves no gap before the
            // next segment.
            var to = piece == pieces ? controls[^1] : PointOn(controls, (float)piece / pieces);
            edges.Add(new Edge(from, to));
            from = to;
        }
    }

    /// <summary>
    /// Blends neighbouring points until one is left: (0,0), (1,2), (2,0) at 0.5 give (0.5,1),
    /// (1.5,1), then (1,1).
    /// </summary>
    private static Vector2 PointOn(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(PointOn(controls[..^1], t), PointOn(controls[1..], t), t);
}
