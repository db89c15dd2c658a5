namespace Gleamhollow.Engine;

/// <summary>A world's sound: it collects commands, and at the end of each step leaves them for whoever plays or inspects them.</summary>
public sealed class SoundOutput
{
    private List<SoundCommand> pending = [];
    private List<SoundCommand> published = [];
    private int lastChannel;

    /// <summary>What was asked for in the last step, and between it and the step before.</summary>
    public IReadOnlyList<SoundCommand> Commands => published;

    /// <summary>
    /// Seconds of sound played so far. Unlike game time it loses nothing in a hitch; unlike real time it stops in a pause.
    /// </summary>
    internal double Time { get; private set; }

    public void Load(AudioClip clip) => Send(new SoundCommand(SoundAction.Load, Clip: clip));

    public void Unload(AudioClip clip) => Send(new SoundCommand(SoundAction.Unload, Clip: clip));

    internal int NewChannel() => ++lastChannel;

    internal void Send(SoundCommand command) => pending.Add(command);

    internal void EndStep(float seconds)
    {
        Time += seconds;
        (published, pending) = (pending, published);
        pending.Clear();
    }
}
