/*
 * Turns the settings file and its overrides into one checked AppSettings. Load parses the JSON
 * into a tree, lets the environment and then the options overwrite values in it through TrySet,
 * and only then binds the tree to records, so binding need not know where a value came from.
 * Validate runs last, since its rules compare values that different sources may have given. An
 * override can replace only a setting that the file already holds, because the kind of the old
 * value decides how the new text is read.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gleamhollow.Platform;

/// <summary>
/// Reads appsettings.json, then the environment (GLEAMHOLLOW_Ads__BannerUnit=…), then the command line (--set Ads:BannerUnit=…).
/// A list is given with commas between its entries.
/// </summary>
public static class SettingsLoader
{
    public const string Usage = "Options: --data-dir DIR, --server URL, --test-mode, --set Section:Name=VALUE";
    private const string EnvironmentPrefix = "GLEAMHOLLOW_";

    /// <summary>How the time of <see cref="AppSettings.TestClock"/> is written.</summary>
    public const string TestClockFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>
    /// Looked up beside the program rather than in the current folder, so it does not matter where
    /// the program is started from.
    /// </summary>
    private static string PackagedFile => Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    /// <summary>The file beside the program, with no overrides.</summary>
    public static AppSettings Packaged() => Load(PackagedFile, new Hashtable(), []);

    /// <exception cref="SettingsException">The file, a value or an option is wrong.</exception>
    public static AppSettings Load(IReadOnlyList<string> args) => Load(PackagedFile, Environment.GetEnvironmentVariables(), args);

    public static AppSettings Load(string file, IDictionary environment, IReadOnlyList<string> args)
    {
        try
        {
            // Names below the root match in any letter case, so GLEAMHOLLOW_ads__bannerunit still
            // finds Ads:BannerUnit; only the prefix must match exactly.
            var root = JsonNode.Parse(File.ReadAllText(file), new JsonNodeOptions { PropertyNameCaseInsensitive = true })!.AsObject();
            ApplyEnvironment(root, environment);
            ApplyOptions(root, args);
            return Validate(Bind(root));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // InvalidOperationException is what a value of the wrong kind raises, such as a number
            // where Text expects a string. A SettingsException from the steps above is not in the
            // filter, so its own message reaches the caller.
            throw new SettingsException($"Cannot read {file}: {error.Message}");
        }
    }

    private static void ApplyEnvironment(JsonObject root, IDictionary environment)
    {
        // Variables that name no setting are left alone: scripts use the same prefix.
        foreach (DictionaryEntry variable in environment)
            if (variable.Key is string name && name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal))
                TrySet(root, name[EnvironmentPrefix.Length..].Split("__"), variable.Value as string ?? "");
    }

    /// <summary>
    /// Goes from left to right, so of two options for the same name the last wins. Each is first
    /// rewritten as a Section:Name=VALUE assignment, which lets the short forms share the checks of
    /// --set.
    /// </summary>
    private static void ApplyOptions(JsonObject root, IReadOnlyList<string> args)
    {
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var option))
        {
            // Takes the next argument whatever it looks like: in "--data-dir --test-mode" the
            // second word becomes the folder.
            string Value() => rest.TryDequeue(out var value) ? value : throw new SettingsException($"{option} needs a value. {Usage}");
            var assignment = option switch
            {
                "--data-dir" => "DataDir=" + Value(),
                "--server" => "Server=" + Value(),
                "--test-mode" => "TestMode=true",
                "--set" => Value(),
                _ => throw new SettingsException($"Unknown option {option}. {Usage}"),
            };
            // Cut at the first equals sign only, so a value may hold more of them:
            // Links:StoreHost=a=b gives the value a=b.
            var halves = assignment.Split('=', 2);
            if (halves.Length < 2 || !TrySet(root, halves[0].Split(':'), halves[1]))
                throw new SettingsException($"There is no setting {halves[0]}, or it has no value. {Usage}");
        }
    }

    /// <summary>
    /// Walks the path one section at a time and replaces the value at its end. False means that
    /// nothing changed: a name on the path is missing or null in the file, or the path stops at a
    /// section. A new setting must therefore also stand in appsettings.json, or no override can
    /// reach it.
    /// </summary>
    private static bool TrySet(JsonObject section, ReadOnlySpan<string> path, string value)
    {
        var current = section[path[0]];
        if (path.Length > 1)
            return current is JsonObject inner && TrySet(inner, path[1..], value);
        if (current is null or JsonObject)
            return false;

        // Over an array, "a, b,,c" becomes the entries a, b and c, and an empty text an empty
        // list. Over a boolean, any text but 1 or true means false, without an error.
        section[path[0]] = current.GetValueKind() switch
        {
            JsonValueKind.Array => new JsonArray([.. SplitList(value).Select(entry => JsonValue.Create(entry))]),
            JsonValueKind.True or JsonValueKind.False => value == "1" || value.Equals("true", StringComparison.OrdinalIgnoreCase),
            _ => value,
        };
        return true;
    }

    private static string[] SplitList(string list) =>
        list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    // Bound by hand: the serializer's reflection would cost a noticeable share of the time to the first frame.
    private static AppSettings Bind(JsonObject root) => new()
    {
        DataDir = Text(root, "DataDir"),
        Server = Text(root, "Server"),
        TestMode = root["TestMode"]?.GetValue<bool>() ?? false,
        QualityControl = root["QualityControl"]?.GetValue<bool>() ?? false,
        TestClock = Text(root, "TestClock") is { Length: > 0 } start ? Moment(start) : null,
        Sites = [.. root["Sites"]?.AsArray().GetValues<string>() ?? []],
        GeolocationHost = Text(root, "GeolocationHost"),
        RemoteConfigDir = Text(root, "RemoteConfigDir"),
        Ads = BindAds(root["Ads"]),
        Links = BindLinks(root["Links"]),
        PassPhrases = (root["PassPhrases"]?.AsObject() ?? []).ToDictionary(pair => pair.Key, pair => (string?)pair.Value ?? ""),
    };

    private static AdSettings BindAds(JsonNode? ads) => new()
    {
        SdkKey = Text(ads, "SdkKey"),
        Platform = Text(ads, "Platform"),
        BannerUnit = Text(ads, "BannerUnit"),
        InterstitialUnit = Text(ads, "InterstitialUnit"),
        RewardedUnit = Text(ads, "RewardedUnit"),
        AppOpenApplication = Text(ads, "AppOpenApplication"),
        AppOpenUnit = Text(ads, "AppOpenUnit"),
    };

    private static LinkSettings BindLinks(JsonNode? links) => new()
    {
        StoreHost = Text(links, "StoreHost"),
        ApplicationId = Text(links, "ApplicationId"),
        OtherStoreAppId = Text(links, "OtherStoreAppId"),
        DeveloperPage = Text(links, "DeveloperPage"),
        ReviewPage = Text(links, "ReviewPage"),
        Facebook = Text(links, "Facebook"),
        Instagram = Text(links, "Instagram"),
    };

    /// <summary>
    /// A missing section, a missing name and a null all give the empty text. Numbers and booleans
    /// are not converted: the cast throws, and Load reports it.
    /// </summary>
    private static string Text(JsonNode? section, string name) => (string?)section?[name] ?? "";

    /// <summary>
    /// No zone is read or converted, so the result has DateTimeKind.Unspecified although the
    /// setting counts as UTC.
    /// </summary>
    private static DateTime Moment(string text) =>
        DateTime.TryParseExact(text, TestClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment
            : throw new SettingsException($"TestClock \"{text}\" is not a time of the form {TestClockFormat}.");

    private static AppSettings Validate(AppSettings settings)
    {
        if (settings.TestClock != null && !settings.TestMode)
            throw new SettingsException("TestClock sets the clock only in test mode: add --test-mode.");
        // An empty Server means "not set" and is left out; otherwise it must pass the same test as
        // the sites.
        foreach (var address in settings.Server == "" ? settings.Sites : settings.Sites.Append(settings.Server))
            if (!WebAddress.TryParse(address, out _))
                throw new SettingsException($"\"{address}\" is not an http or https address.");
        return settings;
    }
}
