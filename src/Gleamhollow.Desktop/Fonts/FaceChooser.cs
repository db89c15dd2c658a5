/*
 * Maps a character to a typeface and says whether it is to be painted in colour. Choose tries the
 * named lettering faces first, then the emoji face, then whatever Skia matches among the installed
 * fonts, and ends at the main face even if that lacks the character. Named faces are loaded on
 * first use and kept. The dictionary of fallbacks has no lock of its own, so callers must take
 * turns.
 */
using System.Text;
using SkiaSharp;

namespace Gleamhollow.Desktop;

/// <summary>Picks the face for a character. The faces are named because the system's own choice for Japanese and Korean is thin.</summary>
internal sealed class FaceChooser
{
    private const int WavingFlag = 0x1F3F3;

    private readonly Lazy<Face> main = new(() => Face.Named("M PLUS 2", SKFontStyleWeight.ExtraBold) ?? BoldSans());
    private readonly Lazy<Face?> cyrillic = new(() => Face.Named("Comfortaa", SKFontStyleWeight.Bold, thickening: 0.025f));
    private readonly Lazy<Face?> korean = new(() => Face.Named("NanumSquareRound", SKFontStyleWeight.Bold, thickening: 0.014f));
    private readonly Dictionary<string, Face> fallbacks = [];

    private readonly Lazy<Face?> emoji = new(() =>
        Face.Named("Noto Color Emoji", SKFontStyleWeight.Normal)
        ?? (SKFontManager.Default.MatchCharacter(null, ["und-Zsye"], WavingFlag) is { } typeface ? new Face(typeface) : null));

    public (Face Face, bool IsColored) Choose(string character)
    {
        Rune.DecodeFromUtf16(character, out var rune, out _);
        // The range test looks at the first rune alone, but U+FE0F is sought in the whole text:
        // U+2764 followed by it skips the lettering faces, while a bare U+2764 tries them first.
        var wantsColor = rune.Value is >= 0x1F000 and <= 0x1FAFF || character.Contains('\uFE0F');
        if (!wantsColor && Lettering(rune) is { } lettering)
            return (lettering, false);
        if (emoji.Value is { } colored && colored.Has(rune))
            return (colored, true);
        return (Fallback(rune) ?? main.Value, false);
    }

    private Face? Lettering(Rune rune)
    {
        // Asked before the main face, which would otherwise win for any Cyrillic letter that it
        // has too.
        if (rune.Value is >= 0x400 and <= 0x52F && cyrillic.Value?.Has(rune) == true)
            return cyrillic.Value;
        if (main.Value.Has(rune))
            return main.Value;
        return korean.Value?.Has(rune) == true ? korean.Value : null;
    }

    private Face? Fallback(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) is not { } typeface)
            return null;
        // The first typeface matched for a family serves all later characters that match the same
        // family.
        if (!fallbacks.TryGetValue(typeface.FamilyName, out var face))
            fallbacks[typeface.FamilyName] = face = new Face(typeface);
        return face;
    }

    private static Face BoldSans() => new(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));
}
