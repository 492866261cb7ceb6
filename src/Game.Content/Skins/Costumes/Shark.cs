/*
 * Puts a human face inside a hood, then hangs the teeth, eyes and fin on the hood and not on the
 * face. Features is left to the base class, so the face is the wearer's own. Torso and Tail
 * continue the suit.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>Somebody in a shark suit, looking out between its teeth.</summary>
internal sealed class Shark() : Costume("shark", "Finn", "Smells a fast break a mile away.")
{
    private static readonly Color Hide = Color.Hex(0x4E93E0);

    public override BallDesign Ball { get; } =
        new(Dye.Sky, Patterns.Slices(6, twist: 0, Dye.Red, Dye.White, Dye.Sky, Dye.White, Dye.Gold, Dye.White));

    public override Aura Aura { get; } = new(Charms.Bubble, Dye.Sky, Dye.White);

    protected override Arms Arms => new(Hide, Hide, Hide);

    protected override Legs Legs => new(Hide, Hide, Hide, Sole: Dye.White);

    /// <summary>
    /// The teeth are made as a ring around the vertical axis, and the 96-degree turn swings that
    /// ring to face forwards. Their roots lie about 0.47 from the centre, just inside the hood's
    /// 0.48, so a new hood radius needs new teeth. The fin is a round tube squeezed to 0.55 of its
    /// width.
    /// </summary>
    protected override void Head(MeshBuilder head) => head.Skull(Dye.TanSkin).Cheeks(Dye.TanSkin)
        .Hood(Hide, Color.Hex(0xF2607A), radius: 0.48f, opening: 54)
        .Ellipsoid(new(0.3f, 0.16f, 0.3f), Hide, at: new(0, 0.36f, 0.19f), turn: new(-12, 0, 0))
        .Group(
            jaws => jaws.With(Detail.Sides(5))
                .Around(11, tooth => tooth.Spike(new(0, 0.33f, 0.34f), new(0, 0.36f, 0.26f), 0.048f, Dye.White)),
            turn: new(96, 0, 0))
        .Mirrored(side => side.OnHead(52, 38, eye => eye.Spot(0.055f, 0.055f, Dye.Ink, depth: 0.04f), radius: 0.49f))
        .Group(
            fin => fin.Tube(
                [new(0, 0.34f, -0.1f), new(0, 0.52f, -0.12f), new(0, 0.68f, -0.2f), new(0, 0.78f, -0.36f)],
                0.27f, Hide.Darker(0.12f), endRadius: 0.02f),
            scale: new(0.55f, 1, 1));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Hide).Belly(Dye.White);

    /// <summary>
    /// The flukes sit at z -0.55, just past the tube's end at -0.48, and must follow it.
    /// </summary>
    protected override void Tail(MeshBuilder tail) => tail
        .Tube([new(0, -0.15f, 0.08f), new(0, -0.3f, -0.2f), new(0, -0.28f, -0.48f)], 0.21f, Hide, 0.06f)
        .Mirrored(side => side
            .Ellipsoid(new(0.22f, 0.04f, 0.09f), Hide.Darker(0.15f), new(0.15f, -0.24f, -0.55f), new(0, 32, 15)));
}
