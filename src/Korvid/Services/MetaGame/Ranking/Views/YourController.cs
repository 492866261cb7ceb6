namespace Korvid.Services.MetaGame.Ranking;

/// <summary>Shows the player's own row of a leaderboard, or hides while the player has no score on it.</summary>
public sealed class YourController : Behaviour
{
    public required RankLine yourLine;

    public void Init(RankResponse response)
    {
        var mine = response.MyRank is { BestScore: not 0 } scored ? scored : null;
        SceneObject.SetActive(mine is not null);
        if (mine is not null)
            yourLine.Init(mine);
    }
}
