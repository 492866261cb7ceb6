using Engine.UI;

namespace Korvid.Services.DevTools.SceneNavigation.Components;

/// <summary>Makes its object a button that replaces the loaded scenes with another.</summary>
public sealed class GoToSceneComponent : Behaviour
{
    public required string TargetSceneName;

    protected override void OnStart() => (Get<Button>() ?? SceneObject.Add(new Button())).Clicked.AddListener(Go);

    private void Go() => Scenes.Load(TargetSceneName).Done();
}
