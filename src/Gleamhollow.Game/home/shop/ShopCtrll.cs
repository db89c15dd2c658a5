/*
 * Holds the table of offers and turns it into cells. ReadRecords fills the table, and Decide
 * builds from it through BuildCells. BuildCell sorts each offer by its name into the ad removal
 * cell, a coin cell or a pack. The resulting lists are what the view methods choose from.
 * Templates and single cells must already have been assigned by ShopCellsLayout.
 */
namespace Omvik;

/// <summary>The shop: one set of cells, shown on a home page or in a panel over a level. This file: the table and its cells.</summary>
public sealed partial class ShopCtrll : RemoteEvent<ShopCtrll>
{
    public List<ShopData> dataConfigShop = [];

    public Template<ChildShop> preChildShop = null!;
    public Template<ChildShopCoin> preChildShopCoin = null!;
    public ChildShopNoADS childShopNoADS = null!;
    public List<ChildShop> ChildShopPacks = [];
    public List<ChildShopCoin> ChildShopCoins = [];

    /// <summary>The cells that are not made from the table.</summary>
    public Node objPackActivate = null!, objShowMore = null!, objNoInternet = null!;

    public int BonusCoinFromRemoveADS;

    /// <summary>Empty until the cells are built.</summary>
    public string? keyRemoveADS;

    protected override bool WaitsForConnection => false;

    /// <summary>
    /// Matches a part of the name and returns the first hit in table order, or null if there is
    /// none.
    /// </summary>
    public ShopData? GetShopData(string dataName) => dataConfigShop.Find(offer => offer.Name.Contains(dataName));

    /// <summary>Cells that are already built keep the offers that they were built from.</summary>
    protected override void ReadRecords()
    {
        // The check covers the table as a whole: a single offer that is not sound fails it.
        dataConfigShop = RemoteRecord.Read<List<ShopData>>(
            ShopData.TableName, table => table.TrueForAll(offer => offer.IsSound()), "Không thể Convert dataShopStr: ");
        DevLog.Info($"{ShopData.TableName}: {Json.Write(dataConfigShop)}");
    }

    /// <summary>
    /// Holds the building of cells back until the language data is loaded.
    /// </summary>
    protected override bool IsReadyToDecide() => MyLanguage.instance.isDoneLoadDataLanguage;

    protected override void Decide()
    {
        BuildCells();
    }

    protected override void Start()
    {
        base.Start();
        ConnectInternetManager.instance.onConnectInternet += ReplaceOfflineCell;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The connection manager may already be gone when the shop is destroyed, so it is looked
        // up without requiring it.
        ConnectInternetManager.instanceOrNull?.onConnectInternet -= ReplaceOfflineCell;
    }

    private void BuildCells()
    {
        dataConfigShop.ForEach(BuildCell);
        // OrderBy is stable, so offers of equal priority keep the order of the table.
        ChildShopPacks = [.. ChildShopPacks.OrderBy(cell => cell.data.priority)];
        ChildShopCoins = [.. ChildShopCoins.OrderBy(cell => cell.data.priority)];
        // Order on screen follows the sibling index, so priorities are applied to the nodes as
        // well as to the lists. The show-more and offline cells are moved to the end afterwards,
        // whatever the priorities are.
        ChildShopPacks.ForEach(cell => cell.Node.SiblingIndex = cell.data.priority);
        childShopNoADS.Node.SiblingIndex = childShopNoADS.priority;
        ChildShopCoins.ForEach(cell => cell.Node.SiblingIndex = cell.data.priority);
        objShowMore.BringToFront();
        objNoInternet.BringToFront();
        // An active show-more cell means the short list was opened before these cells existed, so
        // it is drawn again with them.
        if (objShowMore.IsActive)
            Show(BaseCells(), ShopBaseIndex);
    }

    private void BuildCell(ShopData offer)
    {
        if (offer.RemovesAds())
        {
            keyRemoveADS = offer.keyIAP;
            // IsSound accepts an ad removal with coins only if it has at least one reward, which
            // this index relies on. The coins must be the first reward.
            if (offer.RemovesAdsWithCoins())
                BonusCoinFromRemoveADS = offer.rewards[0].value;
            childShopNoADS.SetUp(offer.RemovesAdsWithCoins(), offer);
        }
        else if (offer.IsCoinOffer())
        {
            // Content is the view that holds the cells now, so new cells join the others even if
            // the shop was last shown in a level.
            ChildShopCoins.Add(Content.Instantiate(preChildShopCoin));
            ChildShopCoins[^1].SetUp(offer);
        }
        else
        {
            ChildShopPacks.Add(Content.Instantiate(preChildShop));
            ChildShopPacks[^1].SetUp(offer);
        }
    }
}
