/*
 * Holds the recipes of short interface sounds, each with a file name, a length, a level and a
 * function that layers sounds on a track. Building the table makes no sound: the functions run
 * when Effect.Render calls them, and Render then adds the room, the fade and the final level.
 * Notes given by name go through Play, while Add takes samples already made by Slide or Whoosh.
 */
using static Gleamhollow.ContentBuilder.Synthesis.Effect;
using static Gleamhollow.ContentBuilder.Synthesis.Instruments;
using static Gleamhollow.ContentBuilder.Synthesis.Signal;

namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>
/// Gain balances the layers within one effect, since Render sets the level of the whole afterwards;
/// to make an effect louder, change its level. A longer effect also gets a longer echo, because
/// Render uses the length as the room's decay time.
/// </summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// Unnamed numbers after the notes in Play are the start, the step between notes and the gain;
    /// in Add they are the start and the gain. In "Win.wav" the Marimba notes fall at 0, 0.11, 0.22
    /// and 0.33 seconds, before the MusicBox chord at 0.5. Only Bass and Pad are given a hold here,
    /// as struck instruments ignore a note's length.
    /// </summary>
    public static readonly Effect[] All =
    [
        new("Back Button.ogg", 0.16, Quiet, track => track.Add(Slide(420, 784, 0.08)).Play(Wood, "G5", gain: 0.4)),
        new("OpenDialog.wav", 0.5, Quiet, track => track
            .Add(Whoosh(400, 1500, 0.18), gain: 0.4).Play(Marimba, "G4 C5 G5", at: 0.02, step: 0.05)),
        new("small_box_close_02.wav", 0.25, Quiet, track => track.Play(Wood, "G5 C5", step: 0.055).Add(Slide(330, 196, 0.12), 0.055, 0.6)),
        new("item_pickup_swipe_01.wav", 0.28, Quiet, track => track.Add(Whoosh(600, 2200, 0.16)).Add(Slide(520, 1047, 0.12), 0.06, 0.6)),
        new("Block fail drop.wav", 0.4, Normal, track => track.Add(Slide(392, 330, 0.14)).Add(Slide(311, 247, 0.22), at: 0.12)),

        new("Fly Coin.wav", 0.3, Quiet - 2, track => track.Play(Coin, "E6", gain: 0.6).Play(Coin, "A6", at: 0.045)),
        new("Coin Flip 2.wav", 0.6, Quiet, track => track
            .Play(Wood, "C6").Play(Coin, "G6 A6 G6 A6 G6", at: 0.02, step: 0.05, gain: 0.35).Play(Coin, "C7", at: 0.28, gain: 0.6)),
        new("AddAmount.mp3", 0.25, Quiet, track => track.Play(Wood, "E5", gain: 0.6).Play(Coin, "E6", at: 0.02)),
        new("collect_item_13.wav", 0.4, Quiet, track => track.Add(Slide(500, 784, 0.07), gain: 0.7).Play(Chime, "C6 G6", 0.015, 0.04)),
        new("p2p_collect.wav", 0.55, Normal, track => track
            .Play(Wood, "A5").Play(Coin, "A5 E6", 0.02, 0.05).Play(Chime, "A6", 0.13, gain: 0.7)),
        new("item_Hint.wav", 0.8, Normal, track => track.Play(Chime, "A5 D6", step: 0.11).Play(Glass, "A6", at: 0.22, gain: 0.4)),
        new("item_Dongbang ThoiGian.wav", 1.1, Normal, track => track
            .Play(Glass, "A6 E6 D6 A5", step: 0.08).Add(Whoosh(3200, 1200, 0.7, swell: 0.2), gain: 0.5)),
        new("starWin.wav", 0.9, Normal, track => track
            .Add(Slide(260, 523, 0.12)).Play(Chime, "C6 E6 G6", 0.02, 0.025, 0.6).Play(Glass, "C7", at: 0.12, gain: 0.3)),

        new("EF_minigame_An1Hang.wav", 0.8, Normal, track => track
            .Play(Marimba, "C5 E5 G5", step: 0.07).Play(Chime, "C6 E6", 0.21, gain: 0.7)),
        new("EF_minigame_AnNhieuHang.wav", 1.1, Normal, track => track
            .Play(Marimba, "C5 E5 G5 A5 C6 D6", step: 0.06).Play(Chime, "C6 E6 G6", 0.36, 0.02, 0.7)),
        new("happy_collect_item_02.wav", 1.2, Normal, track => track
            .Play(Chime, "G5 C6 E6 D6", step: 0.09).Play(MusicBox, "E6 G6", at: 0.4, gain: 0.7)
            .Play(Marimba, "C4 G4 C5", step: 0.2, gain: 0.6)),
        new("EF_Box.wav", 1.5, Proud, track => track
            .Play(Wood, "C4 G4", step: 0.07, gain: 1.4).Add(Whoosh(400, 2400, 0.5), at: 0.05, gain: 0.5)
            .Play(Harp, "C5 D5 E5 G5 A5 C6", 0.14, 0.045, 0.45).Play(Chime, "E6 G6 C7", 0.42, 0.08, 0.55)),
        new("Win.wav", 2, Proud, track => track
            .Play(Marimba, "G4 C5 E5 G5", step: 0.11).Play(MusicBox, "E5 G5 C6", 0.5, 0.015, 0.7)
            .Play(Bass, "C3", at: 0.5, gain: 0.6, hold: 1).Play(Chime, "E6 G6 C7", 0.75, 0.09, 0.35)),
        new("Game_Lose.wav", 1.8, Normal, track => track
            .Play(Marimba, "E5 D5 C5", step: 0.2).Play(Harp, "A3 E4 A4", 0.62, 0.03, 0.6)
            .Play(Pad, "A3 C4", at: 0.3, gain: 0.25, hold: 0.7)),
    ];
}
