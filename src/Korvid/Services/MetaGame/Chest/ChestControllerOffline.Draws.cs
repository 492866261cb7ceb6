/*
 * Draws the contents of chests and unlocks them for the player. Chests open one after another, and
 * within a chest the elements are offered in order, each by drawing an entry and a level, then a
 * matching product. Results go into lists that are filled along the way, so what was given before
 * a failure stays known.
 */
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Chest;

// What comes out of a chest.
public partial class ChestControllerOffline
{
    /// <summary>Opens chests that are neither paid for nor taken from the slots.</summary>
    public static Promise<List<OpenChest>> Open(ChestProduct chest, int quantity = 1) =>
        OpenSequentiallyOne(chest, quantity);

    /// <param name="openChests">Receives each chest that opened, or failed after giving something.</param>
    public static Promise<List<OpenChest>> OpenSequentiallyOne(
        ChestProduct chest, int quantity, List<OpenChest>? openChests = null)
    {
        // A caller that passes its own list can still read it after a rejection, to count refunds
        // or empty a slot.
        openChests ??= [];
        var all = Promise.Resolved();
        // Each opening waits for the one before it, and a rejection skips the rest.
        for (var i = 0; i < quantity && !all.IsRejected; i++)
            all = all.Then(OpenNext);
        return all.Select(() => openChests);

        Promise OpenNext()
        {
            List<OfferedProduct> offered = [];
            var draws = OfferRandomShopProduct(chest, index: 0, offered);
            return draws.WithoutValue().Finally(() =>
            {
                // A chest that fails on its third element has given two products, so it counts as
                // opened; one that gave nothing does not.
                if (draws.IsResolved || offered.Count > 0)
                    openChests.Add(new OpenChest(chest, offered));
            });
        }
    }

    /// <summary>Draws and unlocks a product for each element from an index on. A duplicate comes as coins.</summary>
    public static Promise<List<OfferedProduct>> OfferRandomShopProduct(
        ChestProduct chest, int index = 0, List<OfferedProduct>? products = null)
    {
        // A missing list is an error, but an empty one gives an opened chest without products.
        if (chest.ChestElements is not { } elements)
        {
            return Promise.Rejected<List<OfferedProduct>>(
                new Exception("Offer chest : No ShopProducts were found in the chest " + chest.Name));
        }

        products ??= [];
        return index >= elements.Count
            ? Promise.Resolved(products)
            : Promise.Resolved(elements[index])
                .Then(Offer)
                .Then(products.Add)
                .Then(_ => OfferRandomShopProduct(chest, index + 1, products));
    }

    public static Probability GetRandomShopProductCategory(ChestElement chestElement) =>
        Draw(chestElement.Items.Select(entry => (entry.ItemProbability, entry)));

    /// <summary>The number of a <see cref="ShopProduct.LEVELS"/> value.</summary>
    public static int GetRandomCategoryLevel(List<int> levelProbabilities) =>
        Draw(levelProbabilities.Select((weight, level) => (weight, level)));

    private static Promise<OfferedProduct> Offer(ChestElement element)
    {
        var entry = GetRandomShopProductCategory(element);
        // The level is the position of the weight drawn: weights 70, 20 and 10 stand for levels 0,
        // 1 and 2.
        var level = GetRandomCategoryLevel(element.LevelProbabilities);
        return ShopController.GetRandomShopProductByLevelAndCategory(entry.CategoryId ?? "", level).Then(product =>
            ShopController.UnlockShopProduct(product.CategoryId, product.ProductId, entry.Quantity, CURRENCY.COINS));
    }

    private static T Draw<T>(IEnumerable<(int Weight, T Item)> choices)
    {
        var pool = new WeightedRandomizer<T>();
        foreach (var (weight, item) in choices)
            pool.Add(weight, item);
        return pool.RandomElement();
    }
}
