/*
 * Stages the item's model for a cell's live picture and films it with the cell's own camera into a
 * render texture. Create3DObjects comes first: it records position and status, aims the camera,
 * then places the container, if any, and the model beneath it. From then on UpdateUI calls
 * FollowStatusIn3D, which rebuilds the stage in the same place when a new status may need other
 * objects. Get3DObjectAnimator finds the animator for the cell's triggers and caches it until the
 * next build, which may replace the model.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Korvid.Services.UI.LogConsole;

namespace Korvid.TRQ.Shop;

// The cell's live picture: the item's model, on a stage in front of the cell's own camera.
public partial class ShopItemUI
{
    public RawImage? rawImageToDrawTexture;

    private Vector3 posObject3D;
    private Shop3DItemContainer? itemContainer;
    /// <summary>
    /// The item's status at the last build, before LookOf is applied; FollowStatusIn3D compares it
    /// with the new status to tell whether the stage is out of date.
    /// </summary>
    private ShopItemStatus Object3DStatus;
    private Animator? _3DObjectAnimator;
    private bool alreadyTriedFetchingAnimator;

    /// <summary>Where the stage is.</summary>
    public Vector3 worldPosition => posObject3D;

    public RenderTexture? renderTexture { get; private set; }

    /// <summary>Active only while the cell is.</summary>
    public Camera? cam { get; private set; }

    public SceneObject? object3D { get; private set; }

    /// <summary>Sets the stage for the item's status. A model or a container that is right already is kept.</summary>
    public void Create3DObjects(Vector3 position)
    {
        // An item without a prototype for any status gets no stage, and while cam is null
        // FollowStatusIn3D does nothing.
        if (item is not { } shown || Enum.GetValues<ShopItemStatus>().All(state => shown.PrototypeFor(state) is null))
            return;

        (_3DObjectAnimator, alreadyTriedFetchingAnimator) = (null, false);
        (Object3DStatus, posObject3D) = (shown.status, position);
        var camera = AimCamera(shown).Transform;
        var look = LookOf(Object3DStatus);
        var rotation = Rotations.Euler(shown.object3DRotation);

        // The model may outlive the container that it stands in.
        object3D?.Transform.SetParent(camera);
        itemContainer = Stand(itemContainer?.SceneObject, shown.ContainerFor(look)?.SceneObject, camera, position)
            ?.Require<Shop3DItemContainer>();
        // The container is stood first because its holder gives the model both parent and place;
        // without a holder the model stands directly under the camera.
        var holder = itemContainer?.holder;
        object3D = Stand(object3D, shown.PrototypeFor(look), holder ?? camera, holder?.Position ?? position);
        shown.shopController?.On3DItemCreated(object3D, shown);

        SceneObject? Stand(SceneObject? held, SceneObject? prototype, Transform parent, Vector3 at)
        {
            // A clone is recognised by its name: a held "Hat(Clone)" is kept for a prototype named
            // "Hat" and destroyed for one named "Cap". With no prototype the name sought is just
            // "(Clone)", so the held object goes and the result is null.
            if (held is null || held.Name != $"{prototype?.Name}(Clone)")
            {
                held?.DestroyNow();
                return prototype?.Clone(at, rotation, parent);
            }

            held.Transform.SetParent(parent);
            held.Transform.SetPose(at, rotation);
            return held;
        }
    }

    /// <summary>The model's animator: its own, or else the first below it.</summary>
    public Animator? Get3DObjectAnimator()
    {
        if (alreadyTriedFetchingAnimator)
            return _3DObjectAnimator;

        var id = item?.id;
        if (item?.prototype is null)
        {
            alreadyTriedFetchingAnimator = true;
            return NoAnimator($"Item `{id}` has no 3D prototype to pick an Animator from");
        }

        // Unlike the other failures, this one is not remembered, so a later call searches again
        // once the model has been made.
        if (!SceneObject.Exists(object3D))
            return NoAnimator($"3D object not yet created for `{id}`, can't pick an Animator");

        alreadyTriedFetchingAnimator = true;
        var animators = object3D.GetAllInChildren<Animator>();
        if (animators is not [var first, ..])
            return NoAnimator($"No animator found on the `{id}` 3D Object !");

        if (animators.Count > 1 && first.SceneObject != object3D)
        {
            CaskelLog.Log(
                LogSource.Shop,
                $"Several animators found on the `{id}` 3D Object's hierarchy, picking the first one !");
        }

        return _3DObjectAnimator = first;
    }

    private static Animator? NoAnimator(string reason)
    {
        CaskelLog.Log(LogSource.Shop, reason);
        return null;
    }

    private void FollowStatusIn3D(ShopItem shown, ShopItemStatus status)
    {
        var switchesModel = (shown.useLockedPrototype || shown.useSelectedPrototype)
            && shown.prototype != shown.lockedPrototype;
        // The container held now counts as well as the one wanted next, so leaving a status that
        // had a container also rebuilds the stage.
        var hasContainer = itemContainer is not null || shown.ContainerFor(status) is not null;
        if (cam is not null && status != Object3DStatus && (switchesModel || hasContainer))
            Create3DObjects(posObject3D);
    }

    private Camera AimCamera(ShopItem shown)
    {
        // The texture is kept from one status to the next, since the large preview may be showing it.
        if (cam is null)
        {
            var size = shopController?.SelectedItemPreviewRenderTexture?.Rect.Size ?? UiRect.Of(SceneObject).Size;
            renderTexture = new RenderTexture((int)size.X, (int)size.Y) { Name = shown.id };
            var host = new SceneObject($"Camera - {shown.id}");
            // The host is parented to the shop and not to the cell, so it does not follow the
            // cell's active state by itself. It starts in step with the cell, and OnEnable and
            // OnDisable switch it afterwards.
            host.SetActive(IsRunning);
            cam = host.Add(new Camera
            {
                TargetTexture = renderTexture,
                ClearColor = shown.cameraBackgroundColor,
                NearClip = shown.nearClipPlane,
                FarClip = shown.farClipPlane,
                IsOrthographic = shown.projectionType == ShopItem3D.CameraProjectionType.Orthographic,
                FieldOfView = shown.fieldOfView,
                OrthographicSize = shown.orthographicSize,
            });
            host.Transform.SetParent(shopController?.Transform);
        }

        cam.Transform.SetPose(posObject3D + shown.cameraOffset, Rotations.Euler(shown.cameraRotation));
        rawImageToDrawTexture?.Texture = renderTexture;
        rawImageToDrawTexture?.Color = Color.White;
        return cam;
    }
}
