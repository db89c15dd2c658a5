namespace Gleamhollow.Engine;

/// <summary>A long clip, decoded as it plays.</summary>
internal sealed class StreamVoice(int channel, float volume, AudioClip clip, byte[] file, bool loops) : Voice(channel, volume, startGain: 0)
{
    /// <summary>Music is written to loop and has no ending of its own, so when it plays once it fades away.</summary>
    private const float EndingFrames = 1.5f * AudioClip.SampleRate;

    private SoundDecoder decoder = SoundDecoder.Open(clip.Name, file);
    private int framesLeft = (int)(clip.Length * AudioClip.SampleRate);

    protected override int Read(Span<Vector2> frames) => loops ? ReadLooping(frames) : ReadToEnding(frames);

    private int ReadLooping(Span<Vector2> frames)
    {
        var count = decoder.Read(frames);
        if (count == frames.Length)
            return count;
        decoder = SoundDecoder.Open(clip.Name, file);
        return count + decoder.Read(frames[count..]);
    }

    private int ReadToEnding(Span<Vector2> frames)
    {
        var count = decoder.Read(frames);
        for (var i = 0; i < count; i++)
            frames[i] *= Math.Clamp(framesLeft-- / EndingFrames, 0, 1);
        return count;
    }
}
