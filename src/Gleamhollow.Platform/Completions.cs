using System.Collections.Concurrent;

namespace Gleamhollow.Platform;

/// <summary>Carries the results of slow work back to the game's thread, which collects them at the start of each frame.</summary>
/// <param name="inline">Does the work at once on the caller's thread, so a run repeats exactly. Results still wait a frame.</param>
public sealed class Completions(bool inline = false)
{
    private readonly ConcurrentQueue<Action> waiting = new();

    /// <summary>Queues an action for the game's thread. Any thread may call this.</summary>
    public void Post(Action action) => waiting.Enqueue(action);

    /// <summary>Runs work off the game's thread; exactly one of the two callbacks follows, on the game's thread.</summary>
    public void Run<T>(Func<Task<T>> work, Action<T> onDone, Action<Exception> onFailed)
    {
        var running = Task.Run(async () =>
        {
            try
            {
                var result = await work();
                Post(() => onDone(result));
            }
            catch (Exception error)
            {
                Post(() => onFailed(error));
            }
        });
        if (inline)
            running.Wait();
    }

    /// <summary>The same, for work that has no result.</summary>
    public void Run(Func<Task> work, Action onDone, Action<Exception> onFailed) => Run(async () =>
    {
        await work();
        return true;
    }, _ => onDone(), onFailed);

    /// <summary>
    /// Runs blocking work off the game's thread. A result that comes within <paramref name="patience"/> is handed over before
    /// this returns, and a later one with the other completions. An exception of the work is thrown where its result is due.
    /// </summary>
    public void RunBriefly<T>(Func<T> work, TimeSpan patience, Action<T> onDone)
    {
        var running = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        void HandOver() => onDone(running.GetAwaiter().GetResult());

        if (Task.WaitAny([running], inline ? Timeout.InfiniteTimeSpan : patience) == 0)
            HandOver();
        else
            running.ContinueWith(_ => Post(HandOver));
    }

    /// <summary>Hands over the actions that are waiting now; those that they post in turn wait for the next call.</summary>
    public void Drain(Action<Action> run)
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var action); left--)
            run(action);
    }
}
