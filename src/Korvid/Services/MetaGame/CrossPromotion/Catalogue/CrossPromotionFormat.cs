namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The shapes in which another app can be promoted. The names are part of the ad events.</summary>
public enum CROSSPROMOTION_FORMAT
{
    POPUP = 0,
    HUB_FEATURE = 1,
    VIDEO_SQUARE_404_434 = 2,
    VIDEO_INTERSTITIAL_320_570 = 3,
    BANNER_728_90 = 4,
}

/// <summary>What is fixed about a <see cref="CROSSPROMOTION_FORMAT"/>.</summary>
public sealed class CrossPromotionFormat(string? adsType, int width, int height, bool isVideo)
{
    /// <summary>The back end's name for the format.</summary>
    public readonly string? adsType = adsType;

    public readonly bool isVideo = isVideo;

    public readonly Vector2 size = new(width, height);
}
