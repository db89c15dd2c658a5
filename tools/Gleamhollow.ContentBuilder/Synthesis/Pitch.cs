namespace Gleamhollow.ContentBuilder.Synthesis;

internal static class Pitch
{
    private const string Semitones = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note written as "A4", "F#5" or "Bb3".</summary>
    public static double Of(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveC4 = Semitones.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, (aboveC4 - 9) / 12.0);
    }

    public static double[] All(string notes) => [.. notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Of)];
}
