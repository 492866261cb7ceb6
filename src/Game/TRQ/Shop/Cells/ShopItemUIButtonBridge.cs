namespace Korvid.TRQ.Shop;

/// <summary>Passes the clicks of a cell's button on to the cell.</summary>
public sealed class ShopItemUIButtonBridge : Component
{
    /// <summary>The cell on this object, unless another is set.</summary>
    public ShopItemUI? _shopItemUi;

    public void OnClick() => (_shopItemUi ??= Require<ShopItemUI>()).OnClick();
}
