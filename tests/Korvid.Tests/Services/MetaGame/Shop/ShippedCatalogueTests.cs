/*
 * Validates the catalogue that ships with the program instead of a test one: products must sit
 * under their own category and have a loadable icon, and whatever a chest can draw must exist and
 * be ownable.
 */
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Tests.Services.MetaGame.Shop;

public sealed class ShippedCatalogueTests
{
    [Fact]
    public void Every_product_has_an_icon_and_every_draw_of_a_chest_can_be_granted()
    {
        using var run = new TestRun();
        var categories = run.Await(ShopController.LoadStartingInventory()).Catalogue;

        foreach (var (id, category) in categories)
        {
            Assert.All(category.Products.Values, product => Assert.Equal(id, product.CategoryId));
            run.Await(Promise.All(category.Products.Values.Select(product => product.GetIcon())));
        }

        // Flattens chests into one row per item and level with a positive weight; weights 5, 3, 0,
        // 0 give levels 0 and 1.
        var draws =
            from chest in categories[ShopCategory.ChestsId].Products.Values.Cast<ChestProduct>()
            from element in chest.ChestElements!
            from item in element.Items
            from level in element.LevelProbabilities.Index()
            where level.Item > 0
            select (Category: categories[item.CategoryId!], item.Quantity, Level: (ShopProduct.LEVELS)level.Index);
        // Assert.All passes on an empty sequence, so this guards against checking nothing.
        Assert.NotEmpty(draws);
        Assert.All(draws, draw =>
        {
            Assert.NotEmpty(draw.Category.ExtractLevel(draw.Level));
            // A chest may hold several of a product only if its category allows more than one to
            // be owned.
            Assert.InRange(draw.Quantity, 1, draw.Category.MultiOwnership ? int.MaxValue : 1);
        });
    }
}
