using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Engine;

namespace Korvid.Services.GamingCloud;

/// <summary>
/// Holds the one selected application of the run. The player's services must pass <c>isAdmin: false</c>: a load as
/// administrator without a member session logs the member out, which empties the cache.
/// </summary>
public static class ApplicationController
{
    public const string FILE_PATH = "application.json";
    public const string CACHE_KEY = "APPLICATION";

    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>Null until one is loaded.</summary>
    public static Application? Application
    {
        get => Run.Value.selected;
        private set => Run.Value.selected = value;
    }

    /// <summary>Resolves once an application is selected, or is known to be missing. Never rejects.</summary>
    public static Promise Init(bool isAdmin = true) =>
        Application is not null ? Promise.Resolved() : GetSelectedApplication(isAdmin).Catch(_ => { });

    /// <summary>The cached application, or else the shipped one. All callers share one load, unless it fails.</summary>
    public static Promise<Application> GetSelectedApplication(bool isAdmin = true) =>
        Run.Value.load is { IsRejected: false } shared ? shared : Run.Value.load = Load(isAdmin);

    public static Promise<Application> GetOne(string? appSlug, bool isAdmin = true, bool forceReset = false) =>
        Fetch(new(isAdmin ? "/admin/application/get" : "/application/get", "application")
        {
            Parameters = new() { { "appSlug", appSlug } },
            CacheKey = CACHE_KEY,
            PathInStreamingAssets = FILE_PATH,
            AdminUse = isAdmin,
            UseAppSlug = false,
            ForceReset = forceReset,
        });

    /// <summary>Selects an application, and has the workspace's build team write its build files.</summary>
    public static Promise<Application> SelectApplication(string? appSlug) => GetOne(appSlug).Then(application =>
    {
        Application = application;
        return WorkspaceSettings.Get().Select(settings =>
        {
            BuildTeam.FindBuildTeam(settings.BuildTeamName)?.LoadApplication();
            return application;
        });
    });

    /// <summary>Reads <paramref name="data"/> over the selected application, and sends it to the back end.</summary>
    public static Promise<Application> UpdateApplication(JSONObject data, FormFile? file = null) =>
        GetSelectedApplication().Then(loaded =>
        {
            var selected = Application ?? loaded;
            selected.Init(data);
            var parameters = selected.ToJSON();
            parameters.Remove("iosAppId");

            return Fetch(new("/admin/application/update", "application")
            {
                Parameters = parameters,
                File = file,
                AdminUse = true,
            }).Select(updated =>
            {
                selected.Init(updated.ToJSON());
                DataCache.CacheOne(CACHE_KEY, selected);
                StreamingAssets.SaveObject(FILE_PATH, selected.ToJSON());
                return selected;
            });
        });

    /// <summary>Forgets the selected application and every copy of its data.</summary>
    public static void DeselectApplication()
    {
        Application = null;
        Run.Value.load = null;
        DataCache.RemoveOne(CACHE_KEY);
        StreamingAssets.RemoveFile(FILE_PATH);
        ShopSDK.Reset();
    }

    /// <summary>Creates an application on production and on staging, and selects it.</summary>
    public static Promise<Application> Create(string orgSlug, string appName, string? appSlug = null)
    {
        var parameters = new JSONObject { { "orgSlug", orgSlug }, { "name", appName }, { "appSlug", appSlug } };
        return RequestHandler.PostAsAdminForStageProd("/admin/application/create", parameters)
            .Then(answers => SelectApplication(answers.MainAnswer().RequireData()["appSlug"]));
    }

    /// <summary>Sends a module's new configuration to the back end. The selected application does not follow.</summary>
    internal static Promise UpdateModule(JSONObject module) => DataLoader
        .GetOne<JSONObjectClass>(new("/admin/application/module/update") { Parameters = module, AdminUse = true })
        .WithoutValue();

    private static Promise<Application> Load(bool isAdmin)
    {
        Application = DataCache.GetOne<Application>(CACHE_KEY);
        if (Application is not null)
            return Promise.Resolved(Application);

        return StreamingAssets.GetObject(FILE_PATH)
            .Recover(error =>
            {
                StreamingAssets.TellUnusable(FILE_PATH, error?.Message);
                return Promise.Rejected<JSONObject?>(error);
            })
            .Select(json => Application = new Application(json))
            .Then(shipped => isAdmin ? GetOne(shipped.Slug) : Promise.Resolved(shipped))
            .Recover(error => Promise.Rejected<Application>(NoApplication(error)));
    }

    private static Promise<Application> Fetch(DataRequest request) =>
        DataLoader.GetOne<Application>(request).Select(application => application ?? throw NoApplication());

    private static Exception NoApplication(Exception? cause = null) => new("No application was selected", cause);

    private sealed class State
    {
        public Application? selected;
        public Promise<Application>? load;
    }
}
