using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Gleamhollow.Platform;
using Xunit.Abstractions;

namespace Gleamhollow.Tests;

/// <summary>
/// The game's own program, clicked at random and killed at a random moment, again and again on one data folder. Its test-mode log
/// tells what it held and when. <c>./dev.sh kills N [SEED]</c> sets the number of rounds, and the seed of the clicks and pauses
/// that a failure printed.
/// </summary>
public sealed partial class KillTests : IDisposable
{
    /// <summary>The second that may be lost, and what a busy machine adds to it in late frames and slow writes.</summary>
    private const double MostSecondsLost = 1 + 1.5;

    /// <summary>The log's lines of one frame come within this many seconds of each other; the next frame's come later.</summary>
    private const double ClaimMoment = 0.005;

    /// <summary>A round whose clicks change nothing that is saved in this time has nothing to lose, and tests nothing.</summary>
    private static readonly TimeSpan ChangePatience = TimeSpan.FromSeconds(20);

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

    /// <summary>
    /// A way through the screens that saves a change for certain, clicked ahead of the random clicks of every round, so that no seed
    /// can leave a round with nothing to lose. Empty in a level, where the toys and boosters change the save soon enough.
    /// </summary>
    private List<Vector2> opening = [];

    /// <summary>The preferences that record claims, as the log has named them so far.</summary>
    private readonly HashSet<string> claimsSeen = [];

    public KillTests(ITestOutputHelper output)
    {
        this.output = output;
        seed = int.TryParse(Environment.GetEnvironmentVariable("KILL_SEED"), out var given) ? given : Random.Shared.Next();
        random = new Random(seed);
        output.WriteLine($"Seed {seed}: \"./dev.sh kills N {seed}\" clicks and waits as this run does.");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void AKilledGameStartsAgainAndHasLostAtMostItsLastSecond(int level)
    {
        var player = new PlayerData { Level = level, Undo = 900, Magnet = 900, FreezeTime = 900, Fan = 900 };
        var setup = new GameSetup { Player = player, ScreenSize = WindowSize, Date = DateTime.Now };
        (targets, opening) = level > UIHome.LastOpeningLevel ? TargetsAtHome(setup) : (TargetsInALevel(setup), []);
        File.WriteAllText(folder["PlayerData.txt"], MaHoaString.Encrypt(Json.Write(player), PassPhrase));
        var (changeCount, worstLoss) = (0, 0.0);
        for (var round = 0; round < Rounds / 2; round++)
        {
            var before = Saved();
            var (changes, killedAt) = PlayAndKill(before, $"Round {round + 1}");
            claimsSeen.UnionWith(changes.Select(change => change.Name).Where(IsClaim));
            var kept = KeptOf(before, changes, Saved());
            foreach (var (name, (history, index)) in kept)
            {
                var lost = index + 1 < history.Count ? killedAt - history[index + 1].Second : 0;
                Assert.True(lost <= MostSecondsLost, $"{name} lost {lost:0.00} s: {Shown(history)}");
                worstLoss = Math.Max(worstLoss, lost);
                changeCount += history.Zip(history.Skip(1)).Count(pair => pair.First.Value != pair.Second.Value);
            }
            AssertClaimsKeptWithTheirRewards(changes, kept);
        }

        PlayAndKill(Saved(), roundThatMustChange: null);
        output.WriteLine($"From level {level}: {Rounds / 2} kills, {changeCount} changes, at most {worstLoss:0.00} s lost, "
            + $"ending with {string.Join(", ", Saved())}");
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    private static string PassPhrase => PassPhraseOf("PlayerData");

    private const string StarsKey = "CurrentStarMission";

    private static string PassPhraseOf(string record) => SettingsLoader.Packaged().PassPhrase(record);

    /// <summary>A number of the player's record as it is stored, or a claim as it is recorded.</summary>
    [GeneratedRegex(@"^(?:Stored (\w+)|(Christmas Sales Taken|Offer Taken [^:]+)): (-?\d+)$")]
    private static partial Regex ChangeLine();

    private static Change? ChangeIn(string line, double second) => ChangeLine().Match(line) is { Success: true } match
        ? new(match.Groups[match.Groups[1].Success ? 1 : 2].Value, int.Parse(match.Groups[3].Value), second)
        : null;

    /// <summary>Each field's values in the order they were held, from the launch's on, and the one that the disk kept.</summary>
    private Dictionary<string, (List<Change> History, int Kept)> KeptOf(
        Dictionary<string, int> before, List<Change> changes, Dictionary<string, int> after)
    {
        var kept = new Dictionary<string, (List<Change> History, int Kept)>();
        foreach (var name in after.Keys.Union(changes.Select(change => change.Name)))
        {
            var value = after.GetValueOrDefault(name);
            var history = changes.Where(change => change.Name == name).Prepend(new(name, before.GetValueOrDefault(name), 0)).ToList();
            kept[name] = (history, history.FindLastIndex(change => change.Value == value));
            Assert.True(kept[name].Kept >= 0, $"{name} was saved as {value}, which it never was: {Shown(history)}");
        }
        return kept;
    }

    /// <summary>
    /// A claim is saved with its rewards or neither is: they are credited in the same moment, and the log shows them side by side,
    /// before the claim or after it.
    /// </summary>
    private void AssertClaimsKeptWithTheirRewards(List<Change> changes, Dictionary<string, (List<Change> History, int Kept)> kept)
    {
        foreach (var (index, claim) in changes.Index().Where(entry => IsClaim(entry.Item.Name)))
        {
            var isClaimKept = kept[claim.Name].Kept >= kept[claim.Name].History.IndexOf(claim);
            var rewards = changes.Take(index).Reverse().TakeWhile(change => IsBeside(change, claim))
                .Concat(changes.Skip(index + 1).TakeWhile(change => IsBeside(change, claim)));
            foreach (var reward in rewards)
            {
                var (history, keptReward) = kept[reward.Name];
                var isRewardKept = keptReward >= history.IndexOf(reward);
                Assert.True(isClaimKept == isRewardKept, $"{claim.Name} {claim.Value} was {(isClaimKept ? "" : "not ")}saved, "
                    + $"and {reward.Name} {reward.Value} beside it was {(isRewardKept ? "" : "not ")}saved: {Shown(history)}");
            }
        }

        static bool IsBeside(Change change, Change claim) => !IsClaim(change.Name) && Math.Abs(change.Second - claim.Second) < ClaimMoment;
    }

    private static bool IsClaim(string name) =>
        name == ChristmasCtrll.SalesTakenLine || name.StartsWith(OneTimeOffers.KeyPrefix, StringComparison.Ordinal);

    private string Shown(List<Change> history) => $"{string.Join(", ", history)} (seed {seed})";

    /// <param name="before">What the launch finds on the disk.</param>
    /// <param name="roundThatMustChange">
    /// Names a round whose kill has to come after the clicks changed something; it falls a random moment later, when there is
    /// something to lose. Null kills the game at any moment, and only looks for errors in its log.
    /// </param>
    private (List<Change> Changes, double KilledAt) PlayAndKill(Dictionary<string, int> before, string? roundThatMustChange)
    {
        var log = new ConcurrentQueue<(string Line, double Second)>();
        var (held, firstChange) = (new Dictionary<string, int>(before), new TaskCompletionSource());
        using var game = ChildProcess.Dotnet(screen.Display, "Gleamhollow.Desktop", "--data-dir", folder.Path, "--test-mode");
        game.Printed += line => log.Enqueue((line, clock.Elapsed.TotalSeconds));
        game.Printed += line =>
        {
            if (ChangeIn(line, 0) is not var (name, value, _))
                return;
            if (held.GetValueOrDefault(name) != value)
                firstChange.TrySetResult();
            held[name] = value;
        };
        // The main scene prints the unlock levels once it runs.
        while (!game.NextLine().Contains(nameof(DataUnlock.levelUnlock_Guild)))
            continue;

        using var clicks = new ChildProcess(screen.Display, "xdotool", RandomClicks(screen.FindWindow()));
        if (roundThatMustChange != null)
        {
            Assert.True(firstChange.Task.Wait(ChangePatience),
                $"{roundThatMustChange} saw nothing change in {ChangePatience.TotalSeconds:0} s of clicks (seed {seed}). The game's "
                + $"last words:\n{string.Join("\n", log.TakeLast(20).Select(entry => entry.Line))}");
        }
        Thread.Sleep(TimeSpan.FromSeconds(4 * random.NextDouble()));
        var killedAt = clock.Elapsed.TotalSeconds;
        Assert.Equal(128 + 9, game.Kill().ExitCode);

        Assert.DoesNotContain(log, entry => entry.Line.Contains("Exception") || entry.Line.Contains("damaged"));
        var changes = log.Select(entry => ChangeIn(entry.Line, entry.Second)).OfType<Change>();
        return ([.. changes], killedAt);
    }

    /// <summary>A tenth of a second apart, which leaves a slow frame the time to take each click, so that few of them go to waste.</summary>
    private string[] RandomClicks(string window) =>
    [
        .. opening.Concat(Enumerable.Range(0, 150).Select(_ => targets[random.Next(targets.Count)]))
            .SelectMany(point => $"mousemove --window {window} {point.X:0} {WindowSize.Y - point.Y:0} click 1 sleep 0.1".Split(' ')),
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

    /// <summary>
    /// The buttons of the launch's offers, the shop's tab and its packs, and the way into a level, which costs a heart; and the
    /// opening: past the offers into the shop, where each pack is bought and its presenter tapped where it pays.
    /// </summary>
    private static (List<Vector2> Targets, List<Vector2> Opening) TargetsAtHome(GameSetup setup)
    {
        using var game = TestGame.Start(setup);
        // The season may greet a first launch with one pop-up and the next launches with another.
        var offers = new List<Vector2>();
        for (var launch = 0; launch < 2; launch++)
        {
            if (launch > 0)
                game.Restart();
            game.Run(3);
            offers.AddRange(PointsOf(game.Buttons()));
        }
        // A bought pack is shown in the chest's presenter, which pays when it is tapped where it says.
        if (game.CanClick("_click_BuySale"))
        {
            game.Click("_click_BuySale");
            game.Run(3);
            offers.AddRange(Sight.ClickPoint(UIOpenChest.instance.trsfTapToClose) is { } collect ? [collect] : []);
            game.Click(UIOpenChest.instance.trsfTapToClose);
            game.Run(3);
        }
        game.OpenShop();
        // A free cell plays a video, which a click closes before it pays: a round could spend all its clicks there.
        var packButtons = game.Buttons().Where(button => button.Node.FindInParents<ShopCell>() is { } cell and not ChildShopCoin { isFree: true }).ToList();
        var packs = PointsOf(packButtons);
        if (packButtons.Count > 0)
        {
            game.Click(packButtons[0]);
            game.Run(3);
            if (Sight.ClickPoint(UIOpenChest.instance.trsfTapToClose) is { } pays)
            {
                offers.Add(pays);
                game.Click(UIOpenChest.instance.trsfTapToClose);
                game.Run(3);
            }
        }
        var shopTab = game.World.Screen.BoundsOf(game.Find("Tabs/Shop tab")).Center;
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.Until(() => Sight.CanClick(game.Home.btnPlayInHome.Node));
        var homeTab = game.World.Screen.BoundsOf(game.Find("Tabs/Home tab")).Center;
        var play = Sight.ClickPoint(game.Home.btnPlayInHome.Node)!.Value;
        game.Click(game.Home.btnPlayInHome);
        game.Until(() => game.CanClick("_click_PlayInPopupSelectBooster"));
        var start = Sight.ClickPoint(game.Find("_click_PlayInPopupSelectBooster"))!.Value;
        List<Vector2> ways = [.. offers.Distinct()];
        return ([.. ways, .. packs, shopTab, homeTab, play, start], [.. ways, shopTab, .. packs.SelectMany(pack => ways.Prepend(pack))]);
    }

    /// <summary>
    /// Where the buttons are, but for those that play a rewarded video, as the game names them: a click closes the video before
    /// it pays, and a round could spend all its clicks there.
    /// </summary>
    private static List<Vector2> PointsOf(IEnumerable<Selectable> buttons) =>
        [.. buttons.Where(button => !VideoButton().IsMatch(button.Node.Name)).Select(button => Sight.ClickPoint(button.Node)!.Value)];

    [GeneratedRegex("ByADS|WithAds|Watch")]
    private static partial Regex VideoButton();

    /// <summary>What the next launch will find. It is read from a copy, so that the launch itself meets what the kill left.</summary>
    private Dictionary<string, int> Saved()
    {
        var (disk, copy) = (new DiskFileStore(folder.Path), new MemoryFileStore());
        foreach (var name in disk.List())
            copy.Write(name, disk.Read(name)!);
        using var saves = new SaveFiles(copy, Assert.Fail);
        using var preferences = new Preferences(saves, Assert.Fail);
        var player = saves.Load("PlayerData.txt", text => MaHoaString.Open<PlayerData>(text, PassPhrase))!;
        var christmas = preferences.GetString(ChristmasCtrll.PlayerDataChristmas.Key) is { Length: > 0 } envelope
            ? MaHoaString.Open<ChristmasCtrll.PlayerDataChristmas>(envelope, PassPhraseOf(ChristmasCtrll.PlayerDataChristmas.Key))
            : new();
        var saved = claimsSeen.ToDictionary(name => name, name => preferences.GetInt(name));
        // The stars of won levels are counted in the star chest's sealed preference; the record's own field is never used.
        saved[StarsKey] = preferences.GetString(StarsKey) is { Length: > 0 } stars ? MaHoaString.Open<int>(stars, PassPhraseOf(StarsKey)) : 0;
        foreach (var number in typeof(PlayerData).GetFields().Where(field => field.FieldType == typeof(int)))
            saved[number.Name] = (int)number.GetValue(player)!;
        saved[ChristmasCtrll.SalesTakenLine] = (christmas.isOwnerSaleChristmas1 ? 1 : 0) + (christmas.isOwnerSaleChristmas2 ? 1 : 0);
        return saved;
    }

    private sealed record Change(string Name, int Value, double Second);
}
