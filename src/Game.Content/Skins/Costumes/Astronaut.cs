using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A space suit with a round helmet and a jet pack.</summary>
internal sealed class Astronaut() : Costume("astronaut", "Cosmo", "One small step, one giant leap.")
{
    private static readonly Color Suit = Color.Hex(0xF3F5FF), Blue = Color.Hex(0x3D7BFF);

    public override BallDesign Ball { get; } =
        new(Dye.Sky, Patterns.Blotches(Color.Hex(0x2E8BFF), Color.Hex(0x58DB6B)));

    public override Aura Aura { get; } = new(Charms.Star, Dye.Sky, Dye.White, Dye.Gold);

    public override Material Finish => Finishes.Polished;

    protected override Arms Arms => new(Suit, Suit, Dye.Orange, Cuff: Blue);

    protected override Legs Legs => new(Suit, Suit, Dye.Orange, Sole: Dye.Iron, Sock: Blue);

    protected override void Head(MeshBuilder head) => head.Skull(Dye.DarkSkin).Cheeks(Dye.DarkSkin)
        .Hood(Suit, Blue, radius: 0.5f, opening: 48)
        .Mirrored(side => side.Cylinder(0.14f, 0.12f, Dye.Orange, at: new(0.49f, 0, 0), turn: new(0, 0, 90)))
        .OnHead(180, 14, Badge, radius: 0.465f)
        .Rod(new(0.52f, 0.1f, 0), new(0.56f, 0.5f, 0), 0.018f, Dye.Iron)
        .Sphere(0.055f, Dye.Red, at: new(0.56f, 0.52f, 0));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Suit).Band(0.03f, 0.11f, Blue)
        .OnTorso(0, 0.28f, panel => panel
            .Box(new(0.28f, 0.16f, 0.08f), Dye.Iron)
            .Spot(0.03f, 0.03f, Dye.Red, at: new(-0.08f, 0, 0.04f))
            .Spot(0.03f, 0.03f, Dye.Gold, at: new(0, 0, 0.04f))
            .Spot(0.03f, 0.03f, Dye.Sky, at: new(0.08f, 0, 0.04f)))
        .Mirrored(side => side
            .Capsule(0.125f, 0.48f, Dye.Orange, at: new(0.13f, 0.28f, -0.34f))
            .Cone(0.11f, 0.1f, Dye.Iron, at: new(0.13f, 0.02f, -0.34f), topRadius: 0.06f)
            .Spike(new(0.13f, -0.03f, -0.34f), new(0.13f, -0.24f, -0.34f), 0.07f, Dye.Sky));

    private static void Badge(MeshBuilder helmet) =>
        helmet.Spot(0.19f, 0.19f, Blue, depth: 0.07f).Star(0.11f, Dye.White, at: new(0, 0, 0.06f));
}
