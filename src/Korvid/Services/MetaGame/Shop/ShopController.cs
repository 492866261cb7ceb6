using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>
/// The player's side of the shop. An operation changes the local catalogue, saves it and settles on that outcome. The
/// back end is told alongside, and a failure to tell it fails nothing.
/// </summary>
public static partial class ShopController
{
    /// <inheritdoc cref="ShopSDK.Init"/>
    public static Promise<ShopCatalogue> Init() => ShopSDK.Init(isAdmin: false);

    public static Promise<ShopCatalogue> SyncCatalogue() => ShopSDK.SyncCatalogue(isAdmin: false);

    public static Promise<ShopCatalogue> GetCatalogue(bool forceReset = false) =>
        ShopSDK.GetCatalogue(isAdmin: false, forceReset);

    public static Promise<List<ShopCategory>> GetCategories() => ShopSDK.GetCategories(isAdmin: false);

    public static Promise<ShopCategory> GetCategory(string categoryId) =>
        ShopSDK.GetCategory(categoryId, isAdmin: false);

    /// <summary>The category's products that the player owns.</summary>
    public static Promise<Dictionary<string, ShopProduct>> GetMineCategory(string categoryId) =>
        GetCategory(categoryId).Select(category => category.GetOwnedProducts());

    public static Promise<List<ShopProduct>> GetProductsByLevelAndCategory(string categoryId, int levelShopProduct) =>
        GetCategory(categoryId)
            .Select(category => category.ExtractLevel((ShopProduct.LEVELS)levelShopProduct).Values.ToList());

    public static Promise<ShopProduct> GetRandomShopProductByLevelAndCategory(
        string categoryId, int levelShopProduct) =>
        GetProductsByLevelAndCategory(categoryId, levelShopProduct).Select(products =>
            products.GetRandomElement() ?? throw new Exception(
                $"Get random shopProduct : The category {categoryId} does not contain {levelShopProduct} products"));

    public static Promise<ShopProduct> GetProduct(string categoryId, string productId) =>
        ShopSDK.GetProduct(categoryId, productId, isAdmin: false);

    public static Promise<T> GetProduct<T>(string categoryId, string productId)
        where T : ShopProduct, new() => ShopSDK.GetProduct<T>(categoryId, productId, isAdmin: false);

    /// <summary>Merges products from the back end, user data too, and gives the catalogue's own.</summary>
    public static Promise<List<ShopProduct>> UpdateProducts(List<ShopProduct> newProducts) => GetCatalogue()
        .Then(catalogue => Promise.All(newProducts.Select(product => catalogue.AddProduct(product, isAdmin: false))));

    /// <summary>Tells the back end of a change to one product, and merges its answer whenever that comes.</summary>
    private static void Report(string route, ShopProduct product)
    {
        var parameters = new JSONObject { { "category_id", product.CategoryId }, { "product_id", product.ProductId } };
        ShopSDK.FetchProduct<ShopProduct>(new(route, "product") { Parameters = parameters, PoolRequest = true })
            .Then(answered => CatalogueAsItIs().Then(catalogue => catalogue.AddProduct(answered, isAdmin: false)));
    }

    private static Promise<ShopCatalogue> CatalogueAsItIs() =>
        ShopSDK.GetCatalogue(isAdmin: false, allowIncomplete: true);

    private static Promise<ShopProduct> Find(ShopProduct product) => GetProduct(product.CategoryId, product.ProductId);

    /// <summary>Changes and saves the quantity of one of the catalogue's own products, without compensation.</summary>
    private static Promise<ShopProduct> ChangeQuantity(ShopProduct product, int change) => GetCatalogue()
        .Then(catalogue => catalogue.TryAddProductQuantity(product, change, CURRENCY.NONE))
        .Select(_ => product);
}
