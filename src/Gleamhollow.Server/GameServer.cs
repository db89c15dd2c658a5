/*
 * Builds the web application from its settings: Kestrel with its limits, the services, then the
 * middleware, the HTTP endpoints and the SignalR hub. The order of the middleware matters, since
 * each step relies on what the one before it has done. The stores and limiters are singletons, so
 * all requests share them. The store is read once before listening starts, so a database that
 * cannot be opened fails the start and not the first request.
 */
using Gleamhollow.Platform;
using Gleamhollow.Platform.Databases;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.HttpOverrides;

namespace Gleamhollow.Server;

/// <summary>Puts the server together.</summary>
public static class GameServer
{
    internal const string DatabaseFile = "server.db";

    private const int MaxRequestBytes = 16 * 1024;
    private const int MaxConnections = 20_000;

    /// <summary>Opens the store, creating its tables if need be, and starts listening.</summary>
    public static Task<WebApplication> Start(string[] args, Action<ILoggingBuilder>? logging = null) =>
        Start(ServerSettings.Read(args), logging);

    internal static async Task<WebApplication> Start(ServerSettings settings, Action<ILoggingBuilder>? logging = null)
    {
        // The empty builder brings no server, logging or routing of its own, so whatever the
        // application needs is added explicitly below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Limits.MaxConcurrentConnections = MaxConnections;
            // Kestrel counts upgraded connections, such as WebSockets, apart from the ordinary
            // ones, so they need their own limit.
            kestrel.Limits.MaxConcurrentUpgradedConnections = MaxConnections;
        }).UseUrls(settings.Urls);
        (logging ?? LogToConsole)(builder.Logging);
        AddServices(builder.Services, settings);

        var server = builder.Build();
        // Believed only from a proxy on this machine, which is the default of the middleware.
        server.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        // Placed ahead of the endpoints and the hub, so neither is reached without passing it.
        server.UseMiddleware<Gate>();
        server.UseRouting();
        Endpoints.Map(server);
        server.MapHub<LiveHub>(Wire.Live, options => options.Transports = HttpTransportType.WebSockets);

        await server.Services.GetRequiredService<SqlStore>().Read(session => session.Number("SELECT revision FROM branches LIMIT 1"));
        await server.StartAsync();
        return server;
    }

    private static void AddServices(IServiceCollection services, ServerSettings settings)
    {
        services.AddRouting();
        services.AddSignalR(options => options.MaximumReceiveMessageSize = MaxRequestBytes)
            .AddJsonProtocol(options => options.PayloadSerializerOptions = Wire.Json);
        services.AddSingleton(settings);
        // A Postgres setting selects that store; without one, the data is kept in a SQLite file in
        // the data folder.
        services.AddSingleton<SqlStore>(provider => string.IsNullOrEmpty(settings.Postgres)
            ? new SqliteStore(Path.Combine(settings.DataDir, DatabaseFile))
            : new PostgresStore(settings.Postgres, provider.GetRequiredService<ILogger<PostgresStore>>()));
        services.AddSingleton(provider => new SqlDocuments(provider.GetRequiredService<SqlStore>(), () => DateTime.UtcNow, shared: true));
        services.AddSingleton(provider => new FolderConfigSource(
            settings.ConfigDir ?? Path.Combine(settings.DataDir, "config"),
            message => provider.GetRequiredService<ILogger<FolderConfigSource>>().LogWarning("{Notice}", message)));
        services.AddSingleton<SqlTree>();
        services.AddSingleton<Installations>();
        services.AddSingleton<AccessRules>();
        services.AddSingleton<GuildFounding>();
        services.AddSingleton<RateLimits>();
        services.AddSingleton<ChangeFeed>();
        services.AddSingleton<RemoteVersion>();
        // Hands the host the singleton registered above, so the instance that runs in the
        // background is the one that the endpoints read.
        services.AddHostedService(provider => provider.GetRequiredService<RemoteVersion>());
    }

    private static void LogToConsole(ILoggingBuilder logging) =>
        logging.AddSimpleConsole(options => options.SingleLine = true).AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
}
