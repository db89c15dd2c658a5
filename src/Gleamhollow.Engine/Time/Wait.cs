namespace Gleamhollow.Engine;

/// <summary>What a routine yields. A condition that already holds costs no frame; a timed wait lasts at least until the next one.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Until the tween completes or is killed.</summary>
    public static Wait For(Tween tween) => While(() => tween.IsAlive && !tween.IsComplete);

    /// <summary>Starts something that reports through a callback, and waits for that callback.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        return Until(() => isDone);
    }
}

internal enum WaitKind { NextFrame, GameTime, RealTime, Until, Nested }
