using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools;

/// <summary>What the <see cref="DataLoader"/> loads, and where it may be found besides the back end.</summary>
/// <param name="DataKey">The member of the answer's data that holds the result; null takes the whole data.</param>
public sealed record DataRequest(string Route, string? DataKey = null)
{
    /// <summary>The form. The request layer adds its own fields to this very object.</summary>
    public JSONObject? Parameters { get; init; }

    public FormFile? File { get; init; }

    /// <summary>Without one, the cache is neither read nor written.</summary>
    public string? CacheKey { get; init; }

    /// <summary>How many of <see cref="TimeUnit"/> a cached answer lives.</summary>
    public int NbCacheTime { get; init; } = 3;

    public TIME_UNIT TimeUnit { get; init; } = TIME_UNIT.Hours;

    /// <summary>The shipped file that answers when nothing is cached.</summary>
    public string? PathInStreamingAssets { get; init; }

    /// <summary>The environment of the cache record and of the shipped file; null is the build's.</summary>
    public ENVIRONMENT? Environment { get; init; }

    /// <summary>Posts as the back-office member, past the offline gate.</summary>
    public bool AdminUse { get; init; }

    /// <summary>Only with <see cref="AdminUse"/>: whether the address names the application.</summary>
    public bool UseAppSlug { get; init; } = true;

    /// <summary>Only with <see cref="AdminUse"/>: passes over the cache and the shipped file.</summary>
    public bool ForceReset { get; init; }

    /// <summary>Flushes the pool first, and joins it when the back end's host cannot be resolved.</summary>
    public bool PoolRequest { get; init; }

    /// <summary>Whether the player needs an account first.</summary>
    public bool NeedSDKInitialized { get; init; } = true;

    /// <summary>
    /// Says why an array that <see cref="DataLoader.GetJSONArray"/> loaded is of no use, or gives null when it is of
    /// use. One of no use is still given to the caller when nothing else answers, but it is never cached, so it
    /// neither takes the place of a record nor stands for a valid answer later.
    /// </summary>
    public Func<JSONArray, string?>? UselessBecause { get; init; }

    /// <summary>The key under which an answer may be looked up, if any.</summary>
    internal string? KeyToRead => IsForced ? null : CacheKey;

    /// <summary>The shipped file that may answer, if any.</summary>
    internal string? FileToRead => IsForced ? null : PathInStreamingAssets;

    private bool IsForced => AdminUse && ForceReset;
}
