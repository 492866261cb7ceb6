using Engine.Animation;
using Level;

namespace Game.Content.Scenery;

/// <summary>Plays the screen effects' clips: on the cut to a new level and on the human's fortunes.</summary>
public sealed class EffectCues : Component
{
    private bool isFirstLevel = true;

    public void OnLevelBuild()
    {
        if (!isFirstLevel)
            Play(ScreenEffects.Reveal);
        isFirstLevel = false;

        var human = GameManager.HumanPlayer;
        human.onMoveToNewBlock.Bind(Play, ScreenEffects.Advance);
        human.onWin.Bind(Play, ScreenEffects.Win);
        human.onLoose.Bind(Play, ScreenEffects.Loss);
    }

    protected override void OnCreate() => Scenes.Find<GameManager>()?.onLevelBuild.Bind(OnLevelBuild);

    private void Play(AnimationClip clip) => SceneObject.Require<Animator>().Play(clip.Name);
}
