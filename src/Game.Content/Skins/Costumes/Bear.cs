using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A brown bear with a blue scarf.</summary>
internal sealed class Bear() : Costume("bear", "Bruno", "Plays for honey, not for money.")
{
    private static readonly Color Fur = Color.Hex(0xB9733A), Tan = Color.Hex(0xF6D3A0), Scarf = Color.Hex(0x2FA8F0);

    public override BallDesign Ball { get; } = new(Dye.Gold, Patterns.Spots(Color.Hex(0xD9800F), Dye.Gold, 0.48f));

    public override Aura Aura { get; } = new(Charms.Drop, Dye.Gold, Dye.Orange);

    public override Features Features { get; } =
        new() { Eye = new(23, 7, 0.4f), Mouth = new(-25, 0.485f), MouthWidth = 0.06f };

    protected override Arms Arms => new(Fur, Fur, Tan);

    protected override Legs Legs => new(Fur, Fur, Fur, Sole: Tan);

    protected override void Head(MeshBuilder head) => head.Skull(Fur)
        .OnHead(0, -19, muzzle => muzzle
            .Spot(0.17f, 0.135f, Tan, at: new(0, 0, -0.03f), depth: 0.125f)
            .Spot(0.06f, 0.042f, Dye.Ink, at: new(0, 0.045f, 0.08f), depth: 0.045f))
        .Mirrored(side => side
            .Ellipsoid(new(0.15f, 0.15f, 0.08f), Fur, at: new(0.3f, 0.33f, 0))
            .Spot(0.085f, 0.085f, Tan, at: new(0.31f, 0.34f, 0.06f), depth: 0.03f));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Fur).Belly(Tan)
        .Hoop(0.21f, 0.065f, Scarf, height: 0.53f)
        .Box(new(0.12f, 0.24f, 0.05f), Scarf, at: new(-0.13f, 0.39f, 0.25f), turn: new(-10, -20, -8));

    protected override void Tail(MeshBuilder tail) => tail.Sphere(0.11f, Tan, at: new(0, -0.25f, -0.08f));
}
