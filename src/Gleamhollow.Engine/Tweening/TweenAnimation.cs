namespace Gleamhollow.Engine;

/// <summary>A tween that a layout attaches to a node: a breathing button, spinning rays, the way a dialog enters.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? tween;

    /// <summary>Makes the tween, on first use.</summary>
    public Func<Node, Tween> Create { get; set; } = null!;

    /// <summary>Starts over whenever the node is switched on.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The tween, made anew if somebody has killed it.</summary>
    public Tween Tween => tween is { IsAlive: true } ? tween : tween = Create(Node).KeepAlive();

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Tween.Restart();
    }

    protected internal override void OnDisable()
    {
        if (PlaysOnEnable)
            tween?.Rewind();
    }
}
