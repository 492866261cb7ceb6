/*
 * Pairs a product reference with an optional payment, as the result of ShopProduct's methods that
 * add or set a quantity. The inherited quantity is the one requested, even when none of it was
 * added.
 */
using System.Diagnostics.CodeAnalysis;
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Money;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>The outcome of a grant: what was offered, and any money that was paid in its place.</summary>
public sealed class OfferedProduct : ShopProductRef
{
    public OfferedProduct()
    {
    }

    public OfferedProduct(JSONObject json)
        : base(json)
    {
    }

    public OfferedProduct(ShopProductRef product, Transaction? transaction)
        : base(product.CategoryId, product.ProductId, product.Quantity) => Transaction = transaction;

    /// <summary>
    /// Null also for an addition refused with the currency NONE, so null alone does not prove a
    /// grant.
    /// </summary>
    public Transaction? Transaction { get; set; }

    [MemberNotNullWhen(true, nameof(Transaction))]
    public bool HasMoneyCompensation => Transaction is not null;

    public override void Init(JSONObject json)
    {
        base.Init(json);
        Transaction = json["transaction"] is JSONObject transaction ? new(transaction) : null;
    }

    public override JSONObject ToJSON() => base.ToJSON().Accumulate("transaction", Transaction?.ToJSON());
}
