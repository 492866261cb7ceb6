/*
 * Builds one sprite for each picture when the class is initialised; Sticker.Of puts off the
 * painting until the texture is needed. Each lambda then lays figures on its painter, and later
 * ones cover earlier ones, so the order of calls is the order of depth. Figures join with +,
 * overlap with & and are cut with -, on a square of about 100 units with y up, whatever the pixel
 * size. Solid adds its rim outside the figure, so shapes stop short of the edge.
 */
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.Figure;

namespace Kit;

/// <summary>Pictures of things, in full colour. For white signs on buttons see <see cref="Signs"/>.</summary>
public static class Icons
{
    private static readonly Color Wood = Color.Hex(0xC9733A);

    /// <summary>
    /// Doubled shapes give the relief: the lighter circle sits 3.5 units lower and leaves a dark
    /// crescent at the top, while the lighter star sits 3 units higher and leaves a dark edge
    /// below.
    /// </summary>
    public static Sprite Coin { get; } = Sticker.Of(nameof(Coin), painter => painter
        .Solid(Circle(50, 50, 44), Palette.Gold)
        .Fill(Circle(50, 51, 32), Color.Hex(0xE8900C))
        .Fill(Circle(50, 51, 32) & Circle(50, 47.5f, 32), Color.Hex(0xFFB01F))
        .Fill(Figure.Star(50, 47, 19, 9.5f).Grown(3), Color.Hex(0xE8900C))
        .Fill(Figure.Star(50, 50, 19, 9.5f).Grown(3), Color.Hex(0xFFEB8F))
        .Shine(Arc(50, 50, 38.5f, 105, 150, 4)));

    public static Sprite Gem { get; } = Sticker.Of(nameof(Gem), painter => painter
        .Solid(Polygon((29, 82), (71, 82), (91, 58), (50, 12), (9, 58)).Grown(3), Palette.Violet)
        .Fill(Polygon((38, 83), (62, 83), (68, 58), (32, 58)), Color.White.WithAlpha(0.45f))
        .Fill(Polygon((28, 83), (38, 83), (32, 58), (8, 58)).Mirrored(), Color.White.WithAlpha(0.2f))
        .Fill(Polygon((68, 58), (92, 58), (50, 11)), Palette.Ink.WithAlpha(0.25f))
        .Fill(Polygon((32, 58), (68, 58), (50, 11)), Color.White.WithAlpha(0.16f))
        .Fill(Figure.Star(29, 70, 11, 3, tips: 4), Color.White));

    public static Sprite BankNote { get; } = Sticker.Of(nameof(BankNote), painter => painter
        .Solid(Box(50, 56, 78, 46, 6).Turned(14), Palette.Green.Shade(0.15f))
        .Solid(Box(50, 43, 86, 50, 6), Palette.Green)
        .Fill(Box(50, 45, 72, 34, 4).Edge(2.5f) + Circle(25, 45, 3.5f).Mirrored(), Color.White.WithAlpha(0.6f))
        .Fill(Circle(50, 45, 16), Color.Hex(0xE2FFE9))
        .Fill(Figure.Text("$", Font.Heavy, 50, 45, 26), Palette.Green.Shade()));

    /// <summary>
    /// The key is built upright, then turned, scaled and moved as one figure, so hole and teeth
    /// keep their places. Shine is outside that chain and needs final coordinates: the hole's
    /// centre (50, 77) lands near (34, 70), where the arc is centred.
    /// </summary>
    public static Sprite Key { get; } = Sticker.Of(nameof(Key), painter => painter
        .Solid(
            (Circle(50, 76, 23) + Box(50, 30, 14, 66, 6) + Box(62, 8, 26, 12, 4) + Box(60, 27, 22, 12, 4)
                - Circle(50, 77, 9.5f)).Turned(40).Scaled(0.92f).Moved(0, 1),
            Palette.Gold)
        .Shine(Arc(34.5f, 70, 16, 95, 165, 4)));

    public static Sprite Lock { get; } = Sticker.Of(nameof(Lock), painter => painter
        .Solid(Box(50, 58, 42, 60, 21).Edge(11), Color.Hex(0xCBD3EE))
        .Solid(Box(50, 34, 72, 52, 13), Palette.Gold)
        .Fill(Circle(50, 40, 8) + Box(50, 30, 7, 20, 3.5f), Palette.Gold.Shade(0.62f))
        .Shine(Stroke(4, (22, 44), (23, 50), (29, 53))));

    public static Sprite Chest { get; } = Sticker.Of(nameof(Chest), painter =>
    {
        // The first box spans y 22 to 82 and is round at all corners; keeping what lies above y =
        // 50 leaves a round top and a flat bottom that meets the top of ChestBase's box.
        var lid = Box(50, 52, 84, 60, 22) & Box(50, 70, 100, 40);
        return ChestBase(painter)
            .Solid(lid, Wood.Lighter(0.08f), rim: 2.5f)
            .Fill(lid & Box(50, 68, 100, 1.6f), Wood.Shade())
            .Solid(lid & Box(24, 60, 11, 60).Mirrored(), Palette.Gold, rim: 1.5f)
            .Solid(Box(50, 51, 88, 10, 4), Palette.Gold, rim: 2)
            .Solid(Box(50, 46, 21, 25, 7), Palette.Gold.Lighter(0.2f), rim: 2)
            .Fill(Circle(50, 49, 4) + Box(50, 43.5f, 3.6f, 10, 1.8f), Wood.Shade(0.62f))
            .Shine(Stroke(3, (36, 76), (50, 76)));
    });

    public static Sprite OpenChest { get; } = Sticker.Of(nameof(OpenChest), painter =>
    {
        // Grown by 6 here and by -6 for the lining, which leaves a gold frame 6 units wide round
        // the dark inside.
        var lid = Polygon((18, 52), (82, 52), (85, 85), (15, 85)).Grown(6);
        painter
            .Solid(lid, Palette.Gold, rim: 2.5f)
            .Fill(lid.Grown(-6), Paint.Vertical(Wood.Shade(0.55f), Palette.Orange, 85, 50));
        // The coins run from the highest to the lowest, so that lower ones overlap those behind.
        // Painter calls change the painter itself, so their results can be dropped here.
        foreach (var (x, y) in new[] { (50, 63), (36, 58), (64, 58), (24, 52), (76, 52), (43, 52), (58, 51) })
            painter.Solid(Circle(x, y, 8), Palette.Gold.Lighter(0.2f), rim: 1.2f);
        // Painted after the coins, the base hides what hangs below its top at y = 50, and the heap
        // seems to lie inside.
        return ChestBase(painter)
            .Solid(Box(50, 46, 88, 10, 4), Palette.Gold, rim: 2)
            .Solid(Box(50, 40, 19, 18, 6), Palette.Gold.Lighter(0.2f), rim: 2)
            .Fill(Circle(50, 41, 3.6f), Wood.Shade(0.62f))
            .Fill(Figure.Star(30, 74, 8, 2.2f, tips: 4) + Figure.Star(69, 76, 6, 1.8f, tips: 4), Color.White);
    });

    public static Sprite Star { get; } = Sticker.Of(nameof(Star), painter => painter
        .Solid(Figure.Star(50, 47, 41, 20).Grown(6), Palette.Gold)
        .Shine(Stroke(4.5f, (42, 66), (49, 81))));

    public static Sprite Crown { get; } = Sticker.Of(nameof(Crown), painter => painter
        .Solid(
            Polygon((22, 26), (78, 26), (87, 66), (66, 50), (50, 77), (34, 50), (13, 66)).Grown(3)
                + Circle(12, 69, 7).Mirrored() + Circle(50, 81, 8),
            Palette.Gold)
        .Solid(Box(50, 21, 68, 14, 6), Color.Hex(0xFFAE1F))
        .Solid(Circle(50, 45, 7), Palette.Red, rim: 1.5f)
        .Solid(Circle(29, 41, 4.5f).Mirrored(), Palette.Sky, rim: 1.5f));

    /// <summary>
    /// The inner brackets matter: + binds tighter than &amp;, so without them the lip, 58 wide,
    /// would be trimmed to the cup's width of 52. The cut at y = 88 gives the cup its flat top.
    /// </summary>
    public static Sprite Trophy { get; } = Sticker.Of(nameof(Trophy), painter => painter
        .Solid(Box(26, 66, 32, 30, 14).Edge(7).Mirrored() + Box(50, 32, 13, 24), Color.Hex(0xFFAE1F))
        .Solid((Box(50, 78, 52, 78, 26) & Box(50, 60, 100, 56)) + Box(50, 87, 58, 9, 4.5f), Palette.Gold)
        .Solid(Box(50, 15, 50, 17, 5), Palette.Indigo)
        .Fill(Figure.Star(50, 65, 11, 5.5f).Grown(1.5f), Color.Hex(0xE8900C))
        .Shine(Stroke(4, (31, 78), (31, 64))));

    public static Sprite Flag { get; } = Sticker.Of(nameof(Flag), painter =>
    {
        var cloth = Box(55, 64, 64, 48, 4);
        painter.Solid(cloth, Color.Hex(0xEEF1FF));
        for (var square = 0; square < 12; square++)
        {
            // Squares of 16 fill the 64 by 48 cloth from the bottom left. Square 5 is column 1,
            // row 1; the sum 2 is even, so it is inked, centred on (47, 64). The overlap with the
            // cloth keeps the corners round.
            var (column, row) = (square % 4, square / 4);
            if ((column + row) % 2 == 0)
                painter.Fill(cloth & Box(31 + column * 16, 48 + row * 16, 16, 16), Palette.Ink);
        }

        return painter.Solid(Stroke(8, (19, 9), (19, 86)) + Circle(19, 88, 6.5f), Palette.Red);
    });

    public static Sprite Basketball { get; } = Sticker.Of(nameof(Basketball), painter =>
    {
        var ball = Circle(50, 50, 44);
        // The side seams are rings centred at x = -4 and 104, so that just their inner curves,
        // near x = 32 and 68, cross the ball.
        var seams = Box(50, 50, 3.6f, 100) + Box(50, 50, 100, 3.6f) + Circle(-4, 50, 36).Edge(3.6f).Mirrored();
        return painter
            .Solid(ball, Palette.Orange)
            .Fill(seams.Turned(-20) & ball.Grown(1), Palette.Orange.Shade(0.62f))
            .Shine(Arc(50, 50, 37, 112, 140, 4.5f));
    });

    public static Sprite Hand { get; } = Sticker.Of(nameof(Hand), painter =>
    {
        var glove = Stroke(17, (41, 85), (41, 45)) + Stroke(15, (55, 58), (55, 40)) + Stroke(15, (68, 54), (68, 40))
            + Stroke(14, (80, 49), (80, 36)) + Box(60, 33, 54, 36, 17) + Stroke(15, (19, 46), (40, 25));
        // One silhouette, grown by 3 and painted first, gives glove and cuff a shared outline with
        // no lines where the fingers meet the palm.
        return painter
            .Fill((glove + Box(60, 13, 44, 14, 5)).Grown(3), Palette.Ink)
            .Fill(glove, Paint.Vertical(Color.White, Palette.Mist.Shade(0.08f), 50, 15))
            .Fill(Box(49, 56, 2.4f, 15, 1) + Box(62, 53, 2.4f, 14, 1) + Box(74.5f, 50, 2.4f, 11, 1), Palette.Ink)
            .Fill(Box(60, 13, 44, 14, 5), Palette.Sky);
    });

    /// <summary>
    /// The pips are mirrored before they are turned, so that they tilt with the die; the other
    /// order would reflect the tilted pair about an upright line.
    /// </summary>
    public static Sprite Dice { get; } = Sticker.Of(nameof(Dice), painter => painter
        .Solid(Box(50, 50, 74, 74, 17).Turned(12), Color.Hex(0xEEF1FF))
        .Fill((Circle(32, 69, 7) + Circle(32, 34, 7)).Mirrored().Turned(12), Palette.Ink)
        .Fill(Circle(50, 51.5f, 7.5f), Palette.Red));

    public static Sprite Gift { get; } = Sticker.Of(nameof(Gift), painter => painter
        .Solid(Ellipse(34, 80, 14, 8).Turned(-25, 34, 80).Edge(7).Mirrored(), Palette.Gold)
        .Solid(Box(50, 33, 70, 50, 7), Palette.Red)
        .Solid(Box(50, 60, 82, 19, 6), Palette.Red.Lighter(0.1f))
        .Solid(Box(50, 39, 15, 62, 1), Palette.Gold, rim: 1.5f)
        .Shine(Stroke(3.5f, (17, 64), (30, 64))));

    public static Sprite Clock { get; } = Sticker.Of(nameof(Clock), painter => painter
        .Solid(Circle(50, 50, 44), Palette.Sky)
        .Fill(Circle(50, 51, 33), Color.White)
        .Fill(Stroke(7, (50, 72), (50, 51), (65, 42)), Palette.Ink)
        .Fill(Circle(50, 51, 5.5f), Palette.Red));

    public static Sprite Calendar { get; } = Sticker.Of(nameof(Calendar), painter => painter
        .Solid(Box(50, 46, 80, 76, 13), Color.Hex(0xEEF1FF))
        .Fill(Box(50, 46, 80, 76, 13) & Box(50, 75, 100, 24), Palette.Red)
        .Solid(Stroke(8, (31, 78), (31, 90)).Mirrored(), Palette.Slate, rim: 2)
        .Fill(Stroke(9, (33, 38), (45, 26), (68, 50)), Palette.Green));

    public static Sprite Note { get; } = Sticker.Of(nameof(Note), painter => painter
        .Solid(
            Ellipse(27, 24, 17, 14) + Ellipse(71, 32, 17, 14) + Stroke(10, (39, 26), (39, 76), (83, 86), (83, 34))
                + Stroke(16, (42, 72), (80, 81)),
            Palette.Violet));

    public static Sprite Ticked { get; } = Sticker.Of(nameof(Ticked), painter => painter
        .Solid(Box(50, 50, 82, 82, 22), Palette.Green, rim: 4)
        .Fill(Stroke(13, (29, 50), (44, 35), (72, 66)), Color.White));

    /// <summary>
    /// The pale box leaves 8 units of slate at the top and 6 elsewhere, so it looks sunken. Its 88
    /// units are close to Ticked's 82 plus two rims of 4, so swapping the two hardly changes the
    /// size.
    /// </summary>
    public static Sprite Unticked { get; } = Sticker.Of(nameof(Unticked), painter => painter
        .Fill(Box(50, 50, 88, 88, 25), Palette.Slate)
        .Fill(Box(50, 49, 76, 74, 19), Palette.Mist));

    /// <summary>
    /// Paints the lower half of both chests, y 10 to 50, and returns the painter so that the chain
    /// goes on. The caller's timing sets the depth: Chest calls it before the lid, OpenChest after
    /// the coins. The straps at x = 24 and 76 line up with those on Chest's lid.
    /// </summary>
    private static Painter ChestBase(Painter painter)
    {
        var box = Box(50, 30, 80, 40, 7);
        return painter
            .Solid(box, Wood, rim: 2.5f)
            .Fill(box & Box(50, 28, 100, 1.6f), Wood.Shade())
            .Solid(Box(24, 30, 11, 40, 1).Mirrored(), Palette.Gold, rim: 1.5f);
    }
}
