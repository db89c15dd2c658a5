namespace Gleamhollow.Engine;

public enum SoundAction
{
    /// <summary>Gets the clip ready, so that it starts without delay.</summary>
    Load,
    Unload,

    /// <summary>Plays the clip over whatever else the channel plays.</summary>
    PlayOnce,

    /// <summary>Streams the clip in place of the channel's last one.</summary>
    Play,
    PlayLooped,
    Pause,
    Resume,
    SetVolume,

    /// <summary>Ends everything on the channel.</summary>
    Stop,
}

/// <summary>What a step of the world asks of the mixer. Each audio source and each sound pool is one channel.</summary>
public readonly record struct SoundCommand(SoundAction Action, int Channel = 0, AudioClip? Clip = null, float Volume = 1);
