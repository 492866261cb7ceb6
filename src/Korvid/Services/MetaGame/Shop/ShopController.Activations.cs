/*
 * Finds, activates and uses up products in the player's catalogue. ActivateProduct first lets
 * MakeRoomToActivate apply the category's MultiActivations, then sets the flag and saves.
 * UseProduct checks the quantity on the catalogue's own product and leaves the change to
 * ChangeQuantity. Both tell the back end through Report without waiting for its answer.
 */
namespace Korvid.Services.MetaGame.Shop;

// What the player does with the products that they own.
public static partial class ShopController
{
    // The values of a category's MultiActivations.
    private const int AnyNumberActive = 1;
    /// <summary>
    /// Activating is refused while the category has an active product.
    /// </summary>
    private const int FirstStaysActive = 2;
    /// <summary>
    /// Activating switches off whatever was active in the category.
    /// </summary>
    private const int LatestIsActive = 3;

    public static Promise<List<ShopProduct>> GetCategoryAllActivated(string categoryId) =>
        GetCategory(categoryId).Select(category => category.GetActiveProducts());

    /// <summary>The category's first active product.</summary>
    /// <param name="productId">The product to activate when none is active.</param>
    public static Promise<ShopProduct> GetCategoryActivated(string categoryId, string? productId = null) =>
        GetCategoryAllActivated(categoryId).Then(active => (active, productId) switch
        {
            ([var first, ..], _) => Promise.Resolved(first),
            (_, not null) => GetProduct(categoryId, productId).Then(ActivateProduct),
            _ => throw new Exception("No product is activated in this category : " + categoryId),
        });

    /// <summary>The active products of every category, by its id.</summary>
    public static Promise<Dictionary<string, List<ShopProduct>>> GetAllActivated() => GetCatalogue().Select(catalogue =>
        catalogue.Catalogue.ToDictionary(entry => entry.Key, entry => entry.Value.GetActiveProducts()));

    /// <summary>The first active product of each category that has one.</summary>
    public static Promise<Dictionary<string, ShopProduct>> GetActivated() => GetAllActivated().Select(all =>
        all.Where(entry => entry.Value.Count > 0).ToDictionary(entry => entry.Key, entry => entry.Value[0]));

    public static Promise<ShopProduct> ActivateProduct(ShopProduct? shopProduct)
    {
        // The pattern also fails for null, so a missing product is rejected like one that is not
        // owned.
        if (shopProduct is not { IsOwned: true })
            return Promise.Rejected<ShopProduct>(new Exception("Trying to activate a product that is not owned"));

        Report("/shop/product/activate", shopProduct);
        // Room has to be made before the flag is set: with LatestIsActive it switches off all
        // active products of the category, which may include this one.
        return shopProduct.GetCategory()
            .Then(category => MakeRoomToActivate(shopProduct.CategoryId, category.MultiActivations))
            .Then(() => GetCatalogue())
            .Select(catalogue =>
            {
                shopProduct.Activated = true;
                // One save covers both the products that were switched off and the one switched
                // on.
                catalogue.Save(isAdmin: false);
                return shopProduct;
            });
    }

    /// <summary>Uses up so many of a product.</summary>
    public static Promise<ShopProduct> UseProduct(ShopProduct shopProduct, int quantity = 1)
    {
        if (quantity < 1)
            return Promise.Rejected<ShopProduct>(ShopProduct.QuantityBelow(1));

        // The product passed in may be a copy with an outdated quantity, so the check uses the
        // catalogue's own.
        return Find(shopProduct).Then(product =>
        {
            // With 3 owned, using 5 fails here and changes nothing, while using 2 goes on with a
            // change of -2 and leaves 1.
            if (product.Quantity < quantity)
                throw new Exception("Trying to consume more products than owned");

            Report("/shop/product/use", product);
            return ChangeQuantity(product, -quantity);
        });
    }

    private static Promise MakeRoomToActivate(string categoryId, int multiActivations)
    {
        if (multiActivations == AnyNumberActive)
            return Promise.Resolved();

        return GetCategoryAllActivated(categoryId).Then(active =>
        {
            // An unknown value only matters once something is active: 7 passes in a category with
            // no active product, and throws with the value in its message otherwise.
            if (active.Count > 0 && multiActivations != LatestIsActive)
            {
                throw new Exception(multiActivations == FirstStaysActive
                    ? "Multi activations are not allowed"
                    : $"Your multi activation type is not common : {multiActivations}");
            }

            // Changes the products in memory only; ActivateProduct saves them afterwards.
            active.ForEach(product => product.Activated = false);
        }).WithoutValue();
    }
}
