namespace Samples.DevScenes;

/// <summary>The scene "events": a listener with a filter, and a button for each side of the filter.</summary>
public static class EventsScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "EVENTS");
        page.AddNote("Both buttons trigger the same event. A filter lets only the first reach the log.");
        page.Add(new EventTest());
        var sender = page.Add(new ButtonScript());
        page.AddButtons(
            columns: 2,
            ("Should show", sender.TriggerAndShouldShow),
            ("Should not show", sender.TriggerAndShouldNotShow));
    }
}
