using System.ComponentModel;
using System.Diagnostics;

namespace Gleamhollow.Platform;

/// <summary>Other programs of the machine, none of which the game depends on.</summary>
internal static class Programs
{
    /// <summary>The full path of an installed program, or null.</summary>
    public static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name))
            .FirstOrDefault(File.Exists);

    public static Process? Start(ProcessStartInfo program, PlatformLog log)
    {
        try
        {
            return Process.Start(program);
        }
        catch (Win32Exception error)
        {
            log(error.Message);
            return null;
        }
    }

    /// <summary>Starts a program and leaves it to itself.</summary>
    public static bool TryLaunch(ProcessStartInfo program, PlatformLog log)
    {
        using var process = Start(program, log);
        return process != null;
    }
}
