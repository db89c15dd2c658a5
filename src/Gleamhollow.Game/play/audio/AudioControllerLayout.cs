/*
 * Attaches an AudioController to the given parent and fills it with the shared music and sound
 * sources, the playlist and the level's clips. Build does it in one pass; its local functions
 * fetch the clips from the parent's world, singly or as a numbered series.
 */
namespace Omvik;

public static class AudioControllerLayout
{
    /// <summary>
    /// The playlist runs on the music source of <paramref name="shared"/>: one piece plays at a time, under the music switch.
    /// </summary>
    public static AudioController Build(Node parent, SoundMusicController shared)
    {
        var audio = parent.Add<AudioController>();
        audio.musicSource = shared.AudioSource_Music;
        audio.soundSource = shared.AudioSource_Sounds;
        // False sorts before true, so the clip already on the music source comes first, and the
        // stable sort keeps the others in order. OfType drops nulls and entries of other types.
        audio.gameplay = [.. shared.musics.OfType<AudioClip>().OrderBy(music => music != shared.AudioSource_Music.Clip)];
        audio.magnet = Clip("magnet");
        audio.eject = Clip("eject");
        audio.shuffle = Clip("shuffle");
        audio.freezeTimeStart = Clip("freeze-start");
        audio.freezeTimeEnd = Clip("freeze-end");
        audio.defeat = Clip("defeat");
        audio.victory = Clip("victory");
        audio.collects = Clips("collect", count: 8);
        audio.grabs = Clips("grab", count: 6);
        audio.timeWarning = Clip("time-warning");
        audio.lightningCollect = Clip("lightning-collect");
        audio.lightningStrike = Clips("lightning-strike", count: 3);
        audio.extraTime = Clip("extra-time");
        audio.explode = Clip("explode");
        audio.magicBall = Clip("magic-ball");
        return audio;

        // Numbers start at 1: "grab" with a count of 6 asks for level/grab-1.ogg to
        // level/grab-6.ogg.
        AudioClip[] Clips(string name, int count) => [.. Enumerable.Range(1, count).Select(number => Clip($"{name}-{number}"))];

        AudioClip Clip(string name)
        {
            var clip = parent.World.Resources.Sound($"level/{name}.ogg");
            parent.World.Audio.Load(clip);
            return clip;
        }
    }
}
