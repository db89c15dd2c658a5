using System.Text;

namespace Gleamhollow.Platform;

/// <summary>
/// Text files that must not be lost. A write keeps the copy before it; a write that fails is kept in memory and tried again;
/// a damaged file is set aside, never deleted. Names include their extension.
/// </summary>
public sealed class SaveFiles : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly IFileStore files;
    private readonly PlatformLog log;
    private readonly Dictionary<string, string> unwritten = [];
    private readonly Lock gate = new();
    private readonly Timer retry;

    public SaveFiles(IFileStore files, PlatformLog log)
    {
        this.files = files;
        this.log = log;
        retry = new Timer(_ => Flush());
    }

    public static string LastGoodCopyOf(string name) => name + ".bak";

    public bool Exists(string name)
    {
        lock (gate)
            return unwritten.ContainsKey(name) || files.Exists(name);
    }

    /// <summary>The text as it stands, or null when there is no such file.</summary>
    public string? Read(string name)
    {
        lock (gate)
        {
            if (unwritten.TryGetValue(name, out var text))
                return text;
            return files.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;
        }
    }

    /// <summary>
    /// Reads and parses a file. When that throws, the file is set aside and the last good copy takes its place.
    /// Gives the default when the file is missing or empty, or when no good copy is left.
    /// </summary>
    public T? Load<T>(string name, Func<string, T> parse)
    {
        lock (gate)
        {
            if (TryParse(name, parse, out var record, out _))
                return record;
            if (!TryParse(LastGoodCopyOf(name), parse, out record, out var text) || text == null)
                return default;

            log($"Going on from the last good copy of {name}.");
            Write(name, text);
            return record;
        }
    }

    /// <summary>Never throws for a full or failing disk: the text then stays readable here until it can be written.</summary>
    public void Write(string name, string text)
    {
        lock (gate)
        {
            try
            {
                files.Write(name, Encoding.UTF8.GetBytes(text), LastGoodCopyOf(name));
                if (unwritten.Remove(name))
                    log($"Saving {name} works again.");
            }
            catch (IOException error)
            {
                if (!unwritten.ContainsKey(name))
                    log($"Cannot save {name}, and will keep trying: {error.Message}");
                unwritten[name] = text;
                retry.Change(RetryDelay, Timeout.InfiniteTimeSpan);
            }
        }
    }

    /// <summary>Removes the file and its last good copy; false when there was no such file.</summary>
    public bool Delete(string name)
    {
        lock (gate)
        {
            var existed = Exists(name);
            unwritten.Remove(name);
            files.Delete(name);
            files.Delete(LastGoodCopyOf(name));
            return existed;
        }
    }

    /// <summary>Tries again whatever could not be written.</summary>
    public void Flush()
    {
        lock (gate)
            foreach (var (name, text) in unwritten.ToArray())
                Write(name, text);
    }

    public void Dispose()
    {
        lock (gate)
        {
            Flush();
            unwritten.Clear();
            retry.Dispose();
        }
    }

    private bool TryParse<T>(string name, Func<string, T> parse, out T? record, out string? text)
    {
        (record, text) = (default, null);
        try
        {
            text = Read(name);
            if (!string.IsNullOrEmpty(text))
                record = parse(text);
            return true;
        }
        catch (Exception damage) when (damage is not SettingsException)
        {
            SetAside(name, damage);
            return false;
        }
    }

    private void SetAside(string name, Exception damage)
    {
        var aside = DamagedName.For(name, files.Exists);
        try
        {
            files.Move(name, aside);
            log($"{name} is damaged and was set aside as {aside}: {damage.Message}");
        }
        catch (IOException error)
        {
            log($"{name} is damaged ({damage.Message}) and cannot be set aside: {error.Message}");
        }
    }
}
