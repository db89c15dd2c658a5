using System.Text;
using System.Text.Json;

namespace Gleamhollow.Platform;

/// <summary>
/// Text files that must not be lost. A write keeps the copy before it; a write that fails is kept in memory and tried again;
/// a damaged file is set aside, never deleted. Names include their extension.
/// </summary>
public sealed class SaveFiles : IDisposable
{
    public const string Journal = "unfinished-writes.json";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly IFileStore files;
    private readonly PlatformLog log;
    private readonly Dictionary<string, string> unwritten = [];
    private readonly Lock gate = new();
    private readonly HashSet<string> failing = [];
    private readonly Timer retry;
    private int openChanges;

    public SaveFiles(IFileStore files, PlatformLog log)
    {
        this.files = files;
        this.log = log;
        retry = new Timer(_ => Flush());
        FinishInterruptedWrites();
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
    /// Reads and parses a file. When that throws the file is set aside; the last good copy takes its place, as it does an empty file's.
    /// Gives the default when the file is missing, or when no good copy is left.
    /// </summary>
    public T? Load<T>(string name, Func<string, T> parse)
    {
        lock (gate)
        {
            if (TryParse(name, parse, out var record, out var text) && text != "")
                return record;
            if (!TryParse(LastGoodCopyOf(name), parse, out record, out text) || string.IsNullOrEmpty(text))
                return default;

            log($"Going on from the last good copy of {name}.");
            Write(name, text);
            return record;
        }
    }

    /// <summary>Never throws for a full or failing disk: the text then stays readable here until it can be written.</summary>
    public void Write(string name, string text) => Together(() => unwritten[name] = text);

    /// <summary>What <paramref name="change"/> writes reaches the disk whole or not at all, even if the process dies half way.</summary>
    public void Together(Action change)
    {
        lock (gate)
        {
            openChanges++;
            try
            {
                change();
            }
            finally
            {
                openChanges--;
                Flush();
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

    /// <summary>Writes whatever is waiting. Several files go into the journal first, so that the next start can finish.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (openChanges > 0 || unwritten.Count == 0)
                return;
            var needsJournal = unwritten.Count > 1 || files.Exists(Journal);
            if (needsJournal && !Attempt(Journal, () => files.Write(Journal, JsonSerializer.SerializeToUtf8Bytes(unwritten))))
                return;

            foreach (var (name, text) in unwritten.ToArray())
                if (Attempt(name, () => files.Write(name, Encoding.UTF8.GetBytes(text), LastGoodCopyOf(name))))
                    unwritten.Remove(name);
            if (needsJournal && unwritten.Count == 0)
                Attempt(Journal, () => files.Delete(Journal));
        }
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

    private bool Attempt(string name, Action write)
    {
        try
        {
            write();
            if (failing.Remove(name))
                log($"Saving {name} works again.");
            return true;
        }
        catch (IOException error)
        {
            if (failing.Add(name))
                log($"Cannot save {name}, and will keep trying: {error.Message}");
            retry.Change(RetryDelay, Timeout.InfiniteTimeSpan);
            return false;
        }
    }

    private void FinishInterruptedWrites()
    {
        if (!TryParse(Journal, text => JsonSerializer.Deserialize<Dictionary<string, string>>(text), out var interrupted, out _))
            return;
        foreach (var (name, text) in interrupted ?? [])
            unwritten[name] = text;
        Flush();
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
