namespace Korvid.Services.Monetization.AdType;

/// <summary>The kinds of ad. Their names are part of the ad events and of the stored counts.</summary>
public enum AD_TYPE
{
    REWARDED = 0,
    INTERSTITIAL = 1,
    BANNER = 2,
    CROSS_PROMO = 3,
}
