using System.Runtime.InteropServices;

namespace Gleamhollow.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>Software GL frees and allocates megabytes a frame; handing them back to the system each time triples some frames.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 1 << 30);
            SetOption(TopPad, 64 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has these settings, and only it needs them.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
