using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Services.Security;
using Korvid.Services.UI.LogConsole;
using static Korvid.Services.MetaGame.DailyRewards.Model.DailyRewardProduct;

namespace Korvid.Services.MetaGame.DailyRewards;

/// <summary>
/// The daily check-in. The first check-in of a calendar day puts a token on that day's reward, and a claim turns the
/// token into the product. After a missed day nothing is issued until the series is restored or reset. All of it is
/// kept on the device, so <c>needSDKInitialized</c> has no effect. Start one operation at a time.
/// </summary>
public static partial class DailyRewardController
{
    public const string CACHE_KEY = "DAILY_REWARD";
    public const string CHECK_IN_CACHE_KEY = "DAILY_REWARD_CHECK_IN";
    public const string FILE_PATH = "daily_rewards.json";

    private static readonly DataRequest ListRequest = new("/daily_reward/get", "daily_reward")
    {
        CacheKey = CACHE_KEY,
        PathInStreamingAssets = FILE_PATH,
        NeedSDKInitialized = false,
    };

    /// <summary>Checks in, and gives the series whatever became of that.</summary>
    public static Promise<List<DailyRewardProduct>> Get(bool forceReset = false, bool needSDKInitialized = true) =>
        Checkin(needSDKInitialized: false).Otherwise(_ => false).Then(issued => GetList(forceReset || issued));

    /// <summary>The series with today's states, without checking in.</summary>
    public static Promise<List<DailyRewardProduct>> GetList(bool forceReset = false, bool needSDKInitialized = true) =>
        DataLoader.GetList<DailyRewardProduct>(ListRequest with { ForceReset = forceReset }).Then(days =>
        {
            var streak = Streak.Current;
            foreach (var (index, day) in days.Index())
                day.SetState(day.IsClaimable() ? STATE.CLAIMABLE : streak.StateOf(index, days.Count));
            Store(days);
        });

    /// <summary>0 on the first day of a series.</summary>
    public static Promise<int> GetUserNbConsecutiveDays() => Promise.Resolved(Streak.Current.ConsecutiveDays);

    public static Promise<int> GetCurrentIndex() => Get().Select(TodaysIndex);

    public static Promise<int> GetCurrentIndexNoCheckIn() => GetList().Select(TodaysIndex);

    /// <summary>Today's entry, after a check-in.</summary>
    public static Promise<DailyRewardProduct> GetActive() => Get().Select(days => days[TodaysIndex(days)]);

    public static DailyRewardCheckinResponse GetCheckinResponse() =>
        DataCache.GetOne<DailyRewardCheckinResponse>(CHECK_IN_CACHE_KEY) ?? new();

    /// <summary>
    /// Whether a check-in found the series broken and the present clock still does: a clock that was ahead and has
    /// been put right, or set back, has broken nothing.
    /// </summary>
    public static bool ShouldRestore() => GetCheckinResponse().ShouldRestore && Streak.Current.IsBroken;

    public static bool ShouldClaim() => GetCheckinResponse().ShouldClaim;

    /// <summary>Whether any reward is waiting, after a check-in.</summary>
    public static Promise<bool> NeedToClaim() => Get().Select(days => days.Exists(day => day.IsClaimable()));

    /// <summary>Resolves true when it issued a token.</summary>
    public static Promise<bool> Checkin(bool needSDKInitialized = true) =>
        Streak.Current.HasCheckedIn ? Promise.Resolved(false) : GetList().Then(TryIssueToken);

    // A reward that can never be paid is dropped before it holds anything up: on the last day it would block every
    // check-in, and on today's it would stand in the way of today's token.
    private static Promise<bool> TryIssueToken(List<DailyRewardProduct> days) =>
        DropUnpayable(days[^1], days).Then(() => IssueTokenIfDue(days));

    private static Promise<bool> IssueTokenIfDue(List<DailyRewardProduct> days)
    {
        var streak = Streak.Current;
        if (days[^1].IsClaimable())
        {
            ChangeCheckin(record => record.SetShouldClaim(true));
            return Promise.Resolved(false);
        }

        if (streak.IsBroken)
        {
            ChangeCheckin(record => record.SetShouldRestore(true));
            return Promise.Resolved(false);
        }

        // A series that has come round again may reach a day whose reward from the last one still waits. Its token
        // would be replaced, so that reward is paid first.
        var index = streak.DayIndex(days.Count);
        return DropUnpayable(days[index], days)
            .Then(() => days[index].IsClaimable() ? PayOut(days[index], days).WithoutValue() : Promise.Resolved())
            .Select(() => IssueToken(days, index, streak));
    }

    private static Promise DropUnpayable(DailyRewardProduct day, List<DailyRewardProduct> days) => !day.IsClaimable()
        ? Promise.Resolved()
        : CheckUnlockable(day.Product).Recover(error =>
        {
            CaskelLog.LogWarning($"A reward left waiting could not be paid, and was dropped: {error?.Message}");
            day.ConsumeActionToken();
            ChangeCheckin(record => record.ConsumeActionToken());
            Store(days);
            return Promise.Resolved();
        });

    private static bool IssueToken(List<DailyRewardProduct> days, int index, Streak streak)
    {
        var data = new JSONObject { { "reward_key", index }, { "reward", days[index].Product.ToJSON() } };
        var token = days[index].CreateActionToken(new ActionToken(ActionId, data));
        ChangeCheckin(record =>
        {
            record.CreateActionToken(token);
            record.SetShouldRestore(false);
            if (days[^1].IsClaimable())
                record.SetShouldClaim(true);
        });
        Store(days);
        (streak with { Start = index == 0 ? streak.Today : streak.Start, LastCheckin = streak.Today }).Save();
        return true;
    }

    private static int TodaysIndex(List<DailyRewardProduct> days) => Streak.Current.DayIndex(days.Count);

    // The loader serves an expired list too, so the tokens outlive these hours.
    private static void Store(List<DailyRewardProduct> days) =>
        DataCache.CacheList(CACHE_KEY, days, ListRequest.NbCacheTime, ListRequest.TimeUnit);

    private static void ChangeCheckin(Action<DailyRewardCheckinResponse> change)
    {
        var record = GetCheckinResponse();
        change(record);
        DataCache.CacheOne(CHECK_IN_CACHE_KEY, record);
    }
}
