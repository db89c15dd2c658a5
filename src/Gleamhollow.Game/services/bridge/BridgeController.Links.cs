/*
 * Carries the game's requests for rating, updating, sharing and social pages. Some go on to the
 * community controller of the service hub, while others only write a log line or run the caller's
 * callback. Where a reward callback is taken, Succeed runs it within the same call.
 */
namespace Quenlow.Bridge;

public sealed partial class BridgeController
{
    public void RateGame(Action? onRateRewarded)
    {
        // The callback runs before the rating is requested, so it depends on the tap and not on
        // what the player does afterwards.
        Succeed("=====Rate Success=====", onRateRewarded);
        Hub.Communnity.RateGame();
    }

    public void UpdateGame()
    {
        Log.Info("Update Game");
        Hub.Communnity.Updategame();
    }

    public void Moregames()
    {
        DevLog.Info("=====Show Moregames success!=====");
        Hub.Communnity.OpenMoreGames();
    }

    public void ShareGame(Action? onShareRewarded)
    {
        Succeed("=====Share Success=====", onShareRewarded);
        Hub.Communnity.ShareGame();
    }

    // The doors below keep a fixed interface for the game, and open nothing.

    public void ShowBeginPack() { }

    public void PublishHighScore(int score) => DevLog.Info($"=====Publish Score:{score}Success=====");

    public void ShowLeaderBoard() => DevLog.Info("=====Show Leaderboard success!=====");

    public void ShowWebsite() => DevLog.Info("=====Show Website success!=====");

    public void ShowFacebook(Action? onOpenFBRewarded) => Succeed("=====Show Facebook Success=====", onOpenFBRewarded);

    public void ShowInstagram(Action? onInstaRewarded) => Succeed("=====Show Instagram Success=====", onInstaRewarded);

    public void ShowTwitter(Action? onTwitterRewarded) => Succeed("=====Show Twitter Success=====", onTwitterRewarded);

    /// <summary>
    /// Runs the callback synchronously, so an exception in it reaches the caller and stops whatever
    /// follows; a null callback is skipped.
    /// </summary>
    private void Succeed(string testLine, Action? callback)
    {
        DevLog.Info(testLine);
        callback?.Invoke();
    }
}
