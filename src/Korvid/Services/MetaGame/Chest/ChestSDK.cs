/*
 * Reads chests through ShopSDK from the shop's chest category, as an ordered list or one by
 * product id.
 */
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>Finds the chests of the catalogue.</summary>
internal sealed class ChestSDK
{
    /// <summary>
    /// Cast throws when a product of the category is not a ChestProduct.
    /// </summary>
    public static Promise<List<ChestProduct>> GetChests(bool isAdmin = false) =>
        ShopSDK.GetCategory(ShopCategory.ChestsId, isAdmin)
            .Select(category => category.GetOrderedProducts().Cast<ChestProduct>().ToList());

    public static Promise<ChestProduct> GetChest(string productId, bool isAdmin = false) =>
        ShopSDK.GetProduct<ChestProduct>(ShopCategory.ChestsId, productId, isAdmin);
}
