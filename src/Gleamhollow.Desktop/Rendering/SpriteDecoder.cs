using Gleamhollow.Engine;
using SkiaSharp;

namespace Gleamhollow.Desktop;

/// <param name="IsFullSize">The packaged image has no more pixels than these.</param>
internal readonly record struct DecodedSprite(SKBitmap Pixels, bool IsFullSize)
{
    public bool IsOpaque()
    {
        var bytes = Pixels.GetPixelSpan();
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            if (bytes[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }
}

internal static class SpriteDecoder
{
    /// <summary>A halving that falls just short of what was asked for is still sharp.</summary>
    public const float Slack = 0.95f;

    /// <summary>Decodes to RGBA, top row first, and halves the image for as long as it keeps that many pixels to a canvas unit.</summary>
    public static DecodedSprite Decode(Sprite sprite, float density, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var data = SKData.CreateCopy(sprite.ReadImage().Span);
        using var codec = SKCodec.Create(data);
        // A downloaded picture may be broken; it then shows as nothing.
        if (codec == null || SKBitmap.Decode(codec, Rgba(codec.Info.Width, codec.Info.Height, alpha)) is not { } bitmap)
            return new DecodedSprite(new SKBitmap(Rgba(1, 1, alpha), SKBitmapAllocFlags.ZeroPixels), IsFullSize: true);
        while (bitmap.Width / 2f >= sprite.Size.X * density * Slack && Math.Min(bitmap.Width, bitmap.Height) >= 16)
        {
            using var larger = bitmap;
            bitmap = larger.Resize(larger.Info.WithSize((larger.Width + 1) / 2, (larger.Height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }
        return new DecodedSprite(bitmap, bitmap.Width == codec.Info.Width);
    }

    private static SKImageInfo Rgba(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
