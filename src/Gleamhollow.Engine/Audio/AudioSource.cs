namespace Gleamhollow.Engine;

/// <summary>Plays one long clip, and any number of one-shots over it. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private int channel;
    private AudioClip? playing;
    private double endTime;
    private double? pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes on for ever.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Send(SoundAction.SetVolume);
        }
    } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Send(SoundAction.SetVolume);
        }
    }

    /// <summary>Judged by the clip's length and never by the sound card, so that a run is the same with or without one.</summary>
    public bool IsPlaying => playing != null && pausedAt == null && Now < endTime;

    private double Now => World.Audio.Time;

    /// <summary>Plays the clip from its start, or on from where it was paused.</summary>
    public void Play()
    {
        var clip = Clip ?? throw new InvalidOperationException($"Give the audio source of {Node.Path} a clip before playing it.");
        if (clip == playing && pausedAt is { } pauseTime)
        {
            endTime += Now - pauseTime;
            Send(SoundAction.Resume);
        }
        else
        {
            endTime = Loop ? double.PositiveInfinity : Now + clip.Length;
            Send(Loop ? SoundAction.PlayLooped : SoundAction.Play, clip);
        }
        playing = clip;
        pausedAt = null;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedAt = Now;
        Send(SoundAction.Pause);
    }

    public void PlayOneShot(AudioClip clip) => Send(SoundAction.PlayOnce, clip);

    protected override void OnAttach() => channel = World.Audio.NewChannel();

    protected internal override void OnDisable()
    {
        playing = null;
        Send(SoundAction.Stop);
    }

    private void Send(SoundAction action, AudioClip? clip = null) =>
        World.Audio.Send(new SoundCommand(action, channel, clip, Mute ? 0 : Volume));
}
