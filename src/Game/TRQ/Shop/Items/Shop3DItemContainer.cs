namespace Korvid.TRQ.Shop;

/// <summary>Something that an item's model stands in or on, such as a pedestal.</summary>
public sealed class Shop3DItemContainer : Component
{
    /// <summary>Where the model goes.</summary>
    public required Transform holder;
}
