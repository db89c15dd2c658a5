using Quenlow.Bridge;

namespace Omvik;

/// <summary>The shop: one set of cells, shown on a home page or in a panel over a level. This file: the table and its cells.</summary>
public sealed partial class ShopCtrll : Singleton<ShopCtrll>
{
    public List<ShopData> dataConfigShop = [];
    public bool isFirstOnSetup;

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

    public ShopData? GetShopData(string dataName) => dataConfigShop.Find(offer => offer.Name.Contains(dataName));

    /// <summary>Cells that are already built keep the offers that they were built from.</summary>
    public void OnSetUp()
    {
        dataConfigShop = RemoteRecord.Read<List<ShopData>>(
            ShopData.TableName, table => table.TrueForAll(offer => offer.IsSound()), "Không thể Convert dataShopStr: ");
        isFirstOnSetup = true;
        DevLog.Info($"{ShopData.TableName}: {Json.Write(dataConfigShop)}");
    }

    protected override void Start()
    {
        ConnectInternetManager.instance.onConnectInternet += ReplaceOfflineCell;
        StartRoutine(StartUp());
    }

    protected override void OnDestroy()
    {
        RemoteConfig.instanceOrNull?.RemoveOnChangeConfig(OnSetUp);
        ConnectInternetManager.instanceOrNull?.onConnectInternet -= ReplaceOfflineCell;
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => RemoteConfig.instanceOrNull != null);
        RemoteConfig.instance.OnChangeConfig(OnSetUp);
        yield return Wait.Until(() => BridgeController.instance.ischeckFirebase && RemoteRecord.IsReady);
        if (!isFirstOnSetup)
            OnSetUp();
        yield return Wait.Until(() => MyTime.instanceOrNull != null && MyLanguage.instance.isDoneLoadDataLanguage);
        BuildCells();

        // A window that was opened in an earlier run needs its icon, whichever offer greets the player.
        yield return Wait.Until(() => MyTime.instance.isDoneStart);
        CheckPackBonus(null, UIHome.instance.ShowUI_PackBonus);
    }

    private void BuildCells()
    {
        dataConfigShop.ForEach(BuildCell);
        ChildShopPacks = [.. ChildShopPacks.OrderBy(cell => cell.data.priority)];
        ChildShopCoins = [.. ChildShopCoins.OrderBy(cell => cell.data.priority)];
        ChildShopPacks.ForEach(cell => cell.Node.SiblingIndex = cell.data.priority);
        childShopNoADS.Node.SiblingIndex = childShopNoADS.priority;
        ChildShopCoins.ForEach(cell => cell.Node.SiblingIndex = cell.data.priority);
        objShowMore.BringToFront();
        objNoInternet.BringToFront();
        if (objShowMore.IsActive)
            Show(BaseCells(), ShopBaseIndex);
    }

    private void BuildCell(ShopData offer)
    {
        if (offer.RemovesAds())
        {
            keyRemoveADS = offer.keyIAP;
            if (offer.RemovesAdsWithCoins())
                BonusCoinFromRemoveADS = offer.rewards[0].value;
            childShopNoADS.SetUp(offer.RemovesAdsWithCoins(), offer);
        }
        else if (offer.IsCoinOffer())
        {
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
