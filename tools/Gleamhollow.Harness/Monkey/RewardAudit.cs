namespace Gleamhollow.Harness;

/// <summary>Watches a game from outside, frame by frame, for a count below zero and for a reward that is lost or paid twice.</summary>
public sealed class RewardAudit(TestGame game, MonkeyReport report)
{
    private const int MostFramesOverdue = 5 * 60;

    private readonly HashSet<string> paidClaims = [];
    private Dictionary<Item, int>? dueAfterShow;
    private Dictionary<Item, int> lastCounts = [];
    private (int Stars, int Pending, int Level) last;
    private int? starsDue;
    private int framesOverdue;
    private bool wasShowing, wasLost, isPaying;

    /// <summary>After every frame of the main scene.</summary>
    public void Watch()
    {
        var counts = Holdings.Counted.ToDictionary(kind => kind, Holdings.CountOf);
        var now = (Stars: StarChestCtrll.instance.GetCurrentStarMission(), Pending: PendingGrant.CountUnderWay, Manager.instance.Level);
        if (lastCounts.Count > 0)
        {
            // In a frame in which a flight lands, nobody can tell what a rise came from.
            var hasRisen = counts.Any(count => count.Value > lastCounts[count.Key]);
            isPaying = now.Pending > last.Pending || now.Pending == last.Pending && hasRisen;
            WatchShow(counts);
            WatchFlights(now.Pending);
            WatchStars(now.Stars - last.Stars);
            if (now.Level != last.Level)
                NoteWin(now.Level, now.Stars);
        }

        var isLost = game.Level.gameplayStatus == GameplayStatus.Lose;
        report.Losses += isLost && !wasLost ? 1 : 0;
        (lastCounts, last, wasLost) = (counts, now, isLost);
    }

    public void CheckCounts()
    {
        foreach (var (name, count) in Holdings.Now().Where(holding => holding.Value < 0))
            report.Broken.Add($"{name} is {count}");
        foreach (var (id, count) in game.Level.goalItems.Where(goal => goal.Value < 0))
            report.Broken.Add($"the goal {id} stands at {count}");
    }

    /// <summary>Taps a button. One that pays out only once must not do so again, however often the game is restarted in between.</summary>
    /// <returns>Whether the tap paid.</returns>
    public bool Tap(Node button, Vector2 point)
    {
        var claim = SingleClaims.NameOf(button);
        game.Tap(point);
        if (claim == null || !isPaying)
            return false;
        report.Claims++;
        if (!paidClaims.Add(claim))
            report.Broken.Add($"{claim} was paid twice");
        return true;
    }

    /// <summary>Whoever turns the clock back may get a day's gifts again.</summary>
    public void ForgetClaims() => paidClaims.Clear();

    /// <summary>Closing takes nothing and settles everything, and the next launch finds all of it.</summary>
    public void Restart(TimeSpan away)
    {
        var (before, termsBefore) = (Holdings.Now(), Terms());
        game.Quit();
        var (closed, terms) = (Holdings.Now(), Terms());
        Watch();
        CheckShowPaid(lastCounts);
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

        (lastCounts, wasShowing) = ([], false);
        game.Restart(away);
        var found = Holdings.Now();
        foreach (var name in closed.Keys.Union(found.Keys))
        {
            var (left, met) = (closed.GetValueOrDefault(name), found.GetValueOrDefault(name));
            if (left != met && !IsTheWorkOfTime(name, left, met, isNewTerm: Terms() != terms))
                report.Broken.Add($"{name} was {left} on closing and {met} after the launch");
        }
    }

    private static (string? Mission, string? Pass) Terms() =>
        (SpecialMissionHomeCtrll.instance.LoadDataPlayerSpecial().timeFinish, BlockPassCtrll.GetCurrentBlockPass().finishTime);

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

    /// <summary>A chest pays exactly what it shows.</summary>
    private void WatchShow(Dictionary<Item, int> counts)
    {
        var presenter = UIOpenChest.instance;
        var isShowing = presenter.objPanelOpenChest.IsActive;
        if (isShowing && !wasShowing && last.Pending == 0)
        {
            var shown = presenter.infoRewards.Take(presenter.total).ToLookup(icon => icon.reward.type, icon => icon.reward.value);
            dueAfterShow = counts.ToDictionary(count => count.Key, count => count.Value + shown[count.Key].Sum());
        }

        // The start of a level spends boosters.
        if (FadeManager.instance.isRunning)
            dueAfterShow = null;
        if (!isShowing)
            CheckShowPaid(counts);
        wasShowing = isShowing;
    }

    private void CheckShowPaid(Dictionary<Item, int> counts)
    {
        foreach (var (kind, due) in (dueAfterShow ?? []).Where(due => due.Value != counts[due.Key]))
            report.Broken.Add($"a chest should have left {due} of {kind}, and left {counts[kind]}");
        dueAfterShow = null;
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
