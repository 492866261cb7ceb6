using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>Every category with its products, and what the player owns of them.</summary>
public sealed partial class ShopCatalogue : JSONBasedClass
{
    public const string ADMIN_CACHE_KEY = "SHOP_ADMIN_CATALOGUE";
    public const string CACHE_KEY = "SHOP_CATALOGUE";
    public const string FILE_PATH = "shop_catalogue.json";

    public ShopCatalogue()
    {
    }

    public ShopCatalogue(JSONObject? json) => Init(json);

    /// <summary>The categories by their ids.</summary>
    public OrderedDictionary<string, ShopCategory> Catalogue { get; } = [];

    public bool IsComplete { get; private set; }

    /// <summary>Whether the last read passed over a category that came as an empty array of products.</summary>
    public bool SkippedEmptyCategories { get; private set; }

    /// <summary>Each member is a category, or an array of products whose first carries its category.</summary>
    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        SkippedEmptyCategories = false;
        foreach (var (id, member) in json)
        {
            if (member is JSONArray { Count: 0 })
            {
                SkippedEmptyCategories = true;
                continue;
            }

            Catalogue.TryAdd(id, new());
            if (member is JSONArray products)
                Catalogue[id].InitWithProducts(products);
            else if (member is JSONObject category)
                Catalogue[id].Init(category);
            else
                CaskelLog.Log(LogSource.Shop, "Catalogue data is misformatted");
        }

        IsComplete = Catalogue.Values.All(category => category.IsComplete);
    }

    public override JSONObject ToJSON()
    {
        var json = new JSONObject();
        foreach (var category in Catalogue.Values)
        {
            if (category.CategoryId is { } id)
                json[id] = category.ToJSON();
            else
                CaskelLog.Log(LogSource.Shop, category.ToJSON());
        }

        return json;
    }

    /// <summary>There is only one catalogue of a kind.</summary>
    public override bool IsSame(JSONBasedClass other) => true;

    public override bool Update(JSONBasedClass other) => Update(other, keepUserData: false);

    /// <param name="keepUserData">Whether the player's quantities and activations stay as they are.</param>
    public bool Update(JSONBasedClass other, bool keepUserData)
    {
        if (other is not ShopCatalogue fresh)
            return false;

        foreach (var (id, category) in fresh.Catalogue)
        {
            if (!Catalogue.TryAdd(id, category))
                Catalogue[id].Update(category, keepUserData);
        }

        return true;
    }

    /// <summary>Adds the category, or merges it into the one with its id, and saves.</summary>
    public void AddCategory(ShopCategory category, bool isAdmin)
    {
        var id = category.CategoryId ?? throw new ArgumentException("The category has no id.");
        if (Catalogue.TryAdd(id, category))
            IsComplete = false;
        else if (!Catalogue[id].Update(category))
            return;

        Save(isAdmin);
    }

    /// <summary>Adds or merges the product, and saves. Gives the catalogue's own.</summary>
    public Promise<ShopProduct> AddProduct(ShopProduct product, bool isAdmin) =>
        ShopSDK.GetCategory(product.CategoryId, isAdmin).Select(category =>
        {
            if (category.AddProduct(product, keepUserData: false))
                Save(isAdmin);
            return category.Products[product.ProductId];
        });

    public void Save(bool isAdmin)
    {
        DataCache.CacheOne(CacheKeyOf(isAdmin), this);
        StreamingAssets.SaveObject(FILE_PATH, ToJSON());
    }

    public void SetToComplete(bool isComplete, bool skippedEmptyCategories) =>
        (IsComplete, SkippedEmptyCategories) = (isComplete, skippedEmptyCategories);

    internal static string CacheKeyOf(bool isAdmin) => isAdmin ? ADMIN_CACHE_KEY : CACHE_KEY;
}
