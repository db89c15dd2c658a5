/*
 * Holds the unlocks, coin prices, continue offers and streak rewards read from the remote
 * configuration. SetUpWhenRemoteIsReady registers OnSetUp for changes and sees that it has run
 * once the records are ready. Each run replaces all four records, so don't keep an old one. The
 * Usable checks go to RemoteRecord.Read along with the record names, and the lookups here rely on
 * what they test.
 */
namespace Omvik;

public sealed partial class Manager
{
    public bool isFirstOnSetup;

    /// <summary>Null until the remote configuration is ready, as are the three records below.</summary>
    public DataUnlock? dataUnlock { get; private set; }

    public List<DataBuyItemWithCoin>? dataBuyItemWithCoin { get; private set; }
    public List<DataBuyContinues>? dataBuyContinues { get; private set; }
    public PeakBuffet? dataPeakBuffets { get; private set; }

    /// <summary><see cref="dataUnlock"/> for code that only runs once it is there.</summary>
    public DataUnlock Unlocks => dataUnlock ?? throw new InvalidOperationException("Wait for Manager.dataUnlock first.");

    public void OnSetUp()
    {
        dataUnlock = RemoteRecord.Read<DataUnlock>("DataUnlock");
        dataBuyItemWithCoin = RemoteRecord.Read<List<DataBuyItemWithCoin>>("DataBuyItemWithCoin", ArePricesUsable);
        dataBuyContinues = RemoteRecord.Read<List<DataBuyContinues>>("DataBuyContinue", AreOffersUsable);
        dataPeakBuffets = RemoteRecord.Read<PeakBuffet>("DataConfigPeakBuffet", AreTiersUsable);
        isFirstOnSetup = true;
        DevLog.Error($"{Json.Write(dataUnlock)}\n{Json.Write(dataPeakBuffets)}\n"
            + $"{Json.Write(dataBuyItemWithCoin)}\n{Json.Write(dataBuyContinues)}");
    }

    /// <summary>The first price entry that sells this kind, if any.</summary>
    public DataBuyItemWithCoin? FindPrice(Item kind) => dataBuyItemWithCoin?.Find(entry => entry.reward?.type == kind);

    /// <summary>The offer for a level's first (1), second (2) ... continue. The last offer repeats.</summary>
    public DataBuyContinue GetDataBuyContinue(int index, bool isEndTime)
    {
        // List 0 holds the offers for running out of time, list 1 those for the other case.
        var offers = dataBuyContinues?[isEndTime ? 0 : 1].dataBuyContinues
            ?? throw new InvalidOperationException("Wait for Manager.dataUnlock first.");
        // The index counts from 1. With three offers, index 2 gives the second and index 5 is cut
        // to 3, the last; index 0 would throw.
        return offers[Math.Min(index, offers.Count) - 1];
    }

    /// <summary>
    /// An empty list passes; a null entry or one without a reward does not.
    /// </summary>
    private static bool ArePricesUsable(List<DataBuyItemWithCoin> prices) => prices.TrueForAll(entry => entry?.reward != null);

    /// <summary>
    /// Covers what GetDataBuyContinue indexes: two lists, each with at least one offer and no null
    /// among them. Further lists are not examined.
    /// </summary>
    private static bool AreOffersUsable(List<DataBuyContinues> lists) =>
        lists.Count >= 2 && lists.Take(2).All(list => list?.dataBuyContinues is { Count: > 0 } offers && !offers.Contains(null!));

    /// <summary>
    /// A record without a rewards list passes, but in a list that is there every tier needs its own
    /// rewards.
    /// </summary>
    private static bool AreTiersUsable(PeakBuffet streak) => streak.rewards?.TrueForAll(tier => tier?.rewards != null) ?? true;

    private IEnumerator<Wait> SetUpWhenRemoteIsReady()
    {
        yield return Wait.Until(() => RemoteConfig.instanceOrNull != null);
        RemoteConfig.instance.OnChangeConfig(OnSetUp);
        yield return Wait.Until(() => RemoteRecord.IsReady);
        // A change reported during the wait may already have run OnSetUp, which sets the flag; the
        // test avoids a second read.
        if (!isFirstOnSetup)
            OnSetUp();
    }
}
