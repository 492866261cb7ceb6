using Korvid.Services.DevTools.Event;

/// <summary>Triggers the event of the <see cref="EventTest"/>, with a payload that passes its filter or one that does not.</summary>
public sealed class ButtonScript : Component
{
    public void TriggerAndShouldShow() => Trigger(new(ShouldTrigger: true, "the message should be shown"));

    public void TriggerAndShouldNotShow() => Trigger(new(ShouldTrigger: false, "the message should not be shown"));

    private static void Trigger(EventTest.CustomEvent payload) => EventDispatcher.Trigger(EventTest.EventName, payload);
}
