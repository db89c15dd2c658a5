using Quenlow.Bridge;

namespace Omvik;

/// <summary>The two ways to be rid of ads: plainly, and with a bundle of coins.</summary>
public sealed class ChildShopNoADS : ShopCell
{
    public ShopData? dataNoADS, dataNoADSCoin;
    public Label txtRibbonNoADSCoin = null!, txtCoin = null!;

    /// <summary>Each half of the cell shows once the table has an offer for it.</summary>
    public Node objNoADS = null!, objNoADSCoin = null!;

    private PendingGrant? removal;

    public int priority { get; private set; }

    protected override bool IsUsedUp =>
        isBuying || !BridgeController.instance.CanShowAds || dataNoADSCoin != null && OneTimeOffers.IsTaken(dataNoADSCoin);

    public override bool IsOffered() => (dataNoADS ?? dataNoADSCoin) != null && base.IsOffered();

    public void SetUp(bool isBonus, ShopData d)
    {
        priority = d.priority;
        (isBonus ? objNoADSCoin : objNoADS).SetActive(true);
        if (!isBonus)
        {
            dataNoADS = d;
            return;
        }

        dataNoADSCoin = d;
        // The ads go a while after the purchase: a game killed in between has the offer taken and its coins, and removes them now.
        if (OneTimeOffers.IsTaken(d) && BridgeController.instance.CanShowAds)
            UIHome.instance.OwnerNoADS();
        txtCoin.Text = CoinAmount.Text(d.rewards[0].value);
        txtRibbonNoADSCoin.Node.Parent!.SetActive(!string.IsNullOrEmpty(d.descriptionRibbon));
        if (!string.IsNullOrEmpty(d.descriptionRibbon))
            txtRibbonNoADSCoin.Translate(d.descriptionRibbon);
    }

    public void _click_BuyNoADS()
    {
        if (IsUsedUp)
            return;
        SoundMusicController.instance.PlaySound_Click();
        isBuying = true;
        OnNonConsumable();
    }

    public void _click_BuyNoADSCoin()
    {
        if (IsUsedUp)
            return;
        SoundMusicController.instance.PlaySound_Click();
        removal = PendingGrant.Of(UIHome.instance.OwnerNoADS);
        Grant(dataNoADSCoin!);
    }

    public override void OnNonConsumable()
    {
        if (!IsUsedUp)
            return;
        removal?.Cancel();
        UIHome.instance.OwnerNoADS();
        base.OnNonConsumable();
    }
}
