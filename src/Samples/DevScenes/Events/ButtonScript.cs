using Korvid.Services.DevTools.Event;

/// <summary>Triggers the event of the <see cref="EventTest"/>, on either side of its filter.</summary>
public sealed class ButtonScript : Component
{
    public void TriggerAndShouldShow() => Trigger(new(ShouldTrigger: true, "the message should be shown"));

    public void TriggerAndShouldNotShow() => Trigger(new(ShouldTrigger: false, "the message should not be shown"));

    private static void Trigger(EventTest.CustomEvent payload) => EventDispatcher.Trigger(EventTest.EventName, payload);
}
