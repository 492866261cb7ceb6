using Korvid.Platform;
using StandIns.Ads;
using StandIns.Analytics;
using StandIns.Haptics;
using StandIns.Location;
using StandIns.Social;
using StandIns.Store;

namespace StandIns;

/// <summary>The stand-ins for all the outside SDKs.</summary>
public static class LocalPlatform
{
    /// <summary>Registers each under its interface, and under its own class for those who tell it to fail.</summary>
    public static void Install(Runtime runtime)
    {
        var services = runtime.Services;
        services.Add<IAdMediation>(services.Add(new PlaceholderAdNetwork()));
        services.Add<ISocialNetwork>(services.Add(new LocalSocialNetwork()));
        services.Add<IAttributionSdk>(services.Add(new LocalAttribution()));
        services.Add<IGameAnalyticsSdk>(services.Add(new LocalGameAnalytics()));
        services.Add<IGeolocation>(services.Add(new TimeZoneGeolocation()));
        services.Add<IVibrator>(services.Add(new StillVibrator()));
        services.Add<IStorePageOpener>(services.Add(new LoggingStorePageOpener()));
    }
}
