using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.MetaGame.UserDataInfos;
using Korvid.Tools.Engine;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>
/// Fans reports out to the analytics services. A report never blocks: it is held until the hub has been started and
/// each adapter is ready. Those waits count game time.
/// </summary>
public class AnalyticsCenter
{
    private const double HubPollSeconds = 0.2;
    private const double ProviderPollSeconds = 0.05;

    private static readonly PerRun<State> Run = new(() => new());

    private readonly OrderedDictionary<PROVIDERS, IAnalyticsProvider> _providers;

    protected AnalyticsCenter()
    {
        // Asking for it is what records the first version played.
        _ = UserDataInfos.Instance;
        _providers = DefineProviders();

        var consent = GDPRManager.Instance.HasConsent(GDPRManager.CONSENT_TARGET.ANALYTICS);
        foreach (var provider in _providers.Values)
        {
            provider.SetUserConsent(consent);
            provider.Init();
        }
    }

    /// <summary>The services that a list can name. Those without an adapter are passed over.</summary>
    public enum PROVIDERS
    {
        ALL = 0,
        FACEBOOK = 1,
        TENJIN = 2,
        WEB_GL = 3,
        GAME_ANALYTICS = 4,
        FIREBASE = 5,
        AMPLITUDE = 6,
    }

    /// <summary>Starts the hub, once.</summary>
    public static void Init() => Run.Value.Instance ??= new AnalyticsCenter();

    public static void SendEvent(
        string key, float value = 1, Parameters? parameters = null, List<PROVIDERS>? providers = null) => Report(
        providers,
        adapter => SendEventForOneProvider(key, value, parameters ?? [], adapter),
        warningIfNobody: $"Event {key} couldn't be sent because no provider was given.");

    public static void SendGamePlayEvent(string key, float value = 1, Parameters? parameters = null) =>
        SendEvent(key, value, parameters, GetGamePlayProviders());

    /// <summary>Sends an event to the user-acquisition providers.</summary>
    public static void SendUAEvent(string key, float value = 1, Parameters? parameters = null) =>
        SendEvent(key, value, parameters, GetUAProviders());

    public static void SetUserProperty(string key, int value, List<PROVIDERS>? providers = null) =>
        Report(providers, adapter => SetUserPropertyOneProvider(key, value, adapter));

    public static void SetUserProperty(string key, bool value, List<PROVIDERS>? providers = null) =>
        Report(providers, adapter => SetUserPropertyOneProvider(key, value, adapter));

    public static void SetUserProperty(string key, float value, List<PROVIDERS>? providers = null) =>
        Report(providers, adapter => SetUserPropertyOneProvider(key, value, adapter));

    public static void SetUserProperty(string key, string value, List<PROVIDERS>? providers = null) =>
        Report(providers, adapter => SetUserPropertyOneProvider(key, value, adapter));

    /// <summary>Reports a store purchase to every provider.</summary>
    public static void SendTransaction(
        string productId,
        string currencyCode,
        int quantity,
        double unitPrice,
        string? transactionId = null,
        string? receipt = null,
        string? signature = null)
    {
        var purchase = new StorePurchase(
            productId, currencyCode, quantity, unitPrice, transactionId, receipt, signature);
        Report(GetAllProviders(), adapter => SendTransactionForOneProvider(purchase, adapter));
    }

    public static List<PROVIDERS> GetAllProviders() => [.. Enum.GetValues<PROVIDERS>().Except([PROVIDERS.ALL])];

    /// <summary>The settings' own list, not a copy.</summary>
    public static List<PROVIDERS> GetGamePlayProviders() => AnalyticsProviderConfig.Instance.gamePlayProvidersConfig;

    public static List<PROVIDERS> GetGamePlayProviders(PROVIDERS exclude)
    {
        List<PROVIDERS> providers = [.. GetGamePlayProviders()];
        providers.Remove(exclude);
        return providers;
    }

    /// <summary>The settings' own list, not a copy.</summary>
    public static List<PROVIDERS> GetUAProviders() => AnalyticsProviderConfig.Instance.uaProvidersConfig;

    /// <summary>
    /// Sends one of the many fine-grained gameplay events, which <see cref="PROVIDERS.AMPLITUDE"/> is spared.
    /// </summary>
    internal static void SendDetailEvent(string key, float value = 1, Parameters? parameters = null) =>
        SendEvent(key, value, parameters, GetGamePlayProviders(PROVIDERS.AMPLITUDE));

    /// <summary>The adapters, in the order in which they are started.</summary>
    protected virtual OrderedDictionary<PROVIDERS, IAnalyticsProvider> DefineProviders() => new()
    {
        [PROVIDERS.FACEBOOK] = new FacebookAnalytics(),
        [PROVIDERS.TENJIN] = new TenjinProvider(),
        [PROVIDERS.GAME_ANALYTICS] = new GameAnalyticsProvider(),
    };

    private static void Report(
        List<PROVIDERS>? providers,
        Func<IAnalyticsProvider, IEnumerable<Wait>> deliveryTo,
        string? warningIfNobody = null)
    {
        var names = providers?.Contains(PROVIDERS.ALL) == true ? GetAllProviders() : providers ?? [];
        MainThreadExecutor.ExecuteRoutine(WaitForInitialization(hub =>
        {
            if (names.Count == 0 && warningIfNobody is not null)
                Log.Warning(warningIfNobody);

            foreach (var name in names)
            {
                if (hub._providers.TryGetValue(name, out var adapter))
                    MainThreadExecutor.ExecuteRoutine(deliveryTo(adapter));
            }
        }));
    }

    private static IEnumerable<Wait> WaitForInitialization(Action<AnalyticsCenter> then)
    {
        while (Run.Value.Instance is null)
            yield return Wait.Seconds(HubPollSeconds);
        then(Run.Value.Instance);
    }

    private static IEnumerable<Wait> SendEventForOneProvider(
        string key, float value, Parameters parameters, IAnalyticsProvider provider) =>
        WhenReady(provider, () => provider.SendEvent(key, value, new Parameters(parameters)));

    private static IEnumerable<Wait> SendTransactionForOneProvider(
        StorePurchase purchase, IAnalyticsProvider provider) =>
        WhenReady(provider, () => provider.SendTransaction(purchase));

    private static IEnumerable<Wait> SetUserPropertyOneProvider(
        string key, object value, IAnalyticsProvider provider) => WhenReady(provider, value switch
        {
            int number => () => provider.SetUserProperty(key, number),
            float number => () => provider.SetUserProperty(key, number),
            bool flag => () => provider.SetUserProperty(key, flag),
            _ => () => provider.SetUserProperty(key, (string)value),
        });

    private static IEnumerable<Wait> WhenReady(IAnalyticsProvider provider, Action deliver)
    {
        while (!provider.IsReady)
            yield return Wait.Seconds(ProviderPollSeconds);
        deliver();
    }

    private sealed class State
    {
        public AnalyticsCenter? Instance;
    }
}
