/*
 * Runs the game server inside the test process and acts as its logger, so that tests can count
 * what it logged. InitializeAsync starts it and learns its port, Connect makes clients that are
 * disposed with it, and Stop followed by InitializeAsync restarts it on the same data. The log
 * queue is not cleared by a restart.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Gleamhollow.Server.Tests;

/// <summary>The real server on a free loopback port, with a data folder of its own and its whole log kept.</summary>
public sealed class RunningServer(params string[] options) : IAsyncLifetime, ILoggerProvider, ILogger
{
    private readonly List<ServerClient> clients = [];
    private WebApplication? running;

    public string Folder { get; } = Directory.CreateTempSubdirectory("gleamhollow-server-").FullName;

    /// <summary>
    /// Port 0 lets the system choose a free port. The first start stores the real address here,
    /// which is why a restart binds the same port.
    /// </summary>
    public Uri Address { get; private set; } = new("http://127.0.0.1:0");

    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Starts the server; after <see cref="Stop"/>, on the same port and data.</summary>
    public async Task InitializeAsync()
    {
        // The options of the test come last, after the defaults, so a test can give a setting such
        // as --postgres again.
        string[] args = ["--urls", Address.ToString(), "--data-dir", Folder, "--player-rate", "1000", "--address-rate", "100000", "--postgres", "", .. options];
        running = await GameServer.Start(args, logging => logging.AddProvider(this).SetMinimumLevel(LogLevel.Trace));
        Address = new Uri(running.Urls.Single());
    }

    public ServerClient Connect(string player, string? secret = null)
    {
        // Without a given secret, each call of the factory makes a new one. Pass the same secret
        // to connect one player more than once.
        clients.Add(new ServerClient(Address, () => new Credentials(player, secret ?? Credentials.NewSecret()), Inbox.Patience));
        return clients[^1];
    }

    /// <summary>Opens the store under this server beside it.</summary>
    internal SqlStore OpenStore()
    {
        // Looks only at the test's own options, so the empty default is not found and -1 selects
        // the SQLite file.
        var postgres = Array.LastIndexOf(options, "--postgres");
        return postgres >= 0
            ? new PostgresStore(options[postgres + 1], Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance)
            : new SqliteStore(Path.Combine(Folder, GameServer.DatabaseFile));
    }

    public void SetRemoteValue(string key, string value) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "config")).FullName, key + ".txt"), value);

    public async Task Stop()
    {
        // A test may have stopped the server already, and DisposeAsync calls this again.
        if (running is null)
            return;
        await running.StopAsync();
        await running.DisposeAsync();
        running = null;
    }

    public async Task DisposeAsync()
    {
        // Clients go first, then the server, and the folder last, when the server no longer uses
        // its files.
        clients.ForEach(client => client.Dispose());
        await Stop();
        Directory.Delete(Folder, recursive: true);
    }

    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        LogLines.Enqueue($"{format(state, error)} {error}");

    void IDisposable.Dispose()
    {
    }
}
