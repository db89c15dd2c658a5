namespace Omvik;

public sealed partial class GameplayController
{
    private const float LowestDrop = 4, HighestDrop = 7, FarthestDrop = 1.5f, DropMargin = 1;
    private const float MysteryBoxImpulse = 8;

    // The objects that lie loose on the board, by kind and in the order of their placing. Each is in one list at most.
    public readonly List<ItemController> spawnedGoalItems = [], spawnedBoardItems = [], spawnedMissionItems = [], spawnedBoosterItems = [];
    public readonly List<ItemController> spawnedSpecialItems = [], spawnedSpecial2Items = [], spawnedCanonItems = [];

    /// <summary>Every object of the level, on the board or in the row.</summary>
    public IEnumerable<ItemController> Items => itemParent.Children.Select(child => child.Get<ItemController>());

    private List<ItemController>[] BoardLists => field ??=
    [
        spawnedGoalItems, spawnedBoardItems, spawnedMissionItems, spawnedBoosterItems, spawnedSpecialItems, spawnedSpecial2Items,
        spawnedCanonItems,
    ];

    /// <summary>The catalogue id of the running special mission's object; null when no mission runs.</summary>
    private static string? MissionItemId =>
        Manager.instance.SpecialMissionHomeCtrll?.GetObjTypeMission() is { } mission and not ObjTypeSpecialMission.None
            ? $"Mission{mission}"
            : null;

    /// <summary>A random point above the tray.</summary>
    public Vector3 DropPoint() => new(
        World.Random.Range(wallLeft.Position.X + DropMargin, wallRight.Position.X - DropMargin),
        World.Random.Range(LowestDrop, HighestDrop),
        World.Random.Range(collector.Position.Z + DropMargin, FarthestDrop));

    /// <summary>Makes one object, turned at random, and files it in no list.</summary>
    public ItemController CreateItem(CatalogueItem entry, Vector3 position, float size) => itemParent.Instantiate(parent =>
    {
        var item = parent.Add<ItemController>(entry.Id).SetupItem(World.Resources.Load(entry.Prefab, Model.Read));
        (item.id, item.type, item.defaultSize) = (entry.Id, entry.Type, size);
        (item.Node.Position, item.Node.Scale) = (position, size);
        item.Node.LocalEuler = new Vector3(World.Random.Range(0, 360), World.Random.Range(0, 360), World.Random.Range(0, 360));
        SpecialsLayout.Equip(item);
        return item;
    });

    /// <summary>
    /// Claims an object for a pick or a booster: it leaves every list, the pointer lets go of it and cannot reach it, and its tweens
    /// end. Nothing else can take it after that.
    /// </summary>
    public void TakeOffBoard(ItemController item)
    {
        foreach (var list in BoardLists)
            list.Remove(item);
        if (selectedItem == item)
            selectedItem = null;
        if (lastSelectedItem == item)
            lastSelectedItem = null;
        item.Node.Layer = ItemController.OutOfReachLayer;
        item.Node.KillTweens();
        item.outline.Enabled = false;
    }

    /// <summary>Places a goal of the level file. A second goal of the same id joins the first.</summary>
    public void SpawnGoalItem(int count, CatalogueItem entry, List<GoalItemController> goalItemsUI)
    {
        Place(entry, count, DropPoint, spawnedGoalItems);
        if (goalItems.TryAdd(entry.Id, count))
            goalItemsUI.Add(Hud.SpawnGoalItemVisual(entry.Id, count, World.Resources.Sprite(entry.Portrait)));
        else
            goalItemsUI.First(card => card.id == entry.Id).Write(goalItems[entry.Id] += count);
    }

    /// <summary>Places other objects of the level file.</summary>
    public void SpawnBoardItem(int count, CatalogueItem entry) =>
        Place(entry, count, DropPoint, entry.Type == ItemTypes.Booster ? spawnedBoosterItems : spawnedBoardItems);

    /// <summary>Tosses goal objects in from above, and raises their goal.</summary>
    public void SpawnGoalItem(string id, int count)
    {
        Toss(id, count, spawnedGoalItems);
        RaiseGoal(id, count, isAnim: true);
    }

    /// <summary>Tosses plain objects in from above.</summary>
    public void SpawnBoardItem(string id, int count) => Toss(id, count, spawnedBoardItems);

    /// <summary>Places copies of a random goal object, if one is left, and raises its goal.</summary>
    public List<ItemController> SpawnGoalItem(int count, Vector3 spawnPosition)
    {
        if (RandomIdOf(spawnedGoalItems) is not { } id)
            return [];
        RaiseGoal(id, count, isAnim: true);
        return Place(loadDataItem()[id], count, () => spawnPosition, spawnedGoalItems);
    }

    /// <summary>Places copies of a random plain object, if one is left.</summary>
    public List<ItemController> SpawnBoardItem(int count, Vector3 spawnPosition) =>
        RandomIdOf(spawnedBoardItems) is { } id ? SpawnBoardItem(id, count, spawnPosition) : [];

    public List<ItemController> SpawnBoardItem(string id, int count, Vector3 spawnPosition) =>
        Place(loadDataItem()[id], count, () => spawnPosition, spawnedBoardItems);

    /// <summary>Places objects of the special mission, if one runs.</summary>
    public List<ItemController> SpawnMissionItem(int count, Vector3 spawnPosition) =>
        MissionItemId is { } id ? Place(loadDataItem()[id], count, () => spawnPosition, spawnedMissionItems) : [];

    private string? RandomIdOf(List<ItemController> items) => items.Count > 0 ? World.Random.Pick(items).id : null;

    private void RaiseGoal(string id, int count, bool isAnim)
    {
        if (goalItems.ContainsKey(id))
            Hud.SetCounterTextGoalItem(id, goalItems[id] += count, isAnim);
    }

    private void Toss(string id, int count, List<ItemController> list)
    {
        foreach (var item in Place(loadDataItem()[id], count, () => DropPoint() with { Y = HighestDrop }, list))
            item.rb.AddImpulse(Vector3.UnitY * MysteryBoxImpulse);
    }

    private List<ItemController> Place(CatalogueItem entry, int count, Func<Vector3> point, List<ItemController> list)
    {
        var placed = new List<ItemController>();
        for (var i = 0; i < count; i++)
            placed.Add(CreateItem(entry, point(), entry.Size));
        list.AddRange(placed);
        return placed;
    }
}
