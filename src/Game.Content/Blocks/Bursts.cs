using Engine.Rendering;
using Kit;

namespace Game.Content.Blocks;

/// <summary>The particles with which a course celebrates.</summary>
public static class Bursts
{
    private static Color[] Festive => [Palette.Gold, Palette.Red, Palette.Sky, Palette.Green, Paints.Pink, Color.White];

    private static Color[] FadingOut => [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Stars that fly up out of the net, in a ring that spreads from the rim.</summary>
    public static void AddBasketBurst(SceneObject basket, Color accent) => basket
        .AddChild("Burst", new(0, 0.5f, 0))
        .With(Sparkles(22, Color.White, Palette.Gold, Palette.Gold, accent), Ripple(Color.White, size: 3.6f));

    public static ParticleEmitter Sparkles(int count, params Color[] colors) => new()
    {
        Burst = count,
        Sprite = ParticleSprites.Sparkle,
        Spread = (10, 85),
        Radius = 0.3f,
        Speed = (4, 8),
        Drag = 3,
        Gravity = 5,
        Size = (0.35f, 0.7f),
        Spin = (90, 300),
        Colors = colors,
    };

    public static ParticleEmitter Ripple(Color color, float size) => new()
    {
        Burst = 1,
        Sprite = ParticleSprites.Ring,
        Speed = 0,
        Lifetime = 0.35f,
        Size = size,
        SizeOverLife = [0.25f, 0.7f, 0.9f, 1],
        ColorOverLife = FadingOut,
        Colors = [color],
    };

    /// <summary>A volley of confetti along the object's up, and a thinner stream after it.</summary>
    public static ParticleEmitter Confetti() => new()
    {
        PlaysOnEnable = true,
        Burst = 80,
        Rate = 20,
        Spread = (0, 26),
        Speed = (7, 15),
        Gravity = 4.5f,
        Drag = 2.2f,
        Sway = 0.6f,
        Lifetime = (2.6f, 3.6f),
        Size = (0.14f, 0.22f),
        Aspect = 0.6f,
        Tumbles = true,
        Spin = (200, 600),
        Colors = Festive,
    };
}
