namespace Gleamhollow.Harness;

/// <summary>
/// Uses the whole game at random, and stops at the first thing that goes wrong. Everything follows from the seed, so running a seed
/// again replays its failure.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int SecondsBetweenReturns = 150;

    private readonly RandomSource random;
    private readonly MonkeyReport report;
    private readonly RewardAudit audit;
    private long frames;

    /// <param name="setup">By default, the seed chooses the save and the date.</param>
    /// <param name="fault">One to plant, for a run that shows that the audit catches it.</param>
    public Monkey(int seed, GameSetup? setup = null, PlantedFault fault = PlantedFault.None)
    {
        random = new RandomSource((ulong)seed * 7919);
        setup ??= MonkeySaves.For(seed, random);
        report = new MonkeyReport(seed, $"level {setup.Player?.Level ?? 1} on {setup.Date:yyyy-MM-dd HH:mm}");
        Game = TestGame.Launch(setup);
        FaultPlanting.Plant(Game, fault);
        audit = new RewardAudit(Game, report);
    }

    public TestGame Game { get; }

    /// <summary>What it has done, with the second of each.</summary>
    public List<string> Moves { get; } = [];

    private double Seconds => frames * TestGame.FrameLength;

    public MonkeyReport Run(TimeSpan length)
    {
        Game.Stepped += Watch;
        try
        {
            MonkeySaves.Furnish(Game.FinishLoading());
            while (report.IsClean && Seconds < length.TotalSeconds)
            {
                RoamUntil(Math.Min(Seconds + SecondsBetweenReturns, length.TotalSeconds));
                if (report.IsClean)
                    ReturnToALevel();
            }
        }
        catch (Exception error)
        {
            report.Errors.Add(error is GameFailure ? error.Message : error.ToString());
        }

        Game.Stepped -= Watch;
        report.End = Holdings.Now();
        report.End["Frames"] = frames;
        return report;
    }

    public void Dispose() => Game.Dispose();

    private void RoamUntil(double second)
    {
        while (report.IsClean && Seconds < second)
            Move();
    }

    private void ReturnToALevel()
    {
        Note("looks for a new level");
        report.Stuck = !new WayToALevel(Game, TapButton).Follow();
    }

    private void Watch()
    {
        frames++;
        if (Game.World.Scenes.ActiveIndex == MainScene.Index)
            audit.Watch();
    }

    private void Note(string move) => Moves.Add($"{Seconds,7:0.00}  {move}");
}
