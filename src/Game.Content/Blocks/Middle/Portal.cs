/*
 * Sends a ball from a ring in the middle of the court to a second ring above a hoop at the side.
 * AddRings makes the exit first, because the entrance's PortalBall needs it as its target. Both
 * rings come from AddRing and look alike but for colour, tilt and size; the collider, the rods and
 * the sounds go on the entrance alone. Stand draws the post beneath the entrance.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Sounds;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>The basket stands aside, out of reach. A ball through the ring drops into it from above.</summary>
public static class Portal
{
    private const float RingRadius = 0.85f, FrameRadius = 0.13f;

    /// <summary>
    /// Shared by the court, which hangs it, and by AddRings, which places the exit 1.9 above its
    /// At, so moving the hoop here moves the exit too.
    /// </summary>
    private static readonly Hoop Aside = new(Height: 3.1f) { Offset = (-2.1f, 0.3f), Board = new(1.7f, 1.3f) };

    private static Vector3 Entrance => new(0, 2.1f, 0);

    public static Block Build() => new Court(nameof(Portal), Palette.Violet)
        .On(FloorPlan.Hammer, Supports.Column)
        .With(Aside)
        .Dressed(Stand)
        .With(AddRings)
        .BuildMiddle();

    private static void AddRings(SceneObject root)
    {
        // A ball leaves along the exit's up, so the exit hangs upside down.
        var exit = AddRing(root, "Exit", Aside.At + new Vector3(0, 1.9f, 0), tilt: 180, Palette.Orange);
        // Scales the frame and the swirl inside it together, which brings the ring's radius from
        // 0.85 down to about 0.6.
        exit.Transform.LocalScale = new(0.7f);
        var entrance = AddRing(root, "Entrance", Entrance, tilt: -62, Paints.Aqua);
        Hoop.AddRods(entrance, RingRadius, FrameRadius);
        // The trigger's radius of 0.36 is less than half the ring's 0.85, so a ball has to pass
        // near the middle. PortalBall and PassingSound both depend on this one trigger.
        entrance.With(
            new Clatter { sound = SoundEffect.Rim },
            new SphereCollider { Radius = 0.36f, IsTrigger = true, Layer = Layers.Fittings },
            new PortalBall
            {
                portalOut = [exit],
                force = 3,
                uniqueForce = true,
                particleFxIn = entrance.Add(Bursts.Sparkles(14, Paints.Aqua, Color.White)),
            },
            new PassingSound { sound = SoundEffect.Portal });
    }

    private static SceneObject AddRing(SceneObject root, string name, Vector3 at, float tilt, Color color)
    {
        var frame = Mesh.Deferred(mesh => mesh.With(Detail.Low).Torus(RingRadius, FrameRadius, color));
        var ring = root.AddMesh(name, frame, Paints.Polished, at);
        ring.Transform.LocalEulerAngles = new(tilt, 0, 0);
        // The spin goes on this child and not on the ring, whose tilt, rods and trigger must stay
        // still.
        ring.AddMesh("Swirl", Mesh.Deferred(mesh => Swirl(mesh, color)), Paints.Glowing)
            .WithoutShadows()
            .Add(new TurnAroundScript { turnSpeed = 220 });
        return ring;
    }

    private static void Swirl(MeshBuilder mesh, Color color)
    {
        // Five points wind outwards, 42 degrees further each time. The last is 168 degrees round
        // at 0.94 of the radius, about 0.8, which ends the arm just inside the frame.
        var arm = Enumerable.Range(0, 5)
            .Select(i => Rotations.Euler(0, -42 * i, 0).Rotate(Vector3.UnitZ * RingRadius * (0.1f + 0.21f * i)))
            .ToArray();
        mesh.With(Detail.Sides(16))
            .Disc(RingRadius, Color.Lerp(Palette.Ink, color, 0.3f))
            .Disc(RingRadius, Color.Lerp(Palette.Ink, color, 0.3f), turn: new(180, 0, 0))
            .With(Detail.Sides(4))
            .Around(3, swirl => swirl.Tube(arm, 0.03f, color.Lighter(0.55f), endRadius: 0.1f));
    }

    private static void Stand(MeshBuilder mesh)
    {
        // The lowest part of the tilted ring: a rim 0.85 to 0.98 from the centre, leaning by 62
        // degrees, has its foot about 0.8 down and 0.42 forward. A new tilt or radius needs a new
        // offset here.
        var under = Entrance + new Vector3(0, -0.8f, -0.42f);
        mesh.With(Detail.Sides(16))
            .Disc(0.95f, Color.White, under with { Y = Markings.Field })
            .Disc(0.84f, Paints.Aqua, under with { Y = Markings.Line });
        Posts.Padding(mesh, under with { Y = 0 }, 0.7f, Palette.Violet)
            .Rod(under with { Y = 0 }, under, 0.1f, Paints.Steel);
    }
}
