/*
 * Turns placed characters into quads on the painter's list, each with a brush that says how far
 * the shape reaches past the glyph's edge. Draw goes over the same characters three times;
 * DrawShape serves shadows, outlines and fills alike, with only spread, offset and colours
 * changed. Inline sprites leave that path in DrawFill and become plain pictures.
 */
namespace Gleamhollow.Engine;

/// <summary>Paints a glyph's distance field as a shape.</summary>
/// <param name="spread">How far beyond the glyph's edge the shape reaches, in ems.</param>
public sealed class GlyphBrush(float spread) : Brush
{
    public float Spread => spread;
}

/// <summary>Draws all shadows, then all outlines, then all fills, so that no letter's outline covers its neighbour.</summary>
internal sealed class TextPainter
{
    private const float BoldSpread = 0.018f;

    /// <summary>Room for the smoothed edge of small type, in ems.</summary>
    private const float EdgeRoom = 0.05f;

    private readonly List<GlyphBrush> brushes = [];

    public void Draw(in Painter painter, ReadOnlySpan<PlacedCharacter> characters, Color color)
    {
        // What lies under the fill fades sooner than it, or fading type would turn muddy.
        var opacity = color.A * painter.Alpha;
        // With a colour alpha of 0.5 and a painter alpha of 1, the fill gets 0.5 and what lies
        // under it 0.25.
        var under = painter with { Alpha = opacity * opacity };
        foreach (ref readonly var character in characters)
        {
            if (character.Material is { Shadow.A: > 0 } m)
                DrawShape(under, character, m.OutlineWidth, m.ShadowOffset, m.Shadow, m.Shadow);
        }
        foreach (ref readonly var character in characters)
        {
            if (character.Material is { Outline.A: > 0, OutlineWidth: > 0 } m)
                DrawShape(under, character, m.OutlineWidth, default, m.Outline, m.Outline);
        }
        var over = painter with { Alpha = opacity };
        // The painter already carries the alpha of color, so the tint takes it as 1; otherwise it
        // would count twice.
        foreach (ref readonly var character in characters)
            DrawFill(over, character, character.Source.Style.Color ?? color.WithAlpha(1));
    }

    private void DrawFill(in Painter painter, in PlacedCharacter character, Color tint)
    {
        if (character.Glyph.Texture is Sprite picture)
        {
            painter.Within(character.Effect).Quad(picture, null, character.Bounds, character.Glyph.Uv, Color.White);
            return;
        }
        var material = character.Material;
        DrawShape(painter, character, 0, default, material.Fill * tint, (material.FillBottom ?? material.Fill) * tint);
    }

    private void DrawShape(in Painter painter, in PlacedCharacter character, float spread, Vector2 offset, Color top, Color bottom)
    {
        var glyph = character.Glyph;
        if (glyph.Texture is null or Sprite)
            return;
        // Bold widens shadow, outline and fill alike: an outline of 0.05 becomes 0.068 and still
        // shows 0.05 around the fill.
        spread += character.Source.Style.Bold ? BoldSpread : 0;
        var margin = Math.Min(spread + EdgeRoom, Glyph.FieldReach);
        var ink = glyph.Ink.Grow(margin);
        // Ink 0.5 wide on 0.05 of the texture turns a margin of 0.1 into 0.01, so the letter keeps
        // its size in the larger quad.
        var uv = glyph.Uv.Grow(margin * glyph.Uv.Width / glyph.Ink.Width);
        // The gradient runs from the baseline to the cap height, not across each quad, so
        // neighbouring letters match.
        var upper = painter.Pack(Color.Lerp(bottom, top, ink.Max.Y / TextLayout.CapHeight));
        var lower = painter.Pack(Color.Lerp(bottom, top, ink.Min.Y / TextLayout.CapHeight));
        var pen = character.Pen + offset * character.Size;
        var ems = painter.Within(new Matrix3x2(character.Size, 0, 0, character.Size, pen.X, pen.Y) * character.Effect);
        painter.List.AddQuad(glyph.Texture, BrushFor(spread), painter.Clip,
            ems.Vertex(ink.Min, uv.Min, lower),
            ems.Vertex(new(ink.Min.X, ink.Max.Y), new(uv.Min.X, uv.Max.Y), upper),
            ems.Vertex(ink.Max, uv.Max, upper),
            ems.Vertex(new(ink.Max.X, ink.Min.Y), new(uv.Max.X, uv.Min.Y), lower));
    }

    /// <summary>
    /// Exact comparison works because equal inputs go through the same sum; quads of equal spread
    /// then share one brush.
    /// </summary>
    private GlyphBrush BrushFor(float spread)
    {
        foreach (var brush in brushes)
        {
            if (brush.Spread == spread)
                return brush;
        }
        brushes.Add(new GlyphBrush(spread));
        return brushes[^1];
    }
}
