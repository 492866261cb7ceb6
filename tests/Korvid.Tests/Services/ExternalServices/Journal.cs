using Korvid.Libs.JSON;
using StandIns.Analytics;

namespace Korvid.Tests;

/// <summary>Reads back what the analytics SDKs were told.</summary>
internal static class Journal
{
    /// <summary>Lets the reports under way arrive, and gives the calls that one SDK has had, across restarts.</summary>
    public static List<JSONObject> CallsTo(this TestRun run, string sdk)
    {
        run.Play(0.3);
        var lines = File.Exists(AnalyticsJournal.Path) ? File.ReadAllLines(AnalyticsJournal.Path) : [];
        return [.. lines.Select(Documents.Json).Where(call => call["sdk"].Value == sdk)];
    }

    /// <summary>The events whose key holds a text, each as "key=value name:value ...".</summary>
    public static List<string> Events(this TestRun run, string keyPart = "") =>
    [
        .. run.CallsTo("social")
            .Where(call => call.Has("name") && call["name"].Value.Contains(keyPart, StringComparison.Ordinal))
            .Select(call => $"{call["name"].Value}={call["value"].Value}"
                + string.Concat(call["parameters"].AsObject!.Select(pair => $" {pair.Key}:{pair.Value.Value}"))),
    ];
}
