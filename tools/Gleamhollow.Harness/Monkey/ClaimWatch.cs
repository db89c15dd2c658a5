namespace Gleamhollow.Harness;

/// <summary>
/// Follows each claim from its tap, and each show of the chest presenter from its first frame, until every grant begun since has
/// landed: a claim may pay after a flight, a fade or a dialog. A claim pays only once, and pays exactly what its cell showed, or where
/// the cell shows only a chest or a part of the bundle, what the icons of the presenter or of a fly-out show as they appear.
/// </summary>
public sealed class ClaimWatch(MonkeyReport report)
{
    /// <summary>A claim begins to pay in the frame of the release, or not at all, as when it is still locked or already taken.</summary>
    private const int FramesToPress = 3;

    /// <summary>How long a claim that begins late may wait: the lucky envelope sinks and opens first.</summary>
    private const int FramesToBeginLate = 5 * 60;

    /// <summary>Grants that have not landed by then are left to the check for rewards that never arrive.</summary>
    private const int MostFramesFollowed = 120 * 60;

    private readonly HashSet<string> paidClaims = [];
    private readonly HashSet<InfoReward> iconsShown = [], flyingShown = [];
    private Following? open;

    /// <summary>Before a tap on a button that pays out.</summary>
    public void Claiming(Claim claim, int pending)
    {
        // A second tap must not hide in the first one's pay.
        if (open is { HasShow: false, Paid.Count: > 0 })
            Close();
        var following = Follow(pending);
        // A claim tapped once a show is on, as in the chain after a chest, pays by its own flights, which no icon of the show reads.
        following.IsMixed |= following.HasShow;
        // Tapped again before it pays, it is still the one claim.
        if (!following.Claims.Exists(other => other.Name == claim.Name))
            following.Claims.Add(claim);
        (following.ShownByCell, following.FramesForCell) = (claim.Shown, FramesToPress);
        following.ReadsFlyOuts |= claim.Shown == null;
        following.FramesToBegin = Math.Max(following.FramesToBegin, following.Frames + (claim.BeginsLate ? FramesToBeginLate : FramesToPress));
    }

    /// <summary>After every frame, with what came in during it and the grants under way before and after it.</summary>
    /// <param name="wasHeartDue">Whether a heart had come back by time before the frame, which no panel shows.</param>
    public void Watch(Dictionary<Item, long> rises, int pendingBefore, int pendingAfter, bool wasHeartDue)
    {
        var presenter = UIOpenChest.instance;
        var isShowing = presenter.objPanelOpenChest.IsActive;
        // What came in before a show began was the pay of something else.
        if (isShowing && open is { HasShow: false, Paid.Count: > 0 })
            Close();
        if (isShowing)
            Follow(pendingBefore).HasShow = true;
        ReadIcons(presenter, isShowing);
        ReadFlyOuts();
        if (open == null)
            return;

        // Until the claim has begun, a grant that lands was begun before the tap, and is the pay of something else.
        var paid = !open.HasBegun && !isShowing && pendingAfter < pendingBefore ? [] : rises;
        foreach (var (kind, rise) in paid)
            open.Paid[kind] = open.Paid.GetValueOrDefault(kind) + rise;
        // A grant that waits for its flight begins the claim as much as a payment does.
        WatchCell(paid.Count > 0 || pendingAfter > pendingBefore);
        open.LivesMayRecover |= wasHeartDue && paid.ContainsKey(Item.Heart);
        open.Frames++;
        open.HasBegun |= isShowing || paid.Count > 0 || pendingAfter > open.PendingBefore;
        // Whatever comes in after that was not the claim's doing.
        if (!open.HasBegun && open.Frames >= open.FramesToBegin)
            open = null;
        else if (open.HasBegun && !isShowing && pendingAfter <= open.PendingBefore)
            Close();
        else if (open.Frames >= MostFramesFollowed && !isShowing)
            open = null;
    }

    /// <summary>After the game has closed, which credits everything under way.</summary>
    public void Settle()
    {
        if (open != null)
            Close();
        iconsShown.Clear();
    }

    /// <summary>Whoever turns the clock back may get a day's gifts again.</summary>
    public void Forget() => paidClaims.Clear();

    private Following Follow(int pending) => open ??= new Following(pending);

    /// <summary>What the cell showed is promised once the claim begins to pay; a tap that pays nothing promises nothing.</summary>
    private void WatchCell(bool hasBegun)
    {
        if (open!.ShownByCell is not { } shown)
            return;
        if (hasBegun)
        {
            foreach (var (kind, amount) in shown)
                open.Shown[kind] = open.Shown.GetValueOrDefault(kind) + amount;
        }
        if (hasBegun || --open.FramesForCell == 0)
            open.ShownByCell = null;
    }

    /// <summary>Each icon of the presenter that appears is a promise.</summary>
    private void ReadIcons(UIOpenChest presenter, bool isShowing) =>
        ReadAppearing(presenter.infoRewards, iconsShown, icon => isShowing && icon.Node.IsActiveInTree, open != null, "a chest");

    /// <summary>The icons that rise out of a cell as it pays, where the cell itself shows only a chest or the first of its rewards.</summary>
    private void ReadFlyOuts() => ReadAppearing(FlyOuts().SelectMany(flyOut => flyOut.pools), flyingShown,
        icon => icon.Node.IsActiveInTree, open is { ReadsFlyOuts: true }, "a claim");

    /// <summary>Reads each icon once as it appears, from its picture and its label.</summary>
    /// <param name="counts">Whether what appears now is the promise of the claim that is followed.</param>
    private void ReadAppearing(IEnumerable<InfoReward> icons, HashSet<InfoReward> seen, Func<InfoReward, bool> isOn, bool counts, string what)
    {
        foreach (var icon in icons)
        {
            if (!isOn(icon))
            {
                seen.Remove(icon);
                continue;
            }
            if (!seen.Add(icon) || !counts)
                continue;
            if (ShownReward.Of(icon) is not { } shown)
            {
                report.Broken.Add($"{what} shows {ShownReward.Describe(icon)}, which is no reward");
                open!.IsUnreadable = true;
                continue;
            }
            open!.Shown[shown.Kind] = open.Shown.GetValueOrDefault(shown.Kind) + shown.Amount;
        }
    }

    private static IEnumerable<AnimClaimChestsBlockPass> FlyOuts() =>
        new[] { Manager.instance.DailyBonusCtrll?.AnimClaim, BlockPassCtrll.instanceOrNull?.AnimClaim, BlockTreasureCtrll.instanceOrNull?.AnimClaim }
            .OfType<AnimClaimChestsBlockPass>();

    private void Close()
    {
        var following = open!;
        open = null;
        if (following.Paid.Count == 0 && !following.HasShow)
            return;
        foreach (var claim in following.Claims)
        {
            report.Claims++;
            if (claim.IsOnce && !paidClaims.Add(claim.Name))
                report.Broken.Add($"{claim.Name} was paid twice, the second time {Describe(following.Paid)}");
        }
        var what = following.Claims.Count > 0 ? string.Join(" with ", following.Claims.Select(claim => claim.Name)) : "a chest";
        if (following.Shown.Count == 0 && following is { ReadsFlyOuts: true, HasShow: false, IsUnreadable: false, IsMixed: false }
            && following.Paid.Keys.Any(kind => kind != Item.Heart))
            report.Broken.Add($"{what} paid {Describe(following.Paid)} and showed none of it");
        // A chest closed before it was opened showed nothing, and pays all the same.
        if (following.Shown.Count == 0 || following.IsUnreadable || following.IsMixed)
            return;
        report.Shows++;
        foreach (var kind in following.Shown.Keys.Union(following.Paid.Keys))
        {
            var (shown, paid) = (following.Shown.GetValueOrDefault(kind), following.Paid.GetValueOrDefault(kind));
            if (shown != paid && !(kind == Item.Heart && IsExplained(following, shown, paid)))
                report.Broken.Add($"{what} showed {shown} of {kind} and paid {paid}");
        }
    }

    private static string Describe(Dictionary<Item, long> paid) =>
        paid.Count == 0 ? "with a show" : string.Join(", ", paid.Select(pay => $"{pay.Value} of {pay.Key}"));

    /// <summary>Lives beyond the bank's room are dropped, and a heart may have come back by time meanwhile.</summary>
    private static bool IsExplained(Following following, long shown, long paid) =>
        following.LivesMayRecover || paid < shown && Manager.instance.IsFullHeart() && LivesBank.instance.TotalLives >= LivesBank.Capacity;

    private sealed class Following(int pendingBefore)
    {
        public int PendingBefore { get; } = pendingBefore;
        public List<Claim> Claims { get; } = [];
        public Dictionary<Item, long> Shown { get; } = [];
        public Dictionary<Item, long> Paid { get; } = [];
        public IReadOnlyList<(Item Kind, long Amount)>? ShownByCell { get; set; }
        public bool ReadsFlyOuts { get; set; }
        public int FramesForCell { get; set; }
        public int Frames { get; set; }
        public int FramesToBegin { get; set; }
        public bool HasBegun { get; set; }
        public bool HasShow { get; set; }
        public bool LivesMayRecover { get; set; }
        public bool IsUnreadable { get; set; }
        public bool IsMixed { get; set; }
    }
}
