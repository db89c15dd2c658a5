/*
 * Runs iterators as routines that pause at the waits they yield. RoutineRunner.Start lists a
 * routine and has Begin run its first steps; afterwards Advance continues those whose wait is
 * over, at most once in a frame. Stopping only clears IsRunning, and the next Advance drops the
 * routine from the list.
 */
namespace Gleamhollow.Engine;

/// <summary>A running sequence of steps and waits. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Frame lengths are rounded, so 18 frames of 1/60 s must count as 0.3 s.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private double due;
    private long waitedFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    private Clock Clock => Owner.World.Clock;

    public void Stop() => IsRunning = false;

    internal void Continue()
    {
        try
        {
            if (waitedFrame != Clock.Frame && IsWaitOver())
                RunToNextWait();
        }
        catch
        {
            // Without this, a routine that threw would be continued again by the next Advance.
            Stop();
            throw;
        }
    }

    internal void Begin()
    {
        // No frame has this number, so the first steps may run in the very frame that starts the
        // routine, even frame 0.
        waitedFrame = -1;
        Continue();
    }

    private void RunToNextWait()
    {
        waitedFrame = Clock.Frame;
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop();
                // When nested steps end, the outer ones go on in the same frame; &= preserves a
                // Stop made by the last step.
                IsRunning &= nesting.Count > 0;
                continue;
            }
            wait = steps.Current;
            // A wait of 0.3 s begun at 2 s is due at 2.29999 s.
            due = (wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.GameTime) + wait.Duration - Tolerance;
            if (wait.Kind == WaitKind.Nested)
                nesting.Push((IEnumerator<Wait>)wait.Subject!);
            else if (wait.Kind != WaitKind.Until || !IsWaitOver())
                return;
        }
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.GameTime => Clock.GameTime >= due,
        WaitKind.RealTime => Clock.RealTime >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };
}

internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        world.Lifecycle.Call(owner.Node, routine, static started => started.Begin());
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Advance()
    {
        // Steps may start routines and so lengthen the list, which would break a foreach; removal
        // waits until after the loop so that no index shifts.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                world.Lifecycle.Call(routines[i].Owner.Node, routines[i], static routine => routine.Continue());
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
