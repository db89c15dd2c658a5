namespace Gleamhollow.Harness;

/// <summary>Who plays, when and on what. Left as it is, a new player on an ordinary day.</summary>
public sealed record GameSetup
{
    /// <summary>The save that the game finds; null for none.</summary>
    public PlayerData? Player { get; init; }

    public DateTime? Date { get; init; }
    public Languages? Language { get; init; }
    public ulong Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public bool TestMode { get; init; }

    /// <summary>Steps the physics on several threads, as the window does. Such steps of games running side by side wait for each other.</summary>
    public bool ThreadedPhysics { get; init; }

    /// <summary>Packaged files that the game finds in place of its own, by path; a null one is not there at all.</summary>
    public IReadOnlyDictionary<string, string?> ReplacedFiles { get; init; } = new Dictionary<string, string?>();

    /// <summary>Changes the device before the first launch: its settings, remote values, network.</summary>
    public Action<FakePhone>? Device { get; init; }

    /// <summary>Runs in the world of the first launch, before its first scene: the place to write preferences and saves.</summary>
    public Action? Prepare { get; init; }

    public static GameSetup AtLevel(int level, int coins = 1000) => new() { Player = new PlayerData { Level = level, Coin = coins } };

    public GameSetup On(int year, int month, int day, int hour = 12) => this with { Date = new DateTime(year, month, day, hour, 0, 0) };

    public GameSetup WithoutBanner() => this with
    {
        Device = Device + (phone => phone.Settings = phone.Settings with { Ads = phone.Settings.Ads with { BannerUnit = "" } }),
    };

    /// <summary>Puts a level file of its own in each difficulty folder, or takes the level's files away for null.</summary>
    public GameSetup WithLevelFile(int level, string? json) => this with
    {
        ReplacedFiles = new Dictionary<string, string?>(ReplacedFiles.Concat(
            LevelFile.Folders.Select(folder => KeyValuePair.Create(LevelFile.PathOf(folder, level), json)))),
    };

    /// <summary>Adds to <see cref="Prepare"/>.</summary>
    public GameSetup Prepared(Action prepare) => this with { Prepare = Prepare + prepare };
}
