/*
 * Keeps files as byte arrays in a concurrent dictionary, so they last as long as this object,
 * across restarts too. Arrays are stored and returned uncopied: changing one changes the file.
 */
using System.Collections.Concurrent;
using Gleamhollow.Platform;

namespace Gleamhollow.Harness;

public sealed class MemoryFileStore : IFileStore
{
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    /// <summary>While true, every write fails.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, byte[] content, string? keepOldAs = null)
    {
        if (IsFull)
            throw new IOException("No space left on device.");
        // An empty or missing file is not kept, so an earlier backup under that name survives.
        if (keepOldAs != null && Read(name) is { Length: > 0 } old)
            files[keepOldAs] = old;
        files[name] = content;
    }

    /// <summary>
    /// A missing source throws before newName is touched.
    /// </summary>
    public void Move(string name, string newName) =>
        files[newName] = files.TryRemove(name, out var content) ? content : throw new FileNotFoundException(name);

    public void Delete(string name) => files.TryRemove(name, out _);

    public IReadOnlyList<string> List() => [.. files.Keys.Order(StringComparer.Ordinal)];

    public string PathOf(string name) => "/memory/" + name;
}
