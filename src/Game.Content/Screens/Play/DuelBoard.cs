/*
 * Lays out the board of a duel as two mirrored cards with a disc between them, and connects it to
 * the game through a DuelUi on the root. AddSide builds a card and returns the tracker that holds
 * its number and its balls, so DuelUi needs no knowledge of the layout.
 */
using Engine.UI;
using Kit;
using Level;
using UI;

namespace Game.Content.Screens;

/// <summary>The score board of a duel: for each side a number, and a ball for every basket.</summary>
internal static class DuelBoard
{
    public static void Build(Component root)
    {
        var board = root.AddGroup("Board").At(Anchor.Top, 0, -MenuPieces.Margin).Wide(MenuPieces.Margin).Height(84)
            .SlidesIn(0, 130).GrowsWhenWide(Anchor.Top, most: 1.25f);
        root.With(new DuelUi
        {
            playerScore = AddSide(board, "YOU", Palette.Red, Anchor.Left, inwards: 1),
            challengerScore = AddSide(board, "RIVAL", Palette.Sky, Anchor.Right, inwards: -1),
        });
        board.AddDisc(Palette.Gold, 54).AddText("VS", MenuPieces.Lettering(24));
        board.AddBadge($"FIRST TO {DuelBlock.MAX_SCORE}", Palette.Night, 30).CentredOn(Anchor.Bottom, 0, -24);
    }

    /// <param name="inwards">The way from this side to the middle, along X.</param>
    private static DuelScoreTracker AddSide(Component board, string name, Color color, Vector2 side, int inwards)
    {
        // Offsets are measured from the outer edge of the card and multiplied by inwards, 1 on the
        // left and -1 on the right, so one set of numbers serves both sides.
        var card = board.AddCard(color).Gradient(color.Lighter(0.2f), color).Named(name).At(side).Sized(244, 84);
        card.AddText(name, TextStyle.Title with { Size = 24, Outline = color.Shade(0.45f) })
            .CentredOn(side, inwards * 87, 21);
        return card.SceneObject.Add(new DuelScoreTracker
        {
            background = card,
            text = card.AddText("0", MenuPieces.Lettering(56) with { Outline = color.Shade(0.5f) })
                .CentredOn(side, inwards * 190, 2),
            points = [.. Enumerable.Range(0, DuelBlock.MAX_SCORE).Select(AddPoint)],
        });

        // Returns the ball and not the dark round behind it, so the tracker can switch balls while
        // the empty places remain. Their centres lie 27, 57, 87 and so on from the outer edge.
        Image AddPoint(int index) => card.AddBox(color.Shade(0.4f), Pieces.Round).Sized(25)
            .CentredOn(side, inwards * (27 + index * 30), -16).AddIcon(Icons.Basketball, 31).PopsIn();
    }
}
