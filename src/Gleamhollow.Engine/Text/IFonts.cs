namespace Gleamhollow.Engine;

/// <summary>The typefaces that labels are set in. One instance may serve several worlds on several threads.</summary>
public interface IFonts
{
    /// <summary>The glyph of one character as a reader sees it: a letter with its accents, an emoji, a flag.</summary>
    Glyph Find(ReadOnlySpan<char> character);

    /// <summary>What to add to the distance between two neighbours, in ems.</summary>
    float Kerning(Glyph left, Glyph right);
}

/// <summary>The measures of a character, in ems from the pen's place on the baseline, and where its picture is.</summary>
/// <param name="Texture">A distance field, or a <see cref="Sprite"/> for a character with colours of its own; null for a blank.</param>
/// <param name="Uv">The part of the texture that <paramref name="Ink"/> covers; its Min belongs to the lower left corner.</param>
public record Glyph(float Advance, Rect Ink, ITexture? Texture, Rect Uv, bool IsMissing = false)
{
    /// <summary>How far a distance field reaches on either side of the glyph's edge, in ems.</summary>
    public const float FieldReach = 0.25f;
}
