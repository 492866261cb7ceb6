using Korvid.Libs.JSON;
using Korvid.Platform;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Tools.Facebook;

/// <summary>Starts the social network's SDK, and logs the player in and out of it.</summary>
public sealed class FbWraper
{
    private const string ProfileQuery = "me?fields=id, first_name, last_name, gender, email, birthday, location";

    private static readonly IReadOnlyList<string> ReadPermissions =
        ["public_profile", "email", "user_friends", "user_birthday", "user_location", "user_gender"];

    private static readonly PerRun<FbWraper> instance = new(() => new());

    private readonly ISocialNetwork sdk = Runtime.Current.Services.Get<ISocialNetwork>();
    private Promise<JSONObject>? logInPromise;

    private FbWraper() => sdk.Initialize(InitCallback, OnHideApplication);

    /// <summary>The first use initialises the SDK.</summary>
    public static FbWraper Instance => instance.Value;

    public static void Init() => _ = Instance;

    /// <summary>
    /// Resolves with the player's profile and the member "access_token". One log-in runs at a time: a later call
    /// leaves the promise of an unfinished one pending.
    /// </summary>
    public Promise<JSONObject> LogIn()
    {
        var promise = logInPromise = new();
        sdk.LogIn(ReadPermissions, AuthCallback);
        return promise;
    }

    public void Logout() => sdk.LogOut();

    private static void OnHideApplication(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void InitCallback()
    {
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            CaskelLog.Log("Failed to Initialize the Facebook SDK");
    }

    private void AuthCallback(SocialLogIn result)
    {
        if (Interlocked.Exchange(ref logInPromise, null) is not { } promise)
            return;

        if (!sdk.IsLoggedIn)
        {
            promise.Reject(new Exception("User cancelled login"));
            return;
        }

        var query = new FBDelegate(ProfileQuery);
        query.ResultPromise.Select(profile => profile.Accumulate("access_token", result.AccessToken)).Forward(promise);
        query.StartCall();
    }
}
