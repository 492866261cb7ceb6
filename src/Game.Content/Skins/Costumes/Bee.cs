/*
 * Supplies the colours and mesh recipes that turn a Costume into this skin. Ball and Aura are
 * built once per instance, while Arms and Legs make a new value at each read. Head, Torso and Tail
 * add their shapes to the builder they are handed and keep no state between calls.
 */
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>A bumblebee with wings, feelers and a sting.</summary>
internal sealed class Bee() : Costume("bee", "Buzzer", "Never misses a buzzer beater.")
{
    private static readonly Color Stripe = Color.Hex(0x3A2C45), Wing = Color.Hex(0xD3F1FF);

    public override BallDesign Ball { get; } =
        new(Dye.Gold, Patterns.Bands(Stripe, Dye.Gold, Stripe, Dye.Gold, Stripe, Dye.Gold, Stripe));

    public override Aura Aura { get; } = new(Charms.Snowflake, Dye.Pink, Dye.White, Dye.Gold);

    protected override Arms Arms => new(Stripe, Stripe, Dye.White);

    protected override Legs Legs => new(Stripe, Stripe, Dye.Gold, Sole: Dye.White);

    /// <summary>
    /// Each feeler's tube ends 0.05 from the centre of its 0.075 ball, so the tip stays buried when
    /// both move together.
    /// </summary>
    protected override void Head(MeshBuilder head) => head.Skull(Dye.Gold).Cheeks(Dye.Gold)
        .Cap(Stripe, degrees: 80, tipped: 28, radius: 0.415f)
        .Mirrored(side => side
            .Tube([new(0.12f, 0.36f, 0.05f), new(0.15f, 0.58f, 0.08f), new(0.26f, 0.68f, 0.16f)], 0.025f, Stripe)
            .Sphere(0.075f, Dye.Gold, at: new(0.3f, 0.68f, 0.19f)));

    /// <summary>
    /// The sting starts at z -0.42, inside the abdomen, which reaches back to -0.24 - 0.24 = -0.48.
    /// Move them together, or a gap opens.
    /// </summary>
    protected override void Torso(MeshBuilder torso) => torso.Trunk(Dye.Gold)
        .Band(0.04f, 0.15f, Stripe).Band(0.27f, 0.38f, Stripe)
        .Hoop(0.2f, 0.07f, Dye.Cream, height: 0.53f)
        .Ellipsoid(new(0.22f, 0.2f, 0.24f), Dye.Gold, at: new(0, 0.02f, -0.24f))
        .Spike(new(0, -0.01f, -0.42f), new(0, -0.04f, -0.66f), 0.1f, Stripe);

    protected override void Tail(MeshBuilder tail) => tail.Mirrored(side => side
        .Ellipsoid(new(0.36f, 0.18f, 0.025f), Wing, at: new(0.42f, 0.26f, -0.16f), turn: new(0, 18, 28))
        .Ellipsoid(new(0.25f, 0.12f, 0.025f), Wing, at: new(0.32f, -0.03f, -0.13f), turn: new(0, 18, -14)));
}
