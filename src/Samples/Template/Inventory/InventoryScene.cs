/*
 * Builds the inventory screen: a hint along the bottom and a list of shelves in the room above it.
 * Build makes one shelf and, through Tile, one product tile, and hands them over as prototypes.
 * The shelves component then adds a shelf for each category it accepts, and the tile's view
 * handles ownership, selection and clicks.
 */
using Engine.UI;
using Kit;
using Korvid.Template.Inventory;

namespace Samples.Template;

/// <summary>The scene that shows what the player has won, and lets them choose among it.</summary>
public static class InventoryScene
{
    /// <summary>
    /// Serves as the height of the hint and as the bottom inset of the shelves, so the hint does
    /// not cover them. Both must change together.
    /// </summary>
    private const float HintHeight = 56;

    public static void Build(Scene scene)
    {
        var page = StorePage.Create(scene, "INVENTORY", reflows: true);
        page.Content.AddBox(Palette.Indigo.Shade(0.25f)).OnWindow().At(Anchor.Bottom).Wide().Height(HintHeight)
            .AddText("Win more from chests, daily rewards and achievements", TextStyle.Label with { Size = 18 });
        var room = page.Content.AddGroup("Shelves").Fill(new(Bottom: HintHeight));

        var (shelf, name, grid) = Shelves.NewShelf(columns: 4, tileHeight: 146);
        shelf.With(new CustomInventoryShelfComponent
        {
            CategoryNameView = name,
            ProductsContainer = grid.SceneObject,
            ShopProductPrototype = Tile(),
        });
        page.Canvas.With(new CustomInventoryShelvesComponent
        {
            ShelvesContainer = Shelves.AddList(room).SceneObject,
            DefaultInventoryShelfPrototype = shelf.SceneObject,
        });
    }

    private static SceneObject Tile()
    {
        var (tile, card) = Shelves.NewTile();
        var picture = ProductPicture.AddTo(card, height: 102, iconSize: 88);
        var title = card.AddText("", TextStyle.Heading with { Size = 19 }).CentredOn(Anchor.Bottom, 0, 18);

        // Partly see-through, so a product that is not owned can still be made out. It is not
        // hidden here, because the view's Init switches it for each product.
        var locked = card.AddBox(Palette.Indigo.Lighter(0.6f).WithAlpha(0.58f), 20).Named("Locked")
            .Fill(new(Bottom: -5));
        locked.AddIcon(Icons.Lock, 34).At(Anchor.TopRight, -4, -5);
        // The fill has an alpha of 0, so only the green border and the tick mark the tile and the
        // picture stays clear. SetSelected reveals it.
        var selected = card.AddBox(Palette.Green.WithAlpha(0), 24).Named("Selected").Bordered(Palette.Green, 7)
            .Fill(new(-4, -4, -4, -7)).Hidden();
        selected.AddIcon(Icons.Ticked, 36).At(Anchor.TopLeft, -3, 3).PopsIn();
        var count = Shelves.AddCount(card);

        var view = tile.SceneObject.Add(new CustomInventoryProductComponent
        {
            ProductTitle = title,
            ProductImage = picture.icon,
            ProductPlaceHolder = picture.placeHolder,
            Overlay = locked,
            SelectedOverlay = selected,
            Badge = count.SceneObject,
            Amount = count.Label,
        });
        // The whole tile takes clicks, even under the lock; the view's OnClick decides whether to
        // act on them.
        return tile.Clickable().OnClick(view.OnClick).SceneObject;
    }
}
