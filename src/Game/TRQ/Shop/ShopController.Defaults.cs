/*
 * Holds shop-wide starting values for an item's camera, containers and animation triggers. The
 * camera numbers and trigger names equal the initial values in ShopItem3D and ShopItem3DAnimated,
 * so a change on one side only makes the two differ.
 */
namespace Korvid.TRQ.Shop;

// What the designers' tools give a new item. The running shop reads none of it: each item holds its own values.
public partial class ShopController
{
    public ShopColorPaletteScriptable? colorPalette;
    public SceneObject? currentlySelectedPrototype;
    /// <summary>
    /// Five units back along Z from the model, looking straight ahead while the rotation stays
    /// zero.
    /// </summary>
    public Vector3 globalCameraOffset = new(0, 0, -5);
    public Vector3 globalCameraRotation;
    public Vector3 global3DItemRotation;
    public float globalCameraNearClipPlane = 0.01f;
    public float globalCameraFarClipPlane = 100;
    public float globalCameraFieldOfView = 45;
    public float globalCameraOrhtographicSize = 5;
    /// <summary>
    /// Alpha 0 makes the background fully transparent, despite the white.
    /// </summary>
    public Color globalCameraBgColor = Color.White.WithAlpha(0);
    public ShopItem3D.CameraProjectionType globalCameraProjectionType;
    public Shop3DItemContainer? globalSelected3DItemContainer;
    public Shop3DItemContainer? globalUnlocked3DItemContainer;
    public Shop3DItemContainer? globalLocked3DItemContainer;
    /// <summary>
    /// These start from the same ShopTriggers constants as the item's own fields, so renaming a
    /// constant's text reaches both.
    /// </summary>
    public string globalSelectedUnlockedTrigger = ShopTriggers.Unlocked;
    public string globalSelectedLockedTrigger = ShopTriggers.Locked;
    public string globalCellUnlockedTrigger = ShopTriggers.Unlocked;
    public string globalCellUnlockingTrigger = ShopTriggers.Unlocking;
    public string globalCellLockedTrigger = ShopTriggers.Locked;
    public string globalObject3DUnlockedTrigger = ShopTriggers.Unlocked;
    public string globalObject3DUnlockingTrigger = ShopTriggers.Unlocking;
    public string globalObject3DLockedTrigger = ShopTriggers.Locked;
    public float cellsScaleOnTablet = 0.83f;
}
