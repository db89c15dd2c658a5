/*
 * Maps names to files under one root folder and reads, writes and lists them there. Operations
 * that take a name resolve it through PathOf, which throws ArgumentException for one that leaves
 * the root. Reading, writing, moving and deleting run through Guarded, so a refused access reaches
 * callers such as SaveFiles as an IOException.
 */
namespace Gleamhollow.Platform;

/// <summary>A folder on disk. Every write is a temporary file, flushed and renamed; no name leads outside the folder.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>
    /// The separator at the end matters: with the root /data/, the path /data2/x fails the prefix
    /// test in PathOf.
    /// </summary>
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? Guarded(() => File.ReadAllBytes(PathOf(name))) : null;

    public void Write(string name, byte[] content, string? keepOldAs = null) => Guarded(() =>
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            // The content must be on the disk before the rename, or a power cut could leave the
            // name pointing at incomplete data.
            stream.Flush(flushToDisk: true);
        }

        // An empty old file is not kept, as it would replace the good copy under keepOldAs.
        if (keepOldAs != null && new FileInfo(path) is { Exists: true, Length: > 0 })
            File.Replace(temporary, path, PathOf(keepOldAs));
        else
            File.Move(temporary, path, overwrite: true);
    });

    public void Move(string name, string newName) => Guarded(() => File.Move(PathOf(name), PathOf(newName)));

    public void Delete(string name)
    {
        if (Exists(name))
            Guarded(() => File.Delete(PathOf(name)));
    }

    public IReadOnlyList<string> List() =>
        Directory.Exists(root)
            ? [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(NameOf).Order(StringComparer.Ordinal)]
            : [];

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    private string NameOf(string path) => path[root.Length..].Replace(Path.DirectorySeparatorChar, '/');

    private static void Guarded(Action action) => Guarded(() =>
    {
        action();
        return true;
    });

    /// <summary>
    /// UnauthorizedAccessException is no IOException, and SaveFiles retries only on the latter.
    /// </summary>
    private static T Guarded<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
