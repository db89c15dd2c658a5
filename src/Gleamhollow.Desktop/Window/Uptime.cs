using System.Runtime.InteropServices;

namespace Gleamhollow.Desktop;

/// <summary>
/// A clock that nobody can set, and that runs on while the machine sleeps. The usual monotonic one stops then, and the game's
/// time of day would fall behind by a night for a laptop that is closed with the window open.
/// </summary>
internal static partial class Uptime
{
    private const int LinuxBootTime = 7, MacMonotonic = 6;

    public static ulong Nanoseconds() =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time) == 0
            ? (ulong)time.Seconds * 1_000_000_000 + (ulong)time.Nanoseconds
            : SDL.SDL3.SDL_GetTicksNS();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
