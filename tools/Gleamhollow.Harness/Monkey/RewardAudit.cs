namespace Gleamhollow.Harness;

/// <summary>
/// Watches a game from outside, frame by frame: what purchases take, what claims pay and when, whether closing loses anything, and
/// what a win brings.
/// </summary>
public sealed class RewardAudit(TestGame game, MonkeyReport report)
{
    private const int MostFramesOverdue = 5 * 60;

    private readonly PriceWatch prices = new(report);
    private readonly ClaimWatch claims = new(report);
    private Dictionary<Item, long>? lastPayouts;
    private (int Stars, int Pending, int Level) last;
    private int? starsDue;
    private int framesOverdue;
    private bool wasLost, wasHeartDue;

    /// <summary>After every frame of the main scene.</summary>
    public void Watch()
    {
        var payouts = Payouts.Now();
        var now = (Stars: StarChestCtrll.instance.GetCurrentStarMission(), Pending: PendingGrant.CountUnderWay, Manager.instance.Level);
        if (lastPayouts != null)
        {
            prices.Watch(lastPayouts[Item.Coin], payouts[Item.Coin]);
            claims.Watch(Payouts.Rises(lastPayouts, payouts, MyTime.instance.GetCurrentTime()), last.Pending, now.Pending, wasHeartDue);
            WatchFlights(now.Pending);
            WatchStars(now.Stars - last.Stars);
            if (now.Level != last.Level)
                NoteWin(now.Level, now.Stars);
        }

        var isLost = game.Level.gameplayStatus == GameplayStatus.Lose;
        report.Losses += isLost && !wasLost ? 1 : 0;
        (lastPayouts, last, wasLost, wasHeartDue) = (payouts, now, isLost, Payouts.IsHeartDue());
    }

    /// <summary>Taps a button, and follows what it buys or claims.</summary>
    /// <returns>Whether it was a button that pays out only once.</returns>
    public bool Tap(Node button, Vector2 point)
    {
        var claim = SingleClaims.Of(button);
        prices.Tapping(button);
        if (claim != null)
            claims.Claiming(claim, PendingGrant.CountUnderWay);
        game.Tap(point);
        return claim is { IsOnce: true };
    }

    /// <summary>Whoever turns the clock back may get a day's gifts again.</summary>
    public void ForgetClaims() => claims.Forget();

    /// <summary>Closing takes nothing and settles everything, and the next launch finds all of it.</summary>
    public void Restart(TimeSpan away)
    {
        var (before, termsBefore) = (Holdings.Now(), Terms());
        game.Quit();
        var (closed, terms) = (Holdings.Now(), Terms());
        Watch();
        claims.Settle();
        prices.Forget();
        CheckStarsPaid();
        // These two are the price of a gift, which is paid when the gift arrives.
        before.Remove(Holdings.NewYearCount);
        before.Remove(Holdings.LunarCount);
        // A reward credited on closing checks its season first, and may find that a new one is due.
        foreach (var (name, count) in before)
        {
            var left = closed.GetValueOrDefault(name);
            if (left < count && !IsTheWorkOfTime(name, count, left, isNewTerm: terms != termsBefore))
                report.Broken.Add($"closing lowered {name} from {count} to {left}");
        }

        lastPayouts = null;
        game.Restart(away);
        var found = Holdings.Now();
        foreach (var name in closed.Keys.Union(found.Keys))
        {
            var (left, met) = (closed.GetValueOrDefault(name), found.GetValueOrDefault(name));
            if (left != met && !IsTheWorkOfTime(name, left, met, isNewTerm: Terms() != terms))
                report.Broken.Add($"{name} was {left} on closing and {met} after the launch");
        }
    }

    /// <summary>A period that has ended is another term than the one that follows it, even where the clock, turned back, gives that
    /// the same dates.</summary>
    private static (string? Mission, bool HasEnded, string? Pass) Terms()
    {
        var period = SpecialMissionHomeCtrll.instance.LoadDataPlayerSpecial();
        return (period.timeFinish, period.isEndTime, BlockPassCtrll.GetCurrentBlockPass().finishTime);
    }

    /// <summary>Hearts come back, timed boosters run out, and what was collected for an event goes with the event.</summary>
    private static bool IsTheWorkOfTime(string name, long left, long met, bool isNewTerm) => name switch
    {
        Holdings.Hearts => met > left,
        Holdings.PassKeys or Holdings.MissionObjects => met == 0 && isNewTerm,
        Holdings.NewYearCount => met == 0 && Manager.instance.EventNewYearCtrll == null,
        Holdings.LunarCount => met == 0 && LunarYearCtrll.instanceOrNull is not { isActive: true },
        _ => Enum.TryParse<InfinityBooster>(name, out _) && left <= MyTime.instance.GetCurrentTime().Ticks,
    };

    /// <summary>With a level under way and the chain over, nothing stays in the air.</summary>
    private void WatchFlights(int pending)
    {
        var isOverdue = pending > 0 && game.Level.gameplayStatus == GameplayStatus.Playing && !game.Home.IsChainRunning;
        framesOverdue = isOverdue ? framesOverdue + 1 : 0;
        if (framesOverdue == MostFramesOverdue)
            report.Broken.Add($"{pending} rewards never arrived");
    }

    private void NoteWin(int level, int stars)
    {
        report.Wins++;
        if (level != last.Level + 1)
            report.Broken.Add($"the level went from {last.Level} to {level}");
        CheckStarsPaid();
        var room = StarChestCtrll.StarsPerChest - stars;
        if (level > UIHome.LastOpeningLevel && room > 0)
            starsDue = Math.Min(UIWin.StarsFor(game.Level.TimeRemaining, game.Level.totalDuration), room);
    }

    private void WatchStars(int rise) => starsDue -= Math.Max(rise, 0);

    private void CheckStarsPaid()
    {
        if (starsDue is { } due and not 0)
            report.Broken.Add(due > 0 ? $"{due} stars of a win were lost" : $"a win gave {-due} stars too many");
        starsDue = null;
    }
}
