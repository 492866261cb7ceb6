using System.Globalization;
using Engine.Storage;
using Korvid.Platform;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports to the install-attribution SDK, which takes no parameters.</summary>
public sealed class TenjinProvider : IAnalyticsProvider
{
    private static readonly string[] BaseParameters =
    [
        "ip_address", "advertising_id", "developer_device_id", "limit_ad_tracking", "referrer", "iad", "platform",
        "os_version", "locale", "device_model", "build_id",
    ];

    private static readonly string[] ParametersWithConsent =
    [
        .. BaseParameters,
        "device", "timezone", "country", "connection_type", "os_version_release", "screen_width", "screen_height",
        "device_brand", "device_product", "device_model_name", "device_cpu", "device_manufacturer", "carrier",
    ];

    private static readonly PerRun<State> Run = new(() => new());

    private bool _isReady;

    public static IAttributionClient TenjinInstance =>
        Run.Value.tenjinInstance ??= Runtime.Current.Services.Get<IAttributionSdk>().GetInstance(API_KEY);

    public override bool IsReady => _isReady;

    private static string API_KEY => DeploymentSettings.Get("attribution_api_key") ?? "";

    public static void CompletedAndroidPurchase(
        string productId, string currencyCode, int quantity, double unitPrice, string? receipt, string? signature) =>
        TenjinInstance.Transaction(productId, currencyCode, quantity, unitPrice, null, receipt, signature);

    public static void CompletedIosPurchase(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string? transactionId,
        string? receipt) =>
        TenjinInstance.Transaction(productId, currencyCode, quantity, unitPrice, transactionId, receipt, null);

    public override void SetUserConsent(bool consent) =>
        TenjinInstance.OptInParams(consent ? ParametersWithConsent : BaseParameters);

    public override void Init()
    {
        TenjinInstance.Connect();
        SceneObject.Spawn("Tenjin").With(new TenjinBehaviour()).KeepAcrossScenes();
        _isReady = true;
    }

    public override void SendEvent(string key, float value, Dictionary<string, object?> parameters) =>
        TenjinInstance.SendEvent(key, value.ToString("#.00", CultureInfo.InvariantCulture));

    public override void SendTransaction(StorePurchase purchase)
    {
        var (productId, currencyCode, quantity, unitPrice, _, receipt, signature) = purchase;
        CompletedAndroidPurchase(productId, currencyCode, quantity, unitPrice, receipt, signature);
    }

    /// <summary>Connects anew each time the program comes back from the background.</summary>
    private sealed class TenjinBehaviour : Behaviour
    {
        protected override void OnPauseChanged(bool isPaused)
        {
            if (isPaused)
                return;

            Run.Value.tenjinInstance = null;
            TenjinInstance.Connect();
        }
    }

    private sealed class State
    {
        public IAttributionClient? tenjinInstance;
    }
}
