namespace Omvik;

public sealed partial class ShopCtrll
{
    public const float CoinFlightSeconds = 1.5f;
    private const float CountSeconds = 1, GrantSeconds = 2.5f;

    /// <summary>Where coins fly to: on the shop page, on the home page and in the level's panel.</summary>
    public Node trsfIconCoin = null!, trsfIconCoinInHome = null!, trsfIconCoinShopIngame = null!;

    public AnimClaimChestsBlockPass AnimClaim = null!;

    private Tween? coinCount;

    /// <summary>Grants a bundle at once, shows it flying, and calls back when that is over.</summary>
    /// <param name="trsfRewards">Where the rewards start, each named after its <see cref="Item"/>.</param>
    /// <param name="isHome">The offer stands outside the shop, so its coins fly to the home screen's counter.</param>
    public void GetReward(List<Node> trsfRewards, List<Reward> rewards, Action? callBackNonConsumable, Action? callBackEarnCoinByWatchADS,
        bool isHome)
    {
        var bundle = Extension.DeepClone(rewards).FindAll(reward => reward.type != Item.None);
        var coinsBefore = Manager.instance.Coin;
        bundle.ForEach(Manager.instance.AddReward);
        RedrawBoosters();

        if (bundle.Find(reward => reward.type == Item.Coin) is { } coins)
            ShowCoinsArriving(coinsBefore, StartOf(coins), isHome);
        var others = bundle.FindAll(reward => reward.type != Item.Coin);
        if (others.Count > 0)
            AnimClaim.Run(others.ConvertAll(StartOf), others, isShowAndAdd: false);
        After(GrantSeconds, () => (callBackNonConsumable + callBackEarnCoinByWatchADS)?.Invoke());

        // A kind that the cell cannot draw starts from the middle of the screen.
        Node StartOf(Reward reward) => trsfRewards.Find(picture => picture.Name == reward.type.ToString()) ?? Node;
    }

    /// <summary>An offer can be taken over a screen that shows the stock.</summary>
    private static void RedrawBoosters()
    {
        var home = UIHome.instance;
        if (home.objGamePlay.IsActive)
            UIController.instance.DisplayButtons(isReset: false, isTutorial: false);
        if (UITryAgain.instance.pnlTryAgain.IsActive)
            UITryAgain.instance.DisplayBoosters();
        if (home.autoTweenEnable_SelectBooster.IsOpen)
            home.RedrawSlots();
    }

    private void ShowCoinsArriving(int before, Node from, bool isHome)
    {
        var (total, label) = (Manager.instance.Coin, CoinLabel);
        var target = isHome ? trsfIconCoinInHome : isLastShowShopInGame ? trsfIconCoinShopIngame : trsfIconCoin;
        EffectClaimCoin.instance.Active(total - before, from, target, CoinFlightSeconds, Ease.InBack);
        UIController.instance.DisplayTotalCoin(total, isSmooth: false, 0, CoinFlightSeconds);
        UIHome.instance.DisplayTotalCoin(isSmooth: false, 0, CoinFlightSeconds);
        coinCount?.Kill();
        coinCount = this.TweenCount(before, total, CountSeconds, coins => label.Text = $"{coins}").WithDelay(CoinFlightSeconds);
    }
}
