using Caskel.KorvidSDK.Services.MetaGame.Shop.Model;
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.DailyRewards.Model;

/// <summary>The application's daily-reward module.</summary>
public sealed class DailyRewardConfig : JSONBasedClass
{
    public DailyRewardConfig()
    {
    }

    public DailyRewardConfig(JSONObject? json) => Init(json);

    /// <summary>The series as the back office keeps it. Check-ins load a list of their own.</summary>
    public List<ShopProductRef> Rewards { get; private set; } = [];

    /// <summary>By the currency's key, such as "coins".</summary>
    public Dictionary<string, DailyRewardRestorePriceSingleInfos> RestorePrice { get; private set; } = [];

    /// <exception cref="KeyNotFoundException">The module has no price in that currency.</exception>
    public DailyRewardRestorePriceSingleInfos GetRestorePrice(CURRENCY currency) =>
        RestorePrice[(currency == CURRENCY.NONE ? CURRENCY.SOFT : currency).GetString()];

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        Rewards = json.ReadList<ShopProductRef>("rewards");
        RestorePrice = (json["restore_price"] as JSONObject ?? [])
            .ConvertIntoDictionary<DailyRewardRestorePriceSingleInfos>();
    }

    public override JSONObject ToJSON() =>
        new() { { "rewards", Rewards.ConvertIntoJSONArray() }, { "restore_price", RestorePrice.ConvertToJSON() } };
}
