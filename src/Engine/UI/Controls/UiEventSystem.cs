namespace Engine.UI;

/// <summary>
/// Finds what is under the pointer, and holds the settings by which it reaches controls. A scene needs one only to
/// change those.
/// </summary>
public sealed class UiEventSystem : Component
{
    internal const int DefaultDragThreshold = 10;

    /// <summary>The one enabled last. Without any, one is made that lasts for the run.</summary>
    public static UiEventSystem Current => UiSystem.Current.Events ?? Spawn();

    /// <summary>How many pixels the pointer has to move before a press becomes a drag.</summary>
    public int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>
    /// The objects at a screen pixel that carry an enabled control or a visual that blocks the pointer, the frontmost
    /// first. The list is good until the next cast.
    /// </summary>
    public IReadOnlyList<SceneObject> Raycast(Vector2 pixel) => UiSystem.Current.Raycast(pixel);

    private protected override void OnRunningChanged()
    {
        if (IsRunning || Runtime.Ui.Events == this)
            Runtime.Ui.Events = IsRunning ? this : null;
    }

    private static UiEventSystem Spawn()
    {
        var holder = new SceneObject(nameof(UiEventSystem));
        holder.KeepAcrossScenes();
        return holder.Add<UiEventSystem>();
    }
}
