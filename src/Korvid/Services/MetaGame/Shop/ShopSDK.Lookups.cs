using Korvid.Libs.JSON;
using Korvid.Services.DevTools;

namespace Korvid.Services.MetaGame.Shop;

public static partial class ShopSDK
{
    /// <summary>The category as the catalogue has it, complete or not; null when it has none.</summary>
    /// <param name="fallbackJSON">The category to add when the catalogue lacks it.</param>
    /// <param name="requestingProduct">A product to add when the category lacks it.</param>
    public static Promise<ShopCategory?> GetLocalCategory(
        string categoryId, bool isAdmin, JSONObject? fallbackJSON = null, ShopProduct? requestingProduct = null) =>
        GetCatalogue(isAdmin).Select(catalogue =>
        {
            var hasChanged = !catalogue.Catalogue.TryGetValue(categoryId, out var category);
            if (category is null && fallbackJSON is null)
                return null;

            category ??= catalogue.Catalogue[categoryId] = new(fallbackJSON);
            hasChanged |= requestingProduct is { } product && category.Products.TryAdd(product.ProductId, product);
            if (hasChanged)
                catalogue.Save(isAdmin);
            return category;
        });

    /// <summary>The category with all its products.</summary>
    /// <inheritdoc cref="GetLocalCategory"/>
    public static Promise<ShopCategory> GetCategory(
        string categoryId, bool isAdmin, JSONObject? fallbackJSON = null, ShopProduct? requestingProduct = null) =>
        GetLocalCategory(categoryId, isAdmin, fallbackJSON, requestingProduct).Then(local =>
        {
            if (local is { IsComplete: true })
                return Promise.Resolved(local);

            var parameters = new JSONObject { { "category_id", categoryId } };
            return FetchIntoCatalogue(categoryId, isAdmin
                ? Lookup("/shop/category/get/one", "category", isAdmin, parameters)
                : Lookup("/shop/product/get/category", dataKey: null, isAdmin, parameters));
        });

    /// <summary>The category's products of one level. Each level is fetched once in a run.</summary>
    /// <inheritdoc cref="GetLocalCategory"/>
    public static Promise<Dictionary<string, ShopProduct>> GetCategoryLevel(
        string categoryId,
        ShopProduct.LEVELS level,
        bool isAdmin,
        JSONObject? fallbackJSON = null,
        ShopProduct? requestingProduct = null) =>
        GetLocalCategory(categoryId, isAdmin, fallbackJSON, requestingProduct).Then(local =>
        {
            if (local is not null && local.IsLevelComplete(level))
                return Promise.Resolved(local);

            var parameters = new JSONObject { { "category_id", categoryId }, { "level", (int)level } };
            var request = Lookup("/shop/product/get/category/level", dataKey: null, isAdmin, parameters);
            return FetchIntoCatalogue(categoryId, request).Then(category => category.AddCompletedLevel(level));
        }).Select(category => category.ExtractLevel(level));

    /// <summary>The category's products that carry a tag.</summary>
    /// <inheritdoc cref="GetLocalCategory"/>
    public static Promise<Dictionary<string, ShopProduct>> GetCategoryTag(
        string categoryId,
        string tag,
        bool isAdmin,
        JSONObject? fallbackJSON = null,
        ShopProduct? requestingProduct = null) =>
        GetCategory(categoryId, isAdmin, fallbackJSON, requestingProduct).Select(category => category.ExtractTag(tag));

    /// <summary>The category's products under each of their tags.</summary>
    /// <inheritdoc cref="GetLocalCategory"/>
    public static Promise<Dictionary<string, Dictionary<string, ShopProduct>>> GetCategoryByTag(
        string categoryId, bool isAdmin, JSONObject? fallbackJSON = null, ShopProduct? requestingProduct = null) =>
        GetCategory(categoryId, isAdmin, fallbackJSON, requestingProduct).Select(category => category.GroupByTag());

    /// <inheritdoc cref="GetProduct{T}"/>
    public static Promise<ShopProduct> GetProduct(string categoryId, string productId, bool isAdmin) =>
        GetProduct<ShopProduct>(categoryId, productId, isAdmin);

    /// <summary>Asking for a product that the category lacks marks the category incomplete.</summary>
    public static Promise<T> GetProduct<T>(string categoryId, string productId, bool isAdmin)
        where T : ShopProduct, new() => GetCategory(categoryId, isAdmin).Then(category =>
    {
        if (category.Products.TryGetValue(productId, out var known))
            return Promise.Resolved(known);

        category.SetToIncomplete();
        var parameters = new JSONObject { { "category_id", categoryId }, { "product_id", productId } };
        return FetchProduct<T>(Lookup("/shop/product/get/one", "product", isAdmin, parameters))
            .Then(fetched => GetCatalogue(isAdmin).Then(catalogue => catalogue.AddProduct(fetched, isAdmin)));
    }).Select(product => (T)product);

    /// <summary>Gives the catalogue's own category, into which a fetched one with a known id is merged.</summary>
    private static Promise<ShopCategory> FetchIntoCatalogue(string categoryId, DataRequest request) =>
        FetchCategory(request).Then(fetched => GetCatalogue(request.AdminUse).Select(catalogue =>
        {
            catalogue.AddCategory(fetched, request.AdminUse);
            return catalogue.Catalogue[categoryId];
        }));
}
