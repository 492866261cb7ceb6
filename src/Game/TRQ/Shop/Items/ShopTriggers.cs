namespace Korvid.TRQ.Shop;

/// <summary>The animation triggers of cells, previews and models, unless an item names its own.</summary>
public static class ShopTriggers
{
    public const string Locked = "Locked";
    public const string Unlocking = "Unlocking";
    public const string Unlocked = "Unlocked";
}
