using Engine.Storage;
using Korvid.Platform;

namespace StandIns.Location;

/// <summary>
/// Stands in for the geolocation plug-in. It knows no more of where the device is than its time zone.
/// </summary>
public sealed class TimeZoneGeolocation : IGeolocation
{
    /// <summary>The deployment setting that, when "true" or "false", holds over the time zone.</summary>
    public const string InEuropeSetting = "in_europe";

    /// <summary>Zones under European rules whose names do not begin with "Europe/".</summary>
    private static readonly string[] OutlyingZones =
    [
        "Africa/Ceuta", "America/Cayenne", "America/Guadeloupe", "America/Marigot", "America/Martinique",
        "Arctic/Longyearbyen", "Asia/Famagusta", "Asia/Nicosia", "Atlantic/Azores", "Atlantic/Canary", "Atlantic/Faroe",
        "Atlantic/Madeira", "Atlantic/Reykjavik", "Indian/Mayotte", "Indian/Reunion", "CET", "EET", "MET", "WET",
    ];

    /// <summary>Makes every query throw.</summary>
    public bool Fails { get; set; }

    public bool IsInEurope()
    {
        var zone = GetTimeZone();
        return bool.TryParse(DeploymentSettings.Get(InEuropeSetting), out var isInEurope)
            ? isInEurope
            : zone.StartsWith("Europe/", StringComparison.Ordinal) || OutlyingZones.Contains(zone);
    }

    /// <summary>A zone names no country, so this is "EU", or "ZZ" for somewhere else.</summary>
    public string GetIsoCode() => IsInEurope() ? "EU" : "ZZ";

    public string GetTimeZone()
    {
        if (Fails)
            throw new InvalidOperationException("The geolocation plug-in is out of order.");

        var zone = Calendar.TimeZone;
        return !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out var name) ? name : zone.Id;
    }
}
