using static Korvid.Services.ExternalServices.Analytics.AnalyticsCenter;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>The settings asset that says which services get which events. A run without one has the defaults.</summary>
public sealed class AnalyticsProviderConfig
{
    public const string filePath = "Analytics";
    public const string fileName = "AnalyticsConfig";
    public const string AssetPath = filePath + "/" + fileName;

    private static readonly PerRun<AnalyticsProviderConfig> Run =
        new(() => SettingsAssets.Load<AnalyticsProviderConfig>(AssetPath) ?? new());

    public List<PROVIDERS> gamePlayProvidersConfig = [PROVIDERS.FACEBOOK, PROVIDERS.GAME_ANALYTICS];

    /// <summary>Where user-acquisition events go.</summary>
    public List<PROVIDERS> uaProvidersConfig = [];

    public string amplitudeApiKey = "";

    public static AnalyticsProviderConfig Instance => Run.Value;
}
