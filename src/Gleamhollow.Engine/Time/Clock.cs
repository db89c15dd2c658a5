namespace Gleamhollow.Engine;

public sealed class Clock
{
    /// <summary>A hitch counts as no more than this much game time, so that it does not cost the player seconds.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>This frame's length in game time.</summary>
    public float Delta { get; private set; }

    /// <summary>This frame's length in real time. A pause of the application is in no frame.</summary>
    public float RealDelta { get; private set; }

    public double GameTime { get; private set; }

    /// <summary>Seconds since the start, pauses included.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame);
        GameTime += Delta;
        RealTime += seconds;
        Frame++;
    }

    internal void Skip(double seconds) => RealTime += seconds;
}
