using System.Text.RegularExpressions;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

public sealed partial class KillTests
{
    /// <summary>How much slower than the harness the program may take to come to each tap, and what a slow frame adds.</summary>
    private const double Slowdown = 1.5, LateFrame = 0.3;

    /// <summary>A player at home whose pass has steps to claim, whose treasure is at its first pack, and whose mission runs.</summary>
    private static GameSetup StagedAtHome(PlayerData player) => PassDriver.InSeason(stepsDone: 12).Prepared(() =>
        new SealedPreference<int>("CurrentIndexBlockTreasure").Save(0)) with { Player = player, Date = FirstLaunch };

    /// <summary>
    /// Plays the launch that comes next in the harness, on a copy of the data folder and at the same time, and notes each tap: a way
    /// through the real buttons, with the seconds from the main scene's start to each tap, and what it changed of what the test
    /// follows.
    /// </summary>
    private Way Rehearse(Action<TestGame> walk, Dictionary<string, int> before)
    {
        var (disk, copy) = (new DiskFileStore(folder.Path), new MemoryFileStore());
        foreach (var name in disk.List())
            copy.Write(name, disk.Read(name)!);
        using var game = TestGame.Start(new GameSetup
        {
            Date = Now, ScreenSize = WindowSize, TestMode = true, Device = phone => phone.Files = copy,
        });
        var (taps, last) = (new List<(Vector2 Point, double Wait)>(), game.World.Clock.RealTime);
        game.Tapped += point =>
        {
            taps.Add((point, game.World.Clock.RealTime - last));
            last = game.World.Clock.RealTime;
        };
        var logged = game.Log.Count;
        walk(game);
        var held = new Dictionary<string, int>(before);
        var changed = new SortedSet<string>();
        foreach (var change in game.Log.Skip(logged).Select(line => KillAudit.ChangeIn(line, 0)).OfType<Change>())
        {
            if (held.GetValueOrDefault(change.Name) != change.Value)
                changed.Add(change.Name);
            held[change.Name] = change.Value;
        }
        Assert.True(changed.Count > 0, $"The rehearsal of the next round found no way to change anything ({Replay}).");
        output.WriteLine($"The way of {taps.Count} taps changes {string.Join(", ", changed)}.");
        return new Way(taps) { Changed = changed };
    }

    /// <summary>
    /// Past the launch's pop-ups; today's bonus, the next pack of the treasure and a step of the pass, each while there is one to
    /// claim; and a pack of the shop, bought and tapped where it pays, which there always is.
    /// </summary>
    private static void WalkAtHome(TestGame game)
    {
        game.ReachHome();
        if (game.CanClick("DailyBonus/ShowDailyBonus"))
        {
            game.OpenDailyBonus();
            game.Run(1);
            if (DailyBonusCtrll.instance.GetDataProcessDailyBonus() is { isClaimed: false } today)
                game.Click($"Day {today.currentID + 1}");
            game.Run(1);
            game.ReachHome();
        }
        if (game.CanClick("BlockTreasure/Show"))
        {
            game.OpenTreasure();
            var next = game.Treasure.CurrentIndex;
            if (game.Treasure.childBlockTreasures.Find(cell => cell.Node.IsActive && cell.cacheData.ID == next) is { } pack)
                game.Click(pack.buttonScale);
            game.Run(1);
            game.Click("BlockTreasureCtrll/Page/Close");
            game.ReachHome();
        }
        if (game.CanClick(nameof(BlockPassCtrll.ShowBlockPass)))
        {
            game.OpenPass();
            if (game.Pass.childBlockPasses.Find(row => Sight.CanClick(row.objClaim_Free)) is { } row)
                game.Click(row.objClaim_Free);
            game.Run(1);
            game.Click("BlockPassCtrll/Page/Close");
            game.ReachHome();
        }
        game.OpenShop();
        game.Click(game.Buttons().First(button => button.Node.FindInParents<ShopCell>() is { } cell
            and not ChildShopCoin { isFree: true } && !VideoButton().IsMatch(button.Node.Name)));
        game.Run(3);
        if (Sight.CanClick(UIOpenChest.instance.trsfTapToClose))
        {
            game.Click(UIOpenChest.instance.trsfTapToClose);
            game.Run(3);
        }
    }

    /// <summary>
    /// The level that the launch starts, or past level 9, which the random clicks may win, the one that Play starts; where the
    /// shuffle is always there to be used.
    /// </summary>
    private static void WalkInALevel(TestGame game)
    {
        game.Until(() => !FadeManager.instance.isActiveCanvasFade);
        if (game.Level.currentLevel == 0)
        {
            game.ReachHome();
            game.PlayFromHome();
        }
        game.StartLevel();
        game.FollowTutorial();
        game.Click("ButtonShuffleItem");
        game.Run(2);
        game.Click("ButtonShuffleItem");
        game.Run(1);
    }

    /// <summary>Blind clicks seldom change a save. These go where a rehearsal finds the toys, the boosters and the way on.</summary>
    private static List<Vector2> TargetsInALevel(GameSetup start)
    {
        using var game = TestGame.Start(start with { ScreenSize = WindowSize, TestMode = true });
        var level = game.StartLevel();
        game.FollowTutorial();
        var toys = level.Items.Take(12).Select(toy => level.cam.WorldToScreen(toy.Node.Position)).ToList();
        var boosters = PointsOf(game.Buttons().Where(button => button.Node.Name != "Pause"));
        game.WinLevel();
        game.Run(5);
        return [.. toys, .. boosters, .. PointsOf(game.Buttons())];
    }

    /// <summary>The buttons of the launch's offers, the shop's tab and its packs, the events' icons, and the way into a level.</summary>
    private static List<Vector2> TargetsAtHome(GameSetup start)
    {
        using var game = TestGame.Start(start);
        var offers = new List<Vector2>();
        // The season may greet a first launch with one pop-up and the next launches with another.
        for (var launch = 0; launch < 2; launch++)
        {
            if (launch > 0)
                game.Restart();
            game.Run(3);
            offers.AddRange(PointsOf(game.Buttons()));
        }
        game.ReachHome();
        var icons = PointsOf(game.Buttons());
        game.OpenShop();
        var packs = PointsOf(game.Buttons().Where(button => button.Node.FindInParents<ShopCell>() is not null and not ChildShopCoin { isFree: true }));
        var shopTab = game.World.Screen.BoundsOf(game.Find("Tabs/Shop tab")).Center;
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.Until(() => Sight.CanClick(game.Home.btnPlayInHome.Node));
        var play = Sight.ClickPoint(game.Home.btnPlayInHome.Node)!.Value;
        game.Click(game.Home.btnPlayInHome);
        game.Until(() => game.CanClick("_click_PlayInPopupSelectBooster"));
        var begin = Sight.ClickPoint(game.Find("_click_PlayInPopupSelectBooster"))!.Value;
        return [.. offers.Concat(icons).Distinct(), .. packs, shopTab, play, begin];
    }

    /// <summary>
    /// Where the buttons are, but for those that play a rewarded video, as the game names them: a click closes the video before
    /// it pays, and a round could spend all its clicks there.
    /// </summary>
    private static List<Vector2> PointsOf(IEnumerable<Selectable> buttons) =>
        [.. buttons.Where(button => !VideoButton().IsMatch(button.Node.Name)).Select(button => Sight.ClickPoint(button.Node)!.Value)];

    [GeneratedRegex("ByADS|WithAds|Watch")]
    private static partial Regex VideoButton();

    /// <param name="Taps">Each tap's point, and the seconds of the game from the tap before, or from the main scene's start.</param>
    private sealed record Way(List<(Vector2 Point, double Wait)> Taps)
    {
        public IReadOnlySet<string> Changed { get; init; } = new HashSet<string>();

        /// <summary>How long the program may take to make its way, at most.</summary>
        public TimeSpan Length => TimeSpan.FromSeconds(Taps.Sum(tap => Stretched(tap.Wait)));

        public static double Stretched(double wait) => wait * Slowdown + LateFrame;
    }
}
