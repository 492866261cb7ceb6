/*
 * Builds the shop screen from one shelf prototype, which in turn holds one tile prototype. A tile
 * carries two components that work on the same parts: CustomShopProductComponent fills in the
 * product and creates its purchase buttons, and PurchaseFeedback follows each purchase and updates
 * the tile. Refusals go to a toast on the canvas, which is made before the tile because the tile
 * needs it.
 */
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Shop;
using Korvid.Template.Shop;

namespace Samples.Template;

/// <summary>The scene that sells the catalogue's products.</summary>
public static class CatalogueScene
{
    public static void Build(Scene scene)
    {
        var page = StorePage.Create(scene, "CATALOGUE", reflows: true);
        var (shelf, name, grid) = Shelves.NewShelf(columns: 3, tileHeight: 282);
        shelf.With(new CustomShopShelfComponent
        {
            CategoryNameView = name,
            ProductsContainer = grid.SceneObject,
            ShopProductPrototype = Tile(page.Canvas.AddToast()),
        });
        page.Canvas.With(new CustomShopShelvesComponent
        {
            ShelvesContainer = Shelves.AddList(page.Content).SceneObject,
            DefaultShopShelfPrototype = shelf.SceneObject,
        });
    }

    private static SceneObject Tile(Toast refusals)
    {
        var (tile, card) = Shelves.NewTile();
        var picture = ProductPicture.AddTo(card, height: 130, iconSize: 108);
        picture.levelName = picture.AddText("", TextStyle.Title with { Size = 16, OutlineWidth = 0.14f })
            .CentredOn(Anchor.Bottom, 0, 2);
        var title = card.AddText("", TextStyle.Heading with { Size = 22 }).CentredOn(Anchor.Top, 0, -159);

        var foot = card.AddGroup("Foot").At(Anchor.Bottom, 0, 10).Wide(10).Height(90);
        // The buttons have a group of their own because the product component destroys all
        // children of this container on Init; the owned plate would be lost if it were inside. The
        // group and the plate share the foot, and PurchaseFeedback shows one or the other.
        var buttons = foot.AddGroup("Buttons").Column(8, new(Bottom: 4)).SceneObject;
        var plate = foot.AddBox(Palette.Mist, 14).Named("Owned").Column(2).PopsIn().Hidden();
        plate.AddIcon(Icons.Ticked, 36);
        plate.AddText("OWNED", TextStyle.Heading with { Size = 18, Color = Palette.Muted });

        // Both components must be on the tile itself: PurchaseFeedback requires a product
        // component on its own object and looks for the purchase buttons among its children.
        return tile.With(
            new CustomShopProductComponent
            {
                ProductTitle = title,
                ProductImage = picture.icon,
                ProductPlaceHolder = picture.placeHolder,
                PurchaseButtonsContainer = buttons,
                PurchaseButtonPrototype = PurchaseButton(),
            },
            new PurchaseFeedback
            {
                buttons = buttons,
                ownedPlate = plate.SceneObject,
                count = Shelves.AddCount(card),
                refusals = refusals,
            }).SceneObject;
    }

    /// <summary>Its own image takes the currency's colour, so the gloss on it is see-through.</summary>
    private static SceneObject PurchaseButton()
    {
        var face = Pieces.NewPrototype("Purchase", 0, 39).Wide().SceneObject.Add(new Image { CornerRadius = 13 });
        face.AddBox(default, 13).Named("Gloss").Gradient(Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0));
        // Coins are only a starting value. The button component's Init sets the real currency and
        // amount.
        var price = face.AddAmount(CURRENCY.COINS, height: 32);
        return face.Clickable().With(new CustomPurchaseButtonComponent { AmountCurrencyComponent = price }).SceneObject;
    }
}
