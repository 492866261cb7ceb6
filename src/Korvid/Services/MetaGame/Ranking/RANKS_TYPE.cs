namespace Korvid.Services.MetaGame.Ranking;

/// <summary>Whom a leaderboard lists.</summary>
public enum RANKS_TYPE
{
    GLOBAL = 0,
    FRIENDS = 1,
    MIXED = 2,
}
