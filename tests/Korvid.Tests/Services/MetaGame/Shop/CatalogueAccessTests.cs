/*
 * Exercises how the shop catalogue is loaded, searched, reset and kept, both for a player who is
 * offline and for a back-office member. Each test gets its own ShopRun, changes state through the
 * controllers, and often restarts the run so that the final assertions read what was saved rather
 * than what is in memory. The back-office tests first register a member and scripted server
 * answers, then count the requests to show what was served from the catalogue already held.
 */
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Shop;
using static Support.BackEndRun;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Shop;

public sealed class CatalogueAccessTests : IDisposable
{
    private const string Offline = "OFFLINE SELECTED";

    private readonly ShopRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Grants_made_while_the_catalogue_first_loads_are_all_kept()
    {
        // Both grants are started before either is awaited, so they overlap while the catalogue is
        // still being loaded; a load per grant could let one overwrite the other.
        run.Await(Promise.All(
            ShopController.UnlockShopProduct("hats", "cap"), ShopController.UnlockShopProduct("potions", "fizz", 2)));
        run.Clock.Advance(TimeSpan.FromDays(400));
        run.Restart();

        Assert.Equal((1, 2), (run.Product("cap").Quantity, run.Product("fizz").Quantity));
    }

    [Fact]
    public void Starting_the_services_brings_in_a_newer_shipped_catalogue_and_the_starting_inventory()
    {
        run.Await(ShopController.UnlockShopProduct("potions", "fizz", 7));
        // This is a plain text replacement, so it also alters a longer price that begins with 10,
        // should the catalogue hold one.
        run.ShipCatalogue(ShopRun.Catalogue.Replace("\"coins\": 10", "\"coins\": 12"));
        run.Restart();

        run.Await(SDK.InitServices());

        // The new price of 12 arrives while the 7 fizz stay, so the newer catalogue replaces shop
        // data but not ownership; the cap comes from the starting inventory.
        Assert.Equal((12, 7), (run.Product("fizz").GetPrice(CURRENCY.COINS), run.Product("fizz").Quantity));
        Assert.Equal(1, run.Product("cap").Quantity);
    }

    [Fact]
    public void The_starting_inventory_is_handed_out_once_for_a_player()
    {
        run.Await(ShopController.UnlockShopProduct("potions", "fizz", 5));
        run.Await(ShopController.LoadStartingInventory());
        // The starting inventory holds 1 cap and 3 fizz, as the last assertion shows; the 5 fizz
        // already owned are neither lowered to 3 nor raised to 8.
        Assert.Equal((1, 5), (run.Product("cap").Quantity, run.Product("fizz").Quantity));

        run.Await(ShopController.UseProduct(run.Product("cap")));
        run.Await(ShopController.UseProduct(run.Product("fizz"), 4));
        run.Restart();
        run.Await(ShopController.LoadStartingInventory());
        // After use, 0 caps and 5 - 4 = 1 fizz remain, and the second load tops up neither, even
        // after a restart.
        Assert.Equal((0, 1), (run.Product("cap").Quantity, run.Product("fizz").Quantity));

        // Deselecting clears the record that the inventory was handed out along with the products,
        // so the next load grants it afresh.
        ApplicationController.DeselectApplication();
        run.Await(ShopController.LoadStartingInventory());
        Assert.Equal((1, 3), (run.Product("cap").Quantity, run.Product("fizz").Quantity));
    }

    [Fact]
    public void Deselecting_the_application_forgets_what_the_player_owns()
    {
        run.Await(ShopController.UnlockShopProduct("hats", "cap"));

        ApplicationController.DeselectApplication();

        Assert.False(run.Product("cap").IsOwned);
    }

    [Fact]
    public void Offline_whatever_the_catalogue_lacks_is_refused()
    {
        // The cast failure proves that cap was found and only its type was wrong; the refusals
        // below come from requests that the catalogue could not answer.
        Assert.IsType<InvalidCastException>(run.AwaitRejection(ShopController.GetProduct<ChestProduct>("hats", "cap")));
        Assert.Equal(Offline, run.AwaitRejection(ShopController.GetCategory("pets"))!.Message);
        Assert.Equal(Offline, run.AwaitRejection(ShopController.GetProduct("hats", "wig"))!.Message);
        Assert.Equal(Offline, run.AwaitRejection(ShopController.GetCategory("hats"))!.Message);

        ShopSDK.Reset();
        run.ShipCatalogue("""{"hats": []}""");
        // An empty list leaves the category out of the catalogue, which a normal read does not
        // accept; allowIncomplete returns what there is, here nothing.
        Assert.Equal(Offline, run.AwaitRejection(ShopController.GetCatalogue())!.Message);
        Assert.Empty(run.Await(ShopSDK.GetCatalogue(isAdmin: false, allowIncomplete: true)).Catalogue);
    }

    [Fact]
    public void A_product_read_on_its_own_joins_the_catalogue_with_the_category_that_it_carries()
    {
        var cat = new ShopProduct(Json("""
            {"category_id": "pets", "product_id": "cat", "lives": 9,
             "category": {"category_id": "pets", "fields": [{"name": "lives", "type": "N"}]}}
            """), category: null);
        // The product joins the catalogue some time after its constructor returns, so the test
        // waits for the category to be attached.
        run.Await(() => cat.Category is not null);

        Assert.Same(cat, run.Product("cat"));
        Assert.Equal("""{"lives":9}""", cat.CategoryFields.ToString());
    }

    [Fact]
    public void Products_are_found_by_tag_level_and_ownership()
    {
        // This awaited call loads the catalogue, which lets the reads below take Value straight
        // away. A product with two tags, such as cap, is listed under both.
        var byTag = run.Await(ShopSDK.GetCategoryByTag("hats", isAdmin: false));

        Assert.Equal(["red: cap fez", "new: cap"],
            byTag.Select(tag => $"{tag.Key}: {string.Join(' ', tag.Value.Keys)}"));
        Assert.Equal(["cap"], ShopSDK.GetCategoryTag("hats", "new", isAdmin: false).Value.Keys);
        Assert.Equal(["park", "roof"], ShopController.GetMineCategory("maps").Value.Keys);
        // Forty draws make a missed product very unlikely: with three equally likely maps, the
        // chance is about 3 × (2/3)^40, or below one in a million.
        Assert.Equal(
            ["moon", "park", "roof"],
            Enumerable.Range(0, 40).Select(_ => Draw("maps", 0).Value.ProductId).Distinct().Order());
        Assert.Equal("fez", Draw("hats", 1).Value.ProductId);
        // The 2 in this message is the level asked for, not a number of products.
        Assert.Equal(
            "Get random shopProduct : The category hats does not contain 2 products", Draw("hats", 2).Error!.Message);

        static Promise<ShopProduct> Draw(string category, int level) =>
            ShopController.GetRandomShopProductByLevelAndCategory(category, level);
    }

    [Fact]
    public void A_sync_of_the_back_office_fetches_the_categories_that_came_empty()
    {
        run.WithMember();
        run.Server.On("/admin/shop/product/get/all", Success("""{"products": {"pets": []}}"""));
        run.Server.On("/admin/shop/category/get/all", Success("""{"categories": [{"category_id": "pets"}]}"""));

        var catalogue = run.Await(ShopAdmin.SyncCatalogue());

        Assert.Equal((true, false), (catalogue.IsComplete, catalogue.SkippedEmptyCategories));
        Assert.Equal("pets", Assert.Single(run.Await(ShopAdmin.GetCategories())).CategoryId);
        // One request for products and one for categories: GetCategories was answered from the
        // synchronised catalogue without a third.
        Assert.Equal(2, run.Server.Requests.Count);
    }

    [Fact]
    public void The_back_office_fetches_a_missing_product_and_each_level_once()
    {
        const string wig = """{"category_id": "hats", "product_id": "wig", "level": 2}""";
        run.WithMember();
        // The answers are used in order: the first lookup gets wig, and the later one for bun gets
        // a success without a product, which is reported as not found.
        run.Server.On("/admin/shop/product/get/one", Success($$"""{"product": {{wig}} }"""), Success());
        run.Server.On("/admin/shop/category/get/one", Success("""{"category": {"category_id": "hats"}}"""));
        run.Server.On("/get/category/level", Success($$"""{"category_id": "hats", "products": [{{wig}}]}"""));

        var fetched = run.Await(ShopAdmin.GetProduct("hats", "wig"));

        // The level answer carries wig again, yet the instance fetched earlier is kept and merged
        // into, so references held by callers stay valid.
        Assert.Same(fetched, run.Await(Epics())["wig"]);
        Assert.Same(fetched, run.Await(Epics())["wig"]);
        Assert.StartsWith("category_id=hats level=2", Assert.Single(run.Server.RequestsTo("/level")).Form);
        Assert.Equal("No product was found.", run.AwaitRejection(ShopAdmin.GetProduct("hats", "bun"))!.Message);
        Assert.Same(run.Await(ShopAdmin.GetCategory("hats")), fetched.Category);
        run.Restart();
        // The back office keeps a catalogue apart from the player's, so a product fetched there
        // must not show up in the shop.
        Assert.DoesNotContain("wig", run.Await(ShopController.GetCategory("hats")).Products.Keys);

        static Promise<Dictionary<string, ShopProduct>> Epics() =>
            ShopSDK.GetCategoryLevel("hats", ShopProduct.LEVELS.EPIC, isAdmin: true);
    }
}
