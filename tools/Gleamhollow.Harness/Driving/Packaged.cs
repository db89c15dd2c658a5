using System.IO.Compression;
using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>What every world of the process shares, because it never changes.</summary>
public static class Packaged
{
    public static Resources Resources { get; } = PackagedResources.Open();

    public static IFonts Fonts { get; } = new SystemFonts();

    /// <summary>
    /// The packaged resources with some files put in place of their own: a null content takes the file away. Nothing is kept from
    /// the shared resources, so a world on these loads its pictures anew.
    /// </summary>
    public static Resources Replacing(IReadOnlyDictionary<string, string?> files)
    {
        var packs = PackagedResources.Packs.Select(path => Without(path, files.Keys)).ToList();
        var added = new MemoryStream();
        using (var zip = new ZipArchive(added, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, text) in files)
            {
                if (text == null)
                    continue;
                using var writer = new StreamWriter(zip.CreateEntry(path).Open());
                writer.Write(text);
            }
        }
        added.Position = 0;
        return new Resources(packs.Append(added));
    }

    private static Stream Without(string pack, IEnumerable<string> paths)
    {
        using (var original = ZipFile.OpenRead(pack))
        {
            if (!paths.Any(path => original.GetEntry(path) != null))
                return File.OpenRead(pack);
        }
        var copy = new MemoryStream(File.ReadAllBytes(pack));
        using (var zip = new ZipArchive(copy, ZipArchiveMode.Update, leaveOpen: true))
        {
            foreach (var path in paths)
                zip.GetEntry(path)?.Delete();
        }
        copy.Position = 0;
        return copy;
    }
}
