/*
 * Combines a robed body with a crown, a fur collar and a cape, and marks the skin as paid through
 * IsPaid. The cape goes in through Tail, the hook that other costumes use for tails or wings.
 * Crown is modelled upright around its own origin, and Head then sets it on the hair with a slight
 * tilt.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A crowned king in a fur-trimmed cape: the paid skin.</summary>
internal sealed class King() : Costume("king", "King Swish", "Born at the top level.")
{
    private static readonly Color Velvet = Color.Hex(0xD11F4E), Purple = Color.Hex(0x6A36C9);
    private static readonly Color Hair = Color.Hex(0x5A3A30);

    public override BallDesign Ball { get; } =
        new(Dye.Gold, Patterns.Basketball(Dye.Gold, Dye.Gold.Lighter(0.35f), Color.Hex(0xB86A0A)));

    public override Aura Aura { get; } = new(Charms.Gem, Dye.Gold, Dye.Red, Dye.Sky);

    public override bool IsPaid => true;

    public override Material Finish => Finishes.Polished;

    /// <summary>
    /// At 0.4 × sin 30° = 0.2 below the centre, the mouth fits between the moustache and the chin
    /// beard, which starts at -0.29.
    /// </summary>
    public override Features Features { get; } = new() { Mouth = new(-30, 0.4f), MouthWidth = 0.065f };

    protected override Arms Arms => new(Purple, Purple, Dye.White, Cuff: Dye.Gold);

    protected override Legs Legs => new(Purple, Dye.White, Dye.Gold);

    protected override void Head(MeshBuilder head) => head.Person(Dye.BrownSkin)
        .Cap(Hair, tipped: 40)
        .Mirrored(side => side
            .Limb(new(0.03f, -0.125f, 0.385f), new(0.16f, -0.15f, 0.35f), 0.035f, Hair, endRadius: 0.018f))
        .Spike(new(0, -0.29f, 0.24f), new(0, -0.44f, 0.33f), 0.08f, Hair)
        .Group(Crown, at: new(0, 0.29f, -0.04f), turn: new(-12, 0, -6));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Purple).Belt(Dye.Gold, Dye.Red)
        .Hoop(0.24f, 0.08f, Dye.White, height: 0.51f)
        .OnTorso(0, 0.3f, medal => medal
            .Spot(0.085f, 0.085f, Dye.Gold, depth: 0.04f)
            .Spot(0.045f, 0.045f, Dye.Sky, new(0, 0, 0.03f)));

    protected override void Tail(MeshBuilder tail) => tail.Cape(Velvet, Dye.White, Charms.Star);

    /// <summary>
    /// Each of the six points leans out by 14 degrees, so its tip lands at height 0.12 + 0.24 × cos
    /// 14° = 0.35 and depth 0.295 + 0.24 × sin 14° = 0.35, where the pearl sits. Change the
    /// triangle's height or lean and the pearl must move as well. The jewel's depth, 0.325, is the
    /// band's radius halfway up, between 0.31 and 0.34.
    /// </summary>
    private static void Crown(MeshBuilder crown) => crown
        .Cone(0.31f, 0.16f, Dye.Gold, at: new(0, 0.06f, 0), topRadius: 0.34f)
        .Dome(new(0.28f, 0.18f, 0.28f), Velvet, at: new(0, 0.13f, 0))
        .With(Detail.Sides(6))
        .Around(6, point => point
            .Extrude(
                [new(-0.16f, 0), new(0.16f, 0), new(0, 0.24f)], 0.05f, Dye.Gold, new(0, 0.12f, 0.295f), new(14, 0, 0))
            .Sphere(0.045f, Dye.White, at: new(0, 0.37f, 0.355f))
            .Box(new(0.06f, 0.06f, 0.03f), Dye.Red, at: new(0, 0.06f, 0.325f), turn: new(0, 0, 45)));
}
