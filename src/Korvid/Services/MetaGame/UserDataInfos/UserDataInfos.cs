using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.MetaGame.UserDataInfos;

/// <summary>Remembers the version of the game that the player first ran.</summary>
public sealed class UserDataInfos
{
    public const string FIRST_VERSION_PLAYED = "FIRST_VERSION_PLAYED_BY_USER";

    private static readonly PerRun<UserDataInfos> Run = new(() => new());

    private UserDataInfos() => SaveFirstVersionPlayed();

    public static UserDataInfos Instance => Run.Value;

    /// <summary>True in the first run, and in the first one after a logout.</summary>
    public bool IsFirstSession { get; private set; }

    private void SaveFirstVersionPlayed()
    {
        if (DataCache.HasDataKey(FIRST_VERSION_PLAYED))
            return;

        IsFirstSession = true;
        DataCache.CacheValue(FIRST_VERSION_PLAYED, Device.Facts.AppVersion);
    }
}
