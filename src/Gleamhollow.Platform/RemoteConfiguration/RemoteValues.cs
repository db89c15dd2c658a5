using System.Globalization;
using System.Text.Json;

namespace Gleamhollow.Platform;

/// <summary>
/// The remote configuration: defaults, overlaid by the values last activated, which outlast the run.
/// Defaults last for the run only, so that a newer build's packaged records replace an older one's.
/// </summary>
public sealed class RemoteValues(IRemoteConfigSource source, SaveFiles saves, TimeProvider clock, Completions completions)
{
    public const string FileName = "remote-values.json";

    private readonly Dictionary<string, string> defaults = [];
    private Snapshot? fetched;

    public DateTimeOffset LastFetchTime => (fetched ?? Active).FetchedAt;

    private Snapshot Active
    {
        get => field ??= (source.IsLocal ? null : saves.Load(FileName, Parse)) ?? new Snapshot(default, new Dictionary<string, string>());
        set;
    }

    /// <summary>Empty when the key has neither a value nor a default.</summary>
    public string GetString(string key) => Active.Values.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    /// <summary>0 when the value is no whole number.</summary>
    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Adds to the defaults; other keys keep theirs.</summary>
    public void SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            defaults[key] = value;
    }

    /// <summary>Gets values ready for <see cref="Activate"/>, unless those at hand are younger than <paramref name="maxAge"/>.</summary>
    /// <param name="onDone">Given the failure, or null. Always called, on the game's thread, in a later frame.</param>
    public void Fetch(TimeSpan maxAge, Action<Exception?> onDone)
    {
        var age = clock.GetUtcNow() - LastFetchTime;
        if (!source.IsLocal && age >= TimeSpan.Zero && age < maxAge)
        {
            completions.Post(() => onDone(null));
            return;
        }

        completions.Run(source.FetchAsync, values =>
        {
            fetched = new Snapshot(clock.GetUtcNow(), values);
            onDone(null);
        }, onDone);
    }

    /// <summary>Puts the fetched values in force.</summary>
    public void Activate()
    {
        if (fetched == null)
            return;
        (Active, fetched) = (fetched, null);
        if (!source.IsLocal)
            saves.Write(FileName, JsonSerializer.Serialize(Active));
    }

    private static Snapshot Parse(string json) =>
        JsonSerializer.Deserialize<Snapshot>(json) is { Values: not null } snapshot ? snapshot : throw new JsonException("No values.");

    private sealed record Snapshot(DateTimeOffset FetchedAt, IReadOnlyDictionary<string, string> Values);
}
