using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>The installed fonts, read through Skia and HarfBuzz. Needs no window, and any number of threads may share one.</summary>
public sealed class SystemFonts : IFonts
{
    private const int EmojiPixelsPerEm = 128;

    /// <summary>A letter buried under hundreds of accents is cut short, so that it still fits a page.</summary>
    private const int LongestCharacter = 16;

    private readonly Lock gate = new();
    private readonly FaceChooser faces = new();
    private readonly Dictionary<string, FaceGlyph> glyphs = [];
    private readonly Dictionary<(string, string), float> kernings = [];
    private GlyphPage page = new();

    private sealed record FaceGlyph(string Text, Face Face, float Advance, Rect Ink, ITexture? Texture, Rect Uv, bool IsMissing)
        : Glyph(Advance, Ink, Texture, Uv, IsMissing);

    public Glyph Find(ReadOnlySpan<char> character)
    {
        character = character[..Math.Min(character.Length, LongestCharacter)];
        lock (gate)
        {
            var known = glyphs.GetAlternateLookup<ReadOnlySpan<char>>();
            return known.TryGetValue(character, out var glyph) ? glyph : known[character] = Load(character.ToString());
        }
    }

    public float Kerning(Glyph left, Glyph right)
    {
        if (left is not FaceGlyph { Texture: GlyphPage } first || right is not FaceGlyph { Texture: GlyphPage } second
            || first.Face != second.Face)
            return 0;
        lock (gate)
        {
            if (!kernings.TryGetValue((first.Text, second.Text), out var kerning))
            {
                var together = first.Face.Shape(first.Text + second.Text).Advance + 2 * first.Face.Thickening;
                kernings[(first.Text, second.Text)] = kerning = together - first.Advance - second.Advance;
            }
            return kerning;
        }
    }

    private FaceGlyph Load(string character)
    {
        var (face, isColored) = faces.Choose(character);
        var shaped = face.Shape(character);
        var blank = new FaceGlyph(character, face, shaped.Advance + face.Thickening, default, null, default, shaped.HasMissingGlyph);
        return isColored ? WithPicture(blank, shaped) : WithField(blank, shaped);
    }

    private FaceGlyph WithField(FaceGlyph glyph, ShapedText shaped)
    {
        var outline = glyph.Face.Trace(shaped);
        if (outline.Count == 0)
            return glyph;
        var field = new DistanceField(outline, glyph.Face.Thickening);
        Rect? uv;
        while ((uv = page.TryAdd(field)) == null)
            page = new GlyphPage();
        return glyph with { Ink = field.Ink, Texture = page, Uv = uv.Value };
    }

    private FaceGlyph WithPicture(FaceGlyph glyph, ShapedText shaped)
    {
        var box = new Rect(0, -0.3125f, Math.Max(shaped.Advance, 1), 1.3125f);
        var picture = new Sprite(glyph.Text, box.Size * EmojiPixelsPerEm, default, () =>
        {
            lock (gate)
                return glyph.Face.Paint(shaped, box, EmojiPixelsPerEm);
        });
        return glyph with { Ink = box, Texture = picture, Uv = Painter.WholePicture };
    }
}
