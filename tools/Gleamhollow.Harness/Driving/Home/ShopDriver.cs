namespace Gleamhollow.Harness;

/// <summary>Gets tests and shots into the shop and its offers.</summary>
public static class ShopDriver
{
    /// <summary>A player who has removed the ads, and so is greeted by a pack and not by the sale.</summary>
    public static GameSetup WithoutAds(this GameSetup setup) => setup.Prepared(() => Phone.Prefs.SetInt("CanShowAds", 0));

    extension(TestGame game)
    {
        public ShopCtrll Shop => game.Get<ShopCtrll>();

        /// <summary>Returns when the cells of the short list stand still.</summary>
        public void OpenShop()
        {
            game.ReachHome();
            game.OpenTab(SlideHomeMenu.IndexTabBottom.Shop);
            game.Run(1);
        }

        /// <summary>Opens the select-booster pop-up until the offers bar comes with it.</summary>
        public void OpenOffersBar()
        {
            do
            {
                game.ReachHome();
                game.Click(game.Home.btnPlayInHome);
                game.Run(1.5);
            }
            while (!game.Home.trsfKhungCustomSaleBottom.IsActive);
        }

        /// <summary>Counts as many won levels as open the Pack Bonus.</summary>
        public void EarnPackBonus() => game.Do(() =>
        {
            for (var level = 0; level < 5; level++)
                game.Shop.CountFinishedLevel();
        });
    }
}
