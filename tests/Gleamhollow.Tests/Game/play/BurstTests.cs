/*
 * Plays a crowded level with random moves, one run for each of twelve seeds, until it is won or
 * lost. Move makes one random action, and Watch lets frames pass while CheckRow and CheckBoard
 * test the state before each of them, so a broken rule is caught close to the move that caused it.
 * The moves are drawn from a source seeded per run. After the end the board is watched a while
 * longer, and then the number of endings and the toys left over are checked.
 */
namespace Gleamhollow.Tests;

/// <summary>Random bursts of picks, boosters and pauses on a board with every special object.</summary>
public sealed class BurstTests : LevelScene
{
    /// <summary>
    /// These are spawned three at a time because they go in sets; the ones listed below are spawned
    /// once each and left out of the final count by threes.
    /// </summary>
    private static readonly string[] InSets =
        ["bomb", "pinWheel", "canon", "magnet", "undo", "fan", "freezeTime", "Event_Christmas_Wreath"];

    private static readonly string[] Singles =
    [
        "mysteryBox1", "mysteryBox2", "mysteryBox3", "enlargerElement", "lightning", "extraTime", "magicBall", "Key", "Mission_1_Bauble",
        "Event_LunarNewYear_Gold", "Event_Valentine_Heart", "dustBin1", "dustBin2", "dustBin3", "dustBin4", "videoGift",
    ];

    /// <summary>
    /// Toys seen picked up without being in the row, so taken by something other than a pick. They
    /// are remembered because the final count needs them together with those still on the level.
    /// </summary>
    private readonly HashSet<ItemController> swallowed = [];
    private RandomSource random = null!;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    private bool IsOver => Level.gameplayStatus is GameplayStatus.Win or GameplayStatus.Lose;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_board_stays_sound_and_the_level_ends_exactly_once(int seed)
    {
        random = new RandomSource((ulong)seed);
        Game.StageLevel([("duck", 12), ("frog", 9), ("owl", 6)], [("pig", 9), ("cat", 9), ("duck", 3), ("bee", 6)], seconds: 60);
        Game.Do(() =>
        {
            Array.ForEach(InSets, id => Level.SpawnSpecialItem(id, 3));
            Array.ForEach(Singles, id => Level.SpawnSpecialItem(id, 1));
            Array.ForEach(Hud.Boosters, booster => booster.Stock = 1000);
            if (CanonController.instanceOrNull == null)
                Level.Node.Add<CanonController>();
        });

        while (!IsOver)
        {
            // The level has 60 seconds, so 300 leaves room for pauses, freezes and added time, yet
            // stops a run that would loop for ever.
            Assert.True(Game.World.Clock.GameTime < 300, "The level does not end.");
            for (var moves = random.Range(3, 16); moves > 0 && !IsOver; moves--)
            {
                Move();
                Watch(random.Range(0, 8));
            }
            Watch(random.Range(0, 90));
        }
        // Six more seconds' worth of frames give late effects time to finish, or to end the level
        // wrongly a second time.
        Watch(6 * 60);

        Assert.Equal(1, GameplayController.countAds);
        Assert.True(Level.gameplayStatus == GameplayStatus.Win ? Level.IsWin() : Level.IsLose() || Level.TimeRemaining == 0,
            $"{Level.gameplayStatus} with the row {string.Join(' ', Row)} and the goals {string.Join(' ', Level.goalItems)}");
        // Whatever took toys away has finished, and took whole sets; the magic ball alone takes a kind however many are left.
        Assert.DoesNotContain(Level.Items, item => item.isPickUp || item.isMerge);
        var toys = Level.Items.Concat(swallowed).Where(item => !Singles.Contains(item.id) && !item.id.StartsWith("Mission"));
        // Toys leave in threes, so each kind must remain a multiple of three: 15 ducks are staged,
        // and two sets taken leave 9.
        Assert.All(toys.CountBy(item => item.id), kind => Assert.Equal(0, kind.Value % 3));
    }

    private void Move()
    {
        var tray = Game.World.Screen.BoundsOf(Level.tray.inside);
        switch (random.Range(0, 100))
        {
            // Tested before the random number matters: something lies over the tray, so no move is
            // made, and only the video offer is declined if it is the one in the way.
            case var _ when Game.World.Input.HitTest(tray.Center) != null:
                if (Game.CanClick("UIVideoGift/ButtonNoThanks"))
                    Game.Click("UIVideoGift/ButtonNoThanks");
                break;
            // The limits are cumulative: of a hundred numbers 14 press a booster, the next 4
            // pause, another 4 drag across the tray, and the rest pick a toy.
            case < 14:
                Game.Tap(Game.World.Screen.BoundsOf(random.Pick(Hud.Boosters).Node).Center);
                break;
            case < 18:
                if (!Level.PauseGame())
                    break;
                Watch(random.Range(1, 40));
                // The status may have changed while frames passed, so the game is resumed only if
                // it is still paused.
                if (Level.gameplayStatus == GameplayStatus.Pause)
                    Game.Do(Level.ResumeGame);
                break;
            case < 22:
                Game.Drag(tray.At(new(random.Value(), random.Value())), tray.At(new(random.Value(), random.Value())), frames: 6);
                break;
            default:
                // Mostly sensible picks: a row that fills at once would end the level before anything had happened.
                var loose = Level.Items.Where(item => item.IsLoose).ToList();
                // Keeps toys whose kind has one or two unmerged in the row, so that a pick brings
                // a set nearer. Without such a kind, or one time in ten, any loose toy will do.
                var twins = loose.FindAll(item => Level.selectedItemsSortAsc.Count(other => other.id == item.id) % 3 > 0);
                if (twins.Count == 0 || random.Value() < 0.1f)
                    twins = loose;
                if (twins.Count > 0)
                    TapOn(random.Pick(twins));
                break;
        }
    }

    private void TapOn(ItemController item)
    {
        var (position, wasHeld) = (item.Node.Position, item.rb.IsKinematic);
        if (!item.coll.Enabled)
            return;
        Game.Tap(Game.Uncover(item));
        // Uncover can move the toy and hold it still to make it reachable. If the tap did not take
        // it, the earlier position and state are put back, so the board checks see it where it
        // was.
        if (item.IsLoose)
            (item.Node.Position, item.rb.IsKinematic) = (position, wasHeld);
    }

    private void Watch(int frames)
    {
        // The loop includes its upper bound, so even Watch(0) checks the board and advances one
        // frame.
        for (var frame = 0; frame <= frames; frame++)
        {
            CheckRow();
            CheckBoard();
            Game.Step();
        }
    }

    private void CheckRow()
    {
        var row = Level.selectedItems;
        Assert.InRange(row.Count, 0, RowRules.Capacity);
        Assert.Distinct(row);
        Assert.DoesNotContain(row, item => item.IsDestroyed || item.IsLoose);
        // The sorted list must hold exactly the toys of the row that are not merging.
        Assert.Equal(row.Where(item => !item.isMerge).ToHashSet(), Level.selectedItemsSortAsc.ToHashSet());
        foreach (var kind in row.Index().GroupBy(slot => slot.Item.id, slot => slot.Index).Where(kind => kind.Count() <= RowRules.SetSize))
        {
            var staying = kind.Where(slot => !row[slot].isMerge).ToList();
            // Toys of a kind that are staying must lie side by side: slots 2 and 3 span 1, less
            // than 2, and pass, while slots 2 and 4 span 2 and fail.
            Assert.True(staying.Count == 0 || staying[^1] - staying[0] < staying.Count, $"Parted: {string.Join(' ', Row)}");
        }
    }

    private void CheckBoard()
    {
        List<ItemController> filed =
        [
            .. Level.spawnedGoalItems, .. Level.spawnedBoardItems, .. Level.spawnedBoosterItems, .. Level.spawnedMissionItems,
            .. Level.spawnedSpecialItems, .. Level.spawnedSpecial2Items, .. Level.spawnedCanonItems,
        ];
        // No toy may be in two lists or twice in one, and only loose toys are filed. The check
        // further down covers the other direction: a loose normal toy must be in one of them.
        Assert.Distinct(filed);
        Assert.DoesNotContain(filed, item => !item.IsLoose);
        var items = Level.Items.ToList();
        swallowed.UnionWith(items.Where(item => item.isPickUp).Except(Level.selectedItems));
        Assert.DoesNotContain(items, item => item.IsLoose && item.type == ItemTypes.Normal && !filed.Contains(item));
        // Only toys moved by physics have to be inside the tray; kinematic ones are being carried
        // and may be elsewhere.
        Assert.DoesNotContain(items, item => !item.rb.IsKinematic && !Level.tray.Holds(item.Node.Position));
        foreach (var (id, needed) in Level.goalItems)
        {
            // A goal may never ask for more toys than remain outside the row, or the level could
            // no longer be won.
            Assert.InRange(needed, 0, items.Count(item => item.id == id && !Level.selectedItems.Contains(item)));
            Assert.True(needed == 0 || Card(id).IsInStrip);
        }
    }
}
