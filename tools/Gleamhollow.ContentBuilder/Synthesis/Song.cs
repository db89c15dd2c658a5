using System.Globalization;

namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>A loop of music: a tune over a chord for each bar, played by a small band.</summary>
internal sealed class Song
{
    private const double Level = -20;

    /// <summary>The bass note, then the notes of the harmony, placed so that one chord moves little to reach the next.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G3 C4 E4 G4",
        ["C7"] = "C3 G3 Bb3 E4 G4",
        ["D"] = "D3 A3 D4 F#4 A4",
        ["Dm"] = "D3 A3 D4 F4 A4",
        ["Em"] = "E2 G3 B3 E4 G4",
        ["F"] = "F2 A3 C4 F4 A4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["Gm"] = "G2 G3 Bb3 D4 G4",
        ["Am"] = "A2 A3 C4 E4 A4",
        ["Bb"] = "Bb2 Bb3 D4 F4 Bb4",
        ["Bbm"] = "Bb2 Bb3 Db4 F4 Bb4",
        ["Bm"] = "B2 F#3 B3 D4 F#4",
    };

    public required string File { get; init; }

    public required double BeatsPerMinute { get; init; }

    public required int BeatsPerBar { get; init; }

    /// <summary>How late the half beats fall, in beats.</summary>
    public double Swing { get; init; }

    public required Instrument Accompanist { get; init; }

    /// <summary>What the accompanist plays on each half beat of a bar: a note of the harmony from 1 to 4, or a dot for none.</summary>
    public required string Figure { get; init; }

    /// <summary>The same for the bass: R is the root and F the fifth.</summary>
    public required string BassLine { get; init; }

    /// <summary>
    /// Bars are divided by "|". Each is a chord and then the tune, as "F A5:1.5 G5:.5 F5": one beat unless given, "-" a rest.
    /// </summary>
    public required (Instrument Lead, string Bars)[] Sections { get; init; }

    private double Beat => 60 / BeatsPerMinute;

    public Track Render()
    {
        var bars = Sections.SelectMany(section => section.Bars.Split('|').Select(bar => (section.Lead, Words: Words(bar)))).ToList();
        var track = new Track(bars.Count * BeatsPerBar * Beat, loops: true);
        var touch = new Random(bars.Count);
        foreach (var (index, (lead, words)) in bars.Index())
        {
            var chord = Pitch.All(Voicings[words[0]]);
            PlayTune(track, index * BeatsPerBar, lead, words[1..], touch);
            PlayHarmony(track, index * BeatsPerBar, chord, touch);
            PlayBass(track, index * BeatsPerBar, chord[0]);
        }
        return track.InRoom(decaySeconds: 2.8, wet: 0.42f).AtLevel(Level);
    }

    private void PlayTune(Track track, int barStart, Instrument lead, string[] notes, Random touch)
    {
        var beat = 0.0;
        foreach (var note in notes.Select(note => note.Split(':')))
        {
            var length = note is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1;
            if (note[0] != "-")
                track.Add(lead(Pitch.Of(note[0]), length * Beat), Time(barStart + beat), Force(beat, touch), pan: 0.12);
            beat += length;
        }
        if (beat != BeatsPerBar)
            throw new ContentException(File, $"the bar \"{string.Join(' ', notes)}\" has {beat} beats");
    }

    private void PlayHarmony(Track track, int barStart, double[] chord, Random touch)
    {
        for (var voice = 1; voice <= 3; voice++)
            track.Add(Instruments.Pad(chord[voice], BeatsPerBar * Beat), Time(barStart), gain: 0.13, pan: 0.6 * (voice - 2));
        foreach (var (half, mark) in Figure.Index().Where(step => step.Item != '.'))
        {
            var voice = mark - '0';
            var beat = half / 2.0;
            track.Add(Accompanist(chord[voice], Beat), Time(barStart + beat), 0.32 * Force(beat, touch), pan: 0.2 * voice - 0.7);
        }
    }

    private void PlayBass(Track track, int barStart, double root)
    {
        foreach (var (half, mark) in BassLine.Index().Where(step => step.Item != '.'))
        {
            var halves = 1 + BassLine.Skip(half + 1).TakeWhile(next => next == '.').Count();
            var fifth = root < Pitch.Of("A2") ? root * 1.5 : root * 0.75;
            var note = Instruments.Bass(mark == 'R' ? root : fifth, halves * Beat / 2);
            track.Add(note, Time(barStart + half / 2.0), half == 0 ? 0.45 : 0.33);
        }
    }

    private double Time(double beat) => (beat % 1 == 0.5 ? beat + Swing : beat) * Beat;

    /// <summary>Leans on the first beat, and never strikes twice quite alike.</summary>
    private static double Force(double beat, Random touch) =>
        (beat == 0 ? 1 : beat % 1 == 0 ? 0.88 : 0.76) * (0.9 + 0.15 * touch.NextDouble());

    private static string[] Words(string bar) => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
