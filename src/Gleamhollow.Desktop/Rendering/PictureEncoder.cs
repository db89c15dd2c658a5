/*
 * Decodes a sprite at unlimited density and returns it as the bytes of a PNG or JPEG file.
 */
using Gleamhollow.Engine;
using SkiaSharp;

namespace Gleamhollow.Desktop;

public sealed class PictureEncoder : IPictureEncoder
{
    private const int JpegQuality = 75;

    public byte[] Encode(Sprite sprite, bool isPng)
    {
        using var pixels = SpriteDecoder.Decode(sprite, density: float.PositiveInfinity).Pixels;
        // The quality matters to JPEG; PNG is lossless.
        using var file = pixels.Encode(isPng ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, JpegQuality);
        return file.ToArray();
    }
}
