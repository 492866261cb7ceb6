/*
 * Makes the wizard from a robe that flares below the trunk, a beard turned on a lathe and a bent
 * hat. The face uses the ready-made Covered features in place of its own set. Hat is modelled
 * level, and Head then raises it and tips it back.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>An old wizard with a long beard and a crooked, starry hat.</summary>
internal sealed class Wizard() : Costume("wizard", "Merlo", "It is not luck. It is magic.")
{
    private static readonly Color Robe = Color.Hex(0x6244DB), Spell = Color.Hex(0xE08BFF);

    public override BallDesign Ball { get; } = new(Spell, Patterns.Stars(Robe, Dye.Gold));

    public override Aura Aura { get; } = new(Charms.Sparkle, Spell, Dye.Gold, Dye.Sky);

    public override Features Features => Features.Covered;

    protected override Arms Arms => new(Robe, Robe, Dye.FairSkin, Cuff: Dye.Gold);

    protected override Legs Legs => new(Robe, Robe, Dye.Leather);

    /// <summary>
    /// The beard's profile starts on the axis, which closes it to a point at the bottom, and the
    /// group's scale flattens its depth to 0.6.
    /// </summary>
    protected override void Head(MeshBuilder head) => head.Person(Dye.FairSkin)
        .Cap(Dye.White, degrees: 96, tipped: 56)
        .Group(
            beard => beard.Lathe(
                [new(0, -0.46f), new(0.13f, -0.32f), new(0.27f, -0.1f), new(0.29f, 0.02f), new(0.2f, 0.1f)], Dye.White),
            at: new(0, -0.25f, 0.22f), turn: new(-14, 0, 0), scale: new(1, 1, 0.6f))
        .Mirrored(side => side
            .Limb(new(0.04f, -0.15f, 0.39f), new(0.2f, -0.21f, 0.36f), 0.05f, Dye.Steel.Lighter(0.5f), 0.025f))
        .Group(Hat, at: new(0, 0.24f, -0.04f), turn: new(-15, 0, 0));

    /// <summary>
    /// The gold hem spans heights -0.3 to -0.23 and so wraps the skirt's lower edge at -0.26.
    /// Lengthen the skirt and the hem must drop with it.
    /// </summary>
    protected override void Torso(MeshBuilder torso) => torso.Trunk(Robe)
        .Girdle([new(0.37f, -0.26f), new(0.3f, 0.08f)], Robe)
        .Girdle([new(0.3f, -0.3f), new(0.385f, -0.3f), new(0.37f, -0.23f)], Dye.Gold)
        .Band(0.06f, 0.12f, Dye.Gold, thickness: 0.02f)
        .OnTorso(180, 0.33f, back => back.Star(0.12f, Dye.Gold));

    /// <summary>
    /// The tube starts at default, the zero vector, in the middle of the brim, and bends sideways
    /// as it narrows from 0.35 to 0.02. The first star hangs beside its tip at (0.36, 0.5, -0.08),
    /// so it must follow the last point.
    /// </summary>
    private static void Hat(MeshBuilder hat) => hat.With(Detail.Sides(18))
        .Cylinder(0.6f, 0.04f, Robe)
        .Hoop(0.33f, 0.045f, Dye.Gold, height: 0.06f)
        .With(Detail.Sides(12))
        .Tube(
            [default, new(0, 0.19f, 0), new(0.03f, 0.37f, -0.02f), new(0.15f, 0.5f, -0.05f), new(0.36f, 0.5f, -0.08f)],
            0.35f, Robe, 0.02f)
        .Star(0.09f, Dye.Gold, at: new(0.41f, 0.45f, -0.08f))
        .Group(front => front.Star(0.085f, Dye.Gold), at: new(0, 0.21f, 0.265f), turn: new(-20, 0, 0));
}
