using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Language;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools.Request;

/// <summary>The form fields that tell the back end who is calling. They are added to the caller's own object.</summary>
internal static class RequestParameters
{
    public static void AddSignature(this JSONObject parameters)
    {
        var now = DataCache.GetTimeStamp();
        var signed = FormattableString.Invariant($"{now:F0}{Session.Instance.Id}");
        parameters.Add("signature", Encryption.Encrypt(signed, now));
        parameters.Add("timestamp", now);
    }

    public static void AddParameters(this JSONObject parameters, string? version)
    {
        var session = Session.Instance;
        parameters.Add("deviceId", session.DeviceId);
        parameters.Add("app_version", version);
        parameters.Add("language", LanguageConverter.GetSystemLanguageFormatedForBack());
        parameters.Add("device", "android");
        parameters.Add("id", session.Id);
        parameters.Add("token", session.Token);
    }

    public static void AddAdminParameters(this JSONObject parameters, ENVIRONMENT? environment)
    {
        var session = MemberController.SESSIONS[environment ?? GetEnvironment()];
        parameters.Add("device", "editor");
        parameters.Add("deviceId", session.DeviceId);
        if (session.IsOpen)
        {
            parameters.Add("id", session.Id);
            parameters.Add("token", session.Token);
        }
    }

    /// <summary>The same members in a new object, which can take credentials that the original must not get.</summary>
    public static JSONObject Copy(this JSONObject? parameters)
    {
        var copy = new JSONObject();
        foreach (var (key, member) in parameters ?? [])
            copy[key] = member;
        return copy;
    }
}
