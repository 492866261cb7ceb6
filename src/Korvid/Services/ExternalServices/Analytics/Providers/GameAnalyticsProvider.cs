using Korvid.Platform;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports to the game-analytics SDK, which takes no parameters.</summary>
public sealed class GameAnalyticsProvider : IAnalyticsProvider
{
    public override bool IsReady => true;

    private static IGameAnalyticsSdk Sdk => Runtime.Current.Services.Get<IGameAnalyticsSdk>();

    public override void Init()
    {
        SceneObject.Spawn("GameAnalytics").Add(Sdk.CreateComponent());
        Sdk.Initialize();
    }

    public override void SendEvent(string key, float value, Dictionary<string, object?> parameters) =>
        Sdk.NewDesignEvent(key, value);

    public override void SendTransaction(StorePurchase purchase) => Sdk.NewStoreBusinessEvent(
        purchase.CurrencyCode,
        cents: (int)Math.Round(purchase.UnitPrice * 100),
        itemType: "IAP",
        purchase.ProductId,
        cartType: "",
        purchase.Receipt,
        purchase.Signature);
}
