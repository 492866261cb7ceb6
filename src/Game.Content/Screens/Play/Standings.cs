/*
 * Shows the progress of a race by moving markers along a line. Enabling it pairs the players with
 * markers and lists the blocks of the current level; each frame then moves every marker part of
 * the way to its player's block, and the bar follows the human's marker.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;
using Level;
using Players;

namespace Game.Content.Screens;

/// <summary>Glides a marker for each player along its rectangle, from the start block to the end block.</summary>
internal sealed class Standings : Behaviour
{
    private const float GlideSeconds = 0.12f;

    /// <summary>Filled as far as the human has come.</summary>
    public required Image bar;

    public required Image human;

    /// <summary>Each takes the colour of its rival.</summary>
    public required Image[] rivals;

    private readonly List<(Player Player, Image Marker)> runners = [];
    private List<Block> course = [];

    /// <summary>
    /// Needs a GameManager with a level and its players in place. Everything is gathered afresh, so
    /// a new level is picked up when the display is shown again.
    /// </summary>
    protected override void OnEnable()
    {
        var game = Scenes.Find<GameManager>()!;
        course = [.. game.CurrentLevel.AllBlocks()];
        runners.Clear();
        // Zip stops at the shorter list, so a marker without a robot keeps its look and place.
        foreach (var (rival, marker) in game.CurrentPlayers.Where(player => player is Robot).Zip(rivals))
        {
            var color = ColorOf(rival);
            runners.Add((rival, marker.Gradient(color.Lighter(0.2f), color)));
        }

        runners.Add((GameManager.HumanPlayer, human));
        // A full share puts the markers in place at once, with no glide from where the last race
        // left them.
        Glide(1);
    }

    /// <summary>
    /// The exponential makes the glide independent of the frame rate. At 60 frames per second the
    /// share is about 0.13.
    /// </summary>
    protected override void OnUpdate() => Glide(1 - MathF.Exp(-Time.RealDelta / GlideSeconds));

    private static Color ColorOf(Player rival) =>
        rival.GetAllInChildren<ColorChanger>().Find(part => part.IsMain)?.Get<MeshRenderer>()?.Material.Color
        ?? Palette.Slate;

    /// <summary>
    /// The goal is the block's index over the last index: block 5 of 0 to 10 gives 0.5. Both
    /// anchors move together, so the marker keeps its size.
    /// </summary>
    private void Glide(float share)
    {
        foreach (var (player, marker) in runners)
        {
            var goal = course.IndexOf(player.CurrentBlock!) / (course.Count - 1f);
            marker.Rect.AnchorMin = marker.Rect.AnchorMax = new(float.Lerp(marker.Rect.AnchorMin.X, goal, share), 0.5f);
        }

        bar.FillAmount = human.Rect.AnchorMin.X;
    }
}
