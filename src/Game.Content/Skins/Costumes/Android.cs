using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A tin robot with a screen for a face and a key in its back.</summary>
internal sealed class Android() : Costume("robot", "Dunk-E", "Calculates every arc to nine places.")
{
    private static readonly Color Tin = Color.Hex(0x7FD4E8), Screen = Color.Hex(0x1E2554), Glow = Color.Hex(0x6BFFD8);

    public override BallDesign Ball { get; } = new(Glow, Patterns.Basketball(Screen, Dye.Iron, seam: Glow));

    public override Aura Aura { get; } = new(Charms.Bolt, Dye.Gold, Glow);

    public override Material Finish => Finishes.Polished;

    public override Features Features { get; } =
        new() { Ink = Glow, HasBrows = false, Eye = new(19, 6, 0.425f), Mouth = new(-17, 0.42f) };

    protected override Arms Arms => new(Dye.Iron, Tin, Dye.Orange, Cuff: Dye.Steel);

    protected override Legs Legs => new(Dye.Iron, Tin, Dye.Orange);

    protected override void Head(MeshBuilder head) => head
        .RoundedBox(new(0.86f, 0.7f, 0.72f), 0.14f, Tin)
        .Extrude(Outline.RoundedRect(0.66f, 0.48f, 0.12f), 0.06f, Screen, at: new(0, -0.01f, 0.35f))
        .Mirrored(side => side.Cylinder(0.13f, 0.12f, Dye.Orange, at: new(0.46f, 0, 0), turn: new(0, 0, 90)))
        .Rod(new(0, 0.3f, 0), new(0, 0.58f, 0), 0.025f, Dye.Iron)
        .Sphere(0.08f, Dye.Red, at: new(0, 0.62f, 0))
        .Box(new(0.4f, 0.04f, 0.03f), Screen, at: new(0, 0.06f, -0.36f))
        .Box(new(0.4f, 0.04f, 0.03f), Screen, at: new(0, -0.06f, -0.36f));

    protected override void Torso(MeshBuilder torso) => torso
        .RoundedBox(new(0.56f, 0.6f, 0.46f), 0.1f, Tin, at: new(0, 0.24f, 0))
        .Cylinder(0.12f, 0.14f, Dye.Iron, at: new(0, 0.56f, 0))
        .Box(new(0.34f, 0.26f, 0.03f), Dye.White, at: new(0, 0.27f, 0.23f))
        .Add(Charms.Heart, at: new(0, 0.27f, 0.245f), scale: new(0.19f), paint: Dye.Red);

    protected override void Tail(MeshBuilder tail) => tail
        .Rod(default, new(0, 0, -0.2f), 0.035f, Dye.Gold)
        .Mirrored(side => side.Torus(0.085f, 0.035f, Dye.Gold, at: new(0.1f, 0, -0.22f), turn: new(70, 0, 0)));
}
