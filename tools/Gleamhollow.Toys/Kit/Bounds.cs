/*
 * Finds the axis-aligned box around a shape by cutting it into triangles and taking the extremes
 * of their corners.
 */
namespace Gleamhollow.Toys.Kit;

internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Of(Shape shape) => Of(shape.Triangles(new Detail(1.5f)));

    public static Bounds Of(IEnumerable<Triangle> triangles)
    {
        // Starts inside out, so the first corner replaces both ends; with no triangles it stays
        // that way.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (a, b, c, _, _) in triangles)
        {
            min = Vector3.Min(Vector3.Min(min, a.Position), Vector3.Min(b.Position, c.Position));
            max = Vector3.Max(Vector3.Max(max, a.Position), Vector3.Max(b.Position, c.Position));
        }
        return new Bounds(min, max);
    }
}
