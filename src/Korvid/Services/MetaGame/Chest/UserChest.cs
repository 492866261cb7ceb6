using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>A chest that the player owns: a copy of its product with an id, and a timer in milliseconds.</summary>
public sealed class UserChest : ChestProduct
{
    internal const string OwnershipKey = "user_category_product_ownership_id";

    private const double Now = -1;

    public UserChest()
    {
    }

    public UserChest(JSONObject json, ShopCategory? category) => Init(json, category);

    public string? UserCategoryProductOwnerShipId { get; set; }

    /// <summary>Given by the back end only.</summary>
    public string? UserCategoryActivatedId { get; set; }

    /// <summary>When the timer started, since 1970; 0 while it has not.</summary>
    public double ActivatedAt { get; set; }

    /// <summary>Given by the back end only, and never written.</summary>
    public List<ShopProductRef>? Products { get; set; }

    public bool IsActivated => ActivatedAt > 0;

    /// <summary>Its draws are under way, so it may not be opened or paid for again.</summary>
    internal bool IsOpening { get; set; }

    /// <param name="time">-1 stands for now.</param>
    public void SetActivatedAt(double time = Now) => ActivatedAt = time == Now ? DataCache.GetTimeStamp() : time;

    /// <summary>
    /// 0 also for a chest that is not activated. A clock set back to before the activation counts as no time passed,
    /// so the wait never grows past the chest's own.
    /// </summary>
    public double GetTimeRemaining() =>
        Math.Max(ActivationTime - Math.Max(DataCache.GetTimeStamp() - ActivatedAt, 0), 0);

    public bool IsActivationTimeOver() => GetTimeRemaining() == 0;

    /// <summary>The whole wait, however much of it is left.</summary>
    public TimeSpan GetTimeBeforeUnlockFree() => TimeSpan.FromMilliseconds(ActivationTime);

    /// <summary>The premium currency that skips the whole wait.</summary>
    public double GetNbCurrencyToOpen(Application app) => ChestModule.Of(app).PriceOf(ActivationTime);

    /// <summary>The premium currency that skips what is left of the wait.</summary>
    public double GetNbCurrencyToAccelerate(Application app) => ChestModule.Of(app).PriceOf(GetTimeRemaining());

    public override void Init(JSONObject? json, ShopCategory? category)
    {
        base.Init(json, category);
        json ??= [];
        UserCategoryProductOwnerShipId = (string?)json[OwnershipKey] ?? Guid.NewGuid().ToString();
        UserCategoryActivatedId = json["user_category_activated_id"];
        ActivatedAt = json["activatedAt"];
        if (json.Has("products"))
            Products = json.ReadList<ShopProductRef>("products");
    }

    public override JSONObject ToJSON() => base.ToJSON()
        .Accumulate(OwnershipKey, UserCategoryProductOwnerShipId)
        .Accumulate("user_category_activated_id", UserCategoryActivatedId)
        .Accumulate("activatedAt", ActivatedAt);
}
