namespace Gleamhollow.Engine;

/// <summary>Short sounds that are loaded ahead and played by id, up to <see cref="Mixer.VoicesPerChannel"/> at once.</summary>
public sealed class SoundPool(SoundOutput output)
{
    private readonly int channel = output.NewChannel();
    private readonly List<AudioClip> clips = [];

    /// <summary>Returns the clip's id, which is never 0.</summary>
    public int Load(AudioClip clip)
    {
        output.Load(clip);
        clips.Add(clip);
        return clips.Count;
    }

    public void Play(int id) => output.Send(new SoundCommand(SoundAction.PlayOnce, channel, clips[id - 1]));
}
