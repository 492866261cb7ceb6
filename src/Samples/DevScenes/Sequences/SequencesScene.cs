using Engine.Rendering;
using Kit;

namespace Samples.DevScenes;

/// <summary>The scene "sequences": a star for the sequence test to fade, and a button that starts the test.</summary>
public static class SequencesScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "SEQUENCES");
        page.AddNote("One sequence fades the star, one counts ten frames, and one waits five seconds.");
        page.AddView(scene.Add("Camera", -5 * Vector3.UnitZ).Add(new Camera { OrthographicSize = 0.62f }), 170);

        var shown = scene.Add(NewStar());
        page.AddButtons(columns: 2, ("Run sequences", Run), ("New star", Reset));

        void Run()
        {
            Reset();
            shown.Add<SequenceTest>();
        }

        void Reset()
        {
            shown.Destroy();
            shown = scene.Add(NewStar());
        }
    }

    private static SceneObject NewStar() => new SceneObject("Star").With(new SpriteRenderer { Sprite = Icons.Star });
}
