using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Gleamhollow.Platform.Databases;

/// <summary>One SQLite file, opened by its first use. Writers take turns on one connection; readers run beside them.</summary>
/// <param name="path">The file; null keeps the data in memory.</param>
/// <param name="onSetAside">When given, a file that cannot be read is set aside and an empty one started.</param>
internal sealed class SqliteStore(string? path, PlatformLog? onSetAside = null) : SqlStore
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);
    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    private readonly SemaphoreSlim turn = new(1);
    private volatile SqliteConnection? writer;

    public override void Dispose()
    {
        turn.Wait();
        Close(writer);
        writer = null;
        turn.Release();
    }

    protected override async Task<T> Connected<T>(bool writing, Func<DbConnection, Task<T>> work)
    {
        if (!writing && path is not null && writer is not null)
        {
            await using var reader = NewConnection();
            reader.Open();
            return await work(reader);
        }

        if (!await turn.WaitAsync(LongestWait))
            throw new TimeoutException("Too many writes are waiting.");
        try
        {
            return await work(writer ??= await OpenOrReplace());
        }
        finally
        {
            turn.Release();
        }
    }

    private async Task<SqliteConnection> OpenOrReplace()
    {
        try
        {
            return await Open();
        }
        catch (SqliteException error) when (onSetAside is not null && path is not null && error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = DamagedName.For(path, File.Exists);
            foreach (var part in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
                File.Move(path + part, aside + part, overwrite: true);
            onSetAside($"{path} is damaged and was set aside as {aside}: {error.Message}");
            return await Open();
        }
    }

    private async Task<SqliteConnection> Open()
    {
        if (path is not null)
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var connection = NewConnection();
        try
        {
            connection.Open();
            var session = new SqlSession(connection);
            await session.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            await session.Execute($"BEGIN IMMEDIATE; {SqlSchema.Script(textType: "TEXT")} COMMIT");
            return connection;
        }
        catch
        {
            Close(connection);
            throw;
        }
    }

    private SqliteConnection NewConnection() =>
        new(new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", DefaultTimeout = LongestWait.Seconds }.ToString());

    private static void Close(SqliteConnection? connection)
    {
        if (connection is null)
            return;
        connection.Dispose();
        SqliteConnection.ClearPool(connection);
    }
}
