namespace Gleamhollow.Toys.Recipes;

/// <summary>The small pieces that many toys share.</summary>
internal static class Trimmings
{
    /// <summary>A leaf that grows upwards from the origin.</summary>
    public static Shape Leaf(Paint paint, float length, float width) =>
        Cushion(paint, width / 3, Curve(Mirrored((0, -length / 2), (width / 2, -length / 12), (0, length / 2)))).Up(length / 2);

    /// <summary>Leaves that spread from the origin, so many degrees off the upright.</summary>
    public static Shape Sprig(Paint paint, int leaves, float length, float spread) =>
        Leaf(paint, length, length / 2).Tilt(spread).Ring(leaves);

    public static Shape Wheel(float radius, Paint hub) => Disc(Black, radius, radius * 0.8f) + Disc(hub, radius / 2, radius);

    public static Shape Bow(Paint paint, float size) =>
        Horn(paint, (2, 0, size / 7), (size * 0.7f, size / 4, size / 3)).Scale(1, 1, 0.7f).Pair() + Ball(paint, size / 4);

    public static Shape Sparkle(Paint paint, float radius) => Cushion(paint, radius * 0.7f, Star(radius, radius / 2));

    /// <summary>Two beady eyes on the front of a head.</summary>
    public static Shape Eyes(this Shape head, float x, float y, float radius) => head
        .PrintFront(Black, Oval(radius, radius * 1.2f).At(x, y).Pair())
        .PrintFront(White, Circle(radius * 0.36f).At(-x - radius / 4, y + radius * 0.4f).Row(2, 2 * x));

    /// <summary>An eye on each side of a head that is seen in profile.</summary>
    public static Shape SideEyes(this Shape head, float x, float y, float radius) =>
        head.Print(White, Circle(radius).At(x, y)).Print(Black, Circle(radius * 0.62f).At(x + radius / 5, y));

    public static Shape Smile(this Shape head, float y, float halfWidth) => head.PrintFront(Wine,
        Curve((-halfWidth, y), (-halfWidth, y), (0, y - halfWidth * 0.75f), (halfWidth, y), (halfWidth, y)));

    /// <summary>
    /// Marks a mission's object, which no normal toy is, with four golden stars that stand on its outline. A hoop round it would lie
    /// across it whenever it is seen edge-on. Each star is two plates crossed along the line from the middle, so that it shows as
    /// a star where it stands at the rim of what is seen, and as a thin cross that hides little where it stands in front.
    /// </summary>
    public static Shape AsCollectable(Shape posed)
    {
        var corners = posed.Triangles(new Detail(2)).SelectMany(face => face.Corners).Select(corner => corner.Position).ToArray();
        var reach = corners.Max(position => Polygons.Flat(position).Length());
        var size = Bounds.Of(posed).Size;
        var fit = Math.Min(60 / reach, 90 / Math.Min(size.X, size.Y));
        var shape = posed.Scale(fit);
        foreach (var towards in CollectableStarDirections)
        {
            var standOff = corners.Max(position => Vector3.Dot(position, towards)) * fit + CollectableStarRadius * 0.2f;
            var tip = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, towards));
            var lean = MathF.Acos(Math.Clamp(towards.Y, -1, 1));
            var star = (CollectableStar + CollectableStar.Turn(90)).Up(standOff);
            shape += tip.LengthSquared() > 0 ? star.Transform(Matrix4x4.CreateFromAxisAngle(tip, lean)) : star;
        }
        return shape;
    }

    // Small, and sunk a little into the outline, so that the object keeps most of its frame and is not a blob inside its marks.
    private const float CollectableStarRadius = 12;

    private static Shape CollectableStar => Slab(Butter, 4, 0, Star(CollectableStarRadius, CollectableStarRadius * 0.46f));

    /// <summary>
    /// Round the line of sight of the slot row, where they frame the object. Seen from above, below or a side, two of them stand at
    /// the rim, one in front and one behind.
    /// </summary>
    private static readonly Vector3[] CollectableStarDirections =
        [.. new[] { 30f, 120f, 210f, 300f }.Select(degrees => float.DegreesToRadians(degrees)).Select(angle => new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0))];
}
