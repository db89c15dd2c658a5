/*
 * Turns a level written by hand into the level file of one folder, keeping goals and board in
 * their written order.
 */
using Omvik;

namespace Gleamhollow.ContentBuilder;

/// <summary>A line of content/levels/first-levels.json. Its three files differ only in their time.</summary>
public sealed record HandMadeLevel(
    int Level, float Duration, OrderedDictionary<string, int> Goals, OrderedDictionary<string, int> Board, string Badge = "normal")
{
    public LevelFile In(string folder, Curve curve)
    {
        // Scaled first and rounded after, to steps of 5: 62 seconds at a factor of 1.1 are 68.2
        // and become 70.
        var duration = LevelGenerator.RoundTime(Duration * curve.Folders[folder].Time);
        return new LevelFile(LevelFile.PathOf(folder, Level), duration, Entries(Goals), Entries(Board), Badge);
    }

    private static LevelEntry[] Entries(OrderedDictionary<string, int> counts) =>
        [.. counts.Select(pair => new LevelEntry(pair.Key, pair.Value))];
}
