using System.Runtime.CompilerServices;
using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>
/// The picture of a glyph as each pixel's distance from its edge: 0.5 on the edge, 1 and 0 at <see cref="Glyph.FieldReach"/> inside
/// and outside. One such picture gives a sharp fill, outline and shadow at any size.
/// </summary>
internal sealed class DistanceField
{
    public const int PixelsPerEm = 64;

    private const float Reach = Glyph.FieldReach * PixelsPerEm;

    private readonly Edge[] edges;
    private readonly float thickening;
    private byte[]? renderedAhead;

    public DistanceField(List<Edge> outline, float thickening)
    {
        Ink = new Rect(outline.Select(edge => edge.From).Aggregate(Vector2.Min), outline.Select(edge => edge.From).Aggregate(Vector2.Max))
            .Grow(thickening);
        var origin = Ink.Min * PixelsPerEm - new Vector2(Reach);
        edges = [.. outline.Select(edge => new Edge(edge.From * PixelsPerEm - origin, edge.To * PixelsPerEm - origin))];
        this.thickening = thickening * PixelsPerEm;
        InkPixels = new Rect(new Vector2(Reach), new Vector2(Reach) + Ink.Size * PixelsPerEm);
        Width = (int)MathF.Ceiling(InkPixels.Max.X + Reach);
        Height = (int)MathF.Ceiling(InkPixels.Max.Y + Reach);
    }

    /// <summary>The bounds of the glyph, in ems.</summary>
    public Rect Ink { get; }

    public Rect InkPixels { get; }

    public int Width { get; }

    public int Height { get; }

    public void RenderAhead() => renderedAhead = Render();

    /// <summary>One byte a pixel, the lowest row first.</summary>
    public byte[] TakePixels() => Interlocked.Exchange(ref renderedAhead, null) ?? Render();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private byte[] Render()
    {
        var nearest = new float[Width * Height];
        var crossings = new bool[Width * Height];
        Array.Fill(nearest, float.MaxValue);
        foreach (var edge in edges)
        {
            MeasureFrom(edge, nearest);
            MarkCrossings(edge, crossings);
        }

        var pixels = new byte[nearest.Length];
        var inside = false;
        for (var index = 0; index < pixels.Length; index++)
        {
            inside = (inside && index % Width != 0) ^ crossings[index];
            var distance = MathF.Sqrt(nearest[index]) * (inside ? 1 : -1) + thickening;
            pixels[index] = (byte)(Math.Clamp(0.5f + distance / (2 * Reach), 0, 1) * 255 + 0.5f);
        }
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureFrom(Edge edge, float[] nearest)
    {
        var margin = new Vector2(Reach + thickening);
        var min = Vector2.Max(Vector2.Min(edge.From, edge.To) - margin, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(edge.From, edge.To) + margin, new Vector2(Width - 1, Height - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
                nearest[y * Width + x] = float.MinNative(nearest[y * Width + x], edge.DistanceSquared(new Vector2(x + 0.5f, y + 0.5f)));
        }
    }

    /// <summary>Flips the first pixel to the right of the edge in every row whose middle it passes.</summary>
    private void MarkCrossings(Edge edge, bool[] crossings)
    {
        var (low, high) = edge.From.Y < edge.To.Y ? (edge.From, edge.To) : (edge.To, edge.From);
        for (var y = (int)MathF.Ceiling(low.Y - 0.5f); y + 0.5f < high.Y; y++)
        {
            var x = float.Lerp(low.X, high.X, (y + 0.5f - low.Y) / (high.Y - low.Y));
            crossings[y * Width + (int)MathF.Ceiling(x - 0.5f)] ^= true;
        }
    }
}
