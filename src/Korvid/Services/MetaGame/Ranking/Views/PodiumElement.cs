using Engine.UI;

namespace Korvid.Services.MetaGame.Ranking;

/// <summary>The row of one of a leaderboard's first three.</summary>
public sealed class PodiumElement : RankLine
{
    /// <summary>An extra label, whose text is the scene's own.</summary>
    public Text? Complement;
}
