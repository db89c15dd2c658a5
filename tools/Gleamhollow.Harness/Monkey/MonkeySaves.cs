namespace Gleamhollow.Harness;

/// <summary>The players, dates and screens that the monkey starts from.</summary>
public static class MonkeySaves
{
    private const string Guild = "lanterns";

    /// <summary>Mostly on the eve of an unlock or a chest. There are 19 levels and 11 dates, so that every pair comes up.</summary>
    private static readonly int[] Levels = [1, 4, 8, 9, 10, 11, 14, 16, 19, 24, 28, 33, 39, 44, 49, 61, 112, 499, 2010];

    /// <summary>An ordinary day, a day in every event, and the last minutes of some.</summary>
    private static readonly DateTime[] Dates =
    [
        new(2026, 6, 10, 12, 0, 0), new(2026, 12, 5, 9, 0, 0), new(2026, 12, 20, 23, 56, 0), new(2026, 12, 31, 22, 55, 0),
        new(2026, 12, 31, 23, 57, 0), new(2027, 1, 2, 15, 0, 0), new(2027, 1, 8, 23, 55, 0), new(2027, 1, 20, 12, 0, 0),
        new(2027, 2, 3, 12, 0, 0), new(2027, 2, 7, 18, 0, 0), new(2027, 2, 20, 23, 54, 0),
    ];

    private static readonly Vector2[] Screens = [new(540, 960), new(540, 960), new(540, 1170), new(640, 960)];
    private static readonly int[] Purses = [0, 300, 2000, 50_000];

    public static GameSetup For(int seed, RandomSource random)
    {
        var level = Levels[seed % Levels.Length];
        var setup = new GameSetup
        {
            Seed = (ulong)seed,
            Date = Dates[seed % Dates.Length],
            Language = random.Pick(Enum.GetValues<Languages>()),
            ScreenSize = random.Pick(Screens),
        };
        if (level == 1)
            return setup;

        int Few() => random.Range(0, 4);
        var player = new PlayerData
        {
            Level = level, Coin = random.Pick(Purses), Heart = random.Range(0, 6),
            Undo = Few(), Magnet = Few(), FreezeTime = Few(), Fan = Few(), Clock = Few(), Lightning = Few(), MagicBall = Few(),
        };
        var (stars, banked) = (random.Range(14, 21), Few());
        setup = (setup with { Player = player }).Prepared(() =>
        {
            new SealedPreference<int>("CurrentStarMission").Save(stars);
            new SealedPreference<int>(nameof(LivesBank)).Save(banked);
        });
        return Few() == 0 ? setup : WithEventProgress(setup.Seasoned(), random);
    }

    /// <summary>What can be staged only in a running game: the other players, and the stock for the Christmas exchange.</summary>
    public static void Furnish(TestGame game)
    {
        game.AddGuild(Guild, "Lanterns", host: game.Device.Device.Id, members: 2);
        game.AddMember(Guild, "fern", "Fern", level: 70);
        game.AddMessage(Guild, "Fern", "Welcome!");
        game.AddRequest(Guild, "fern", "Fern", hearts: 1);
        for (var other = 0; other < 12; other++)
        {
            game.AddPlayer($"player{other}", $"Player {other}", level: 50 + 9 * other);
            game.AddGuild($"guild{other}", $"Moss {other}", host: $"player{other}");
            // A guild's one member is its host, as the count says.
            game.AddMember($"guild{other}", $"player{other}", $"Player {other}", level: 50 + 9 * other);
        }

        game.Run(2);
        if (Manager.instance.ChristmasCtrll is { isActiveEvent: true })
            game.GatherChristmasToys(each: 12);
    }

    /// <summary>Ten minutes of play earn too little to claim anything in an event.</summary>
    private static GameSetup WithEventProgress(GameSetup setup, RandomSource random)
    {
        var (today, steps) = (setup.Date!.Value.Date, random.Range(0, 6));
        setup = setup.WithPreference(EventNewYearCtrll.CountKey, random.Range(2000, 5000))
            .WithPreference(LunarYearCtrll.CountKey, random.Range(0, 400))
            .WithRoses(stage: steps, roses: 20 * steps, claimed: 0);
        if (steps % 2 == 0)
            setup = setup.InGuild(Guild, "Lanterns");
        return setup.Player!.Level < 20 ? setup : setup.Prepared(() => BlockPassCtrll.SetCurrentBlockPass(new()
        {
            startTime = MyTime.GetStrTime(today.AddDays(-5)),
            finishTime = MyTime.GetStrTime(today.AddDays(2)),
            currentState = steps,
            AllowClaimIDs = [.. Enumerable.Range(0, steps)],
        }));
    }
}
