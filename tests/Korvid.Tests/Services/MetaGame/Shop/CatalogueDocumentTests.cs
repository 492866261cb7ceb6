/*
 * Checks how shop documents become catalogue objects and turn back into JSON, including merges,
 * sort keys, offers and assets. Most cases build a ShopCatalogue or ShopCategory directly from
 * JSON text, then compare its members or its written form with the expected ones. The run is there
 * for its log, in which complaints about unreadable categories are looked up, and for its shipped
 * media files. A recurring distinction is between malformed data that is logged and skipped and
 * damage that makes the constructor throw.
 */
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Shop;

public sealed class CatalogueDocumentTests : IDisposable
{
    private readonly ShopRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_full_category_is_written_as_it_was_read()
    {
        const string document = """
            {"category_id": "hats", "icon_url": "i", "name_locale": "l", "name": "Hats", "products": [
              {"category_id": "hats", "product_id": "cap", "level": 2, "promotion": 5, "icon_url": "u",
               "name_locale": "n", "name": "Cap",
               "assets": {"look": {"width": 2, "height": 3, "json": "j", "image": "m", "assetbundle": "b"}, "bare": {}},
               "prices": {"coins": 0, "premium_currency": 2, "soft_currency": 3,
                "IAP": {"price": 4, "currency": "EUR"}},
               "quantity": 6, "activated": true, "notBuyable": true, "notInChest": true, "released": true, "order": 7,
               "tags": ["a"], "custom": {"k": 1}, "sku": "cap", "achievement_ids": ["x"], "color": "red"}],
             "is_complete": true, "hasAssets": true, "buyable": true, "consommable": true, "activable": true,
             "multiActivations": 2, "multiOwnership": true, "stacked": true, "isCustomizable": true, "inChest": true,
             "fields": [{"name": "color", "type": "S"}, {"name": "size", "type": "N"}]}
            """;
        // Parsing and writing the raw text strips its layout, so the comparison covers members,
        // values and their order but not whitespace.
        var expected = Json(document).ToString();
        var category = new ShopCategory(Json(document));
        // The target knows only the ids, so whatever else it writes after Update must have come
        // from the merge.
        var merged = new ShopCategory(Json("""{"category_id": "hats", "products": [{"product_id": "cap"}]}"""));

        merged.Update(category);

        Assert.Equal(expected, category.ToJSON().ToString());
        Assert.Equal("look", category.Products["cap"].GetAsset("look")!.AssetId);
        // Every member is carried over except the achievement ids: the merged cap keeps its own
        // empty list, hence the replacement in the expected text.
        Assert.Equal(expected.Replace("""["x"]""", "[]"), merged.ToJSON().ToString());
    }

    /// <summary>
    /// A text in place of the product list means that the products are still to come, so the
    /// category is incomplete unless is_complete says otherwise. In a bare list, the category is
    /// taken from a product that carries one, and b, which has none, joins a in it. An empty list
    /// is skipped without making the catalogue incomplete.
    /// </summary>
    [Theory]
    [InlineData("[]", true, null, null)]
    [InlineData("5", false, "", "Catalogue data is misformatted")]
    [InlineData("""{"category_id": "hats"}""", true, "", null)]
    [InlineData("""{"category_id": "hats", "products": "later"}""", false, "", null)]
    [InlineData("""{"category_id": "hats", "products": "later", "is_complete": true}""", true, "", null)]
    [InlineData(
        """[{"product_id": "a", "category": {"category_id": "hats"}}, {"product_id": "b"}]""", true, "a b", null)]
    [InlineData("""{"products": [{"product_id": "a", "category": {"category_id": "hats"}}]}""", true, "a", null)]
    [InlineData("""[{"product_id": "a"}]""", false, "", "Failed to parse the category json")]
    [InlineData(
        """[{"product_id": "a", "category": {"name": "No id"}}]""", false, "", "Failed to parse the category json")]
    public void A_category_comes_in_many_forms(string member, bool isComplete, string? products, string? complaint)
    {
        // The space before the last brace keeps the JSON's own closing brace apart from the end of
        // the interpolation.
        var catalogue = new ShopCatalogue(Json($$"""{"hats": {{member}} }"""));

        var hats = catalogue.Catalogue.GetValueOrDefault("hats");
        Assert.Equal(products, hats is null ? null : string.Join(' ', hats.Products.Keys));
        Assert.Equal((isComplete, hats is null), (catalogue.IsComplete, catalogue.SkippedEmptyCategories));
        // Without a shop entry, SingleOrDefault gives a default entry whose Message is null; a
        // second shop entry would make it throw, so at most one complaint is allowed.
        Assert.Equal(complaint, run.Log.SingleOrDefault(entry => entry.Tag == "shop").Message);
    }

    /// <summary>
    /// Unlike the forms above, these escape as exceptions: a product id listed twice, a list
    /// element that is no product, and an object without a category id.
    /// </summary>
    [Theory]
    [InlineData("""{"category_id": "hats", "products": [{"product_id": "a"}, {"product_id": "a"}]}""")]
    [InlineData("[1]")]
    [InlineData("""{"products": "none"}""")]
    public void A_damaged_category_fails_the_read(string member) =>
        Assert.ThrowsAny<SystemException>(() => new ShopCatalogue(Json($$"""{"hats": {{member}} }""")));

    [Fact]
    public void Packs_and_chests_keep_their_own_members_through_a_save()
    {
        var read = new ShopCatalogue(Json("""
            {"product_packs": {"category_id": "product_packs", "products": [
               {"product_id": "p", "content": [{"product_id": "cap", "quantity": 2}]}]},
             "chests": {"category_id": "chests", "products": [{"product_id": "c", "activationTime": 900,
               "probabilities": [{"type": [{"category_id": "hats", "quantity": 2, "probability": 7}],
                "level": [5, 3]}]}]},
             "nameless": 5}
            """));

        // Writing and reading again shows that the subtypes' members survive a save, not just the
        // first read. The member nameless, which is no category, is gone by then.
        var saved = new ShopCatalogue(Json(read.ToString())).Catalogue;

        Assert.Equal(["product_packs", "chests"], saved.Keys);
        var pack = Assert.IsType<ShopProductPack>(saved["product_packs"].Products["p"].Clone());
        Assert.Equal("""{"product_id":"cap","quantity":2}""", Assert.Single(pack.Content!).ToString());
        var chest = Assert.IsType<ChestProduct>(saved["chests"].Products["c"]);
        Assert.Equal(900, chest.ActivationTime);
        // The two level weights given are padded with zeros to four, so [5,3] is written as
        // [5,3,0,0].
        Assert.Equal(
            """{"type":[{"category_id":"hats","quantity":2,"probability":7}],"level":[5,3,0,0]}""",
            Assert.Single(chest.ChestElements!).ToString());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_merge_adds_what_is_new_and_may_keep_what_the_player_owns(bool keepUserData, int quantity)
    {
        var catalogue = new ShopCatalogue(Json(ShopRun.Catalogue));
        var fresh = new ShopCatalogue(Json("""
            {"maps": {"category_id": "maps", "products": [{"product_id": "park", "name": "Park"},
             {"product_id": "dock"}]},
             "pets": {"category_id": "pets"}}
            """));

        // The incoming park states neither quantity nor activation. With keepUserData the player's
        // 1 and active state survive; without it they are overwritten by 0 and false.
        catalogue.Update(fresh, keepUserData);

        var maps = catalogue.Catalogue["maps"];
        var park = maps.Products["park"];
        // Maps keeps its name because the incoming category has none, while park takes the name
        // that the incoming product brings.
        Assert.Equal(("Maps", "Park", quantity, keepUserData), (maps.Name, park.Name, park.Quantity, park.Activated));
        // Products already known keep their places and new ones are appended. Dock must then point
        // to the surviving category, not to the one it was read with.
        Assert.Equal(["park", "roof", "moon", "dock"], maps.Products.Keys);
        Assert.Same(maps, maps.Products["dock"].Category);
        Assert.Contains("pets", catalogue.Catalogue.Keys);
    }

    [Fact]
    public void Products_sort_by_the_name_of_their_level_and_then_by_order()
    {
        List<ShopProduct> products =
        [
            Cap(ShopProduct.LEVELS.SILVER, 0), Cap(ShopProduct.LEVELS.GOLD, 10), Cap(ShopProduct.LEVELS.GOLD, 2),
            Cap(ShopProduct.LEVELS.EPIC, 15000),
        ];

        // The key holds the order scaled down by 10,000: 15000 becomes 1.5 and 2 becomes 0.0002.
        // For 10 it reads 0.0009999999 rather than 0.001, a floating-point rounding that is part
        // of the expected text. Level names sort alphabetically, so EPIC precedes GOLD.
        Assert.Equal(
            ["hats_EPIC_1.5_cap", "hats_GOLD_0.0002_cap", "hats_GOLD_0.0009999999_cap", "hats_SILVER_0_cap"],
            products.Order().Select(product => product.CategoryLevelOrderProductId));

        static ShopProduct Cap(ShopProduct.LEVELS level, int order) =>
            new() { CategoryId = "hats", ProductId = "cap", Level = level, Order = order };
    }

    [Fact]
    public void An_offer_remembers_whether_money_was_paid()
    {
        var cap = new ShopProductRef("hats", "cap", 1);
        var paid = new OfferedProduct(cap, new Transaction(CURRENCY.COINS, 10, TransactionSource.NONE));

        // The flag is read back from the written offer, so it must survive serialisation; an offer
        // written without a transaction reads back as false.
        Assert.True(new OfferedProduct(paid.ToJSON()).HasMoneyCompensation);
        Assert.False(new OfferedProduct(new OfferedProduct(cap, null).ToJSON()).HasMoneyCompensation);
    }

    [Fact]
    public void An_asset_loads_only_what_it_has_an_address_for()
    {
        run.Ship("medias/host/cap/stats.json", """[{"speed": 3}]""");
        var asset = new ShopProductAsset { URLJson = "https://host/cap/stats.json" };

        Assert.Equal(3, run.Await(asset.GetJSON())["speed"].AsInt);
        // A missing address is refused at once, so Error can be read without awaiting.
        Assert.Equal("This asset has not a image.", asset.GetSprite().Error!.Message);
        Assert.Equal("This asset is not an AssetBundle.", asset.GetAssetBundle().Error!.Message);
        Assert.Equal("This asset has not a json.", new ShopProductAsset().GetJSON().Error!.Message);
        Assert.Equal("No icon url was found.", new ShopProduct().GetIcon().Error!.Message);
    }
}
