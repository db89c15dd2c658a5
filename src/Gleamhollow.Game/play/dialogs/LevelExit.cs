using Quenlow.Bridge;

namespace Omvik;

/// <summary>The way out of a level's last dialog: an interstitial when one is due, then the fade.</summary>
public static class LevelExit
{
    /// <summary>From the press until the fade has ended. A dialog ignores presses meanwhile, so that it is left only once.</summary>
    public static bool IsUnderWay => Ad.IsAwaited || FadeManager.instance.isRunning;

    private static Interstitial Ad => World.Current.State<Interstitial>();

    public static void AfterInterstitialIfDue(Action next)
    {
        var bridge = BridgeController.instance;
        if (GameplayController.countAds < bridge.levelCountShowAds && !bridge.CheckTimeShowInter())
        {
            next();
            return;
        }
        Ad.IsAwaited = true;
        bridge.ShowIntersitialAd(() =>
        {
            Ad.IsAwaited = false;
            GameplayController.countAds = 0;
            next();
        });
    }

    /// <summary>Goes home without having won.</summary>
    public static void GiveUp(Action atBlack) => AfterInterstitialIfDue(() => UIHome.instance.BackToHomeFromInGame(
        false, GameMode.Normal, GameplayController.instance.GetLevelType(Manager.instance.Level), 0, 0, atBlack, null));

    private sealed class Interstitial
    {
        public bool IsAwaited;
    }
}
