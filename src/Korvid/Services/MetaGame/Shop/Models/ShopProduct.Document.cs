/*
 * Converts a product to and from JSON and merges a newer copy into one already held. Init reads
 * the common members first, then finds the category to learn which further members to keep; ToJSON
 * writes both kinds flat into one object. Clone goes through ToJSON and Init, so a new member must
 * be handled in both to survive a clone, and in Update to survive a merge.
 */
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

// Reading, writing and merging.
public partial class ShopProduct
{
    public override void Init(JSONObject? json) => Init(json, category: null);

    /// <summary>Without a category, <see cref="CategoryFields"/> are filled only once it has been found.</summary>
    public virtual void Init(JSONObject? json, ShopCategory? category)
    {
        // Set before the null check, so a product made without JSON still gets its category; a
        // null argument keeps the present one.
        Category = category ?? Category;
        if (json is null)
            return;

        CategoryId = json["category_id"].Value;
        ProductId = json["product_id"].Value;
        IconURL = json["icon_url"].Value;
        NameLocale = json["name_locale"].Value;
        Name = json["name"].Value;
        Level = (LEVELS)(int)json["level"];
        Promotion = json["promotion"];
        Quantity = json["quantity"];
        Order = json["order"];
        Activated = json["activated"];
        NotBuyable = json["notBuyable"];
        NotInChest = json["notInChest"];
        Released = json["released"];
        if (json.Has("assets"))
            Assets = json["assets"].AsObject.ConvertIntoDictionary<ShopProductAsset>();
        Prices = new(json["prices"] as JSONObject);
        CustomData = json["custom"].AsObject;
        Tags = TextsOf(json["tags"]) ?? Tags;
        AchievementIds = TextsOf(json["achievement_ids"]) ?? AchievementIds;

        // Comes after CategoryId is set, because the lookup goes by that id when Category is null.
        // The callback reads json again, so json must stay unchanged until the category is found.
        GetCategory(json["category"] as JSONObject).Then(found =>
        {
            // A new object, not a cleared one, because Update lets two products share the same
            // instance.
            CategoryFields = [];
            foreach (var name in found.Fields.Select(field => field.Name).OfType<string>())
                CategoryFields[name] = json[name];
        });

        // Null for anything but an array, so the caller keeps its present list; an empty array
        // gives an empty list, which replaces it.
        static List<string>? TextsOf(JSONNode node) => (node as JSONArray)?.Select(text => text.Value).ToList();
    }

    public override JSONObject ToJSON()
    {
        var json = new JSONObject
        {
            { "category_id", CategoryId },
            { "product_id", ProductId },
            { "level", (int)Level },
            { "promotion", Promotion },
            { "icon_url", IconURL },
            { "name_locale", NameLocale },
            { "name", Name },
            { "assets", Assets.ConvertToJSON() },
            { "prices", Prices.ToJSON() },
            { "quantity", Quantity },
            { "activated", Activated },
            { "notBuyable", NotBuyable },
            { "notInChest", NotInChest },
            { "released", Released },
            { "order", Order },
            { "tags", Tags.ToJSONArray() },
            { "custom", CustomData },
            { "sku", ProductId },
            { "achievement_ids", AchievementIds.ToJSONArray() },
        };
        foreach (var (name, value) in CategoryFields)
            json[name] = value;
        return json;
    }

    public override bool Update(JSONBasedClass other) => Update(other, keepUserData: false);

    /// <summary>Takes all that the other has, except its category object and its achievements.</summary>
    /// <inheritdoc cref="ShopCatalogue.Update(JSONBasedClass, bool)"/>
    public bool Update(JSONBasedClass other, bool keepUserData)
    {
        if (other is not ShopProduct fresh)
            return false;

        CategoryId = fresh.CategoryId;
        ProductId = fresh.ProductId;
        Level = fresh.Level;
        Promotion = fresh.Promotion;
        IconURL = fresh.IconURL ?? IconURL;
        NameLocale = fresh.NameLocale ?? NameLocale;
        Name = fresh.Name ?? Name;
        Assets = fresh.Assets ?? Assets;
        Prices = fresh.Prices;
        NotBuyable = fresh.NotBuyable;
        NotInChest = fresh.NotInChest;
        Released = fresh.Released;
        Order = fresh.Order;
        Tags = fresh.Tags;
        CategoryFields = fresh.CategoryFields;
        CustomData = fresh.CustomData ?? CustomData;
        // With keepUserData, a player who owns 3 still owns 3 after merging a copy that says 0;
        // without it, the quantity becomes 0.
        if (!keepUserData)
            (Quantity, Activated) = (fresh.Quantity, fresh.Activated);
        return true;
    }
}
