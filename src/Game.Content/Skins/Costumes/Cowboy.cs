/*
 * Describes the skin as colours, a ball, an aura and shapes chained onto the builders given to
 * Head and Torso. Hat is modelled level around its own origin, then Head lifts and tilts it as one
 * group, so its parts stay aligned whatever the tilt.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A sheriff in a ten-gallon hat.</summary>
internal sealed class Cowboy() : Costume("cowboy", "Dusty", "The fastest release in the West.")
{
    private static readonly Color Felt = Color.Hex(0xD08F4A), Denim = Color.Hex(0x3E74D6), Shirt = Color.Hex(0xFFE9B0);

    public override BallDesign Ball { get; } = new(Felt, Patterns.Blotches(Dye.White, Dye.Leather));

    public override Aura Aura { get; } = new(Charms.Star, Dye.Gold, Dye.Steel);

    protected override Arms Arms => new(Shirt, Shirt, Dye.BrownSkin, Cuff: Dye.Leather);

    protected override Legs Legs => new(Denim, Denim, Dye.Leather, Sock: Dye.Leather);

    protected override void Head(MeshBuilder head) => head.Person(Dye.BrownSkin)
        .Cap(Color.Hex(0x553832), tipped: 44, radius: 0.415f)
        .Group(Hat, at: new(0, 0.25f, -0.04f), turn: new(-15, 0, 0));

    /// <summary>
    /// A band's arc is centred on the front, so the vest's 300 degrees would leave its 60-degree
    /// gap at the back. The half turn brings that gap to the front, 30 degrees to each side, and
    /// the badge at -44 degrees therefore lands on leather.
    /// </summary>
    protected override void Torso(MeshBuilder torso) => torso.Trunk(Shirt)
        .Band(-0.14f, 0.08f, Denim)
        .Group(vest => vest.Band(0.16f, 0.55f, Dye.Leather, thickness: 0.018f, degrees: 300), turn: new(0, 180, 0))
        .Belt(Dye.Ink, Dye.Gold)
        .OnTorso(-44, 0.33f, badge => badge.Star(0.07f, Dye.Gold, at: new(0, 0, 0.015f)))
        .Hoop(0.19f, 0.05f, Dye.Red, height: 0.54f)
        .Extrude([new(-0.14f, 0), new(0, -0.19f), new(0.14f, 0)], 0.05f, Dye.Red, new(0, 0.53f, 0.21f), new(-16, 0, 0))
        .OnTorso(180, 0.28f, lasso => lasso.Torus(0.14f, 0.03f, Dye.Cream, at: new(0, 0, 0.04f), turn: new(90, 0, 0)));

    /// <summary>
    /// The brim's profile starts and ends at radius 0.3, hidden under the crown's 0.34 base. The
    /// two domes reach 0.1 + 0.17 = 0.27 sideways, exactly the crown's top radius, and leave a
    /// crease between them.
    /// </summary>
    private static void Hat(MeshBuilder hat) => hat
        .Group(
            brim => brim.With(Detail.Sides(20)).Lathe(
                [
                    new(0.3f, -0.03f), new(0.52f, -0.02f), new(0.68f, 0.07f), new(0.69f, 0.12f), new(0.52f, 0.04f),
                    new(0.3f, 0.03f),
                ],
                Felt),
            scale: new(1, 1, 0.88f))
        .Cone(0.34f, 0.3f, Felt, at: new(0, 0.15f, 0), topRadius: 0.27f)
        .Hoop(0.32f, 0.04f, Dye.Leather, height: 0.07f)
        .Mirrored(side => side.Dome(new(0.17f, 0.13f, 0.26f), Felt, at: new(0.1f, 0.29f, 0)));
}
