namespace Korvid.TRQ.Shop;

/// <summary>Says where on a page prototype the cells go.</summary>
public sealed class ShopPageUIRefs : Component
{
    public required Transform cellsHolder;
}
