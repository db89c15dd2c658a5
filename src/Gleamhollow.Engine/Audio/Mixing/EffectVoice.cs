/*
 * Copies a decoded clip out piece by piece; a count below the request, 0 included, tells
 * Voice.AddTo that the clip has ended.
 */
namespace Gleamhollow.Engine;

/// <summary>A short clip, played from memory.</summary>
internal sealed class EffectVoice(int channel, float volume, Vector2[] clip) : Voice(channel, volume, startGain: volume)
{
    private int position;

    protected override int Read(Span<Vector2> frames)
    {
        var count = Math.Min(frames.Length, clip.Length - position);
        clip.AsSpan(position, count).CopyTo(frames);
        position += count;
        return count;
    }
}
