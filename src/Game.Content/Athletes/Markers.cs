using Engine.Animation;
using Engine.Rendering;
using Players;
using UI;

namespace Game.Content.Athletes;

/// <summary>What points out the human among the rivals.</summary>
public static class Markers
{
    private static readonly Mesh RingMesh = Mesh.Deferred(mesh => mesh.With(Detail.Sides(28))
        .Ring(0.52f, 0.64f, Color.White)
        .Disc(0.52f, Color.White.WithAlpha(0.35f)));

    private static readonly Mesh ArrowMesh = Mesh.Deferred(mesh => mesh.Extrude(
        [
            new(0, 0), new(0.3f, 0.32f), new(0.13f, 0.32f), new(0.13f, 0.58f), new(-0.13f, 0.58f), new(-0.13f, 0.32f),
            new(-0.3f, 0.32f),
        ],
        0.16f, Coat.Gradient(Dye.Red, Dye.Red.Lighter(0.2f)), bevel: 0.04f));

    private static readonly AnimatorController Bobbing = new AnimatorController().State(
        new AnimationClip("Bob", loops: true)
            .Move("", (0, 0), (0.4f, 0, 0.24f, 0, Ease.Out), (0.8f, 0, Ease.In))
            .Scale("", (0, Squashed), (0.16f, 0.96f, 1.06f, 0.96f), (0.66f, 1), (0.8f, Squashed)));

    private static Vector3 Squashed => new(1.14f, 0.86f, 1.14f);

    public static void AddTo(Player human)
    {
        var ring = new MeshRenderer(RingMesh, Material.Transparent()) { CastsShadows = false };
        human.SceneObject.AddChild("Ring").With(ring, new FloorRing { player = human });

        var paint = new Material(Finishes.Polished) { Emission = Dye.Red.Darker(0.7f) };
        human.SceneObject.AddChild("Arrow", new(0, 2.65f, 0)).With(
            new MeshRenderer(ArrowMesh, paint) { CastsShadows = false },
            new Animator { Controller = Bobbing },
            new ArrowIndicator());
    }
}
