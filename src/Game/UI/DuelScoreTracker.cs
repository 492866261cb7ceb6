/*
 * Track names the player and zeroes the count, OnScore raises it, and UpdateView redraws both
 * forms of it.
 */
using Engine.UI;
using Level;
using Players;

namespace UI;

/// <summary>Counts one player's baskets in a duel, as a number and as a row of points.</summary>
public sealed class DuelScoreTracker : Component
{
    public required Image background;
    public Image[] points = [];
    public required Text text;

    private int currentScore;
    private Player? trackedTarget;

    public void Track(Basket endBasket, Player player)
    {
        (trackedTarget, currentScore) = (player, 0);
        endBasket.onScored.AddListener(OnScore);
        UpdateView();
    }

    public void OnScore(Player scorer)
    {
        // Both trackers of a duel listen to the same basket, so the rival's scores arrive here
        // too.
        if (scorer != trackedTarget)
            return;

        currentScore++;
        UpdateView();
    }

    public void UpdateView()
    {
        text.Content = $"{currentScore}";
        background.SceneObject.SetActive(true);
        // A score of 2 lights points 0 and 1; beyond the last point only the number grows.
        foreach (var (index, point) in points.Index())
            point.SceneObject.SetActive(index < currentScore);
    }
}
