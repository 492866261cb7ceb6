using Engine.Rendering;
using Kit;
using static Engine.UI.Figure;

namespace Game.Content.Screens;

/// <summary>The pictures that only the menus use, in the manner of the kit's icons.</summary>
internal static class MenuArt
{
    private static readonly Color Skin = Color.Hex(0xF5B285);

    public static Sprite Cloud { get; } = Sticker.Of(nameof(Cloud), painter =>
    {
        var cloud = Box(50, 38, 90, 28, 14) + Circle(36, 53, 18) + Circle(60, 57, 21);
        return painter.Fill(cloud, Color.Hex(0xC4DCFA)).Fill(cloud & cloud.Moved(0, 5), Color.White);
    });

    /// <summary>A rim from the side, near the top of the picture, and its net.</summary>
    public static Sprite Hoop { get; } = Sticker.Of(nameof(Hoop), painter =>
    {
        var net = (Stroke(4, (14, 78), (27, 56), (31, 32)) + Stroke(4, (14, 78), (68, 34))
            + Stroke(4, (42, 78), (72, 54)) + Stroke(4, (28, 54), (50, 33))).Mirrored();
        return painter.Fill(net.Grown(2.4f), Palette.Ink).Fill(net, Color.White)
            .Fill(Box(50, 80, 98, 19, 9.5f), Palette.Ink).Solid(Box(50, 80, 90, 11, 5.5f), Palette.Red, rim: 0);
    });

    /// <summary>A player who faces right, with both hands above the head.</summary>
    public static Sprite Athlete { get; } = Sticker.Of(nameof(Athlete), painter =>
    {
        var head = Circle(50, 65, 17);
        return painter
            .Solid(Stroke(7, (43, 22), (43, 9)).Mirrored(), Skin, rim: 1.5f)
            .Solid(Box(43, 6, 14, 8, 4) + Box(60, 6, 14, 8, 4), Color.Hex(0xEEF1FF), rim: 1.5f)
            .Solid(Stroke(7, (40, 44), (27, 62), (36, 90)).Mirrored(), Skin, rim: 1.5f)
            .Solid(Box(50, 23, 27, 13, 4), Color.Hex(0xEEF1FF), rim: 1.5f)
            .Solid(Box(50, 38, 27, 23, 7), Palette.Red, rim: 1.5f)
            .Solid(head, Skin, rim: 1.5f)
            .Fill(head.Grown(1.5f) & Box(50, 82, 50, 16), Palette.Ink)
            .Fill(head.Grown(1.8f) & Box(50, 73, 50, 5.5f), Palette.Red)
            .Fill(Ellipse(50, 64, 2, 2.8f) + Ellipse(60, 64, 2, 2.8f) + Arc(55, 60, 5, 215, 325, 1.8f), Palette.Ink);
    });
}
