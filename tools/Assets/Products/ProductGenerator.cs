using Engine.UI;

namespace Assets.Products;

/// <summary>Paints the icon of every product in the shop's catalogue.</summary>
internal static class ProductGenerator
{
    private const int Pixels = 192;

    private static readonly (string CategoryId, ProductIcons Icons)[] Categories =
    [
        ("balls", Balls.All),
        ("sneakers", Sneakers.All),
        ("boosts", Boosts.All),
        ("character_outfits", Jerseys.All),
        ("spells", TrickShots.All),
        ("maps", Courts.All),
        ("character_shapes", Mascots.All),
        ("flag_shapes", Flags.All),
        ("flag_icons", Emblems.All),
        ("chests", Containers.Chests),
        ("product_packs", Containers.Packs),
    ];

    public static void Generate(ShippedData data)
    {
        foreach (var (categoryId, icons) in Categories)
        {
            foreach (var (name, paint) in icons)
                data.WriteImage($"shop/{categoryId}/{name}", paint(new Painter(Pixels)).ToSprite());
        }
    }
}

/// <summary>How to paint each icon of a category, by the file name in the product's icon address.</summary>
internal sealed class ProductIcons : Dictionary<string, Func<Painter, Painter>>;
