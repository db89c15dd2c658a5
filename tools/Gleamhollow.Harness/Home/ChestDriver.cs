namespace Gleamhollow.Harness;

public static class ChestDriver
{
    /// <summary>Waits until the two chests of the home screen can be tapped.</summary>
    public static TestGame ShowChests(this TestGame game)
    {
        game.Do(() => game.World.Root.Subtree(includeInactive: true).First(node => node.Name == "Chests").At(0, 500).SetActive(true));
        game.Run(1);
        return game;
    }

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
