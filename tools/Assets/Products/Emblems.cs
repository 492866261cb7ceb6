/*
 * Maps the names of the emblems to functions that put a figure on a shared rosette, some adding a
 * sparkle afterwards.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the emblems that go on a flag, each on a rosette.</summary>
internal static class Emblems
{
    public static ProductIcons All { get; } = new()
    {
        ["star"] = painter => Rosette(painter, Palette.Sky, Star(50, 48, 41, 20).Grown(5), Palette.Gold),
        ["heart"] = painter => Rosette(
            painter, Pink, Circle(32, 60, 22).Mirrored() + Polygon((18, 47), (82, 47), (50, 14)).Grown(2), Snow),
        ["moon"] = painter => Rosette(painter, Navy, Crescent, Color.Hex(0xFFE9A0)).Sparkle(61, 57, 7),
        ["crown"] = painter => Rosette(painter, Palette.Indigo, Crown, Palette.Gold).Sparkle(86, 85, 11),
    };

    /// <summary>
    /// Expects an emblem drawn at full picture size and shrinks it about the middle to fit the disc
    /// of radius 33. The crescent, for example, goes from radius 40 to 22.4.
    /// </summary>
    private static Painter Rosette(Painter painter, Color ground, Figure emblem, Color color) => painter
        .Solid(Star(50, 50, 41, 36, tips: 14).Grown(3.5f), Snow, rim: 2.2f)
        .Solid(Circle(50, 50, 33), ground, rim: 1.5f)
        .Solid(emblem.Scaled(0.56f), color, rim: 1.5f);
}
