using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>
/// Gives access to the player's catalogue or, with <c>isAdmin</c>, to the back office's. Each is one shared object,
/// and so are its categories and products. The back end is asked only for what the catalogue lacks.
/// </summary>
public static partial class ShopSDK
{
    /// <summary>The latest load under each cache key.</summary>
    private static readonly PerRun<Dictionary<string, Promise<ShopCatalogue>>> Loads = new(() => []);

    /// <summary>Brings a saved catalogue up to date with the shipped one. What the player owns stays.</summary>
    public static Promise<ShopCatalogue> Init(bool isAdmin) => GetCatalogue(isAdmin).Then(catalogue =>
        StreamingAssets.GetArray(ShopCatalogue.FILE_PATH).Select(shipped =>
        {
            var defaults = shipped.ConvertIntoList<ShopCatalogue>()?.FirstOrDefault() ?? throw Missing("catalogue");
            catalogue.Update(defaults, keepUserData: true);
            catalogue.Save(isAdmin);
            return catalogue;
        }));

    public static Promise<ShopCatalogue> SyncCatalogue(bool isAdmin) => GetCatalogue(isAdmin, forceReset: true);

    /// <param name="forceReset">Passes over the cache; for the back office's catalogue only.</param>
    /// <param name="allowIncomplete">Takes the catalogue as it is, without fetching what it lacks.</param>
    public static Promise<ShopCatalogue> GetCatalogue(
        bool isAdmin, bool forceReset = false, bool allowIncomplete = false)
    {
        var load = Load(isAdmin, forceReset);
        if (allowIncomplete)
            return load;

        return load
            .Then(catalogue => catalogue.IsComplete ? load : Load(isAdmin, forceReset: true))
            .Then(catalogue => catalogue.SkippedEmptyCategories
                ? AddSkippedCategories(catalogue, isAdmin)
                : Promise.Resolved(catalogue));
    }

    public static Promise<List<ShopCategory>> GetCategories(bool isAdmin) =>
        GetCatalogue(isAdmin, allowIncomplete: true).Then(catalogue =>
        {
            if (catalogue is { IsComplete: true, SkippedEmptyCategories: false })
                return Promise.Resolved(catalogue.Catalogue.Values.ToList());

            return DataLoader.GetList<ShopCategory>(Lookup("/shop/category/get/all", "categories", isAdmin))
                .Then(fetched => fetched.ForEach(category => catalogue.AddCategory(category, isAdmin)));
        });

    /// <summary>Forgets both catalogues, and with them all that the player owns and was given to start with.</summary>
    public static void Reset()
    {
        DataCache.RemoveOne(ShopCatalogue.CACHE_KEY);
        DataCache.RemoveOne(ShopCatalogue.ADMIN_CACHE_KEY);
        DataCache.RemoveOne(ShopController.STARTING_INVENTORY_CACHE_KEY);
        StreamingAssets.RemoveFile(ShopCatalogue.FILE_PATH);
    }

    /// <summary>Loads a category, and rejects an answer that holds none.</summary>
    internal static Promise<ShopCategory> FetchCategory(DataRequest request) =>
        DataLoader.GetOne<ShopCategory>(request)
            .Select(category => category is { CategoryId: not null } ? category : throw Missing("category"));

    /// <summary>
    /// Loads a product, and rejects an answer that holds none. A product loaded for the back office takes its category
    /// from there, and never joins the player's.
    /// </summary>
    internal static Promise<T> FetchProduct<T>(DataRequest request)
        where T : ShopProduct, new() =>
        (request.AdminUse
            ? DataLoader.GetOne<BackOfficeProduct<T>>(request).Select(read => read?.Product)
            : DataLoader.GetOne<T>(request))
        .Select(product => product is { ProductId: not "" } ? product : throw Missing("product"));

    private static Promise<ShopCatalogue> Load(bool isAdmin, bool forceReset)
    {
        // Two loads side by side would each make a catalogue, and the later would wipe out a grant made to the earlier.
        var key = ShopCatalogue.CacheKeyOf(isAdmin);
        if (!(isAdmin && forceReset) && Loads.Value.GetValueOrDefault(key) is { IsPending: true } underWay)
            return underWay;

        var route = isAdmin ? "/admin/shop/product/get/all" : "/shop/product/get/all/ownership";
        return Loads.Value[key] = DataLoader.GetOne<ShopCatalogue>(new(route, "products")
        {
            CacheKey = key,
            PathInStreamingAssets = ShopCatalogue.FILE_PATH,
            AdminUse = isAdmin,
            ForceReset = forceReset,
        }).Select(catalogue => catalogue ?? throw Missing("catalogue"));
    }

    private static Promise<ShopCatalogue> AddSkippedCategories(ShopCatalogue catalogue, bool isAdmin) =>
        GetCategories(isAdmin).Select(_ =>
        {
            catalogue.SetToComplete(isComplete: true, skippedEmptyCategories: false);
            return catalogue;
        });

    private static DataRequest Lookup(string route, string? dataKey, bool isAdmin, JSONObject? parameters = null) =>
        new(isAdmin ? "/admin" + route : route, dataKey) { Parameters = parameters, AdminUse = isAdmin };

    private static InvalidDataException Missing(string what) => new($"No {what} was found.");
}
