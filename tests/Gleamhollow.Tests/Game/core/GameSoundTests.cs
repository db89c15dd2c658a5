/*
 * Checks how the sound and music switches act on effects, vibration and the playlist. Effects are
 * judged by the commands that reach the audio world, gathered by Heard, and music by the state of
 * the one source shared by SoundMusicController and AudioController. Fades and clip changes happen
 * over game time, so each test runs the game past them before it looks.
 */
namespace Gleamhollow.Tests;

public sealed class GameSoundTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(GameSetup.AtLevel(12));

    private static SoundMusicController Sound => SoundMusicController.instance;

    private static AudioSource Music => Sound.AudioSource_Music;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sound_switch_silences_effects_and_holds_their_turn_but_not_the_vibration()
    {
        var level = AudioController.instance;
        // With two clips the turn wraps round quickly enough to be seen.
        level.collects = level.collects[..2];
        Assert.Equal(["interface/Back Button.ogg", "level/collect-1.ogg"], Heard(Sound.PlaySound_Click, level.PlaySoundCollect));

        game.Do(() => Manager.instance.SetSound());
        Assert.Empty(Heard(Sound.PlaySound_Click, Sound.Wrong_pos, level.PlaySoundCollect, level.PlaySoundLightningStrike));
        Assert.Single(game.Device.Device.Vibrations);

        game.Do(() => Manager.instance.SetSound());
        // collect-1 was heard before the switch and the muted call did not use up a turn, so
        // collect-2 is next and the turn then wraps.
        Assert.Equal(["level/collect-2.ogg", "level/collect-1.ogg"], Heard(level.PlaySoundCollect, level.PlaySoundCollect));
    }

    [Fact]
    public void The_music_switch_fades_the_playlist_and_holds_after_a_restart()
    {
        Assert.Same(Music, AudioController.instance.musicSource);
        game.Do(() => Manager.instance.SetMusic());
        // Half of a fade of 1.5 seconds. The switch works through the volume, and Mute stays false
        // until a restart begins with the music off.
        game.Run(0.75);
        Assert.Equal(Sound.maxVolumeMusic / 2, Music.Volume, tolerance: 0.02);
        game.Run(0.8);
        Assert.Equal((0, false), (Music.Volume, Music.Mute));

        game.Restart();
        Assert.Equal((0, true, true), (Music.Volume, Music.Mute, Music.IsPlaying));
        game.Do(() => Manager.instance.SetMusic());
        game.Run(1.55);
        Assert.Equal((Sound.maxVolumeMusic, false), (Music.Volume, Music.Mute));
    }

    [Fact]
    public void The_playlist_goes_round_and_waits_out_a_pause()
    {
        var playlist = AudioController.instance.gameplay;
        // The pause comes first: if time away counted as playing time, the first clip would be
        // over before the check one second from its end.
        game.Leave(TimeSpan.FromMinutes(5));
        foreach (var clip in playlist)
        {
            game.Run(clip.Length - 1);
            Assert.Same(clip, Music.Clip);
            // Stops at the change itself, so the next clip is timed from its own start and errors
            // do not add up.
            game.Until(() => Music.Clip != clip, seconds: 1.1);
        }
        Assert.Same(playlist[0], Music.Clip);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_of_music_ends_at_the_volume_that_the_switch_allows(bool switchedOff)
    {
        if (switchedOff)
            game.Do(() => Manager.instance.SetMusic());
        game.Do(() => Sound.ChangeMusic(1));
        game.Run(3.1);
        // The clip changes even with the music off; only the volume at the end depends on the
        // switch.
        Assert.Equal((Sound.musics[1], switchedOff ? 0 : Sound.maxVolumeMusic), (Music.Clip, Music.Volume));
    }

    /// <summary>
    /// Runs the actions, then one step, and returns the names of the effects played with a volume
    /// above zero. The filter leaves out silenced effects and commands of other kinds.
    /// </summary>
    private List<string> Heard(params Action[] actions)
    {
        foreach (var action in actions)
            game.Do(action);
        game.Step();
        var effects = game.World.Audio.Commands.Where(command => command is { Action: SoundAction.PlayOnce, Volume: > 0 });
        return [.. effects.Select(command => command.Clip!.Name)];
    }
}
