namespace Korvid.TRQ.Shop;

/// <summary>How a locked item is unlocked.</summary>
public enum ShopItemType
{
    Normal,
    Rewarded,
    MultiRewarded,
    Social,
    Premium,
}

/// <summary>What an item is to the player.</summary>
public enum ShopItemStatus
{
    Locked,
    Unlocked,
    Selected,
}

/// <summary>Whose page a social item opens.</summary>
public enum ShopItemSocialNetwork
{
    Korvid,
    Facebook,
    Twitter,
    Instagram,
    Youtube,
}

/// <summary>How a shop presents its items.</summary>
public enum ShopType
{
    None,
    Shop2D,
    Shop2DAnimated,
    Shop3D,
    Shop3DAnimated,
}
