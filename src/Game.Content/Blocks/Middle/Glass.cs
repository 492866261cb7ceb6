/*
 * Sets a breakable pane in front of a hoop, with a frame that is drawn apart from it. AddPane
 * gives the pane its mesh, its collider, a knocking sound and the component that breaks it, which
 * takes the burst from Shards as its prototype. Pane, collider and frame are laid out from Size
 * and Centre, and the burst takes its area from Size, so they stay in line when either changes.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Game.Content.Sounds;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>A pane guards the basket, and only a high throw clears it. The first basket breaks it.</summary>
public static class Glass
{
    private static readonly Mesh Shard = Mesh.Deferred(mesh =>
        mesh.Polygon([new(-0.4f, -0.3f), new(0.45f, -0.15f), new(-0.05f, 0.6f)], Color.White));

    private static Vector2 Size => new(2.9f, 3.55f);

    /// <summary>
    /// Puts the lower edge at 0.3 and the upper edge at 0.3 + 3.55 = 3.85, well above the hoop's
    /// height of 2.3.
    /// </summary>
    private static Vector3 Centre => new(0, 0.3f + Size.Y / 2, -1.7f);

    public static Block Build() => new Court(nameof(Glass), Paints.Aqua)
        .On(FloorPlan.Octagon, Supports.Column)
        .With(new Hoop(Height: 2.3f))
        .Dressed(Frame)
        .With(AddPane)
        .BuildMiddle();

    private static void AddPane(SceneObject root) => root
        .AddMesh("Pane", Mesh.Deferred(Pane), Paints.Sheer, Centre)
        .WithoutShadows()
        .With(
            new BoxCollider { Size = new(Size, 0.12f), Layer = Layers.Fittings },
            new Clatter { sound = SoundEffect.Board },
            new ExplosivePlexiglass { fxPrototype = Shards(), destroyDelay = 0.05f });

    /// <summary>
    /// A clone needs no further call: PlaysOnEnable starts the burst, OpeningSound is heard as the
    /// object is created, and DestroysObjectWhenDone clears it away afterwards.
    /// </summary>
    private static ParticleEmitter Shards() => new SceneObject("Shards")
        .With(new OpeningSound { sound = SoundEffect.Glass })
        .Add(new ParticleEmitter
        {
            PlaysOnEnable = true,
            DestroysObjectWhenDone = true,
            Burst = 60,
            Mesh = Shard,
            Area = new(Size, 0),
            Speed = (1, 5),
            Gravity = 12,
            Lifetime = (0.7f, 1.2f),
            Size = (0.25f, 0.7f),
            Tumbles = true,
            Spin = (200, 600),
            Colors = [Color.White.WithAlpha(0.9f), Paints.Aqua.Lighter(0.5f).WithAlpha(0.8f)],
        });

    /// <summary>
    /// The two slanted streaks lie 0.02 in front of the sheet, because in the same plane they would
    /// flicker against it.
    /// </summary>
    private static void Pane(MeshBuilder mesh) => mesh
        .Quad(Size, Coat.Gradient(Paints.Aqua.WithAlpha(0.5f), Paints.Aqua.Lighter(0.6f).WithAlpha(0.4f)))
        .Quad(new(0.34f, 2), Color.White.WithAlpha(0.5f), new(-0.55f, 0.35f, -0.02f), new(0, 0, -38))
        .Quad(new(0.12f, 1.6f), Color.White.WithAlpha(0.5f), new(-0.2f, 0.15f, -0.02f), new(0, 0, -38))
        .Box(new(Size.X, 0.08f, 0.1f), Color.White, new(0, Size.Y / 2, 0))
        .Mirrored(side => side.Box(new(0.06f, Size.Y, 0.1f), Color.White, new(Size.X / 2, 0, 0)));

    /// <summary>
    /// The sill reaches from -0.02 to 0.34, so it covers the pane's lower edge at 0.3.
    /// </summary>
    private static void Frame(MeshBuilder mesh) => mesh
        .With(Detail.Sides(8))
        .RoundedBox(new(Size.X + 0.3f, 0.36f, 0.45f), 0.1f, Paints.Steel, Centre with { Y = 0.16f })
        .Mirrored(side => side.RoundedBox(new(0.26f, 1, 0.32f), 0.1f, Palette.Gold, new(Size.X / 2, 0.7f, Centre.Z)));
}
