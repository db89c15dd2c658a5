namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>The plain mono sounds that everything else is built from.</summary>
internal static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, with soft edges so that it neither starts nor ends in a click.</summary>
    public static float[] Render(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(wave(time) * Smooth(time / attack) * Smooth((seconds - time) / release));
        }
        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>A round tone that slides between two pitches as it dies away: a bubble going up, a thud going down.</summary>
    public static float[] Slide(double from, double to, double seconds, double wobble = 0)
    {
        var phase = 0.0;
        return Render(seconds, attack: 0.004, release: seconds / 3, time =>
        {
            var progress = time / seconds;
            phase += (to + (from - to) * Math.Exp(-5 * progress)) * (1 + wobble * Sine(14 * time)) / Rate;
            return (Sine(phase) + 0.15 * Sine(2 * phase)) * Math.Exp(-3 * progress);
        });
    }

    /// <summary>
    /// Air: a band of noise that sweeps between two pitches, and is loudest after <paramref name="swell"/> of its length.
    /// </summary>
    public static float[] Whoosh(double from, double to, double seconds, double swell = 0.4)
    {
        const double Damping = 0.45;
        var noise = new Random((int)(from + to));
        double low = 0, band = 0, softened = 0;
        return Render(seconds, attack: seconds * swell, release: seconds * (1 - swell), time =>
        {
            var tuning = Math.Tau * from * Math.Pow(to / from, time / seconds) / Rate;
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - Damping * band);
            softened += tuning * (band - softened);
            return 0.7 * softened / Math.Sqrt(tuning);
        });
    }
}
