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

    /// <summary>Sets a mission's object in a starred golden hoop, which no normal toy has.</summary>
    public static Shape AsCollectable(Shape posed)
    {
        var reach = posed.Triangles(new Detail(2)).SelectMany(face => face.Corners).Max(corner => Polygons.Flat(corner.Position).Length());
        var size = Bounds.Of(posed).Size;
        // A long object may touch the hoop, but a round one that did would swallow it.
        var fit = Math.Min(60 / reach, 90 / Math.Min(size.X, size.Y));
        return posed.Scale(fit) + Hoop(Gold, 57, 5) + Sparkle(Butter, 15).Up(58).Rosette(3).Roll(35);
    }
}
