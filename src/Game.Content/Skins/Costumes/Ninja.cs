/*
 * Wraps the whole head in cloth, then lays a strip of skin over it for the eyes to sit on, so the
 * mask is really the skull itself. Features drops the mouth and brows that the cloth would cover.
 * Torso hangs the sword on the back as one tilted group.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A masked ninja with a sword on the back and a trailing headband.</summary>
internal sealed class Ninja() : Costume("ninja", "Shadow", "You never hear the swish coming.")
{
    private static readonly Color Cloth = Color.Hex(0x39396B), Wraps = Color.Hex(0x8388B8);

    public override BallDesign Ball { get; } = new(Dye.Red, Patterns.Stars(Dye.Red, Dye.Ink, points: 4, radius: 0.68f));

    public override Aura Aura { get; } = new(Charms.Sparkle, Dye.Red, Dye.Steel);

    /// <summary>
    /// The eyes' distance of 0.412 barely clears the strip of skin in Head, which bulges to 0.41 at
    /// this height. Lower it and they sink into the face.
    /// </summary>
    public override Features Features { get; } = new() { HasMouth = false, HasBrows = false, Eye = new(20, 0, 0.412f) };

    protected override Arms Arms => new(Cloth, Cloth, Dye.FairSkin, Cuff: Wraps);

    protected override Legs Legs => new(Cloth, Cloth, Cloth, Sock: Wraps);

    /// <summary>
    /// Both ribbons start at the centre of the knot, whose 0.075 radius hides their 0.06 ends. Move
    /// all three together.
    /// </summary>
    protected override void Head(MeshBuilder head) => head.Skull(Cloth)
        .Hoop(0.375f, 0.05f, Dye.Red, height: 0.18f)
        .OnHead(0, 26, plate => plate.RoundedBox(new(0.2f, 0.1f, 0.05f), 0.02f, Dye.Steel), radius: 0.46f)
        .Sphere(0.075f, Dye.Red, at: new(0, 0.18f, -0.42f))
        .Tube(
            [new(0, 0.18f, -0.42f), new(0.2f, 0.3f, -0.52f), new(0.4f, 0.28f, -0.52f), new(0.62f, 0.4f, -0.5f)],
            0.06f, Dye.Red, 0.025f)
        .Tube(
            [new(0, 0.18f, -0.42f), new(0.22f, 0.12f, -0.54f), new(0.42f, 0.02f, -0.52f), new(0.62f, 0.08f, -0.48f)],
            0.06f, Dye.Red, 0.025f)
        .With(Detail.Sides(24))
        .Lathe(
            [new(0.385f, -0.13f), new(0.404f, -0.06f), new(0.41f, 0), new(0.404f, 0.06f), new(0.385f, 0.14f)],
            Dye.FairSkin, degrees: 92);

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Cloth).Belt(Dye.Red, Dye.Red)
        .OnTorso(0, 0.34f, chest => chest.Mirrored(side => side
            .Box(new(0.04f, 0.3f, 0.04f), Wraps, new(0.07f, 0, -0.005f), new(-6, 0, -26))))
        .Group(Sword, at: new(0, 0.34f, -0.3f), turn: new(0, 0, 42));

    /// <summary>
    /// Built upright so that lengths add up along y: the scabbard ends at -0.05 + 0.45 = 0.4, under
    /// the guard, and the grip starts at 0.58 - 0.18 = 0.4.
    /// </summary>
    private static void Sword(MeshBuilder sword) => sword
        .Capsule(0.045f, 0.9f, Dye.Ink, at: new(0, -0.05f, 0))
        .Cylinder(0.1f, 0.035f, Dye.Gold, at: new(0, 0.42f, 0))
        .Capsule(0.045f, 0.36f, Dye.White, at: new(0, 0.58f, 0));
}
