using System.Data.Common;

namespace Gleamhollow.Platform.Databases;

/// <summary>What differs between the SQL engines: connections, transactions, and how word of a change gets round.</summary>
internal abstract class SqlStore : IDisposable
{
    /// <summary>Called after a write to the realtime tree has committed; with null when anything may have changed.</summary>
    public Func<NodeChange?, Task> OnChanged { get; set; } = _ => Task.CompletedTask;

    public Task<T> Read<T>(Func<SqlSession, Task<T>> work) => Guarded(() => Connected(writing: false, link => work(new SqlSession(link))));

    /// <summary>Runs the work in one transaction, which is on disk when the task completes.</summary>
    public Task<T> Write<T>(Func<SqlSession, Task<T>> work) => Guarded(() => Connected(writing: true, async link =>
    {
        await using var transaction = await link.BeginTransactionAsync();
        var result = await work(new SqlSession(link, transaction));
        await transaction.CommitAsync();
        return result;
    }));

    /// <summary>Tells the other processes that share the store of a change, once the session's transaction commits.</summary>
    public virtual Task Announce(SqlSession session, NodeChange change) => Task.CompletedTask;

    public abstract void Dispose();

    protected abstract Task<T> Connected<T>(bool writing, Func<DbConnection, Task<T>> work);

    private static async Task<T> Guarded<T>(Func<Task<T>> work)
    {
        try
        {
            return await work();
        }
        catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException or TimeoutException)
        {
            throw new DatabaseException(DatabaseError.Unavailable, "The database cannot be used just now.", error);
        }
    }
}
