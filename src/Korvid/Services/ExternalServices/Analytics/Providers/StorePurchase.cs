namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>A purchase for real money, as it is reported to the analytics services.</summary>
/// <param name="UnitPrice">In whole units of the currency, not in cents.</param>
public sealed record StorePurchase(
    string ProductId,
    string CurrencyCode,
    int Quantity,
    double UnitPrice,
    string? TransactionId,
    string? Receipt,
    string? Signature);
