/*
 * Sets both trackers on the level's one end basket, each for its own player.
 */
using Players;

namespace UI;

/// <summary>The score board of a duel.</summary>
public sealed class DuelUi : Component
{
    public required DuelScoreTracker playerScore;
    public required DuelScoreTracker challengerScore;

    public void Track(Level.Level level, Player player, Player challenger)
    {
        // Checked before either tracker is touched, so a failure leaves both unchanged.
        var basket = level.End?.Basket ?? throw new ArgumentException("The duel has no basket.", nameof(level));
        playerScore.Track(basket, player);
        challengerScore.Track(basket, challenger);
    }
}
