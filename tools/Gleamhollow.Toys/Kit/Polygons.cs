namespace Gleamhollow.Toys.Kit;

/// <summary>Geometry in the plane. Polygons run anticlockwise.</summary>
internal static class Polygons
{
    public static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>Twice the signed area of a triangle: positive when the way from a over b to c turns left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public static bool IsClockwise(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum() < 0;

    /// <summary>The polygon itself if it is convex, or else its triangles.</summary>
    public static IEnumerable<Vector2[]> ConvexPieces(Vector2[] polygon) =>
        Enumerable.Range(0, polygon.Length).Select(i => CornerAt(polygon, i)).All(corner => Turn(corner[0], corner[1], corner[2]) > -1e-3f)
            ? [polygon]
            : Triangulate(polygon);

    /// <summary>Cuts off one corner after another, the shortest cut first.</summary>
    public static IEnumerable<Vector2[]> Triangulate(Vector2[] polygon)
    {
        var left = polygon.ToList();
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count)
                .OrderBy(i => Vector2.DistanceSquared(CornerAt(left, i)[0], CornerAt(left, i)[2]))
                .FirstOrDefault(i => IsEar(CornerAt(left, i), left));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static Vector2[] CornerAt(IReadOnlyList<Vector2> points, int i) =>
        [points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]];

    private static bool IsEar(Vector2[] corner, List<Vector2> points) =>
        Turn(corner[0], corner[1], corner[2]) > 0 && !points.Any(point => !corner.Contains(point)
            && Turn(corner[0], corner[1], point) >= 0 && Turn(corner[1], corner[2], point) >= 0 && Turn(corner[2], corner[0], point) >= 0);
}
