using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

public static class PackagedResources
{
    /// <summary>The packs that the build has put beside the program.</summary>
    public static Resources Open() => new(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources"), "*.zip")
            .Order(StringComparer.Ordinal).Select(File.OpenRead));
}
