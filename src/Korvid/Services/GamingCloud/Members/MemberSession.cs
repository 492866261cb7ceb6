using Korvid.Libs.JSON;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.GamingCloud;

/// <summary>The back-office member's login to one environment.</summary>
public sealed class MemberSession(ENVIRONMENT environment) : JSONBasedClass
{
    public const string CACHE_KEY = "MEMBER_SESSION";

    public string? Id { get; private set; }
    public string? Token { get; private set; }
    public string DeviceId { get; private set; } = OwnDeviceId;
    public ENVIRONMENT Environment { get; } = environment;

    public bool IsOpen => Id is not null && Token is not null;

    private static string OwnDeviceId => "ADMIN_" + Device.Facts.UniqueId;

    public void Open(JSONObject? json) => Init(json);

    public void Close() => Id = Token = null;

    /// <summary>Stores nothing: a member logs in anew in every run.</summary>
    public void Save()
    {
    }

    public override void Init(JSONObject? json)
    {
        Id = json?["id"];
        Token = json?["token"];
        DeviceId = (string?)json?["deviceId"] ?? OwnDeviceId;
    }

    public override JSONObject ToJSON() => new() { { "id", Id }, { "token", Token }, { "deviceId", DeviceId } };
}
