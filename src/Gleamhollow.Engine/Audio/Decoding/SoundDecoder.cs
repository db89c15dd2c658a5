namespace Gleamhollow.Engine;

/// <summary>Reads a mono or stereo sound file as stereo frames, a piece at a time.</summary>
internal abstract class SoundDecoder
{
    private readonly float[] samples = new float[2048];

    public abstract int FrameCount { get; }

    protected abstract int Channels { get; }

    protected abstract int SampleRate { get; }

    public static SoundDecoder Open(string name, byte[] file)
    {
        SoundDecoder decoder = Path.GetExtension(name) switch
        {
            ".wav" => new WavDecoder(file),
            ".ogg" => new OggDecoder(file),
            ".mp3" => new Mp3Decoder(file),
            _ => throw new InvalidDataException("A sound must be a wav, ogg or mp3 file."),
        };
        return decoder is { Channels: 1 or 2, SampleRate: AudioClip.SampleRate }
            ? decoder
            : throw new InvalidDataException($"A sound must be mono or stereo, at {AudioClip.SampleRate} Hz.");
    }

    /// <summary>Returns how many frames were filled, which is all of them until the file ends.</summary>
    public int Read(Span<Vector2> frames)
    {
        var filled = 0;
        while (filled < frames.Length)
        {
            var count = ReadSamples(samples, Math.Min(samples.Length, (frames.Length - filled) * Channels));
            if (count == 0)
                break;
            for (var i = 0; i < count; i += Channels)
                frames[filled++] = new Vector2(samples[i], samples[i + Channels - 1]);
        }
        return filled;
    }

    protected abstract int ReadSamples(float[] buffer, int count);
}
