/*
 * Covers what the player sees of a promotion: CrossPromotionSquare fed by a manager, a plain
 * CrossPromotionBehaviour that loads for itself, and the rows of the hub. The views are placed on
 * one canvas, and clicks are followed through the server's requests, the recorded browser and the
 * analytics events.
 */
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.CrossPromotion;
using Korvid.Services.MetaGame.HubApps;

namespace Korvid.Tests.Services.MetaGame.CrossPromotion;

public sealed class PromotionViewTests : IDisposable
{
    private const string HubRoute = "/application/get/hub";

    /// <summary>
    /// Field initialisers run in the order of the text, so the run exists before the browser and
    /// the canvas are set up in it.
    /// </summary>
    private readonly PromotionRun run = new();
    private readonly RecordingBrowser browser = RecordingBrowser.Install();
    private readonly Canvas canvas = SceneObject.Spawn("Screen").Add(new Canvas());

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_click_on_a_view_is_tracked_opens_the_store_and_pauses_until_it_is_resumed()
    {
        run.Serve(run.Entry("a"));
        // The set up must be finished before the view is added, because the view is checked right
        // after it without a wait.
        run.Await(run.StartManager().Init(CROSSPROMOTION_FORMAT.POPUP));
        var view = canvas.AddPiece("View", new CrossPromotionSquare
        {
            image = canvas.AddIcon(null),
            gameTitle = canvas.AddText(""),
            adIcon = canvas.AddGroup("Ad").SceneObject,
            resumeOverlay = canvas.AddGroup("Resume").Hidden().SceneObject,
        });
        Assert.Equal(("a", true, false), (view.gameTitle!.Content, view.image!.Enabled, view.adIcon!.IsActive));

        view.GoToStore();
        run.Await(() => run.Server.RequestsTo("/click").Count == 1);

        // The site_id is this app's slug, the format and the id of the promotion shown:
        // "skycourt", "popup" and "a$popup$first".
        Assert.Equal("skycourt$popup$a$popup$first", run.Server.RequestsTo("/click")[0].Query["site_id"]);
        Assert.Contains("The store page of app.a would open now.", run.Messages);
        // Opening the store sets the time scale to 0, and the overlay is the way back: its click
        // sets the scale to 1 again.
        Assert.Equal((0, true), (Time.Scale, view.resumeOverlay!.IsActive));
        view.ClickToResume();
        Assert.Equal((1, false), (Time.Scale, view.resumeOverlay.IsActive));
    }

    [Fact]
    public void A_view_without_a_manager_sizes_itself_to_its_app_and_opens_its_link()
    {
        run.Serve(run.Entry("a"));
        run.Runtime.Screen = new(1080, 1920, 96);
        var view = AddPlainView();

        run.Await(() => !view.IsLoading);
        view.OnClickAds();

        // The entry is 900 by 1500. The width becomes 80% of the screen, 1080 * 0.8 = 864, and the
        // height keeps the ratio: 864 * 1500 / 900 = 1440.
        Assert.Equal(0, Vector2.Distance(new(864, 1440), view.Image.Rect.Size), 0.01);
        Assert.Equal(["CROSSPROMO_CLICKED=1 APP_NAME:a TYPE:popup"], run.Events("CLICKED"));
        Assert.StartsWith(run.Server.Url + "/click?", Assert.Single(browser.Opened));
    }

    [Fact]
    public void Such_a_view_gives_up_when_there_is_no_catalogue_and_never_asks_again()
    {
        // The server goes out of reach before the view exists, so its one attempt to load fails.
        run.SetReachable(false);
        var view = AddPlainView();

        run.Await(() => !view.IsLoading);
        // Switching the view off and on would start a second load if the failure were not
        // remembered; IsLoading would then be true again below.
        view.Enabled = false;
        view.Enabled = true;
        view.OnClickAds();

        Assert.False(view.IsLoading || view.Image.Enabled || view.Button.Enabled);
        Assert.Empty(browser.Opened);
    }

    [Fact]
    public void The_hub_lists_the_other_usable_apps_once_and_a_row_leads_to_its_app()
    {
        var broken = run.Entry("broken");
        // Without its links the entry is unusable. As "skycourt" is the running app itself, "a" is
        // the single one left to list.
        broken.Remove("cross_promotion_config");
        run.WithPlayer().Server.On(HubRoute, PromotionRun.Catalogue(run.Entry("skycourt"), broken, run.Entry("a")));

        var app = Assert.Single(run.Await(GlobalAppManager.GetOtherApps("any")));
        Assert.Equal("skycourt", run.Await(GlobalAppManager.GetThisApp("any"))?.Slug);
        // Both calls above are answered from one request.
        Assert.Equal("Quorel", Assert.Single(run.Server.RequestsTo(HubRoute)).Fields["prefix"]);

        var row = canvas.AddPiece(
            "Row", new AppLineBehaviour { Icon = canvas.AddIcon(null), button = canvas.AddButton("GO") });
        row.Init(app);
        // The icon arrives after Init has returned.
        run.Await(() => row.Icon.Sprite is not null);
        run.ClickOn("GO");

        Assert.Equal(["HUB_APP_CLICKED=1 APP_NAME:a"], run.Events("CLICKED"));
        Assert.Contains("site_id=skycourt&", Assert.Single(browser.Opened));
    }

    /// <summary>
    /// No player is signed in here, in contrast to the test above, and the call is refused before a
    /// server is needed.
    /// </summary>
    [Fact]
    public void Without_an_account_the_hub_gets_no_answer() =>
        Assert.Equal("OFFLINE SELECTED", run.AwaitRejection(GlobalAppManager.GetOtherApps("any"))?.Message);

    private PlainView AddPlainView() =>
        canvas.AddPiece("View", new PlainView { Image = canvas.AddIcon(null), Button = canvas.AddButton("GET") });

    private sealed class PlainView : CrossPromotionBehaviour
    {
        protected override void DisplayAds(CrossPromotionModel promotion)
        {
            // The size is taken from the loaded promotion, so this cannot be called earlier. The
            // view itself has to end the loading state, on which the tests wait.
            ResizeElement(Image.Rect);
            IsLoading = false;
        }
    }
}
