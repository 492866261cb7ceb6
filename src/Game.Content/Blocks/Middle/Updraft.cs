/*
 * Places a fan in the gap before the platform, with a tall column of wind above it. Housing draws
 * the still parts, while AddFan adds the turning blades and a separate "Wind" object, so that the
 * trigger does not spin with them. The lift, the sound and the streaks of air all sit on that
 * object, and the first two act on what enters its trigger. Fan places housing, blades and wind
 * together.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Sounds;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>The basket stands too high to reach; the fan lifts the ball the rest of the way.</summary>
public static class Updraft
{
    private const float FanRadius = 1.35f;

    /// <summary>
    /// Far enough forward to clear the platform, whose front corners are at -2.2: the housing's
    /// widest part, 1.35 + 0.3 = 1.65, reaches back to -2.25.
    /// </summary>
    private static Vector3 Fan => new(0, 0, -3.9f);

    public static Block Build() => new Court(nameof(Updraft), Palette.Sky)
        .On(new(0.8f, (2.4f, -2.2f), (3.3f, 0), (3.3f, 7.4f)), Supports.Trestle)
        .With(new Hoop(Height: 4.7f) { Emblem = Emblems.Chevron, Radius = 0.7f })
        .Dressed(mesh => mesh.Group(Housing, at: Fan))
        .With(AddFan)
        .BuildMiddle();

    private static void AddFan(SceneObject root)
    {
        root.AddMesh("Blades", Mesh.Deferred(Blades), Paints.Polished, Fan with { Y = 0.05f })
            .WithoutShadows()
            .Add(new TurnAroundScript { turnSpeed = 620 });
        // The column stands on the level of the deck and is 9 tall, so it reaches well past the
        // hoop at 4.7. In depth it covers -5.1 to -2.7, and stops short of the platform.
        root.AddChild("Wind", Fan).With(
            new BoxCollider
            {
                Size = new(3.4f, 9, 2.4f),
                Center = new(0, 4.5f, 0),
                IsTrigger = true,
                Layer = Layers.Fittings,
            },
            new BlowUp { blowForce = 19 },
            new PassingSound { sound = SoundEffect.Whoosh },
            new ParticleEmitter
            {
                PlaysOnEnable = true,
                Rate = 30,
                Area = new(1.9f, 0, 1.9f),
                Spread = (0, 3),
                Speed = (6, 9),
                Lifetime = (0.55f, 0.8f),
                Size = (0.06f, 0.11f),
                Streak = 0.12f,
                Sprite = ParticleSprites.Dot,
                ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)],
            });
    }

    /// <summary>
    /// The three profiles share their end points, at radius 1.65 and 1.35, so that the colours meet
    /// without a gap. The box at the back spans -2.75 to -1.75 on the court and joins the fan to
    /// the platform.
    /// </summary>
    private static void Housing(MeshBuilder mesh) => mesh
        .With(Detail.Sides(20))
        .Lathe([new(0.9f, -1), new(FanRadius + 0.25f, -0.5f), new(FanRadius + 0.3f, 0.15f)], Palette.Sky)
        .Lathe([new(FanRadius + 0.3f, 0.15f), new(FanRadius + 0.15f, 0.3f), new(FanRadius, 0.15f)], Color.White)
        .Lathe([new(FanRadius, 0.15f), new(FanRadius, -0.25f), new(0, -0.25f)], Palette.Ink)
        .Box(new(1.4f, 0.4f, 1), Paints.Steel, new(0, -0.45f, FanRadius + 0.3f));

    /// <summary>
    /// A blade ends no further out than 0.72 + 0.56 = 1.28, which leaves it room to turn inside the
    /// well of radius 1.35.
    /// </summary>
    private static void Blades(MeshBuilder mesh) => mesh
        .With(Detail.Sides(8))
        .Dome(new(0.3f), Palette.Gold)
        .Around(4, blade => blade.Ellipsoid(new(0.3f, 0.04f, 0.56f), Color.White, new(0, 0, 0.72f), new(0, 0, 20)));
}
