/*
 * Drives the ad, analytics and cross-promotion scenes through clicks and simulated time, then
 * checks the visible texts, the log and the scene objects. xUnit builds a new instance for each
 * test, so the run field gives every test its own runtime and Dispose ends it. The missing-picture
 * test works on a second run with its own shipped folder, because it edits a shipped file. Two
 * video tests need ffmpeg and start from OpenCrossPromotion, which returns once the square is on
 * screen.
 */
using Engine.Rendering;
using Engine.UI;
using Engine.Video;
using Kit;
using Korvid.Services.MetaGame.CrossPromotion;
using Samples.DevScenes;
using Skycourt;
using StandIns.Ads;
using StandIns.Analytics;

namespace Samples.Tests.DevScenes;

public sealed class AdSceneTests : IDisposable
{
    private readonly TestRun run = new(Setup.Install);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_ads_board_shows_what_is_ready_and_how_each_display_ended()
    {
        Scenes.LoadNow("ads");
        var board = Scenes.Find<MonetizationTestBehaviour>()!;
        run.ClickThrough("Interstitial ad");
        run.CloseAd();
        Assert.Equal((Palette.Green, Palette.Green), (board.InitStatus.Color, board.RewardedStatus.Color));

        run.ClickThrough("Rewarded video");
        // The fault is set while the first rewarded video is still open, so that one ends False by
        // being closed early and the next request ends False for want of an ad. Setting it before
        // the first click would leave the early close untested.
        run.Runtime.Services.Get<PlaceholderAdNetwork>().Fault = AdFault.NoFill;
        run.CloseAd(early: true);
        run.ClickThrough("Rewarded video");
        Assert.Contains("LOADING", run.VisibleTexts());
        run.Play(2);

        Assert.Equal(Palette.Red, board.RewardedStatus.Color);
        Assert.Equal(
            ["Result interstitial : True", "Result rewarded : False", "Result rewarded : False"],
            run.VisibleTexts().Where(text => text.Contains("Result")));
    }

    [Fact]
    public void The_log_view_keeps_the_newest_line_in_sight()
    {
        Scenes.LoadNow("analytics");
        for (var line = 1; line <= 100; line++)
            Log.Error($"line {line}\nand its stack trace");
        run.Play(0.5);

        Assert.Contains("line 100", run.VisibleTexts());
        Assert.DoesNotContain("line 71", run.VisibleTexts());
        Assert.Contains(File.ReadLines(AnalyticsJournal.Path), line => line.Contains("test2"));
    }

    [FactNeeding("ffmpeg")]
    public void The_shipped_square_and_banner_show_without_a_network()
    {
        OpenCrossPromotion();

        run.ClickThrough("Hide square", "Banner on / off", "Square video");

        var views = Scenes.FindAll<IllustratedPromotion>();
        // Pictures and video frames arrive at their own pace, so the test waits on conditions
        // instead of playing a fixed time.
        run.Await(() => views[0].appIcon!.Sprite is not null && views[1].image!.Sprite is not null);
        run.Await(() => Scenes.FindAll<VideoPlayer>().Exists(player => player.Frame > 2));
        Assert.Contains(views[0].PromotedApplication!.Name, run.VisibleTexts());

        run.ClickThrough("GET", "RESUME", "Hide square");
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain(Scenes.FindAll<VideoPlayer>(), player => player.IsPlaying);
    }

    [Fact]
    public void A_picture_that_cannot_be_had_is_told_of_in_one_line_and_the_banner_shows_without_it()
    {
        using var shipped = new ShippedFilesRun(Setup.Install);
        var catalogue = Path.Combine(shipped.ShippedFolder, "cross_promotion_apps_banner_728_90_android.json");
        // Has to happen before the scene loads and reads the catalogue. Every picture address
        // holding /promotions/ then points to a folder that cannot deliver it.
        File.WriteAllText(catalogue, File.ReadAllText(catalogue).Replace("/promotions/", "/elsewhere/"));
        Scenes.LoadNow("cross-promotion");
        shipped.Play(1);

        // The square opens over the menu once its video is prepared, which a decoder does at the machine's pace.
        shipped.Await(() => Scenes.FindAll<VideoPlayer>().TrueForAll(video => video.IsPrepared || video.Error != null));
        shipped.Play(1);
        // The square may be absent if its video ended in an error, so the click depends on it
        // being there.
        if (shipped.VisibleTexts().Contains("Hide square"))
            shipped.ClickThrough("Hide square");
        shipped.PlayUntil(() => shipped.VisibleTexts().Contains("Banner on / off"));

        shipped.ClickThrough("Banner on / off");
        shipped.Play(1);

        Assert.DoesNotContain(shipped.Log, entry => entry.Tag == "promise");
        var missing = shipped.Messages.Where(line => line.Contains("A picture is missing")).ToList();
        // Assert.All passes on an empty list, so without this check the two below could succeed
        // with nothing logged.
        Assert.NotEmpty(missing);
        Assert.All(missing, line => Assert.Contains("https://media.korvid.invalid/elsewhere/", line));
        Assert.All(missing, line => Assert.DoesNotContain('\n', line));
    }

    [FactNeeding("ffmpeg")]
    public void The_full_screen_video_holds_the_game_and_its_camera_until_it_is_closed()
    {
        OpenCrossPromotion();
        var camera = SceneObject.Spawn("Camera").Add(new Camera());

        var shown = CrossPromotionController.GetInterstitial("test");
        run.Play(1);
        Assert.Equal((0, false), (Time.Scale, camera.SceneObject.IsActive));
        Assert.Equal(Screen.Height, Scenes.Find<CrossPromotionInter>()!.Require<UiRect>().WorldBounds.Height, 1.0);
        // The close button is absent after one second and clickable after the next, although
        // Time.Scale is 0 meanwhile.
        Assert.Null(Scenes.FindByName("ClosePromotion"));

        run.Play(1);
        run.ClickThrough("ClosePromotion");
        // Closing resolves the promise with true, restarts game time and makes the very same
        // camera the main one again.
        Assert.Equal((true, 1, camera), (shown.Value, Time.Scale, Camera.Main));
        Assert.Null(Scenes.Get(SceneCrossPromoInterstitial.SceneName));
    }

    private void OpenCrossPromotion()
    {
        Scenes.LoadNow("cross-promotion");
        var manager = Scenes.Find<CrossPromotionManager>()!;
        // Waits first for every preloaded format to be ready, then for the square itself, so
        // callers can click its buttons at once.
        run.Await(() => manager.preloadFormats.TrueForAll(format => manager.IsCrossPromoReady(format)));
        run.PlayUntil(() => run.VisibleTexts().Contains("Hide square"));
    }
}
