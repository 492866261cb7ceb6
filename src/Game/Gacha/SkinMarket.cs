using Engine.Storage;

namespace Gacha;

/// <summary>Prices the random skin, which costs double after each one bought, up to a ceiling.</summary>
public static class SkinMarket
{
    public const int BASE_PRICE = 130;
    public const int MAX_PRICE = 2080;

    private const string PurchasedKey = "skin_purchased";
    private const string OwedKey = "skin_owed";

    public static int PurchasedSkinCount
    {
        get => PreferenceStore.GetInt(PurchasedKey);
        set => PreferenceStore.SetInt(PurchasedKey, value);
    }

    /// <summary>
    /// The id of a skin that is paid for and not handed over yet. It is saved with the payment, so that the purchase
    /// can be completed however the game ends in between.
    /// </summary>
    public static string? OwedSkin
    {
        get => PreferenceStore.HasKey(OwedKey) ? PreferenceStore.GetString(OwedKey) : null;
        set
        {
            if (value is null)
                PreferenceStore.Delete(OwedKey);
            else
                PreferenceStore.SetString(OwedKey, value);
        }
    }

    public static int NextSkinPrice() => (int)MathF.Min(BASE_PRICE * MathF.Pow(2, PurchasedSkinCount), MAX_PRICE);
}
