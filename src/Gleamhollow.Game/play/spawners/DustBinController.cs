/*
 * Counts down while the game is playing and the bin is not picked up, then throws one load and
 * starts over. `BinLoad` chooses contents and count from the bin's id and a random roll. The board
 * spawns the objects, and `Throw` moves them to the mouth and launches them.
 */
namespace Omvik;

/// <summary>A bin that throws out a handful of objects at intervals, for as long as it is left on the board.</summary>
public sealed class DustBinController : Spout
{
    private const float IntervalSeconds = 20;

    public float countDown = IntervalSeconds;
    public ParticleSystem effectSmoke = null!;

    private static GameplayController Game => GameplayController.instance;

    protected override void Update()
    {
        if (Game.gameplayStatus != GameplayStatus.Playing || item.isPickUp)
            return;
        if (countDown > 0)
            countDown -= World.Clock.Delta;
        else
            Eject();
    }

    private void Eject()
    {
        countDown = IntervalSeconds;
        effectSmoke.Play();
        // An id that `BinLoad` does not list gets smoke and a new countdown, but throws nothing.
        if (BinLoad.Of(item.id, World.Random.Value()) is not { } load)
            return;
        var count = World.Random.Pick(load.Counts);
        AudioController.instance.PlaySoundEject();
        Throw(load.Contents switch
        {
            BinContents.Goal => Game.SpawnGoalItem(count, Node.Position),
            BinContents.Plain => Game.SpawnBoardItem(count, Node.Position),
            _ => Game.SpawnMissionItem(count, Node.Position),
        });
    }
}
