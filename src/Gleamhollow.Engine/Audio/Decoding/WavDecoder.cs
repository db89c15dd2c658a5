/*
 * Decodes 16-bit PCM from a wav file held in memory. The constructor finds the "fmt " and "data"
 * chunks through Chunk, which throws if either is absent or cut short. ReadSamples then consumes
 * the data from the front, so samples come out once, in file order.
 */
using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

internal sealed class WavDecoder : SoundDecoder
{
    private const int RiffHeaderLength = 12;
    private const int ChunkHeaderLength = 8;
    private const int Pcm = 1;

    private ReadOnlyMemory<byte> unread;

    public WavDecoder(byte[] file)
    {
        // Seen as 16-bit values, the 32-bit sample rate is split in two: 96000 arrives as low
        // 30464 and high 1, and 1 << 16 | 30464 restores it.
        if (MemoryMarshal.Cast<byte, ushort>(Chunk(file, "fmt "u8).Span) is not
            [Pcm, > 0 and var channels, var rateLow, var rateHigh, _, _, _, 16, ..])
            throw new InvalidDataException("A wav file must be 16-bit PCM.");
        Channels = channels;
        SampleRate = rateHigh << 16 | rateLow;
        unread = Chunk(file, "data"u8);
        FrameCount = unread.Length / sizeof(short) / channels;
    }

    public override int FrameCount { get; }

    protected override int Channels { get; }

    protected override int SampleRate { get; }

    protected override int ReadSamples(float[] buffer, int count)
    {
        var samples = MemoryMarshal.Cast<byte, short>(unread.Span);
        count = Math.Min(count, samples.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = samples[i] / 32768f;
        unread = unread[(count * sizeof(short))..];
        return count;
    }

    private static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var at = RiffHeaderLength; at + ChunkHeaderLength <= file.Length;)
        {
            var length = BitConverter.ToInt32(file, at + id.Length);
            // Subtracting from the file's length, rather than adding to the position, keeps a huge
            // length from overflowing.
            if (length < 0 || length > file.Length - at - ChunkHeaderLength)
                break;
            if (file.AsSpan(at).StartsWith(id))
                return file.AsMemory(at + ChunkHeaderLength, length);
            // Chunks start at even offsets, so a 5-byte body advances 8 + 5 + 1 = 14.
            at += ChunkHeaderLength + length + length % 2;
        }
        throw new InvalidDataException("This is not a whole wav file.");
    }
}
