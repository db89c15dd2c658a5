using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Gleamhollow.ContentBuilder;

/// <summary>The resources that one step makes. They may be added from any thread and in any order.</summary>
public sealed class Pack
{
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentDictionary<string, (byte[] Bytes, bool Compress)> entries = new();

    public void AddText(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a resource. Pictures and sounds, which gain nothing from it, are best added without compression.</summary>
    public void Add(string path, byte[] bytes, bool compress = true)
    {
        if (!entries.TryAdd(path, (bytes, compress)))
            throw new ContentException("content", $"two sources make the resource \"{path}\"");
    }

    public byte[] ToZip()
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (path, (bytes, compress)) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                var entry = archive.CreateEntry(path, compress ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }
}
