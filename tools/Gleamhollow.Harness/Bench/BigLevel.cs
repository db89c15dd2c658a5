namespace Gleamhollow.Harness;

/// <summary>The heaviest boards: the largest packaged level, and that level filled up to the size that the budgets are set for.</summary>
internal static class BigLevel
{
    private const int Objects = 300;

    private static readonly (int Number, LevelFile File) Largest = Enumerable.Range(1, LevelFile.LastLevel)
        .SelectMany(_ => LevelFile.Folders, (number, folder) => (Number: number, File: LevelFile.Load(Packaged.Resources, folder, number)))
        .MaxBy(level => CountOf(level.File));

    public static int Number => Largest.Number;

    public static LevelFile Filled =>
        Largest.File with { Board = [.. Largest.File.Board, new(LevelEntry.AnyNormal, Objects - CountOf(Largest.File))] };

    /// <summary>Replaces the level on the board with the filled one, whose toys are then held in the air for a moment.</summary>
    public static void Build(TestGame game)
    {
        var (level, file) = (game.Level, Filled);
        game.Do(() =>
        {
            level.Init(Number, () => file);
            level.CheckPeakBuffet(false, false, false);
        });
    }

    /// <summary>Takes off as many plain toys as the events and special objects have added, and waits until the heap is let go.</summary>
    public static void AwaitTheDrop(TestGame game)
    {
        var level = game.Level;
        foreach (var surplus in level.spawnedBoardItems.TakeLast(level.Items.Count() - Objects).ToList())
        {
            level.TakeOffBoard(surplus);
            surplus.Node.Destroy();
        }
        game.Until(() => level.spawnedGoalItems.TrueForAll(item => !item.rb.IsKinematic));
    }

    private static int CountOf(LevelFile file) => file.Goals.Concat(file.Board).Sum(entry => entry.Count);
}
