using Engine.Animation;
using Level;
using Players;

namespace Game.Content.Scenery;

/// <summary>Beside the screen effects: plays their clips on the cut to a new level and on the human's fortunes.</summary>
public sealed class EffectCues : Component
{
    private bool isFirstLevel = true;

    public void OnLevelBuild(Level.Level level)
    {
        if (!isFirstLevel)
            Play(ScreenEffects.Reveal);
        isFirstLevel = false;

        // The last level's players are still about until the frame ends.
        var human = Scenes.FindAll<Player>().Single(player => player is not Robot && player.CurrentBlock == level.Start);
        human.onMoveToNewBlock.Bind(Play, ScreenEffects.Advance);
        human.onWin.Bind(Play, ScreenEffects.Win);
        human.onLoose.Bind(Play, ScreenEffects.Loss);
    }

    protected override void OnCreate() => Scenes.Find<GameManager>()?.onLevelBuild.AddListener(OnLevelBuild);

    private void Play(AnimationClip clip) => SceneObject.Require<Animator>().Play(clip.Name);
}
