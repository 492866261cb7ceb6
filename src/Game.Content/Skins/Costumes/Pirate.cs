/*
 * Builds the captain from a coat, a beard made of several overlapping pieces and a hat cut from
 * one outline. Coat is a colour here and hides the type of that name, whose Gradient other
 * costumes call. Hat is the outline and Bicorne the method that turns it into a mesh. The eye
 * patch and the earring stand outside Mirrored, so they appear on one side.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A bearded captain in a wide hat and an eye patch.</summary>
internal sealed class Pirate() : Costume("pirate", "Captain Hoop", "Takes every basket as plunder.")
{
    private static readonly Color Coat = Color.Hex(0xC92A45), Felt = Color.Hex(0x35305A), Beard = Color.Hex(0x4A2C22);

    /// <summary>
    /// The points run round the edge and mirror each other about x = 0, so change them in pairs,
    /// such as 0.38 with -0.38, to keep the hat even.
    /// </summary>
    private static readonly Vector2[] Hat =
    [
        new(-0.64f, 0.02f), new(-0.4f, -0.05f), new(0.4f, -0.05f), new(0.64f, 0.02f), new(0.6f, 0.14f),
        new(0.38f, 0.2f), new(0.22f, 0.38f), new(0, 0.44f), new(-0.22f, 0.38f), new(-0.38f, 0.2f), new(-0.6f, 0.14f),
    ];

    public override BallDesign Ball { get; } = new(Dye.Gold, Patterns.Basketball(Felt, seam: Dye.Gold));

    public override Aura Aura { get; } = new(Charms.Coin, Dye.Gold);

    protected override Arms Arms => new(Coat, Coat, Dye.TanSkin, Cuff: Dye.Gold);

    protected override Legs Legs => new(Dye.Cream, Felt, Felt, Sock: Dye.Leather);

    /// <summary>
    /// A cap tipped by 180 degrees hangs upside down, which makes the beard under the chin.
    /// </summary>
    protected override void Head(MeshBuilder head) => head.Person(Dye.TanSkin)
        .Cap(Coat)
        .Limb(new(0, -0.18f, -0.38f), new(0, -0.42f, -0.48f), 0.1f, Beard, endRadius: 0.04f)
        .Cap(Beard, degrees: 58, tipped: 180, radius: 0.418f)
        .Spike(new(0, -0.3f, 0.22f), new(0, -0.52f, 0.32f), 0.13f, Beard)
        .OnHead(-21, 0, patch => patch.Spot(0.1f, 0.1f, Dye.Ink, depth: 0.05f))
        .Torus(0.06f, 0.018f, Dye.Gold, at: new(0.42f, -0.17f, 0), turn: new(90, 0, 0))
        .Group(Bicorne, at: new(0, 0.29f, 0.1f), turn: new(-14, 0, 5));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Coat)
        .Band(0.1f, 0.55f, Dye.White, degrees: 56)
        .Band(0.22f, 0.28f, Felt, thickness: 0.018f, degrees: 56)
        .Band(0.35f, 0.41f, Felt, thickness: 0.018f, degrees: 56)
        .Belt(Dye.Leather, Dye.Gold)
        .Mirrored(side => side.Dome(new(0.14f, 0.08f, 0.13f), Dye.Gold, at: new(0.29f, 0.5f, 0), turn: new(0, 0, -20)));

    protected override void Tail(MeshBuilder tail) => tail.Mirrored(side =>
        side.Ellipsoid(new(0.13f, 0.22f, 0.04f), Coat, at: new(0.11f, -0.36f, -0.08f), turn: new(16, 0, 10)));

    /// <summary>
    /// The gold copy of the outline is raised by 0.025 and so shows as a thin trim above the felt.
    /// The badge sits at z 0.21, half of the felt's 0.42 depth, on its front face. Mirroring one
    /// slanted box gives the crossed bones.
    /// </summary>
    private static void Bicorne(MeshBuilder hat) => hat
        .Extrude(Hat, 0.42f, Felt, bevel: 0.05f)
        .Extrude(Hat, 0.06f, Dye.Gold, at: new(0, 0.025f, 0.14f))
        .Group(
            badge => badge
                .Mirrored(side => side.Box(new(0.3f, 0.035f, 0.02f), Dye.White, turn: new(0, 0, 28)))
                .Spot(0.085f, 0.085f, Dye.White, at: new(0, 0.04f, 0.005f), depth: 0.03f)
                .Mirrored(side => side.Spot(0.02f, 0.024f, Dye.Ink, at: new(0.033f, 0.04f, 0.025f))),
            at: new(0, 0.17f, 0.21f));
}
