/*
 * Passes game-analytics calls on to the journal through the inherited Record, which throws instead
 * once FailsToReport is set. CreateComponent stands apart: it records nothing, and so still works
 * while the reports fail.
 */
using Korvid.Platform;

namespace StandIns.Analytics;

/// <summary>Stands in for the game-analytics SDK.</summary>
public sealed class LocalGameAnalytics() : JournalledSdk("game analytics"), IGameAnalyticsSdk
{
    /// <summary>
    /// Each call makes a new component that belongs to no object yet; it has an object to keep only
    /// once the caller has added it to one.
    /// </summary>
    public Component CreateComponent() => new Foothold();

    public void Initialize() => Record("initialize");

    public void NewDesignEvent(string name, float value) => Record("event", ("name", name), ("value", value));

    public void NewStoreBusinessEvent(
        string currency,
        int cents,
        string itemType,
        string itemId,
        string cartType,
        string? receipt,
        string? signature) =>
        Record(
            "purchase",
            ("currency", currency),
            ("cents", cents),
            ("itemType", itemType),
            ("itemId", itemId),
            ("cartType", cartType),
            ("receipt", receipt),
            ("signature", signature));

    /// <summary>Keeps its object for the whole run.</summary>
    private sealed class Foothold : Behaviour
    {
        protected override void OnStart() => SceneObject.KeepAcrossScenes();
    }
}
