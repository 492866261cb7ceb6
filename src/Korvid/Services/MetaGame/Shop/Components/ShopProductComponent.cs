namespace Korvid.Services.MetaGame.Shop;

/// <summary>The base of a view that shows one product.</summary>
public abstract class ShopProductComponent : Behaviour
{
    protected ShopProductComponent()
    {
    }

    protected ShopProductComponent(ShopProduct product) => Init(product);

    /// <summary>Null until <see cref="Init"/>.</summary>
    public ShopProduct Product { get; set; } = null!;

    public virtual void Init(ShopProduct product) => Product = product;
}
