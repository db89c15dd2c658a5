namespace Gleamhollow.Server;

/// <summary>Read from the command line ("--data-dir DIR") and the environment ("GLEAMHOLLOW_SERVER_DATADIR").</summary>
internal sealed class ServerSettings
{
    public const string Usage = """
        Usage: ./dev.sh server [OPTION VALUE]...
          --urls URLS           where it listens; by default http://127.0.0.1:5080
          --data-dir DIR        holds server.db and config/; by default Gleamhollow.Server in the user's application data
          --config-dir DIR      the remote values, one file KEY.txt a key; by default config in the data folder
          --postgres CS         a PostgreSQL connection string; the data then lives there (better given in the environment)
          --player-rate N       requests a second from one player; five seconds' worth may come at once (10)
          --address-rate N      the same for one network address (200)
        Each option may also be given in the environment, as GLEAMHOLLOW_SERVER_DATADIR for --data-dir.
        """;

    private static readonly Dictionary<string, string> Switches = new()
    {
        ["--urls"] = nameof(Urls),
        ["--data-dir"] = nameof(DataDir),
        ["--config-dir"] = nameof(ConfigDir),
        ["--postgres"] = nameof(Postgres),
        ["--player-rate"] = nameof(PlayerRate),
        ["--address-rate"] = nameof(AddressRate),
    };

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

    /// <summary>True when the command line asks for the usage rather than a server.</summary>
    public static bool AsksForHelp(string[] args) => args.Any(arg => arg is "--help" or "-h" or "-?");

    /// <exception cref="ArgumentException">An option is unknown or has no value; a mistyped one would otherwise go unnoticed.</exception>
    public static ServerSettings Read(string[] args)
    {
        for (var i = 0; i < args.Length; i += 2)
        {
            if (!Switches.ContainsKey(args[i]))
                throw new ArgumentException($"There is no option {args[i]}.");
            if (i + 1 == args.Length)
                throw new ArgumentException($"The option {args[i]} needs a value.");
        }
        var sources = new ConfigurationBuilder().AddEnvironmentVariables("GLEAMHOLLOW_SERVER_").AddCommandLine(args, Switches);
        return sources.Build().Get<ServerSettings>() ?? new ServerSettings();
    }
}
