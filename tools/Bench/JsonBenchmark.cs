/*
 * Measures how fast JSON.Parse reads a generated product catalogue, next to System.Text.Json's
 * node tree. Run builds one text of about a megabyte and one ten times as long, and has both
 * parsers count the nodes of the small one before anything is timed. Timing.Medians then gives one
 * time per lambda, in the order they are passed, and the figures are ratios of those times.
 */
using System.Text;
using System.Text.Json.Nodes;
using Korvid.Libs.JSON;

namespace Bench;

/// <summary>Our parser against the framework's tree, and each against itself on a document ten times as long.</summary>
internal static class JsonBenchmark
{
    private const int Megabyte = 1 << 20;

    public static IEnumerable<Figure> Run()
    {
        var (small, large) = (Catalogue(Megabyte), Catalogue(10 * Megabyte));
        // Both counts take in containers and leaves but not keys, so a value that one parser drops
        // or splits stops the run here.
        if (CountNodes(JSON.Parse(small)!) != Visit(JsonNode.Parse(small)))
            throw new InvalidOperationException("The two parsers disagree about the document.");

        var times = Timing.Medians(
            rounds: 9,
            () => JSON.Parse(small),
            () => Visit(JsonNode.Parse(small)),
            () => JSON.Parse(large));
        var (oneSmall, frameworkSmall, oneLarge) = (times[0], times[1], times[2]);

        // Apart, so that the framework's large tree leaves no work to the collector in the rounds above.
        var frameworkTimes = Timing.Medians(
            rounds: 9,
            () => Visit(JsonNode.Parse(small)),
            () => Visit(JsonNode.Parse(large)));
        return
        [
            new("parse_1mb_ms", oneSmall),
            new("framework_1mb_ms", frameworkSmall),
            new("parse_10mb_ms", oneLarge),
            new("framework_10mb_ms", frameworkTimes[1]),
            new("parse_ratio", oneSmall / frameworkSmall, AtMost: 1),

            // The time per byte at ten times the length, over that at one.
            new("growth_ratio", oneLarge / (10 * oneSmall), AtMost: 2),
            new("framework_growth_ratio", frameworkTimes[1] / (10 * frameworkTimes[0])),
        ];
    }

    private static string Catalogue(int length)
    {
        // The fixed seed repeats the same products in every run, and makes those of the small
        // document the first ones of the large.
        var random = new Random(1);
        var text = new StringBuilder("{\"products\":[");
        // The length is checked before each product, so the text ends on a whole one and runs
        // slightly past the length asked for.
        for (var i = 0; text.Length < length; i++)
            text.Append(i > 0 ? "," : "").Append(Product(i, random).ToString());
        return text.Append("]}").ToString();
    }

    private static JSONObject Product(int number, Random random) => new()
    {
        { "_id", random.GetHexString(24, lowercase: true) },
        { "name", $"Jersey no. {number}" },
        { "description", $"The \"lucky\" jersey of season {random.Next(1, 30)}.\nWorn on every rooftop in town." },
        { "category", $"category_{random.Next(12)}" },
        { "consumable", random.Next(2) == 0 },
        { "quantity", random.Next(100) },
        { "weight", Math.Round(random.NextDouble(), 3) },
        { "tags", new JSONArray { "skin", "summer", $"tier_{random.Next(5)}" } },
        { "prices", new JSONArray { Price("SOFT", random.Next(5000)), Price("PREMIUM", random.Next(50)) } },
    };

    private static JSONObject Price(string currency, int amount) =>
        new() { { "currency", currency }, { "amount", amount } };

    /// <summary>
    /// A leaf counts as 1, so {"a":[1,2]} comes to 4: the object, the array and two numbers.
    /// </summary>
    private static int CountNodes(JSONNode node) => 1 + node.Children.Sum(CountNodes);

    // The framework makes a node only when it is asked for.
    private static int Visit(JsonNode? node)
    {
        var nodes = 1;
        // A JSON null arrives as a null node: it has no children, so it counts as 1 and is never
        // indexed.
        var children = node switch { JsonObject members => members.Count, JsonArray items => items.Count, _ => 0 };
        for (var i = 0; i < children; i++)
            nodes += Visit(node![i]);
        return nodes;
    }
}
