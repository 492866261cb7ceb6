namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>Tells where the device is. Without a plug-in to ask, it plays safe and says Europe.</summary>
public class EditorGDPRBridge
{
    public virtual bool IsInEurope() => Guess("[Editor] : Maybe in Europe", true);

    public virtual string GetIsoCode() => Guess("[Editor] IsoCode : Don't know bro", "EDITOR");

    public virtual string GetTimeZone() => Guess("[Editor] TimeZone : Don't know bro", "EDITOR");

    private static T Guess<T>(string remark, T answer)
    {
        Log.Info(remark);
        return answer;
    }
}

/// <summary>The bridge of a platform that has no geolocation plug-in.</summary>
public sealed class iOSGDPRBridge : EditorGDPRBridge;
