using Engine.Rendering;

namespace Korvid.TRQ.Shop;

/// <summary>An item that is shown by its sprites alone.</summary>
public abstract class ShopItem2D : GenericShopItem
{
    protected ShopItem2D()
    {
    }

    protected ShopItem2D(string id, string name, Sprite? previewImage)
        : base(id, name, previewImage)
    {
    }
}
