namespace Korvid.Platform;

/// <summary>The game-analytics SDK.</summary>
public interface IGameAnalyticsSdk
{
    /// <summary>The SDK's foothold in the scene, which sees to its own lifetime.</summary>
    Component CreateComponent();

    void Initialize();

    void NewDesignEvent(string name, float value);

    /// <summary>Reports a purchase in the device's store.</summary>
    void NewStoreBusinessEvent(
        string currency,
        int cents,
        string itemType,
        string itemId,
        string cartType,
        string? receipt,
        string? signature);
}
