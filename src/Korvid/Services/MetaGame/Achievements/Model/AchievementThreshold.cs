using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.Model;

namespace Korvid.Services.MetaGame.Achievements.Model;

/// <summary>One step of an achievement: a value to reach, its prize, and the back end's token for it.</summary>
public sealed class AchievementThreshold : JSONBasedClass, IProgressor, IComparable<AchievementThreshold>
{
    public int Xp { get; set; }
    public string? Description { get; set; }
    public int ThresholdValue { get; set; }
    public string? ActionId { get; private set; }
    public string? ActionToken { get; private set; }
    public ShopProductRef? Prize { get; set; }

    /// <summary>The owner.</summary>
    public Achievement? Achievement { get; set; }

    public int Progress => Achievement?.UserValue ?? 0;
    public int Max => ThresholdValue;
    public float Ratio => IsReached ? 1 : (float)Progress / Max;
    public bool IsReached => Progress >= ThresholdValue;

    /// <summary>Reached, and ready to be claimed.</summary>
    public bool IsComplete => IsReached && ActionToken is not null;

    /// <summary>Both halves of the token, as documents and requests name them; null unless it has both.</summary>
    internal JSONObject? Token => ActionId is null || ActionToken is null
        ? null
        : new() { { "action_id", ActionId }, { "action_token", ActionToken } };

    public void RegisterActionToken(string? actionId, string? actionToken) =>
        (ActionId, ActionToken) = (actionId, actionToken);

    public void ClearActionToken() => ActionToken = null;

    public int CompareTo(AchievementThreshold? other) =>
        other is null ? 1 : int.CreateSaturating((long)ThresholdValue - other.ThresholdValue);

    public override void Init(JSONObject json)
    {
        Xp = json["xp"];
        ThresholdValue = json["value"];
        Description = (string?)json["description"] ?? Description;
        if (json["actionToken"] is JSONObject token)
            RegisterActionToken(token["action_id"], token["action_token"]);
        if (json["prize"] is JSONObject prize)
            Prize = new(prize);
    }

    public override JSONObject ToJSON() => new()
    {
        { "xp", Xp },
        { "description", Description },
        { "value", ThresholdValue },
        { "prize", Prize?.ToJSON() },
        { "actionToken", Token },
    };

    internal ShopProductRef RequirePrize() =>
        Prize ?? throw new InvalidDataException($"A threshold of the achievement {Achievement?.Id} has no prize.");

    /// <summary>False for a product that can be owned only once, and is.</summary>
    internal Promise<bool> CanGrantPrize()
    {
        var prize = RequirePrize();
        return prize.GetShopProduct().Then(product => product.CheckAuthorizedToAddQuantity(prize.Quantity));
    }
}
