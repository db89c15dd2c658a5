using Gleamhollow.Engine;
using Gleamhollow.Platform;

namespace Gleamhollow.Desktop;

/// <summary>
/// Where a world's log goes. Most warnings and errors are things that the game copes with, an absent server for one, so they go
/// to a file and a player's terminal hears only of exceptions. In test mode the terminal gets every line.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";

    private readonly RollingFile file;

    public GameLog(World world, string path, TextWriter terminal, bool isTestMode)
    {
        file = new RollingFile(path, terminal.WriteLine);
        world.Logged += (level, message) =>
        {
            if (isTestMode)
                terminal.WriteLine(Printable(message));
            if (level != LogLevel.Info)
                Keep(level, message, DateTime.UtcNow);
        };
        if (!isTestMode)
            world.CallbackFailed += (where, error) => terminal.WriteLine(Printable($"{where}: {error}"));
    }

    public void Dispose() => file.Dispose();

    private void Keep(LogLevel level, string message, DateTime time) => file.Append(() => $"{time:u} {level} {Printable(message)}");

    // A line may quote another player, whose control characters would be commands to a terminal.
    private static string Printable(string message) =>
        string.Concat(message.Where(letter => !char.IsControl(letter) || letter is '\n' or '\t'));
}
