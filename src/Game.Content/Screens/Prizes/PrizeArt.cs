/*
 * Draws the ball and star signs, the pedestal and the two halves of the chest out of simple
 * figures that are added, cut and intersected. Coordinates run from 0 to 100 with Y upwards, and
 * boxes are given by their middle and size. The lid and the box are separate pictures that share
 * one coordinate frame, so they fit when laid over each other at the same size and place.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;
using static Engine.UI.Figure;

namespace Game.Content.Screens;

/// <summary>The pictures that only the shop and the chest room use, in the manner of the kit's icons.</summary>
internal static class PrizeArt
{
    /// <summary>
    /// Stands above the pictures because static initialisers run in order, and the painters of the
    /// chest read it.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xD9692E);

    /// <summary>
    /// The seams are cut out of the disc. The side ones are rings centred outside it: -4 + 36 puts
    /// one at X 32, and its mirror image at 68.
    /// </summary>
    public static Sprite Ball { get; } = Sticker.Sign(nameof(Ball), () =>
        Circle(50, 50, 44) - Box(50, 50, 5, 100) - Box(50, 50, 100, 5) - Circle(-4, 50, 36).Edge(5).Mirrored());

    public static Sprite Star { get; } = Sticker.Sign(nameof(Star), () => Figure.Star(50, 47, 41, 20).Grown(6));

    /// <summary>The top of the drum lies across the middle of the picture.</summary>
    public static Sprite Pedestal { get; } = Sticker.Of(nameof(Pedestal), painter => painter
        .Fill(Ellipse(50, 39, 43, 9), Palette.Ink.WithAlpha(0.35f), blur: 2.5f)
        .Fill(Ellipse(50, 42, 42, 9) + Box(50, 46, 84, 8), Paint.Vertical(Palette.Slate, Palette.Muted, 46, 33))
        .Fill(Ellipse(50, 50, 42, 9), Color.White)
        .Fill(Ellipse(50, 50, 37, 7.2f), Paint.Vertical(Palette.Slate.Lighter(0.4f), Palette.Mist, 57, 45))
        .Fill(Ellipse(50, 50, 19, 3.8f), Palette.Ink.WithAlpha(0.25f), blur: 3), pixels: 384);

    /// <summary>Drawn to be laid over <see cref="ChestBox"/>, so that it can fly off.</summary>
    public static Sprite ChestLid { get; } = Sticker.Of(nameof(ChestLid), painter =>
    {
        // The second box keeps only what lies above Y 50, so the lid has round upper corners and a
        // flat lower edge.
        var lid = Box(50, 52, 86, 68, 26) & Box(50, 72, 100, 44);
        return painter
            .Solid(lid, Wood.Lighter(0.1f), rim: 2.5f)
            .Fill(lid & (Box(50, 64, 100, 1.3f) + Box(50, 75, 100, 1.3f)), Wood.Shade(0.25f))
            .Solid(lid.Grown(1) & Box(24, 68, 12, 60).Mirrored(), Palette.Gold, rim: 1.5f)
            .Solid(Box(50, 51, 92, 11, 4.5f), Palette.Gold, rim: 2)
            .Fill((Circle(24, 64, 1.9f) + Circle(24, 75, 1.9f) + Circle(12, 51.5f, 1.9f)).Mirrored(), Palette.Orange)
            .Solid(Box(50, 48, 25, 28, 9), Palette.Gold.Lighter(0.2f), rim: 2)
            .Solid(Polygon((50, 56), (56, 49), (50, 41), (44, 49)).Grown(1.5f), Palette.Sky, rim: 1.2f)
            .Shine(Stroke(3, (37, 81), (54, 81)) + Circle(60, 81, 1.5f) + Circle(48.5f, 52, 1.5f));
    });

    public static Sprite ChestBox { get; } = Sticker.Of(nameof(ChestBox), painter =>
    {
        // Growing by 4 lifts the upper edge from 46 to 50, where the lid begins. The gold band of
        // the lid, from 45.5 to 56.5, covers that joint while the chest is closed.
        var box = Polygon((13, 46), (87, 46), (84, 16), (16, 16)).Grown(4);
        return painter
            .Fill(Box(50, 11, 88, 11, 5.5f), Palette.Ink.WithAlpha(0.45f), blur: 6)
            .Solid(box, Wood, rim: 2.5f)
            .Fill(box & Box(50, 30, 100, 1.3f), Wood.Shade())
            .Fill(box & Box(50, 46, 100, 12), Wood.Shade())
            .Solid(Box(24, 31, 12, 38, 1).Mirrored(), Palette.Gold, rim: 1.5f)
            .Solid(Box(22, 16, 23, 11, 4).Mirrored(), Palette.Gold, rim: 2)
            .Fill(Circle(24, 32, 1.9f).Mirrored(), Palette.Orange);
    });
}
