namespace Omvik.Rank;

/// <summary>The kinds of leaderboard. The weekly and the friends' one have no query.</summary>
public enum RankType
{
    Player_Weekly = 0,
    Player_Guild = 1,
    Player_Country = 2,
    Player_Global = 3,
    Player_Friends = 4,
    Guild_Country = 5,
    Guild_Global = 6,
}
