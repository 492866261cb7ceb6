/*
 * Hangs two markers on the human: a ring on the floor and a bobbing arrow overhead. FloorRing and
 * OverHead place them from the player's position and skin. The arrow is a child of the object that
 * OverHead moves, so that the bobbing clip and OverHead never write to the same transform.
 */
using Engine.Animation;
using Engine.Rendering;
using Players;
using UI;

namespace Game.Content.Athletes;

/// <summary>What points out the human among the rivals.</summary>
public static class Markers
{
    private static readonly Mesh RingMesh = Mesh.Deferred(mesh => mesh.With(Detail.Sides(28))
        .Ring(0.63f, 0.68f, Color.White)
        .Ring(0.48f, 0.63f, Dye.Gold));

    /// <summary>
    /// The tip is at the origin, so the squash in Bobbing pivots on the tip and leaves it in place.
    /// </summary>
    private static readonly Vector2[] ArrowOutline =
    [
        new(0, 0), new(0.3f, 0.32f), new(0.13f, 0.32f), new(0.13f, 0.58f), new(-0.13f, 0.58f), new(-0.13f, 0.32f),
        new(-0.3f, 0.32f),
    ];

    /// <summary>A red arrow that stands proud of a white one, so that it shows on any sky.</summary>
    private static readonly Mesh ArrowMesh = Mesh.Deferred(mesh => mesh
        .Extrude(ArrowOutline, 0.16f, Dye.Red, at: new(0, 0.08f, 0), bevel: 0.03f)
        .Group(rim => rim.Extrude(ArrowOutline, 0.1f, Dye.White), scale: new(1.42f, 1.23f, 1)));

    private static readonly AnimatorController Bobbing = new AnimatorController().State(
        new AnimationClip("Bob", loops: true)
            .Move("", (0, 0), (0.4f, 0, 0.2f, 0, Ease.Out), (0.8f, 0, Ease.In))
            .Scale("", (0, Squashed), (0.16f, 0.96f, 1.06f, 0.96f), (0.66f, 1), (0.8f, Squashed)));

    /// <summary>
    /// A computed property, since static fields are set in textual order: a field declared here
    /// would still be zero when Bobbing reads it above.
    /// </summary>
    private static Vector3 Squashed => new(1.14f, 0.86f, 1.14f);

    public static void AddTo(Player human)
    {
        var ring = new MeshRenderer(RingMesh, Material.Transparent()) { CastsShadows = false };
        human.SceneObject.AddChild("Ring").With(ring, new FloorRing { player = human });

        var paint = new Material(Finishes.Polished) { Emission = Dye.Red.Darker(0.8f) };
        human.SceneObject.AddChild("Hint").With(new ArrowIndicator(), new OverHead { player = human })
            .AddChild("Arrow")
            .With(new MeshRenderer(ArrowMesh, paint) { CastsShadows = false }, new Animator { Controller = Bobbing });
    }
}
