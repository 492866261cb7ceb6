using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Achievements.Model;

// The cache holds a record for each achievement and one with their ids. Older versions kept all in a single record.
public sealed partial class AchievementsCatalogue
{
    public const string KEYS_CACHE_KEY = "ACHIEVEMENT_KEYS";
    public const string CACHE_KEY = "ACHIEVEMENTS";
    public const string ADMIN_CACHE_KEY = "ACHIEVEMENTS_ADMIN";
    public const string FILE_PATH = "achievements.json";

    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>The catalogue that was loaded last, which all callers share.</summary>
    public static AchievementsCatalogue? Instance => Run.Value.Instance;

    /// <summary>
    /// The catalogue from the cache, or else from the shipped file. Unless the cache was up to date, the back end is
    /// asked as well, and its answer replaces <see cref="Instance"/> when it comes.
    /// </summary>
    /// <param name="isInit">Merges the shipped file into a cached catalogue, keeping the player's values.</param>
    public static Promise<AchievementsCatalogue> Get(bool isAdmin, bool forceReset, bool isInit)
    {
        if (!forceReset && Instance is { } loaded)
            return Promise.Resolved(loaded);

        // A second load would save the shipped values over those that the first one's caller has set.
        return !forceReset && Run.Value.Load is { IsPending: true } shared
            ? shared
            : Run.Value.Load = Load(isAdmin, isInit);
    }

    public void Save(bool isAdmin)
    {
        foreach (var achievement in Achievements.Values)
            achievement.Save(isAdmin);
        DataCache.CacheJSONArray(KEYS_CACHE_KEY, Achievements.Keys.ToJSONArray());
        StreamingAssets.SaveObject(FILE_PATH, ToJSON());
    }

    internal static string KeyOf(string? achievementId, bool isAdmin) => $"{Prefix(isAdmin)}_{achievementId}";

    private static string Prefix(bool isAdmin) => isAdmin ? ADMIN_CACHE_KEY : CACHE_KEY;

    private static Promise<AchievementsCatalogue> Load(bool isAdmin, bool isInit)
    {
        var local = ReadRecords(isAdmin);
        if (local.IsEmpty)
            local = ReadOlderRecord(isAdmin) ?? local;

        var fresh = local.IsEmpty || local.IsOutDated ? Download(isAdmin) : null;
        if (!local.IsEmpty)
        {
            Run.Value.Instance = local;
            if (!isInit)
                return Promise.Resolved(local);
        }

        var shipped = StreamingAssets.GetObject(FILE_PATH).Otherwise(error =>
        {
            CaskelLog.Log(LogSource.Achievements, error);
            StreamingAssets.TellUnusable(FILE_PATH, error?.Message);
            return null;
        });
        return shipped.Then(file =>
        {
            local.Init(file, sortThresholds: true, keepUserData: isInit);
            return local.IsEmpty ? fresh! : Promise.Resolved(local.Adopt(isAdmin));
        });
    }

    private static AchievementsCatalogue ReadRecords(bool isAdmin)
    {
        var catalogue = new AchievementsCatalogue();
        foreach (var id in DataCache.FindRecord(KEYS_CACHE_KEY)?.GetJSONArray() ?? [])
        {
            var record = DataCache.FindRecord(KeyOf(id.Value, isAdmin));
            catalogue.IsOutDated |= record?.IsValid() is not true;
            if (record?.ConvertToList<Achievement>() is [var achievement, ..])
                (catalogue.Achievements[id.Value], catalogue.IsEmpty) = (achievement, false);
        }

        return catalogue;
    }

    private static AchievementsCatalogue? ReadOlderRecord(bool isAdmin)
    {
        if (DataCache.FindRecord(Prefix(isAdmin)) is not { } record)
            return null;

        if (record.ConvertToList<AchievementsCatalogue>() is not [{ IsEmpty: false } catalogue, ..])
        {
            CaskelLog.LogWarning(LogSource.Achievements, "Could not load old achievement data format");
            return null;
        }

        catalogue.Save(isAdmin);
        catalogue.IsOutDated = !record.IsValid();
        return catalogue;
    }

    private static Promise<AchievementsCatalogue> Download(bool isAdmin)
    {
        var route = isAdmin ? "/admin/achievements/get" : "/achievements/get";
        return DataLoader.GetOne<AchievementsCatalogue>(new(route, "achievements") { AdminUse = isAdmin })
            .Select(catalogue => catalogue!.Adopt(isAdmin));
    }

    private AchievementsCatalogue Adopt(bool isAdmin)
    {
        Save(isAdmin);
        return Run.Value.Instance = this;
    }

    private sealed class State
    {
        public AchievementsCatalogue? Instance { get; set; }
        public Promise<AchievementsCatalogue>? Load { get; set; }
    }
}
