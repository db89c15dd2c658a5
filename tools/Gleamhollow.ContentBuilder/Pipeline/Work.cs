using System.Collections.Concurrent;

namespace Gleamhollow.ContentBuilder;

public static class Work
{
    /// <summary>Works on all items in parallel. One that fails does not stop the rest, so a build reports every mistake at once.</summary>
    public static void OnEach<T>(IEnumerable<T> items, Action<T> work)
    {
        var errors = new ConcurrentQueue<Exception>();
        var oneAtATime = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            try
            {
                work(item);
            }
            catch (Exception error)
            {
                errors.Enqueue(error);
            }
        });
        if (!errors.IsEmpty)
            throw new AggregateException(errors);
    }
}
