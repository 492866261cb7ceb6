namespace Korvid.Services.Monetization;

/// <summary>The settings asset of ads and consent. A run without one has the defaults.</summary>
public sealed class MonetizationConfig
{
    public const string filePath = "Monetization";
    public const string fileName = "MonetizationConfig";
    public const string AssetPath = filePath + "/" + fileName;

    private static readonly PerRun<MonetizationConfig> Run =
        new(() => SettingsAssets.Load<MonetizationConfig>(AssetPath) ?? new());

    public AdsConfig ads = new();

    public GDPRConfig gdpr = new();

    public static MonetizationConfig Instance => Run.Value;

    public AdsConfig Ads => ads;

    public GDPRConfig Gdpr => gdpr;
}
