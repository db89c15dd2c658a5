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
            // A heap that is still sliding can put the gift under a tap that was meant for something else.
            if (UIVideoGift.instance.pnlAnimVideoGift.Node.IsActive)
                game.Click("UIVideoGift/ButtonNoThanks");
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

    private Vector2? Choose(List<(ItemController Item, Vector2 Point)> seen)
    {
        var row = Level.selectedItemsSortAsc.CountBy(item => item.id).ToDictionary(kind => kind.Key, kind => kind.Value % RowRules.SetSize);
        var room = RowRules.Capacity - row.Values.Sum();
        return seen.GroupBy(toy => toy.Item.id).MaxBy(kind =>
        {
            var held = row.GetValueOrDefault(kind.Key);
            var urge = UrgeFor(kind.First().Item, held, kind.Count(), room);
            return (urge, urge is Urge.Risk or Urge.Gather or Urge.Hold ? held + kind.Count() : 0, held);
        })?.First().Point;
    }

    private Urge UrgeFor(ItemController item, int held, int inSight, int room)
    {
        if (GameplayController.ActsAlone(item))
        {
            return item.type switch
            {
                _ when item.Node.Find<DustBinController>() != null => Urge.Silence,
                ItemTypes.Ads => Urge.Never,
                ItemTypes.Special => Urge.Unpack,
                _ => Urge.Collect,
            };
        }
        var missing = RowRules.SetSize - held;
        var isGoal = Level.goalItems.GetValueOrDefault(item.id) > 0;
        if (missing > room)
            return Urge.Jam;
        if (missing <= inSight)
            return held > 0 ? Urge.Finish : item.type == ItemTypes.Canon ? Urge.Silence : isGoal ? Urge.Score : Urge.Dig;
        // No set of this kind can be finished now: it is safe to take only while a whole other set would still fit afterwards.
        if (!isGoal || room <= RowRules.SetSize)
            return Urge.Risk;
        return held + inSight > 1 ? Urge.Gather : Urge.Hold;
    }

    /// <summary>The reasons for a pick, from the worst to the best.</summary>
    private enum Urge
    {
        /// <summary>The video gift, which would stop the level.</summary>
        Never,

        /// <summary>Its set can no longer fit into the row.</summary>
        Jam,

        /// <summary>A box or the enlarger: it makes more work, but costs no slot.</summary>
        Unpack,

        /// <summary>Part of a set whose rest is out of sight.</summary>
        Risk,

        /// <summary>A lone goal toy.</summary>
        Hold,

        /// <summary>A set that is no goal, to uncover what lies under it.</summary>
        Dig,

        /// <summary>One of a pair of goal toys.</summary>
        Gather,

        /// <summary>A booster, a key or an event's object.</summary>
        Collect,

        /// <summary>A set of goal toys.</summary>
        Score,

        /// <summary>A bin, or a set of cannons, before it throws more onto the heap.</summary>
        Silence,

        /// <summary>The rest of a set that is begun.</summary>
        Finish,
    }
}
