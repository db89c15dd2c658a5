using System.Text;
using System.Text.Json;

namespace Gleamhollow.Platform;

/// <summary>
/// Text files that must not be lost. A write keeps the copy before it; a write that fails is kept in memory and tried again;
/// a damaged file is set aside, never deleted. Names include their extension. Written behind, the files reach the disk a moment
/// later on another thread, so that a slow disk never holds up a frame; until then they are read from memory.
/// </summary>
public sealed class SaveFiles : IDisposable
{
    public const string Journal = "unfinished-writes.json";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly IFileStore files;
    private readonly PlatformLog log;
    // A null text stands for a file to delete.
    private readonly Dictionary<string, string?> unwritten = [];
    private readonly Lock gate = new();
    // Held while writing to the disk, and always taken before the gate.
    private readonly Lock writing = new();
    private readonly HashSet<string> failing = [];
    private readonly Timer retry;
    private readonly bool writeBehind;
    private int openChanges, flushQueued;

    public SaveFiles(IFileStore files, PlatformLog log, bool writeBehind = false)
    {
        this.files = files;
        this.log = log;
        this.writeBehind = writeBehind;
        retry = new Timer(_ => Flush());
        FinishInterruptedWrites();
    }

    public static string LastGoodCopyOf(string name) => name + ".bak";

    public bool Exists(string name)
    {
        lock (gate)
            return unwritten.TryGetValue(name, out var text) ? text != null : files.Exists(name);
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
                if (!writeBehind)
                    Flush();
                else if (openChanges == 0 && Interlocked.Exchange(ref flushQueued, 1) == 0)
                    ThreadPool.UnsafeQueueUserWorkItem(_ => FlushQueued(), null);
            }
        }
    }

    /// <summary>Removes the file and its last good copy; false when there was no such file.</summary>
    public bool Delete(string name)
    {
        lock (gate)
        {
            var existed = Exists(name);
            if (writeBehind)
            {
                Together(() => unwritten[name] = unwritten[LastGoodCopyOf(name)] = null);
                return existed;
            }
            unwritten.Remove(name);
            files.Delete(name);
            files.Delete(LastGoodCopyOf(name));
            return existed;
        }
    }

    /// <summary>
    /// Writes whatever is waiting, and returns once it is on the disk or has failed. Several files go into the journal first,
    /// so that the next start can finish.
    /// </summary>
    public void Flush()
    {
        if (!writeBehind)
        {
            lock (gate)
                WriteWaiting();
            return;
        }

        lock (writing)
        {
            Dictionary<string, string?> batch;
            lock (gate)
            {
                if (openChanges > 0 || unwritten.Count == 0)
                    return;
                batch = new(unwritten);
            }
            WriteWaiting(batch);
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            unwritten.Clear();
            retry.Dispose();
        }
    }

    private void FlushQueued()
    {
        Volatile.Write(ref flushQueued, 0);
        Flush();
    }

    private void WriteWaiting()
    {
        if (openChanges > 0 || unwritten.Count == 0)
            return;
        WriteWaiting(unwritten);
    }

    // Written behind, the batch is a copy of what was waiting; a text that changed meanwhile stays waiting for the next flush.
    private void WriteWaiting(Dictionary<string, string?> batch)
    {
        var needsJournal = batch.Count > 1 || files.Exists(Journal);
        if (needsJournal && !Attempt(Journal, () => files.Write(Journal, JsonSerializer.SerializeToUtf8Bytes(batch))))
            return;

        var allWritten = true;
        foreach (var (name, text) in batch.ToArray())
        {
            var done = text == null
                ? Attempt(name, () => files.Delete(name))
                : Attempt(name, () => files.Write(name, Encoding.UTF8.GetBytes(text), LastGoodCopyOf(name)));
            if (!done)
            {
                allWritten = false;
                continue;
            }
            lock (gate)
                if (unwritten.TryGetValue(name, out var waiting) && ReferenceEquals(waiting, text))
                    unwritten.Remove(name);
        }
        if (needsJournal && allWritten)
            Attempt(Journal, () => files.Delete(Journal));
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
        if (!TryParse(Journal, text => JsonSerializer.Deserialize<Dictionary<string, string?>>(text), out var interrupted, out _))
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
