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
        ads = new()
        {
            ironsourceConfig = new() { iOSAppKey = "", androidAppKey = DeploymentSettings.Get("ads_app_key") },
            loadingScreenPrototype = AdLoadingScreen.Build(),
            pauseGameDuringAd = true,
            editorConfig = new()
            {
                rewardedAvailable = true,
                interstitialAvailable = true,
                loadingTime = 0.5f,
                displayTime = 1,
                adFinishesWithSuccess = true,
            },
        },
        gdpr = new() { PopUpPrototype = ConsentPopUp.Build() },
    };

    private static AnalyticsProviderConfig Analytics() => new() { uaProvidersConfig = [PROVIDERS.TENJIN] };
}
