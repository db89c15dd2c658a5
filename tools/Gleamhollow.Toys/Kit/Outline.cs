namespace Gleamhollow.Toys.Kit;

/// <summary>A point of an outline with the direction to the outside. A corner is two of these in one place.</summary>
internal readonly record struct Edge(Vector2 Point, Vector2 Normal)
{
    /// <summary>The outside lies to the right of the heading.</summary>
    public static Edge Heading(Vector2 point, Vector2 heading) => new(point, Vector2.Normalize(new Vector2(heading.Y, -heading.X)));
}

/// <summary>A closed flat figure, traced anticlockwise.</summary>
internal sealed record Outline(Func<Detail, IEnumerable<Edge>> Trace)
{
    /// <summary>The figure as a plain polygon.</summary>
    public Vector2[] Corners(Detail detail)
    {
        var points = Trace(detail).Select(edge => edge.Point).ToArray();
        return [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Length]) > 0.01f)];
    }

    public Outline At(float x, float y) => Transform(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Leans the top to the left.</summary>
    public Outline Roll(float degrees) => Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Outline Scale(float x, float y) => Transform(Matrix3x2.CreateScale(x, y));

    /// <summary>The figure and its mirror image, left and right.</summary>
    public Outline[] Pair() => [this, Scale(-1, 1)];

    public Outline[] Rosette(int count) => [.. Enumerable.Range(0, count).Select(i => Roll(360f * i / count))];

    public Outline[] Row(int count, float x, float y = 0) => [.. Enumerable.Range(0, count).Select(i => At(x * i, y * i))];

    private Outline Transform(Matrix3x2 matrix) => new(detail =>
    {
        var area = matrix.GetDeterminant();
        var edges = Trace(new Detail(detail.Tolerance / MathF.Sqrt(MathF.Abs(area)))).Select(edge => Edge.Heading(
            Vector2.Transform(edge.Point, matrix), Vector2.TransformNormal(new Vector2(-edge.Normal.Y, edge.Normal.X), matrix) * area));
        return area < 0 ? edges.Reverse() : edges;
    });
}
