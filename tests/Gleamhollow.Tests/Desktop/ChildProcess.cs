using System.Collections.Concurrent;
using System.Diagnostics;

namespace Gleamhollow.Tests;

/// <summary>A program that a test runs, with what it prints on either stream. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> lines = [];
    private readonly Process process;

    /// <param name="display">Null for none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // Cuts the program off from the developer's own desktop and speakers.
        start.Environment.Remove("XDG_RUNTIME_DIR");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public event Action<string>? Printed;

    /// <summary>Starts one of the assemblies that lie beside the tests.</summary>
    public static ChildProcess Dotnet(string? display, string assembly, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public string NextLine() =>
        lines.TryTake(out var line, Patience) ? line : throw new TimeoutException("The program printed nothing more.");

    /// <summary>Waits for the end, and gives the exit code and the lines that have not been read.</summary>
    public (int ExitCode, string[] Lines) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        process.WaitForExit();
        return (process.ExitCode, [.. lines]);
    }

    public (int ExitCode, string[] Lines) Terminate()
    {
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        return Finish();
    }

    public (int ExitCode, string[] Lines) Kill()
    {
        process.Kill();
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        if (received.Data == null)
            return;
        Printed?.Invoke(received.Data);
        lines.Add(received.Data);
    }
}
