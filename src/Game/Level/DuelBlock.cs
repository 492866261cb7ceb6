using Engine.Animation;
using Players;

namespace Level;

/// <summary>The end block of a duel: the first player to put five balls into its basket wins.</summary>
public sealed class DuelBlock : PodiumBlock
{
    public const int MAX_SCORE = 5;

    private readonly Dictionary<Player, int> scores = [];
    private bool isWon;

    public override bool IsFinished => isWon;

    public override void OnScore(Player scorer)
    {
        scores[scorer] = scores.GetValueOrDefault(scorer) + 1;
        if (isWon || scores[scorer] < MAX_SCORE)
            return;

        isWon = true;
        Get<Animator>()?.Enabled = false;
        base.OnScore(scorer);
    }

    /// <summary>The winner of a duel stays where it stands.</summary>
    public override Vector3 GetPosition(Player player) => player.Transform.Position;
}
