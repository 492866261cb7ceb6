/*
 * Models a wide, flattened head in place of the usual skull, and webbed feet through Foot. The
 * eyes are split over two members: Head builds the bulging lids and whites, while Features says
 * where the eye goes, so their angles must agree.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A frog with eyes on top of its head, and flippers.</summary>
internal sealed class Frog() : Costume("frog", "Hopper", "Born to jump, learning to throw.")
{
    private static readonly Color Green = Color.Hex(0x6FD13C), Pale = Color.Hex(0xEDF9B0), Moss = Color.Hex(0x35A043);

    public override BallDesign Ball { get; } =
        new(Green, Patterns.Slices(14, twist: 0.02f, Color.Hex(0x1F8A3E), Color.Hex(0x9BE35A)));

    public override Aura Aura { get; } = new(Charms.Leaf, Green, Moss, Dye.Pink);

    public override Material Finish => Finishes.Polished;

    /// <summary>
    /// Yaw 29 and pitch 36 repeat the angles given to Eyeball in Head. The distance 0.56 just
    /// clears the eyeball's front, at 0.38 + 0.175 = 0.555.
    /// </summary>
    public override Features Features { get; } =
        new() { HasBrows = false, Eye = new(29, 36, 0.56f), EyeSize = 1.1f, Mouth = new(-8, 0.4f), MouthWidth = 0.19f };

    protected override Arms Arms => new(Green, Green, Dye.Orange);

    protected override Legs Legs => new(Green, Green, Dye.Orange);

    /// <summary>
    /// Detail applies to the shapes that follow it in the chain, so the large head gets 20 sides
    /// and the small parts 12.
    /// </summary>
    protected override void Head(MeshBuilder head) => head
        .With(Detail.Sides(20))
        .Ellipsoid(new(0.48f, 0.36f, 0.4f), Coat.Gradient(Green.Lighter(0.3f), Green), at: new(0, -0.02f, 0))
        .With(Detail.Sides(12))
        .Mirrored(side => side
            .OnHead(29, 36, Eyeball, radius: 0.38f)
            .OnHead(44, -6, cheek => cheek.Spot(0.07f, 0.05f, Dye.Pink), radius: 0.43f));

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Green).Belly(Pale)
        .OnTorso(180, 0.36f, Wart).OnTorso(152, 0.18f, Wart).OnTorso(205, 0.14f, Wart);

    protected override void Foot(MeshBuilder foot)
    {
        // The toes fan out from one point under this heel. Their tips are 0.11 apart but 0.116
        // wide, so neighbours just touch and read as a web.
        foot.Sphere(0.1f, Dye.Orange, at: new(0, -0.03f, 0));
        foreach (var spread in (float[])[-0.11f, 0, 0.11f])
            foot.Limb(new(0, -0.07f, 0), new(spread, -0.065f, 0.22f), 0.045f, Dye.Orange, endRadius: 0.058f);
    }

    private static void Eyeball(MeshBuilder eye) =>
        eye.Sphere(0.175f, Green).Spot(0.125f, 0.125f, Dye.White, at: new(0, 0, 0.115f), depth: 0.07f);

    private static void Wart(MeshBuilder skin) => skin.Spot(0.065f, 0.065f, Moss);
}
