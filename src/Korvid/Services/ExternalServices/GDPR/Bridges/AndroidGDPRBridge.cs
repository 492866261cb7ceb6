using Korvid.Platform;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>Asks the geolocation plug-in, anew for every query. Its failures reach the caller.</summary>
public class AndroidGDPRBridge : EditorGDPRBridge
{
    public override bool IsInEurope() => CallNativeMethod(plugIn => plugIn.IsInEurope());

    public override string GetIsoCode() => CallNativeMethod(plugIn => plugIn.GetIsoCode());

    public override string GetTimeZone() => CallNativeMethod(plugIn => plugIn.GetTimeZone());

    private static T CallNativeMethod<T>(Func<IGeolocation, T> call) =>
        call(Runtime.Current.Services.Get<IGeolocation>());
}
