/*
 * Plays levels from the home screen on event dates and compares what was in the level with what
 * the event has counted afterwards. PlayAndPick does a full trip from home and back, picking an
 * event's objects and returning how many there were. Losses come before wins in the same game, so
 * a count that leaked from a loss would show up. A restart before the last reading proves that the
 * count was stored.
 */
using static Gleamhollow.Harness.SeasonDriver;

namespace Gleamhollow.Tests;

/// <summary>What levels bring to the events, through the real scenes.</summary>
public sealed class SeasonLevelTests
{
    /// <summary>
    /// toysToACount is the number of objects that make one count. Christmas needs three, and the
    /// division drops the rest, so 7 picked objects count as 2.
    /// </summary>
    [Theory]
    [InlineData(12, 10, "Event_Christmas", 3)]
    [InlineData(1, 20, "Event_LunarNewYear_Gold", 1)]
    [InlineData(2, 15, "Event_Valentine_Heart", 1)]
    public void AWinCountsAnEventsObjectsAndALossDoesNot(int month, int day, string id, int toysToACount)
    {
        using var game = TestGame.StartAtHome(PlayerOn(2027, month, day, level: 26));
        // The lower bound of 2 proves that objects were there to pick; without it the zero after
        // the loss would mean nothing.
        Assert.InRange(PlayAndPick(game, id, LevelEnding.Loss), 2, 15);
        Assert.Equal(0, Collected());

        var picked = PlayAndPick(game, id, LevelEnding.Win);
        Assert.Equal(picked / toysToACount, Collected());
        game.Run(3);

        // A win that brings none of them shows none flying in.
        game.PlayFromHome();
        game.SetLoginDay(1, isClaimed: true);
        game.EndLevel(LevelEnding.Win);
        // The event is recognised by which controller exists, with the Lunar one as the last
        // resort.
        var flyIn = ChristmasCtrll.instanceOrNull?.animAdd
            ?? Event_ValentinePassLevel.instanceOrNull?.animAdd ?? LunarYearCtrll.instance.animAdd;
        // The wait is expected to run out, so the full 8 seconds are watched for a piece with a
        // scale above zero.
        Assert.False(game.TryUntil(() => flyIn.pools.Exists(piece => piece.Node.Scale > 0), seconds: 8));
        game.Restart().ReachHome();
        Assert.Equal(picked / toysToACount, Collected());

        // Follows the same order of controllers as above. Christmas spreads its count over several
        // stocks that must be summed, and the Lunar count is read from the preferences.
        static int Collected() => ChristmasCtrll.instanceOrNull?.playerDataChristmas.stocks.Sum(stock => stock.count)
            ?? Event_ValentinePassLevel.instanceOrNull?.myCurrentProcess.Roses ?? Phone.Prefs.GetInt(LunarYearCtrll.CountKey);
    }

    [Fact]
    public void TheNewYearCountsTheToysOfWonLevels()
    {
        using var game = TestGame.StartAtHome(PlayerOn(2027, 1, 5, level: 12));
        game.PlayRoundTrip(LevelEnding.Loss);
        Assert.Equal(0, EventNewYearCtrll.instance.CollectNewYear);

        game.PlayFromHome();
        // No object is picked here: the win alone brings the sum of the level's goal amounts,
        // which is noted before the level ends.
        var toys = game.StartLevel().goalItems.Values.Sum();
        game.EndLevel(LevelEnding.Win);
        game.ReachHome();
        game.Until(() => EventNewYearCtrll.instance.txtAdd.Text == $"+{toys}");
        game.Restart().OpenEvent(HomeIconKind.EventNewYear);
        Assert.Contains($"{toys}/2027", game.Texts());
    }

    /// <summary>
    /// The players stand one level short, at 9 and 19, so the win brings them to 10 and 20.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 9, HomeIconKind.Christmas)]
    [InlineData(1, 20, 19, HomeIconKind.Event_LunarYear_Collect)]
    public void AnEventJoinsInAfterTheWinThatReachesItsLevel(int month, int day, int level, HomeIconKind icon)
    {
        using var game = TestGame.Start(PlayerOn(2027, month, day, level));
        Assert.DoesNotContain(game.StartLevel().Items, item => item.id.StartsWith("Event_"));
        Assert.False(game.HasIcon(icon));
        game.EndLevel(LevelEnding.Win);
        var closed = game.ReachHome();

        Assert.True(game.HasIcon(icon));
        // The Christmas panel must open by itself once on the way home, while the Lunar event only
        // adds its icon.
        Assert.Equal(icon == HomeIconKind.Christmas ? 1 : 0, closed.Count(path => path.Contains(nameof(ChristmasCtrll))));
    }

    /// <summary>
    /// 13 February still belongs to the week and 14 February does not, which pins down its end.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(14, 0)]
    public void SupportObjectsAreBankedInTheBoosterReturnWeek(int day, int banked)
    {
        using var game = TestGame.StartAtHome(PlayerOn(2027, 2, day, level: 46));
        game.PlayFromHome();
        // The fans lie beside the ducks that form the goal, and the three picked make one set,
        // banked as a single fan.
        game.StageLevel([("duck", 6)], [("fan", 3)]);
        var fans = Manager.instance.Fan;
        game.Pick(["fan", "fan", "fan"]);
        game.Run(2);

        Assert.Equal(fans + banked, Manager.instance.Fan);
    }

    private static int PlayAndPick(TestGame game, string id, LevelEnding ending)
    {
        game.PlayFromHome();
        game.StartLevel();
        game.FollowTutorial();
        // Sorting puts equal ids next to each other for picking. ToList fixes the set beforehand,
        // so the count returned does not shrink as objects leave the level.
        var ids = game.Level.Items.Select(item => item.id).Where(other => other.StartsWith(id)).Order().ToList();
        game.Pick(ids, seconds: 0.8);
        game.EndLevel(ending);
        game.ReachHome();
        return ids.Count;
    }
}
