using System.Security.Cryptography;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Harness;

/// <summary>
/// Writes the data folder of a player who has come to a level over a week of ordinary play, for the real game to open with
/// --data-dir: a few minutes of tapping about, a level played on each of the last days (won for as long as the player is below
/// the level asked for, lost after that), a guild once the level allows one, and other players on the leaderboard and in the
/// guild list.
/// </summary>
public static class SaveCommand
{
    private const int DaysPlayed = 4;
    private const string GuildName = "Ferns";

    public static int Run(Arguments arguments)
    {
        var level = arguments.Number("--level") ?? throw new ArgumentException("save needs --level N.");
        var today = arguments.Option("--date") is { } text ? PlayCommand.ParseDate(text).Date : DateTime.Today;
        var folder = arguments.Next() ?? throw new ArgumentException("save needs the folder to write.");
        arguments.Finish();
        if (level <= 10 + DaysPlayed || level > LevelFile.LastLevel)
            throw new ArgumentException($"--level takes a level within {11 + DaysPlayed}-{LevelFile.LastLevel}.");
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new ArgumentException($"{folder} is not empty.");

        var reached = Write(Path.GetFullPath(folder), level, today);
        Console.WriteLine($"{folder}: level {reached}, last played on {today.AddDays(-1):yyyy-MM-dd}");
        return 0;
    }

    /// <summary>Plays up to this level, ending on the day before <paramref name="today"/>.</summary>
    /// <returns>The level that the player has come to.</returns>
    public static int Write(string folder, int level, DateTime today)
    {
        var setup = GameSetup.AtLevel(level - DaysPlayed, coins: 2500).Seasoned() with
        {
            Seed = (ulong)level,
            Date = today.AddDays(-2 * DaysPlayed).AddHours(11),
            Device = phone =>
            {
                phone.Device.Id = RandomNumberGenerator.GetHexString(32, lowercase: true);
                phone.Files = new DiskFileStore(folder);
                phone.Databases = new SwitchedDatabases(phone.Clock, () => phone.Online, Path.Combine(folder, EmbeddedDatabase.FileName));
            },
        };
        using var monkey = new Monkey(seed: level, setup);
        var game = monkey.Game;
        try
        {
            var report = monkey.Run(TimeSpan.FromMinutes(3));
            if (!report.IsClean)
                throw new GameFailure($"The first minutes of play went wrong: {string.Join("; ", [.. report.Errors, .. report.Broken])}");

            // The tapping about may have won a level or two, which the days make up for.
            if (LevelOf(game) > level)
                throw new GameFailure($"The first minutes of play went past level {level}, to {LevelOf(game)}.");
            for (var day = DaysPlayed - 1; day >= 0; day--)
            {
                game.Device.Clock.Now = new DateTimeOffset(today.AddDays(-1 - 2 * day).AddHours(18), TimeSpan.Zero);
                game.Restart().ReachHome();
                game.PlayRoundTrip(LevelOf(game) < level ? LevelEnding.Win : LevelEnding.Loss);
            }

            game.Do(() => Phone.Saves.Write(DesktopDevice.IdFile, game.Device.Device.Id));
            if (LevelOf(game) >= LevelOf(game, unlocks => unlocks.levelUnlock_Guild))
                FoundGuild(game);
            var reached = LevelOf(game);
            game.Quit();
            return reached;
        }
        finally
        {
            game.Device.Databases.Store.Dispose();
        }
    }

    private static int LevelOf(TestGame game, Func<DataUnlock, int>? of = null)
    {
        var level = 0;
        game.Do(() => level = of?.Invoke(Manager.instance.Unlocks) ?? Manager.instance.Level);
        return level;
    }

    private static void FoundGuild(TestGame game)
    {
        game.OpenGuilds();
        if (game.CanClick("Tabs/Create"))
            game.FoundGuild(GuildName);
    }
}
