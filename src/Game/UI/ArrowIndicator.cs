using Players;

namespace UI;

/// <summary>The arrow that points out the human until play begins.</summary>
public sealed class ArrowIndicator : Behaviour
{
    protected override void OnStart() =>
        GetInParents<Player>()?.onBegin.AddListener(() => SceneObject.Destroy(), owner: this);
}
