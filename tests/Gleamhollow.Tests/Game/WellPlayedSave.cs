using System.Text;
using System.Text.Json.Nodes;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

/// <summary>The data folder of a player who has been through a winter's events, and what an undamaged launch makes of it.</summary>
public sealed class WellPlayedSave
{
    private static readonly DateTime[] DaysPlayed = [new(2026, 12, 27), new(2027, 1, 2), new(2027, 1, 20), new(2027, 2, 8)];

    private readonly Dictionary<string, string> atRest, afterALaunch;
    private readonly DateTime closedAt;

    public WellPlayedSave()
    {
        using var monkey = new Monkey(seed: 1, GameSetup.AtLevel(58, coins: 20_000).Seasoned().On(2026, 12, 26));
        var game = monkey.Game;
        monkey.Run(TimeSpan.FromMinutes(3));
        foreach (var day in DaysPlayed)
        {
            game.Device.Clock.Now = new DateTimeOffset(day, TimeSpan.Zero);
            game.Device.Online = true;
            game.Restart(TimeSpan.FromHours(12)).ReachHome();
            game.Do(() => Manager.instance.AddRewardHeart(1));
            game.PlayRoundTrip(LevelEnding.Win);
        }

        game.Do(() => Manager.instance.AddInfinityBooster(InfinityBooster.InfinityClock, 60));
        game.Do(() => ValentineCtrll.instance.AddCount(5));
        game.OpenGuilds();
        if (game.CanClick("Tabs/Create"))
            game.FoundGuild("Ferns");
        game.Quit();
        (Files, closedAt) = (FilesOf(game), game.Device.Clock.Now.DateTime);
        (atRest, afterALaunch) = (RecordsIn(Files), Play(Files));
    }

    public Dictionary<string, byte[]> Files { get; }

    public IEnumerable<string> PreferenceKeys => PreferencesIn(Files).Select(entry => entry.Key);

    public static JsonObject PreferencesIn(Dictionary<string, byte[]> files) => JsonNode.Parse(files[Preferences.FileName])!.AsObject();

    /// <summary>Launches the game on these files and plays up to the first pick.</summary>
    /// <returns>Every record as it stood once the launch had settled.</returns>
    public Dictionary<string, string> Play(Dictionary<string, byte[]> files)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Date = closedAt,
            Device = phone => files.ToList().ForEach(file => phone.Files.Write(file.Key, file.Value)),
        });
        game.Run(3);
        game.Leave(TimeSpan.Zero);
        var records = RecordsIn(FilesOf(game));
        return new WayToALevel(game).Follow(acceptsThisLevel: true) ? records : throw new GameFailure("No level can be reached.");
    }

    /// <summary>The records that are neither as they were saved nor as an undamaged launch leaves them.</summary>
    public IEnumerable<string> LostIn(Dictionary<string, string> records) => atRest.Keys.Where(name =>
        records.GetValueOrDefault(name) is var found && found != atRest[name] && found != afterALaunch.GetValueOrDefault(name));

    private static Dictionary<string, byte[]> FilesOf(TestGame game) =>
        game.Device.Files.List().ToDictionary(name => name, name => game.Device.Files.Read(name)!);

    private static Dictionary<string, string> RecordsIn(Dictionary<string, byte[]> files) =>
        files.Where(file => file.Key.EndsWith(".txt")).Select(file => (file.Key, Text: Encoding.UTF8.GetString(file.Value)))
            .Concat(PreferencesIn(files).Select(entry => (entry.Key, Text: entry.Value!.ToString())))
            .ToDictionary(record => record.Key, record => Unsealed(Path.GetFileNameWithoutExtension(record.Key), record.Text));

    /// <summary>An envelope differs every time that it is written, so it is its content that counts.</summary>
    private static string Unsealed(string name, string text)
    {
        try
        {
            return PassPhrases.TryGetValue(name, out var phrase) ? MaHoaString.Decrypt(text, phrase) : text;
        }
        catch (Exception damage) when (damage is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return text;
        }
    }

    private static IReadOnlyDictionary<string, string> PassPhrases { get; } = SettingsLoader.Packaged().PassPhrases;
}
