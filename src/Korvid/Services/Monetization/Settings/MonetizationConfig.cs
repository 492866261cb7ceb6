namespace Korvid.Services.Monetization;

/// <summary>The settings asset of ads and consent. A run without one has the defaults.</summary>
public sealed class MonetizationConfig
{
    public const string filePath = "Monetization";
    public const string fileName = "MonetizationConfig";
    public const string AssetPath = filePath + "/" + fileName;

    private static readonly PerRun<MonetizationConfig> Run =
        new(() => SettingsAssets.Load<MonetizationConfig>(AssetPath) ?? new());

    public static MonetizationConfig Instance => Run.Value;

    public AdsConfig Ads { get; init; } = new();

    public GDPRConfig Gdpr { get; init; } = new();
}
