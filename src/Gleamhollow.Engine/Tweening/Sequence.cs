namespace Gleamhollow.Engine;

/// <summary>Tweens, pauses and calls on one timeline. The sequence plays its members: kill or pause it, not them.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;

    public Sequence(Node target) : base(target, 0) { }

    public Sequence(Component target) : base(target, 0) { }

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    public Sequence Then(Action call) => Then(new Tween(Node, 0).OnComplete(call));

    public Sequence ThenWait(float seconds) => Then(new Tween(Node, seconds));

    /// <summary>Plays together with the member last added by <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be a member of a sequence. Loop the sequence.", nameof(tween));
        tween.IsNested = true;
        members.Add((time + tween.Delay, tween));
        Duration = MathF.Max(Duration, time + tween.Delay + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (time < members[i].Start && members[i].Tween is { IsComplete: true } or { Elapsed: > 0 })
                members[i].Tween.Reset();
        }
        foreach (var (start, tween) in members)
        {
            if (time >= start && tween.IsAlive && IsAlive)
                tween.Seek(time - start);
        }
    }

    private protected override void ShowBeginning() => Show(-1);
}
