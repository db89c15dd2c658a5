using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Gleamhollow.Platform;
using Xunit.Abstractions;

namespace Gleamhollow.Tests;

/// <summary>
/// The game's own program, clicked at random and killed at a random moment, again and again on one data folder. Its test-mode log
/// tells what it held and when. <c>./dev.sh kills N</c> sets the number of rounds.
/// </summary>
public sealed partial class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>The second that may be lost, and what a busy machine adds to it in late frames and slow writes.</summary>
    private const double MostSecondsLost = 1 + 1.5;

    /// <summary>Half the usual size, which spares software GL most of its work.</summary>
    private static readonly Vector2 WindowSize = new(270, 480);

    private static readonly int Rounds = int.TryParse(Environment.GetEnvironmentVariable("KILL_ROUNDS"), out var rounds) ? rounds : 2;

    private readonly VirtualScreen screen = new(height: 535);
    private readonly TempFolder folder = new();
    private readonly Random random = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private List<Vector2> targets = [];

    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void AKilledGameStartsAgainAndHasLostAtMostItsLastSecond(int level)
    {
        var player = new PlayerData { Level = level, Undo = 900, Magnet = 900, FreezeTime = 900, Fan = 900 };
        var setup = new GameSetup { Player = player, ScreenSize = WindowSize, Date = DateTime.Now };
        targets = level > UIHome.LastOpeningLevel ? TargetsAtHome(setup) : TargetsInALevel(setup);
        File.WriteAllText(folder["PlayerData.txt"], MaHoaString.Encrypt(Json.Write(player), PassPhrase));
        var (changeCount, worstLoss) = (0, 0.0);
        for (var round = 0; round < Rounds / 2; round++)
        {
            var before = Saved();
            var (changes, killedAt) = PlayAndKill(waitsForAChange: round % 4 != 3);
            var after = Saved();
            foreach (var (name, value) in after)
            {
                var history = changes.Where(change => change.Name == name).Prepend(new Change(name, before[name], 0)).ToList();
                var kept = history.FindLastIndex(change => change.Value == value);
                Assert.True(kept >= 0, $"{name} was saved as {value}, which it never was: {string.Join(", ", history)}");
                var lost = kept + 1 < history.Count ? killedAt - history[kept + 1].Second : 0;
                Assert.True(lost <= MostSecondsLost, $"{name} lost {lost:0.00} s: {string.Join(", ", history)}");
                worstLoss = Math.Max(worstLoss, lost);
            }

            changeCount += changes.Count;
        }

        PlayAndKill(waitsForAChange: false);
        output.WriteLine($"From level {level}: {Rounds / 2} kills, {changeCount} changes, at most {worstLoss:0.00} s lost, "
            + $"ending with {string.Join(", ", Saved())}");
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    private static string PassPhrase => SettingsLoader.Packaged().PassPhrase("PlayerData");

    [GeneratedRegex(@"^(?:Add )?(Coin|Level|Undo|Magnet|FreezeTime|Fan): (\d+)$")]
    private static partial Regex ChangeLine();

    /// <param name="waitsForAChange">The random moment lies soon after a change, when there is something to lose.</param>
    private (List<Change> Changes, double KilledAt) PlayAndKill(bool waitsForAChange)
    {
        var log = new ConcurrentQueue<(string Line, double Second)>();
        var firstChange = new TaskCompletionSource();
        using var game = ChildProcess.Dotnet(screen.Display, "Gleamhollow.Desktop", "--data-dir", folder.Path, "--test-mode");
        game.Printed += line => log.Enqueue((line, clock.Elapsed.TotalSeconds));
        game.Printed += line => _ = ChangeLine().IsMatch(line) && firstChange.TrySetResult();
        // The main scene prints the unlock levels once it runs.
        while (!game.NextLine().Contains(nameof(DataUnlock.levelUnlock_Guild)))
            continue;

        using var clicks = new ChildProcess(screen.Display, "xdotool", RandomClicks(screen.FindWindow()));
        if (waitsForAChange)
            firstChange.Task.Wait(TimeSpan.FromSeconds(10));
        Thread.Sleep(TimeSpan.FromSeconds(4 * random.NextDouble()));
        var killedAt = clock.Elapsed.TotalSeconds;
        Assert.Equal(128 + 9, game.Kill().ExitCode);

        Assert.DoesNotContain(log, entry => entry.Line.Contains("Exception") || entry.Line.Contains("damaged"));
        var changes = from entry in log
                      let match = ChangeLine().Match(entry.Line)
                      where match.Success
                      select new Change(match.Groups[1].Value, int.Parse(match.Groups[2].Value), entry.Second);
        return ([.. changes], killedAt);
    }

    private string[] RandomClicks(string window) =>
    [
        .. Enumerable.Range(0, 150).Select(_ => targets[random.Next(targets.Count)])
            .SelectMany(point => $"mousemove --window {window} {point.X:0} {WindowSize.Y - point.Y:0} click 1".Split(' ')),
    ];

    /// <summary>Blind clicks seldom change a save. These go where a rehearsal finds the toys, the boosters and the way on.</summary>
    private static List<Vector2> TargetsInALevel(GameSetup setup)
    {
        using var game = TestGame.Start(setup);
        var level = game.StartLevel();
        game.FollowTutorial();
        var toys = level.Items.Take(12).Select(toy => level.cam.WorldToScreen(toy.Node.Position)).ToList();
        var boosters = PointsOf(game.Buttons().Where(button => button.Node.Name != "Pause"));
        game.WinLevel();
        game.Run(5);
        return [.. toys, .. boosters, .. PointsOf(game.Buttons())];
    }

    /// <summary>The buttons of the launch's offer, the shop's tab and its packs.</summary>
    private static List<Vector2> TargetsAtHome(GameSetup setup)
    {
        using var game = TestGame.Start(setup);
        game.Run(3);
        var offer = PointsOf(game.Buttons());
        game.OpenShop();
        var packs = PointsOf(game.Buttons().Where(button => button.Node.FindInParents<ShopCell>() != null));
        return [.. offer, .. packs, game.World.Screen.BoundsOf(game.Find("Tabs/Shop tab")).Center];
    }

    private static List<Vector2> PointsOf(IEnumerable<Selectable> buttons) =>
        [.. buttons.Select(button => Sight.ClickPoint(button.Node)!.Value)];

    /// <summary>What the next launch will find. It is read from a copy, so that the launch itself meets what the kill left.</summary>
    private Dictionary<string, int> Saved()
    {
        var (disk, copy) = (new DiskFileStore(folder.Path), new MemoryFileStore());
        foreach (var name in disk.List())
            copy.Write(name, disk.Read(name)!);
        using var saves = new SaveFiles(copy, Assert.Fail);
        using var preferences = new Preferences(saves, Assert.Fail);
        var player = saves.Load("PlayerData.txt", text => MaHoaString.Open<PlayerData>(text, PassPhrase))!;
        return new()
        {
            ["Coin"] = player.Coin, ["Level"] = player.Level,
            ["Undo"] = player.Undo, ["Magnet"] = player.Magnet, ["FreezeTime"] = player.FreezeTime, ["Fan"] = player.Fan,
        };
    }

    private sealed record Change(string Name, int Value, double Second);
}
