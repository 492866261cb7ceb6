using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.Security;

namespace Korvid.Services.MetaGame.DailyRewards.Model;

/// <summary>One day of the series: its reward, and the token that is there while the reward waits.</summary>
public sealed class DailyRewardProduct : JSONBasedClass
{
    internal const string ActionId = "daily_reward";

    /// <summary>In the order of <see cref="STATE"/>.</summary>
    private static readonly string[] StateTexts = ["claimable", "claimed", "unavailable", "missed"];

    public DailyRewardProduct()
    {
    }

    public DailyRewardProduct(JSONObject? json) => Init(json);

    public enum STATE
    {
        CLAIMABLE = 0,
        CLAIMED = 1,
        UNAVAILABLE = 2,
        MISSED = 3,
    }

    public ShopProductRef Product { get; private set; } = new();
    public ActionToken? ActionToken { get; private set; }
    public STATE State { get; private set; }

    public void SetState(STATE state) => State = state;

    /// <summary>Whether it holds a token, whatever its state says.</summary>
    public bool IsClaimable() => ActionToken is not null;

    public ActionToken CreateActionToken() => CreateActionToken(new ActionToken(ActionId));

    public ActionToken CreateActionToken(ActionToken actionToken)
    {
        (ActionToken, State) = (actionToken, STATE.CLAIMABLE);
        return actionToken;
    }

    public void ConsumeActionToken() => (ActionToken, State) = (null, STATE.CLAIMED);

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        Product = new(json);
        if (json["action_token"] is JSONObject token)
            ActionToken = new(token);
        if (Array.IndexOf(StateTexts, json["state"].Value) is >= 0 and var state)
            State = (STATE)state;
    }

    public override JSONObject ToJSON() => Product.ToJSON()
        .Accumulate("action_token", ActionToken?.ToJSON())
        .Accumulate("state", StateTexts[(int)State]);
}
