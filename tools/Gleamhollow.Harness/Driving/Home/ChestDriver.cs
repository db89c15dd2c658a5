namespace Gleamhollow.Harness;

public static class ChestDriver
{
    /// <summary>Opens the chest on show, if there is one, takes the rewards and waits until they have arrived.</summary>
    public static void CollectRewards(this TestGame game)
    {
        var presenter = game.Get<UIOpenChest>();
        game.Until(() => presenter.objPanelOpenChest.IsActive && !presenter.isBusyBtn);
        if (presenter.trsfTapToClaim.Scale > 0)
            game.Click(presenter.trsfTapToClaim);
        game.Until(() => !presenter.isBusyBtn);
        game.Click(presenter.trsfTapToClose);
        game.Until(() => !presenter.objPanelOpenChest.IsActive);
    }
}
