/*
 * Gives depth to flat outlines, centred on z = 0. Each solid wraps a lambda that traces the
 * outline at the detail asked for and hands Skin a grid, with rows running from back to front and
 * columns round the outline. Slab leaves its front and back open in that grid and closes them with
 * a triangulated figure, while Cushion closes itself by shrinking to a point.
 */
namespace Gleamhollow.Toys.Kit;

internal static partial class Solids
{
    /// <summary>A box centred on the origin, its edges rounded.</summary>
    public static Shape Box(Paint paint, float width, float height, float depth, float rounding = 0) =>
        Slab(paint, depth, rounding, Oblong(width - 2 * rounding, height - 2 * rounding));

    /// <summary>A figure given depth. Its rounded rim is added on the outside, and so rounds the figure's corners too.</summary>
    public static Shape Slab(Paint paint, float depth, float rounding, Outline figure) => new(detail =>
    {
        var edges = (rounding > 0 ? RoundCorners([.. figure.Trace(detail)], rounding, detail) : figure.Trace(detail)).ToArray();
        var steps = detail.Steps(rounding / 2, Quarter);
        var core = new Vector2(0, depth / 2 - rounding);
        // Rows run from back to front as (offset outwards, z). Depth 10 and rounding 2 go from (0,
        // -5) through (2, -3) and (2, 3) to (0, 5), so the first and last rows lie on the
        // unrounded figure and meet the faces below.
        Edge[] rim = rounding > 0
            ? [.. Arc(-core, rounding, -Quarter, Quarter, steps), .. Arc(core, rounding, 0, Quarter, steps)]
            : [new(-core, Vector2.UnitX), new(core, Vector2.UnitX)];
        var sides = Skin(paint, rim.Length, edges.Length, (row, i) => (
            new Vector3(edges[i].Point + edges[i].Normal * rim[row].Point.X, rim[row].Point.Y),
            new Vector3(edges[i].Normal * rim[row].Normal.X, rim[row].Normal.Y)));
        Vertex OnFace(Vector2 point, int side) => new(new Vector3(point, side * depth / 2), Vector3.UnitZ * side, paint.Color);
        var faces =
            from piece in Polygons.Triangulate(figure.Corners(detail))
            from side in new[] { -1, 1 }
            select new Triangle(OnFace(piece[0], side), OnFace(piece[1], side), OnFace(piece[2], side), paint);
        return sides.Concat(faces);
    });

    /// <summary>A figure blown up like a pillow, thickest at the origin, from where all of its rim must be in sight.</summary>
    public static Shape Cushion(Paint paint, float depth, Outline figure) => new(detail =>
    {
        var edges = figure.Trace(detail).ToArray();
        var steps = 2 * detail.Steps(depth / 2, Quarter);
        return Skin(paint, steps + 1, edges.Length, (row, i) =>
        {
            var (swell, (point, normal)) = (Direction(MathF.PI * row / steps - Quarter), edges[i]);
            // The dot product balances the normal's slope against the depth. The floor of 1 keeps
            // the normal from vanishing or flipping at the poles, where swell.X is 0.
            var reach = Math.Max(1, Vector2.Dot(point, normal));
            return (new Vector3(point * swell.X, depth / 2 * swell.Y), new Vector3(normal * depth / 2 * swell.X, reach * swell.Y));
        });
    });

    private static IEnumerable<Edge> RoundCorners(Edge[] edges, float rounding, Detail detail) => edges.SelectMany((edge, i) =>
    {
        var next = edges[(i + 1) % edges.Length];
        // A signed angle: normals (1, 0) and then (0, 1) give a quarter turn. Only a doubled point
        // that turns outwards is fanned. The arc has radius 0 because Slab does the pushing out,
        // and its end is dropped because the next edge supplies it.
        var sweep = MathF.Atan2(Polygons.Turn(Vector2.Zero, edge.Normal, next.Normal), Vector2.Dot(edge.Normal, next.Normal));
        var steps = edge.Point == next.Point && sweep > 0 ? detail.Steps(rounding / 2, sweep) : 1;
        return Arc(edge.Point, 0, MathF.Atan2(edge.Normal.Y, edge.Normal.X), sweep, steps).Take(steps);
    });
}
