namespace Gleamhollow.Engine;

/// <summary>Turns the mix down while many sounds pile up, and rounds off the peaks that come too suddenly for that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.28f;
    private const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    private const float Release = 1 / (0.25f * AudioClip.SampleRate);

    private float level = Knee;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = Math.Max(Knee, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            frame *= Knee / level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float sample) =>
        Math.Abs(sample) <= Knee ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh((Math.Abs(sample) - Knee) / Headroom), sample);
}
