namespace Gleamhollow.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node, in the node's scale. Switching it off removes its particles.</summary>
public sealed class ParticleSystem : Billboard
{
    private Emitter[] emitters = [];
    private bool isPlayPending;

    public ParticleEffect? Effect
    {
        get;
        set
        {
            field = value;
            emitters = [];
            for (var layer = value; layer != null; layer = layer.Over)
                emitters = [new Emitter(layer, this), .. emitters];
        }
    }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Destroys the node when the last particle has died.</summary>
    public bool RemovesItself { get; set; }

    /// <summary>Particles are alive, or more are to come.</summary>
    public bool IsPlaying => isPlayPending || Array.Exists(emitters, static emitter => emitter.IsAlive);

    /// <summary>Begins afresh with the next update, so the node may still be placed. Living particles live on.</summary>
    public void Play() => isPlayPending = true;

    /// <summary>Lets no more be born.</summary>
    public void Stop()
    {
        isPlayPending = false;
        foreach (var emitter in emitters)
            emitter.Stop();
    }

    /// <summary>Stops, and removes every particle.</summary>
    public void Clear()
    {
        isPlayPending = false;
        foreach (var emitter in emitters)
            emitter.Clear();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        isPlayPending |= PlaysOnEnable;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    // After the tweens, so that a trail begins where its node is in this frame.
    protected internal override void UpdateLayout()
    {
        var wasPlaying = IsPlaying;
        foreach (var emitter in emitters)
        {
            if (isPlayPending)
                emitter.Play();
            emitter.Advance(World.Clock.Delta);
        }
        isPlayPending = false;
        if (RemovesItself && wasPlaying && !IsPlaying)
            Node.Destroy();
    }

    protected internal override void Draw(in Painter painter)
    {
        foreach (var emitter in emitters)
            emitter.Draw(painter);
    }
}
