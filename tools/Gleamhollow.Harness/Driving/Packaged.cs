using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>What every world of the process shares, because it never changes.</summary>
public static class Packaged
{
    public static Resources Resources { get; } =
        new(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources"), "*.zip").Select(File.OpenRead));

    public static IFonts Fonts { get; } = new SystemFonts();
}
