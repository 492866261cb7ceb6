using Korvid.Libs.JSON;
using Korvid.Services.Security;

namespace Korvid.Services.MetaGame.DailyRewards.Model;

/// <summary>What the last check-in found.</summary>
public sealed class DailyRewardCheckinResponse : JSONBasedClass
{
    public DailyRewardCheckinResponse()
    {
    }

    public DailyRewardCheckinResponse(JSONObject? json) => Init(json);

    /// <summary>The series is broken, and waits for a restore or a reset.</summary>
    public bool ShouldRestore { get; private set; }

    /// <summary>The last day of the series holds an unclaimed token.</summary>
    public bool ShouldClaim { get; private set; }

    /// <summary>The token that the check-in issued.</summary>
    public ActionToken? ActionToken { get; private set; }

    public void SetShouldRestore(bool shouldRestore) => ShouldRestore = shouldRestore;

    public void SetShouldClaim(bool shouldClaim) => ShouldClaim = shouldClaim;

    public ActionToken CreateActionToken(ActionToken actionToken) => ActionToken = actionToken;

    public void ConsumeActionToken() => (ActionToken, ShouldClaim) = (null, false);

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        ShouldRestore = json.GetBool("should_restore", ShouldRestore);
        ShouldClaim = json.GetBool("should_claim", ShouldClaim);
        if (json["action_token"] is JSONObject token)
            ActionToken = new(token);
    }

    public override JSONObject ToJSON() => new()
    {
        { "should_restore", ShouldRestore },
        { "should_claim", ShouldClaim },
        { "action_token", ActionToken?.ToJSON() },
    };
}
