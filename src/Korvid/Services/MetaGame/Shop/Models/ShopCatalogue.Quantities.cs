namespace Korvid.Services.MetaGame.Shop;

// Changes of what the player owns. The rules are the product's; the catalogue finds the product and saves.
public sealed partial class ShopCatalogue
{
    public Promise<ShopProduct> SetProductQuantity(ShopProductRef productRef, CURRENCY compensationCurrency) =>
        productRef.GetShopProduct(isAdmin: false).Then(product =>
            TrySetProductQuantity(product, productRef.Quantity, compensationCurrency).Select(_ => product));

    public Promise<OfferedProduct> TrySetProductQuantity(ShopProductRef productRef, CURRENCY compensationCurrency) =>
        productRef.GetShopProduct(isAdmin: false)
            .Then(product => TrySetProductQuantity(product, productRef.Quantity, compensationCurrency));

    public Promise<OfferedProduct> TrySetProductQuantity(
        ShopProduct product, int quantity, CURRENCY compensationCurrency) =>
        product.TrySetQuantity(quantity, compensationCurrency).Then(_ => Save(isAdmin: false));

    /// <param name="doSave">False for callers that grant several products and save once at the end.</param>
    /// <param name="returnNullForNoUpdate">Whether to give null when money was paid in place of the product.</param>
    public Promise<ShopProduct?> AddProductQuantity(
        ShopProductRef productRef, bool doSave, CURRENCY compensationCurrency, bool returnNullForNoUpdate) =>
        productRef.GetShopProduct(isAdmin: false).Then(product =>
            product.TryAddQuantity(productRef.Quantity, compensationCurrency).Select(offer =>
            {
                if (doSave)
                    Save(isAdmin: false);
                return returnNullForNoUpdate && offer.HasMoneyCompensation ? null : product;
            }));

    public Promise<OfferedProduct> TryAddProductQuantity(ShopProductRef productRef, CURRENCY compensationCurrency) =>
        productRef.GetShopProduct(isAdmin: false)
            .Then(product => TryAddProductQuantity(product, productRef.Quantity, compensationCurrency));

    public Promise<OfferedProduct> TryAddProductQuantity(
        ShopProduct product, int quantity, CURRENCY compensationCurrency) =>
        product.TryAddQuantity(quantity, compensationCurrency).Then(_ => Save(isAdmin: false));
}
