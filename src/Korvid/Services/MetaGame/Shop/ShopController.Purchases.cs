using Korvid.Services.DevTools;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.MetaGame.Money;

namespace Korvid.Services.MetaGame.Shop;

// A player never pays for nothing: whatever can be checked is checked first, and a later failure is refunded.
public static partial class ShopController
{
    /// <summary>Pays and adds the quantity at once. Gives the catalogue's own product.</summary>
    public static Promise<ShopProduct> Buy(ShopProduct shopProduct, CURRENCY currency, int quantity = 1) =>
        Purchase(shopProduct, currency, quantity, deliver: product => ChangeQuantity(product, quantity).Then(_ =>
        {
            SendPurchase(product, currency, quantity, isPooled: true);
        }));

    /// <summary>Pays, and leaves it to the back end to say what the player gets.</summary>
    public static Promise<List<ShopProduct>> BuyUnique(ShopProduct shopProduct, CURRENCY currency, int quantity = 1) =>
        Purchase(shopProduct, currency, quantity, deliver: product =>
            SendPurchase(product, currency, quantity, isPooled: false));

    /// <summary>Takes the price from the local wallet, then delivers. A delivery that fails is refunded.</summary>
    private static Promise<T> WithPayment<T>(CURRENCY currency, int price, Func<Promise<T>> deliver) =>
        MoneyController.MockPayment(currency, price).Then(_ => Promise.Resolved().Then(deliver)
            .Recover(error => MoneyController.MockEarning(currency, price).Then(_ => Promise.Rejected<T>(error))));

    private static Promise<T> Purchase<T>(
        ShopProduct wanted, CURRENCY currency, int quantity, Func<ShopProduct, Promise<T>> deliver)
    {
        ShopEvents.TryBuy(wanted.ProductId);
        return Promise.Resolved()
            .Select(() => wanted.GetTotalPrice(currency, quantity))
            .Then(price => FindWithRoom(wanted, quantity).Then(product => WithPayment(currency, price, () =>
            {
                ShopEvents.Bought(wanted.ProductId);
                return deliver(product);
            })))
            .Recover(error =>
            {
                ShopEvents.FailBuy(wanted.ProductId, error?.Message);
                return Promise.Rejected<T>(error);
            });
    }

    /// <summary>The catalogue's own product, provided that the player can hold so many more of it.</summary>
    private static Promise<ShopProduct> FindWithRoom(ShopProduct wanted, int quantity) => Find(wanted).Then(product =>
        product.CheckAuthorizedToAddQuantity(quantity)
            .Select(isAllowed => isAllowed ? product : throw new Exception("This product can only be owned once")));

    private static Promise<List<ShopProduct>> SendPurchase(
        ShopProduct product, CURRENCY currency, int quantity, bool isPooled)
    {
        var parameters = new ShopProductRef(product.CategoryId, product.ProductId, quantity).ToJSON()
            .Accumulate("currency", currency.ToString().ToLowerInvariant());
        DataRequest request = new("/shop/product/buy", "products") { Parameters = parameters, PoolRequest = isPooled };
        return DataLoader.GetList<ShopProduct>(request).Then(UpdateProducts);
    }
}
