using static Gleamhollow.ContentBuilder.Synthesis.Signal;

namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>Plays one note. What is struck or plucked rings for its own time, however long the note is.</summary>
internal delegate float[] Instrument(double frequency, double seconds);

internal static class Instruments
{
    /// <summary>Overtones above this are left out, which keeps high notes sweet.</summary>
    private const double HighestPartial = 9000;

    public static readonly Instrument MusicBox =
        Struck(ring: 0.6, attack: 0.003, (1, 1, 1), (2, 0.2, 0.6), (3, 0.05, 0.3), (6.27, 0.06, 0.08));

    public static readonly Instrument Chime =
        Struck(ring: 0.16, attack: 0.003, (1, 1, 1), (2, 0.22, 0.7), (3, 0.08, 0.4), (5.4, 0.05, 0.2));

    public static readonly Instrument Glass = Struck(ring: 0.2, attack: 0.004, (1, 1, 1), (1.006, 0.5, 1), (2.76, 0.14, 0.4));
    public static readonly Instrument Coin = Struck(ring: 0.08, attack: 0.002, (1, 1, 1), (2.01, 0.25, 0.8), (3.43, 0.16, 0.5));
    public static readonly Instrument Marimba = Struck(ring: 0.22, attack: 0.003, (1, 1, 1), (4, 0.25, 0.22), (9.9, 0.05, 0.07));
    public static readonly Instrument Wood = Struck(ring: 0.025, attack: 0.002, (1, 1, 1), (2.57, 0.35, 0.5), (4.1, 0.12, 0.3));
    public static readonly Instrument Harp = Struck(ring: 0.55, attack: 0.005, (1, 1, 1), (2, 0.4, 0.55), (3, 0.16, 0.35), (4, 0.07, 0.2));

    /// <summary>Has enough overtones to be heard on a small loudspeaker.</summary>
    public static float[] Bass(double frequency, double seconds) => Render(seconds + 0.1, attack: 0.015, release: 0.2, time =>
    {
        var phase = frequency * time;
        return Math.Exp(-time / 1.1) * (Sine(phase) + Math.Exp(-time / 0.6) * (0.45 * Sine(2 * phase) + 0.18 * Sine(3 * phase)));
    });

    public static float[] Pad(double frequency, double seconds) => Render(seconds + 0.7, attack: 0.6, release: 0.9, time =>
    {
        return 0.5 * Warm(frequency * time) + 0.25 * (Warm(frequency * 1.003 * time + 0.3) + Warm(frequency * 0.9965 * time + 0.7));

        static double Warm(double phase) => Sine(phase) + 0.3 * Sine(2 * phase) + 0.12 * Sine(3 * phase) + 0.04 * Sine(4 * phase);
    });

    /// <summary>A clay flute, whose vibrato comes in as the note is held.</summary>
    public static float[] Ocarina(double frequency, double seconds) => Render(seconds + 0.08, attack: 0.06, release: 0.16, time =>
    {
        var phase = frequency * (time + 0.00014 * Smooth(time / 0.7) * Sine(5 * time));
        return 0.6 * Math.Exp(-time / 3) * (Sine(phase) + 0.12 * Sine(2 * phase) + 0.07 * Sine(3 * phase));
    });

    /// <summary>
    /// A sum of decaying partials. At A5 the fundamental falls to a third in <paramref name="ring"/> seconds; lower rings
    /// longer.
    /// </summary>
    private static Instrument Struck(double ring, double attack, params (double Ratio, double Level, double Decay)[] partials) =>
        (frequency, _) =>
        {
            var decay = ring * Math.Pow(880 / frequency, 0.3);
            return Render(5 * decay, attack, release: decay, time =>
            {
                var sum = 0.0;
                foreach (var partial in partials)
                {
                    if (frequency * partial.Ratio < HighestPartial)
                        sum += partial.Level * Math.Exp(-time / (decay * partial.Decay)) * Sine(frequency * partial.Ratio * time);
                }
                return sum;
            });
        };
}
