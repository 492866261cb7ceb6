using Engine.UI;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Template.Shop;

/// <summary>The base of a view that shows a product's id, and its icon once that has loaded.</summary>
public abstract class IconProductComponent : ShopProductComponent
{
    public Text? ProductTitle;
    public Image? ProductImage;

    /// <summary>Shown until the icon arrives.</summary>
    public Image? ProductPlaceHolder;

    public override void Init(ShopProduct product)
    {
        base.Init(product);
        ProductTitle?.Content = product.ProductId;
        product.GetIcon().Then(icon =>
        {
            ProductPlaceHolder?.SceneObject.SetActive(false);
            ProductImage?.SceneObject.SetActive(true);
            ProductImage?.Sprite = icon;
        }).Catch(error => Log.Info($"{error?.Message}"));
    }
}
