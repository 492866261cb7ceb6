/*
 * Runs the shop, inventory and shelf screens against the small catalogue that ShopRun supplies,
 * with the sample scenes registered on top. Open loads a scene and plays a second so that its
 * tiles exist; Tiles and Marked then read the product ids from the live scene in the order found.
 * Tests change state by clicks or by setting fields on shop objects, and check both the tiles and
 * the shop's own records. The last two build their containers by hand, without loading a scene.
 */
using Korvid.Services.MetaGame.Shop;
using Korvid.Template.Inventory;
using Korvid.Template.Shop;
using static Support.ShopRun;

namespace Samples.Tests.Template;

public sealed class ShopScreenTests : IDisposable
{
    private readonly ShopRun run = new(_ => SampleScenes.Register());

    private static IEnumerable<string> Tiles =>
        Scenes.FindAll<ShopProductComponent>().Select(tile => tile.Product.ProductId);

    /// <summary>
    /// A product counts as marked while its selection overlay is active, so this reads what the
    /// player sees and not what the shop has stored.
    /// </summary>
    private static IEnumerable<string> Marked => Scenes.FindAll<CustomInventoryProductComponent>()
        .Where(tile => tile.SelectedOverlay.SceneObject.IsActive).Select(tile => tile.Product.ProductId);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_catalogue_shows_what_is_for_sale_with_a_button_for_each_price()
    {
        Open("catalogue");
        // The shelf is filled a second time, and the list below must still hold three products,
        // not six.
        Scenes.Find<CustomShopShelfComponent>()!.Init();
        run.Step();

        Assert.Equal(["fez", "cap", "fizz"], Tiles);
        Assert.Contains("Hats", run.VisibleTexts());
        var button = Assert.Single(Tile("fez").GetAllInChildren<CustomPurchaseButtonComponent>());
        Assert.Equal((CURRENCY.SOFT, "50"), (button.Currency, button.AmountCurrencyComponent.CurrencyAmount!.Content));
    }

    [Fact]
    public void A_player_who_is_short_of_coins_tops_up_and_buys()
    {
        Open("catalogue");
        run.ClickThrough("30");
        Assert.Contains("You don't have enough COINS", run.VisibleTexts());

        // After the top-up, one cap at 30 and two fizz at 10 cost 50 in all, which leaves 950 out
        // of 1000.
        run.ClickThrough("COINS wallet", "ADD", "Close", "30", "10", "10");

        Assert.Equal((1, 2, 950), (run.Product("cap").Quantity, run.Product("fizz").Quantity, Balance()));
        Assert.Superset(new HashSet<string> { "950", "OWNED", "2" }, run.VisibleTexts().ToHashSet());
        Assert.DoesNotContain("30", run.VisibleTexts());
    }

    [Fact]
    public void The_inventory_shows_what_is_not_for_sale_and_a_click_activates_what_is_owned()
    {
        Open("inventory");
        Assert.Equal(["park", "roof", "moon"], Tiles);
        Assert.Equal(["park"], Marked);
        Assert.Equal(
            [false, false, true],
            Scenes.FindAll<CustomInventoryProductComponent>().Select(tile => tile.Overlay.SceneObject.IsActive));

        // Clicking moon last shows that a product that is not owned cannot take the mark from
        // roof.
        run.ClickThrough("roof", "moon");

        Assert.Equal(["roof"], Marked);
        Assert.Equal("roof", ShopController.GetCategoryActivated("maps").Value.ProductId);
    }

    [Fact]
    public void A_refused_activation_puts_the_mark_back_and_can_be_tried_again()
    {
        Open("inventory");
        var maps = run.Product("roof").Category!;

        // With a limit of 2 the activation is refused and the mark returns to park; with 3 the
        // same click goes through, so a refusal leaves the tile usable.
        maps.MultiActivations = 2;
        run.ClickThrough("roof");
        Assert.Equal(["park"], Marked);

        maps.MultiActivations = 3;
        run.ClickThrough("roof");
        Assert.Equal(["roof"], Marked);
    }

    [Fact]
    public void The_shop_manager_replaces_what_its_container_held_with_every_product()
    {
        var container = SceneObject.Spawn("Products");
        // This tile stands for earlier content, and must be gone once the manager has filled the
        // container.
        container.AddChild("Old").Add(new CustomShopProductComponent());
        var prototype = new SceneObject("Tile").With(new CustomShopProductComponent());

        container.Add(new ShopManager { ProductsContainer = container, DefaultShopProductPrototype = prototype });
        run.Play(1);

        Assert.Equal(["cap", "fez", "crown", "fizz", "park", "roof", "moon", "starter_pack"], Tiles);
    }

    [Fact]
    public void A_miswired_shelf_says_what_is_wrong()
    {
        var container = SceneObject.Spawn("Products");
        var shelf = container.Add(new CustomShopShelfComponent { ProductsContainer = container });
        // A missing prototype makes Init throw, whereas the two mistakes below are reported in the
        // log and let the run go on.
        Assert.Equal("ShopProduct Prototype was not defined", Assert.ThrowsAny<Exception>(shelf.Init).Message);

        shelf.ShopProductPrototype = new SceneObject("Bare");
        // The bare prototype has no product component, which is the first message; maps is a
        // category that is not for sale, which is the second.
        shelf.Init("hats");
        shelf.Init("maps");
        run.Play(1);

        Assert.Contains(run.Messages, line => line.Contains(ShopViews.NoProductComponent));
        Assert.Contains(run.Messages, line => line.Contains("This Category is not buyable"));
    }

    private static ShopProductComponent Tile(string id) =>
        Scenes.FindAll<ShopProductComponent>().Single(tile => tile.Product.ProductId == id);

    private void Open(string scene)
    {
        // Waits for the load to finish before playing, so the second is spent in the new scene.
        run.Await(Scenes.Load(scene));
        run.Play(1);
    }
}
