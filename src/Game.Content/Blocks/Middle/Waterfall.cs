/*
 * Pours coloured balls down a sloping chute beside an ordinary hoop. AddSpout makes the chute's
 * collider and hands the spawner a ball and a starting point for each of three colours; Tank draws
 * the chute and the water tower behind it. Chute, ChuteSize and Slope serve both methods, which
 * keeps the visible floor and the solid one in the same place.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Blocks.Hoops;
using Game.Content.Blocks.Platforms;
using Kit;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>A breather: a great wide basket, beside a spout from which balls pour over the edge.</summary>
public static class Waterfall
{
    private const float DropRadius = 0.24f;

    /// <summary>
    /// One white mesh serves the three colours, because the renderer in NewDrop tints it. The
    /// collider there uses the same radius.
    /// </summary>
    private static readonly Mesh Drop =
        Mesh.Deferred(mesh => mesh.With(Detail.Sides(10)).Sphere(DropRadius, Color.White));

    /// <summary>The middle of the chute, which slopes down towards the front.</summary>
    private static Vector3 Chute => new(-2.35f, 3.3f, 0.1f);

    private static Vector3 ChuteSize => new(1.1f, 0.1f, 2.6f);

    private static Vector3 Slope => new(-24, 0, 0);

    public static Block Build() => new Court(nameof(Waterfall), Palette.Sky)
        .On(FloorPlan.Hammer, Supports.Tower)
        .With(new Hoop(Height: 2.8f) { Radius = 0.86f, Board = new(2.6f, 1.7f), Rounding = 0.5f })
        .Dressed(Tank)
        .With(AddSpout)
        .BuildMiddle();

    private static void AddSpout(SceneObject root)
    {
        var chute = root.AddChild("Chute", Chute).With(new BoxCollider { Size = ChuteSize, Layer = Layers.Fittings });
        chute.Transform.LocalEulerAngles = Slope;
        Color[] colors = [Palette.Sky, Color.White, Paints.Aqua];
        // Both arrays are made from colors, so they have equal lengths and matching order.
        chute.Add(new BallSpawnerBasket
        {
            waterBalls = [.. colors.Select(NewDrop)],
            spawnPointsWaterBalls = [.. colors.Select((_, i) => Spring(i))],
            spawnTiming = 0.42f,
            timeBeforeDestroy = 2.6f,
        });

        // Being children of the chute, the springs tilt with it. At 0.32 up, a ball of radius 0.24
        // starts 0.03 clear of the floor, and neighbours are about 0.52 apart, more than the 0.48
        // of a ball's width. The x offsets of -0.27, 0 and 0.27 suit three colours; a fourth would
        // start at 0.54, over the side board.
        Transform Spring(int i) => chute.AddChild("Spring", new(0.27f * (i - 1), 0.32f, 1.1f - 0.45f * i)).Transform;
    }

    /// <summary>It has no owner and no tag, so it scores for nobody and makes no noise.</summary>
    private static SceneObject NewDrop(Color color) => new SceneObject("Drop").With(
        new MeshRenderer(Drop, Paints.Polished) { Color = color, CastsShadows = false },
        new RigidBody(),
        new SphereCollider { Radius = DropRadius, Bounciness = 0.55f, Friction = 0, Layer = Layers.Balls });

    private static void Tank(MeshBuilder mesh)
    {
        // Under the chute's upper end, which the slope of 24 degrees brings to about z = 1.29 and
        // y = 3.83. That is within the tank's wall, which spans 3.6 to 5, so the chute seems to
        // come out of it.
        var foot = new Vector3(Chute.X, 0, 1.3f);
        mesh.Group(
            chute => chute
                .Box(ChuteSize, Color.White)
                .Mirrored(side => side.Box(new(0.1f, 0.34f, 2.6f), Palette.Sky, new(0.58f, 0.1f, 0))),
            Chute,
            Slope);
        Posts.Padding(mesh, foot, 1.1f, Palette.Sky)
            .Rod(foot, foot with { Y = 3.7f }, 0.13f, Paints.Steel)
            .With(Detail.Sides(12))
            .Cone(0.8f, 1.4f, Color.White, foot with { Y = 4.3f }, topRadius: 0.8f)
            .Cone(0.83f, 0.3f, Paints.Aqua, foot with { Y = 4.6f }, topRadius: 0.83f)
            .Cone(0.98f, 0.7f, Palette.Sky, foot with { Y = 5.35f });
    }
}
