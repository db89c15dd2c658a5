/*
 * Runs the home screen's offers: the remove-ads bundle, the deals pop-up and the timed Pack Bonus.
 * CheckAndShowDialogDeals chooses what to open, and OpenDeals fills the shared cell before the
 * pop-up appears. The Pack Bonus icon and its countdown start in ShowUI_PackBonus, which the
 * shop's check receives as a callback, and end in HideUI_PackBonus. Whether ads can be shown is
 * kept in BridgeController, which decides if the sale is still offered.
 */
using Quenlow.Bridge;

// The remove-ads sale, the deals pop-up and the Pack Bonus.
public sealed partial class UIHome
{
    public Node objPopupSale = null!, trsfCoinInPackSale = null!;
    public Label txtRewardCoinSalePack = null!;

    public AutoTweenEnable autoEnableCustomSale = null!;
    public ChildShop childDeals = null!;
    public Node objTimeDown = null!;
    public readonly List<Label> txtTimeDownPackBonus = [];

    /// <summary>
    /// Holds the running countdown, so that HideUI_PackBonus can stop it.
    /// </summary>
    private readonly CountdownSlot packBonusCountdown = new();

    /// <summary>The deals pop-up was last filled with the Pack Bonus.</summary>
    public bool isShowingPackBonus { get; set; }

    /// <summary>
    /// Clears the ad flag, takes down the banner and hides both ad icons; calling it again changes
    /// nothing more.
    /// </summary>
    public void OwnerNoADS()
    {
        BridgeController.instance.CanShowAds = false;
        BridgeController.instance.HideBannerAD();
        ShowIcon(HomeIconKind.Sale_NoADS_Coin, false);
        ShowIcon(HomeIconKind.NoADS, false);
    }

    public void _click_RemoveADS()
    {
        SoundMusicController.instance.PlaySound_Click();
        OwnerNoADS();
        TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Shop Ads Removed"));
    }

    public void _click_Sale()
    {
        // Written on each opening, so the text follows the shop's current amount.
        txtRewardCoinSalePack.Text = CoinAmount.Text(ShopCtrll.instance.BonusCoinFromRemoveADS);
        objPopupSale.SetActive(true);
    }

    /// <summary>
    /// OneTimeOffers decides whether GrantSale runs; the steps after it run either way. A null
    /// animation means there is no dialog to close.
    /// </summary>
    public void _click_Buy_Sale(AutoTweenEnable? autoTweenEnable)
    {
        // The shop's cell offers the same bundle, and it is given once between the two.
        if (ShopCtrll.instance.childShopNoADS.dataNoADSCoin is { } offer)
            OneTimeOffers.Take(offer, GrantSale);
        autoTweenEnable?.Close();
        Pages.SetAllowSlide(0.6f);
        OwnerNoADS();
    }

    public void Close_SaleHome() => objPopupSale.SetActive(false);

    /// <summary>
    /// The Pack Bonus comes first while its window is open, then the ad sale while ads can be
    /// shown, then a pack from DealChoice. If the window is open but the bonus pack is missing, the
    /// sale is skipped and the last case is tried. When that gives null too, nothing opens.
    /// </summary>
    public void CheckAndShowDialogDeals()
    {
        var isWindowOpen = ShopCtrll.instance.CheckPackBonus(null, ShowUI_PackBonus);
        if (isWindowOpen && DealChoice.BonusPack() is { } bonus)
            OpenDeals(bonus, isPackBonus: true);
        else if (!isWindowOpen && BridgeController.instance.CanShowAds)
            _click_Sale();
        else if (DealChoice.ForPopup() is { } pack)
            OpenDeals(pack, isPackBonus: false);
    }

    public void _click_PackBonus()
    {
        // The icon outlasts its window by a moment.
        if (ShopCtrll.instance.CheckPackBonus(null, ShowUI_PackBonus) && DealChoice.BonusPack() is { } bonus)
            OpenDeals(bonus, isPackBonus: true);
    }

    public void ShowUI_PackBonus(DateTime timeNext)
    {
        ShowIcon(HomeIconKind.PackBonus, true);
        EventFrame.CountDown(timeNext, txtTimeDownPackBonus, HideUI_PackBonus, packBonusCountdown);
    }

    /// <summary>
    /// Serves as the countdown's own end as well as a way to end it early.
    /// </summary>
    public void HideUI_PackBonus()
    {
        packBonusCountdown.Stop();
        ShowIcon(HomeIconKind.PackBonus, false);
    }

    private void GrantSale()
    {
        // Read once, so the amount granted and the amount shown in flight are the same.
        var coins = ShopCtrll.instance.BonusCoinFromRemoveADS;
        Manager.instance.AddReward(new Reward(Item.Coin, coins));
        EffectClaimCoin.instance.Active(coins, trsfCoinInPackSale, trsfIconCoinHome, ShopCtrll.CoinFlightSeconds, Ease.InBack);
        BridgeController.instance.CanShowAds = false;
    }

    private void OpenDeals(ShopData pack, bool isPackBonus)
    {
        isShowingPackBonus = isPackBonus;
        objTimeDown.SetActive(isPackBonus);
        // The cell is filled before the title is replaced, since SetUp writes the pack's own
        // contents.
        Refill(childDeals, pack);
        if (isPackBonus)
            childDeals.SetTitleName("Great Deals");
        autoEnableCustomSale.Open();
    }

    /// <summary>The cell may have shrunk away with the one-time offer that it held last.</summary>
    private static void Refill(ChildShop cell, ShopData pack)
    {
        cell.SetUp(pack);
        // A shrinking tween still running would overwrite the scale of 1 set next.
        cell.Node.KillTweens();
        cell.Scaled(1).Node.SetActive(true);
    }
}
