/*
 * Shows one item in the large preview as a picture, an animation and a model.
 * SetSelectedPreviewItem is the way in: it runs the three steps, writes the texts and then records
 * the item in previewingItem. The widgets are reused from item to item, so each step also deals
 * with what the last item left behind. With a separate view, the model is staged before a camera
 * that is made at first need and kept.
 */
using Caskel.Tools.Extensions;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Korvid.TRQ.Shop;

// The large preview of one item.
public partial class ShopController
{
    /// <summary>
    /// Floor for each side of the camera's texture: a preferred size of 320 by 150 gives 320 by
    /// 200, and no image at all gives 200 by 200.
    /// </summary>
    private const int SmallestPreviewSide = 200;

    public Text? SelectedItemNameText;
    public Text? SelectedItemNameDescription;
    public Image? SelectedItemPreviewImage;
    public Animator? SelectedItemPreviewAnimator;
    public RawImage? SelectedItemPreviewRenderTexture;

    /// <summary>Whether a click on a locked item of the normal kind previews it.</summary>
    public bool canPreviewLockedItems;

    /// <summary>Whether the preview has a camera of its own, in place of the picture of the item's cell.</summary>
    public bool useDifferentViewForSelectedItem;

    /// <summary>
    /// Can differ from the selected item after a click on a locked one; SelectItem compares the two
    /// to bring the preview back.
    /// </summary>
    private ShopItem? previewingItem;
    private Camera? selectedCamInstance;

    /// <summary>
    /// A null item leaves the old preview standing, even with force. Force redraws the same item,
    /// as the canvas needs after its references are renewed.
    /// </summary>
    public virtual void SetSelectedPreviewItem(ShopItem? item, bool force)
    {
        if (item is null || (item == previewingItem && !force))
            return;

        PreviewSprite(item);
        PreviewAnimation(item);
        PreviewModel(item);
        SelectedItemNameText?.Content = item.name;
        SelectedItemNameDescription?.Content = item.description;
        previewingItem = item;
    }

    private static Color WhiteIf(bool isShown) => Color.White.WithAlpha(isShown ? 1 : 0);

    private void PreviewSprite(ShopItem item)
    {
        // A status whose own sprite is not switched on falls through to the general picture.
        var sprite = item.status switch
        {
            ShopItemStatus.Selected when item.useSelectedSprite => item.selectedSprite,
            ShopItemStatus.Locked when item.useLockedSprite => item.lockedSprite,
            _ => item.previewImage,
        };
        SelectedItemPreviewImage?.Color = WhiteIf(sprite is not null);
        if (sprite is not null)
            SelectedItemPreviewImage?.Sprite = sprite;
    }

    private void PreviewAnimation(ShopItem item)
    {
        if (SelectedItemPreviewAnimator is not { } animator)
            return;

        // Assigned even when null, so that the last item's animation does not stay.
        var animation = animator.Controller = item.selectedAnimatorController;
        if (animation is null)
            return;

        var trigger = item.status == ShopItemStatus.Locked ? item.selectedLockedTrigger : item.selectedUnlockedTrigger;
        // The item may be chosen while the screen is hidden, so the trigger waits. By then another
        // item may have replaced the controller, and the trigger is dropped.
        this.Wait(() => animator.SceneObject.IsActiveInHierarchy, () =>
        {
            if (animator.Controller == animation)
                animator.SetTrigger(trigger);
        });
    }

    private void PreviewModel(ShopItem item)
    {
        var model = useDifferentViewForSelectedItem && item.useSelectedPrototype
            ? item.selectedPrototype
            : item.prototype;
        var picture = useDifferentViewForSelectedItem ? StageForPreview(item, model) : item.shopItemUi?.renderTexture;
        SelectedItemPreviewRenderTexture?.Color = WhiteIf(model is not null);
        if (model is not null)
            SelectedItemPreviewRenderTexture?.Texture = picture;
    }

    private RenderTexture? StageForPreview(ShopItem item, SceneObject? model)
    {
        if (!Exists(selectedCamInstance))
            selectedCamInstance = CreatePreviewCamera();

        var camera = selectedCamInstance.Transform;
        // The last item's container and model hang under the camera and would show in the new
        // picture. The camera is turned before the new ones are attached, or they would swing with
        // it.
        camera.DestroyChildren();
        camera.EulerAngles = item.cameraRotation;

        // The offset runs from item to camera: with the camera at (0, 0, 0), an offset of (0, 1,
        // -5) puts the item at (0, -1, 5).
        var position = camera.Position - item.cameraOffset;
        var rotation = Rotations.Euler(item.object3DRotation);
        var holder = item.ContainerFor(item.status)?.Clone(position, rotation, camera).holder;
        model?.Clone(holder?.Position ?? position, rotation, holder ?? camera);
        return selectedCamInstance.TargetTexture;
    }

    private Camera CreatePreviewCamera()
    {
        var size = Vector2.Max(SelectedItemPreviewImage?.PreferredSize ?? default, new(SmallestPreviewSide));
        var host = SceneObject.AddChild("Selected Object Camera");
        host.Transform.Position = StageAt(items.Count + 1, items.Count + 1);
        return host.Add(new Camera { TargetTexture = new RenderTexture((int)size.X, (int)size.Y) });
    }
}
