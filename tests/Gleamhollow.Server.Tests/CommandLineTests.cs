/*
 * Starts the built server assembly as a separate dotnet process and checks its exit code, the
 * options it prints and that it left no data folder behind.
 */
using System.Diagnostics;

namespace Gleamhollow.Server.Tests;

/// <summary>The server's program as a developer starts it.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(0, "--urls", "http://127.0.0.1:1", "-h")]
    [InlineData(2, "--url", "http://127.0.0.1:1")]
    [InlineData(2, "--data-dir")]
    [InlineData(2, "--player-rate", "many")]
    public async Task Asking_for_help_or_giving_an_unknown_option_prints_the_options_and_starts_nothing(int exitCode, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var folder = Path.Combine(Path.GetTempPath(), $"gleamhollow-server-unused-{Guid.NewGuid():N}");
        // The name is new for each case and nothing here creates the folder, so finding it after
        // the exit means that the program got past its arguments.
        start.Environment["GLEAMHOLLOW_SERVER_DATADIR"] = folder;
        using var program = Process.Start(start)!;
        // Both streams are drained while the program runs, since a full pipe would block it before
        // it could exit.
        var output = Task.WhenAll(program.StandardOutput.ReadToEndAsync(), program.StandardError.ReadToEndAsync());
        using var patience = new CancellationTokenSource(Inbox.Patience);
        try
        {
            await program.WaitForExitAsync(patience.Token);
        }
        finally
        {
            // When the patience runs out the wait throws, and the child process would otherwise
            // outlive the test.
            if (!program.HasExited)
                program.Kill();
        }

        var started = Directory.Exists(folder);
        if (started)
            Directory.Delete(folder, recursive: true);
        Assert.Equal(exitCode, program.ExitCode);
        Assert.Contains("--address-rate", string.Concat(await output));
        Assert.False(started);
    }
}
