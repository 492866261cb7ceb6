using Caskel.Template.Analytics;

namespace Samples.DevScenes;

/// <summary>The scene "analytics": it sends its reports as it opens.</summary>
public static class AnalyticsScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "ANALYTICS");
        page.AddNote(
            "Two events and a purchase were reported as this scene opened. "
            + "Find them in analytics.jsonl, in the data folder.");
        page.Add(new AnalyticsTestScript());
    }
}
