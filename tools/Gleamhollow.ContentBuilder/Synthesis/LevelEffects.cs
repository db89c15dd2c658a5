/*
 * Holds the recipes of sounds heard during a level: three numbered series, then single effects
 * written out in full. Select hands Grab, Collect and Strike each item of a list with its index,
 * which sets the number in the file name, counted from 1. The scales become frequencies while the
 * table is built, but the recipes themselves run when Effect.Render calls them.
 */
using static Gleamhollow.ContentBuilder.Synthesis.Effect;
using static Gleamhollow.ContentBuilder.Synthesis.Instruments;
using static Gleamhollow.ContentBuilder.Synthesis.Signal;

namespace Gleamhollow.ContentBuilder.Synthesis;

internal static class LevelEffects
{
    /// <summary>Grabs and collects climb these scales, a step each time.</summary>
    private const string GrabScale = "G4 A4 C5 D5 E5 G5";

    /// <summary>
    /// The eight notes make collect-1.ogg to collect-8.ogg, as the six of GrabScale make grab-1.ogg
    /// to grab-6.ogg. Inserting a note shifts the number of each one after it, so whatever plays
    /// these files by number must follow.
    /// </summary>
    private const string CollectScale = "C5 D5 E5 G5 A5 C6 D6 E6";

    /// <summary>
    /// Layers are lined up by hand, so moving one means moving its partners. In "victory.ogg" the
    /// melody, the Marimba pairs and the Bass share the starts 0.33, 0.63 and 0.93, and the closing
    /// chord comes at 1.23. In "defeat.ogg" three notes 0.28 apart lead to the C5 at 3 * 0.28 =
    /// 0.84.
    /// </summary>
    public static readonly Effect[] All =
    [
        .. Pitch.All(GrabScale).Select(Grab),
        .. Pitch.All(CollectScale).Select(Collect),
        .. new[] { "A5 E6", "C6 G6", "D6 A6" }.Select(Strike),

        new("magnet.ogg", 1, Normal, track => track
            .Add(Slide(196, 523, 0.6, wobble: 0.05)).Add(Whoosh(300, 1800, 0.45, swell: 0.8), gain: 0.35)
            .Play(Chime, "C6 G6", 0.4, 0.04, 0.5)),
        new("eject.ogg", 0.5, Normal, track => track
            .Add(Slide(880, 392, 0.28, wobble: 0.02)).Add(Whoosh(1800, 500, 0.25), gain: 0.4).Play(Wood, "G4", at: 0.22, gain: 0.7)),
        new("shuffle.ogg", 1.4, Normal, track => track
            .Add(Whoosh(250, 1300, 0.7, swell: 0.6)).Add(Whoosh(1400, 350, 0.8, swell: 0.25), at: 0.45)
            .Play(Wood, "C5 G5 E5 A5 D5 C6 G4 E5 A4 G5 C5", 0.15, 0.075, 0.6)),
        new("freeze-start.ogg", 1.5, Normal, track => track
            .Play(Glass, "C7 A6 G6 E6 D6 A5", step: 0.075).Add(Whoosh(3400, 1000, 1, swell: 0.15), gain: 0.6)),
        new("freeze-end.ogg", 1, Normal, track => track
            .Play(Glass, "A5 D6 E6 A6", step: 0.06).Add(Slide(600, 1175, 0.09), 0.3, 0.8).Add(Slide(700, 1319, 0.09), 0.42, 0.6)),
        new("time-warning.ogg", 1.2, Normal, track => track
            .Play(Wood, "A5 E5 A5 E5", step: 0.2).Play(Chime, "A5 A5", step: 0.4, gain: 0.6)),
        new("extra-time.ogg", 1.2, Normal, track => track
            .Play(Wood, "C5 E5 G5 C6", step: 0.06).Play(MusicBox, "C6 G6", 0.26, 0.09, 0.7)),
        new("lightning-collect.ogg", 0.7, Normal, track => track
            .Add(Slide(440, 1319, 0.25, wobble: 0.06)).Play(Coin, "E6 A6 E6 A6", 0.1, 0.045, 0.4)),
        new("explode.ogg", 1, Proud, track => track
            .Add(Slide(220, 65, 0.45), gain: 1.2).Add(Whoosh(1100, 140, 0.7, swell: 0.02), gain: 1.3)
            .Play(Chime, "G6 E6 C6", 0.16, 0.08, 0.14)),
        new("magic-ball.ogg", 1.7, Normal, track => track
            .Play(Harp, "D4 A4 C5 E5 G5 A5 D6", step: 0.055, gain: 0.6).Play(Glass, "E6 A6 G6 C7", 0.42, 0.1, 0.4)
            .Add(Whoosh(500, 2800, 0.9, swell: 0.6), gain: 0.3)),
        new("victory.ogg", 3, Proud, track => track
            .Play(Marimba, "G4 C5 E5", step: 0.11).Play(MusicBox, "G5 A5 B5", 0.33, 0.3).Play(MusicBox, "G5 C6 E6", 1.23, 0.012, 0.7)
            .Play(Marimba, "C5 E5", 0.33, gain: 0.4).Play(Marimba, "C5 F5", 0.63, gain: 0.4).Play(Marimba, "D5 G5", 0.93, gain: 0.4)
            .Play(Bass, "C3 F3 G3", 0.33, 0.3, 0.5, hold: 0.25).Play(Bass, "C3", 1.23, gain: 0.7, hold: 1.2)
            .Play(Pad, "E4 G4 C5", 1, gain: 0.2, hold: 1).Play(Chime, "C6 E6 G6 C7", 1.5, 0.08, 0.3)),
        new("defeat.ogg", 2.2, Normal, track => track
            .Play(Ocarina, "G5 E5 D5", step: 0.28, hold: 0.24).Play(Ocarina, "C5", at: 0.84, hold: 0.7)
            .Play(Harp, "A3 E4 A4", 0.84, 0.05, 0.4)),
    ];

    /// <summary>
    /// The pitch is in hertz: for G4 the Slide climbs from 274 to 392 while Wood taps the target
    /// note. Wood gets a length of 0 because a struck instrument ignores it.
    /// </summary>
    private static Effect Grab(double pitch, int index) => new($"grab-{index + 1}.ogg", 0.2, Quiet, track => track
        .Add(Slide(pitch * 0.7, pitch, 0.09)).Add(Wood(pitch, 0), at: 0.01, gain: 0.5));

    /// <summary>Three quick notes for the three toys, the last one the brightest.</summary>
    private static Effect Collect(double pitch, int index) => new($"collect-{index + 1}.ogg", 0.8, Normal, track => track
        .Add(Slide(pitch / 2, pitch, 0.07), gain: 0.5).Add(Wood(pitch * 0.75, 0), at: 0.04, gain: 0.6)
        .Add(Marimba(pitch, 0), at: 0.08).Add(Chime(pitch * 1.5, 0), at: 0.1, gain: 0.25).Add(Chime(pitch * 2, 0), at: 0.14, gain: 0.35));

    /// <summary>
    /// Each strike starts higher than the last: the Slide falls from 1500, 1750 and 2000 Hz, the
    /// Whoosh from 2600, 2900 and 3200. Whoosh seeds its noise with the sum of its two pitches, so
    /// the three strikes differ in noise too, yet repeat from build to build. The sparks stay text
    /// because Play reads note names.
    /// </summary>
    private static Effect Strike(string sparks, int index) => new($"lightning-strike-{index + 1}.ogg", 0.7, Normal, track => track
        .Add(Slide(1500 + 250 * index, 220, 0.2, wobble: 0.12), gain: 0.7).Add(Whoosh(2600 + 300 * index, 250, 0.4, swell: 0.03))
        .Play(Coin, sparks, 0.05, 0.05, 0.35));
}
