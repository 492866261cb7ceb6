namespace Engine.UI;

/// <summary>
/// A rectangle that answers to the pointer, whether or not anything is drawn in it. Controls run on real time.
/// </summary>
public abstract class Control : Behaviour
{
    /// <summary>When off, the control still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    [NotCloned]
    public UiRect Rect => field ??= UiRect.Of(SceneObject);

    internal bool Responds => Interactable && IsRunning;

    /// <summary>The pointer went down on the control and came up on it, with no scrolling between.</summary>
    internal virtual void OnClick()
    {
    }
}
