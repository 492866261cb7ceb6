/*
 * Sends the back office's edits of categories, products, packs and assets to the back end and
 * merges the answers into the admin catalogue. The public methods choose a route and hand over to
 * WriteCategory, WriteProduct, WritePack or WriteAsset, which build the request, wait for the
 * answer and only then fetch the catalogue to merge into. Asset bundles also have a copy on disk,
 * in a place derived from their address, which is moved in or deleted after the merge.
 */
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>
/// The back office's side of the shop, for editing tools. Each change is made on the back end, and its answer is
/// merged into the back office's catalogue.
/// </summary>
public static class ShopAdmin
{
    /// <summary>
    /// Serves both as the asset type that callers pass and as the extension of the shipped file, so
    /// a change here affects both.
    /// </summary>
    private const string BundleType = "assetbundle";

    public static Promise<ShopCatalogue> SyncCatalogue() => ShopSDK.SyncCatalogue(isAdmin: true);

    public static Promise<ShopCatalogue> GetCatalogue(bool forceReset = false) =>
        ShopSDK.GetCatalogue(isAdmin: true, forceReset);

    public static Promise<List<ShopCategory>> GetCategories() => ShopSDK.GetCategories(isAdmin: true);

    public static Promise<ShopCategory> GetCategory(string categoryId) =>
        ShopSDK.GetCategory(categoryId, isAdmin: true);

    public static Promise<ShopProduct> GetProduct(string categoryId, string productId) =>
        ShopSDK.GetProduct(categoryId, productId, isAdmin: true);

    public static Promise<ShopCategory> CreateCategory(JSONObject categoryJSON) =>
        WriteCategory("/admin/shop/category/create", categoryJSON);

    public static Promise<ShopCategory> UpdateCategory(JSONObject categoryJSON) =>
        WriteCategory("/admin/shop/category/update", categoryJSON);

    public static Promise<ShopProduct> CreateProduct(JSONObject productJSON, FormFile? file = null) =>
        WriteProduct("/admin/shop/product/create", productJSON, file);

    public static Promise<ShopProduct> UpdateProduct(JSONObject productJSON, FormFile? file = null) =>
        WriteProduct("/admin/shop/product/update", productJSON, file);

    public static Promise<ShopProductPack> CreateProductPack(JSONObject product, FormFile? file = null) =>
        WritePack("/admin/product_packs/create", product, file);

    public static Promise<ShopProductPack> UpdateProductPack(JSONObject product, FormFile? file = null) =>
        WritePack("/admin/product_packs/update", product, file);

    public static Promise<ShopProduct> AddAsset(ShopProduct product, string assetId, string assetType, FormFile file) =>
        WriteAsset("/admin/shop/product/asset/add", product, assetId, assetType, file);

    public static Promise<ShopProduct> UpdateAsset(
        ShopProduct product, string assetId, string assetType, FormFile file) =>
        WriteAsset("/admin/shop/product/asset/update", product, assetId, assetType, file);

    public static Promise<ShopProduct> RemoveAsset(ShopProduct product, string assetId)
    {
        // Read now: the merge takes the asset off the catalogue's product, which may be this very object.
        var address = BundleAddressOf(product, assetId);
        // The copy on disk goes only once the back end has answered and the merge is done, so a
        // refused removal leaves it in place.
        return WriteProduct("/admin/shop/product/asset/remove", NamesOf(product, assetId), file: null)
            .Then(_ => RemoveAssetBundle(address));
    }

    /// <summary>Moves an uploaded bundle to where <see cref="Media"/> looks first, which saves a download.</summary>
    public static void MoveAssetBundle(FormFile file, ShopProduct product, string assetId)
    {
        // Does nothing when the upload has no path on disk, or when the product has no bundle
        // address under this id, as the address decides where the file goes.
        if (file.Path is null || BundleAddressOf(product, assetId) is not { } address)
            return;

        var shipped = ShippedCopyOf(address);
        // File.Move does not create folders, so the first bundle under a key would fail without
        // this.
        shipped.Directory?.Create();
        // An updated asset may have the same address as before, and without overwrite the move
        // would throw on the earlier copy.
        File.Move(file.Path, shipped.FullName, overwrite: true);
    }

    public static void RemoveAssetBundle(string? assetBundleURL)
    {
        // The address is null for an asset without a bundle, such as an image, and then there is
        // nothing to delete. A bundle that has no shipped copy is passed over too.
        if (assetBundleURL is not null && ShippedCopyOf(assetBundleURL) is { Exists: true } shipped)
            shipped.Delete();
    }

    /// <summary>
    /// Waits for the merge, so a failed merge fails the call, but gives the category as the back
    /// end answered it.
    /// </summary>
    private static Promise<ShopCategory> WriteCategory(string route, JSONObject parameters) =>
        ShopSDK.FetchCategory(Request(route, "category", parameters, file: null)).Then(answered =>
            CatalogueAsItIs().Then(catalogue => catalogue.AddCategory(answered, isAdmin: true)).Select(_ => answered));

    /// <summary>
    /// Unlike WriteCategory, gives what AddProduct returns from the merge, not the answer itself.
    /// </summary>
    private static Promise<ShopProduct> WriteProduct(string route, JSONObject parameters, FormFile? file) =>
        ShopSDK.FetchProduct<ShopProduct>(Request(route, "product", parameters, file))
            .Then(answered => CatalogueAsItIs().Then(catalogue => catalogue.AddProduct(answered, isAdmin: true)));

    private static Promise<ShopProductPack> WritePack(string route, JSONObject parameters, FormFile? file) =>
        ShopSDK.FetchProduct<ShopProductPack>(Request(route, "product_packs", parameters, file))
            .Then(answered => CatalogueAsItIs().Select(catalogue =>
            {
                // The pack stands on the back end whatever becomes of the merge, so nobody waits for that.
                catalogue.AddProduct(answered, isAdmin: true);
                // The caller gets the pack from the answer, which may differ from the catalogue's
                // own product.
                return answered;
            }));

    private static Promise<ShopProduct> WriteAsset(
        string route, ShopProduct product, string assetId, string assetType, FormFile file) =>
        WriteProduct(route, NamesOf(product, assetId).Accumulate("source_type", assetType), file).Then(merged =>
        {
            // The address is read from the merged product, because the one passed in may not know
            // a newly added asset yet. Other asset types have no copy to place on disk.
            if (assetType == BundleType)
                MoveAssetBundle(file, merged, assetId);
        });

    /// <summary>
    /// AdminUse is set here for every write, so a new route that goes through this method gets it
    /// too.
    /// </summary>
    private static DataRequest Request(string route, string dataKey, JSONObject parameters, FormFile? file) =>
        new(route, dataKey) { Parameters = parameters, File = file, AdminUse = true };

    /// <summary>
    /// An incomplete catalogue will do, since the writes only need something to merge their answer
    /// into.
    /// </summary>
    private static Promise<ShopCatalogue> CatalogueAsItIs() =>
        ShopSDK.GetCatalogue(isAdmin: true, allowIncomplete: true);

    private static JSONObject NamesOf(ShopProduct product, string assetId) => new()
    {
        { "category_id", product.CategoryId },
        { "product_id", product.ProductId },
        { "asset_id", assetId },
    };

    /// <summary>
    /// Null when the product has no assets, none under this id, or one without a bundle.
    /// </summary>
    private static string? BundleAddressOf(ShopProduct product, string assetId) =>
        product.Assets?.GetValueOrDefault(assetId)?.URLAssetBundle;

    /// <summary>Throws for an address whose names would leave the media folder.</summary>
    private static FileInfo ShippedCopyOf(string address)
    {
        // The key becomes the folder and the id the file name: "cars" and "red" give
        // cars/red.assetbundle below the media folder.
        var (key, id) = Media.GetAssetBundleInfos(address);
        return new(Folders.Shipped.Subfolder(Media.PATH_TO_CACHED_MEDIAS).Resolve($"{key}/{id}.{BundleType}"));
    }
}
