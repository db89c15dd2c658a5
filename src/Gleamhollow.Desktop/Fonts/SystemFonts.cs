/*
 * Turns characters into glyphs with an advance, an ink box and a place in a texture, and caches
 * them by their text. A glyph is made in two steps: Trace picks a face, shapes the text and takes
 * its outline, then Place reserves room on the current page. Find does both under the gate when
 * the cache misses, while Prepare opens the gate between them to render the field early. The gate
 * guards the caches, the face chooser and the current page.
 */
using System.Globalization;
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

    /// <summary>
    /// Keeps the text and face beside the metrics, because Kerning has to shape the pair again.
    /// </summary>
    private sealed record FaceGlyph(string Text, Face Face, float Advance, Rect Ink, ITexture? Texture, Rect Uv, bool IsMissing)
        : Glyph(Advance, Ink, Texture, Uv, IsMissing);

    public Glyph Find(ReadOnlySpan<char> character)
    {
        // Cut before the lookup, in UTF-16 units, so texts that share their first 16 units share
        // one glyph.
        character = character[..Math.Min(character.Length, LongestCharacter)];
        lock (gate)
        {
            // Looks the span up as it is; a string is only allocated on a miss.
            var known = glyphs.GetAlternateLookup<ReadOnlySpan<char>>();
            return known.TryGetValue(character, out var glyph) ? glyph : known[character] = Place(Trace(character.ToString()));
        }
    }

    public float Kerning(Glyph left, Glyph right)
    {
        // Blanks have no texture and emoji have a sprite, so both end here with no kerning, as do
        // letters of different faces.
        if (left is not FaceGlyph { Texture: GlyphPage } first || right is not FaceGlyph { Texture: GlyphPage } second
            || first.Face != second.Face)
            return 0;
        lock (gate)
        {
            if (!kernings.TryGetValue((first.Text, second.Text), out var kerning))
            {
                // Each glyph's advance holds the thickening once, so the pair needs it twice. With
                // shaped advances 0.60 and 0.50 and a thickening of 0.025, the glyphs have 0.625
                // and 0.525; a pair shaped at 1.07 gives 1.12 - 1.15 = -0.03.
                var together = first.Face.Shape(first.Text + second.Text).Advance + 2 * first.Face.Thickening;
                kernings[(first.Text, second.Text)] = kerning = together - first.Advance - second.Advance;
            }
            return kerning;
        }
    }

    /// <summary>Makes the glyphs of some texts, pixels and all, and those of every name and number in Latin letters. It is slow.</summary>
    public void Prepare(IEnumerable<string> texts)
    {
        var latin = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));
        foreach (var character in texts.Prepend(latin).SelectMany(CharactersOf).Distinct())
            Prepare(character);
    }

    private static IEnumerable<string> CharactersOf(string text)
    {
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
            yield return characters.GetTextElement();
    }

    private void Prepare(string character)
    {
        (FaceGlyph Glyph, DistanceField? Field) traced;
        lock (gate)
        {
            if (glyphs.ContainsKey(character))
                return;
            // Tracing stays under the gate because it uses the shared face chooser.
            traced = Trace(character);
        }
        // The slow part holds nobody up: it runs outside the lock, and before a renderer can find the glyph on its page.
        traced.Field?.RenderAhead();
        lock (gate)
        {
            // Looked up again, since Find may have placed the character while the gate was open; a
            // second placing would use up page room and replace a glyph already handed out.
            if (!glyphs.ContainsKey(character))
                glyphs[character] = Place(traced);
        }
    }

    private (FaceGlyph Glyph, DistanceField? Field) Trace(string character)
    {
        var (face, isColored) = faces.Choose(character);
        var shaped = face.Shape(character);
        var blank = new FaceGlyph(character, face, shaped.Advance + face.Thickening, default, null, default, shaped.HasMissingGlyph);
        if (isColored)
            return (WithPicture(blank, shaped), null);
        // An empty outline, as a space has, gives no field, and so the glyph gets no texture.
        return (blank, face.Trace(shaped) is [_, ..] outline ? new DistanceField(outline, face.Thickening) : null);
    }

    private FaceGlyph Place((FaceGlyph Glyph, DistanceField? Field) traced)
    {
        if (traced.Field is not { } field)
            return traced.Glyph;
        Rect? uv;
        // A full page is left to the glyphs that refer to it, and a new one takes its place. The
        // loop relies on a field fitting an empty page.
        while ((uv = page.TryAdd(field)) == null)
            page = new GlyphPage();
        return traced.Glyph with { Ink = field.Ink, Texture = page, Uv = uv.Value };
    }

    private FaceGlyph WithPicture(FaceGlyph glyph, ShapedText shaped)
    {
        var box = new Rect(0, -0.3125f, Math.Max(shaped.Advance, 1), 1.3125f);
        // The callback takes the gate itself, because it can run on a decoding thread after this
        // method has returned.
        var picture = new Sprite(glyph.Text, box.Size * EmojiPixelsPerEm, default, () =>
        {
            lock (gate)
                return glyph.Face.Paint(shaped, box, EmojiPixelsPerEm);
        });
        return glyph with { Ink = box, Texture = picture, Uv = Painter.WholePicture };
    }
}
