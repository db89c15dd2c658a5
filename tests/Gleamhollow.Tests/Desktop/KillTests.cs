using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Gleamhollow.Platform;
using Xunit.Abstractions;

namespace Gleamhollow.Tests;

/// <summary>
/// The game's own program, clicked at random and killed at a random moment, again and again on one data folder. Its test-mode log
/// tells what it held and when. <c>./dev.sh kills N [SEED]</c> sets the number of rounds, and the seed of the clicks and pauses
/// that a failure printed. Each round is rehearsed in the harness first, from what the last kill left on the disk, to find a way
/// through the real buttons that changes what the test follows; the round clicks that way before its random clicks.
/// </summary>
public sealed partial class KillTests : IDisposable
{
    /// <summary>A round whose clicks change nothing that is saved in this time, after its way, has nothing to lose and tests nothing.</summary>
    private static readonly TimeSpan ChangePatience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The clock of the first launch: a Wednesday at noon far from every seasonal event, in the week where the pass drivers stage
    /// the mission, the Block Pass season and Block Treasure. Each launch runs on from where the last one left the clock.
    /// </summary>
    private static readonly DateTime FirstLaunch = new(2026, 6, 10, 12, 0, 0);

    /// <summary>Half the usual size, which spares software GL most of its work.</summary>
    private static readonly Vector2 WindowSize = new(270, 480);

    private static readonly int Rounds = int.TryParse(Environment.GetEnvironmentVariable("KILL_ROUNDS"), out var rounds) ? rounds : 2;

    private readonly ITestOutputHelper output;
    private readonly VirtualScreen screen = new(height: 535);
    private readonly TempFolder folder = new();
    private readonly int seed;
    private readonly Random random;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private List<Vector2> targets = [];

    /// <summary>The preferences that record one-time offers, as the log has named them so far.</summary>
    private readonly HashSet<string> offersSeen = [];

    public KillTests(ITestOutputHelper output)
    {
        this.output = output;
        seed = int.TryParse(Environment.GetEnvironmentVariable("KILL_SEED"), out var given) ? given : Random.Shared.Next();
        random = new Random(seed);
        output.WriteLine($"Seed {seed}, first launch at {FirstLaunch:yyyy-MM-dd HH:mm} UTC: \"./dev.sh kills N {seed}\" clicks and "
            + "waits as this run does.");
    }

    private string Replay => $"seed {seed}";

    /// <summary>Now, by the clock that the launches share.</summary>
    private DateTime Now => FirstLaunch + clock.Elapsed;

    /// <summary>From level 8 the rounds play in a level; from level 31, with the mission, the pass and the treasure open, at home.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(31)]
    public void AKilledGameStartsAgainAndHasLostAtMostItsLastSecond(int level)
    {
        var isHome = level > UIHome.LastOpeningLevel;
        var player = new PlayerData { Level = level, Undo = 900, Magnet = 900, FreezeTime = 900, Fan = 900 };
        var start = isHome ? StagedAtHome(player) : new GameSetup { Player = player, Date = FirstLaunch };
        targets = isHome ? TargetsAtHome(start with { ScreenSize = WindowSize, TestMode = true }) : TargetsInALevel(start);
        WriteFirstFolder(start);
        // The rounds are shared out between the two starting points, and neither goes without one, which would pass unchecked.
        var roundsHere = Math.Max(1, isHome ? Rounds / 2 : (Rounds + 1) / 2);
        var (changeCount, worstLoss) = (0, 0.0);
        for (var round = 0; round < roundsHere; round++)
        {
            var before = Saved();
            var way = Rehearse(isHome ? WalkAtHome : WalkInALevel, before);
            var (changes, killedAt) = PlayAndKill(before, way, $"Round {round + 1}");
            offersSeen.UnionWith(changes.Select(change => change.Name));
            var kept = KillAudit.KeptOf(before, changes, Saved(), Replay);
            worstLoss = Math.Max(worstLoss, KillAudit.AssertLostAtMostTheLastSecond(kept, killedAt, Replay));
            changeCount += kept.Values.Sum(field => field.History.Zip(field.History.Skip(1)).Count(pair => pair.First.Value != pair.Second.Value));
            KillAudit.AssertClaimsKeptWithTheirRewards(changes, kept, Replay);
        }

        PlayAndKill(Saved(), new Way([]), roundThatMustChange: null);
        output.WriteLine($"From level {level}: {roundsHere} kills, {changeCount} changes, at most {worstLoss:0.00} s lost, "
            + $"ending with {string.Join(", ", Saved())}");
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    private Dictionary<string, int> Saved() => KillAudit.Saved(new DiskFileStore(folder.Path), offersSeen);

    /// <summary>The data folder of the first launch, as the game itself writes it for a player staged in the harness.</summary>
    private void WriteFirstFolder(GameSetup start)
    {
        using var game = TestGame.Start(start with
        {
            ScreenSize = WindowSize, TestMode = true, Device = start.Device + (phone => phone.Files = new DiskFileStore(folder.Path)),
        });
        game.Quit();
    }

    /// <param name="before">What the launch finds on the disk.</param>
    /// <param name="way">Clicked first, a tap at a time; the random clicks follow.</param>
    /// <param name="roundThatMustChange">
    /// Names a round whose kill has to come after the clicks changed something; it falls a random moment later, when there is
    /// something to lose, at most the length of the way and four seconds later. Null kills the game at any moment, and only looks for errors in its log.
    /// </param>
    private (List<Change> Changes, double KilledAt) PlayAndKill(Dictionary<string, int> before, Way way, string? roundThatMustChange)
    {
        var log = new ConcurrentQueue<(string Line, double Second)>();
        var (held, firstChange) = (new Dictionary<string, int>(before), new TaskCompletionSource());
        var time = Now.ToString(SettingsLoader.TestClockFormat, CultureInfo.InvariantCulture);
        using var game = ChildProcess.Dotnet(screen.Display, "Gleamhollow.Desktop", "--data-dir", folder.Path, "--test-mode",
            "--set", $"TestClock={time}");
        game.Printed += line => log.Enqueue((line, clock.Elapsed.TotalSeconds));
        game.Printed += line =>
        {
            if (KillAudit.ChangeIn(line, 0) is not var (name, value, _))
                return;
            if (held.GetValueOrDefault(name) != value)
                firstChange.TrySetResult();
            held[name] = value;
        };
        // The main scene prints the unlock levels once it runs.
        while (!game.NextLine().Contains(nameof(DataUnlock.levelUnlock_Guild)))
            continue;

        using var clicks = new ChildProcess(screen.Display, "xdotool", Clicks(screen.FindWindow(), way));
        if (roundThatMustChange != null)
        {
            var patience = ChangePatience + way.Length;
            Assert.True(firstChange.Task.Wait(patience),
                $"{roundThatMustChange} saw nothing change in {patience.TotalSeconds:0} s of clicks, though its way of {way.Taps.Count} "
                + $"taps changed {string.Join(", ", way.Changed)} in the rehearsal ({Replay}). The game's last words:\n"
                + string.Join("\n", log.TakeLast(20).Select(entry => entry.Line)));
        }
        // Anywhere in what is left of the way, or a little after it, so that each of its claims is in reach of some kill.
        Thread.Sleep((way.Length + TimeSpan.FromSeconds(4)) * random.NextDouble());
        var killedAt = clock.Elapsed.TotalSeconds;
        Assert.Equal(128 + 9, game.Kill().ExitCode);

        Assert.DoesNotContain(log, entry => entry.Line.Contains("Exception") || entry.Line.Contains("damaged"));
        var changes = log.Select(entry => KillAudit.ChangeIn(entry.Line, entry.Second)).OfType<Change>();
        return ([.. changes], killedAt);
    }

    /// <summary>
    /// The way's taps with the waits of the rehearsal between them, stretched for a slower machine; then random clicks a tenth of a
    /// second apart, which leaves a slow frame the time to take each click, so that few of them go to waste.
    /// </summary>
    private string[] Clicks(string window, Way way)
    {
        var taps = way.Taps.Select(tap => (tap.Point, Wait: Way.Stretched(tap.Wait)))
            .Concat(Enumerable.Range(0, 150).Select(_ => (Point: targets[random.Next(targets.Count)], Wait: 0.1)));
        return [.. taps.SelectMany(tap => string.Create(CultureInfo.InvariantCulture,
            $"sleep {tap.Wait:0.00} mousemove --window {window} {tap.Point.X:0} {WindowSize.Y - tap.Point.Y:0} click 1").Split(' '))];
    }
}
