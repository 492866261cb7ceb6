using Engine.UI;
using Level;

namespace UI;

/// <summary>A strip with one image for each step of a round of levels, of which the current one is shown.</summary>
public sealed class ProgressionUi : Component
{
    public Image[] progressionImages = [];

    public void Activate(int levelIndex)
    {
        foreach (var (index, image) in progressionImages.Index())
            image.SceneObject.SetActive(index == levelIndex % progressionImages.Length);
    }

    protected override void OnEnable() => Activate(GameManager.CurrentLevelIndex);
}
