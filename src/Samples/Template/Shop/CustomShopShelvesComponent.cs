/*
 * Fills the shop screen when it starts: it clears the container, asks for the catalogue and adds a
 * shelf for each category on sale. If the catalogue cannot be loaded, the error is logged and no
 * shelf is added.
 */
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Template.Shop;

/// <summary>The catalogue screen: a shelf for each category that is for sale.</summary>
public sealed class CustomShopShelvesComponent : Behaviour
{
    /// <summary>
    /// Shared with the inventory screen, which passes it for its own shelf prototype.
    /// </summary>
    internal const string NoShelfComponent =
        "The ShopSelf Prototype does not have a CustomShopShelfComponent script attached";

    public required SceneObject ShelvesContainer;

    /// <summary>Must carry a <see cref="CustomShopShelfComponent"/>.</summary>
    public SceneObject? DefaultShopShelfPrototype;

    public void InitShelf(ShopCategory shopCategory)
    {
        // CustomShopShelfComponent throws for a category that is not buyable, so such a category
        // must not get a shelf.
        if (!shopCategory.Buyable)
            return;

        ShopViews.Add<CustomShopShelfComponent>(ShelvesContainer, DefaultShopShelfPrototype, NoShelfComponent)
            .Init(shopCategory.CategoryId ?? "");
    }

    protected override void OnStart()
    {
        ShopViews.Clear(ShelvesContainer, DefaultShopShelfPrototype);
        ShopController.GetCatalogue().Then(catalogue =>
        {
            foreach (var category in catalogue.Catalogue.Values)
                InitShelf(category);
        }).Catch(error => Log.Info($"{error?.Message}"));
    }
}
