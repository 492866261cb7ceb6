namespace Korvid.Platform;

/// <summary>The geolocation plug-in, which tells roughly where the device is.</summary>
public interface IGeolocation
{
    /// <summary>Whether European privacy rules apply to the player.</summary>
    bool IsInEurope();

    string GetIsoCode();

    string GetTimeZone();
}
