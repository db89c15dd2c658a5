/*
 * Tries all 676 pairs of capital letters and packs a picture for each one that the emoji font
 * joins into a single glyph of its own. Build opens the font and the shaper once and lends them to
 * Draw, which renders one pair and returns the encoded image. Where the font family is not found,
 * Build adds nothing and reports no error.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Gleamhollow.ContentBuilder;

/// <summary>Draws "NationFlags/XX" from the system's colour emoji font. Without one, every player has the flag of no country.</summary>
public sealed class FlagStep : IContentStep
{
    private const string FontFamily = "Noto Color Emoji";
    private const int RegionalIndicatorA = 0x1F1E6;
    private const int PixelsPerUnit = 2;
    /// <summary>
    /// Both are in pixels of the finished 144 by 108 picture, not canvas units, so they must change
    /// along with PixelsPerUnit.
    /// </summary>
    private const float FontSize = 110, Baseline = 92;

    private static readonly Vector2 Size = new(72, 54);

    public string Name => "flags";

    public IEnumerable<string> Inputs => [Workspace.Code + "Sprites/FlagStep.cs"];

    public void Build(Workspace workspace, Pack pack)
    {
        using var typeface = SKFontManager.Default.MatchFamily(FontFamily);
        if (typeface == null)
            return;
        using var font = new SKFont(typeface, FontSize);
        using var shaper = new SKShaper(typeface);
        // The font gives every pair of letters that is no country one and the same flag.
        var unknown = shaper.Shape(Emoji("AA"), font).Codepoints;
        var letters = Enumerable.Range('A', 26).Select(letter => (char)letter).ToList();
        foreach (var code in letters.SelectMany(first => letters.Select(second => $"{first}{second}")))
        {
            // A pair that the font cannot join gives two glyphs and fails the one-element pattern.
            if (shaper.Shape(Emoji(code), font).Codepoints is [_] glyph && !glyph.SequenceEqual(unknown))
                pack.Add($"{Sprite.Folder}NationFlags/{code}", Sprite.Pack(Size, default, Draw(code, shaper, font)), compress: false);
        }
    }

    /// <summary>
    /// Needs capitals from A to Z: 'D' lies 3 after 'A' and becomes 0x1F1E9.
    /// </summary>
    private static string Emoji(string code) =>
        string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A')));

    private static byte[] Draw(string code, SKShaper shaper, SKFont font)
    {
        var pixels = Size * PixelsPerUnit;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var paint = new SKPaint();
        surface.Canvas.DrawShapedText(shaper, Emoji(code), pixels.X / 2, Baseline, SKTextAlign.Center, font, paint);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
