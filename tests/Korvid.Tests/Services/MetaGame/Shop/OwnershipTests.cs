/*
 * Pins down the rules for what a player may own, use, be granted and have active, and when surplus
 * goods turn into coins. Tests set up a holding, call ShopController, then restart the run before
 * reading quantities and the balance, so that the saved state is checked. Categories differ on
 * purpose: a hat can be held once, potions pile up, and the maps park and roof start out owned
 * with park active. Refusals are compared by their message, and the state afterwards shows that
 * nothing was half done.
 */
using Korvid.Services.MetaGame.Shop;
using static Korvid.Services.MetaGame.Shop.CURRENCY;
using static Support.ShopRun;

namespace Korvid.Tests.Services.MetaGame.Shop;

public sealed class OwnershipTests : IDisposable
{
    private readonly ShopRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A grant that does not fit is paid out whole, never split: two caps granted to a player with
    /// none leave 0 owned and 2 × 10 = 20 coins. With NONE as compensation the surplus is simply
    /// dropped. Three crowns on top of one pay 3 × 1000 = 3000.
    /// </summary>
    [Theory]
    [InlineData("cap", 0, 1, COINS, 1, 0)]
    [InlineData("cap", 1, 1, COINS, 1, 10)]
    [InlineData("cap", 1, 1, NONE, 1, 0)]
    [InlineData("cap", 0, 2, COINS, 0, 20)]
    [InlineData("crown", 1, 3, COINS, 1, 3000)]
    [InlineData("fizz", 1, 5, COINS, 6, 0)]
    public void What_the_player_cannot_hold_is_paid_out(
        string id, int owned, int granted, CURRENCY compensation, int ownedAfter, int coins)
    {
        var product = run.Product(id);
        product.Quantity = owned;

        var offer = run.Await(ShopController.UnlockShopProduct(product.CategoryId, id, granted, compensation));

        // The offer reports the quantity that was granted, even when it was paid out instead of
        // kept.
        Assert.Equal((id, granted, coins), (offer.ProductId, offer.Quantity, offer.Transaction?.Amount ?? 0));
        run.Restart();
        Assert.Equal((ownedAfter, coins), (run.Product(id).Quantity, Balance()));
    }

    /// <summary>
    /// The compensation decides what happens above the limit: three fez with NONE are cut to 1,
    /// while with COINS none is kept and 3 × 50 = 150 coins are paid.
    /// </summary>
    [Theory]
    [InlineData("fez", 1, COINS, 1, 0)]
    [InlineData("fez", 3, NONE, 1, 0)]
    [InlineData("fez", 3, COINS, 0, 150)]
    [InlineData("fizz", 3, COINS, 3, 0)]
    [InlineData("park", 0, COINS, 0, 0)]
    public void A_quantity_is_set_as_far_as_the_category_allows(
        string id, int quantity, CURRENCY compensation, int ownedAfter, int coins)
    {
        run.Await(ShopController.SetShopProductQuantity(run.Product(id), quantity, compensation));
        run.Restart();

        Assert.Equal((ownedAfter, coins), (run.Product(id).Quantity, Balance()));
    }

    [Fact]
    public void A_quantity_is_used_down_to_nothing_and_never_leaves_its_range()
    {
        var fizz = run.Await(ShopController.AddShopProductQuantity("potions", "fizz", 2));
        (PromiseBase Operation, string Reason)[] refusals =
        [
            (ShopController.UseProduct(fizz, 3), "Trying to consume more products than owned"),
            (ShopController.UseProduct(fizz, -1), "Quantity value can not be less than 1"),
            (ShopController.AddShopProductQuantity(fizz, 0), "Quantity value can not be less than 1"),
            (ShopController.AddShopProductQuantity(fizz, int.MaxValue), "Quantity value is too large"),
            (ShopController.SetShopProductQuantity(fizz, -1), "Quantity value can not be less than 0"),
            (fizz.AddQuantity(-3, COINS), "Quantity value can not be less than 0"),
        ];
        Assert.All(refusals, refusal => Assert.Equal(refusal.Reason, refusal.Operation.Error?.Message));

        // Using exactly 2 works and leaves 0 only because none of the refused calls changed the
        // quantity.
        run.Await(ShopController.UseProduct(fizz, 2));
        run.Restart();

        Assert.Equal(0, run.Product("fizz").Quantity);
    }

    [Fact]
    public void A_product_held_more_often_than_its_category_allows_is_still_used_and_lowered()
    {
        var cap = run.Product("cap");
        // Setting the property directly goes round the limit of one, giving a holding that the
        // controller would not grant.
        cap.Quantity = 4;

        run.Await(ShopController.UseProduct(cap));
        run.Restart();
        // Using one takes 4 to 3; the surplus is not cut to the limit along the way.
        Assert.Equal(3, run.Product("cap").Quantity);

        run.Await(ShopController.SetShopProductQuantity(run.Product("cap"), 2, COINS));
        run.Restart();
        // Lowering 3 to 2 is still above the limit, so it ends at 1, and no coins are paid
        // although COINS was passed: a reduction earns nothing.
        Assert.Equal((1, 0), (run.Product("cap").Quantity, Balance()));
    }

    [Fact]
    public void Several_products_are_granted_in_turn_or_not_at_all()
    {
        ShopProductRef cap = new("hats", "cap", 1), fizz = new("potions", "fizz", 2);
        ShopProductRef tooMany = new("potions", "fizz", int.MaxValue);
        List<ShopProduct> grantedEarlier = [run.Product("park")];

        // The catalogue has no cat, so the whole request fails and the fizz listed before it is
        // not granted either.
        run.AwaitRejection(ShopController.UnlockMultipleShopProducts([fizz, new("pets", "cat", 1)]));
        var catalogue = run.Await(ShopController.GetCatalogue());
        // The last grant overflows only because fizz already stands at 2 by then, so the failure
        // comes after two successful steps that have to be undone. The list passed in must also
        // lose what this call added, leaving park alone.
        var failed = ShopController.UnlockMultipleShopProductSequential(
            catalogue, [cap, fizz, tooMany], NONE, grantedEarlier);
        Assert.Equal("Quantity value is too large", run.AwaitRejection(failed)!.Message);
        Assert.Equal((0, 0), (run.Product("cap").Quantity, run.Product("fizz").Quantity));
        Assert.Equal("park", Assert.Single(grantedEarlier).ProductId);

        // The second cap cannot be held, so it is paid out as 10 coins, and the result names each
        // product once.
        var granted = run.Await(ShopController.UnlockMultipleShopProducts([cap, cap, fizz], COINS));

        Assert.Equal(["cap", "fizz"], granted.Select(product => product.ProductId));
        Assert.Contains("Offer financial compensation of 10 COINS for shopProduct : Cap", run.Messages);
        run.Restart();
        Assert.Equal((1, 2, 10), (run.Product("cap").Quantity, run.Product("fizz").Quantity, Balance()));
    }

    [Fact]
    public void Several_products_that_fail_to_be_granted_pay_no_compensation_and_a_retry_pays_it_once()
    {
        ShopProductRef cap = new("hats", "cap", 1), fizz = new("potions", "fizz", 2);
        ShopProductRef tooMany = new("potions", "fizz", int.MaxValue);
        // Owning a cap beforehand makes the cap in the next request a surplus worth 10 coins,
        // which the failure must not pay out.
        run.Await(ShopController.SetShopProductQuantity(run.Product("cap"), 1));

        var failed = ShopController.UnlockMultipleShopProducts([cap, fizz, tooMany], COINS);

        Assert.Equal("Quantity value is too large", run.AwaitRejection(failed)!.Message);
        Assert.Equal(0, Balance());
        run.Restart();
        Assert.Equal((0, 0), (Balance(), run.Product("fizz").Quantity));

        run.Await(ShopController.UnlockMultipleShopProducts([cap, fizz], COINS));
        run.Restart();
        // The balance is 10 and not 20: the failed attempt left no payment behind to be added to
        // that of the retry.
        Assert.Equal((10, 1, 2), (Balance(), run.Product("cap").Quantity, run.Product("fizz").Quantity));
    }

    /// <summary>
    /// Park starts active. Mode 1 lets roof join it, 2 refuses a second active product, 3 swaps
    /// park for roof, and other values such as 0 are refused. Moon fails in mode 3 because it is
    /// not owned.
    /// </summary>
    [Theory]
    [InlineData("roof", 1, "park roof", null)]
    [InlineData("roof", 2, "park", "Multi activations are not allowed")]
    [InlineData("roof", 3, "roof", null)]
    [InlineData("roof", 0, "park", "Your multi activation type is not common : 0")]
    [InlineData("moon", 3, "park", "Trying to activate a product that is not owned")]
    public void The_category_says_what_may_be_active_together(string id, int mode, string active, string? refusal)
    {
        var product = run.Product(id);
        product.Category!.MultiActivations = mode;

        Assert.Equal(refusal, ShopController.ActivateProduct(product).Error?.Message);

        run.Restart();
        Assert.Equal(active,
            string.Join(' ', run.Await(ShopController.GetAllActivated())["maps"].Select(map => map.ProductId)));
    }

    [Fact]
    public void A_category_without_an_active_product_falls_back_on_the_one_named()
    {
        run.Await(ShopController.UnlockShopProduct("potions", "fizz"));

        Assert.Equal(
            "No product is activated in this category : potions",
            ShopController.GetCategoryActivated("potions").Error!.Message);
        // An active product wins over the one named, so park is returned and roof is ignored.
        Assert.Equal("park", ShopController.GetCategoryActivated("maps", "roof").Value.ProductId);
        // Here nothing is active, so the named fizz is activated as a side effect; the next
        // assertion lists potions only because of this call.
        Assert.True(ShopController.GetCategoryActivated("potions", "fizz").Value.Activated);
        Assert.Equal(["potions", "maps"], ShopController.GetActivated().Value.Keys);
    }

    [Fact]
    public void Products_from_the_back_end_replace_what_the_player_owns()
    {
        var park = run.Product("park");
        // The clone can be changed without touching park, so the later zero and false on park must
        // come from UpdateProducts, which writes into the existing instance.
        var fresh = park.Clone();
        (fresh.Quantity, fresh.Activated) = (0, false);

        Assert.Same(park, Assert.Single(run.Await(ShopController.UpdateProducts([fresh]))));
        Assert.Equal((0, false), (park.Quantity, park.Activated));
    }
}
