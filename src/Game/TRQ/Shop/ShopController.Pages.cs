using Engine.Rendering;
using Engine.UI;
using Korvid.Services.DevTools.Event;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.TRQ.Shop;

// The screen's pages and their cells. A part of the screen that is left unset is taken from the canvas.
public partial class ShopController
{
    /// <summary>Each cell's model stands on a stage of its own, far from the game's world.</summary>
    public const int STARTING_OFFSET_3D_OBJECTS = 200;

    /// <summary>The distance between two stages.</summary>
    public const int OFFSET_3D_OBJECTS = 50;

    public ShopViewCanvasReferencer? shopViewCanvas;
    public Text? NbItemsUnlockedText;
    public SnapScrollView? horizontalScrollView;

    /// <summary>The page indicators.</summary>
    public SceneObject? pageInfosHolder;

    public Text? pageNameText;

    /// <summary>Cloned for each item. It lies in the canvas, and is active while the shop is.</summary>
    public ShopItemUI? shopItemUi;

    public Transform? pagesHolder;

    /// <summary>By page index; the last one serves all further pages.</summary>
    public SceneObject[] pageUIPrototypes = [];

    /// <summary>Whether the items are spread over the pages by their page index.</summary>
    public bool MultiPages;

    public List<ShopPage> shopPages = [];

    public int CurrentPage => horizontalScrollView?.CurrentPage ?? 0;

    public void UpdateRefs()
    {
        if ((shopViewCanvas ??= Scenes.Find<ShopViewCanvasReferencer>()) is not { } canvas)
            return;

        NbItemsUnlockedText ??= canvas.NbItemsUnlockedText;
        SelectedItemNameText ??= canvas.SelectedItemNameText;
        SelectedItemNameDescription ??= canvas.SelectedItemNameDescription;
        SelectedItemPreviewImage ??= canvas.SelectedItemPreviewImage;
        SelectedItemPreviewAnimator ??= canvas.SelectedItemPreviewAnimator;
        SelectedItemPreviewRenderTexture ??= canvas.SelectedItemPreviewRenderTexture;
        shopItemUi ??= canvas.shopItemUi;
        pagesHolder ??= canvas.pagesHolder;
        pageInfosHolder ??= canvas.pageInfosHolder;
        horizontalScrollView ??= canvas.horizontalScrollView;
        pageNameText ??= canvas.pageNameText;
        if (pageUIPrototypes.Length == 0)
            pageUIPrototypes = canvas.pageUIPrototypes;
    }

    /// <summary>Builds all pages and cells anew. The cameras go too: they are children of this object.</summary>
    public void CreateItemsUI()
    {
        if (shopPages.Count == 0)
            shopPages = [new ShopPage("Page 1", 0)];

        pagesHolder?.DestroyChildren();
        Transform.DestroyChildren();
        pageInfosHolder?.SetActive(MultiPages);
        horizontalScrollView?.Scrolls = MultiPages;
        if (pagesHolder is not null && shopItemUi is not null)
        {
            foreach (var (index, page) in shopPages.Index())
                FillPage(CreatePage(page, index, pagesHolder), index, shopItemUi);
        }

        if (items.Find(item => item.shopItemUi is not null)?.shopItemUi?.rawImageToDrawTexture?.Texture is { } picture)
            SelectedItemPreviewRenderTexture?.Get<AspectFitter>()?.Ratio = (float)picture.Width / picture.Height;

        EventDispatcher.Trigger(SHOP_CELLS_FILLED_NOTIFICATION);
        OnShopCellsCreated.Invoke();
    }

    public virtual void UpdateShopUI(bool updateAllItems)
    {
        CaskelLog.Log(LogSource.Shop, $"Updating global UI (updateAllItems = {updateAllItems})");
        if (updateAllItems)
            items.ForEach(item => item.UpdateUI());
        NbItemsUnlockedText?.Content = $"{items.Count(item => item.IsUnlocked())}/{items.Count}";
        EventDispatcher.Trigger(SHOP_UI_UPDATED_NOTIFICATION);
        OnShopUIUpdate.Invoke();
    }

    public void ShowPageName(int pageIndex) => pageNameText?.Content = shopPages.ClampElement(pageIndex).name;

    private static Vector3 StageAt(int column, int row) => new(
        STARTING_OFFSET_3D_OBJECTS + column * OFFSET_3D_OBJECTS,
        STARTING_OFFSET_3D_OBJECTS + row * OFFSET_3D_OBJECTS,
        (Camera.Main?.Transform.Position.Z ?? 0) - STARTING_OFFSET_3D_OBJECTS);

    /// <summary>The scroll view's layout puts the pages side by side.</summary>
    private Transform CreatePage(ShopPage page, int index, Transform holder)
    {
        page.pageObject = pageUIPrototypes.ClampElement(index).Clone(holder);
        page.pageObject.Name = page.name;
        page.index = index;
        return page.cellsHolder = page.pageObject.Require<ShopPageUIRefs>().cellsHolder;
    }

    private void FillPage(Transform cellsHolder, int pageIndex, ShopItemUI cellPrototype)
    {
        cellsHolder.DestroyChildren();
        foreach (var (column, item) in items.Where(item => !MultiPages || item.pageIndex == pageIndex).Index())
        {
            var cell = cellPrototype.Clone(cellsHolder);
            cell.SceneObject.Name = item.id;
            (cell.shopController, item.shopController, item.shopItemUi) = (this, this, cell);
            cell.SetItem(item);
            if (item.cellAnimatorController is { } animation)
                cell.CellItemPreviewAnimator?.Controller = animation;
            cell.Create3DObjects(StageAt(column, pageIndex));
            SaveItem(item);
        }
    }
}
