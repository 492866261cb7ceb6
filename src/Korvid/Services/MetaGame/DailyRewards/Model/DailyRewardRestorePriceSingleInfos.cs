using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.DailyRewards.Model;

/// <summary>What it costs, in one currency, to restore a broken series.</summary>
public sealed class DailyRewardRestorePriceSingleInfos : JSONBasedClass
{
    public DailyRewardRestorePriceSingleInfos()
    {
    }

    public DailyRewardRestorePriceSingleInfos(JSONObject? json) => Init(json);

    /// <summary>Whether the currency is offered to the player.</summary>
    public bool Active { get; private set; }

    /// <summary>The same however many days were missed.</summary>
    public int Price { get; private set; }

    public string? Currency { get; private set; }
    public string? Sku { get; private set; }

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        Active = json["active"];
        Price = json["price"];
        Currency = (string?)json["currency"] ?? Currency;
        Sku = (string?)json["sku"] ?? Sku;
    }

    public override JSONObject ToJSON() =>
        new() { { "active", Active }, { "price", Price }, { "currency", Currency }, { "sku", Sku } };
}
