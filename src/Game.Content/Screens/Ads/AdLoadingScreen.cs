/*
 * Builds a canvas with a dimmed backdrop, a bouncing ball with its shadow, and a caption, and
 * hands it to the caller, which decides how long it stays. The animation finds its targets by the
 * names Ball and Shadow, so clip and pieces must be renamed together.
 */
using Engine.Animation;
using Engine.UI;
using Kit;

namespace Game.Content.Screens;

/// <summary>
/// What covers the game while a display waits for its ad: a ball that is dribbled over the dimmed window.
/// </summary>
internal static class AdLoadingScreen
{
    private const int SortOrder = 950;

    /// <summary>
    /// The ball rises 80 units in 0.3 seconds and falls in another 0.3, while the shadow shrinks to
    /// 0.55 and back. Each track ends as it began, a full turn included, so the loop has no visible
    /// seam.
    /// </summary>
    private static readonly AnimationClip Dribble = new AnimationClip("Dribble", loops: true)
        .Move("Ball", (0, 0), (0.3f, 0, 80, 0, Ease.Out), (0.6f, 0, Ease.In))
        .Turn("Ball", (0, 0), (0.6f, 0, 0, -360, Ease.Linear))
        .Scale("Shadow", (0, 1), (0.3f, 0.55f, Ease.Out), (0.6f, 1, Ease.In));

    public static SceneObject Build()
    {
        var canvas = Pieces.NewCanvas("AdLoadingScreen", SortOrder);
        canvas.AddDimmer().FadesIn();

        var dribble = canvas.AddGroup("Dribble").At(Anchor.Center, 0, 30).Sized(104).PopsIn()
            .With(new Animator { Controller = new AnimatorController().State(Dribble), UsesRealTime = true });
        dribble.AddBox(Color.Black.WithAlpha(0.3f), Pieces.Round).Named("Shadow").Sized(76, 14)
            .CentredOn(Anchor.Bottom);
        dribble.AddIcon(Icons.Basketball, 104).Named("Ball");
        canvas.AddText("LOADING", TextStyle.Title).At(Anchor.Center, 0, -70).FadesIn();
        return canvas.SceneObject;
    }
}
