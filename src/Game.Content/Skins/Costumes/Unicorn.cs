/*
 * Spreads one palette, Rainbow, over the ball, aura, mane, chest and tail, so a change to one
 * entry shows in several places. Head and Tail use loops that pick colours by index, which ties
 * them to the palette's length and order.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A white unicorn with a golden horn and a rainbow mane.</summary>
internal sealed class Unicorn() : Costume("unicorn", "Stardust", "Every arc is a rainbow.")
{
    private static readonly Color Hide = Color.Hex(0xFFF4FC), Lilac = Color.Hex(0xB583FF);

    /// <summary>
    /// Must stay below Lilac: static fields are initialised in the order they are written, and a
    /// Lilac declared later would still hold its default value here.
    /// </summary>
    private static readonly Color[] Rainbow =
        [Color.Hex(0xFF6FA8), Dye.Orange, Dye.Gold, Color.Hex(0x5FE08A), Dye.Sky, Lilac];

    public override BallDesign Ball { get; } = new(Dye.Pink, Patterns.Bands(Rainbow));

    public override Aura Aura { get; } = new(Charms.Heart, Rainbow[0], Dye.Sky, Dye.Gold, Lilac);

    public override Features Features { get; } =
        new() { HasBrows = false, Eye = new(26, 8, 0.4f), EyeSize = 1.15f, Mouth = new(-26, 0.52f) };

    protected override Arms Arms => new(Hide, Hide, Lilac);

    protected override Legs Legs => new(Hide, Hide, Lilac);

    protected override void Head(MeshBuilder head)
    {
        head.Skull(Hide)
            .Ellipsoid(new(0.22f, 0.16f, 0.2f), Color.Hex(0xFFC9DF), at: new(0, -0.17f, 0.29f))
            .Spike(new(0, 0.3f, 0.2f), new(0, 0.74f, 0.38f), 0.1f, Coat.Gradient(Dye.Orange, Dye.Gold.Lighter(0.4f)))
            .Mirrored(side => side
                .Sphere(0.02f, Dye.Pink.Darker(0.2f), at: new(0.07f, -0.11f, 0.46f))
                .Ellipsoid(new(0.08f, 0.16f, 0.055f), Hide, at: new(0.28f, 0.38f, 0), turn: new(0, 0, -25))
                .Spot(0.04f, 0.08f, Dye.Pink, at: new(0.29f, 0.4f, 0.04f)))
            .With(Detail.Sides(8));
        // For i from 0 to 5, yaw flips between -5 and 5 while pitch climbs from 82 to 207, so the
        // tufts zigzag over the crown and down the nape.
        foreach (var (i, color) in Rainbow.Index())
            head.OnHead(i % 2 * 10 - 5, 82 + i * 25, tuft => tuft.Sphere(0.15f, color));
    }

    protected override void Torso(MeshBuilder torso) => torso.Trunk(Hide)
        .OnTorso(0, 0.3f, chest => chest.Add(Charms.Heart, scale: new(0.24f), paint: Rainbow[0]));

    protected override void Tail(MeshBuilder tail)
    {
        foreach (var i in (int[])[-1, 0, 1])
        {
            var x = i * 0.07f;
            // The index gives colours 0, 2 and 4 for i = -1, 0 and 1. A fourth strand at i = 2
            // would ask for entry 6 of six and throw.
            tail.Tube(
                [new(0, -0.22f, 0), new(x, -0.12f, -0.22f), new(x * 2, -0.26f, -0.38f), new(x * 2.5f, -0.56f, -0.4f)],
                0.11f, Rainbow[2 + i * 2], endRadius: 0.04f);
        }
    }
}
