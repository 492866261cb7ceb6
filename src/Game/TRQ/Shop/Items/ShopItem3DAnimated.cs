/*
 * Adds animation data to the model item and is the direct base of ShopItem, so these fields are
 * present on each ShopItem.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Korvid.TRQ.Shop;

/// <summary>A model item whose cell, preview and model are animated, with the triggers that its states set.</summary>
public abstract class ShopItem3DAnimated : ShopItem3D
{
    public AnimatorController? selectedAnimatorController;
    /// <summary>
    /// When a page is filled, this replaces the controller of the cloned cell's animator; null
    /// keeps the one that the cell prototype brought along.
    /// </summary>
    public AnimatorController? cellAnimatorController;
    public bool overrideGlobalnimatorTriggers;
    public string selectedUnlockedTrigger = ShopTriggers.Unlocked;
    public string selectedLockedTrigger = ShopTriggers.Locked;
    public string cellUnlockedTrigger = ShopTriggers.Unlocked;
    public string cellUnlockingTrigger = ShopTriggers.Unlocking;
    public string cellLockedTrigger = ShopTriggers.Locked;
    public bool animate3DObject;
    public string object3DUnlockedTrigger = ShopTriggers.Unlocked;
    public string object3DUnlockingTrigger = ShopTriggers.Unlocking;
    public string object3DLockedTrigger = ShopTriggers.Locked;

    protected ShopItem3DAnimated()
    {
    }

    /// <summary>
    /// The base constructor sets the preview image to null, so it is assigned here, after that
    /// constructor has run.
    /// </summary>
    protected ShopItem3DAnimated(
        string id, string name, Sprite? previewImage, SceneObject? prototype, Vector3 cameraOffset)
        : base(id, name, prototype, cameraOffset) => this.previewImage = previewImage;
}
