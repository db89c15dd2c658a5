namespace Gleamhollow.Tests;

/// <summary>The packaged sounds, and ways to measure them.</summary>
internal static class Sounds
{
    public const int Second = AudioClip.SampleRate;

    public static readonly Resources Pack = new([File.OpenRead(Path.Combine(AppContext.BaseDirectory, "resources", "sounds.zip"))]);

    public static List<AudioClip> Under(string prefix) =>
        [.. Pack.List(AudioClip.Folder + prefix).Select(path => Pack.Sound(path[AudioClip.Folder.Length..]))];

    public static float Peak(IEnumerable<Vector2> frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>The RMS level in dB of <paramref name="length"/> frames, where those past the end are silent.</summary>
    public static double Level(IEnumerable<Vector2> frames, int length) =>
        10 * Math.Log10(frames.Take(length).Sum(frame => frame.LengthSquared() / 2.0) / length);

    /// <summary>The frequency that carries the most energy, to a third of a semitone.</summary>
    public static double StrongestPitch(Vector2[] frames) => Enumerable.Range(0, 144)
        .Select(step => 220 * Math.Pow(2, step / 36.0))
        .MaxBy(pitch => frames.Take(Second / 4).Index()
            .Aggregate(Complex.Zero, (sum, at) => sum + Complex.FromPolarCoordinates(at.Item.X, Math.Tau * pitch * at.Index / Second))
            .Magnitude);
}
