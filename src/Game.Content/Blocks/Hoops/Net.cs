/*
 * Builds a net in two layers that share their dimensions: a woven mesh to look at, and a funnel of
 * sloping boxes for the balls. Only the mesh is animated. The walls are its siblings under the
 * hoop, so the funnel and the trigger keep still while the net swings. Hits on a wall reach the
 * mesh's animator through Clatter.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Content.Blocks.Hoops;

/// <summary>
/// The net under a rim. Unseen walls follow its threads: they lead a ball that fell through the rim to the trigger,
/// and keep every other ball away from it.
/// </summary>
public static class Net
{
    /// <summary>
    /// These name both the clips and their states, and Clatter plays Shaking by it.
    /// </summary>
    public const string Swishing = "Swish", Shaking = "Shake";
    public const float TriggerDepth = 0.55f, TriggerRadius = 0.16f;

    private const float Length = 0.95f;
    private const float MouthRadius = 0.38f;
    private const int Walls = 6, Threads = 9, Knots = 3;

    /// <summary>
    /// One controller serves all nets. The empty path means the animator's own object, and both
    /// clips end in the rest pose, so a net never stays bent.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorController(blend: 0.04f)
        .State("Still")
        .State(new AnimationClip(Swishing)
            .Scale(
                "",
                (0, 1), (0.09f, 0.85f, 1.5f, 0.85f, Ease.Out), (0.24f, 1.08f, 0.72f, 1.08f),
                (0.4f, 0.97f, 1.14f, 0.97f), (0.6f, 1))
            .Turn("", (0, 0), (0.1f, -13, 0, 3), (0.3f, 10, 0, -4), (0.52f, -6, 0, 2), (0.75f, 3, 0, 0), (1, 0)))
        .State(new AnimationClip(Shaking)
            .Turn("", (0, 0), (0.09f, -12, 0, 4), (0.27f, 8, 0, -3), (0.46f, -4, 0, 1), (0.7f, 0)));

    /// <returns>The animator, with the states <see cref="Swishing"/> and <see cref="Shaking"/>.</returns>
    public static Animator AddTo(SceneObject hoop, float rimRadius)
    {
        var threads = hoop.AddMesh("Net", Mesh.Deferred(mesh => Weave(mesh, rimRadius)), Paints.Glowing)
            .WithoutShadows()
            .Add(new Animator { Controller = Motion });

        // One wall every 60 degrees. Their Clatter has no sound, so a hit only shakes the net.
        for (var wall = 0; wall < Walls; wall++)
            AddWall(hoop, rimRadius, yaw: 360f * wall / Walls).Add(new Clatter { shaken = threads });
        return threads;
    }

    private static SceneObject AddWall(SceneObject hoop, float rimRadius, float yaw)
    {
        // From just below the rim in to the narrow mouth.
        var (top, bottom) = (new Vector3(0, -0.1f, rimRadius), new Vector3(0, -Length, MouthRadius));
        var wall = hoop.AddChild("Wall", Rotations.Euler(0, yaw, 0).Rotate((top + bottom) / 2));
        // Look tips the box's long Z axis along the slope, and the yaw then turns it to its side
        // of the hoop. The position above needs the same yaw.
        wall.Transform.LocalRotation = Rotations.Euler(0, yaw, 0) * Rotations.Look(top - bottom);
        // Without bounce or friction, a ball slides down the slope instead of sticking or
        // springing back out.
        return wall.With(new BoxCollider
        {
            Size = new(rimRadius, 0.08f, Vector3.Distance(top, bottom)),
            Layer = Layers.Fittings,
            Bounciness = 0,
            Friction = 0,
        });
    }

    private static void Weave(MeshBuilder mesh, float rimRadius)
    {
        var thread = Enumerable.Range(0, Knots + 1).Select(Knot).ToArray();
        var paint = Coat.Gradient(Color.Hex(0xDDE3F7), Color.White);
        // Each thread is paired with its mirror image. Nine pairs stand 40 degrees apart and a
        // thread turns 20 degrees per row, so threads cross at the knots and form diamonds.
        mesh.With(Detail.Sides(3))
            .Around(Threads, pair => pair.Mirrored(side => side.Tube(thread, 0.024f, paint)));

        Vector3 Knot(int row)
        {
            var down = (float)row / Knots;
            // Narrows quickly at first and then levels out. For a rim of 0.64 the four rows have
            // radii of about 0.64, 0.47, 0.37 and 0.34, the last just inside the walls' mouth.
            var radius = Maths.Lerp(rimRadius, MouthRadius - 0.04f, 1 - (1 - down) * (1 - down));
            return Rotations.Euler(0, 180f * row / Threads, 0).Rotate(new(0, -Length * down, radius));
        }
    }
}
