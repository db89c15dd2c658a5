/*
 * Reads the packaged event records directly and checks their numbers against the calendar, the
 * reward lists and the pace of a very active player. The game is started only so that the records,
 * level types and unlock levels can be loaded; hardly any play is simulated. A failure here points
 * to the data, such as a date, a step size or a missing reward, more than to a controller.
 */
namespace Gleamhollow.Tests;

/// <summary>What the packaged records promise a player who never reaches a server.</summary>
public sealed class PackagedSeasonTests
{
    /// <summary>A keen player: an evening's worth of levels, every day of the week.</summary>
    private const int KeenWinsADay = 15;

    [Fact]
    public void ChristmasFillsDecemberAndTheNewYearCountRunsFromLateDecemberIntoJanuary()
    {
        using var game = TestGame.Launch();
        var christmas = RemoteRecord.Packaged<DataChristmas>(DataChristmas.Key, DataChristmas.CanRun);
        var newYear = RemoteRecord.Packaged<DataConfigEventNewYear>(DataConfigEventNewYear.Key, DataConfigEventNewYear.CanRun);
        var (december, january) = (new DateTime(2026, 12, 1), new DateTime(2027, 1, 1));

        // One moment lies before the new year and one after it. On 5 January the windows must
        // still be those of the season that began in December, not the ones eleven months ahead.
        foreach (var now in new[] { new DateTime(2026, 12, 24), new DateTime(2027, 1, 5) })
        {
            var market = christmas.EventWindow(now)!.Value;
            var sale = christmas.SaleWindow(now)!.Value;
            var count = DateWindow.Season(now, newYear.dateStart, newYear.totalDayExist)!.Value;
            // The market may close during 31 December but must reach into that day and must not
            // run past midnight.
            Assert.Equal((december, true), (market.Start, market.End > january.AddDays(-1) && market.End <= january));
            Assert.True(sale.Start >= december && sale.End <= january && sale.Contains(new DateTime(2026, 12, 25)), $"{sale}");
            Assert.True(count.Start >= new DateTime(2026, 12, 20) && count.Start < january, $"{count}");
            Assert.True(count.End > january.AddDays(1) && count.End < january.AddMonths(1), $"{count}");
        }
    }

    [Fact]
    public void TheLadderThePassAndTheTreasureAreLongAndEveryStepPays()
    {
        using var game = TestGame.Launch();
        var ladder = RemoteRecord.Packaged<List<DataMissions>>("DataSpecialMissionHome");
        var pass = RemoteRecord.Packaged<List<DataBlockPass>>("DataBlockPass");
        var treasure = RemoteRecord.Packaged<List<DataBlockTreasure>>("DataBlockTreasure");
        var roses = RemoteRecord.Packaged<List<DataMission4>>("DataConfigValentinePassLevel");
        var gifts = RemoteRecord.Packaged<List<DataMission3>>("DataRewardValentinePassLevel");

        Assert.True(ladder.Count >= 15 && ladder.TrueForAll(step => step is { processMax: > 0, rewards.Count: > 0 }));
        Assert.Equal(30, pass.Count);
        // A step's ID must equal its position, so that looking up by ID and by index gives the
        // same step.
        Assert.All(pass.Index(), step => Assert.True(step.Item is { processMax: > 0, rewards.Count: > 0, rewardsActive.Count: > 0 }
            && step.Item.ID == step.Index, $"step {step.Index}"));
        Assert.True(treasure.Count >= 12 && treasure[0].cost == 0);
        Assert.Equal(Enumerable.Range(0, treasure.Count), treasure.Select(pack => pack.ID));
        // Each rose threshold needs a gift with the very same processMax, or reaching it would pay
        // nothing. Gifts without a threshold are not looked for.
        Assert.All(roses.SelectMany(stage => stage.processMaxs!), threshold => Assert.Contains(gifts, gift => gift.processMax == threshold));
    }

    [Fact]
    public void AKeenPlayerFinishesTheBlockPassInItsWeekAtAnyLevel()
    {
        using var game = TestGame.StartAtHome(GameSetup.AtLevel(30));
        var keysNeeded = RemoteRecord.Packaged<List<DataBlockPass>>("DataBlockPass").Sum(step => step.processMax);
        // Keys earned by winning each level once, with level 1 at index 0. That shift is why the
        // unlock level is reduced by one below.
        var keys = Enumerable.Range(1, LevelFile.LastLevel).Select(level => game.Level.GetLevelType(level) switch
        {
            LevelType.ExtraHard => 3,
            LevelType.Hard => 2,
            _ => 1,
        }).ToList();
        var (week, unlocked) = (KeenWinsADay * 7, Manager.instance.Unlocks.levelUnlock_BlockPass - 1);

        // Slides a span of 105 wins over the levels from the unlock onward and keeps the poorest
        // one. The count stops at the last full span: with 200 levels and an unlock at 17, the
        // starts run from 16 to 95, which is 200 - 105 - 16 + 1 = 80 of them.
        var fewest = Enumerable.Range(unlocked, keys.Count - week - unlocked + 1).Min(first => keys.Skip(first).Take(week).Sum());

        Assert.True(fewest >= keysNeeded, $"{week} wins bring as few as {fewest} keys; the pass asks {keysNeeded}");
    }
}
