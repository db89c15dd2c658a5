namespace Gleamhollow.Harness;

/// <summary>Plays as a steady player would: by the pointer alone, without boosters, knowing only what shows on top of the heap.</summary>
/// <param name="columns">With <paramref name="rows"/>, the eye's resolution: a toy that shows less than one cell goes unnoticed.</param>
public sealed class Bot(TestGame game, double secondsAPick = 0.8, int columns = 22, int rows = 24)
{
    private GameplayController Level => game.Level;

    /// <summary>Plays the level that is on the board to its end.</summary>
    /// <returns>Whether it was won.</returns>
    public bool Play()
    {
        game.FollowTutorial();
        while (Level.gameplayStatus is not (GameplayStatus.Win or GameplayStatus.Lose))
        {
            var start = game.World.Clock.GameTime;
            game.Until(() => Level.gameplayStatus != GameplayStatus.Pause);
            Pick();
            game.Run(Math.Max(start + secondsAPick - game.World.Clock.GameTime, TestGame.FrameLength));
        }
        game.Until(() => !Level.CheckItemPickUp());
        return Level.gameplayStatus == GameplayStatus.Win;
    }

    /// <summary>Taps the toy that it likes best, if it sees any.</summary>
    public void Pick()
    {
        if (!Level.IsWin() && Choose(Look()) is { } point)
            game.Tap(point);
    }

    /// <summary>Each toy in sight, the most exposed first, with the point nearest to the middle of what shows of it.</summary>
    private List<(ItemController Item, Vector2 Point)> Look()
    {
        var (level, tray) = (Level, game.World.Screen.BoundsOf(Level.tray.inside));
        var cells = Enumerable.Range(0, columns * rows)
            .Select(cell => tray.At(new Vector2((cell % columns + 0.5f) / columns, (cell / columns + 0.5f) / rows)));
        return
        [
            .. from point in cells
               let item = game.World.Physics.Raycast(level.cam.ScreenRay(point), level.itemLayer)?.Collider.Node.Get<ItemController>()
               where item != null && game.World.Input.HitTest(point) == null
               group point by item into patch
               orderby patch.Count() descending
               let middle = patch.Aggregate(Vector2.Add) / patch.Count()
               select (patch.Key, patch.MinBy(point => Vector2.DistanceSquared(point, middle))),
        ];
    }

    private Vector2? Choose(List<(ItemController Item, Vector2 Point)> seen) =>
        seen.GroupBy(toy => toy.Item.id).MaxBy(kind => Appeal(kind.First().Item, kind.Count()))?.First().Point;

    private int Appeal(ItemController item, int inSight)
    {
        if (GameplayController.ActsAlone(item))
            return item.type switch { ItemTypes.Ads => -2000, ItemTypes.Special => -500, _ => 450 };
        var row = Level.selectedItemsSortAsc.CountBy(other => other.id)
            .ToDictionary(kind => kind.Key, kind => kind.Value % RowRules.SetSize);
        var held = row.GetValueOrDefault(item.id);
        var (room, missing) = (RowRules.Capacity - row.Values.Sum(), RowRules.SetSize - held);
        var isGoal = Level.goalItems.GetValueOrDefault(item.id) > 0;
        if (missing <= inSight && missing <= room)
            return (isGoal || held > 0 ? 500 : 300) + 10 * held;
        // No set of this kind can be finished now: gamble on it only while a whole other set would still fit afterwards.
        var isSafe = room > RowRules.SetSize;
        return (isSafe && isGoal ? 200 : 0) + (missing <= room ? 50 : 0) + 10 * (held + inSight) + held;
    }
}
