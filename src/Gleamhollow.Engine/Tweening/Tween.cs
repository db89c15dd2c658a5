namespace Gleamhollow.Engine;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// Changes something over time. A tween plays from the moment it is made, in game time with <see cref="Ease.OutQuad"/>; it reads
/// its starting value when its delay is over, and ends with its target. The ready-made ones are in <see cref="NodeTweens"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private int loops = 1, loop;
    private LoopMode loopMode;
    private float delayLeft;
    private double position;
    private bool isRealTime, isBackwards, isKept;
    private Action? onStart, onUpdate, onComplete;

    /// <param name="begin">Reads the starting value, and returns the setter of the eased progress.</param>
    public Tween(Node target, float duration, Func<Action<float>>? begin = null) : this(target, null, duration, begin) { }

    /// <inheritdoc cref="Tween(Node, float, Func{Action{float}})"/>
    public Tween(Component target, float duration, Func<Action<float>>? begin = null) : this(target.Node, target, duration, begin) { }

    private Tween(Node node, Component? component, float duration, Func<Action<float>>? begin)
    {
        (Node, Component, Duration, this.begin) = (node, component, MathF.Max(duration, 0), begin);
        node.World.Tweens.Add(this);
    }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsAlive { get => field && !Node.IsDestroyed && Component?.IsDestroyed != true; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused && (isBackwards ? position > 0 : !IsComplete);

    /// <summary>Seconds played, over all loops.</summary>
    public float Elapsed => (float)position;

    internal Node Node { get; }
    internal Component? Component { get; }
    internal float Delay { get; private set; }
    internal bool HasStarted { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : Duration * loops;

    public Tween WithEase(Ease easing) => Set(() => (ease, curve) = (easing, null));

    public Tween WithEase(Curve easing) => Set(() => curve = easing);

    public Tween WithDelay(float seconds) => Set(() => Delay = delayLeft = seconds);

    /// <param name="count">Or <see cref="Forever"/>. With <see cref="LoopMode.Yoyo"/>, there and back are two.</param>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) => Set(() => (loops, loopMode) = (count, mode));

    public Tween InRealTime() => Set(() => isRealTime = true);

    /// <summary>Stays alive when it completes, to be restarted or played backwards.</summary>
    public Tween KeepAlive() => Set(() => isKept = true);

    public Tween OnStart(Action call) => Set(() => onStart += call);

    public Tween OnUpdate(Action call) => Set(() => onUpdate += call);

    public Tween OnComplete(Action? call) => Set(() => onComplete += call);

    /// <summary>Ends where it stands, without its completion callback.</summary>
    public void Kill() => IsAlive = false;

    public void Pause() => IsPaused = true;

    public void Play() => (IsPaused, isBackwards) = (false, false);

    /// <summary>Runs from where it stands back to its beginning.</summary>
    public void PlayBackwards() => (IsPaused, isBackwards) = (false, true);

    /// <summary>Goes back to before its delay and pauses there.</summary>
    public void Rewind()
    {
        Reset();
        delayLeft = Delay;
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    internal void Advance(Clock clock)
    {
        var seconds = isRealTime ? clock.RealDelta : clock.Delta;
        if (isBackwards)
        {
            Seek(position - seconds);
            return;
        }
        var waited = MathF.Min(delayLeft, seconds);
        delayLeft -= waited;
        if (delayLeft <= Tolerance)
            Seek(position + seconds - waited);
    }

    internal void Seek(double to)
    {
        var isAtEnd = to >= TotalDuration - Tolerance;
        if (isAtEnd && IsComplete)
            return;
        IsComplete = false;
        if (!HasStarted)
        {
            HasStarted = true;
            onStart?.Invoke();
            apply = begin?.Invoke();
        }
        position = isAtEnd ? TotalDuration : Math.Max(to, 0);
        var newLoop = isAtEnd ? loops - 1 : Duration > 0 ? (int)(position / Duration) : 0;
        if (newLoop > loop)
            FinishLoop();
        loop = newLoop;
        ShowInLoop(isAtEnd ? Duration : (float)(position - (double)loop * Duration));
        onUpdate?.Invoke();
        if (!isAtEnd || !IsAlive)
            return;
        IsComplete = true;
        IsAlive = isKept || IsNested;
        onComplete?.Invoke();
    }

    internal void Reset()
    {
        (position, loop, IsComplete) = (0, 0, false);
        if (HasStarted && IsAlive)
            ShowBeginning();
    }

    private protected virtual void Show(float time)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        apply?.Invoke(curve?.Evaluate(progress) ?? ease.Apply(progress));
    }

    private protected virtual void ShowBeginning() => apply?.Invoke(0);

    private void FinishLoop()
    {
        ShowInLoop(Duration);
        if (loopMode == LoopMode.Restart && IsAlive)
            ShowBeginning();
    }

    private void ShowInLoop(float time)
    {
        if (IsAlive)
            Show(loopMode == LoopMode.Yoyo && loop % 2 == 1 ? Duration - time : time);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
