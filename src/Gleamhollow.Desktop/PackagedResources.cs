using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

public static class PackagedResources
{
    /// <summary>The files of the packs that the build has put beside the program, in the order in which they are opened.</summary>
    public static IEnumerable<string> Packs =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources"), "*.zip").Order(StringComparer.Ordinal);

    public static Resources Open() => new(Packs.Select(File.OpenRead));
}
