using System.Collections.Concurrent;

namespace Gleamhollow.Platform;

/// <summary>
/// Small values by key. A key read as another type than it holds gives the default. Changes are gathered and written
/// together a moment later, off the game's thread; <see cref="Flush"/> writes them now.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";
    private static readonly TimeSpan BatchDelay = TimeSpan.FromMilliseconds(300);

    private readonly SaveFiles saves;
    private readonly PlatformLog log;
    private readonly ConcurrentDictionary<string, object> values;
    private readonly Dictionary<string, object> lastGood;
    private readonly Lock writing = new();
    private readonly Timer batch;
    private bool changed;

    public Preferences(SaveFiles saves, PlatformLog log)
    {
        this.saves = saves;
        this.log = log;
        values = new(saves.Load(FileName, PreferenceFile.Parse) ?? []);
        lastGood = saves.Load(SaveFiles.LastGoodCopyOf(FileName), PreferenceFile.Parse) ?? [];
        batch = new Timer(_ => Flush());
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>Stores 0 first when the key is absent.</summary>
    public int GetOrCreateInt(string key)
    {
        if (!HasKey(key))
            SetInt(key, 0);
        return GetInt(key);
    }

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>
    /// Reads and parses a text. When that throws, the text is set aside under another key and the last good one takes its place.
    /// False when the key is absent or no good text is left; the key is then absent.
    /// </summary>
    public bool TryLoad<T>(string key, Func<string, T> parse, out T record)
    {
        while (values.TryGetValue(key, out var stored))
        {
            try
            {
                record = parse((string)stored);
                return true;
            }
            catch (Exception damage) when (damage is not SettingsException)
            {
                SetAside(key, stored, damage);
            }
        }
        record = default!;
        return false;
    }

    /// <summary>
    /// Reads and parses a text where the damaged one has a reading of its own: when the parse throws, the text stays where it is,
    /// so that it reads the same on every launch until it is written again, and the damage is logged.
    /// </summary>
    public Stored TryRead<T>(string key, Func<string, T> parse, out T record)
    {
        record = default!;
        if (!values.TryGetValue(key, out var stored))
            return Stored.Absent;
        try
        {
            record = parse((string)stored);
            return Stored.Read;
        }
        catch (Exception damage) when (damage is not SettingsException)
        {
            log($"The preference \"{key}\" is damaged and was left in place: {damage.Message}");
            return Stored.Damaged;
        }
    }

    public void DeleteKey(string key)
    {
        if (values.TryRemove(key, out _))
            MarkChanged();
    }

    public void DeleteAll()
    {
        values.Clear();
        lastGood.Clear();
        MarkChanged();
    }

    /// <summary>The preferences and the save files that <paramref name="change"/> writes reach the disk at once, all or none.</summary>
    public void Together(Action change)
    {
        lock (writing)
            saves.Together(() =>
            {
                change();
                Flush();
            });
    }

    public void Flush()
    {
        lock (writing)
            if (Interlocked.Exchange(ref changed, false))
                saves.Write(FileName, PreferenceFile.Format(values.ToArray()));
    }

    public void Dispose()
    {
        batch.Dispose();
        Flush();
    }

    private T Get<T>(string key, T defaultValue) => values.TryGetValue(key, out var stored) && stored is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var stored) && stored.Equals(value))
            return;
        values[key] = value;
        MarkChanged();
    }

    private void MarkChanged()
    {
        if (!Interlocked.Exchange(ref changed, true))
            batch.Change(BatchDelay, Timeout.InfiniteTimeSpan);
    }

    private void SetAside(string key, object stored, Exception damage)
    {
        var aside = DamagedName.For(key, HasKey);
        log($"The preference \"{key}\" is damaged and was set aside as \"{aside}\": {damage.Message}");
        Set(aside, stored);
        DeleteKey(key);
        if (lastGood.Remove(key, out var earlier) && !earlier.Equals(stored))
            Set(key, earlier);
    }
}

public enum Stored { Absent, Read, Damaged }
