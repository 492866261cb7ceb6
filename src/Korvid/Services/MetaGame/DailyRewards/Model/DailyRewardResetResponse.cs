using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.Security;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.DailyRewards.Model;

/// <summary>A back end's account of a reset: what it paid out, and the new series' first token.</summary>
public sealed class DailyRewardResetResponse : JSONBasedClass
{
    public DailyRewardResetResponse()
    {
    }

    public DailyRewardResetResponse(JSONObject? json) => Init(json);

    public List<ShopProduct> Products { get; private set; } = [];
    public ActionToken? ActionToken { get; private set; }

    public void SetProducts(List<ShopProduct> products) => Products = products;

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        Products = json.ReadList<ShopProduct>("products");
        ActionToken = (json["action_token"] as JSONObject).ConvertInto<ActionToken>();
    }

    public override JSONObject ToJSON() =>
        new() { { "products", Products.ConvertIntoJSONArray() }, { "action_token", ActionToken?.ToJSON() } };
}
