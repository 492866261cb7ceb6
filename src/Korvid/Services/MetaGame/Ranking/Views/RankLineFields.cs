using Engine.UI;

namespace Korvid.Services.MetaGame.Ranking;

/// <summary>The elements that a <see cref="RankLine"/> fills.</summary>
[Cloned]
public sealed class RankLineFields
{
    public required Image Profile;
    public required Text UserName;
    public required Text Score;
    public required Text Position;
}
