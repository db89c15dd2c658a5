/*
 * Runs the background music and applies the two mute switches, which it copies from Manager. Once
 * the settings are ready, StartUp applies both switches, starts the music and loads the effects.
 * Two fades can drive the music's volume: StepSwitchFade on the fixed step, after a smooth switch,
 * and the routine behind ChangeMusic. Both go through Fade and read its progress from the shared
 * field t.
 */
namespace Omvik;

/// <summary>The background music and the interface sounds, under the player's two switches.</summary>
public sealed partial class SoundMusicController : Singleton<SoundMusicController>
{
    /// <summary>The entry of <see cref="musics"/> that the game opens with.</summary>
    public const int FirstMusic = 2;

    private const float FadeSeconds = 1.5f;

    public bool isMuteMusic;
    public AudioSource AudioSource_Music = null!;
    public float maxVolumeMusic;
    public AudioClip?[] musics = [];
    public bool isSettingOn, isSettingOff;
    public Routine? CoroutineSmoothChangeMusic;
    /// <summary>
    /// Game time at which the switch fade began; 0 means that it has yet to begin.
    /// </summary>
    public float startTime;
    public float t;
    public bool isMuteSounds;
    public AudioSource AudioSource_Sounds = null!;

    private float Now => (float)World.Clock.GameTime;

    public void SetMuteSounds() => AudioSource_Sounds.Mute = isMuteSounds = Manager.instance.isMuteSound;

    /// <summary>
    /// Manager's flag must be set before the call. A smooth change only picks a direction here, and
    /// StepSwitchFade then moves the volume over 1.5 seconds.
    /// </summary>
    public void SetMuteMusic(bool smooth)
    {
        isMuteMusic = Manager.instance.isMuteMusic;
        if (smooth)
        {
            isSettingOn = !isMuteMusic;
            isSettingOff = isMuteMusic;
            return;
        }
        AudioSource_Music.Mute = isMuteMusic;
        AudioSource_Music.Volume = isMuteMusic ? 0 : maxVolumeMusic;
    }

    public void PlayMusicBG() => AudioSource_Music.Play();

    public void StopMusicBG() => AudioSource_Music.Pause();

    public void ChangeMusic(int id)
    {
        // Stopped first, or two routines would set the volume and the clip against each other.
        CoroutineSmoothChangeMusic?.Stop();
        CoroutineSmoothChangeMusic = StartRoutine(SmoothChangeMusic(id));
    }

    public void LoadOnlyAudioClip(int id)
    {
        foreach (var (index, music) in musics.Index())
        {
            if (music == null)
                continue;
            if (index == id)
                World.Audio.Load(music);
            else
                World.Audio.Unload(music);
        }
    }

    protected override void Awake()
    {
        if (IsDuplicate)
        {
            Destroy();
            return;
        }
        AudioSource_Music ??= FindSource("Music");
        AudioSource_Sounds ??= FindSource("Sound");
        LoadOnlyAudioClip(FirstMusic);
    }

    protected override void Start() => StartRoutine(StartUp());

    protected override void OnEnable() => World.FixedStep += StepSwitchFade;

    protected override void OnDisable() => World.FixedStep -= StepSwitchFade;

    private AudioSource FindSource(string namePart) =>
        World.Root.FindAllInChildren<AudioSource>().First(source => source.Node.Name.Contains(namePart));

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => Manager.instanceOrNull is { isDonePlayerSetting: true });
        // SoundMusicLayout leaves the volume at 0; this raises it to the maximum, or mutes the
        // source, before play begins.
        SetMuteMusic(smooth: false);
        SetMuteSounds();
        PlayMusicBG();
        LoadSounds();
    }

    private void StepSwitchFade()
    {
        if (!isSettingOn && !isSettingOff)
            return;
        if (startTime == 0)
            startTime = Now;
        Fade(fadingIn: isSettingOn, startTime, maxVolumeMusic);
        if (t < 1)
            return;
        isSettingOn = isSettingOff = false;
        startTime = 0;
    }

    private IEnumerator<Wait> SmoothChangeMusic(int id)
    {
        // The clip is swapped only once the volume has reached 0, and the new one then rises,
        // about 3 seconds in all.
        yield return FadeForChange(fadingIn: false);
        LoadOnlyAudioClip(id);
        AudioSource_Music.Clip = musics[id];
        AudioSource_Music.Play();
        yield return FadeForChange(fadingIn: true);
    }

    private Wait FadeForChange(bool fadingIn)
    {
        var since = Now;
        return Wait.Until(() =>
        {
            // A change of music does not bring back music that the player has switched off.
            Fade(fadingIn, since, fullVolume: isMuteMusic ? 0 : maxVolumeMusic);
            return t >= 1;
        });
    }

    private void Fade(bool fadingIn, float since, float fullVolume)
    {
        t = Math.Clamp((Now - since) / FadeSeconds, 0, 1);
        // Smoothstep, gentle at both ends: t = 0.25 gives 0.0625 * 2.5 = 0.156, and t = 0.5 gives
        // 0.5.
        var eased = t * t * (3 - 2 * t);
        AudioSource_Music.Volume = fullVolume * (fadingIn ? eased : 1 - eased);
        // A muted source would stay silent through a fade in. After a fade out it is the volume of
        // 0 that silences it, not Mute.
        if (AudioSource_Music.Mute)
            AudioSource_Music.Mute = false;
    }
}
