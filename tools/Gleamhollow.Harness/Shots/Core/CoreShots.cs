/*
 * Brings the loading screen, the offline warning, the toasts and the waiting panel to a chosen
 * moment and pictures them. The methods get a game from the stage, trigger the screen and run time
 * on; the length of that run decides which moment of an animation is caught.
 */
using Quenlow.Bridge;

namespace Gleamhollow.Harness;

internal static class CoreShots
{
    [Shot("core-loading")]
    private static void LoadingScreen(Stage stage)
    {
        var game = stage.Launch();
        // Waits on the bar's fill instead of a time, so the picture shows it at 55% or just past.
        game.Until(() => game.Get<LoadingDemo>().imageProcess!.FillAmount >= 0.55f);
        stage.Take();
    }

    [Shot("core-no-internet")]
    private static void NoInternet(Stage stage)
    {
        var game = stage.Launch(new GameSetup { Device = phone => phone.Online = false });
        game.Run(2);
        BridgeController.instance.CanCheckInternet = true;
        game.Do(ConnectInternetManager.instance.Check);
        game.Run(1);
        stage.Take();
    }

    [Shot("core-toast")]
    private static void Toasts(Stage stage)
    {
        var game = StartRevealed(stage);
        game.Do(TextNotice.instance.NoticeOffline);
        game.Run(1.1);
        game.Do(() => TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Description Refill Lives")));
        // Falls 1.35 s after the first notice and 0.25 s after the second.
        game.Run(0.25);
        stage.Take();
    }

    [Shot("core-waiting")]
    private static void Waiting(Stage stage)
    {
        var game = StartRevealed(stage);
        game.Do(() => CanvasLoading.instance.Open(MyLanguage.GetValue("Loading")));
        game.Run(0.9);
        stage.Take();
    }

    private static TestGame StartRevealed(Stage stage) =>
        stage.StartAtHome(GameSetup.AtLevel(30));
}
