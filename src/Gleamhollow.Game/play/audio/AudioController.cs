/*
 * Plays one-shot effects through soundSource and a looping playlist through musicSource. Update
 * watches for the end of a track and starts the next, while the PlaySound methods go through Play
 * or PlayInTurn, which check the mute setting first. That setting does not touch the music here.
 */
using Omvik;

/// <summary>The sound effects of a level, and the playlist.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    public AudioSource musicSource = null!;
    public AudioSource soundSource = null!;
    public AudioClip[] gameplay = [];
    public AudioClip magnet = null!, eject = null!, shuffle = null!, freezeTimeStart = null!, freezeTimeEnd = null!;
    public AudioClip defeat = null!, victory = null!;
    public AudioClip[] collects = [], grabs = [];
    public AudioClip timeWarning = null!, lightningCollect = null!;
    public AudioClip[] lightningStrike = [];
    public AudioClip extraTime = null!, explode = null!, magicBall = null!;
    /// <summary>
    /// Positions in gameplay, collects and grabs. The music index names the track now playing, the
    /// other two the clip to play next.
    /// </summary>
    public int indexPlayMusic, indexPlaySoundCollect, indexPlaySoundGrab;

    private static bool IsMuted => Manager.instance.isMuteSound;

    public void PlaySoundMagnet() => Play(magnet);
    public void PlaySoundEject() => Play(eject);
    public void PlaySoundShuffle() => Play(shuffle);
    public void PlaySoundFreezeTimeStart() => Play(freezeTimeStart);
    public void PlaySoundFreezeTimeEnd() => Play(freezeTimeEnd);
    public void PlaySoundExplode() => Play(explode);
    public void PlaySoundMagicBall() => Play(magicBall);
    public void PlaySoundLightningCollect() => Play(lightningCollect);
    /// <summary>
    /// Picks at random, unlike the collect and grab sounds, which take turns.
    /// </summary>
    public void PlaySoundLightningStrike() => Play(World.EffectsRandom.Pick(lightningStrike));
    public void PlaySoundExtraTime() => Play(extraTime);
    public void PlaySoundCollect() => PlayInTurn(collects, ref indexPlaySoundCollect);
    public void PlaySoundGrab() => PlayInTurn(grabs, ref indexPlaySoundGrab);
    public void PlaySoundTimeWarning() => Play(timeWarning);
    public void PlaySoundVictory() => Play(victory);
    public void PlaySoundDefeat() => Play(defeat);

    protected override void Start() => PlayMusic(indexPlayMusic);

    protected override void Update()
    {
        // Wraps round at the end: with three tracks, index 2 is followed by (2 + 1) % 3 = 0. The
        // playlist needs at least one track, as a length of zero would throw here.
        if (!musicSource.IsPlaying)
            PlayMusic((indexPlayMusic + 1) % gameplay.Length);
    }

    private void PlayMusic(int index)
    {
        indexPlayMusic = index;
        musicSource.Clip = gameplay[index];
        musicSource.Play();
    }

    private void Play(AudioClip clip)
    {
        if (!IsMuted)
            soundSource.PlayOneShot(clip);
    }

    /// <summary>
    /// Steps through the clips in order, so that quick repeats do not sound the same. The turn is
    /// passed by reference to keep its place between calls.
    /// </summary>
    private void PlayInTurn(AudioClip[] clips, ref int turn)
    {
        // Leaves before the turn moves on, so the sequence resumes where it stopped once sound is
        // back.
        if (IsMuted)
            return;
        soundSource.PlayOneShot(clips[turn]);
        turn = (turn + 1) % clips.Length;
    }
}
