using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>The base of a shelf, which shows the products that a subclass chooses.</summary>
public abstract class ShopShelfComponent : Behaviour
{
    public required SceneObject ProductsContainer;

    /// <summary>Must carry a <see cref="ShopProductComponent"/>.</summary>
    public SceneObject? ShopProductPrototype;

    /// <summary>Fills the shelf from scratch.</summary>
    public void Init()
    {
        ShopViews.Clear(ProductsContainer, ShopProductPrototype);
        GetProducts().Then(products => products.ForEach(InitProduct)).Catch(error => CaskelLog.Log(error));
    }

    public void InitProduct(ShopProduct product) =>
        ShopViews.Add<ShopProductComponent>(ProductsContainer, ShopProductPrototype).Init(product);

    public abstract Promise<List<ShopProduct>> GetProducts();
}
