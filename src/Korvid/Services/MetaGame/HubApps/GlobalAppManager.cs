using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.CrossPromotion;

namespace Korvid.Services.MetaGame.HubApps;

/// <summary>The back end's list of all our apps, with the running one kept apart from the others.</summary>
public static class GlobalAppManager
{
    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>Null when the answer has no entry of the running app; the next call then asks again.</summary>
    /// <param name="prefix">Not sent: the back end has one hub.</param>
    public static Promise<CrossPromotionModel?> GetThisApp(string? prefix) =>
        (Run.Value.thisApp is null ? InitApps() : Promise.Resolved(true)).Select(_ => Run.Value.thisApp);

    /// <param name="prefix">Not sent: the back end has one hub.</param>
    public static Promise<List<CrossPromotionModel>> GetOtherApps(string? prefix) =>
        (Run.Value.apps is null ? InitApps() : Promise.Resolved(true)).Select(_ => Run.Value.apps!);

    /// <summary>Asks the back end, and keeps the entries that have an icon and a click address.</summary>
    public static Promise<bool> InitApps() =>
        RequestHandler.Post("/application/get/hub", new JSONObject { ["prefix"] = "Quorel" }).Select(response =>
        {
            var apps = Run.Value.apps = [];
            foreach (var entry in response.Data?["applications"].Children.OfType<JSONObject>() ?? [])
            {
                var app = new CrossPromotionModel();
                if (!app.InitApp(entry))
                    continue;

                if (app.Slug == ApplicationController.Application?.Slug)
                    Run.Value.thisApp = app;
                else
                    apps.Add(app);
            }

            return true;
        });

    private sealed class State
    {
        public List<CrossPromotionModel>? apps;
        public CrossPromotionModel? thisApp;
    }
}
