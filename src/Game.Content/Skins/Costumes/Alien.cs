using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A big-eyed visitor with feelers, who wears its flying saucer round the waist.</summary>
internal sealed class Alien() : Costume("alien", "Zib", "Came in peace, stayed for the hoops.")
{
    private static readonly Color Lime = Color.Hex(0xA8EB3C), Suit = Color.Hex(0xB04DF0);

    public override BallDesign Ball { get; } =
        new(Lime, Patterns.Target(Dye.White, (0.62f, Suit), (0.5f, Lime), (0.28f, Dye.Ink)));

    public override Aura Aura { get; } = new(Charms.Gem, Lime, Suit);

    public override Material Finish => Finishes.Polished;

    public override Features Features { get; } =
        new() { HasBrows = false, EyeSize = 1.65f, Eye = new(24, 0, 0.4f), MouthWidth = 0.055f };

    protected override Arms Arms => new(Suit, Suit, Lime, Cuff: Dye.Steel);

    protected override Legs Legs => new(Suit, Suit, Dye.Steel);

    protected override void Head(MeshBuilder head) => head.Skull(Lime)
        .Mirrored(side => side
            .Spike(new(0.34f, 0, 0), new(0.66f, 0.16f, -0.04f), 0.12f, Lime)
            .Tube([new(0.13f, 0.34f, 0), new(0.16f, 0.52f, 0), new(0.27f, 0.66f, 0.03f)], 0.03f, Lime)
            .Sphere(0.085f, Dye.Pink, at: new(0.3f, 0.7f, 0.04f)));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Suit)
        .Hoop(0.2f, 0.05f, Dye.Steel, height: 0.54f)
        .OnTorso(0, 0.34f, chest => chest.Add(Charms.Bolt, scale: new(0.2f), paint: Dye.Gold))
        .With(Detail.Sides(20))
        .Lathe([new(0.22f, -0.04f), new(0.43f, 0.04f), new(0.43f, 0.07f), new(0.22f, 0.17f)], Dye.Steel)
        .With(Detail.Sides(6))
        .Around(8, lamp => lamp.Dome(new(0.04f), Dye.Gold, at: new(0, 0.095f, 0.36f)));
}
