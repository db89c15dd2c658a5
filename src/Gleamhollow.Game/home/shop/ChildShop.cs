namespace Omvik;

/// <summary>A pack: in the shop's list, in the deals pop-up or in the offers bar.</summary>
public sealed partial class ChildShop : ShopCell
{
    private const float OnBuyDelay = 1.5f;
    private const int PlainFrame = 0, OneTimeFrame = 1, FeaturedFrame = 2;

    public bool isChangeSprCoin = true;

    /// <summary>False outside the shop: the cell keeps its own sizes, and its coins fly to the home screen's counter.</summary>
    public bool isAllowResize = true;

    public ShopData data = new();
    public Image? imgKhung;
    public Label txtTitleName = null!, txtBestPrice = null!;
    public Node objBestPrice = null!;

    /// <summary>For a cell that goes away after one grant.</summary>
    public Action? onBuy;

    protected override bool IsUsedUp => OneTimeOffers.IsTaken(data);

    public void SetUp(ShopData d)
    {
        (data, isBuying, isOff) = (d, false, d.price <= 0);
        ClearContents();
        if (isOff)
        {
            Node.SetActive(false);
            return;
        }

        SetTitleName(d.Name);
        ShowRibbon();
        d.rewards.ForEach(ShowReward);
        ArrangeContents();
    }

    /// <param name="title">The key of a text.</param>
    public void SetTitleName(string title) => txtTitleName.Translate(title);

    public void _click_Buy()
    {
        SoundMusicController.instance.PlaySound_Click();
        if (string.IsNullOrEmpty(data.keyIAP) && data.price <= 0 || IsUsedUp || isBuying && onBuy != null)
            return;

        var isPackBonus = UIHome.instance is { isShowingPackBonus: true } home && home.childDeals == this;
        MySave.Together(() =>
        {
            Grant(data, isHome: !isAllowResize);
            if (isPackBonus)
                ShopCtrll.ClosePackBonusWindow();
        });
        if (onBuy != null)
            After(OnBuyDelay, isPackBonus ? onBuy + ShopCtrll.instance.OnBuyPackBonus : onBuy);
    }

    private void ShowRibbon()
    {
        var frame = PlainFrame;
        if (!string.IsNullOrEmpty(data.descriptionRibbon))
        {
            txtBestPrice.Translate(data.descriptionRibbon);
            frame = data.isNonConsumable ? OneTimeFrame : FeaturedFrame;
        }

        objBestPrice.SetActive(frame != PlainFrame);
        imgKhung?.Sprite = SourceSprite.instance.GetSpr_KhungShop(frame);
    }
}
