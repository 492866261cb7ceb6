namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports the pop-ups that the player is shown.</summary>
public static class PopupEvents
{
    public static void ShowPopup(string name, string location) =>
        AnalyticsCenter.SendGamePlayEvent("show popup", 1, new() { ["name"] = name, ["location"] = location });

    public static void ShowRatingPopUp(string location) => ShowPopup("rating", location);
}
