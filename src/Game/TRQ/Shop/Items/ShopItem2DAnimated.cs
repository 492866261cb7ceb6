/*
 * Adds animator controllers and trigger names to the sprite item, as plain data that no method
 * here reads.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Korvid.TRQ.Shop;

/// <summary>A sprite item whose cell and preview are animated, with the triggers that its states set.</summary>
public abstract class ShopItem2DAnimated : ShopItem2D
{
    public AnimatorController? selectedAnimatorController;
    public AnimatorController? cellAnimatorController;
    public bool overrideGlobalnimatorTriggers;
    /// <summary>
    /// A trigger name must match one in the animator controller that receives it. The preview has
    /// names for two states, while the cell has a third for the moment of unlocking.
    /// </summary>
    public string selectedUnlockedTrigger = ShopTriggers.Unlocked;
    public string selectedLockedTrigger = ShopTriggers.Locked;
    public string cellUnlockedTrigger = ShopTriggers.Unlocked;
    public string cellUnlockingTrigger = ShopTriggers.Unlocking;
    public string cellLockedTrigger = ShopTriggers.Locked;

    protected ShopItem2DAnimated()
    {
    }

    protected ShopItem2DAnimated(string id, string name, Sprite? previewImage)
        : base(id, name, previewImage)
    {
    }
}
