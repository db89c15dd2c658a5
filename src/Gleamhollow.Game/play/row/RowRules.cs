namespace Omvik;

/// <summary>The rules of the seven-slot row, on the ids of its objects in slot order.</summary>
public static class RowRules
{
    public const int Capacity = 7;
    public const int SetSize = 3;

    /// <summary>Where a new object lands: after the last of its kind, or at the end when it has no company but a finished set.</summary>
    public static int LandingIndex(IReadOnlyList<string> row, string id)
    {
        var (twins, index) = (0, row.Count);
        for (var i = 0; i < row.Count; i++)
        {
            if (row[i] == id)
                index = ++twins % SetSize == 0 ? row.Count : i + 1;
        }
        return index;
    }

    public static bool EndsSet(IReadOnlyList<string> row, int index) =>
        index >= 2 && row[index - 1] == row[index] && row[index - 2] == row[index];

    /// <summary>Full, with no set that is about to make room.</summary>
    public static bool IsJammed(IReadOnlyList<string> row) =>
        row.Count >= Capacity && !Enumerable.Range(0, row.Count).Any(index => EndsSet(row, index));
}
