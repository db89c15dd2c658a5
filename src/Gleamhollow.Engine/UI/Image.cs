namespace Gleamhollow.Engine;

public enum FillMode { LeftToRight, BottomToTop, Clockwise, Anticlockwise }

/// <summary>
/// Shows a sprite, or plain colour without one. A sprite with a border is sliced; one whose border is only left and right is a
/// pill, whose ends keep their shape at any height.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle in place of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Shows nothing, in place of plain colour, while there is no sprite.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>Makes the border of a sliced sprite thicker or thinner.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The round ones start at twelve o'clock.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>The share that shows. A sliced sprite gets shorter and keeps its ends; any other is cut.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public Tween TweenFill(float to, float duration) => new(this, duration, () =>
    {
        var from = FillAmount;
        return t => FillAmount = float.Lerp(from, to, t);
    });

    protected internal override void Draw(in Painter painter)
    {
        if (FillAmount == 0 || Sprite == null && NeedsSprite)
            return;
        var shown = FillMode == FillMode.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount < 1)
            DrawSector(painter, PictureRect());
        else if (Sprite != null && Sprite.Border != default)
            DrawSliced(painter, Sprite, new Rect(Node.Rect.Min, Node.Rect.At(shown)));
        else
            DrawPart(painter, PictureRect(), shown);
    }

    private Rect PictureRect()
    {
        if (!PreserveAspect || Sprite == null)
            return Node.Rect;
        var fit = Node.Rect.Size / Sprite.Size;
        return Rect.Around(Node.Rect.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
    }

    private void DrawPart(in Painter painter, Rect rect, Vector2 shown) => painter.Quad(
        Sprite, Brush, new Rect(rect.Min, rect.At(shown)), Painter.WholePicture with { Max = Painter.WholePicture.At(shown) }, Color);

    private void DrawSliced(in Painter painter, Sprite sprite, Rect rect)
    {
        var border = sprite.Border;
        var scale = new Vector2(border.Total.Y == 0 ? rect.Height / sprite.Size.Y : BorderScale);
        // Ends that do not fit are squeezed: a pill's along its length only, a panel's corners evenly.
        var room = rect.Size / Vector2.Max(border.Total, Vector2.One);
        scale = Vector2.Min(scale, border.Total.Y == 0 ? room : new Vector2(MathF.Min(room.X, room.Y)));

        ReadOnlySpan<float> x = [rect.Min.X, rect.Min.X + border.Left * scale.X, rect.Max.X - border.Right * scale.X, rect.Max.X];
        ReadOnlySpan<float> y = [rect.Min.Y, rect.Min.Y + border.Bottom * scale.Y, rect.Max.Y - border.Top * scale.Y, rect.Max.Y];
        ReadOnlySpan<float> u = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [1, 1 - border.Bottom / sprite.Size.Y, border.Top / sprite.Size.Y, 0];
        var uMiddle = Middle(u[1], u[2], x[2] - x[1], (sprite.Size.X - border.Total.X) * scale.X);
        var vMiddle = Middle(v[1], v[2], y[2] - y[1], (sprite.Size.Y - border.Total.Y) * scale.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
                var (left, right) = column == 1 ? uMiddle : (u[column], u[column + 1]);
                var (bottom, top) = row == 1 ? vMiddle : (v[row], v[row + 1]);
                if (!cell.IsEmpty)
                    painter.Quad(sprite, Brush, cell, new Rect(new Vector2(left, bottom), new Vector2(right, top)), Color);
            }
        }
    }

    // The stretch of the picture that the middle row or column shows, between the shares where its ends begin. A middle
    // squeezed below its size in the picture shows only its own central band: a whole middle pressed into a pixel or two would be
    // drawn from a blurred, shrunken copy of the picture and cross the plate as a pale seam.
    private static (float From, float To) Middle(float from, float to, float length, float lengthInPicture)
    {
        var shown = length / MathF.Max(lengthInPicture, float.Epsilon);
        if (shown >= 1)
            return (from, to);
        var (middle, half) = ((from + to) / 2, (to - from) * shown / 2);
        return (middle - half, middle + half);
    }

    // A fan of triangles, one for each eighth of the turn, whose outer corners lie on the rectangle's edge.
    private void DrawSector(in Painter painter, Rect rect)
    {
        var color = painter.Pack(Color);
        var middle = painter.Vertex(rect.Center, Anchor.Center, color);
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
        {
            var from = OnEdge(turn);
            var to = OnEdge(MathF.Min(turn + 0.125f, FillAmount));
            painter.List.AddQuad(Sprite, Brush, painter.Clip, middle, painter.Vertex(rect.At(from), Painter.WholePicture.At(from), color),
                painter.Vertex(rect.At(to), Painter.WholePicture.At(to), color), middle);
        }
    }

    private Vector2 OnEdge(float turn)
    {
        var (x, y) = MathF.SinCos(turn * (FillMode == FillMode.Clockwise ? MathF.Tau : -MathF.Tau));
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
