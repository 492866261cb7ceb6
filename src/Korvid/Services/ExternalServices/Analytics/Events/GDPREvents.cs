using static Korvid.Services.ExternalServices.GDPR.GDPRManager;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports the consent pop-up and the player's answers.</summary>
public static class GDPREvents
{
    /// <summary>An answer, stored by its number. Only <see cref="ACCEPTED"/> is consent.</summary>
    public enum CONSENT_TYPE
    {
        UNKNOWN = 0,
        ACCEPTED = 1,
        DENIED = 2,
    }

    public static void PopUpShow(bool isCustom, string location) => AnalyticsCenter.SendGamePlayEvent(
        "show popup GDPR", 1, new() { ["custom"] = isCustom, ["location"] = location });

    public static void ConsentChange(CONSENT_TARGET consentKey, CONSENT_TYPE value)
    {
        AnalyticsCenter.SendDetailEvent("set consent GDPR " + consentKey, 1, new() { ["consent"] = value });
        AnalyticsCenter.SetUserProperty("gdpr consent " + consentKey, value.ToString());
    }
}
