using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.MetaGame.Ranking;

/// <summary>Sends scores to leaderboards and reads them back. Only the first page of each is cached.</summary>
public static class Ranks
{
    private const string DefaultId = "default";

    /// <summary>Posts a signed score. The leaderboard's cached pages are dropped whatever comes of it.</summary>
    public static Promise<APIResponse> Send(int score, string rankId = DefaultId)
    {
        foreach (var type in Enum.GetValues<RANKS_TYPE>())
            DataCache.RemoveOne(GetCacheKey(rankId, type));

        // Signed inside the chain, so that a missing key rejects like any other failure.
        return Promise.Resolved(DataCache.GetTimeStamp()).Then(now => RequestHandler.Post("/ranking/send/score", new()
        {
            { "score", score },
            { "timestamp", now },
            { "scoreKey", Encryption.Encrypt(score, now) },
            { "rank_id", rankId },
        }));
    }

    public static Promise<RankResponse?> GetRanks(string rankId = DefaultId, string? startIndex = null) =>
        SubGetRanks("/ranking/get", RANKS_TYPE.MIXED, rankId, startIndex);

    public static Promise<RankResponse?> GetGlobalRanks(string rankId = DefaultId, string? startIndex = null) =>
        SubGetRanks("/ranking/get/global", RANKS_TYPE.GLOBAL, rankId, startIndex);

    public static Promise<RankResponse?> GetFriendsRanks(string rankId = DefaultId, string? startIndex = null) =>
        SubGetRanks("/ranking/get/friends", RANKS_TYPE.FRIENDS, rankId, startIndex);

    public static Promise<RankResponse?> SubGetRanks(
        string route, RANKS_TYPE type, string rankId, string? startIndex) =>
        DataLoader.GetOne<RankResponse>(new(route)
        {
            Parameters = new JSONObject { { "rank_id", rankId }, { "startIndex", startIndex } },
            CacheKey = string.IsNullOrEmpty(startIndex) ? GetCacheKey(rankId, type) : null,
        });

    public static string GetCacheKey(string rankId, RANKS_TYPE type) => $"RANKS_{rankId}_" + type switch
    {
        RANKS_TYPE.GLOBAL => "global",
        RANKS_TYPE.FRIENDS => "friends",
        RANKS_TYPE.MIXED => "mixed",
        _ => "",
    };
}
