using Engine.UI;

namespace Kit;

/// <summary>Reports the clicks of every button and toggle of the kit in one place, for a sound.</summary>
public sealed class ClickFeedback : Component
{
    private static readonly PerRun<SceneEvent> Run = new(() => new());

    /// <summary>Raised for each click, after the handlers that content has bound to the control.</summary>
    public static SceneEvent AnyClick => Run.Value;

    protected override void OnCreate() => Require<Pressable>().Clicked.AddListener(AnyClick.Invoke);
}
