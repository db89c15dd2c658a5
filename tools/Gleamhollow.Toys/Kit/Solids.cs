namespace Gleamhollow.Toys.Kit;

/// <summary>The solids that toys are put together from. Those in this file are round about the upright axis.</summary>
internal static partial class Solids
{
    private const float Quarter = MathF.PI / 2;

    public static Shape Many(int count, Func<int, Shape> make) => Enumerable.Range(0, count).Select(make).Aggregate((a, b) => a + b);

    public static Shape Ball(Paint paint, float radius) =>
        Revolve(paint, detail => Arc(Vector2.Zero, radius, -Quarter, MathF.PI, Math.Max(3, detail.Steps(radius, MathF.PI))));

    public static Shape Egg(Paint paint, float radiusX, float radiusY, float radiusZ) => Ball(paint, 1).Scale(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a ball, closed below.</summary>
    public static Shape Dome(Paint paint, float radius) => Revolve(paint, detail =>
        Straight([Vector2.Zero, new(radius, 0)], closed: false)
            .Concat(Arc(Vector2.Zero, radius, 0, Quarter, detail.Steps(radius, Quarter))));

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(Paint paint, float radius, float thickness) => Revolve(paint, detail =>
        Arc(new Vector2(radius, 0), thickness, 0, MathF.Tau, Math.Max(4, detail.Steps(thickness, MathF.Tau))));

    /// <summary>A ring that faces the viewer.</summary>
    public static Shape Hoop(Paint paint, float radius, float thickness) => Torus(paint, radius, thickness).Tilt(90);

    /// <summary>A cylinder that stands on the origin, its rims rounded.</summary>
    public static Shape Cylinder(Paint paint, float radius, float height, float rounding = 0) => rounding == 0
        ? Turned(paint, (0, 0), (radius, 0), (radius, height), (0, height))
        : Revolve(paint, detail =>
        [
            new(Vector2.Zero, -Vector2.UnitY),
            .. Arc(new Vector2(radius - rounding, rounding), rounding, -Quarter, Quarter, detail.Steps(rounding / 2, Quarter)),
            .. Arc(new Vector2(radius - rounding, height - rounding), rounding, 0, Quarter, detail.Steps(rounding / 2, Quarter)),
            new(new Vector2(0, height), Vector2.UnitY),
        ]);

    /// <summary>A cylinder that faces the viewer, centred on the origin.</summary>
    public static Shape Disc(Paint paint, float radius, float depth, float rounding = 0) =>
        Cylinder(paint, radius, depth, rounding).Up(-depth / 2).Tilt(90);

    public static Shape Cone(Paint paint, float radius, float height) => Turned(paint, (0, 0), (radius, 0), (0, height));

    /// <summary>A smooth profile of (radius, height), spun round. A point given twice running is an edge.</summary>
    public static Shape Lathe(Paint paint, params (float Radius, float Y)[] profile) =>
        Revolve(paint, detail => Smooth(Anticlockwise(profile), closed: false, detail));

    /// <summary>A profile of straight lines, spun round.</summary>
    public static Shape Turned(Paint paint, params (float Radius, float Y)[] profile) =>
        Revolve(paint, _ => Straight(Anticlockwise(profile), closed: false));

    private static Shape Revolve(Paint paint, Func<Detail, IEnumerable<Edge>> trace) => new(detail =>
    {
        var profile = trace(detail).ToArray();
        var sides = detail.Sides(profile.Max(edge => edge.Point.X));
        return Skin(paint, profile.Length, sides, (row, side) =>
        {
            var (around, (point, normal)) = (Direction(MathF.Tau * side / sides), profile[row]);
            return (new(point.X * around.X, point.Y, point.X * around.Y), new(normal.X * around.X, normal.Y, normal.X * around.Y));
        });
    });

    /// <summary>Stretches triangles over rows of points, each row a closed loop.</summary>
    private static IEnumerable<Triangle> Skin(Paint paint, int rows, int columns, Func<int, int, (Vector3 Point, Vector3 Normal)> surface)
    {
        var grid = new Vertex[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (point, normal) = surface(row, column);
                grid[row, column] = new Vertex(point, Vector3.Normalize(normal), paint.Color);
            }
        }
        for (var row = 1; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var next = (column + 1) % columns;
                yield return new Triangle(grid[row - 1, column], grid[row - 1, next], grid[row, next], paint);
                yield return new Triangle(grid[row - 1, column], grid[row, next], grid[row, column], paint);
            }
        }
    }
}
