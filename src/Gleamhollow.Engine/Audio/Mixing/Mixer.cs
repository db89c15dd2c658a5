using System.Collections.Concurrent;

namespace Gleamhollow.Engine;

/// <summary>
/// Turns sound commands into samples. The game's thread only hands commands over: all reading and decoding is done by the one thread
/// that calls <see cref="Mix"/>, so it never holds up a frame.
/// </summary>
public sealed class Mixer
{
    /// <summary>How many effects a channel plays at once. One more takes the place of the oldest.</summary>
    public const int VoicesPerChannel = 16;

    private const float LongestEffectSeconds = 10;

    private readonly ConcurrentQueue<SoundCommand> commands = new();
    private readonly Dictionary<AudioClip, Vector2[]> effects = [];
    private readonly Dictionary<AudioClip, byte[]> files = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private Vector2[] scratch = [];

    public void Submit(IReadOnlyList<SoundCommand> step)
    {
        for (var i = 0; i < step.Count; i++)
            commands.Enqueue(step[i]);
    }

    /// <summary>Fills <paramref name="mix"/> with the next frames, each a left and a right sample within ±1.</summary>
    public void Mix(Span<Vector2> mix)
    {
        while (commands.TryDequeue(out var command))
            Obey(command);
        if (scratch.Length < mix.Length)
            scratch = new Vector2[mix.Length];

        mix.Clear();
        foreach (var voice in voices)
            voice.AddTo(mix, scratch);
        voices.RemoveAll(voice => voice.IsOver);
        limiter.Apply(mix);
    }

    private void Obey(SoundCommand command)
    {
        var (action, channel, clip, volume) = command;
        foreach (var voice in voices)
        {
            if (voice.Channel == channel)
                Adjust(voice, command);
        }
        if (clip is null)
            return;

        switch (action)
        {
            case SoundAction.Load when clip.Length <= LongestEffectSeconds:
                effects[clip] = Effect(clip);
                break;
            case SoundAction.Load:
                files[clip] = FileOf(clip);
                break;
            case SoundAction.Unload:
                effects.Remove(clip);
                files.Remove(clip);
                break;
            case SoundAction.PlayOnce:
                MakeRoom(channel);
                voices.Add(new EffectVoice(channel, volume, effects[clip] = Effect(clip)));
                break;
            case SoundAction.Play or SoundAction.PlayLooped:
                voices.Add(new StreamVoice(channel, volume, clip, FileOf(clip), loops: action == SoundAction.PlayLooped));
                break;
        }
    }

    private static void Adjust(Voice voice, SoundCommand command)
    {
        switch (command.Action)
        {
            case SoundAction.Stop:
            case SoundAction.Play or SoundAction.PlayLooped when voice is StreamVoice:
                voice.Stop();
                break;
            case SoundAction.Pause or SoundAction.Resume when voice is StreamVoice:
                voice.IsPaused = command.Action == SoundAction.Pause;
                break;
            case SoundAction.SetVolume:
                voice.Volume = command.Volume;
                break;
        }
    }

    private void MakeRoom(int channel)
    {
        var sounding = voices.FindAll(voice => voice is EffectVoice { IsStopping: false } && voice.Channel == channel);
        if (sounding.Count >= VoicesPerChannel)
            sounding[0].Stop();
    }

    private Vector2[] Effect(AudioClip clip) => effects.GetValueOrDefault(clip) ?? clip.Decode();

    private byte[] FileOf(AudioClip clip) => files.GetValueOrDefault(clip) ?? clip.ReadFile();
}
