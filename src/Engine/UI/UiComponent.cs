namespace Engine.UI;

/// <summary>A component that belongs on a rectangle of a canvas.</summary>
public abstract class UiComponent : Component
{
    [NotCloned]
    public UiRect Rect => field ??= UiRect.Of(SceneObject);
}
