using System.Runtime.InteropServices;
using Gleamhollow.Engine;
using SkiaSharp;

namespace Gleamhollow.Desktop;

/// <param name="Density">Pixels to a unit of the sprite; infinite when the packaged image has no more pixels than these.</param>
internal readonly record struct DecodedSprite(SKBitmap Pixels, float Density)
{
    public bool IsOpaque => !MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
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
        if (codec == null || SKBitmap.Decode(codec, Rgba(FirstSize(codec), alpha)) is not { } bitmap)
            return new DecodedSprite(new SKBitmap(Rgba(new SKSizeI(1, 1), alpha), SKBitmapAllocFlags.ZeroPixels), float.PositiveInfinity);
        while (CanHalve(bitmap.Info))
        {
            using var larger = bitmap;
            var half = larger.Info.WithSize((larger.Width + 1) / 2, (larger.Height + 1) / 2);
            bitmap = larger.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return new DecodedSprite(bitmap, bitmap.Width == codec.Info.Width ? float.PositiveInfinity : bitmap.Width / sprite.Size.X);

        bool CanHalve(SKImageInfo image) =>
            image.Width / 2f >= sprite.Size.X * density * Slack && Math.Min(image.Width, image.Height) >= 16;

        // A JPEG decodes straight to half its size; other formats answer with their whole size.
        SKSizeI FirstSize(SKCodec image) => image.GetScaledDimensions(CanHalve(image.Info) ? 0.5f : 1);
    }

    private static SKImageInfo Rgba(SKSizeI size, SKAlphaType alpha) => new(size.Width, size.Height, SKColorType.Rgba8888, alpha);
}
