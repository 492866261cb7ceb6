namespace Korvid.Services.MetaGame.Shop;

/// <summary>Lists every product of the player's catalogue once, whether it is for sale or not.</summary>
public sealed class ShopManager : Behaviour
{
    public required SceneObject ProductsContainer;

    /// <summary>Must carry a <see cref="ShopProductComponent"/>.</summary>
    public SceneObject? DefaultShopProductPrototype;

    public void InitProduct(ShopProduct product) =>
        ShopViews.Add<ShopProductComponent>(ProductsContainer, DefaultShopProductPrototype).Init(product);

    protected override void OnStart()
    {
        ShopViews.Clear(ProductsContainer, DefaultShopProductPrototype);
        ShopSDK.GetCatalogue(isAdmin: false).Then(catalogue =>
        {
            foreach (var product in catalogue.Catalogue.Values.SelectMany(category => category.Products.Values))
                InitProduct(product);
        });
    }
}
