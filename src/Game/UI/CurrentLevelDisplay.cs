using Engine.UI;
using Level;
using trq_modules.Populate;

namespace UI;

/// <summary>Keeps the number of the level in the text on its object.</summary>
public sealed class CurrentLevelDisplay : Component
{
    [GetComponent] private Text text = null!;
    [FindObjectOfType] private GameManager manager = null!;

    public void UpdateView(Level.Level? level = null) =>
        text.Content = $"RACE {GameManager.CurrentLevelIndex + 1L}/100";

    protected override void OnCreate()
    {
        this.Populate();
        UpdateView();
        manager.onLevelBuild.AddListener(UpdateView);
    }
}
