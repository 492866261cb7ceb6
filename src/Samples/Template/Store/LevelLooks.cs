using Engine.UI;
using Kit;
using static Korvid.Services.MetaGame.Shop.ShopProduct;

namespace Samples.Template;

/// <summary>The colour by which a product's level is known.</summary>
public static class LevelLooks
{
    public static Color ColorOf(LEVELS level) => level switch
    {
        LEVELS.GOLD => Palette.Gold,
        LEVELS.EPIC => Palette.Violet,
        LEVELS.LEGENDARY => Palette.Red,
        _ => Color.Hex(0x9DB4DE),
    };

    /// <summary>Colours the ground that a product of this level is shown on.</summary>
    public static void Paint(Image ground, LEVELS level) =>
        ground.Gradient(ColorOf(level).Lighter(0.55f), ColorOf(level));
}
