namespace Gleamhollow.Server;

/// <summary>Read from the command line ("--data-dir DIR") and the environment ("GLEAMHOLLOW_SERVER_DATADIR").</summary>
internal sealed class ServerSettings
{
    public string Urls { get; set; } = "http://127.0.0.1:5080";

    /// <summary>Holds the SQLite file and, unless <see cref="ConfigDir"/> is given, the "config" folder.</summary>
    public string DataDir { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gleamhollow.Server");

    public string? ConfigDir { get; set; }

    /// <summary>A connection string; when given, the data lives in PostgreSQL.</summary>
    public string? Postgres { get; set; }

    /// <summary>Requests a second from one player; five seconds' worth may come at once.</summary>
    public int PlayerRate { get; set; } = 10;

    /// <summary>The same for one network address, which many players may share.</summary>
    public int AddressRate { get; set; } = 200;

    public static ServerSettings Read(string[] args)
    {
        var switches = new Dictionary<string, string>
        {
            ["--data-dir"] = nameof(DataDir),
            ["--config-dir"] = nameof(ConfigDir),
            ["--player-rate"] = nameof(PlayerRate),
            ["--address-rate"] = nameof(AddressRate),
        };
        var sources = new ConfigurationBuilder().AddEnvironmentVariables("GLEAMHOLLOW_SERVER_").AddCommandLine(args, switches);
        return sources.Build().Get<ServerSettings>() ?? new ServerSettings();
    }
}
