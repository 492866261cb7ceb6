using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.MetaGame;

namespace Korvid.Services.Security;

/// <summary>Ties an offered action to a fresh identifier, which its claim has to present.</summary>
public sealed class ActionToken : JSONBasedClass
{
    public ActionToken()
    {
    }

    /// <summary>Issues a new token.</summary>
    public ActionToken(string actionId, JSONObject? data = null)
    {
        action_id = actionId;
        this.data = data ?? [];
        date = DataCache.GetTimeStamp();
        action_token = Guid.NewGuid().ToString();
    }

    /// <summary>Reads a stored token.</summary>
    public ActionToken(JSONObject data) => Init(data);

    public string? action_id { get; private set; }

    /// <summary>What the action carries.</summary>
    public JSONObject data { get; private set; } = [];

    /// <summary>When the token was issued, in milliseconds since 1970.</summary>
    public double date { get; private set; }

    public string? action_token { get; set; }

    /// <summary>Names the token of this action for the session's user.</summary>
    public string user_token_id => $"{Session.Instance.Id}_{action_id}action_token";

    public override void Init(JSONObject json)
    {
        action_token = json["action_token"];
        action_id = json["action_id"];
        data = json["data"] as JSONObject ?? [];
        date = json["date"];
    }

    public override JSONObject ToJSON() =>
        new() { { "data", data }, { "action_id", action_id }, { "date", date }, { "action_token", action_token } };
}
