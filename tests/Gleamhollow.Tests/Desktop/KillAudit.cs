using System.Text.RegularExpressions;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

/// <summary>A number that the test-mode log named, and when the line came.</summary>
public sealed record Change(string Name, int Value, double Second);

/// <summary>
/// What the kill test holds a killed game to: every number that the disk kept is one that the game held, none is older than its
/// last second, and a claim is kept with the rewards that were credited beside it or neither is.
/// </summary>
public static partial class KillAudit
{
    /// <summary>The second that may be lost, and what a busy machine adds to it in late frames and slow writes.</summary>
    public const double MostSecondsLost = 1 + 1.5;

    /// <summary>The log's lines of one frame come within this many seconds of each other; the next frame's come later.</summary>
    public const double ClaimMoment = 0.005;

    /// <summary>The stars of won levels are counted in the star chest's sealed preference; the record's own field is never used.</summary>
    public const string StarsKey = "CurrentStarMission";

    private const string ClaimPrefix = "Claimed ";

    /// <summary>The log's name of each claim that a sealed preference records, and what of that record the log names.</summary>
    private static readonly (string Line, string Key, Func<string, string, int> Read)[] SealedClaims =
    [
        (DailyBonusCtrll.ClaimLine, nameof(DailyBonusCtrll.DataProcessDailyBonus),
            (envelope, phrase) => MaHoaString.Open<DailyBonusCtrll.DataProcessDailyBonus>(envelope, phrase) is { isClaimed: true } day ? day.currentID + 1 : 0),
        (BlockPassCtrll.ClaimLine, "CurrentBlockPass", (envelope, phrase) => MaHoaString.Open<CurrentBlockPass>(envelope, phrase)?.CountClaimed() ?? 0),
        (BlockTreasureCtrll.ClaimLine, "CurrentIndexBlockTreasure", (envelope, phrase) => MaHoaString.Open<int>(envelope, phrase)),
        (SpecialMissionHomeCtrll.ClaimLine, "CurrentSpecicalMissionID", (envelope, phrase) => MaHoaString.Open<int>(envelope, phrase)),
    ];

    /// <summary>A number of the player's record as it is stored, or a claim as it is recorded.</summary>
    [GeneratedRegex(@"^(?:Stored (\w+)|(Christmas Sales Taken|Offer Taken [^:]+|Claimed [^:]+)): (-?\d+)$")]
    private static partial Regex ChangeLine();

    public static Change? ChangeIn(string line, double second) => ChangeLine().Match(line) is { Success: true } match
        ? new(match.Groups[match.Groups[1].Success ? 1 : 2].Value, int.Parse(match.Groups[3].Value), second)
        : null;

    public static bool IsClaim(string name) => name == ChristmasCtrll.SalesTakenLine
        || name.StartsWith(OneTimeOffers.KeyPrefix, StringComparison.Ordinal) || name.StartsWith(ClaimPrefix, StringComparison.Ordinal);

    /// <summary>
    /// What the next launch will find, read through the game's own loaders from a copy, so that the launch itself meets what the
    /// kill left.
    /// </summary>
    /// <param name="offersSeen">The preferences of one-time offers that the log has named so far.</param>
    public static Dictionary<string, int> Saved(IFileStore files, IEnumerable<string> offersSeen)
    {
        var copy = new MemoryFileStore();
        foreach (var name in files.List())
            copy.Write(name, files.Read(name)!);
        using var saves = new SaveFiles(copy, Assert.Fail);
        using var preferences = new Preferences(saves, Assert.Fail);
        var player = saves.Load("PlayerData.txt", text => MaHoaString.Open<PlayerData>(text, PassPhraseOf("PlayerData")))!;
        var christmas = preferences.GetString(ChristmasCtrll.PlayerDataChristmas.Key) is { Length: > 0 } envelope
            ? MaHoaString.Open<ChristmasCtrll.PlayerDataChristmas>(envelope, PassPhraseOf(ChristmasCtrll.PlayerDataChristmas.Key))
            : new();
        var saved = offersSeen.Where(name => name.StartsWith(OneTimeOffers.KeyPrefix, StringComparison.Ordinal))
            .ToDictionary(name => name, name => preferences.GetInt(name));
        saved[StarsKey] = Sealed(StarsKey, (stars, phrase) => MaHoaString.Open<int>(stars, phrase));
        foreach (var (line, key, read) in SealedClaims)
            saved[line] = Sealed(key, read);
        foreach (var number in typeof(PlayerData).GetFields().Where(field => field.FieldType == typeof(int)))
            saved[number.Name] = (int)number.GetValue(player)!;
        saved[ChristmasCtrll.SalesTakenLine] = (christmas.isOwnerSaleChristmas1 ? 1 : 0) + (christmas.isOwnerSaleChristmas2 ? 1 : 0);
        return saved;

        int Sealed(string key, Func<string, string, int> read) =>
            preferences.GetString(key) is { Length: > 0 } envelope ? read(envelope, PassPhraseOf(key)) : 0;
    }

    /// <summary>Each field's values in the order they were held, from the launch's on, and the one that the disk kept.</summary>
    /// <param name="replay">Says how to replay the run, in every failure.</param>
    public static Dictionary<string, (List<Change> History, int Kept)> KeptOf(
        Dictionary<string, int> before, List<Change> changes, Dictionary<string, int> after, string replay)
    {
        var kept = new Dictionary<string, (List<Change> History, int Kept)>();
        foreach (var name in after.Keys.Union(changes.Select(change => change.Name)))
        {
            var value = after.GetValueOrDefault(name);
            var history = changes.Where(change => change.Name == name).Prepend(new(name, before.GetValueOrDefault(name), 0)).ToList();
            kept[name] = (history, history.FindLastIndex(change => change.Value == value));
            Assert.True(kept[name].Kept >= 0, $"{name} was saved as {value}, which it never was: {Shown(history, replay)}");
        }
        return kept;
    }

    /// <summary>How long before the kill the first value that the disk lost was held; the worst of all fields.</summary>
    public static double AssertLostAtMostTheLastSecond(Dictionary<string, (List<Change> History, int Kept)> kept, double killedAt, string replay)
    {
        var worst = 0.0;
        foreach (var (name, (history, index)) in kept)
        {
            var lost = index + 1 < history.Count ? killedAt - history[index + 1].Second : 0;
            Assert.True(lost <= MostSecondsLost, $"{name} lost {lost:0.00} s: {Shown(history, replay)}");
            worst = Math.Max(worst, lost);
        }
        return worst;
    }

    /// <summary>
    /// A claim is saved with its rewards or neither is: they are credited in the same moment, and the log shows them side by side,
    /// before the claim or after it. A claim kept without its rewards lost them; rewards kept without their claim are paid again.
    /// </summary>
    public static void AssertClaimsKeptWithTheirRewards(
        List<Change> changes, Dictionary<string, (List<Change> History, int Kept)> kept, string replay)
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
                    + $"and {reward.Name} {reward.Value} beside it was {(isRewardKept ? "" : "not ")}saved: {Shown(history, replay)}");
            }
        }

        static bool IsBeside(Change change, Change claim) => !IsClaim(change.Name) && Math.Abs(change.Second - claim.Second) < ClaimMoment;
    }

    private static string PassPhraseOf(string record) => SettingsLoader.Packaged().PassPhrase(record);

    private static string Shown(List<Change> history, string replay) => $"{string.Join(", ", history)} ({replay})";
}
