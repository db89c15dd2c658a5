namespace Omvik;

/// <summary>What a finished level brings home.</summary>
/// <param name="PlayerLevel">After a win, already the next one.</param>
/// <param name="Number">Which return of this run it is, from 1.</param>
public sealed record LevelReturn(bool IsWin, GameMode Mode, LevelType Type, int Stars, int MissionObjects, int PlayerLevel, int Number)
{
    /// <summary>The Block Pass keys, noted now because the board forgets them with the next level.</summary>
    public int Keys { get; init; }

    /// <summary>The dialog that ended the level asked for another attempt while the screen was black.</summary>
    public bool WantsReplay { get; set; }
}
