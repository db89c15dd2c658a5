using System.Data.Common;
using System.Text;
using System.Text.Json;
using Gleamhollow.Platform.Databases;
using Npgsql;

namespace Gleamhollow.Server;

/// <summary>A PostgreSQL database that several instances may share. They tell each other of changes through LISTEN and NOTIFY.</summary>
internal sealed class PostgresStore : SqlStore
{
    private const string Channel = "gleamhollow";
    private const long SchemaLock = 0x676C65616D;
    private const int TimeoutSeconds = 5;

    private readonly NpgsqlDataSource source;
    private readonly ILogger log;
    private readonly CancellationTokenSource closing = new();
    private readonly Lazy<Task> opening;

    public PostgresStore(string connectionString, ILogger log)
    {
        var options = new NpgsqlConnectionStringBuilder(connectionString) { Timeout = TimeoutSeconds, CommandTimeout = TimeoutSeconds };
        // The driver's own pool is as large as all that a default PostgreSQL allows, which would leave none for a second instance.
        if (!options.ShouldSerialize("Maximum Pool Size"))
            options.MaxPoolSize = 20;
        source = NpgsqlDataSource.Create(options);
        opening = new(Open);
        this.log = log;
    }

    public override Task Announce(SqlSession session, NodeChange change) =>
        session.Execute($"SELECT pg_notify('{Channel}', @0)", Wire.ToJson(change));

    public override void Dispose()
    {
        closing.Cancel();
        source.Dispose();
    }

    protected override async Task<T> Connected<T>(bool writing, Func<DbConnection, Task<T>> work)
    {
        await opening.Value;
        await using var connection = await source.OpenConnectionAsync();
        return await work(connection);
    }

    private async Task Open()
    {
        await using var connection = await source.OpenConnectionAsync();
        // Instances that start together would otherwise race to create the same tables.
        await new SqlSession(connection).Execute(
            $"BEGIN; SELECT pg_advisory_xact_lock({SchemaLock}); {SqlSchema.Script(textType: "TEXT COLLATE \"C\"")} COMMIT");
        _ = Task.Run(() => HearOtherInstances(closing.Token));
    }

    // A notice that cannot be read, as from an instance of another version, has every listener look for itself.
    private static NodeChange? ChangeIn(string payload)
    {
        try
        {
            return Wire.FromJson<NodeChange>(Encoding.UTF8.GetBytes(payload));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task HearOtherInstances(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await using var connection = await source.OpenConnectionAsync(stop);
                connection.Notification += (_, notice) => OnChanged(ChangeIn(notice.Payload));
                var session = new SqlSession(connection);
                await session.Execute($"LISTEN {Channel}");
                // Notices sent while nobody was listening are gone, so every listener looks for itself.
                await OnChanged(null);
                while (true)
                {
                    if (!await connection.WaitAsync(TimeSpan.FromSeconds(30), stop))
                        await session.Execute("SELECT 1");
                }
            }
            catch (Exception error) when (!stop.IsCancellationRequested)
            {
                log.LogWarning("Lost the notifications of the other instances: {Reason}", error.Message);
                await Task.Delay(TimeSpan.FromSeconds(1), stop);
            }
        }
    }
}
