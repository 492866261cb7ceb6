/*
 * Initialises the hub before anything is sent, then reports a gameplay event, a UA event and a
 * transaction, with fixed test values.
 */
using Korvid.Libs.JSON;
using Korvid.Services.ExternalServices.Analytics;

namespace Caskel.Template.Analytics;

/// <summary>Starts the analytics hub and sends one report of each kind.</summary>
public sealed class AnalyticsTestScript : Behaviour
{
    protected override void OnStart()
    {
        var product = new JSONObject { ["category_id"] = "toto", ["product_id"] = "myTest" };
        AnalyticsCenter.Init();
        AnalyticsCenter.SendGamePlayEvent("test1", 20.736f);
        // Both keys hold the same JSONObject instance, so later changes to it would concern both.
        AnalyticsCenter.SendUAEvent("test2", 2, new() { ["hello"] = product, ["hello2"] = product });
        AnalyticsCenter.SendTransaction("productiId", "USD", 1, 99, "transactionId", "receipt");
    }
}
