using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.GamingCloud;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

// Products that the player gets without paying. What the player cannot hold is paid out in the compensation currency,
// unless that is NONE.
public static partial class ShopController
{
    /// <summary>The data-cache key of the pack that the player was given to start with. It goes at logout.</summary>
    internal const string STARTING_INVENTORY_CACHE_KEY = "SHOP_STARTING_INVENTORY";

    /// <summary>
    /// Tops the player's products up to the pack that the application's shop module names, once for a player:
    /// what is used up afterwards is not refilled, and what was bought before stays.
    /// </summary>
    public static Promise<ShopCatalogue> LoadStartingInventory() =>
        ApplicationController.GetSelectedApplication(isAdmin: false).Then(application =>
            application.ModulesConfig.GetValueOrDefault("shop") is { } module
            && DataCache.GetValue(STARTING_INVENTORY_CACHE_KEY) is null
                ? CatalogueAsItIs().Then(catalogue => HandOut(catalogue, packId: module["starting_inventory"].Value))
                : CatalogueAsItIs());

    public static Promise<ShopProduct> SetShopProductQuantity(
        ShopProduct shopProduct, int quantity = 1, CURRENCY compensationCurrency = CURRENCY.NONE) =>
        SetShopProductQuantity(shopProduct.CategoryId, shopProduct.ProductId, quantity, compensationCurrency);

    /// <summary>The back end is not told.</summary>
    public static Promise<ShopProduct> SetShopProductQuantity(
        string categoryId, string productId, int quantity = 1, CURRENCY compensationCurrency = CURRENCY.NONE) =>
        quantity < 0
            ? Promise.Rejected<ShopProduct>(ShopProduct.QuantityBelow(0))
            : GetCatalogue().Then(catalogue =>
                catalogue.SetProductQuantity(new(categoryId, productId, quantity), compensationCurrency));

    /// <summary>Gives back the product that was passed in.</summary>
    public static Promise<ShopProduct> AddShopProductQuantity(
        ShopProduct shopProduct, int quantity = 1, CURRENCY compensationCurrency = CURRENCY.NONE) =>
        UnlockShopProduct(shopProduct.CategoryId, shopProduct.ProductId, quantity, compensationCurrency)
            .Select(_ => shopProduct);

    public static Promise<ShopProduct> AddShopProductQuantity(
        string categoryId, string productId, int quantity = 1, CURRENCY compensationCurrency = CURRENCY.NONE) =>
        UnlockShopProduct(categoryId, productId, quantity, compensationCurrency).Then(offer => offer.GetShopProduct());

    public static Promise<OfferedProduct> UnlockShopProduct(
        string? categoryId, string? productId, int quantity = 1, CURRENCY compensationCurrency = CURRENCY.NONE)
    {
        if (quantity < 1)
            return Promise.Rejected<OfferedProduct>(ShopProduct.QuantityBelow(1));

        var grant = new ShopProductRef(categoryId, productId, quantity);
        DataLoader.GetOne<ShopProduct>(
            new("/signed/shop/product/unlock", "product") { Parameters = grant.ToJSON(), PoolRequest = true });
        return GetCatalogue().Then(catalogue => catalogue.TryAddProductQuantity(grant, compensationCurrency));
    }

    /// <inheritdoc cref="UnlockMultipleShopProductSequential"/>
    public static Promise<List<ShopProduct>> UnlockMultipleShopProducts(
        List<ShopProductRef> listShopProductRefs, CURRENCY compensationCurrency = CURRENCY.NONE)
    {
        DataLoader.GetList<ShopProduct>(new("/signed/shop/product/unlock/multiple", "products")
        {
            Parameters = new() { { "products", listShopProductRefs.ConvertIntoJSONArray() } },
        });
        return GetCatalogue().Then(catalogue =>
            UnlockMultipleShopProductSequential(catalogue, listShopProductRefs, compensationCurrency));
    }

    /// <summary>Grants the products in turn and saves once. Gives those that were not turned into money.</summary>
    /// <param name="shopProducts">The list to add the granted products to.</param>
    /// <param name="index">The reference to begin with.</param>
    public static Promise<List<ShopProduct>> UnlockMultipleShopProductSequential(
        ShopCatalogue catalogue,
        List<ShopProductRef> listShopProductRefs,
        CURRENCY compensationCurrency,
        List<ShopProduct>? shopProducts = null,
        int index = 0)
    {
        var granted = shopProducts ?? [];
        var grantedEarlier = granted.Count;
        var grants = listShopProductRefs.Skip(index).ToList();

        // All are found before any is granted, a grant that fails takes back those before it, and the money owed for
        // refused ones is paid only once all have gone through: a caller that tries again after a failure must not
        // be paid twice.
        List<(ShopProduct Product, int Amount)> owed = [];
        return Promise.All(grants.Select(grant => grant.GetShopProduct())).Then(products =>
        {
            var owned = products.Distinct().Select(product => (product, product.Quantity)).ToList();
            return grants.Zip(products)
                .Aggregate(Promise.Resolved(), (earlier, next) => earlier.Then(() => Add(next.First, next.Second)))
                .Then(() => ShopProduct.PayCompensations(owed, compensationCurrency))
                .Recover(error =>
                {
                    owned.ForEach(before => before.product.Quantity = before.Quantity);
                    granted.RemoveRange(grantedEarlier, granted.Count - grantedEarlier);
                    return Promise.Rejected(error);
                });
        }).Select(() =>
        {
            catalogue.Save(isAdmin: false);
            return granted;
        });

        Promise Add(ShopProductRef grant, ShopProduct product) => product
            .TryAddQuantityOwing(grant.Quantity, compensationCurrency)
            .Then(amount =>
            {
                if (amount is { } money)
                    owed.Add((product, money));
                else
                    granted.Add(product);
            })
            .WithoutValue();
    }

    private static Promise<ShopCatalogue> HandOut(ShopCatalogue catalogue, string packId) =>
        GetProduct<ShopProductPack>(ShopCategory.PacksId, packId)
            .Then(pack => Promise.All((pack.Content ?? []).Select(item => TopUp(catalogue, item))))
            .Select(_ =>
            {
                DataCache.CacheValue(STARTING_INVENTORY_CACHE_KEY, packId);
                return catalogue;
            });

    private static Promise<OfferedProduct> TopUp(ShopCatalogue catalogue, ShopProductRef item) =>
        item.GetShopProduct().Then(product =>
            catalogue.TrySetProductQuantity(product, Math.Max(product.Quantity, item.Quantity), CURRENCY.NONE));
}
