using Korvid.Platform;
using Korvid.Tools.Facebook;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports to the app events of the social network SDK.</summary>
public sealed class FacebookAnalytics : IAnalyticsProvider
{
    public override bool IsReady => Sdk.IsInitialized;

    private static ISocialNetwork Sdk => Runtime.Current.Services.Get<ISocialNetwork>();

    public override void Init() => FbWraper.Init();

    public override void SendEvent(string key, float value, Dictionary<string, object?> parameters)
    {
        try
        {
            Sdk.LogAppEvent(key, value, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning($"Facebook Analytics error: {key}: {exception.Message}");
        }
    }

    public override void SendTransaction(StorePurchase purchase) =>
        Sdk.LogPurchase((float)purchase.UnitPrice, purchase.CurrencyCode, new Dictionary<string, object?>
        {
            ["productId"] = purchase.ProductId,
            ["quantity"] = purchase.Quantity,
            ["unitPrice"] = purchase.UnitPrice,
            ["transactionId"] = purchase.TransactionId,
            ["receipt"] = purchase.Receipt,
            ["signature"] = purchase.Signature,
        });
}
