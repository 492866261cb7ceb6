using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.NET;

namespace Korvid;

/// <summary>The start-up gate of the service layer. Every back-end call passes it; the first opens it.</summary>
public static class SDK
{
    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>
    /// Loads the application and, when asked, makes sure that the player has an account. All callers share one start,
    /// whatever it was begun with; only after a failure does the next call begin another.
    /// </summary>
    /// <param name="autoCreateAccount">Without it, a call does not wait for a start that is under way.</param>
    /// <param name="isSDKInit">Whether the caller is itself part of a start, and so passes at once.</param>
    public static Promise<LoginResponse> Init(
        bool autoCreateAccount = true, bool isAdmin = false, bool isSDKInit = false)
    {
        if (isSDKInit)
            return Promise.Resolved(LoginResponse.ValidResponse);
        if (Run.Value._initPromise is { IsRejected: false } shared)
            return autoCreateAccount ? shared : Promise.Resolved(LoginResponse.ValidResponse);

        var start = Run.Value._initPromise = new();
        start.Catch(error => CaskelLog.Log(error?.Message));
        ApplicationController.Init(isAdmin)
            .Then(() => autoCreateAccount ? SignIn() : Promise.Resolved())
            .Select(() => LoginResponse.ValidResponse)
            .Forward(start);
        return start;
    }

    /// <summary>Starts the services that the application has modules for, with an account or without one.</summary>
    public static Promise<bool> InitServices()
    {
        Init().Catch(error => LogFailure("Failed to init the SDK with account creation", error));
        return Init(autoCreateAccount: false)
            .Catch(error => LogFailure("Failed to init the SDK without account creation", error))
            .Then(() => ApplicationController.GetSelectedApplication(isAdmin: false))
            .Then(application => application.ModulesConfig.ContainsKey("achievements")
                ? AchievementsController.Init().WithoutValue()
                : Promise.Resolved())
            .Then(ShopController.Init)
            .Then(_ => ShopController.LoadStartingInventory())
            .Then(_ => LiveOps.GetAll())
            .Select(_ => true);

        static void LogFailure(string message, Exception? error)
        {
            CaskelLog.Log(message);
            CaskelLog.LogError(error?.Message);
        }
    }

    /// <summary>Asks whether the back end can be reached at all.</summary>
    public static Promise<JSONNode?> Ping() => WebRequest.PostRequest($"{BackEndHosts.ProductionUrl}/", []);

    /// <summary>Forgets all that is not kept on logout, except the session itself.</summary>
    public static void ClearCache()
    {
        var session = Session.Instance;
        DataCache.RemoveAll();
        session.Save();
    }

    private static Promise SignIn() => Account.Authentify()
        .WithoutValue()
        .Recover(error => error is KorvidError { IsUnknownCaller: true }
            ? Account.CreateAnonymous(new() { { "team", "vorla" } }).WithoutValue()
            : Promise.Rejected(error))
        .Then(() => Account.ReloadMyself(isSDKInit: true))
        .Then(_ => DataLoader.FlushRequestsPool(isSDKInit: true).Catch(error =>
        {
            CaskelLog.Log("Failed to flush the requests queue");
            CaskelLog.Log(error?.Message);
        }));

    private sealed class State
    {
        public Promise<LoginResponse>? _initPromise;
    }
}
