using Engine.Storage;
using Game.Content.Screens;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.Monetization;
using static Korvid.Services.ExternalServices.Analytics.AnalyticsCenter;

namespace Game.Content.Settings;

/// <summary>The settings assets of ads, consent and analytics that the game ships with.</summary>
public static class ServiceSettings
{
    public static void Register()
    {
        SettingsAssets.Add(MonetizationConfig.AssetPath, Monetization);
        SettingsAssets.Add(AnalyticsProviderConfig.AssetPath, Analytics);
    }

    private static MonetizationConfig Monetization() => new()
    {
        Ads = new()
        {
            IronsourceConfig = new(IOSAppKey: "", AndroidAppKey: DeploymentSettings.Get("ads_app_key")),
            LoadingScreenPrototype = AdLoadingScreen.Build(),
            PauseGameDuringAd = true,
            EditorConfig = new(
                RewardedAvailable: true,
                InterstitialAvailable: true,
                LoadingTime: 0.5f,
                DisplayTime: 1,
                AdSuccess: true),
        },
        Gdpr = new() { PopUpPrototype = ConsentPopUp.Build() },
    };

    private static AnalyticsProviderConfig Analytics() => new() { uaProvidersConfig = [PROVIDERS.TENJIN] };
}
