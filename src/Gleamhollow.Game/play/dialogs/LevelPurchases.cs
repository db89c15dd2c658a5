namespace Omvik;

public static class LevelPurchases
{
    /// <summary>Pays and counts the level's coin labels down, or opens the shop when the coins are too few.</summary>
    /// <param name="record">Saves what was bought, together with the payment.</param>
    public static bool TrySpend(this UIController hud, int price, Action record)
    {
        var manager = Manager.instance;
        var before = manager.Coin;
        if (before < price)
        {
            manager.ShopCtrll?.ShowShopBaseInGame();
            return false;
        }
        MySave.Together(() =>
        {
            manager.Coin = before - price;
            record();
        });
        hud.DisplayTotalCoin(manager.Coin, isSmooth: true, before);
        return true;
    }
}
