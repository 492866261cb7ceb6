/*
 * Shows one of two sceneries and hides the other whenever GameManager raises onLevelBuild, which
 * it does for each level once its players are placed.
 */
using trq_modules.Populate;

namespace Level;

/// <summary>Swaps the scenery between races and duels.</summary>
public sealed class BackgroundActivator : Component
{
    public required SceneObject standardBackground;
    public required SceneObject duelBackground;

    [FindObjectOfType] private GameManager game = null!;

    public void UpdateBackground(Level level)
    {
        standardBackground.SetActive(!level.IsDuel);
        duelBackground.SetActive(level.IsDuel);
    }

    protected override void OnCreate()
    {
        // Has to come first, as it fills in the game field used below.
        this.Populate();
        game.onLevelBuild.AddListener(UpdateBackground);
    }
}
