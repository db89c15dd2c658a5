/*
 * Runs a shop cell that gives coins, either as a priced offer or in return for a rewarded ad.
 * SetUp chooses the kind by price. For the ad kind, _click_Buy shows the ad, GrantForVideo passes
 * the coins to ShopCtrll, and SubCountFreeCoin takes one off FreeCoinVideos.Left once the grant is
 * credited. In between, isBuying holds back a second ad.
 */
using Quenlow.Bridge;

namespace Omvik;

/// <summary>Coins alone: for the asking, or for a video while the day's allowance lasts.</summary>
public sealed class ChildShopCoin : ShopCell
{
    public Image imgCoin = null!;
    public Node objTxtFree = null!, objTxtGet = null!, objIconADS = null!, objCountFree = null!;
    public Label txtValueCoin = null!, txtCountFree = null!;
    public bool isFree;

    public ShopData data { get; private set; } = new();

    protected override bool IsUsedUp => OneTimeOffers.IsTaken(data);

    public void SetUp(ShopData d)
    {
        (data, isFree) = (d, d.price <= 0);
        objIconADS.SetActive(isFree);
        objCountFree.SetActive(isFree);
        objTxtFree.SetActive(isFree);
        objTxtGet.SetActive(!isFree);
        // The text and the picture both come from the first reward, so the pack must have at least
        // one.
        txtValueCoin.Text = CoinAmount.Text(d.rewards[0].value);
        imgCoin.Sprite = SourceSprite.instance.GetSpr_CoinShop_Small(d.rewards[0].value);
        imgCoin.SetNativeSize();
    }

    public override bool IsOffered()
    {
        // Refilled before the count is read, or a zero left from the day before would keep the
        // cell out of the shop.
        if (isFree)
            FreeCoinVideos.RefillOnNewDay();
        return base.IsOffered() && (!isFree || FreeCoinVideos.Left > 0);
    }

    public void CheckCountFree()
    {
        FreeCoinVideos.RefillOnNewDay();
        if (!ShowVideosLeft())
            Node.SetActive(false);
    }

    public void _click_Buy()
    {
        SoundMusicController.instance.PlaySound_Click();
        // isOff is set with the last video, so a tap on the cell while it shrinks away is ignored.
        if (isOff || IsUsedUp)
            return;
        // The allowance goes down only when the coins have landed, so the next video waits for that.
        if (!string.IsNullOrEmpty(data.keyIAP) && data.price >= 1)
            Grant(data);
        else if (!isBuying)
            BridgeController.instance.ShowRewardedAd(GrantForVideo);
    }

    public void OnEarnCoinByWatchADS() => SubCountFreeCoin();

    public void SubCountFreeCoin()
    {
        isBuying = false;
        // Going from 3 to 2 only updates the counter; going from 1 to 0 marks the cell off and
        // shrinks it away.
        FreeCoinVideos.Left--;
        if (ShowVideosLeft())
            return;
        isOff = true;
        ShrinkAway(Node);
    }

    protected override void OnEnable()
    {
        // Until SetUp has run isFree is false, so enabling a fresh cell leaves the count alone.
        if (isFree)
            CheckCountFree();
        base.OnEnable();
    }

    private void GrantForVideo()
    {
        // Set in the ad's callback and not at the tap, so an ad that never gets this far leaves
        // the cell usable.
        isBuying = true;
        ShopCtrll.instance.GetReward(trsfContents, data.rewards, null, PendingGrant.Of(OnEarnCoinByWatchADS).Credit, isHome: false);
    }

    /// <summary>
    /// Redraws the counter and returns the state just given to its node; on false the callers put
    /// the cell away, CheckCountFree at once and SubCountFreeCoin by shrinking it.
    /// </summary>
    private bool ShowVideosLeft()
    {
        txtCountFree.Text = $"{FreeCoinVideos.Left}";
        objCountFree.SetActive(FreeCoinVideos.Left > 0);
        return objCountFree.IsActive;
    }
}
