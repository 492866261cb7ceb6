namespace Korvid.Platform;

/// <summary>The install-attribution SDK.</summary>
public interface IAttributionSdk
{
    IAttributionClient GetInstance(string apiKey);
}

/// <summary>The install-attribution SDK as it serves one API key.</summary>
public interface IAttributionClient
{
    /// <summary>Names the only facts about the device that the SDK may collect.</summary>
    void OptInParams(IReadOnlyList<string> parameters);

    /// <summary>Reports that the app was opened.</summary>
    void Connect();

    void SendEvent(string name, string value);

    void Transaction(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string? transactionId,
        string? receipt,
        string? signature);
}
