using BasketCamera;
using Engine.UI;
using Level;

namespace Game.Content.Screens;

/// <summary>
/// Takes the home screen and its strip away as soon as the camera sets off for the course. In a race the countdown
/// takes their place at once; a duel's countdown waits for the camera to come round.
/// </summary>
internal sealed class HomeExit : Behaviour
{
    /// <summary>Seconds of real time.</summary>
    private const float FadeTime = 0.15f;

    private GameManager? game;
    private InGameCamera? view;

    protected override void OnEnable() => Require<OpacityGroup>().Opacity = 1;

    protected override void OnUpdate()
    {
        game = Exists(game) ? game : Scenes.Find<GameManager>();
        view = Exists(view) ? view : Scenes.Find<InGameCamera>();
        if (view?.Target is { } target && target != game?.mainMenuCameraPosition)
        {
            var fade = Require<OpacityGroup>();
            fade.Opacity = MathF.Max(0, fade.Opacity - Time.RealDelta / FadeTime);
        }
    }
}
