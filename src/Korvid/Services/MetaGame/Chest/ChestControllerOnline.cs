/*
 * Sends the player's chest actions to the back end and stores the lists it answers in the local
 * cache. GetMine loads the owned chests under one cache key. Activating, accelerating and buying
 * go through ChangeMine, whose answer Keep writes under that same key, so later reads see the
 * change. Catalogue reads are left to ChestSDK.
 */
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>The chest service for a back end that keeps the player's chests itself.</summary>
public sealed class ChestControllerOnline
{
    /// <summary>
    /// Keep borrows the cache time and unit from here, so a new lifetime covers both loaded and
    /// changed lists.
    /// </summary>
    private static readonly DataRequest Mine =
        new("/chest/get/mine", "chests") { CacheKey = ChestController.CACHE_KEY };

    public static Promise<List<ChestProduct>> GetChests() => ChestSDK.GetChests();

    public static Promise<ChestProduct> GetChest(string productId) => ChestSDK.GetChest(productId);

    public static Promise<List<UserChest>> GetMine() => DataLoader.GetList<UserChest>(Mine);

    public static Promise<List<UserChest>> ActivateOne(UserChest chest) => ChangeMine("/chest/activate", Naming(chest));

    public static Promise<UserChest?> ClaimOne(UserChest chest) =>
        DataLoader.GetOne<UserChest>(new("/chest/claim", "chest") { Parameters = Naming(chest) })
            .Then(claimed => Keep([claimed]));

    public static Promise<UserChest?> OpenOne(UserChest chest) =>
        DataLoader.GetOne<UserChest>(new("/chest/open", "chest") { Parameters = Naming(chest) });

    public static Promise<UserChest?> ClaimFreeOne() =>
        DataLoader.GetOne<UserChest>(new("/chest/claim/free", "chests"));

    public static Promise<List<UserChest>> AccelerateOne(UserChest chest, string actionToken) =>
        ChangeMine("/chest/open", Naming(chest).Accumulate("action_token", actionToken));

    /// <summary>Pays first, and refunds when the request fails.</summary>
    public static Promise<List<UserChest>> Buy(ChestProduct chest, CURRENCY currency, int quantity = 1)
    {
        // The currency travels as its enum name in lower case, so renaming a CURRENCY member
        // changes the request.
        var parameters = new JSONObject
        {
            { "product_id", chest.ProductId },
            { "currency", currency.ToString().ToLowerInvariant() },
            { "quantity", quantity },
        };
        // Recover hangs on the request inside the payment's Then, so a payment that fails is not
        // refunded.
        return Promise.Resolved().Select(() => chest.GetTotalPrice(currency, quantity)).Then(total =>
            MoneyController.Pay(currency, total).Then(_ => ChangeMine("/chest/buy", parameters).Recover(error =>
            {
                // The refund is not awaited, and the error is passed on so that the caller still
                // sees the purchase fail.
                MoneyController.Earn(currency, total).Done();
                return Promise.Rejected<List<UserChest>>(error);
            })));
    }

    // Given the cache key, the loader would answer from the cache and send nothing.
    private static Promise<List<UserChest>> ChangeMine(string route, JSONObject parameters) =>
        DataLoader.GetList<UserChest>(new(route, "chests") { Parameters = parameters }).Then(chests => Keep(chests));

    private static void Keep(IEnumerable<UserChest?> chests) =>
        DataCache.CacheList(ChestController.CACHE_KEY, chests, Mine.NbCacheTime, Mine.TimeUnit);

    /// <summary>
    /// Two chests of one product share the product id; the ownership id tells them apart.
    /// </summary>
    private static JSONObject Naming(UserChest chest) =>
        new() { { "product_id", chest.ProductId }, { UserChest.OwnershipKey, chest.UserCategoryProductOwnerShipId } };
}
