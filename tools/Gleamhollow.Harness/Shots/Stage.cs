namespace Gleamhollow.Harness;

/// <summary>Marks a static method that sets one screen, named "area-screen", on a <see cref="Stage"/> in one or more states.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>What a run of the shots varies.</summary>
/// <param name="HasBanner">Whether the ad banner shows from the level at which the packaged settings bring it in.</param>
public sealed record Viewing(Languages Language, Vector2 ScreenSize, bool HasBanner = true);

/// <summary>Where a shot is set up: it starts games as they are to be viewed, and checks and draws them.</summary>
/// <param name="onPicture">Given the picture's name and the world to draw.</param>
public sealed class Stage(string name, Viewing viewing, Action<string, World> onPicture) : IDisposable
{
    private TestGame? game;

    public bool HasBanner => viewing.HasBanner;

    public List<string> Faults { get; } = [];

    public TestGame Start(GameSetup? setup = null) => Launch(setup).FinishLoading();

    public TestGame StartAtHome(GameSetup setup)
    {
        var started = Start(setup);
        started.ReachHome();
        return started;
    }

    public TestGame Launch(GameSetup? setup = null)
    {
        game?.Dispose();
        setup = (setup ?? new GameSetup()) with { Language = viewing.Language, ScreenSize = viewing.ScreenSize };
        return game = TestGame.Launch(viewing.HasBanner ? setup : setup.WithoutBanner());
    }

    /// <summary>Checks and draws the game as it stands, as "area-screen" or "area-screen-state".</summary>
    public void Take(string? state = null)
    {
        var picture = state == null ? name : $"{name}-{state}";
        var world = game?.World ?? throw new InvalidOperationException("Start a game before taking its picture.");
        var faults = ScreenCheck.FaultsOf(world).Concat(game.MissingTexts.Select(key => $"no translation of \"{key}\""));
        Faults.AddRange(faults.Distinct().Select(fault => $"{picture}: {fault}"));
        game.MissingTexts.Clear();
        onPicture(picture, world);
    }

    public void Dispose() => game?.Dispose();
}
