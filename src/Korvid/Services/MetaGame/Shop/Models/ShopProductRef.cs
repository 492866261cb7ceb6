/*
 * Names a product by its category and id, with a quantity, and looks it up on demand. The name,
 * the icon's address and the icon are all reached through GetShopProduct, which asks ShopSDK at
 * each call, so a reference holds no product itself. The isAdmin flag is handed on to that lookup.
 */
using Engine.Rendering;
using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>So many of one product: how packs, rewards and prizes name what they give.</summary>
public class ShopProductRef : JSONBasedClass
{
    public ShopProductRef()
    {
    }

    public ShopProductRef(JSONObject json) => Init(json);

    public ShopProductRef(string? categoryId, string? productId, int quantity) =>
        (CategoryId, ProductId, Quantity) = (categoryId, productId, quantity);

    public string? CategoryId { get; set; }
    public string? ProductId { get; set; }
    public int Quantity { get; set; }

    public override void Init(JSONObject json)
    {
        CategoryId = json["category_id"];
        ProductId = json["product_id"];
        Quantity = json["quantity"];
    }

    public override JSONObject ToJSON() => new()
    {
        { "category_id", CategoryId },
        { "product_id", ProductId },
        { "quantity", Quantity },
    };

    /// <summary>
    /// Packs are asked for by their own type, and the Select only widens the result to ShopProduct.
    /// A null id is looked up as an empty string.
    /// </summary>
    public Promise<ShopProduct> GetShopProduct(bool isAdmin = false) => CategoryId == ShopCategory.PacksId
        ? ShopSDK.GetProduct<ShopProductPack>(CategoryId, ProductId ?? "", isAdmin).Select<ShopProduct>(pack => pack)
        : ShopSDK.GetProduct(CategoryId ?? "", ProductId ?? "", isAdmin);

    public Promise<string?> GetName(bool isAdmin = false) => GetShopProduct(isAdmin).Select(product => product.Name);

    public Promise<string?> GetIconUrl(bool isAdmin = false) =>
        GetShopProduct(isAdmin).Select(product => product.IconURL);

    /// <summary>
    /// Uses Then because the icon is itself a promise, which has to settle before this one does.
    /// </summary>
    public Promise<Sprite> GetIcon(bool isAdmin = false) => GetShopProduct(isAdmin).Then(product => product.GetIcon());
}
