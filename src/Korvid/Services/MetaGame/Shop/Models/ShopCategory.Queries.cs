/*
 * Selects from the products that the category holds now, without fetching any, so an incomplete
 * category gives partial answers. Each call builds a new collection, but the products in it are
 * the category's own objects, so changing one changes the category's.
 */
namespace Korvid.Services.MetaGame.Shop;

public sealed partial class ShopCategory
{
    public List<ShopProduct> GetActiveProducts() => [.. Products.Values.Where(product => product.Activated)];

    /// <summary>
    /// Sorted by ShopProduct.CompareTo, whose level names compare as text: EPIC, GOLD, LEGENDARY,
    /// SILVER.
    /// </summary>
    public List<ShopProduct> GetOrderedProducts() => [.. Products.Values.Order()];

    public Dictionary<string, ShopProduct> GetOwnedProducts() => Extract(product => product.IsOwned);

    public Dictionary<string, ShopProduct> ExtractLevel(ShopProduct.LEVELS level) =>
        Extract(product => product.Level == level);

    public Dictionary<string, ShopProduct> ExtractTag(string tag) => Extract(product => product.Tags.Contains(tag));

    /// <summary>The products of each tag. A product stands under every one of its tags.</summary>
    public Dictionary<string, Dictionary<string, ShopProduct>> GroupByTag() =>
        Products.Values.SelectMany(product => product.Tags).Distinct().ToDictionary(tag => tag, ExtractTag);

    private Dictionary<string, ShopProduct> Extract(Func<ShopProduct, bool> filter) =>
        Products.Where(entry => filter(entry.Value)).ToDictionary();
}
