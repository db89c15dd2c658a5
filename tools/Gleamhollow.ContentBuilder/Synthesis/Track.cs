namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>A stereo tape that sounds are laid on. On a loop, whatever rings past the end comes round to the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const float PeakCeiling = 0.8f;
    private const double LoudnessWindow = 0.1;

    public Vector2[] Frames { get; } = new Vector2[Signal.Frames(seconds)];

    public bool Loops => loops;

    public Track Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var sides = new Vector2((float)(gain * Math.Sqrt(1 - pan)), (float)(gain * Math.Sqrt(1 + pan)));
        var start = Signal.Frames(at);
        for (var i = 0; i < sound.Length && (loops || start + i < Frames.Length); i++)
            Frames[(start + i) % Frames.Length] += sides * sound[i];
        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart; with no step, as a chord.</summary>
    public Track Play(Instrument instrument, string notes, double at = 0, double step = 0, double gain = 1, double hold = 0.4)
    {
        foreach (var (index, frequency) in Pitch.All(notes).Index())
            Add(instrument(frequency, hold), at + index * step, gain);
        return this;
    }

    public Track InRoom(double decaySeconds, float wet)
    {
        var reverb = new Reverb(decaySeconds);
        // A loop starts in a room that still rings with its ending.
        foreach (var frame in loops ? Frames : [])
            reverb.Next(frame);
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] += wet * reverb.Next(Frames[i]);
        return this;
    }

    public Track FadeOut()
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[^(i + 1)] *= (float)Signal.Smooth(i / (0.3 * Frames.Length));
        return this;
    }

    public Track ToMono()
    {
        foreach (ref var frame in Frames.AsSpan())
            frame = new Vector2((frame.X + frame.Y) / 2);
        return this;
    }

    /// <summary>Sets the RMS level in dB: of the whole for a loop, of the loudest moment otherwise. Peaks stay clear of clipping.</summary>
    public Track AtLevel(double decibels)
    {
        var window = loops ? Frames.Length : Signal.Frames(LoudnessWindow);
        var energy = Enumerable.Range(0, loops ? 1 : Frames.Length / (window / 4))
            .Max(step => Frames.Skip(step * (window / 4)).Take(window).Sum(frame => frame.LengthSquared() / 2.0));
        var peak = Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(energy / window), PeakCeiling / peak);
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
        return this;
    }
}
