/*
 * Lets SoundDecoder.Read pull MP3 samples from a file held in memory.
 */
using NLayer;

namespace Gleamhollow.Engine;

internal sealed class Mp3Decoder(byte[] file) : SoundDecoder
{
    private readonly MpegFile reader = new(new MemoryStream(file));

    /// <summary>
    /// Length counts bytes of floats: in stereo, 352,800 make 44,100 frames.
    /// </summary>
    public override int FrameCount => (int)(reader.Length / sizeof(float) / Channels);

    protected override int Channels => reader.Channels;

    protected override int SampleRate => reader.SampleRate;

    protected override int ReadSamples(float[] buffer, int count) => reader.ReadSamples(buffer, 0, count);
}
