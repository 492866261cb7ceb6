using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.MetaGame;

/// <summary>The player's account and profile.</summary>
public static partial class Account
{
    private const string IdWithoutSession = "LOCAL";

    private static string OwnId => Session.Instance.Id ?? IdWithoutSession;

    /// <summary>Closes the session, and forgets the profiles and all else that is not kept on logout.</summary>
    public static void Logout()
    {
        Session.Instance.Close();
        SDK.ClearCache();
    }

    /// <summary>The profile on this device, however old; a new one at first. It is always the same object.</summary>
    public static SelfUser GetMyLocalProfile()
    {
        if (DataCache.FindRecord(User.CACHE_KEY + OwnId)?.ConvertToList<SelfUser>() is [var stored, ..])
            return stored;

        var profile = new SelfUser(OwnId);
        DataCache.CacheOne(User.CACHE_KEY + OwnId, profile);
        return profile;
    }

    /// <summary>Resolves at once with the local profile, whatever the flags.</summary>
    public static Promise<SelfUser> GetProfile(bool forceReset = false, bool isSDKInit = false) =>
        Promise.Resolved(GetMyLocalProfile());

    /// <summary>Anybody's profile. The player's own is a <see cref="SelfUser"/>.</summary>
    public static Promise<User?> GetProfile(string userId, bool forceReset = false, bool isSDKInit = false)
    {
        var request = new DataRequest("/user/get/profile", "profile")
        {
            Parameters = new() { { "user_id", userId } },
            CacheKey = User.CACHE_KEY + userId,
            ForceReset = forceReset,
            NeedSDKInitialized = !isSDKInit,
        };

        // Read as anybody's, the player's own record would lose its wallets.
        return SDK.Init(isSDKInit: isSDKInit).Then(_ => userId == OwnId
            ? DataLoader.GetOne<SelfUser>(request).Select<User?>(profile => profile)
            : DataLoader.GetOne<User>(request));
    }

    /// <summary>The local profile, once the player has an account.</summary>
    public static Promise<SelfUser> ReloadMyself(bool isSDKInit = false) => isSDKInit && !Session.Instance.IsOpen
        ? Promise.Rejected<SelfUser>(new Exception("You are not logged in"))
        : SDK.Init(isSDKInit: isSDKInit).Then(_ => GetProfile());

    /// <summary>Copies a fresher profile of the session's user into the local one.</summary>
    public static Promise<SelfUser> UpdateUserData(SelfUser userData) =>
        Session.Instance.IsOpen && userData.Id == Session.Instance.Id
            ? GetProfile().Then(profile => { profile.Update(userData); })
            : Promise.Rejected<SelfUser>(new Exception("Cannot update another user than yourself"));
}
