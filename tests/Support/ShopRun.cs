using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;

namespace Support;

/// <summary>A run that ships a small catalogue of its own, and shows the service layer's plain messages.</summary>
public sealed class ShopRun : BackEndRun
{
    /// <summary>Hats are owned once and worn one at a time, potions pile up, and maps are not for sale.</summary>
    public const string Catalogue = """
        {
          "hats": {"category_id": "hats", "name": "Hats", "buyable": true, "multiActivations": 3, "products": [
            {"category_id": "hats", "product_id": "cap", "name": "Cap", "prices": {"coins": 30},
             "tags": ["red", "new"]},
            {"category_id": "hats", "product_id": "fez", "level": 1, "prices": {"coins": 0, "soft_currency": 50},
             "tags": ["red"]},
            {"category_id": "hats", "product_id": "crown", "level": 3, "notBuyable": true}]},
          "potions": {"category_id": "potions", "buyable": true, "multiOwnership": true, "products": [
            {"category_id": "potions", "product_id": "fizz", "prices": {"coins": 10}}]},
          "maps": {"category_id": "maps", "name": "Maps", "multiActivations": 3, "products": [
            {"category_id": "maps", "product_id": "park", "quantity": 1, "activated": true},
            {"category_id": "maps", "product_id": "roof", "quantity": 1, "notBuyable": true},
            {"category_id": "maps", "product_id": "moon"}]},
          "product_packs": {"category_id": "product_packs", "products": [
            {"category_id": "product_packs", "product_id": "starter_pack", "content": [
              {"category_id": "hats", "product_id": "cap", "quantity": 1},
              {"category_id": "potions", "product_id": "fizz", "quantity": 3}]}]}
        }
        """;

    public ShopRun(Action<Runtime>? install = null)
        : base(install + (_ => CaskelLog.consoleTagEnablerObject.SetAllTags(true))) => ShipCatalogue(Catalogue);

    public void ShipCatalogue(string document) => Ship(ShopCatalogue.FILE_PATH, $"[{document}]");

    /// <summary>The player's own product with this id, in whatever category.</summary>
    public ShopProduct Product(string id) => Await(ShopController.GetCatalogue()).Catalogue.Values
        .SelectMany(category => category.Products.Values).Single(product => product.ProductId == id);

    public static int Balance(CURRENCY currency = CURRENCY.COINS) =>
        Account.GetMyLocalProfile().GetWallet(currency).Amount;
}
