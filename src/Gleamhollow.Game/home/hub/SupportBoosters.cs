/*
 * Draws one booster reward from a table whose row order ties each threshold to its reward.
 */
namespace Omvik;

/// <summary>What a video adds to the board of a retry.</summary>
public static class SupportBoosters
{
    private static readonly (int Threshold, Item Kind, int Count)[] Table =
        [(250, Item.Lightning, 2), (450, Item.Clock, 3), (570, Item.MagicBall, 1), (720, Item.Magnet, 3), (1000, Item.FreezeTime, 3)];

    /// <summary>
    /// Evaluated anew on each enumeration, so callers get fresh Reward objects.
    /// </summary>
    public static IEnumerable<Reward> All => Table.Select(row => new Reward(row.Kind, row.Count));

    public static Reward Draw() =>
        All.ElementAt(Extension.CheckXacSuat(Extension.GetSourceXacSuat(1000), [.. Table.Select(row => row.Threshold)]));
}
