namespace Gleamhollow.Platform;

/// <summary>The settings of appsettings.json, as <see cref="SettingsLoader"/> reads them. An empty text means "not set".</summary>
public sealed record AppSettings
{
    private const string ThisMachine = "http://localhost";

    /// <summary>Where saves, preferences and the local databases live; by default in the user's application data.</summary>
    public string DataDir { get; init; } = "";

    /// <summary>The address of the shared server.</summary>
    public string Server { get; init; } = "";

    public bool TestMode { get; init; }

    /// <summary>In test mode, adds the quality-control tool, which changes how levels start.</summary>
    public bool QualityControl { get; init; }

    /// <summary>
    /// In test mode, the moment at which the device clock starts, in UTC, for a run on a day chosen beforehand; from there it runs
    /// on with the real clock. Null for the real clock.
    /// </summary>
    public DateTime? TestClock { get; init; }

    /// <summary>Web sites whose "date" header gives the time and whose host names prove the connection.</summary>
    public IReadOnlyList<string> Sites { get; init; } = [];

    public string GeolocationHost { get; init; } = "";

    /// <summary>A folder of remote values, one file a key; by default "remote-config" in the data folder.</summary>
    public string RemoteConfigDir { get; init; } = "";

    public AdSettings Ads { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    public IReadOnlyDictionary<string, string> PassPhrases { get; init; } = new Dictionary<string, string>();

    public string DataFolder => Path.GetFullPath(DataDir != "" ? DataDir : Path.Combine(ApplicationData, "Gleamhollow"));

    /// <summary>Whether there is anyone to ask for the time. Otherwise the device clock is all there is.</summary>
    public bool UsesWebTime => Sites.Count > 0 || Server != "";

    /// <summary>The sites in force, never none: those listed, else the server, else this machine.</summary>
    public IReadOnlyList<string> SiteList => Sites.Count > 0 ? Sites : [Server != "" ? Server : ThisMachine];

    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The pass phrase of a record, save file or preference, by its name.</summary>
    public string PassPhrase(string name) =>
        PassPhrases.TryGetValue(name, out var phrase)
            ? phrase
            : throw new SettingsException($"appsettings.json has no pass phrase for \"{name}\": add it under PassPhrases.");
}

/// <summary>An empty unit turns its format off.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";
    public string Platform { get; init; } = "";
    public string BannerUnit { get; init; } = "";
    public string InterstitialUnit { get; init; } = "";
    public string RewardedUnit { get; init; } = "";
    public string AppOpenApplication { get; init; } = "";
    public string AppOpenUnit { get; init; } = "";
}

/// <summary>A link without an address opens nothing.</summary>
public sealed record LinkSettings
{
    public string StoreHost { get; init; } = "";
    public string ApplicationId { get; init; } = "";
    public string OtherStoreAppId { get; init; } = "";
    public string DeveloperPage { get; init; } = "";
    public string ReviewPage { get; init; } = "";
    public string Facebook { get; init; } = "";
    public string Instagram { get; init; } = "";
}

/// <summary>A setting or an option is wrong. The message is one line, fit to show as it is.</summary>
public sealed class SettingsException(string message) : Exception(message);
