namespace Korvid.Services.MetaGame.Shop;

/// <summary>What a price is paid in. The player has a wallet for each of the first three.</summary>
public enum CURRENCY
{
    PREMIUM = 0,
    SOFT = 1,
    COINS = 2,
    IAP = 3,
    NONE = 4,
}
