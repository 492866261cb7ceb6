namespace Korvid.Services.UI.LogConsole;

/// <summary>The feature that a line comes from. Its name in lower case is the line's tag.</summary>
public enum LogSource
{
    ABTesting = 0,
    Achievements = 1,
    Ads = 2,
    Analytics = 3,
    CrossPromotion = 4,
    GDPR = 5,
    IAP = 6,
    Notifications = 7,
    PatternManager = 8,
    Sequence = 9,
    Caskel = 10,
    Shop = 11,
    Web = 12,
}
