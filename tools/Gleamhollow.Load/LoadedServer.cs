/*
 * Fills a fresh store with generated players and runs the game server over it as a child process.
 * Create fills the store before it calls Start, so the server opens it complete. The store is a
 * SQLite file in a temporary folder or, given a connection string, a PostgreSQL schema of its own.
 * Address, folder and schema stay fixed for the life of the object, which lets Start follow Kill
 * over the same data. DisposeAsync ends the process and removes the folder and the schema.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Gleamhollow.Platform.Databases;
using Gleamhollow.Server;
using Microsoft.Extensions.Logging.Abstractions;
using Npgsql;

namespace Gleamhollow.Load;

/// <summary>A server process on loopback, over a throw-away store that is filled with players.</summary>
internal sealed class LoadedServer : IAsyncDisposable
{
    private const int PlayersPerStatement = 20_000;
    private const string NoRateLimit = "1000000";

    // Levels 50 to 2049 and 40 countries, scattered by large primes, so that hundreds of players share each level.
    private const string InsertPlayers = """
        WITH RECURSIVE numbers (n) AS (SELECT CAST(@0 AS BIGINT) UNION ALL SELECT n + 1 FROM numbers WHERE n < @1)
        INSERT INTO users (parent, id, "userID", "userName", "country", "idAvt", "level", "levelPassDate", "lastLogin")
        SELECT '', 'p' || (10000000 + n), 'p' || (10000000 + n), 'User' || (10000000 + n), 'C' || (n % 40) || '-Country',
            1 + n % 5, 50 + n * 7919 % 2000, @2 + n * 104729 % 1000003, @2
        FROM numbers
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gleamhollow-load-");
    /// <summary>
    /// Holds just letters, digits and an underscore, so it can stand unquoted in SQL, and it keeps
    /// two servers on one database apart.
    /// </summary>
    private readonly string schema = $"load_{Guid.NewGuid():N}";
    private readonly string? postgres;
    private Process? process;

    /// <summary>
    /// The search path makes unqualified table names resolve to this object's schema, in the server
    /// process as well.
    /// </summary>
    private LoadedServer(string? connectionString) =>
        postgres = connectionString is null ? null : new NpgsqlConnectionStringBuilder(connectionString) { SearchPath = schema }.ToString();

    public Uri Address { get; } = FreeAddress();

    public static async Task<LoadedServer> Create(int players, string? postgres)
    {
        var server = new LoadedServer(postgres);
        try
        {
            await server.Fill(players);
            await server.Start();
            return server;
        }
        catch
        {
            // The caller never receives the object when this fails, so the process, folder and
            // schema have to be cleared away here.
            await server.DisposeAsync();
            throw;
        }
    }

    public async Task Start()
    {
        string[] args =
        [
            typeof(GameServer).Assembly.Location, "--urls", Address.ToString(), "--data-dir", folder.FullName,
            "--player-rate", NoRateLimit, "--address-rate", NoRateLimit,
        ];
        var start = new ProcessStartInfo("dotnet", args) { RedirectStandardOutput = true };
        start.Environment["GLEAMHOLLOW_SERVER_POSTGRES"] = postgres ?? "";
        process = Process.Start(start)!;
        // The minute covers the whole wait, not each line; when it runs out, the read throws. A
        // null line means that the output has ended.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            if (!line.Contains("Now listening on", StringComparison.Ordinal))
                continue;
            // Keeps emptying the pipe after the wait, since a full one would block the server as
            // it writes its log.
            _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            return;
        }
        throw new IOException("The server ended before it was listening.");
    }

    /// <summary>Ends the process without warning, as a crash would.</summary>
    public async Task Kill()
    {
        if (process is null)
            return;
        process.Kill();
        await process.WaitForExitAsync();
        process = null;
    }

    public async ValueTask DisposeAsync()
    {
        // The process must end first, as it may still hold files in the folder or use the schema.
        await Kill();
        folder.Delete(recursive: true);
        await OnPostgres($"DROP SCHEMA IF EXISTS {schema} CASCADE");
    }

    private async Task Fill(int players)
    {
        Console.Error.WriteLine($"Adding {players:N0} players.");
        await OnPostgres($"CREATE SCHEMA {schema}");
        using SqlStore store = postgres is null
            ? new SqliteStore(Path.Combine(folder.FullName, GameServer.DatabaseFile))
            : new PostgresStore(postgres, NullLogger.Instance);
        if (postgres is null)
            await store.Write(session => session.Execute("PRAGMA cache_size = -500000"));
        for (long first = 1; first <= players; first += PlayersPerStatement)
        {
            // Both ends are included: 50,000 players go in as 1 to 20,000, 20,001 to 40,000 and
            // 40,001 to 50,000. The base date is a day back, and the scatter adds at most
            // 1,000,002 ticks, about a tenth of a second, so no date lies in the future.
            var last = Math.Min(first + PlayersPerStatement - 1, players);
            await store.Write(session => session.Execute(InsertPlayers, first, last, DateTime.UtcNow.AddDays(-1).Ticks));
        }
        // Gives the query planner statistics on the rows just added; without a connection string
        // this does nothing.
        await OnPostgres("ANALYZE users");
    }

    private async Task OnPostgres(string sql)
    {
        if (postgres is null)
            return;
        await using var connection = new NpgsqlConnection(postgres);
        await connection.OpenAsync();
        await new SqlSession(connection).Execute(sql);
    }

    private static Uri FreeAddress()
    {
        // Port 0 has the system pick a free port. The listener closes on return, which leaves the
        // port for the server to bind.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}");
    }
}
