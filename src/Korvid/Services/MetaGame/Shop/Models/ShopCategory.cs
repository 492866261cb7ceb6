using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>Products of one kind, with the rules for selling, owning and activating them.</summary>
public sealed partial class ShopCategory : JSONBasedClass
{
    /// <summary>The category whose products are <see cref="ShopProductPack"/>s.</summary>
    public const string PacksId = "product_packs";

    /// <summary>The category whose products are <see cref="ChestProduct"/>s.</summary>
    public const string ChestsId = "chests";

    public ShopCategory()
    {
    }

    public ShopCategory(JSONObject? json) => Init(json);

    public string? CategoryId { get; set; }
    public string? IconURL { get; set; }
    public string? NameLocale { get; set; }
    public string? Name { get; set; }

    /// <summary>The products by their ids.</summary>
    public OrderedDictionary<string, ShopProduct> Products { get; } = [];

    /// <summary>Whether <see cref="Products"/> holds all that the back end has.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The levels that were fetched whole.</summary>
    public List<ShopProduct.LEVELS> CompleteLevels { get; } = [];

    public List<Field> Fields { get; set; } = [];
    public bool HasAssets { get; set; }

    /// <summary>Whether the shop's screens sell these products.</summary>
    public bool Buyable { get; set; }

    public bool Consommable { get; set; }
    public bool Activable { get; set; }

    /// <summary>What activating a product does while another is active: 1 adds it, 2 is refused, 3 replaces.</summary>
    public int MultiActivations { get; set; }

    /// <summary>Whether a product may be held more than once.</summary>
    public bool MultiOwnership { get; set; }

    public bool Stacked { get; set; }
    public bool IsCustomizable { get; set; }
    public bool InChest { get; set; }

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        if (!json.Has("category_id") && json.Has("products"))
        {
            InitWithProducts(json["products"].AsArray ?? throw new FormatException("The products are not an array."));
            return;
        }

        CategoryId = json["category_id"];
        IconURL = json["icon_url"];
        NameLocale = json["name_locale"];
        Name = json["name"];
        IsComplete = json["is_complete"];
        HasAssets = json["hasAssets"];
        Buyable = json["buyable"];
        Consommable = json["consommable"];
        Activable = json["activable"];
        MultiActivations = json["multiActivations"];
        MultiOwnership = json["multiOwnership"];
        Stacked = json["stacked"];
        IsCustomizable = json["isCustomizable"];
        InChest = json["inChest"];
        Fields = json["fields"].AsArray.ConvertIntoList<Field>() ?? Fields;

        Products.Clear();
        if (json["products"].AsArray is not { } products)
            return;

        foreach (var product in products.OfType<JSONObject>())
            Products.Add(product["product_id"].Value, ReadProduct(product));
        IsComplete = true;
    }

    /// <summary>Reads the category from its products, the first of which carries it.</summary>
    public void InitWithProducts(JSONArray productsArray)
    {
        if (productsArray.Count == 0)
            return;

        var first = productsArray[0] as JSONObject ?? throw new FormatException("The first product is not an object.");

        // Without an id, Init would hand the products straight back to here.
        if (JSON.Parse(first["category"].ToString()) is JSONObject category && category.Has("category_id"))
            Init(category.Accumulate("products", productsArray));
        else
            CaskelLog.Log(LogSource.Shop, "Failed to parse the category json");
    }

    public override JSONObject ToJSON() => new()
    {
        { "category_id", CategoryId },
        { "icon_url", IconURL },
        { "name_locale", NameLocale },
        { "name", Name },
        { "products", Products.Values.ConvertIntoJSONArray() },
        { "is_complete", IsComplete },
        { "hasAssets", HasAssets },
        { "buyable", Buyable },
        { "consommable", Consommable },
        { "activable", Activable },
        { "multiActivations", MultiActivations },
        { "multiOwnership", MultiOwnership },
        { "stacked", Stacked },
        { "isCustomizable", IsCustomizable },
        { "inChest", InChest },
        { "fields", Fields.ConvertIntoJSONArray() },
    };

    public override string GetPageIndex(string? pageIndexKey) => CategoryId ?? "";

    public override bool IsSame(JSONBasedClass other) => other is ShopCategory that && that.CategoryId == CategoryId;

    public override bool Update(JSONBasedClass other) => Update(other, keepUserData: false);

    /// <summary>Takes what the other has. Products that it lacks are kept.</summary>
    /// <inheritdoc cref="ShopCatalogue.Update(JSONBasedClass, bool)"/>
    public bool Update(JSONBasedClass other, bool keepUserData)
    {
        if (other is not ShopCategory fresh)
            return false;

        CategoryId = fresh.CategoryId ?? CategoryId;
        IconURL = fresh.IconURL ?? IconURL;
        NameLocale = fresh.NameLocale ?? NameLocale;
        Name = fresh.Name ?? Name;
        HasAssets = fresh.HasAssets;
        Buyable = fresh.Buyable;
        Consommable = fresh.Consommable;
        Activable = fresh.Activable;
        MultiActivations = fresh.MultiActivations;
        MultiOwnership = fresh.MultiOwnership;
        Stacked = fresh.Stacked;
        IsCustomizable = fresh.IsCustomizable;
        InChest = fresh.InChest;
        Fields = fresh.Fields;

        foreach (var product in fresh.Products.Values)
            AddProduct(product, keepUserData);
        return true;
    }

    /// <summary>Adds the product, or merges it into the one with its id. Tells whether anything changed.</summary>
    public bool AddProduct(ShopProduct product, bool keepUserData)
    {
        if (!Products.TryAdd(product.ProductId, product))
            return Products[product.ProductId].Update(product, keepUserData);

        product.Category = this;
        return true;
    }

    public void SetToIncomplete() => IsComplete = false;

    public void AddCompletedLevel(ShopProduct.LEVELS level)
    {
        if (!IsLevelComplete(level))
            CompleteLevels.Add(level);
    }

    public bool IsLevelComplete(ShopProduct.LEVELS level) => CompleteLevels.Contains(level);

    private ShopProduct ReadProduct(JSONObject json) => CategoryId switch
    {
        PacksId => new ShopProductPack(json, this),
        ChestsId => new ChestProduct(json, this),
        _ => new ShopProduct(json, this),
    };
}
