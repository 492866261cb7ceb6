/*
 * Reads and changes the chests with back office rights. Reading goes through ChestSDK, while each
 * change is a single request sent by Post, which gets the chest's fields as parameters and the key
 * under which the data is named. Creating and removing settle only once the shop's admin catalogue
 * has been synchronised as well.
 */
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>The back office's operations on the chests of the catalogue.</summary>
public static class ChestAdmin
{
    public static Promise<List<ChestProduct>> GetChests() => ChestSDK.GetChests(isAdmin: true);

    public static Promise<ChestProduct> GetChest(string productId) => ChestSDK.GetChest(productId, isAdmin: true);

    /// <summary>
    /// A rejection can also come from the synchronisation, when the back end has already created
    /// the chest.
    /// </summary>
    public static Promise<ChestProduct?> CreateChest(JSONObject chestObject, FormFile? file = null) =>
        Post<ChestProduct>("/admin/chest/create", "chest", chestObject, file)
            .Then(created => ShopSDK.SyncCatalogue(isAdmin: true).Select(_ => created));

    public static Promise<ChestProduct?> UpdateChest(JSONObject chestObject, FormFile? file = null) =>
        Post<ChestProduct>("/admin/chest/update", "product", chestObject, file);

    public static Promise RemoveChest(ChestProduct chest) =>
        Post<JSONObjectClass>("/admin/chest/remove", "chests", new() { { "product_id", chest.ProductId } })
            .Then(_ => ShopSDK.SyncCatalogue(isAdmin: true))
            .WithoutValue();

    private static Promise<T?> Post<T>(string route, string dataKey, JSONObject parameters, FormFile? file = null)
        where T : JSONBasedClass, new() =>
        DataLoader.GetOne<T>(new(route, dataKey) { Parameters = parameters, File = file, AdminUse = true });
}
