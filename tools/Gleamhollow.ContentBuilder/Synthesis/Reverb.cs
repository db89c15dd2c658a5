/*
 * Holds the echo of one stereo signal between calls, so each signal needs its own instance and its
 * frames in order.
 */
namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>A room: eight damped delay lines that feed each other.</summary>
internal sealed class Reverb(double decaySeconds)
{
    private const float Brightness = 0.45f;

    private static readonly int[] Delays = [1123, 1361, 1597, 1879, 2179, 2503, 2861, 3271];

    private readonly float[][] lines = [.. Delays.Select(length => new float[length])];
    /// <summary>
    /// Scales the loss per pass to the line's length, so that long and short lines alike fall to
    /// 0.001 in decaySeconds.
    /// </summary>
    private readonly float[] feedback = [.. Delays.Select(length => (float)Math.Pow(0.001, length / (decaySeconds * Signal.Rate)))];
    private readonly float[] damped = new float[Delays.Length];
    private int clock;

    /// <summary>Takes the next dry frame and returns the room's answer.</summary>
    public Vector2 Next(Vector2 dry)
    {
        var wet = Vector2.Zero;
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            damped[i] += Brightness * (lines[i][clock % Delays[i]] * feedback[i] - damped[i]);
            sum += damped[i];
            wet[i % 2] += damped[i];
        }
        // Needs the finished sum, hence a second loop. Taking off twice the average mixes the
        // lines without adding energy, and the slot just read is refilled, to return Delays[i]
        // frames later.
        for (var i = 0; i < lines.Length; i++)
            lines[i][clock % Delays[i]] = damped[i] - 2 * sum / lines.Length + (i % 4 < 2 ? dry[i % 2] : -dry[i % 2]);
        clock++;
        return wet / 4;
    }
}
