/*
 * Builds the picture of a prize and fills it from a product reference. AddTo lays out the ground,
 * icon and badge and gives the ground the animator states of ProductPicture, one of which Hop
 * plays. Describe sets the count itself, but leaves the colour and the caption to a callback that
 * gets the product.
 */
using Engine.Animation;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>The frame of a prize: a ground in its level's colour, a place for its icon, and a count.</summary>
public sealed class PrizePicture : Component
{
    public required Image ground;
    public required Image icon;
    public required Pill count;

    /// <summary>Receives the product's name.</summary>
    public Text? caption;

    /// <summary>Shows all but the icon.</summary>
    public void Describe(ShopProductRef? prize)
    {
        count.Label.Content = $"×{prize?.Quantity}";
        // A comparison with null is false, so no prize hides the badge just as a quantity of 1
        // does; 3 shows ×3.
        count.SceneObject.SetActive(prize?.Quantity > 1);
        // Without a prize, the colour and the caption keep what they had.
        prize?.GetShopProduct().Then(product =>
        {
            Tint(product.Level);
            caption?.Content = product.Name ?? "";
        });
    }

    public void Tint(ShopProduct.LEVELS level) => LevelLooks.Paint(ground, level);

    public void Hop() => Require<Animator>().Play(ProductPicture.Hop.Name);

    internal static PrizePicture AddTo(Component parent, float size)
    {
        var ground = parent.AddBox(Palette.Mist, size * 0.12f + 4).Named("Picture").Sized(size);
        ground.AddBox(Color.White.WithAlpha(0.22f), Pieces.Round).Sized(size * 0.86f);
        return ground.With(new Animator { Controller = ProductPicture.Moves }).SceneObject.Add(new PrizePicture
        {
            ground = ground,
            icon = ground.AddIcon(Icons.Gift, size * 0.84f),
            count = ground.AddBadge("", Palette.Night, height: 20 + size * 0.1f).At(Anchor.BottomRight, 8, -3).Hidden(),
        });
    }
}
