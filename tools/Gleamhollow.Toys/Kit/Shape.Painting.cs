using Gleamhollow.Engine;

namespace Gleamhollow.Toys.Kit;

internal sealed partial record Shape
{
    private const float Far = 1000;
    private const float FirstPrintLift = 0.6f;
    private const float NextPrintLift = 0.2f;

    /// <summary>How many prints the shape has: each floats a little higher than the one before, and so covers it.</summary>
    private int Prints { get; init; }

    public Shape Above(float y, Paint paint) => Band(paint, y, Far);

    public Shape Below(float y, Paint paint) => Band(paint, -Far, y);

    /// <summary>Paints all between two heights, with crisp edges.</summary>
    public Shape Band(Paint paint, float from, float to) =>
        this with { Cut = detail => Cut(detail).SelectMany(triangle => PaintBetween(triangle, paint, from, to)) };

    /// <summary>Bands of a width, as far apart as they are wide, climbing to the right by <paramref name="slant"/> degrees.</summary>
    public Shape Stripes(Paint paint, float from, float width, int count, float slant = 0) => Enumerable.Range(0, count)
        .Aggregate(Roll(-slant), (shape, i) => shape.Band(paint, from + 2 * i * width, from + (2 * i + 1) * width))
        .Roll(slant);

    /// <summary>Paints the wedges of a round shape in turn, as on a beach ball.</summary>
    public Shape Wedges(int count, params Paint[] paints) => this with
    {
        Cut = detail => Cut(detail with { Multiple = count }).Select(triangle =>
        {
            var turns = MathF.Atan2(triangle.Middle.Z, triangle.Middle.X) / MathF.Tau + 1;
            return triangle.Painted(paints[(int)(turns * count) % count % paints.Length]);
        }),
    };

    /// <summary>Blends into a paint: none of it at one height, all of it at another.</summary>
    public Shape Fade(Paint paint, float none, float all) => this with
    {
        Cut = detail => Cut(detail).Select(triangle => triangle.Map(corner => corner with
        {
            Color = Color.Lerp(corner.Color, paint.Color, Math.Clamp((corner.Position.Y - none) / (all - none), 0, 1)),
        })),
    };

    /// <summary>Prints figures on the front and, so that a toy is known from behind too, on the back.</summary>
    public Shape Print(Paint paint, params Outline[] figures) =>
        Project(paint, figures, [Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1)]);

    public Shape PrintFront(Paint paint, params Outline[] figures) => Project(paint, figures, [Matrix4x4.Identity]);

    /// <summary>Prints figures from below, for a toy that would otherwise be blank when it lies on its head.</summary>
    public Shape Underside(Paint paint, params Outline[] figures) => Project(paint, figures, [Matrix4x4.CreateRotationX(-MathF.PI / 2)]);

    /// <summary>Prints a figure from several sides of the upright axis, looking down by <paramref name="elevation"/> degrees.</summary>
    public Shape PrintAround(Paint paint, Outline figure, int count, float elevation = 0, float turn = 0) => Project(paint, [figure],
    [
        .. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(float.DegreesToRadians(turn + 360f * i / count))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(elevation))),
    ]);

    private static IEnumerable<Triangle> PaintBetween(Triangle triangle, Paint paint, float from, float to)
    {
        var corners = triangle.Corners;
        if (corners.All(corner => corner.Position.Y >= from && corner.Position.Y <= to))
            return [triangle.Painted(paint)];
        if (corners.All(corner => corner.Position.Y <= from) || corners.All(corner => corner.Position.Y >= to))
            return [triangle];
        var inside = Triangle.Clip(Triangle.Clip(corners, point => point.Y - from), point => to - point.Y);
        return triangle.Pieces(inside).Select(piece => piece.Painted(paint))
            .Concat(triangle.Pieces(Triangle.Clip(corners, point => from - point.Y)))
            .Concat(triangle.Pieces(Triangle.Clip(corners, point => point.Y - to)));
    }

    private Shape Project(Paint paint, Outline[] figures, Matrix4x4[] views)
    {
        var lift = FirstPrintLift + NextPrintLift * Prints;
        Vertex Lift(Vertex corner) => new(corner.Position + corner.Normal * lift, corner.Normal, paint.Color);
        IEnumerable<Triangle> CutWithPrints(Detail detail)
        {
            var triangles = Triangles(detail);
            var finer = new Detail(detail.Tolerance * 0.6f);
            var stencils = figures.SelectMany(figure => Polygons.ConvexPieces(figure.Corners(finer))).ToList();
            var prints =
                from view in views
                from triangle in triangles
                where !triangle.IsPrint && Vector3.TransformNormal(triangle.Facing, view).Z > 0.1f
                from stencil in stencils
                from piece in triangle.Pieces(Within(triangle, stencil, view))
                select piece.Map(Lift) with { Paint = paint, IsPrint = true };
            return triangles.Concat(prints);
        }
        return this with { Cut = CutWithPrints, Prints = Prints + 1 };
    }

    private static Vertex[] Within(Triangle triangle, Vector2[] stencil, Matrix4x4 view)
    {
        var polygon = triangle.Corners;
        for (var i = 0; i < stencil.Length && polygon.Length > 2; i++)
        {
            var (from, to) = (stencil[i], stencil[(i + 1) % stencil.Length]);
            polygon = Triangle.Clip(polygon, point => Polygons.Turn(from, to, Polygons.Flat(Vector3.Transform(point, view))));
        }
        return polygon;
    }
}
