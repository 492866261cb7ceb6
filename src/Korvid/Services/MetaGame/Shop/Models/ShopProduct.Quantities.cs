using Korvid.Services.MetaGame.Money;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Shop;

// Any product may be held once; more needs the category's consent. For a refused quantity the player is paid in the
// compensation currency, unless that is NONE. Nothing here saves the catalogue.
public partial class ShopProduct
{
    /// <summary>Whether the player may hold so many more. Fewer, down to none, needs nobody's consent.</summary>
    public virtual Promise<bool> CheckAuthorizedToAddQuantity(int quantity) => ((long)Quantity + quantity) switch
    {
        < 0 => Promise.Rejected<bool>(QuantityBelow(0)),
        _ when quantity <= 0 => Promise.Resolved(true),
        < 2 => Promise.Resolved(true),
        > int.MaxValue => Promise.Rejected<bool>(new ArgumentException("Quantity value is too large")),
        _ => GetCategory().Select(category => category.MultiOwnership),
    };

    /// <summary>Adds the whole quantity or none of it.</summary>
    public Promise<OfferedProduct> TryAddQuantity(int quantity, CURRENCY compensationCurrency) =>
        TryAddQuantityOwing(quantity, compensationCurrency).Then(owed => owed is null
            ? Promise.Resolved(Offer(quantity))
            : OfferCompensation(quantity, compensationCurrency).Select(paid => Offer(quantity, paid)));

    /// <summary>
    /// Adds the whole quantity or none of it, but leaves the compensation for a refused one to the caller: it gives
    /// the amount owed, or null when the quantity was added or the currency is NONE.
    /// </summary>
    internal Promise<int?> TryAddQuantityOwing(int quantity, CURRENCY compensationCurrency) =>
        CheckAuthorizedToAddQuantity(quantity).Select<int?>(isAllowed =>
        {
            if (isAllowed)
                Quantity += quantity;
            else if (compensationCurrency != CURRENCY.NONE)
                return CompensationFor(quantity);

            return null;
        });

    /// <summary>Gives the quantity that the player owns afterwards.</summary>
    public Promise<int> AddQuantity(int quantity, CURRENCY compensationCurrency) =>
        TryAddQuantity(quantity, compensationCurrency).Select(_ => Quantity);

    /// <summary>A refused quantity that is not paid for leaves the product owned once.</summary>
    public Promise<OfferedProduct> TrySetQuantity(int quantity, CURRENCY compensationCurrency)
    {
        if (quantity < 0)
            return Promise.Rejected<OfferedProduct>(QuantityBelow(0));

        return CheckAuthorizedToAddQuantity(quantity - Quantity).Then(isAllowed => GetCategory().Then(category =>
        {
            if (!isAllowed && compensationCurrency != CURRENCY.NONE)
                return OfferCompensation(quantity - Quantity, compensationCurrency)
                    .Select(paid => Offer(quantity, paid));

            Quantity = category.MultiOwnership ? quantity : Math.Min(quantity, 1);
            return Promise.Resolved(Offer(quantity));
        }));
    }

    /// <inheritdoc cref="AddQuantity"/>
    public Promise<int> SetQuantity(int quantity, CURRENCY compensationCurrency) =>
        TrySetQuantity(quantity, compensationCurrency).Select(_ => Quantity);

    /// <summary>Pays the player what so many units of this level are worth.</summary>
    public Promise<Transaction> OfferCompensation(int quantity, CURRENCY currency) => Promise.Resolved()
        .Select(() => CompensationFor(quantity))
        .Then(amount => PayCompensations([(this, amount)], currency)
            .Select(() => new Transaction(currency, amount, TransactionSource.NONE)));

    /// <summary>Pays what several products owe in one earning, so that all of it is paid or none.</summary>
    internal static Promise PayCompensations(IReadOnlyList<(ShopProduct Product, int Amount)> owed, CURRENCY currency)
    {
        if (owed.Count == 0)
            return Promise.Resolved();

        return Promise.Resolved()
            .Select(() => owed.Sum(debt => debt.Amount))
            .Then(total => MoneyController.Earn(currency, total))
            .Then(_ =>
            {
                foreach (var (product, amount) in owed)
                {
                    CaskelLog.Log(LogSource.Shop,
                        $"Offer financial compensation of {amount} {currency} for shopProduct : {product.Name}");
                }
            })
            .WithoutValue();
    }

    private int CompensationFor(int quantity) => checked(quantity * CompensationOf(Level));

    internal static ArgumentException QuantityBelow(int least) => new($"Quantity value can not be less than {least}");

    private static int CompensationOf(LEVELS level) => level switch
    {
        LEVELS.SILVER => 10,
        LEVELS.GOLD => 50,
        LEVELS.EPIC => 300,
        LEVELS.LEGENDARY => 1000,
        _ => 0,
    };

    private OfferedProduct Offer(int quantity, Transaction? compensation = null) =>
        new(new ShopProductRef(CategoryId, ProductId, quantity), compensation);
}
