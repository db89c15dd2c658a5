using Gleamhollow.Desktop;

namespace Gleamhollow.Harness;

/// <summary>What every world of the process shares, because it never changes.</summary>
public static class Packaged
{
    public static Resources Resources { get; } = PackagedResources.Open();

    public static IFonts Fonts { get; } = new SystemFonts();
}
