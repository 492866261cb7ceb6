using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.NET;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools.Request;

/// <summary>
/// The one way to the back end. A call rejects with a <see cref="KorvidError"/> when the back end refuses it, and with
/// another exception when it cannot start or gets no envelope back. Nothing is retried or cached here: see
/// <see cref="DataLoader"/>. Routes begin with "/".
/// </summary>
public static class RequestHandler
{
    /// <summary>Posts as the player. A route that contains "signed" gets a signature.</summary>
    /// <param name="parameters">Receives the device's and the session's fields.</param>
    /// <param name="needSDKInitialized">Whether the player needs an account first. A public route never does.</param>
    public static Promise<APIResponse> Post(
        string route, JSONObject? parameters = null, bool needSDKInitialized = true, FormFile? file = null) =>
        Init(autoCreateAccount: needSDKInitialized && !IsPublic(route)).Then(context =>
        {
            parameters ??= [];
            if (route.Contains("signed"))
                parameters.AddSignature();
            parameters.AddParameters(context.VersionNumber);
            return Send(context, route, parameters, file, isAdmin: false);
        });

    /// <summary>Posts as the back-office member.</summary>
    /// <param name="noCredentials">Lets the call go out without an open member session.</param>
    public static Promise<APIResponse> PostAsAdmin(
        string route,
        JSONObject? parameters = null,
        bool useAppSlug = true,
        bool noCredentials = false,
        FormFile? file = null,
        ENVIRONMENT? environment = null)
    {
        if (!noCredentials && !MemberController.IsSessionOpen(environment))
        {
            var refusal = KorvidError.NotLoggedIn();
            MemberController.LogOut();
            CaskelLog.Log(LogSource.Web, refusal.Message);
            return Promise.Rejected<APIResponse>(refusal);
        }

        return Init(autoCreateAccount: false, isAdmin: true, useAppSlug, environment).Then(context =>
        {
            parameters ??= [];
            parameters.AddAdminParameters(environment);
            return Send(context, route, parameters, file, isAdmin: true);
        });
    }

    /// <summary>Posts to production and to staging at once; a local build posts to its own server alone.</summary>
    public static Promise<Dictionary<ENVIRONMENT, APIResponse>> PostAsAdminForStageProd(
        string route,
        JSONObject? parameters = null,
        bool useAppSlug = true,
        bool noCredentials = false,
        FormFile? file = null)
    {
        Dictionary<ENVIRONMENT, APIResponse> answers = [];
        var all = GetEnvironment() == ENVIRONMENT.LOCAL
            ? PostTo(null)
            : Promise.All(PostTo(ENVIRONMENT.PRODUCTION), PostTo(ENVIRONMENT.STAGE));
        return all.Select(() => answers);

        // A copy each, so that one environment's token never travels to the other.
        Promise PostTo(ENVIRONMENT? environment) =>
            PostAsAdmin(route, parameters.Copy(), useAppSlug, noCredentials, file, environment)
                .Then(answer => answers.Add(environment ?? ENVIRONMENT.LOCAL, answer))
                .WithoutValue();
    }

    /// <summary>The answer that counts: production's, or a local build's only one.</summary>
    internal static APIResponse MainAnswer(this Dictionary<ENVIRONMENT, APIResponse> answers) =>
        answers.GetValueOrDefault(ENVIRONMENT.PRODUCTION) ?? answers[ENVIRONMENT.LOCAL];

    internal static bool IsPublic(string route) => route.Contains("public");

    private static Promise<Context> Init(
        bool autoCreateAccount, bool isAdmin = false, bool useAppSlug = true, ENVIRONMENT? environment = null) =>
        SDK.Init(autoCreateAccount, isAdmin).Then(_ => WorkspaceSettings.Get()).Then(settings =>
        {
            var context = new Context(settings.GetUrl(environment), settings.RequestTimeout);
            return useAppSlug
                ? ApplicationController.GetSelectedApplication(isAdmin)
                    .Select(app => context with { AppSlug = app.Slug, VersionNumber = app.VersionNumber })
                : Promise.Resolved(context);
        });

    private static Promise<APIResponse> Send(
        Context context, string route, JSONObject parameters, FormFile? file, bool isAdmin)
    {
        var url = context.GetURL(route);
        CaskelLog.Log(LogSource.Web, FormattableString.Invariant(
            $"[POST][-->][{DataCache.GetTimeStamp():F0}][{url}] {Secrets.LoggableText(parameters)}"));

        var answer = WebRequest.PostRequest(url, parameters, context.RequestTimeout, file)
            .Select(body => ResolvePromise(url, body, isAdmin));
        answer.Catch(error =>
        {
            if (error is not KorvidError)
                CaskelLog.LogError(LogSource.Web, $"[POST][<--][{url}] ERROR : {error?.Message}");
        });
        return answer;
    }

    /// <summary>The envelope of a success. Anything else is thrown, and so rejects the call.</summary>
    private static APIResponse ResolvePromise(string url, JSONNode? body, bool isAdmin)
    {
        var response = new APIResponse(body switch
        {
            JSONObject envelope => envelope,
            null => throw new InvalidDataException("The back end's answer holds no JSON, so it is not an envelope."),
            _ => throw new InvalidDataException($"The back end's answer is a JSON {body.Tag}, not an envelope."),
        });
        CaskelLog.Log(LogSource.Web, $"[POST][<--][{url}] {Secrets.LoggableText(response)}");
        if (response.IsSuccess)
            return response;

        if (response.Errors is not [var error, ..])
            throw new InvalidDataException("The back end reports a failure without an error.");

        if (error.Code == ERROR_STATUS.WRONG_TOKEN)
        {
            if (isAdmin)
                MemberController.LogOut();
            else
                Session.Instance.Close();
        }

        throw error;
    }

    /// <summary>Where a call goes, and for which application.</summary>
    private sealed record Context(
        string ProdServerURL, int RequestTimeout, string? AppSlug = null, string? VersionNumber = null)
    {
        public string GetURL(string route) => $"{ProdServerURL}/{AppSlug ?? "api"}{route}";
    }
}
