/*
 * Assembles the raider from a bearded head, a belted tunic and two separate models, Helmet and
 * Shield, each built level around its own origin and then turned into place. The shield lies flat
 * as built, and Torso's -90 degree turn makes its face point backwards.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A red-bearded raider with a horned helmet and a shield on his back.</summary>
internal sealed class Viking() : Costume("viking", "Bjorn", "Raids the rim at dawn.")
{
    private static readonly Color Beard = Color.Hex(0xF07A28), Tunic = Color.Hex(0x2C9C96), Ice = Color.Hex(0xA5E9FF);

    public override BallDesign Ball { get; } = new(Ice, Patterns.Stars(Color.Hex(0x4DB5F5), Dye.White, points: 6));

    public override Aura Aura { get; } = new(Charms.Snowflake, Ice, Dye.White);

    /// <summary>
    /// The property shares its type's name, and Covered is found on the type, so this does not call
    /// itself.
    /// </summary>
    public override Features Features => Features.Covered;

    protected override Arms Arms => new(Dye.FairSkin, Dye.FairSkin, Dye.FairSkin, Cuff: Dye.Leather);

    protected override Legs Legs => new(Dye.Leather, Dye.Leather, Dye.Leather, Sock: Dye.Cream);

    protected override void Head(MeshBuilder head) => head.Person(Dye.FairSkin)
        .Cap(Beard, tipped: 50, radius: 0.415f)
        .Ellipsoid(new(0.31f, 0.22f, 0.22f), Beard, at: new(0, -0.3f, 0.18f))
        .Mirrored(side => side
            .Limb(new(0.04f, -0.15f, 0.39f), new(0.19f, -0.22f, 0.36f), 0.055f, Beard.Lighter(0.2f), 0.035f))
        .Group(Helmet, turn: new(-14, 0, 0));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Tunic).Belt(Dye.Leather, Dye.Gold)
        .Hoop(0.23f, 0.08f, Dye.Cream, height: 0.5f)
        .Group(Shield, at: new(0, 0.24f, -0.29f), turn: new(-90, 0, 0));

    /// <summary>
    /// The gold hoop hides the dome's rim, which lies at height 0.445 × cos 68° = 0.17 and radius
    /// 0.445 × sin 68° = 0.41. The horns start inside the dome, so their roots don't show.
    /// </summary>
    private static void Helmet(MeshBuilder helmet) => helmet
        .Cap(Dye.Steel, degrees: 68, tipped: 0, radius: 0.445f)
        .Hoop(0.4f, 0.045f, Dye.Gold, height: 0.17f)
        .Mirrored(side => side.Tube(
            [new(0.3f, 0.25f, 0), new(0.5f, 0.3f, 0), new(0.62f, 0.45f, 0), new(0.6f, 0.68f, 0)],
            0.115f, Dye.Cream, 0.02f));

    /// <summary>
    /// Three red sectors of 60 degrees, one every 120, leave equal white ones between. They float
    /// 0.006 above the board's top at 0.03, so the two surfaces don't coincide.
    /// </summary>
    private static void Shield(MeshBuilder shield) => shield
        .Cylinder(0.28f, 0.06f, Dye.White)
        .Around(3, third => third.Ring(0, 0.27f, Dye.Red, at: new(0, 0.036f, 0), degrees: 60))
        .Dome(new(0.08f), Dye.Steel, at: new(0, 0.03f, 0));
}
