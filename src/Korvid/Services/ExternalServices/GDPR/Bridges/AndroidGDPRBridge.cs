using Korvid.Platform;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>Asks the geolocation plug-in, anew for every query. Its failures reach the caller.</summary>
public class AndroidGDPRBridge : EditorGDPRBridge
{
    private static IGeolocation PlugIn => Runtime.Current.Services.Get<IGeolocation>();

    public override bool IsInEurope() => PlugIn.IsInEurope();

    public override string GetIsoCode() => PlugIn.GetIsoCode();

    public override string GetTimeZone() => PlugIn.GetTimeZone();
}
