using Caskel.Tools.Extensions;
using Engine.Animation;
using Engine.UI;

namespace Korvid.TRQ.Shop;

/// <summary>The canvas of the shop screen, with its parts. The shop is shown while this object is active.</summary>
public sealed class ShopViewCanvasReferencer : Behaviour
{
    public Text? NbItemsUnlockedText;
    public Text? SelectedItemNameText;
    public Text? SelectedItemNameDescription;
    public Image? SelectedItemPreviewImage;

    /// <summary>Takes the triggers "Open" and "Close"; the closing ends by calling <see cref="CloseShop"/>.</summary>
    public required Animator animator;

    public Animator? SelectedItemPreviewAnimator;
    public RawImage? SelectedItemPreviewRenderTexture;
    public ShopItemUI? shopItemUi;
    public SnapScrollView? horizontalScrollView;
    public Transform? pagesHolder;
    public SceneObject[] pageUIPrototypes = [];
    public SceneObject? pageInfosHolder;
    public Text? pageNameText;

    public void OpenShopAnimated()
    {
        animator.SetTrigger("Open");
        SceneObject.SetActive(true);
    }

    public void CloseShopAnimated() => animator.SetTrigger("Close");

    public void CloseShop() => SceneObject.SetActive(false);

    protected override void OnEnable() => this.Wait(() => ShopController.Instance is not null, Refresh);

    private static void Refresh()
    {
        var shop = ShopController.Instance!;
        shop.UpdateRefs();
        shop.UpdateShopUI(updateAllItems: true);
        shop.SetSelectedPreviewItem(shop.GetSelectedItem(), force: true);
    }
}
