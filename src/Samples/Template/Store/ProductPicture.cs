using Engine.Animation;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>The picture on a product's tile: a ground in the colour of its level, and a place for its icon.</summary>
public sealed class ProductPicture : Behaviour
{
    internal static readonly AnimationClip Hop = new AnimationClip(nameof(Hop))
        .Scale("Icon", (0, 0.8f), (0.14f, 1.3f, Ease.Out), (0.5f, 1, Ease.Spring))
        .Turn("Icon", (0, 0), (0.14f, 0, 0, 12), (0.3f, 0, 0, -6), (0.5f, 0));

    internal static readonly AnimatorController Moves = new AnimatorController().State("Still").State(Hop, blend: 0);

    public required Image ground;

    /// <summary>Hidden until the view has the icon.</summary>
    public required Image icon;

    public required Image placeHolder;
    public Text? levelName;

    /// <summary>The quantity and activation that were last seen.</summary>
    private (int Quantity, bool Activated) seen;

    private ShopProduct product = null!;

    /// <summary>Lays the picture across the top of a tile that carries a <see cref="ShopProductComponent"/>.</summary>
    internal static ProductPicture AddTo(Component tile, float height, float iconSize)
    {
        var ground = tile.AddBox(Palette.Mist, 15).Named("Picture").At(Anchor.Top, 0, -6).Wide(6).Height(height);
        ground.AddBox(Color.White.WithAlpha(0.22f), Pieces.Round).Sized(iconSize * 1.02f);
        return ground.With(new Animator { Controller = Moves }).SceneObject.Add(new ProductPicture
        {
            ground = ground,
            placeHolder = ground.AddIcon(Signs.Question, iconSize / 2).Named("PlaceHolder"),
            icon = ground.AddIcon(null, iconSize).Hidden(),
        });
    }

    protected override void OnStart()
    {
        product = GetInParents<ShopProductComponent>()!.Product;
        seen = (product.Quantity, product.Activated);
        LevelLooks.Paint(ground, product.Level);
        levelName?.Content = product.Level.ToString();
        levelName?.OutlineColor = levelName.ShadowColor = LevelLooks.ColorOf(product.Level).Shade(0.5f);
    }

    protected override void OnUpdate()
    {
        if (product.Quantity > seen.Quantity || (product.Activated && !seen.Activated))
            Require<Animator>().Play(Hop.Name);
        seen = (product.Quantity, product.Activated);
    }
}
