/*
 * Starts the desktop program as a child process and judges it by its output lines, its exit code
 * and the files it leaves. The refusal cases first write a real save, then compare the folder
 * before and after the failed start. The other test runs the game on a virtual display, starts a
 * second copy on the same data folder while the first still holds it, and then ends the first with
 * a signal.
 */
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

/// <summary>The game's own program, started as a player starts it.</summary>
public sealed class StartupTests : IDisposable
{
    private const string Game = "Gleamhollow.Desktop";

    private readonly TempFolder folder = new();

    /// <summary>
    /// In the last case "file" is an ordinary file, so no folder can be made beneath it. The other
    /// two name the folder that holds the save, which a careless start could change.
    /// </summary>
    [Theory]
    [InlineData("data", "--test-mode", "There is no display")]
    [InlineData("data", "--fullscreen", "Unknown option --fullscreen")]
    [InlineData("file/data", "--test-mode", "Cannot use the data folder")]
    public void AFailureToStartIsOneLineAndTouchesNoSave(string dataFolder, string option, string expected)
    {
        var saves = folder["data"];
        TestGame.Start(GameSetup.AtLevel(5) with { Device = phone => phone.Files = new DiskFileStore(saves) }).Quit();
        File.WriteAllText(folder["file"], "");
        var before = Snapshot();

        using var game = ChildProcess.Dotnet(display: null, Game, "--data-dir", folder[dataFolder], option);
        AssertRefused(game, expected);

        // Without this check, two empty snapshots would be equal and prove nothing.
        Assert.Contains(Path.Combine("data", "PlayerData.txt"), before.Keys);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void WithoutSoundTheGameRunsKeepsASecondCopyOutAndClosesOnASignal()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Dotnet(screen.Display, Game, "--data-dir", folder.Path);
        // Reading this line takes it off the output, so the empty list after Terminate means that
        // the game printed nothing else.
        Assert.StartsWith("No sound device", game.NextLine());
        // A blank or plainly filled window has few colours; more than 1000 means that a scene has
        // been drawn.
        screen.WaitUntilItShows("a picture", pixels => pixels.Distinct().Count() > 1000);

        using var second = ChildProcess.Dotnet(screen.Display, Game, "--data-dir", folder.Path);
        AssertRefused(second, "Gleamhollow is already running");

        var (exitCode, lines) = game.Terminate();
        Assert.Empty(lines);
        Assert.Equal(0, exitCode);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Every file under the folder, but the lock, which a game may leave behind however it ends.</summary>
    private Dictionary<string, string> Snapshot() => Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetFileName(path) != DataFolderLock.FileName)
        .ToDictionary(path => Path.GetRelativePath(folder.Path, path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    private static void AssertRefused(ChildProcess game, string expected)
    {
        var (exitCode, lines) = game.Finish();
        Assert.StartsWith(expected, Assert.Single(lines));
        Assert.Equal(1, exitCode);
    }
}
