using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Extensions;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>
/// Reports the start and the end of levels. Starting a level that was never completed is an attempt, and starting one
/// that was is a retry; both are counted across runs.
/// </summary>
public static class HyperCasualGameEvents
{
    public const string CACHE_KEY = "HC_GAME_EVENTS_CACHEKEY";
    public const string PLAY_SKIN = "play skin";
    public const string GAME_STARTED = "start game";
    public const string GAME_ENDED = "end game";
    public const string GAME_ATTEMPT = "game attempt";
    public const string GAME_REACHED = "game reached";
    public const string GAME_RETRY = "game retry";
    public const string GAME_SCORE = "game score";
    public const string GAME_TIME = "game time";

    private static readonly PerRun<State> Run = new(() => new(DataCache.GetJSONObject(CACHE_KEY)));

    /// <summary>Reads the stored counters, unless that has been done.</summary>
    public static void Init() => _ = Run.Value;

    /// <param name="customParameters">Added to the standard ones, which they never replace.</param>
    public static void StartGame(
        string modeName, int level = -1, string? skinName = null, Parameters? customParameters = null)
    {
        var state = Run.Value;
        (state.lastModeNameStarted, state.lastLevelStarted, state.timeGameStarted) = (modeName, level, Time.RealNow);

        var retryKey = FormattableString.Invariant($"{modeName}{level}");
        state.numberOfAttempt.TryAdd(modeName, 0);
        state.numberOfRetry.TryAdd(retryKey, 0);
        state.lastStageCleared.TryAdd(modeName, -1);
        if (state.lastStageCleared[modeName] < level)
            state.numberOfAttempt[modeName]++;
        else
            state.numberOfRetry[retryKey]++;

        if (skinName is not null)
            AnalyticsCenter.SendDetailEvent(PLAY_SKIN, 1, new() { ["name"] = skinName });

        Send(GAME_STARTED, customParameters, new()
        {
            ["mode"] = modeName,
            ["level"] = level,
            ["skin name"] = skinName ?? "NONE",
            ["attempt"] = state.numberOfAttempt[modeName],
            ["retry"] = state.numberOfRetry[retryKey],
        });
    }

    /// <summary>Reports on the level of the last <see cref="StartGame"/>, and stores the counters.</summary>
    public static void EndGame(
        COMPLETION_STATUS status,
        float score,
        string? deathItem,
        int completion = 1,
        Parameters? customParameters = null)
    {
        var state = Run.Value;
        if (state.lastModeNameStarted is not { } mode)
        {
            Log.Warning("The end of a game is not reported: no game was started.");
            return;
        }

        var level = state.lastLevelStarted;
        var duration = (float)(Time.RealNow - state.timeGameStarted);
        Send(GAME_ENDED, customParameters, new()
        {
            ["mode"] = mode,
            ["score"] = score,
            ["status"] = status.ToString(),
            ["level"] = level,
            ["death item"] = deathItem?.Trim('(') ?? "NONE",
            ["completion"] = completion,
            ["time"] = duration,
        });

        Parameters modeAndLevel = new() { ["mode"] = mode, ["level"] = level };
        AnalyticsCenter.SendDetailEvent(GAME_SCORE, 1, new(modeAndLevel) { ["score"] = score });
        if (state.lastStageCleared[mode] >= level)
        {
            AnalyticsCenter.SendDetailEvent(GAME_RETRY, 1, modeAndLevel);
        }
        else
        {
            AnalyticsCenter.SendDetailEvent(GAME_ATTEMPT, state.numberOfAttempt[mode], modeAndLevel);
            if (status == COMPLETION_STATUS.COMPLETE)
            {
                AnalyticsCenter.SendDetailEvent(GAME_REACHED, 1, modeAndLevel);
                AnalyticsCenter.SetUserProperty(GAME_REACHED, level);
                state.lastStageCleared[mode] = level;
                state.numberOfAttempt[mode] = 0;
            }
        }

        Save();
        AnalyticsCenter.SendDetailEvent(GAME_TIME, duration, modeAndLevel);
    }

    public static void Save() => DataCache.CacheJSONObject(CACHE_KEY, new JSONObject
    {
        ["numberOfRetries"] = Run.Value.numberOfRetry.ConvertToJSON(),
        ["lastStageCleared"] = Run.Value.lastStageCleared.ConvertToJSON(),
        ["numberOfAttempt"] = Run.Value.numberOfAttempt.ConvertToJSON(),
    });

    private static void Send(string key, Parameters? customParameters, Parameters parameters)
    {
        parameters.Add(customParameters ?? [], replace: false);
        AnalyticsCenter.SendGamePlayEvent(key, 1, parameters);
    }

    private sealed class State(JSONObject? record)
    {
        /// <summary>By mode and level, such as "default12".</summary>
        public readonly Dictionary<string, int> numberOfRetry = Read(record?["numberOfRetries"]);

        /// <summary>By mode; -1 before the first completed level.</summary>
        public readonly Dictionary<string, int> lastStageCleared = Read(record?["lastStageCleared"]);

        /// <summary>By mode, since the last completed level.</summary>
        public readonly Dictionary<string, int> numberOfAttempt = Read(record?["numberOfAttempt"]);

        /// <summary>Null until a game has been started.</summary>
        public string? lastModeNameStarted;

        public int lastLevelStarted;
        public double timeGameStarted;

        private static Dictionary<string, int> Read(JSONNode? counters) =>
            (counters as JSONObject)?.ToDictionary(member => member.Key, member => member.Value.AsInt) ?? [];
    }
}
