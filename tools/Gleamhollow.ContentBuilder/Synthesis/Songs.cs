/*
 * Keeps the music as text for Song.Render to play. Each tune string holds eight bars; a bar's
 * first word must be a chord in Song.Voicings, and the lengths after it must add up to
 * BeatsPerBar, or the render throws. The list at the end joins the strings into songs, section by
 * section in playing order, and Studio encodes each song to the file it names.
 */
using static Gleamhollow.ContentBuilder.Synthesis.Instruments;

namespace Gleamhollow.ContentBuilder.Synthesis;

internal static class Songs
{
    /// <summary>
    /// The first bar lasts 1.5 + .5 + 1 = 3 beats. No "|" follows the last bar, as it would add an
    /// empty bar with no chord to look up.
    /// </summary>
    private const string WaltzQuestion = """
        F A5:1.5 G5:.5 F5 | Am E5 A5 C6 | Bb D6:1.5 C6:.5 Bb5 | C G5:3 |
        F A5:1.5 G5:.5 F5 | Dm D5 F5 A5 | Gm Bb5:1.5 A5:.5 F5 | C G5:2 C5
        """;

    /// <summary>
    /// The last bar rests for a beat and then climbs, leading into the middle part the first time
    /// and round to the start of the loop the second.
    /// </summary>
    private const string WaltzAnswer = """
        F A5:1.5 G5:.5 F5 | Am E5 A5 C6  | Bb D6:1.5 E6:.5 F6 | Bbm Db6:2 Bb5 |
        F C6:1.5 A5:.5 F5 | C7 G5 Bb5 E5 | F F5:3             | F - A4 C5
        """;

    private const string WaltzMiddle = """
        Dm D5:2 A5          | Am C6:2 E5         | Bb F5 G5:.5 A5:.5 Bb5 | F A5:2 F5 |
        Gm G5:1.5 A5:.5 Bb5 | Dm A5:1.5 G5:.5 F5 | Bb D5 F5 Bb5          | C G5:2 -
        """;

    private const string PathOut = """
        C E5:.5 G5:.5 G5 A5:.5 G5:.5 E5 | Am C5:.5 E5:.5 E5 -:.5 D5:.5 C5 | F A4:.5 C5:.5 F5 A5:1.5 G5:.5 | G G5 D5 -:1 C5:.5 D5:.5 |
        C E5:.5 G5:.5 G5 A5:.5 G5:.5 E5 | Am C6:.5 B5:.5 A5 -:.5 G5:.5 E5 | Dm F5:.5 A5:.5 F5 E5:.5 D5:.5 C5 | G D5:2 - G4
        """;

    private const string PathClearing = """
        F A5:1.5 G5:.5 A5 C6 | G B5:1.5 A5:.5 G5:2 | Em G5:1.5 E5:.5 G5 B5 | Am A5:3 E5 |
        Dm F5:1.5 E5:.5 F5 A5 | C G5:1.5 E5:.5 C5:2 | F C5 F5 A5 C6        | G B5 A5 G5 -
        """;

    private const string PathHome = """
        C E5:.5 G5:.5 G5 A5:.5 G5:.5 E5 | Am C5:.5 E5:.5 E5 -:.5 D5:.5 C5 | F A4:.5 C5:.5 F5 A5:1.5 C6:.5 | Em B5 G5 - E5:.5 G5:.5 |
        F A5:.5 C6:.5 A5 G5:.5 F5:.5 A5 | G G5:.5 E5:.5 D5 -:.5 B4:.5 D5  | C C5:2 E5:.5 G5:.5 C6         | G -:2 G4:.5 B4:.5 D5
        """;

    private const string LullabyVerse = """
        G B4 D5 G5:1.5 F#5:.5 | Em E5:2 B4:2 | C C5 E5 G5:1.5 E5:.5 | D D5:3 - |
        G B4 D5 G5:1.5 A5:.5  | Em B5:2 G5 E5 | Am A5:1.5 G5:.5 E5 C5 | D D5:3 -
        """;

    private const string LullabyRefrain = """
        C E6:1.5 D6:.5 C6 G5 | Bm D6:1.5 B5:.5 F#5:2 | Am C6:1.5 B5:.5 A5 E5 | Em G5 A5:.5 B5:.5 B5:2 |
        C C6 E6 D6:.5 C6:.5 G5 | G B5:1.5 A5:.5 G5 D5 | D F#5 A5 D6 F#5      | G G5:3 -
        """;

    /// <summary>
    /// Figure and BassLine need one mark for each half beat: 6 for three beats, 8 for four. A bass
    /// note is held over the dots after it, so "R..RF..." is the root for 3 halves, the root for 1
    /// and the fifth for 4.
    /// </summary>
    public static readonly Song[] All =
    [
        new()
        {
            File = "lantern-waltz.ogg",
            BeatsPerMinute = 96,
            BeatsPerBar = 3,
            Accompanist = Harp,
            Figure = ".12432",
            BassLine = "R.....",
            Sections = [(MusicBox, WaltzQuestion), (MusicBox, WaltzAnswer), (Ocarina, WaltzMiddle), (MusicBox, WaltzAnswer)],
        },
        new()
        {
            File = "mossy-path.ogg",
            BeatsPerMinute = 92,
            BeatsPerBar = 4,
            Swing = 0.09,
            Accompanist = Marimba,
            Figure = ".132.243",
            BassLine = "R..RF...",
            Sections = [(Marimba, PathOut), (MusicBox, PathClearing), (Marimba, PathHome)],
        },
        new()
        {
            File = "firefly-lullaby.ogg",
            BeatsPerMinute = 70,
            BeatsPerBar = 4,
            Accompanist = Harp,
            Figure = "1234.323",
            BassLine = "R...F...",
            Sections = [(Ocarina, LullabyVerse), (MusicBox, LullabyRefrain)],
        },
    ];
}
