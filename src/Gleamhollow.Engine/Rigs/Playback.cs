namespace Gleamhollow.Engine;

/// <summary>One playing of a clip on a <see cref="Rig"/>.</summary>
public sealed class Playback
{
    private Action? onComplete;

    internal Playback(string name, RigClip clip, bool loops, float delay) => (Name, Clip, Loops, Delay) = (name, clip, loops, delay);

    public string Name { get; }
    public bool Loops { get; }
    public float Length => Clip.Length;

    /// <summary>It has played through once, or another clip has taken its place: there is nothing more to wait for.</summary>
    public bool IsComplete { get; internal set; }

    internal RigClip Clip { get; }
    internal float Delay { get; }
    internal float Elapsed { get; private set; }
    internal float Time => Loops && Length > 0 ? Elapsed % Length : Elapsed;

    /// <summary>Called when it has played through once; not when it is cut short.</summary>
    public Playback OnComplete(Action call)
    {
        onComplete += call;
        return this;
    }

    internal void Advance(float seconds)
    {
        Elapsed += seconds;
        if (IsComplete || Elapsed < Length)
            return;
        IsComplete = true;
        onComplete?.Invoke();
    }
}
