/*
 * Sets up the starting skin, whose first Costume argument is "default" and not the class name in
 * lower case as in the other costumes. Head builds from the inside out: hair, then the fringe,
 * then the cap over both.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>The skin that everybody starts in: a red strip, which no rival has, and a backwards cap.</summary>
internal sealed class Rookie() : Costume("default", "Rookie", "Big dreams, backwards cap.")
{
    private static readonly Color Hair = Color.Hex(0x74432A);

    /// <summary>
    /// The points follow the edge of the digit in order, 0.12 wide and 0.23 tall, so a new one
    /// belongs between its neighbours.
    /// </summary>
    private static readonly Vector2[] NumberOne =
    [
        new(-0.04f, -0.11f), new(0.03f, -0.11f), new(0.03f, 0.04f), new(0.08f, 0.02f), new(0.08f, 0.075f),
        new(0.015f, 0.12f), new(-0.04f, 0.12f),
    ];

    public override BallDesign Ball { get; } =
        new(Color.Hex(0xFFB03A), Patterns.Basketball(Color.Hex(0xFF6E14), Color.Hex(0xFF9A2E)));

    public override Aura Aura { get; } = new(Charms.Star, Dye.Gold);

    protected override Arms Arms => new(Dye.TanSkin, Dye.TanSkin, Dye.TanSkin, Cuff: Dye.White);

    protected override Legs Legs => new(Dye.Red, Dye.TanSkin, Dye.Red, Sole: Dye.White, Sock: Dye.White);

    protected override void Head(MeshBuilder head) => head.Person(Dye.TanSkin)
        .Cap(Hair, degrees: 90, tipped: 40, radius: 0.415f)
        .Group(Fringe)
        .Group(Cap, turn: new(-20, 0, 0));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Dye.Red)
        .Band(0.05f, 0.1f, Dye.White)
        .Hoop(0.17f, 0.035f, Dye.White, height: 0.55f)
        .OnTorso(0, 0.3f, chest => chest.Star(0.125f, Dye.White))
        .OnTorso(180, 0.3f, back => back.Extrude(NumberOne, 0.05f, Dye.White));

    private static void Fringe(MeshBuilder hair)
    {
        foreach (var yaw in (float[])[-44, -22, 0, 22, 44])
        {
            // Tufts sit lower towards the sides, which curves the fringe: pitch is 35 at the
            // middle, about 32 at yaw 22 and about 29 at yaw 44.
            hair.OnHead(yaw, 35 - MathF.Abs(yaw) * 0.13f, tuft => tuft
                .Group(swept => swept.Spot(0.068f, 0.105f, Hair, depth: 0.04f), turn: new(0, 0, 42)));
        }
    }

    /// <summary>
    /// The inner Cap call is the builder's method, not a recursion. Its 0.445 radius clears the
    /// hair's 0.415. The peak is a flat disc at negative z, behind the head, with its near edge
    /// buried in the dome.
    /// </summary>
    private static void Cap(MeshBuilder cap) => cap
        .Cap(Dye.Red, degrees: 70, tipped: 0, radius: 0.445f)
        .Hoop(0.41f, 0.02f, Dye.White, height: 0.165f)
        .Sphere(0.045f, Dye.White, at: new(0, 0.45f, 0))
        .With(Detail.Sides(14))
        .Cylinder(0.27f, 0.045f, Dye.Red.Darker(0.1f), at: new(0, 0.22f, -0.48f), turn: new(16, 0, 0));
}
