/*
 * Keeps what a product costs, at most one price per currency, and converts it from and to JSON. A
 * wallet currency is stored as a plain amount under its own key, whereas real money sits under the
 * IAP key as an object with a price and a currency name. Init and ToJSON must agree on both
 * shapes.
 */
using Caskel.KorvidSDK.Services.MetaGame.Shop.Model;
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Money;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>What a product costs in each currency that it is sold for.</summary>
public sealed class ShopProductPrices : JSONBasedClass
{
    public ShopProductPrices()
    {
    }

    public ShopProductPrices(JSONObject? json) => Init(json);

    public OrderedDictionary<CURRENCY, ShopProductPrice> Prices { get; } = [];

    public override void Init(JSONObject? json)
    {
        // Null keeps the present prices, whereas any object, even an empty one, replaces them all.
        if (json is null)
            return;

        Prices.Clear();
        // A currency whose entry does not read as true gets no price at all, so a missing key
        // means that the product is not sold for it.
        foreach (var currency in Wallet.Currencies.Where(currency => json.GetBool(currency.GetString())))
            Prices[currency] = new(json[currency.GetString()], currency);

        var realMoney = json[CURRENCY.IAP.GetString()];
        if ((bool)realMoney)
            Prices[CURRENCY.IAP] = new(realMoney["price"], CURRENCY.IAP, realMoney["currency"]);
    }

    public override JSONObject ToJSON()
    {
        var json = new JSONObject();
        // Follows the order of Wallet.Currencies, whatever order the prices were added in.
        foreach (var currency in Wallet.Currencies.Where(Prices.ContainsKey))
            json.Add(currency.GetString(), GetPrice(currency));

        if (Prices.TryGetValue(CURRENCY.IAP, out var realMoney))
        {
            var price = new JSONObject { { "price", realMoney.Amount }, { "currency", realMoney.CurrencyName } };
            json.Add(CURRENCY.IAP.GetString(), price);
        }

        return json;
    }

    /// <summary>0 without a price in that currency.</summary>
    public int GetPrice(CURRENCY currency) => Prices.TryGetValue(currency, out var price) ? price.Amount : 0;
}

/// <summary>One price of a product.</summary>
/// <param name="currencyName">For real money, which one: "EUR", say.</param>
public sealed class ShopProductPrice(int amount, CURRENCY currency, string? currencyName = null)
{
    public int Amount { get; } = amount;
    public CURRENCY Currency { get; } = currency;
    /// <summary>
    /// Without a name the currency's own ToString stands in, so this is not null.
    /// </summary>
    public string CurrencyName { get; } = currencyName ?? currency.ToString();
}
