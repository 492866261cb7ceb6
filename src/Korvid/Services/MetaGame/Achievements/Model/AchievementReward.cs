using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Achievements.Model;

/// <summary>The products that a claim changed, and the player's profile after it.</summary>
public sealed class AchievementReward : JSONBasedClass
{
    public AchievementReward()
    {
    }

    public AchievementReward(ShopProduct product, SelfUser user)
        : this([product], user)
    {
    }

    public AchievementReward(List<ShopProduct> products, SelfUser user) => (Products, User) = (products, user);

    public List<ShopProduct> Products { get; set; } = [];

    /// <summary>Null when the back end's answer holds none.</summary>
    public SelfUser? User { get; set; }

    public override void Init(JSONObject json)
    {
        Products = json.ReadList<ShopProduct>("products");
        User = json["profile"] is JSONObject { Count: > 0 } profile ? new(profile) : null;
    }

    public override JSONObject ToJSON() =>
        new() { { "products", Products.ConvertIntoJSONArray() }, { "profile", User?.ToJSON() } };
}
