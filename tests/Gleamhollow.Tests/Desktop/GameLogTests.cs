/*
 * Runs a staged game with a GameLog attached and checks what reaches the terminal, here a
 * StringWriter, and the log file. xUnit builds the class anew for each test, so neither sees the
 * other's output.
 */
using Gleamhollow.Desktop;

namespace Gleamhollow.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter terminal = new();
    private readonly TestGame game = TestGame.Start(GameSetup.AtLevel(30).Seasoned().InGuild("lanterns", "Lanterns"));

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void APlayersTerminalHearsOnlyOfExceptionsAndChatIsKeptNowhere()
    {
        using (new GameLog(game.World, folder["log"], terminal, isTestMode: false))
        {
            game.OpenGuilds();
            game.Click("Tabs/Chat");
            game.Say("A secret");
            game.Click("_click_DetailsMyGuild");
            game.Run(0.5);
            // Checked before the throw below, so the chat and clicks alone must have printed
            // nothing.
            Assert.Equal("", terminal.ToString());

            Assert.ThrowsAny<Exception>(() => game.Do(() => throw new InvalidOperationException("Broken")));
            Assert.Contains("Broken", terminal.ToString());
        }

        // Proves the file was written to, so the missing chat below means something.
        Assert.Contains("Fail Rồi", File.ReadAllText(folder["log"]));
        Assert.DoesNotContain("A secret", File.ReadAllText(folder["log"]));
    }

    [Fact]
    public void InTestModeTheTerminalGetsEveryLineButNoControlCharacter()
    {
        using var log = new GameLog(game.World, folder["log"], terminal, isTestMode: true);

        game.Do(() => Log.Info("one\e[2J\ntwo"));

        // Only the escape character goes: "[2J" stays as harmless text, and the line break
        // survives.
        Assert.Contains("one[2J\ntwo", terminal.ToString());
    }
}
