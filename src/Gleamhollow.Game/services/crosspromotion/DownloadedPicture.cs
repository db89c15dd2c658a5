/*
 * Reads width and height straight from the header bytes of a PNG or JPEG, without decoding the
 * picture. From accepts sides of 1 to 4096 and otherwise returns null, which is also the outcome
 * for unknown formats, since they report a size of zero.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quenlow.CrossPromotion;

/// <summary>Turns downloaded bytes into a sprite, if they begin like a PNG or a JPEG of a sensible size.</summary>
public static class DownloadedPicture
{
    private const int LongestSide = 4096;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static Sprite? From(string name, byte[] image) =>
        SizeOf(image) is ( > 0 and <= LongestSide, > 0 and <= LongestSide) size
            ? new Sprite(name, new Vector2(size.Width, size.Height), default, () => image)
            : null;

    /// <summary>
    /// A PNG needs 24 bytes, as its width lies at offset 16 and its height at 20, four bytes each.
    /// A JPEG is passed on without its two opening bytes.
    /// </summary>
    private static (int Width, int Height) SizeOf(ReadOnlySpan<byte> image) => image switch
    {
        { Length: >= 24 } when image.StartsWith(PngSignature) => (ReadInt32BigEndian(image[16..]), ReadInt32BigEndian(image[20..])),
        [0xFF, 0xD8, .. var segments] => JpegSize(segments),
        _ => default,
    };

    /// <summary>
    /// Walks from segment to segment until a frame header turns up. Nine bytes must remain because
    /// the height is read at offset 5 and the width at 7, two bytes each.
    /// </summary>
    private static (int Width, int Height) JpegSize(ReadOnlySpan<byte> segments)
    {
        while (segments is [0xFF, var marker, ..] && segments.Length >= 9)
        {
            // The baseline, extended and progressive frame headers.
            if (marker is 0xC0 or 0xC1 or 0xC2)
                return (ReadUInt16BigEndian(segments[7..]), ReadUInt16BigEndian(segments[5..]));
            // The stored length counts its own two bytes but not the marker's: a length of 16
            // moves on by 18. Math.Min keeps a length beyond the data from slicing past the end;
            // the loop then stops on an empty span.
            segments = segments[Math.Min(segments.Length, 2 + ReadUInt16BigEndian(segments[2..]))..];
        }
        return default;
    }
}
