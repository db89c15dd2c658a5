using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Gleamhollow.Desktop;

/// <summary>One installed typeface, ready for shaping. Not safe for two threads at once.</summary>
internal sealed class Face
{
    /// <summary>The size that outlines are asked for at; results are scaled to ems.</summary>
    private const float Em = 256;

    private readonly SKFont font;
    private readonly Font shaper;

    /// <param name="thickening">How far to push the outline out, in ems, to match the weight of the other faces.</param>
    public Face(SKTypeface typeface, float thickening = 0)
    {
        Thickening = thickening;
        font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale((int)Em * 64, (int)Em * 64);
        shaper.SetFunctionsOpenType();
    }

    public float Thickening { get; }

    /// <summary>The installed face of that family, or null: Skia would quietly hand out some other one.</summary>
    public static Face? Named(string family, SKFontStyleWeight weight, float thickening = 0)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = styles.Count > 0 ? styles.CreateTypeface(style) : null;
        return typeface == null ? null : new Face(typeface, thickening);
    }

    public bool Has(Rune rune) => font.ContainsGlyph(rune.Value);

    /// <summary>The glyphs of a text and their places, in ems with y down.</summary>
    public ShapedText Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Feature.Parse("-liga"));
        var positions = buffer.GlyphPositions;
        var places = new SKPoint[positions.Length];
        var pen = 0f;
        for (var index = 0; index < places.Length; index++)
        {
            places[index] = new SKPoint((pen + positions[index].XOffset) / (Em * 64), -positions[index].YOffset / (Em * 64));
            pen += positions[index].XAdvance;
        }
        return new ShapedText([.. buffer.GlyphInfos.Select(glyph => (ushort)glyph.Codepoint)], places, pen / (Em * 64));
    }

    /// <summary>The edges of the shaped glyphs, in ems with y up.</summary>
    public List<Edge> Trace(ShapedText text)
    {
        var edges = new List<Edge>();
        for (var index = 0; index < text.Glyphs.Length; index++)
        {
            using var path = font.GetGlyphPath(text.Glyphs[index]);
            if (path == null)
                continue;
            // Where strokes overlap, the edges inside the letter would show as seams.
            using var merged = path.Simplify();
            var toEms = Matrix3x2.CreateScale(1 / Em, -1 / Em) * Matrix3x2.CreateTranslation(text.Places[index].X, -text.Places[index].Y);
            Edge.Flatten(merged ?? path, toEms, edges);
        }
        return edges;
    }

    /// <summary>Paints glyphs that have colours of their own into a PNG that covers <paramref name="box"/>, in ems with y up.</summary>
    public byte[] Paint(ShapedText text, Engine.Rect box, int pixelsPerEm)
    {
        var size = box.Size * pixelsPerEm;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var sized = new SKFont(font.Typeface, pixelsPerEm);
        using var builder = new SKTextBlobBuilder();
        var places = text.Places.Select(place => new SKPoint(place.X * pixelsPerEm, place.Y * pixelsPerEm));
        builder.AddPositionedRun(text.Glyphs, sized, [.. places]);
        using var blob = builder.Build();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.DrawText(blob, -box.Min.X * pixelsPerEm, box.Max.Y * pixelsPerEm, paint);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}

internal sealed record ShapedText(ushort[] Glyphs, SKPoint[] Places, float Advance)
{
    public bool HasMissingGlyph => Glyphs.Contains((ushort)0);
}
