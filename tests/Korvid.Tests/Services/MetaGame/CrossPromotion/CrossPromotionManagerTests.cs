/*
 * Runs CrossPromotionManager end to end against a loopback server. A test serves a catalogue
 * through PromotionRun, starts a manager, and then awaits promises or conditions while the run
 * goes on. Catalogue and videos come from counted routes, so the number of requests tells a fresh
 * download from a kept file. Kept videos lie in the run's VideoFolder as slug$type$creative.mp4,
 * and the video tests compare that folder with the player component and the logged errors.
 */
using Engine.Video;
using Engine.Web;
using Korvid.Services.MetaGame.CrossPromotion;
using static Korvid.Services.MetaGame.CrossPromotion.CROSSPROMOTION_FORMAT;
using static Korvid.Tests.Services.MetaGame.CrossPromotion.PromotionRun;

namespace Korvid.Tests.Services.MetaGame.CrossPromotion;

public sealed class CrossPromotionManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// server, folders or manager.
    /// </summary>
    private readonly PromotionRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_show_that_comes_too_early_is_refused_and_sets_its_format_up()
    {
        run.Serve(run.Entry("a"));
        var manager = run.StartManager();

        // The refused call starts the set up itself: the next line waits for readiness although
        // nothing has called Init yet.
        Assert.Equal("No cross promotions", run.AwaitRejection(manager.CheckAndShowCrossPromo(POPUP, "home"))?.Message);
        run.Await(() => manager.IsCrossPromoReady(POPUP));
        run.Await(manager.Init(POPUP));

        // The id joins slug, format and creative with "$". The refused show left no event behind,
        // so the count printed below is 1 and not 2.
        Assert.Equal("a$popup$first", run.Await(manager.CheckAndShowCrossPromo(POPUP, "home")).LoadedCrossPromoId);
        Assert.Equal(["print CP popup=1 name:a location:home"], run.Events("print"));
    }

    [Fact]
    public void A_failed_catalogue_is_requested_again_and_an_empty_one_fails_the_set_up()
    {
        // The replies are used in turn. Three set ups are rejected, yet two requests go out: the
        // one that met the 500 is repeated, while the empty catalogue after it counts as an answer
        // and is not requested again.
        run.Server.On(Route, Reply.Status(500), Catalogue());
        var manager = run.StartManager();

        for (var attempt = 0; attempt < 3; attempt++)
            run.AwaitRejection(manager.Init(POPUP));

        Assert.Equal(2, run.Server.RequestsTo(Route).Count);
    }

    [Fact]
    public void The_first_manager_is_the_only_one()
    {
        // This has to run before a manager is started, because the refusal depends on there being
        // none.
        Assert.Equal(
            "CrossPromo is not ready", run.AwaitRejection(CrossPromotionController.GetInterstitial())?.Message);

        // The tuple is evaluated from left to right, so the first manager has taken Instance by
        // the time the second one starts and destroys itself.
        var (first, second) = (run.StartManager(), run.StartManager());

        Assert.Same(first, CrossPromotionManager.Instance);
        Assert.True(second.IsDestroyed);
    }

    [FactNeeding("ffmpeg")]
    public void A_video_is_downloaded_once_and_plays_into_the_texture_only_while_shown()
    {
        run.Serve(run.Entry("a", SquareType, run.Server.On("/a.mp4", File.ReadAllBytes(run.ClipPath))));
        // The first manager downloads the clip and the one started after the restart finds it on
        // disk, which is why a single request is expected at the end.
        run.PrepareSquare();
        run.Restart();
        var manager = run.PrepareSquare();
        var player = manager.Require<VideoPlayer>();

        var app = run.Await(manager.CheckAndShowCrossPromo(Square, "home"));
        run.Await(() => player.Frame > 2);
        Assert.NotNull(manager.texture!.Picture);

        manager.HideCrossPromo(app.LoadedCrossPromoId!);
        // Hiding rewinds and stops the player and also empties the texture; otherwise the last
        // picture would stay on screen.
        Assert.Equal((0, false, null), (player.Frame, player.IsPlaying, manager.texture.Picture));
        Assert.Single(run.Server.RequestsTo("/a.mp4"));
        Assert.Equal([$"a${SquareType}$first.mp4"], Directory.GetFiles(run.VideoFolder).Select(Path.GetFileName));
    }

    [FactNeeding("ffmpeg")]
    public void A_download_that_breaks_off_leaves_no_file_and_an_older_video_is_shown()
    {
        // The heavier entry loses its download, and the other has an empty address, so "old" can
        // be shown solely from the file that is copied into the folder below.
        run.Serve(
            run.Entry("new", SquareType, run.Server.On("/new.mp4", Reply.Drop), weight: 1),
            run.Entry("old", SquareType));
        Directory.CreateDirectory(run.VideoFolder);
        File.Copy(run.ClipPath, Path.Combine(run.VideoFolder, $"old${SquareType}$first.mp4"));

        var manager = run.PrepareSquare();

        // One file means that the broken download left neither a video nor a draft beside the
        // older one.
        Assert.Single(Directory.GetFiles(run.VideoFolder));
        Assert.Equal("old", run.Await(manager.CheckAndShowCrossPromo(Square, null)).Slug);
    }

    [TheoryNeeding("ffmpeg")]
    [InlineData("../escaped")]
    [InlineData("sub/folder")]
    public void A_slug_that_is_no_file_name_is_streamed_and_writes_nothing(string slug)
    {
        run.Serve(run.Entry(slug, SquareType, run.Server.On("/a.mp4", File.ReadAllBytes(run.ClipPath))));

        // Waiting for readiness shows that the video is still usable from its address although it
        // cannot be kept.
        run.PrepareSquare();

        // Kept videos have "$" in their names. The search starts at the data folder, not at
        // VideoFolder, because "../escaped" would land one level above the latter.
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*$*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    [InlineData("shipped://../../..")]
    public void A_catalogue_cannot_have_a_file_of_the_machine_played(string prefix)
    {
        run.Serve(run.Entry("a", SquareType, prefix + run.ClipPath.Replace('\\', '/')));
        var manager = run.StartManager();

        // The set up resolves even though its one video is refused; the refusal shows up as a
        // logged error and as the rejected show below.
        run.Await(manager.Init(Square));
        run.Await(() => run.Errors.Any());

        Assert.Null(manager.Get<VideoPlayer>());
        Assert.Equal(
            "No crossPromo locally found", run.AwaitRejection(manager.CheckAndShowCrossPromo(Square, null))?.Message);
    }

    [Theory]
    [InlineData("no video")]
    [InlineData("")]
    [InlineData("<!DOCTYPE html><html><body>Not found</body></html>")]
    [InlineData("""{"status": 1, "data": {}}""")]
    public void An_answer_that_is_no_video_is_neither_kept_nor_streamed_and_never_ready(string body)
    {
        var url = run.Server.On("/a.mp4", body);
        run.Serve(run.Entry("a", SquareType, url));
        var manager = run.StartManager();

        // The promise is not awaited here; the logged line marks the moment when the answer has
        // been judged.
        manager.Init(Square);
        run.Await(() => run.Errors.Any(line => line.Contains("not a video", StringComparison.Ordinal)));

        Assert.Contains(url, run.Errors.Single());
        Assert.Empty(Directory.GetFiles(run.VideoFolder));
        Assert.Null(manager.Get<VideoPlayer>());
        Assert.False(manager.IsCrossPromoReady(Square));
        // Streaming the address after the failed download would have made a second request.
        Assert.Single(run.Server.RequestsTo("/a.mp4"));
    }

    [Fact]
    public void A_video_whose_certificate_nobody_trusts_is_neither_downloaded_nor_streamed()
    {
        using var stranger = new LoopbackServer(isSecure: true);
        run.Serve(run.Entry("a", SquareType, stranger.On("/a.mp4", File.ReadAllBytes(run.ClipPath))));
        var manager = run.StartManager();

        manager.Init(Square);
        run.Await(() => run.Errors.Any());

        Assert.Contains(WebErrors.Insecure, run.Errors.Single());
        Assert.Null(manager.Get<VideoPlayer>());
        // The connection fails during the TLS handshake, before an HTTP request is sent, so the
        // other server has nothing to record.
        Assert.Empty(stranger.Requests);
    }

    [FactNeeding("ffmpeg")]
    public void A_kept_video_that_does_not_play_is_removed_and_fetched_again()
    {
        run.Serve(run.Entry("a", SquareType, run.Server.On("/a.mp4", File.ReadAllBytes(run.ClipPath))));
        var kept = Path.Combine(run.VideoFolder, $"a${SquareType}$first.mp4");
        Directory.CreateDirectory(run.VideoFolder);
        // The content opens with "ftyp" as an MP4 file does, but no film follows, so the failure
        // comes when it is played and not from a look at its first bytes.
        File.WriteAllBytes(kept, [0, 0, 0, 8, .. "ftypjunk"u8]);
        var manager = run.StartManager();

        manager.Init(Square);
        // The first set up ends with the removal of the file. The second must wait for that, or it
        // would find the broken file again instead of downloading.
        run.Await(() => !File.Exists(kept));
        run.Await(manager.Init(Square));
        run.Await(() => manager.IsCrossPromoReady(Square));

        Assert.Single(run.Server.RequestsTo("/a.mp4"));
        Assert.Equal(File.ReadAllBytes(run.ClipPath), File.ReadAllBytes(kept));
    }

    [Theory]
    [InlineData("endless", "The answer is larger than 1 MB, and is refused")]
    [InlineData("stalled", WebErrors.TimedOut)]
    [InlineData("silent", WebErrors.TimedOut)]
    public void A_download_without_end_or_that_stalls_is_given_up_and_leaves_no_draft(string kind, string error)
    {
        var reply = kind switch { "endless" => Reply.Endless, "stalled" => Reply.Stall, _ => Reply.Hang };
        var url = run.Server.On("/a.mp4", reply);
        run.Serve(run.Entry("a", SquareType, url));
        // The size limit is 1 << 20 = 1,048,576 bytes, the "1 MB" of the message. The endless
        // reply gets 300 seconds so that the size ends it and not the clock; the other two get one
        // second to keep the test short.
        var manager = run.StartManager(settings =>
            (settings.mostVideoBytes, settings.downloadTimeoutSeconds) = (1 << 20, kind == "endless" ? 300 : 1));

        manager.Init(Square);
        run.Await(() => run.Errors.Any());

        Assert.Contains($"{error} ({url})", run.Errors.Single());

        // The time-out may come before the answer on a busy machine, and then there is no folder of drafts yet.
        Assert.Empty(Directory.Exists(run.VideoFolder) ? Directory.GetFiles(run.VideoFolder) : []);
    }

    [Fact]
    public void Drafts_that_a_killed_run_left_are_removed_at_the_start()
    {
        var kept = Path.Combine(run.VideoFolder, $"a${SquareType}$first.mp4");
        Directory.CreateDirectory(run.VideoFolder);
        File.WriteAllText(kept, "kept");
        // A draft carries the name of its video plus 32 hexadecimal digits and ".part". The
        // finished file stays although its content is no video, so the start goes by names.
        File.WriteAllText($"{kept}.0123456789abcdef0123456789abcdef.part", "draft");

        run.StartManager();

        Assert.Equal([kept], Directory.GetFiles(run.VideoFolder));
    }

    [FactNeeding("ffmpeg")]
    public void Set_ups_that_overlap_keep_each_video_under_its_own_creative_and_with_one_player()
    {
        var url = run.Server.On("/clip.mp4", File.ReadAllBytes(run.ClipPath));
        // Entry can only name its creative "first", so the second one is made by replacing that
        // word in the text. Both entries share one address, which makes mixing up their files
        // possible.
        var other = Documents.Json(run.Entry("b", SquareType, url, weight: 1).ToString().Replace("first", "second"));
        run.Serve(run.Entry("a", SquareType, url, weight: 1), other);
        var manager = run.StartManager();
        string[] ids = [$"a${SquareType}$first", $"b${SquareType}$second"];

        for (var setUp = 0; setUp < 6; setUp++)
            manager.Init(Square);

        run.Await(() => run.Messages.Count(line => line.Contains("already")) == 4);
        // The list pattern matches exactly two players, both prepared, so a third one left by an
        // overlapping set up would keep the wait from ending.
        run.Await(() => manager.GetAllInChildren<VideoPlayer>() is [{ IsPrepared: true }, { IsPrepared: true }]);
        run.Step();
        // Both weights are 1. If the draws are even, the chance that thirty of them miss one video
        // is 2 / 2^30, about one in 537 million.
        Assert.Equal(
            ids, Enumerable.Range(0, 30).Select(_ => manager.GetRandomLocalCrossPromo(SquareType)).Distinct().Order());
    }
}
