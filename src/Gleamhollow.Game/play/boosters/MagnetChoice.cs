namespace Omvik;

/// <summary>What the magnet takes.</summary>
public static class MagnetChoice
{
    /// <summary>The objects to pull, which may be none; null when the magnet refuses.</summary>
    /// <param name="row">The ids in the row, oldest pick first.</param>
    /// <param name="onBoard">The goal objects that lie loose on the board, in spawn order.</param>
    public static List<T>? Choose<T>(List<string> row, Predicate<string> isGoal, List<T> onBoard, Func<T, string> idOf)
    {
        var room = RowRules.Capacity - row.Count;
        var first = row.FindIndex(isGoal);
        if (first < 0)
            return room < RowRules.SetSize ? null : onBoard.Count == 0 ? [] : Take(idOf(onBoard[0]), RowRules.SetSize);

        var goal = row[first];
        return row.Count(id => id == goal) switch
        {
            2 when room >= 1 => CompletePair(goal),
            1 when room >= 2 => Take(goal, 2),
            // No room for two more of the first goal, but the pair picked after it needs only one.
            1 when room == 1 && first == 3 && row[4] == row[5] => CompletePair(row[4]),
            _ => null,
        };

        List<T> Take(string id, int count) => [.. onBoard.Where(item => idOf(item) == id).Take(count)];

        List<T>? CompletePair(string id) => Take(id, 1) is [_] taken ? taken : null;
    }
}
