using System.Runtime.InteropServices;

namespace Gleamhollow.Tests;

/// <summary>An X server of the test's own, with a pointer and a keyboard to drive.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly ChildProcess server;
    private readonly int height;

    /// <param name="height">The game's window takes nine tenths of it: by default, 540 x 960.</param>
    public VirtualScreen(int height = 1070)
    {
        this.height = height;
        server = new ChildProcess(null, "Xvfb", "-displayfd", "1", "-noreset",
            "-screen", "0", $"{Width}x{height}x24", "-fbdir", folder.FullName);
        int number;
        while (!int.TryParse(server.NextLine(), out number))
            continue;
        Display = $":{number}";
    }

    public string Display { get; }

    /// <summary>The id of the game's window, once it is shown.</summary>
    public string FindWindow() => Do("search --sync --onlyvisible --name Gleamhollow")[0];

    /// <summary>Runs xdotool commands.</summary>
    public string[] Do(string commands)
    {
        using var xdotool = new ChildProcess(Display, "xdotool", commands.Split(' '));
        var (exitCode, lines) = xdotool.Finish();
        Assert.True(exitCode == 0, string.Join('\n', lines));
        return lines;
    }

    /// <summary>What the screen shows, as 0xRRGGBB. The server keeps it at the end of a file in the XWD format.</summary>
    public uint[] Pixels()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        return [.. MemoryMarshal.Cast<byte, uint>(dump.AsSpan(^(Width * height * 4))).ToArray().Select(pixel => pixel & 0xFFFFFF)];
    }

    public void WaitUntilItShows(string what, Func<uint[], bool> shows)
    {
        for (var until = DateTime.UtcNow + ChildProcess.Patience; !shows(Pixels()); Thread.Sleep(50))
            Assert.True(DateTime.UtcNow < until, $"The screen never showed {what}.");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
