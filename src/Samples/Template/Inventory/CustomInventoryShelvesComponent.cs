using Engine.UI;
using Korvid.Services.MetaGame.Shop;
using Korvid.Template.Shop;

namespace Korvid.Template.Inventory;

/// <summary>The inventory screen: a shelf for each listed category that is not for sale.</summary>
public sealed class CustomInventoryShelvesComponent : Behaviour
{
    public required SceneObject ShelvesContainer;

    /// <summary>Must carry a <see cref="CustomInventoryShelfComponent"/>.</summary>
    public SceneObject? DefaultInventoryShelfPrototype;

    /// <summary>The categories that may be shown. The shelves follow the catalogue's order, not this one.</summary>
    public List<string> ValidCat =
        ["character_outfits", "spells", "maps", "flag_shapes", "flag_icons", "character_shapes"];

    /// <summary>Adds the shelves to any that are there.</summary>
    public Promise InitCatalogue(bool reset) => ShopController.GetCatalogue(reset).Then(catalogue =>
    {
        foreach (var (_, category) in catalogue.Catalogue.Where(entry => ValidCat.Contains(entry.Key)))
            InitShelf(category);
    }).WithoutValue();

    public void InitShelf(ShopCategory shopCategory)
    {
        if (shopCategory.Buyable)
            return;

        ShopViews.Add<CustomInventoryShelfComponent>(
                ShelvesContainer, DefaultInventoryShelfPrototype, CustomShopShelvesComponent.NoShelfComponent)
            .Init(shopCategory.CategoryId ?? "");
        foreach (var tile in ShelvesContainer.GetAllInChildren<CustomInventoryProductComponent>())
            tile.Master = this;
        UiRect.Of(ShelvesContainer).Rebuild();
    }

    /// <summary>Takes the selection marks off one category's shelf.</summary>
    public void Refresh(ShopCategory productCategory) => SelectedIn(productCategory).ForEach(tile => tile.UnSelect());

    internal List<CustomInventoryProductComponent> SelectedIn(ShopCategory category) =>
    [
        .. ShelvesContainer.GetAllInChildren<CustomInventoryShelfComponent>()
            .Where(shelf => shelf.CategoryId == category.CategoryId)
            .SelectMany(shelf => shelf.ProductsContainer.GetAllInChildren<CustomInventoryProductComponent>())
            .Where(tile => tile.Selected),
    ];

    protected override void OnStart()
    {
        ShopViews.Clear(ShelvesContainer, DefaultInventoryShelfPrototype);
        InitCatalogue(reset: false).Done();
    }
}
