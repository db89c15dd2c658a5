using System.Security.Cryptography;
using System.Text;

namespace Gleamhollow.ContentBuilder;

/// <summary>The repository as the builder sees it: sources to read, a cache, and the folder of packs.</summary>
public sealed class Workspace(string root)
{
    /// <summary>The builder's own sources.</summary>
    public const string Code = "tools/Gleamhollow.ContentBuilder/";

    public string PackFolder => Path.Combine(root, "artifacts", "resources");

    public string CacheFolder => Path.Combine(root, "artifacts", "content-cache");

    public SourceFile Source(string path) => new(Path.Combine(root, path), path, Path.GetFileNameWithoutExtension(path));

    /// <summary>The files below a folder, at any depth, in a fixed order.</summary>
    public List<SourceFile> Sources(string folder, string pattern = "*")
    {
        var fullFolder = Path.Combine(root, folder);
        if (!Directory.Exists(fullFolder))
            return [];
        return Directory.EnumerateFiles(fullFolder, pattern, SearchOption.AllDirectories)
            .Select(file => new SourceFile(file, Relative(root, file), Path.ChangeExtension(Relative(fullFolder, file), null)))
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>A hash of the names and contents of files and folders.</summary>
    public string Fingerprint(params IEnumerable<string> paths)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in paths.SelectMany(path => File.Exists(Path.Combine(root, path)) ? [Source(path)] : Sources(path)))
        {
            var bytes = file.ReadBytes();
            hash.AppendData(Encoding.UTF8.GetBytes($"{file.Path}:{bytes.Length}:"));
            hash.AppendData(bytes);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>Makes something slow only when its <paramref name="recipe"/>, a text of all that decides it, has changed.</summary>
    public byte[] Cached(string name, string recipe, Func<byte[]> make)
    {
        var path = Path.Combine(CacheFolder, name + ".cached");
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(recipe));
        if (File.Exists(path) && File.ReadAllBytes(path) is var kept && kept.AsSpan().StartsWith(key))
            return kept[key.Length..];
        var made = make();
        Write(path, [.. key, .. made]);
        return made;
    }

    /// <summary>Replaces a file in one move, so that an interrupted build leaves nothing half written.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    private static string Relative(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');
}
