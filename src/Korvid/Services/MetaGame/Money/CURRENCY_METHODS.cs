/*
 * Maps a currency to the key that names it in profiles and money requests; NONE and any unlisted
 * value become "coins".
 */
using Korvid.Services.MetaGame.Shop;

namespace Caskel.KorvidSDK.Services.MetaGame.Shop.Model;

/// <summary>Names the currencies as documents and requests do.</summary>
public static class CURRENCY_METHODS
{
    public static string GetString(this CURRENCY currency) => currency switch
    {
        CURRENCY.PREMIUM => "premium_currency",
        CURRENCY.SOFT => "soft_currency",
        CURRENCY.IAP => "IAP",
        _ => "coins",
    };
}
