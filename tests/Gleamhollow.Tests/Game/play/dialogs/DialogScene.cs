/*
 * Gives the dialog tests their shared game and shortcuts to its level, player and analytics. A
 * test must call Play first, since Game is null until then; Dispose allows for a test that never
 * did. Play stages six kinds of three, of which duck and frog are the goals.
 */
using Quenlow.Bridge;

namespace Gleamhollow.Tests;

/// <summary>A small level under way, for a player with 1000 coins who sees no interstitial unless a test turns them on.</summary>
public abstract class DialogScene : IDisposable
{
    protected TestGame Game { get; private set; } = null!;
    protected GameplayController Level => Game.Level;
    protected Manager Player => Game.Get<Manager>();

    public void Dispose() => Game?.Dispose();

    protected void Play(int level = 16)
    {
        Game = TestGame.Start(GameSetup.AtLevel(level).Seasoned());
        Game.Do(() => BridgeController.instance.CanShowAds = false);
        Game.StageLevel([("duck", 3), ("frog", 3)], [("pig", 3), ("cat", 3), ("owl", 3), ("bee", 3)]);
    }

    protected int Sent(string name) => Game.Device.Analytics.EventNames.Count(sent => sent == name);

    /// <summary>
    /// Both uses of Single throw if the event or the parameter is missing or appears twice.
    /// </summary>
    protected object Reported(string name, string key) =>
        Game.Device.Analytics.Events.Single(sent => sent.Name == name).Parameters.Single(parameter => parameter.Key == key).Value;

    protected void AwaitPlay() => Game.Until(() => Level.gameplayStatus == GameplayStatus.Playing && !FadeManager.instance.isRunning);
}
