using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.MetaGame;

/// <summary>The player's back-end session. It outlives the run; a new device has a closed, anonymous one.</summary>
public sealed class Session : JSONBasedClass
{
    public const string CACHE_KEY = "UserSession";

    private static readonly PerRun<Session> Run = new(() => new(DataCache.GetJSONObject(CACHE_KEY)));

    private Session(JSONObject? stored) => Init(stored, isReload: true);

    public static Session Instance => Run.Value;

    public string DeviceId { get; private set; } = "";
    public string? Id { get; private set; }
    public string? Token { get; private set; }

    /// <summary>The back end's time at the login, as it wrote it.</summary>
    public string? Now { get; private set; }

    public bool IsAnonymous { get; private set; }

    public bool IsOpen => Id is not null;

    /// <summary>Takes over a login's data, and saves.</summary>
    public override void Init(JSONObject? json) => Init(json, isReload: false);

    /// <param name="isReload">Whether the object is the stored session, which needs no saving.</param>
    public void Init(JSONObject? json, bool isReload)
    {
        Id = json?["id"];
        Token = json?["token"];
        Now = json?["now"];
        IsAnonymous = json is null || json.GetBool("isAnonymous");
        DeviceId = (string?)json?["deviceId"] ?? Device.Facts.UniqueId;
        if (!isReload)
            Save();
    }

    public void Save() => DataCache.CacheJSONObject(CACHE_KEY, ToJSON());

    public void Close()
    {
        Id = Token = null;
        Save();
    }

    public override JSONObject ToJSON() => new()
    {
        { "deviceId", DeviceId },
        { "id", Id },
        { "token", Token },
        { "now", Now },
        { "isAnonymous", IsAnonymous },
    };

    /// <summary>Safe to log: it leaves the token out.</summary>
    public override string ToString() =>
        $"[Session: DeviceId={DeviceId}, Id={Id}, Now={Now}, IsAnonymous={IsAnonymous}, IsOpen={IsOpen}]";
}
