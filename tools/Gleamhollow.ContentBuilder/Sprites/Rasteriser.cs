using SkiaSharp;
using Svg.Skia;

namespace Gleamhollow.ContentBuilder;

internal static class Rasteriser
{
    /// <summary>Sprites up to this size are often shown enlarged, so they get two pixels a canvas unit.</summary>
    private const int SmallSide = 256;

    /// <summary>An opaque picture of this many pixels is a backdrop: as a JPEG it is far smaller and quicker to decode.</summary>
    private const int BackdropPixels = 1_000_000;

    private static readonly SKJpegEncoderOptions BackdropFormat =
        new(quality: 95, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public static byte[] Encode(SpriteSource source)
    {
        using var bitmap = Draw(source);
        using var pixels = bitmap.PeekPixels();
        using var data = bitmap.Width * bitmap.Height >= BackdropPixels && pixels.ComputeIsOpaque()
            ? pixels.Encode(BackdropFormat)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
        return data!.ToArray();
    }

    private static SKBitmap Draw(SpriteSource source)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source.Svg) ?? throw source.File.Mistake("this SVG cannot be drawn");
        var pixels = Vector2.Round(source.Size * (Math.Max(source.Size.X, source.Size.Y) <= SmallSide ? 2 : 1));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixels.X / source.Size.X, pixels.Y / source.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
