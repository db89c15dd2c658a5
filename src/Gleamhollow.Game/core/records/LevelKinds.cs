namespace Omvik;

/// <summary>The difficulty that a level file's badge announces.</summary>
public enum LevelType
{
    Normal = 0,
    Hard = 1,
    ExtraHard = 2,
}

/// <summary>The folder that a level file comes from.</summary>
public enum SourceLevel
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}

public enum GameMode
{
    Normal = 0,
    MiniGame = 1,
    MiniGame_BlockPuzzle = 2,
    DailyChallenges = 3,
}
