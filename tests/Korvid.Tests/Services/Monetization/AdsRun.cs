using Korvid.Services.Monetization;
using StandIns;
using StandIns.Ads;

namespace Korvid.Tests.Services.Monetization;

/// <summary>The facade over the placeholder network, in a game that runs at half speed and is paused for ads.</summary>
internal sealed class AdsRun(Func<AdsConfig, AdsConfig>? change = null) : TestRun(runtime => Install(runtime, change))
{
    private const float GameSpeed = 0.5f;

    public MonetizationManager Ads => MonetizationManager.Instance;

    public PlaceholderAdNetwork Network => Runtime.Services.Get<PlaceholderAdNetwork>();

    public bool IsPlayerInAds { get; private set; }

    public bool IsLoadingScreenUp => Scenes.FindByName("Loading(Clone)") is not null;

    /// <summary>Starts the facade, and plays long enough for a network that answers to have done so.</summary>
    public Promise<bool> Start(AdFault fault = AdFault.None)
    {
        Network.Fault = fault;
        Time.Scale = GameSpeed;
        Ads.MarkPlayerInAds = isInAds => IsPlayerInAds = isInAds;
        var start = Ads.Init();
        Play(0.5);
        return start;
    }

    /// <summary>Waits for a display to end, which must leave the game as it was before.</summary>
    public bool OutcomeOf(Promise<bool> display)
    {
        PlayUntil(() => !display.IsPending, seconds: 3);
        Step();
        Assert.Equal((GameSpeed, false, false), (Time.Scale, IsPlayerInAds, IsLoadingScreenUp));
        return display.Value;
    }

    private static void Install(Runtime runtime, Func<AdsConfig, AdsConfig>? change)
    {
        var ads = new AdsConfig
        {
            ironsourceConfig = new() { androidAppKey = "key" },
            loadingScreenPrototype = new SceneObject("Loading"),
            pauseGameDuringAd = true,
        };
        LocalPlatform.Install(runtime);
        SettingsAssets.Add(
            MonetizationConfig.AssetPath, () => new MonetizationConfig { ads = change?.Invoke(ads) ?? ads });
    }
}
