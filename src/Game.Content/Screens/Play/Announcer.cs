using Level;

namespace Game.Content.Screens;

/// <summary>Calls out the two moments for which the level loop shows no menu: the start, and a won duel.</summary>
internal sealed class Announcer : Component
{
    public required SceneObject go;
    public required SceneObject duelCheer;

    protected override void OnCreate() => Scenes.Find<GameManager>()?.onLevelBuild.AddListener(Follow, owner: this);

    private void Follow(Level.Level level)
    {
        duelCheer.SetActive(false);
        GameManager.HumanPlayer.onBegin.Bind(go.SetActive, true);
        if (level.IsDuel)
            GameManager.HumanPlayer.onWin.Bind(duelCheer.SetActive, true);
    }
}
