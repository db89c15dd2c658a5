namespace Gleamhollow.Engine;

/// <summary>A shade over its rectangle with one soft-edged, rounded hole, through which the pointer passes.</summary>
public sealed class CutOutMask : Graphic
{
    private const int PointsACorner = 9;
    private const float CornerRadius = 48;

    /// <summary>The width of the band around the hole in which the shade sets in.</summary>
    private const float Softness = 36;

    /// <summary>The hole follows this node's rectangle. Without one the shade is whole.</summary>
    public Node? Hole { get; set; }

    protected internal override bool Contains(Vector2 local) => base.Contains(local) && (Hole == null || !HoleRect(Hole).Contains(local));

    protected internal override void Draw(in Painter painter)
    {
        if (Hole == null)
        {
            painter.Quad(null, null, Node.Rect, default, Color);
            return;
        }
        var hole = HoleRect(Hole);
        var radius = MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2);
        var clipped = painter with { Clip = painter.Clip.Intersect(World.Screen.BoundsOf(Node)) };
        var (clear, shade) = (painter.Pack(Color.WithAlpha(0)), painter.Pack(Color));
        DrawRing(clipped, hole.Grow(-radius), radius, radius + Softness, clear, shade);
        DrawRing(clipped, hole.Grow(-radius), radius + Softness, radius + Softness + 2 * Node.Rect.Size.Length(), shade, shade);
    }

    private Rect HoleRect(Node hole)
    {
        var bounds = World.Screen.BoundsOf(hole);
        return new Rect(World.Screen.ToLocal(Node, bounds.Min), World.Screen.ToLocal(Node, bounds.Max));
    }

    private static void DrawRing(in Painter painter, Rect core, float inner, float outer, uint innerColor, uint outerColor)
    {
        for (var i = 0; i < 4 * PointsACorner; i++)
        {
            var next = (i + 1) % (4 * PointsACorner);
            painter.List.AddQuad(null, null, painter.Clip,
                painter.Vertex(Around(core, i, inner), default, innerColor), painter.Vertex(Around(core, i, outer), default, outerColor),
                painter.Vertex(Around(core, next, outer), default, outerColor),
                painter.Vertex(Around(core, next, inner), default, innerColor));
        }
    }

    /// <summary>The points of the outline at a distance from a rectangle, anticlockwise from its upper right corner.</summary>
    private static Vector2 Around(Rect core, int point, float distance)
    {
        var (corner, step) = Math.DivRem(point, PointsACorner);
        var (y, x) = MathF.SinCos((corner + step / (PointsACorner - 1f)) * MathF.PI / 2);
        return core.At(new Vector2(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0)) + new Vector2(x, y) * distance;
    }
}
