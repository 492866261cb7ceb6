using Engine.Rendering;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>One item of the catalogue, with how many of it the player owns and whether it is in use.</summary>
public partial class ShopProduct : JSONBasedClass, ICloneable, IComparable<ShopProduct>
{
    public ShopProduct()
    {
    }

    public ShopProduct(JSONObject? json, ShopCategory? category) => Init(json, category);

    public enum LEVELS
    {
        SILVER,
        GOLD,
        EPIC,
        LEGENDARY,
    }

    public string CategoryId { get; set; } = "";

    /// <summary>Null for a product that was read on its own, until <see cref="GetCategory"/> has found it.</summary>
    public ShopCategory? Category { get; set; }

    /// <summary>Whether a product read on its own belongs to the back office's catalogue, not the player's.</summary>
    internal bool IsAdmin { get; init; }

    /// <summary>Unique within the category.</summary>
    public string ProductId { get; set; } = "";

    public LEVELS Level { get; set; }
    public string? IconURL { get; set; }
    public string? NameLocale { get; set; }
    public string? Name { get; set; }
    public ShopProductPrices Prices { get; set; } = new();
    public int Promotion { get; set; }
    public Dictionary<string, ShopProductAsset>? Assets { get; set; }

    /// <summary>The achievements whose prizes may grant this product.</summary>
    public List<string> AchievementIds { get; set; } = [];

    /// <summary>The values of the category's <see cref="ShopCategory.Fields"/>.</summary>
    public JSONObject CategoryFields { get; set; } = [];

    public JSONObject? CustomData { get; set; } = [];
    public bool NotBuyable { get; set; }
    public bool NotInChest { get; set; }
    public bool Released { get; set; } = true;
    public int Order { get; set; }
    public List<string> Tags { get; set; } = [];
    public int Quantity { get; set; }
    public bool Activated { get; set; }

    public bool IsOwned => Quantity > 0;
    public string CategoryProductId => $"{CategoryId}_{ProductId}";
    public string CategoryLevelProductId => $"{CategoryId}_{Level}_{ProductId}";

    /// <summary>The sort key. The order is written as a fraction, which up to 9999 sorts rightly as text.</summary>
    public string CategoryLevelOrderProductId =>
        FormattableString.Invariant($"{CategoryId}_{Level}_{Order * 0.0001f:G7}_{ProductId}");

    private Dictionary<string, ShopProductAsset> AssetMap =>
        Assets ?? throw new InvalidOperationException($"{CategoryProductId} has no assets.");

    public override string GetPageIndex(string? pageIndexKey) => CategoryLevelProductId;

    public override bool IsSame(JSONBasedClass other) =>
        other is ShopProduct that && that.ProductId == ProductId && that.CategoryId == CategoryId;

    public virtual ShopProduct Clone() => new(ToJSON(), Category);

    object ICloneable.Clone() => Clone();

    /// <summary>By category, then by the level's name (not its rank), then by order, then by id.</summary>
    public int CompareTo(ShopProduct? other) =>
        string.CompareOrdinal(CategoryLevelOrderProductId, other?.CategoryLevelOrderProductId);

    /// <summary>
    /// A product without its category joins the one in the player's catalogue, or in the back office's for a product
    /// read for it.
    /// </summary>
    /// <param name="fallbackJSON">The category to make when the catalogue lacks it.</param>
    public Promise<ShopCategory> GetCategory(JSONObject? fallbackJSON = null) => Category is not null
        ? Promise.Resolved(Category)
        : ShopSDK.GetCategory(CategoryId, IsAdmin, fallbackJSON, this).Select(found => Category = found);

    public Promise<Sprite> GetIcon() => IconURL is null
        ? Promise.Rejected<Sprite>(new KorvidError(ERROR_STATUS.NETWORK_ERROR, "No icon url was found."))
        : Media.GetSprite(IconURL);

    public ShopProductAsset? GetAsset(string key) => AssetMap.GetValueOrDefault(key);

    public bool AddAsset(string key, ShopProductAsset asset) => AssetMap.TryAdd(key, asset);

    public bool RemoveAsset(string key) => AssetMap.Remove(key);

    public OrderedDictionary<CURRENCY, ShopProductPrice> GetPrices() => Prices.Prices;

    /// <inheritdoc cref="ShopProductPrices.GetPrice"/>
    public int GetPrice(CURRENCY currency) => Prices.GetPrice(currency);

    /// <summary>What a purchase costs. Only a product without any price is free.</summary>
    /// <exception cref="ArgumentException">No such purchase can be made.</exception>
    public int GetTotalPrice(CURRENCY currency, int quantity)
    {
        if (quantity < 1)
            throw QuantityBelow(1);

        var price = GetPrice(currency);
        if (price <= 0 && GetPrices().Values.Any(other => other.Amount != 0))
            throw new ArgumentException($"This product is not sold for {currency}");

        var total = (long)price * quantity;
        return total <= int.MaxValue ? (int)total : throw new ArgumentException("The total price is too large");
    }

    /// <summary>A reference with the quantity that the player owns.</summary>
    public ShopProductRef GetProductRef() => new(ToJSON());
}
