using Quenlow.Bridge;

// The three ways to more hearts: a video, a refill for coins, and the lives bank.
public sealed partial class UIHome
{
    private const int HeartVideosADay = 5;
    private const float CloseForShopSeconds = 0.38f;

    public AutoTweenEnable autoTweenFlyHeart = null!;
    public Node objButtonWatchHeart = null!, objButtonFreeLives = null!;
    public Label txtCountWatchHeart = null!;

    /// <summary>Of the pop-up, before a heart flies or the bank opens.</summary>
    public float durationClose = 2;

    private readonly SealedPreference<int> heartVideosLeft = new(nameof(CountWatchHeart));
    private bool areHeartVideosRenewed;

    public Node objPanelMoreHeart => autoTweenFlyHeart.Node;

    /// <summary>The heart videos left today. They come back with the first launch of a day, not at midnight.</summary>
    public int CountWatchHeart
    {
        get
        {
            var isRenewalDue = MyTime.instance.isFirstLoginNewDay && !areHeartVideosRenewed;
            areHeartVideosRenewed |= isRenewalDue;
            if (isRenewalDue || !heartVideosLeft.Exists)
                heartVideosLeft.Save(HeartVideosADay);
            return heartVideosLeft.Value;
        }
        set => heartVideosLeft.Save(value);
    }

    /// <summary>Says so, when there is no room for another heart, or no use for one.</summary>
    public static bool RefuseWhenFullOfHearts()
    {
        var isFull = Manager.instance.IsFullHeart() || Manager.instance.IsInfinityHeart();
        if (isFull)
            TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Full Heart"));
        return isFull;
    }

    public void CheckCountWatchHeart()
    {
        var left = CountWatchHeart;
        objButtonWatchHeart.SetActive(left > 0);
        objButtonFreeLives.SetActive(left <= 0);
        txtCountWatchHeart.Text = $"{left}";
    }

    public void _click_ShowMoreHeart()
    {
        // The pop-up also opens over a lost level, whose purchases the home screen has not heard of.
        if (!isActiveHomeMenu())
            DisplayTotalCoin(isSmooth: false);
        if (RefuseWhenFullOfHearts())
        {
            objMoreHeart.SetActive(false);
            return;
        }
        LivesBank.instance.WriteRefillPrice();
        autoTweenFlyHeart.Open();
    }

    public void _click_CloseMoreHeart()
    {
        autoTweenFlyHeart.Close();
        AnimActiveDealsBottom(false);
    }

    public void _click_WatchHeart()
    {
        // The last missing heart may have come back while the pop-up stood open.
        if (!RefuseWhenFullOfHearts())
            BridgeController.instance.ShowRewardedAd(GrantVideoHeart);
    }

    public void _click_RefillHeart()
    {
        if (Manager.instance.FindPrice(Item.Heart) is not { } price || RefuseWhenFullOfHearts())
            return;
        if (Manager.instance.Coin < price.priceCoin)
            autoTweenFlyHeart.Close(CloseForShopSeconds, GoToShopForCoins);
        else
            BuyRefill(price.priceCoin);
        AnimActiveDealsBottom(false);
    }

    public void _click_FreeLives()
    {
        autoTweenFlyHeart.Close(durationClose, LivesBank.instance.Show);
        AnimActiveDealsBottom(false);
    }

    private void GrantVideoHeart()
    {
        MySave.Together(() =>
        {
            Manager.instance.AddRewardHeart(1);
            CountWatchHeart--;
        });
        autoTweenFlyHeart.Close(durationClose, () =>
        {
            CheckCountWatchHeart();
            FlyHeart(1, DisplayHeart);
        });
        AnimActiveDealsBottom(false);
    }

    private void BuyRefill(int price)
    {
        var manager = Manager.instance;
        var (missing, coinsBefore) = (manager.MaxHeart - manager.Heart, manager.Coin);
        MySave.Together(() =>
        {
            manager.Coin -= price;
            manager.Heart = manager.MaxHeart;
        });
        DisplayTotalCoin(isSmooth: true, coinsBefore);
        if (!isActiveHomeMenu())
            UIController.instance.DisplayTotalCoin(manager.Coin, true, coinsBefore, 0);
        autoTweenFlyHeart.Close(durationClose, () => FlyHeart(missing, DisplayHeart));
    }

    private void GoToShopForCoins()
    {
        Pages.SetAllowSlide(GateDelay);
        // The try-again dialog opens the pop-up too, and there the shop's tab is out of sight.
        if (isActiveHomeMenu())
            Pages.SelectTab(SlideHomeMenu.IndexTabBottom.Shop);
        else
            Manager.instance.ShopCtrll?.ShowShopBaseInGame();
    }
}
