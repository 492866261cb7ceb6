using Korvid.Services.DevTools.Event;

/// <summary>Listens to a named event through a filter, and logs the messages that pass.</summary>
public sealed class EventTest : Behaviour
{
    public const string EventName = "trigger";

    protected override void OnStart() => EventDispatcher.Listen<CustomEvent>(
        SceneObject.Add<ComponentListenerRef>(),
        EventName,
        payload => Log.Info(payload.Message),
        filter: payload => payload.ShouldTrigger);

    /// <summary>What the event carries.</summary>
    public sealed record CustomEvent(bool ShouldTrigger, string Message);
}
