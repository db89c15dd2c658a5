namespace Omvik;

/// <summary>Fires all the cannons on the board together, at intervals. A volley is whole sets of one plain kind.</summary>
public sealed class CanonController : Singleton<CanonController>
{
    public const float FirstVolleySeconds = 10;

    private const float VolleySeconds = 15;

    public float countDown = FirstVolleySeconds;
    public IReadOnlyList<CatalogueItem> itemsArray = [];

    private static GameplayController Game => GameplayController.instance;

    protected override void Start() => itemsArray = Game.FindIdWithType(ItemTypes.Normal);

    protected override void Update()
    {
        if (Game.gameplayStatus != GameplayStatus.Playing || Game.spawnedCanonItems.Count == 0)
            return;
        if (countDown > 0)
            countDown -= World.Clock.Delta;
        else
            FireVolley(Game.spawnedCanonItems);
    }

    private void FireVolley(List<ItemController> cannons)
    {
        countDown = VolleySeconds;
        var id = World.Random.Pick(itemsArray).Id;
        // The last cannon fires again until the last set is complete.
        for (var shot = 0; shot < cannons.Count || shot % RowRules.SetSize != 0; shot++)
        {
            var canon = cannons[Math.Min(shot, cannons.Count - 1)].Node.Get<Canon>();
            canon.Shoot(Game.SpawnBoardItem(id, 1, canon.start.Position));
        }
        AudioController.instance.PlaySoundExplode();
    }
}
