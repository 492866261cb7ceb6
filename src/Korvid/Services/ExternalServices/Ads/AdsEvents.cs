using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.MetaGame.CrossPromotion;
using Korvid.Services.Monetization.AdType;
using Korvid.Tools.Extensions;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Korvid.Services.ExternalServices.Ads;

/// <summary>Reports each step of an ad's life, and counts across runs the ads that were seen to their end.</summary>
public static class AdsEvents
{
    public const string CACHE_KEY = "ADS_EVENTS_DATA";

    private static readonly PerRun<Dictionary<AD_TYPE, int>> Run = new(Init);

    /// <summary>Rewarded videos and interstitials only: banners are not counted.</summary>
    private static Dictionary<AD_TYPE, int> AD_COUNTS => Run.Value;

    public static void Request(AD_TYPE type, Parameters? parameters = null) =>
        AdsEvent("request loading", type, parameters: parameters);

    public static void SucceededLoading(AD_TYPE type, Parameters? parameters = null) =>
        AdsEvent("loaded", type, parameters: parameters);

    public static void FailedLoading(AD_TYPE type, string? error, Parameters? parameters = null) =>
        AdsEvent("failed loading", type, parameters: With(parameters, "error", error));

    public static void Retry(AD_TYPE type, int index, Parameters? parameters = null) =>
        AdsEvent("retry loading", type, parameters: With(parameters, "index", index));

    /// <summary>An ad starts to be displayed.</summary>
    public static void PrintAds(AD_TYPE type, string? location = null, Parameters? parameters = null) =>
        AdsEvent("print", type, location: location, parameters: parameters);

    /// <summary>A display was asked for, and no ad could be had in time.</summary>
    public static void MissedAd(AD_TYPE type, string? location) => AdsEvent("missed", type, location: location);

    /// <summary>A display has settled. The event's value is the number of successful ones so far.</summary>
    public static void AdsShown(AD_TYPE type, bool success, string? location = null, Parameters? parameters = null)
    {
        if (AD_COUNTS.TryGetValue(type, out var count) && success)
        {
            AD_COUNTS[type] = ++count;
            AnalyticsCenter.SetUserProperty(CountName(type).ToLowerInvariant(), count);
        }

        AdsEvent("shown", type, count, location, With(parameters, "success", success));
    }

    public static void FailedDisplaying(AD_TYPE type, string? error, Parameters? parameters = null) =>
        AdsEvent("failed displaying", type, parameters: With(parameters, "error", error));

    public static void PrintCrossPromotion(CrossPromotionModel model, string? location) =>
        AdsCrossPromoEvent("print CP", model.AdsFormatEnum, location, new() { ["name"] = model.Name });

    public static void InitializeAdProvider(INIT_STATE state, string providerName, Parameters? parameters = null) =>
        AnalyticsCenter.SendGamePlayEvent(
            "initialize ad provider",
            parameters: new(parameters ?? []) { ["state"] = state.ToString(), ["provider name"] = providerName });

    private static Dictionary<AD_TYPE, int> Init()
    {
        var record = DataCache.GetJSONObject(CACHE_KEY) ?? [];
        AD_TYPE[] counted = [AD_TYPE.REWARDED, AD_TYPE.INTERSTITIAL];
        return counted.ToDictionary(type => type, type => RetrieveAdCount(record, type));
    }

    private static int RetrieveAdCount(JSONObject source, AD_TYPE type) => source[CountName(type)];

    private static void Save() => DataCache.CacheJSONObject(
        CACHE_KEY,
        AD_COUNTS.ToDictionary(count => CountName(count.Key), count => count.Value).ConvertToJSON(),
        keepOnLogout: true);

    private static string CountName(AD_TYPE type) => $"{type} count";

    private static Parameters With(Parameters? parameters, string name, object? value) =>
        new(parameters ?? []) { [name] = value };

    private static void AdsCrossPromoEvent(
        string baseKey, CROSSPROMOTION_FORMAT format, string? location, Parameters parameters) =>
        AdsEvent(baseKey, format, location: location, parameters: parameters);

    private static void AdsEvent(
        string baseKey, Enum adType, float value = 1, string? location = null, Parameters? parameters = null)
    {
        AnalyticsCenter.SendDetailEvent(
            $"{baseKey} {adType.ToString().ToLowerInvariant()}",
            value,
            string.IsNullOrEmpty(location) ? parameters : With(parameters, "location", location));
        Save();
    }
}
