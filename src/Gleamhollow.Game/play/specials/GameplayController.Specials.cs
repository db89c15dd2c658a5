namespace Omvik;

// The placing of special objects.
public sealed partial class GameplayController
{
    public void GetSpecialItems(int level)
    {
        var draw = new SpecialDraw(level, Unlocks);
        foreach (var (id, weight) in draw.Entries)
            Log.Info(FormattableString.Invariant($"id: {id}; ratio: {weight}"));
        for (var turns = draw.Turns(World.Random); turns > 0; turns--)
        {
            if (draw.IdFor(World.Random.Range(0, 100)) is { } id)
                PlaceBatch(id);
        }
    }

    public int GetQuantityToSpawnSpecialItem(string? id) => SpecialDraw.Quantity(id, World.Random);

    /// <summary>Drops objects in at random points, at size 1. They are neither plain nor goals, so no booster takes them.</summary>
    public List<ItemController> SpawnSpecialItem(string id, int quantity)
    {
        var placed = new List<ItemController>();
        if (FindItemById(id) is not { } entry)
        {
            Log.Error($"The catalogue has no \"{id}\" to place.");
            return placed;
        }
        for (var i = 0; i < quantity; i++)
            placed.Add(CreateItem(entry, DropPoint(), 1));
        SpecialListOf(entry)?.AddRange(placed);
        return placed;
    }

    /// <summary>Draws the eye to an object that has turned up in the middle of play.</summary>
    public void Announce(ItemController item)
    {
        SpawnEffect(SpecialEffects.Arrival, item.Node.Position);
        item.Node.Burst(SpecialEffects.Newcomer, item.Node.Position);
    }

    private void PlaceBatch(string id)
    {
        SpawnSpecialItem(id, GetQuantityToSpawnSpecialItem(id));
        if (id == "canon" && CanonController.instanceOrNull == null)
            Node.Add<CanonController>();
    }

    private List<ItemController>? SpecialListOf(CatalogueItem entry) => entry.Type switch
    {
        _ when entry.Id.Contains("Mission") => spawnedMissionItems,
        ItemTypes.Booster => spawnedBoosterItems,
        ItemTypes.Canon => spawnedCanonItems,
        ItemTypes.Special => spawnedSpecialItems,
        ItemTypes.Special2 => spawnedSpecial2Items,
        _ => null,
    };

    /// <summary>Sparks run from a box in the row to each object that has come out of it.</summary>
    private void ShowUnpacking(Vector3 box, IEnumerable<ItemController> contents)
    {
        foreach (var item in contents)
        {
            Announce(item);
            SpawnEffect(SpecialEffects.Messenger, box).Node.TweenPosition(item.Node.Position, SpecialEffects.Messenger.Duration);
        }
    }

    private void PutPropsAway()
    {
        foreach (var prop in new[] { trsfPeakBuffet, modelMagicBall, pinWheel, effectPinWheel })
            prop.Hidden().KillTweens();
        magicBall.KillTweens();
        topMagicBall.KillTweens();
        effectMagicBall.Clear();
    }
}
