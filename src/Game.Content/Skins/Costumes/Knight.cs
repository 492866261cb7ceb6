/*
 * Layers armour over a bare face: Head puts a steel hood around the skull, then adds the raised
 * visor and the plume, and Torso lays a blue front panel and a crest over the steel trunk. Visor
 * is modelled closed and level, and Head opens it by turning the whole group.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A knight in plate armour, with a raised visor, a plume and a cape.</summary>
internal sealed class Knight() : Costume("knight", "Sir Dunkalot", "Sworn to defend the lane.")
{
    private static readonly Color Blue = Color.Hex(0x3560E8);

    public override BallDesign Ball { get; } = new(Dye.Sky, Patterns.Basketball(Dye.Steel, Blue, seam: Dye.Gold));

    public override Aura Aura { get; } = new(Charms.Shield, Dye.Gold, Blue);

    public override Material Finish => Finishes.Polished;

    protected override Arms Arms => new(Dye.Iron, Dye.Steel, Dye.Iron, Cuff: Dye.Gold);

    protected override Legs Legs => new(Dye.Iron, Dye.Steel, Dye.Steel);

    /// <summary>
    /// The visor turns about the x axis through the head's centre. The gold pivots sit at yaw 90 on
    /// that same axis, so they stay at the hinge whatever angle replaces -48.
    /// </summary>
    protected override void Head(MeshBuilder head) => head.Skull(Dye.FairSkin).Cheeks(Dye.FairSkin)
        .Hood(Dye.Steel, Dye.Steel)
        .Group(Visor, turn: new(-48, 0, 0))
        .Mirrored(side => side.OnHead(90, 0, pivot => pivot.Spot(0.09f, 0.09f, Dye.Gold, depth: 0.07f), radius: 0.46f))
        .Sphere(0.12f, Dye.Red, at: new(0, 0.55f, -0.02f))
        .Sphere(0.16f, Dye.Red, at: new(0, 0.6f, -0.2f))
        .Limb(new(0, 0.52f, -0.38f), new(0, 0.24f, -0.58f), 0.15f, Dye.Red, endRadius: 0.06f);

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Dye.Steel)
        .Band(-0.1f, 0.5f, Blue, degrees: 80)
        .Belt(Dye.Leather, Dye.Gold)
        .OnTorso(0, 0.32f, crest => crest.Add(Charms.Shield, at: new(0, 0, 0.01f), scale: new(0.2f), paint: Dye.Gold))
        .Mirrored(side => side
            .Dome(new(0.17f, 0.14f, 0.16f), Dye.Steel, at: new(0.29f, 0.44f, 0), turn: new(0, 0, -25)));

    protected override void Tail(MeshBuilder tail) => tail.Cape(Blue, Dye.Gold, Charms.Shield);

    private static void Visor(MeshBuilder visor)
    {
        visor.Lathe(
            [new(0.44f, -0.12f), new(0.5f, -0.11f), new(0.54f, 0), new(0.49f, 0.12f), new(0.43f, 0.13f)],
            Dye.Iron, degrees: 180);
        // The slits are added inside the visor's own group, so they tilt with it. Their centres at
        // 0.52 lie just under the plate's widest radius, 0.54, which sinks them into the metal.
        foreach (var yaw in (float[])[-30, -10, 10, 30])
            visor.OnHead(yaw, 0, slit => slit.Box(new(0.04f, 0.13f, 0.05f), Dye.Ink), radius: 0.52f);
    }
}
