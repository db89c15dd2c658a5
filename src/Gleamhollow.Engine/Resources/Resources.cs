using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Gleamhollow.Engine;

/// <summary>
/// The read-only packaged resources: the entries of a few zip packs, seen as one tree. Whatever is loaded from them never
/// changes, so it is kept, and one instance may serve several worlds on several threads.
/// </summary>
public sealed class Resources
{
    private readonly Dictionary<string, ZipArchiveEntry> entries = [];
    private readonly ConcurrentDictionary<(Type, string), object> loaded = new();

    public Resources(IEnumerable<Stream> packs)
    {
        foreach (var entry in packs.SelectMany(pack => new ZipArchive(pack, ZipArchiveMode.Read).Entries))
        {
            if (!entries.TryAdd(entry.FullName, entry))
                throw new InvalidDataException($"Two packs hold the resource \"{entry.FullName}\".");
        }
    }

    public bool Exists(string path) => entries.ContainsKey(path);

    /// <summary>The paths that start with <paramref name="prefix"/>, in ordinal order.</summary>
    public IEnumerable<string> List(string prefix) =>
        entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public byte[] Bytes(string path) => Read(path, int.MaxValue);

    /// <summary>The text at a path, or null when there is no such resource.</summary>
    public string? Text(string path) => Exists(path) ? Encoding.UTF8.GetString(Bytes(path)) : null;

    /// <summary>Parses a resource once and keeps the result, which nobody may change.</summary>
    public T Load<T>(string path, Func<byte[], T> parse) where T : class =>
        (T)(loaded.TryGetValue((typeof(T), path), out var kept) ? kept : loaded.GetOrAdd((typeof(T), path), parse(Bytes(path))));

    /// <summary>The sprite made from content/sprites/<paramref name="name"/>.svg. A name that is not there throws.</summary>
    public Sprite Sprite(string name) => FindSprite(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    public Sprite? FindSprite(string name)
    {
        if (loaded.TryGetValue((typeof(Sprite), name), out var kept))
            return (Sprite)kept;
        var path = Engine.Sprite.Folder + name;
        return Exists(path) ? (Sprite)loaded.GetOrAdd((typeof(Sprite), name), Unpack(name, path)) : null;
    }

    /// <summary>The sprites whose names start with <paramref name="prefix"/>, in the order of their names.</summary>
    public IEnumerable<Sprite> Sprites(string prefix) =>
        List(Engine.Sprite.Folder + prefix).Select(path => Sprite(path[Engine.Sprite.Folder.Length..]));

    /// <summary>The sound at content/sounds/<paramref name="name"/>, extension included. A name that is not there throws.</summary>
    public AudioClip Sound(string name) =>
        (AudioClip)loaded.GetOrAdd((typeof(AudioClip), name), _ => AudioClip.Unpack(name, limit => Read(AudioClip.Folder + name, limit)));

    private Sprite Unpack(string name, string path) => Engine.Sprite.Unpack(name, limit => Read(path, limit));

    private byte[] Read(string path, int limit)
    {
        if (!entries.TryGetValue(path, out var entry))
            throw new KeyNotFoundException($"There is no packaged resource \"{path}\".");
        var bytes = new byte[Math.Min(entry.Length, limit)];
        // The entries of an archive share its one stream.
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }
        return bytes;
    }
}
