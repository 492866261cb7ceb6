/*
 * Writes attribution calls to the journal through the inherited Record, so they throw once
 * FailsToReport is set. One object is both the SDK and the client that it hands out, so the
 * failure switch set on the SDK also holds for its client.
 */
using Korvid.Platform;

namespace StandIns.Analytics;

/// <summary>Stands in for the install-attribution SDK. Any API key will do, and none is written down.</summary>
public sealed class LocalAttribution() : JournalledSdk("attribution"), IAttributionSdk, IAttributionClient
{
    public IAttributionClient GetInstance(string apiKey) => this;

    /// <summary>
    /// The list becomes a single journal value: "a" and "b" are recorded as "a,b".
    /// </summary>
    public void OptInParams(IReadOnlyList<string> parameters) =>
        Record("opt in", ("parameters", string.Join(',', parameters)));

    public void Connect() => Record("connect");

    public void SendEvent(string name, string value) => Record("event", ("name", name), ("value", value));

    public void Transaction(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string? transactionId,
        string? receipt,
        string? signature) => Record(
        "purchase",
        ("productId", productId),
        ("currency", currencyCode),
        ("quantity", quantity),
        ("unitPrice", unitPrice),
        ("transactionId", transactionId),
        ("receipt", receipt),
        ("signature", signature));
}
