using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.TRQ.Shop;

namespace Game.Content.Screens;

/// <summary>The top of the shop: the selected skin on a pedestal, in the colours of its level.</summary>
internal static class Showcase
{
    private const float Side = 310;

    /// <summary>The height of a model's feet in its picture.</summary>
    private const float Feet = Side * 0.11f;

    public static void Build(Component room, SubShopController shop, ShopViewCanvasReferencer view)
    {
        shop.levelsBgColors =
        [
            new(frontColor: Color.Hex(0xD9F6FF), backColor: Color.Hex(0x8FE3FF), bgColor: Color.Hex(0x2CB8FF)),
            new(frontColor: Color.Hex(0xFFD9FB), backColor: Color.Hex(0xF2A1FF), bgColor: Color.Hex(0xC04DFF)),
            new(frontColor: Color.Hex(0xFFF6C2), backColor: Color.Hex(0xFFD45C), bgColor: Color.Hex(0xFF8A26)),
        ];

        var stage = room.AddGroup("Stage").At(Anchor.Center, 0, -8).Sized(Side);
        shop.levelBGFXImageBack = stage.AddRays(default, 620);
        shop.levelBGFXImageFront = stage.AddIcon(ParticleSprites.Glow, 300).Named("Glow").Animated(Loops.Pulse);
        stage.AddIcon(PrizeArt.Pedestal, 230).CentredOn(Anchor.Bottom, 0, Feet);

        var picture = stage.AddRawImage().With(new AspectFitter());
        picture.Rect.Fulcrum = new(0.5f, Feet / Side);
        view.SelectedItemPreviewRenderTexture = picture;
        view.SelectedItemPreviewAnimator = picture.SceneObject.Add(new Animator { UsesRealTime = true });

        view.SelectedItemNameText = room.AddText("", MenuPieces.Lettering(40)).At(Anchor.Top, 0, -18).Width(196);
        var caption = room.AddGroup("Caption").At(Anchor.Center, -192, -44).Sized(120, 120);
        view.SelectedItemNameDescription = caption.AddParagraph("", TextStyle.Label with { Size = 19 });

        var gauge = room.AddBox(Palette.Glass, Pieces.Round).At(Anchor.Center, 196, -34).Sized(64, 172);
        shop.levelImages = gauge.AddPips(size: 48, pitch: 52);
    }

    /// <summary>Makes a piece an upright gauge of three sockets. Returns their stars, lowest first.</summary>
    public static List<SceneObject> AddPips(this Component gauge, float size, float pitch) =>
    [
        .. Enumerable.Range(-1, SubShopItem.MaxLevel + 1).Select(place =>
        {
            gauge.Named("Gauge").AddIcon(Icons.Star, size).Tinted(Color.Black.WithAlpha(0.22f))
                .At(Anchor.Center, 0, place * pitch);
            return gauge.AddIcon(Icons.Star, size).Named("Pip").At(Anchor.Center, 0, place * pitch)
                .PopsIn().SceneObject;
        }),
    ];
}
