namespace Korvid.TRQ.Shop;

/// <summary>An item that is shown as a model, through a camera of its own.</summary>
public abstract class ShopItem3D : GenericShopItem
{
    public SceneObject? prototype;
    public bool useLockedPrototype;
    public SceneObject? lockedPrototype;
    public bool useSelectedPrototype;
    public SceneObject? selectedPrototype;
    public CameraProjectionType projectionType;
    public float orthographicSize = 5;

    /// <summary>Degrees.</summary>
    public float fieldOfView = 45;

    /// <summary>Where the camera stands, seen from the model.</summary>
    public Vector3 cameraOffset = new(0, 0, -5);

    /// <summary>Euler angles in degrees, as is <see cref="object3DRotation"/>.</summary>
    public Vector3 cameraRotation;

    public Vector3 object3DRotation;
    public float nearClipPlane = 0.01f;
    public float farClipPlane = 100;
    public Color cameraBackgroundColor = Color.White.WithAlpha(0);
    public bool overrideGlobalCameraSettings;
    public bool overrideGlobal3DItemContainers;
    public Shop3DItemContainer? selected3DItemContainer;
    public Shop3DItemContainer? unlocked3DItemContainer;
    public Shop3DItemContainer? locked3DItemContainer;

    protected ShopItem3D()
    {
    }

    protected ShopItem3D(string id, string name, SceneObject? prototype, Vector3 cameraOffset)
        : base(id, name, previewImage: null) => (this.prototype, this.cameraOffset) = (prototype, cameraOffset);

    /// <summary>How an item's camera sees.</summary>
    public enum CameraProjectionType
    {
        Perspective,
        Orthographic,
    }

    /// <summary>The model that shows the item in a state.</summary>
    public SceneObject? PrototypeFor(ShopItemStatus state) => state switch
    {
        ShopItemStatus.Locked when useLockedPrototype => lockedPrototype,
        ShopItemStatus.Selected when useSelectedPrototype => selectedPrototype,
        _ => prototype,
    };

    /// <summary>What the model stands in, in a state.</summary>
    public Shop3DItemContainer? ContainerFor(ShopItemStatus state) => state switch
    {
        ShopItemStatus.Locked => locked3DItemContainer,
        ShopItemStatus.Selected => selected3DItemContainer,
        _ => unlocked3DItemContainer,
    };
}
