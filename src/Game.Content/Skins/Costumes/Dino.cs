/*
 * Models the body in Head, Torso and Tail, with one shared shape, Plate, repeated from the head
 * down to the tail to form the crest. Plate points along its local z axis, so each caller decides
 * where it stands and which way it faces.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A green dinosaur with a snout, a crest and a heavy tail.</summary>
internal sealed class Dino() : Costume("dino", "Rex", "Short arms, long range.")
{
    private static readonly Color Hide = Color.Hex(0x27C4A0), Crest = Color.Hex(0xFF8A3D);

    public override BallDesign Ball { get; } = new(Hide, Patterns.Spots(Dye.Cream, Hide, 0.3f));

    public override Aura Aura { get; } = new(Charms.Drop, Crest, Dye.Red, Dye.Gold);

    /// <summary>
    /// The mouth's 0.6 puts it on the snout that Head adds, whose front reaches z 0.26 + 0.32 =
    /// 0.58. Resize the snout and this number has to follow.
    /// </summary>
    public override Features Features { get; } =
        new() { Eye = new(25, 17, 0.4f), Mouth = new(-17, 0.6f), MouthWidth = 0.13f };

    protected override Arms Arms => new(Hide, Hide, Hide);

    protected override Legs Legs => new(Hide, Hide, Hide, Sole: Dye.Cream);

    protected override void Head(MeshBuilder head)
    {
        head.Skull(Hide)
            .Ellipsoid(new(0.33f, 0.21f, 0.32f), Hide.Lighter(0.15f), at: new(0, -0.14f, 0.26f))
            .Mirrored(side => side
                .Sphere(0.025f, Hide.Darker(0.5f), at: new(0.09f, -0.02f, 0.5f))
                .Spike(new(0.11f, -0.17f, 0.555f), new(0.11f, -0.26f, 0.55f), 0.032f, Dye.White));
        // Pitch 90 is the crown, so these 34-degree steps run from above the brow, over the top
        // and down to 14 degrees below level at the back.
        foreach (var pitch in (float[])[58, 92, 126, 160, 194])
            head.OnHead(0, pitch, Plate);
    }

    protected override void Torso(MeshBuilder torso) =>
        torso.Trunk(Hide).Belly(Color.Hex(0xFFEC9E)).OnTorso(180, 0.34f, Plate);

    /// <summary>
    /// The tail's plates are placed by hand near the tube's second and third points, so a change to
    /// the path must move them too.
    /// </summary>
    protected override void Tail(MeshBuilder tail) => tail
        .Tube(
            [new(0, -0.18f, 0.08f), new(0, -0.34f, -0.2f), new(0.08f, -0.42f, -0.45f), new(0.26f, -0.34f, -0.7f)],
            0.22f, Hide, 0.035f)
        .Group(Plate, at: new(0, -0.2f, -0.24f), turn: new(-60, 180, 0))
        .Group(Plate, at: new(0.09f, -0.34f, -0.47f), turn: new(-85, 180, 0), scale: new(0.75f));

    /// <summary>
    /// The base starts 0.03 below the surface, which leaves no gap where the hide curves away.
    /// </summary>
    private static void Plate(MeshBuilder hide) => hide.Spike(new(0, 0, -0.03f), new(0, 0, 0.2f), 0.115f, Crest);
}
