using Tab = SlideHomeMenu.IndexTabBottom;

namespace Gleamhollow.Harness;

internal static class HubShots
{
    [Shot("home-hub")]
    private static void Hub(Stage stage)
    {
        var game = stage.Start(GameSetup.AtLevel(37, coins: 1250).Seasoned());
        game.ReachHome();
        stage.Take();
        game.OpenTab(Tab.OutFit);
        game.Run(1);
        stage.Take("outfit");
    }
}
