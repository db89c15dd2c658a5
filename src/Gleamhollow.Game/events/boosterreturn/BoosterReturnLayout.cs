/*
 * Adds the booster-return event and the mini-game panel to a node; UIHome.instance must already
 * exist, as it supplies the panel's targets.
 */
namespace Omvik;

public static class BoosterReturnLayout
{
    public static void Build(Node manager)
    {
        manager.Add<Event_UnlimitedBoosterReturn>();
        var miniGame = manager.Add<UiMiniGameCtrll>();
        (miniGame.trsfFinishHeart, miniGame.trsfFinishPlay) = (UIHome.instance.trsfIconHeartHome, UIHome.instance.trsfBtnPlayInHome);
    }
}
