namespace Omvik;

/// <summary>
/// Brings objects to the board after a delay. They are ordered before their level is built, which ends every wait of the level
/// engine, so the waiting is done here. An order is for one attempt only.
/// </summary>
public sealed class SupportDelivery : Component
{
    private static GameplayController Game => GameplayController.instance;

    public void Send(string id, int quantity, float delay) =>
        StartRoutine(Deliver(id, quantity, delay, Game.currentLevel > 0 ? Game.Attempt : Game.Attempt + 1));

    private static IEnumerator<Wait> Deliver(string id, int quantity, float delay, int attempt)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.Until(() => Game.Attempt >= attempt);
        if (Game.Attempt == attempt && Game.currentLevel > 0)
            Game.SpawnSpecialItem(id, quantity).ForEach(Game.Announce);
    }
}
