/*
 * Lets SoundDecoder.Read pull Ogg Vorbis samples from memory.
 */
using NVorbis;

namespace Gleamhollow.Engine;

internal sealed class OggDecoder(byte[] file) : SoundDecoder
{
    private readonly VorbisReader reader = new(new MemoryStream(file));

    /// <summary>
    /// TotalSamples counts per channel, so it needs no division by Channels.
    /// </summary>
    public override int FrameCount => (int)reader.TotalSamples;

    protected override int Channels => reader.Channels;

    protected override int SampleRate => reader.SampleRate;

    protected override int ReadSamples(float[] buffer, int count) => reader.ReadSamples(buffer, 0, count);
}
