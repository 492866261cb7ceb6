/*
 * Builds the skin by chaining shapes onto the builder passed to Head and Torso. Small static
 * methods, Button and Toque, describe parts around their own origin, and the chain places and
 * tilts them. Features belongs with Head, since the mouth must stay clear of the moustache.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A cook with a tall hat and a curled moustache.</summary>
internal sealed class Chef() : Costume("chef", "Chef Swish", "Serves them hot, from downtown.")
{
    private static readonly Color Hair = Color.Hex(0x5C3A2C), Trousers = Color.Hex(0x4A4F85);

    public override BallDesign Ball { get; } =
        new(Dye.Gold, Patterns.Spots(Color.Hex(0xFFD45E), Color.Hex(0xE23B2E), 0.27f));

    public override Aura Aura { get; } = new(Charms.Heart, Dye.Red, Dye.Pink);

    /// <summary>
    /// The mouth lies about 0.4 × sin 32° = 0.21 below the head's centre, just under the moustache
    /// modelled in Head.
    /// </summary>
    public override Features Features { get; } = new() { Mouth = new(-32, 0.4f), MouthWidth = 0.06f };

    protected override Arms Arms => new(Dye.White, Dye.FairSkin, Dye.FairSkin);

    protected override Legs Legs => new(Trousers, Trousers, Dye.Leather);

    protected override void Head(MeshBuilder head) => head.Person(Dye.FairSkin)
        .Cap(Hair, tipped: 44, radius: 0.415f)
        .Mirrored(side => side.Tube(
            [new(0.01f, -0.13f, 0.39f), new(0.1f, -0.16f, 0.38f), new(0.19f, -0.14f, 0.35f), new(0.24f, -0.07f, 0.33f)],
            0.045f, Hair, 0.015f))
        .Group(Toque, turn: new(-12, 0, -5));

    /// <summary>
    /// The two red bands overlap between heights 0.12 and 0.16. The waistband is thicker, 0.024
    /// against 0.02, so it lies on top instead of sharing a surface with the apron.
    /// </summary>
    protected override void Torso(MeshBuilder torso) => torso.Trunk(Dye.White)
        .Band(-0.12f, 0.16f, Dye.Red, thickness: 0.02f, degrees: 170)
        .Band(0.12f, 0.17f, Dye.Red, thickness: 0.024f)
        .Hoop(0.19f, 0.05f, Dye.Red, height: 0.54f)
        .Mirrored(side => side
            .OnTorso(18, 0.26f, Button)
            .OnTorso(18, 0.39f, Button)
            .Ellipsoid(new(0.1f, 0.055f, 0.04f), Dye.Red, at: new(0.09f, 0.15f, -0.28f), turn: new(0, 0, 15)));

    private static void Button(MeshBuilder cloth) => cloth.Spot(0.03f, 0.03f, Dye.Ink);

    /// <summary>
    /// Five puffs stand 72 degrees apart, close enough to merge, and the last sphere fills the hole
    /// between them.
    /// </summary>
    private static void Toque(MeshBuilder hat) => hat
        .Cylinder(0.34f, 0.22f, Dye.White, at: new(0, 0.35f, 0))
        .With(Detail.Sides(10))
        .Around(5, puff => puff.Sphere(0.21f, Dye.White, at: new(0, 0.53f, 0.23f)))
        .Sphere(0.22f, Dye.White, at: new(0, 0.57f, 0));
}
