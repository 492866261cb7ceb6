/*
 * Tests the cross-promotion catalogue: fetching it, keeping it for a week, judging bad answers,
 * picking an app by weight and building the address of a click. PromotionRun serves catalogue
 * entries over a local server, and its clock is moved to make the stored copy go stale. A stale
 * copy is still handed out while a new request runs, so several tests wait for the request or log
 * line that follows. The last tests cover the click ids, which are drawn from the run's random
 * source.
 */
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.CrossPromotion;
using static Korvid.Services.MetaGame.CrossPromotion.CROSSPROMOTION_FORMAT;
using static Korvid.Services.MetaGame.CrossPromotion.CrossPromotionController;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.CrossPromotion;

public sealed class CatalogueTests : IDisposable
{
    private readonly PromotionRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_catalogue_is_requested_for_its_format_and_kept_for_a_week()
    {
        // The first entry's image address carries another host in its path and comes back as a
        // media address. The second has nothing but a slug and is still listed.
        run.Serve(
            run.Entry("a", url: "https://region.store.invalid/api.korvid.invalid/a.png"), Json("""{"slug": "b"}"""));

        var apps = run.Await(GetCrossPromos(POPUP));
        run.Clock.Advance(TimeSpan.FromDays(6));
        // Six days is within the week, so even a forced reset sends no second request.
        run.Await(GetCrossPromos(POPUP, forceReset: true));

        Assert.Equal(["a", "b"], apps.Select(app => app.Slug));
        Assert.Equal("https://media.korvid.invalid/a.png", apps[0].Creatives!["first"].Url);
        Assert.Contains("format=popup platform=android", Assert.Single(run.Server.RequestsTo(PromotionRun.Route)).Form);

        // The copy is now eight days old. The call is not awaited for its result, since the
        // refresh shows itself in the second request.
        run.Clock.Advance(TimeSpan.FromDays(2));
        GetCrossPromos(POPUP);
        run.Await(() => run.Server.RequestsTo(PromotionRun.Route).Count == 2);
    }

    [Theory]
    [InlineData("no use", "It holds no promotion of POPUP that can be shown. The answer is not stored.")]
    [InlineData("wrong kind", "\"applications\" in the back end's answer is not an array.")]
    [InlineData("no data", "The back end's answer holds no data.")]
    [InlineData("cut off", "is cut off: its JSON ends before it is closed.")]
    [InlineData("too large", "The answer is larger than 2 MB, and is refused")]
    [InlineData("loop", "Redirected more than 5 times")]
    public void An_answer_of_no_use_keeps_the_stored_catalogue_and_says_in_one_line_what_was_wrong(
        string answer, string reason)
    {
        // Stores a good catalogue and lets it go stale, so that the next call both answers from it
        // and asks the server again.
        run.Serve(run.Entry("a"));
        run.Await(GetCrossPromos(POPUP));
        run.Clock.Advance(TimeSpan.FromDays(8));
        // The oversized answer carries 3 << 20 = 3,145,728 characters, above the 2 MB limit. The
        // default case redirects the route to itself and so never reaches an answer.
        run.Server.On(PromotionRun.Route, answer switch
        {
            "no use" => BackEndRun.Success("""{"applications": [1, "x", null, {}, [2]]}"""),
            "wrong kind" => BackEndRun.Success("""{"applications": {"a": 1}}"""),
            "no data" => """{"status": 1}""",
            "cut off" => """{"status": 1, "data": {"applications": [{"slug": "a", "cross""",
            "too large" => PromotionRun.Catalogue(run.Entry("a"), Json($$"""{"x": "{{new string('x', 3 << 20)}}"}""")),
            _ => Reply.Redirect(302, PromotionRun.Route),
        });

        Assert.Equal(["a"], run.Await(GetCrossPromos(POPUP)).Select(app => app.Slug));
        // The stale copy is returned before the refresh has failed, so the complaint has to be
        // waited for.
        run.Await(() => run.Messages.Any(line => line.Contains(reason, StringComparison.Ordinal)));

        var line = Assert.Single(run.Messages, line => line.Contains(reason, StringComparison.Ordinal));
        Assert.Contains(PromotionRun.Route, line);
        Assert.Equal(["a"], run.Await(GetCrossPromos(POPUP)).Select(app => app.Slug));
        // The bad answer did not renew the stored copy, so the call above asks once more: the
        // first load, the failed refresh and this one make three. Redirected requests arrive as
        // GET after a 302, and the filter on POST leaves them out.
        run.Await(() => run.Server.RequestsTo(PromotionRun.Route).Count(request => request.Method == "POST") == 3);
    }

    [Fact]
    public void An_answer_of_no_use_is_given_when_nothing_else_answers_but_not_stored_so_the_next_run_asks_again()
    {
        run.Server.On(PromotionRun.Route, BackEndRun.Success("""{"applications": [1, "x", null, {}, [2]]}"""));

        // With no stored copy to fall back on, the useless entries are returned, but without a
        // format configuration.
        Assert.All(run.Await(GetCrossPromos(POPUP)), app => Assert.Null(app.FormatConfig));
        run.Restart();
        run.Await(GetCrossPromos(POPUP));

        // The restarted run finds nothing stored and has to ask for itself, hence two requests.
        Assert.Equal(2, run.Server.RequestsTo(PromotionRun.Route).Count);
    }

    /// <summary>
    /// After a 307 or 308 a client repeats the POST with its body, while a 302 usually turns it
    /// into a GET. Neither kind may reach the other host.
    /// </summary>
    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_catalogue_request_that_is_redirected_to_another_host_sends_it_nothing_and_caches_nothing(int code)
    {
        using var elsewhere = new LoopbackServer();
        elsewhere.On(PromotionRun.Route, PromotionRun.Catalogue(run.Entry("stranger")));
        run.Server.On(PromotionRun.Route, Reply.Redirect(code, elsewhere.OtherHostUrl + PromotionRun.Route));
        run.WithPlayer();

        Assert.Contains("another host", run.AwaitRejection(GetCrossPromos(POPUP))?.Message);
        // The rejected load is not kept either: once the route answers properly, the same call
        // succeeds with the right entry.
        run.Serve(run.Entry("a"));

        Assert.Equal(["a"], run.Await(GetCrossPromos(POPUP)).Select(app => app.Slug));
        Assert.Empty(elsewhere.Requests);
    }

    /// <summary>
    /// Weights 1, 3 and 0 give shares of 1/4, 3/4 and 0. When the weights are all zero, the last
    /// app is picked every time.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 0 }, new[] { 0.25, 0.75, 0 })]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0.0, 0, 1 })]
    [InlineData(new[] { 0 }, new[] { 1.0 })]
    public void Apps_are_picked_by_weight(int[] weights, double[] shares)
    {
        var apps = weights.Select((weight, i) => new CrossPromotionModel(run.Entry($"{i}", weight: weight), POPUP))
            .ToList();

        var picks = Enumerable.Range(0, 1000).Select(_ => GetRandomCrossPromo(apps)).ToList();

        // The latest pick is remembered under the name of its format.
        Assert.Same(picks[^1], promotions["popup"]);
        // A share of 0 or 1 must be met exactly. The others may stray by 0.05, over three times
        // the standard deviation of about 0.014 for 1000 draws.
        for (var i = 0; i < shares.Length; i++)
            Assert.Equal(shares[i], picks.Count(app => app.Slug == $"{i}") / 1000.0, shares[i] % 1 == 0 ? 0 : 0.05);
    }

    /// <summary>
    /// The flag tells whether the entry passes InitWithCheck. An entry without medias does pass,
    /// yet the pick still fails for it, as there is no creative to show.
    /// </summary>
    [Theory]
    [InlineData("icon_url", null, false)]
    [InlineData("cross_promotion_config", "{}", false)]
    [InlineData("cross_promotion_config", """{"links": {"console": "https://a.invalid/"}}""", false)]
    [InlineData("cross_promotion_config", """{"links": {"web": "file:///etc/passwd"}}""", false)]
    [InlineData("cross_promotion_medias", null, true)]
    public void An_entry_that_lacks_something_makes_the_pick_fail(string member, string? replacement, bool isComplete)
    {
        var entry = run.Entry("a");
        entry.Remove(member);
        entry[member] = replacement is null ? null : Json(replacement);
        run.Serve(entry);

        Assert.Equal(isComplete, new CrossPromotionModel(POPUP).InitWithCheck(entry));
        run.AwaitRejection(GetRandomCrossPromo(POPUP));
    }

    /// <summary>
    /// The first creative has no id, and the second list uses one id twice.
    /// </summary>
    [Theory]
    [InlineData("""[{"url": "x"}]""")]
    [InlineData("""[{"creative_id": "a"}, {"creative_id": "a"}]""")]
    public void A_creative_without_an_id_of_its_own_fails_the_whole_answer(string creatives)
    {
        var entry = run.Entry("a");
        entry["cross_promotion_medias"]["popup"]!["creatives"] = JSON.Parse(creatives);
        // The second entry is sound, but it is lost with the first: the whole request is rejected.
        run.Serve(entry, run.Entry("b"));

        run.AwaitRejection(GetCrossPromos(POPUP));
    }

    /// <summary>
    /// On this run's platform, android, the ios link is passed over for web, and universal goes
    /// before android. The parameters are joined with a question mark, or with an ampersand when
    /// the link already has a query.
    /// </summary>
    [Theory]
    [InlineData("""{"ios": "https://i.invalid/", "web": "https://w.invalid/"}""", "https://w.invalid/?")]
    [InlineData(
        """{"android": "https://a.invalid/", "universal": "https://u.invalid/?v=1"}""", "https://u.invalid/?v=1&")]
    public void The_click_address_takes_the_best_link_and_names_the_site(string links, string start)
    {
        var address = new CrossPlaterformLinks(Json(links)).GetURL("popup", "first");

        // The site id joins the application's id, the format and the creative with dollar signs.
        Assert.StartsWith(
            start + "advertising_id=local-device&site_id=com.korvid.skycourt$popup$first&remote_click_id=", address);
    }

    [Fact]
    public void A_click_is_named_from_the_random_source_so_a_seeded_run_repeats_its_clicks()
    {
        var links = new CrossPlaterformLinks(Json("""{"web": "https://w.invalid/"}"""));
        // The click id is the last parameter, so what follows its name is the id and nothing else.
        string ClickId() => links.GetURL()!.Split("remote_click_id=")[1];
        string[] ClickIds() => [ClickId(), ClickId()];

        var first = ClickIds();
        // The restart sets the seeded source back to its beginning, so the same two ids come out
        // in the same order.
        run.Restart();

        Assert.Equal(first, ClickIds());
        Assert.NotEqual(first[0], first[1]);
        // The pattern is that of a version 4 UUID: the third group starts with 4 and the fourth
        // with 8, 9, a or b.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", first[0]);
    }

    [Fact]
    public void A_run_without_a_seed_draws_its_click_ids_from_more_than_its_random_source()
    {
        int seed;
        string unseeded, seeded;
        // The options are built anew with just the data folder, so no seed is given and the
        // runtime draws its own, which is read back here.
        using (var drawn = new TestRun(configure: options => new RuntimeOptions { DataFolder = options.DataFolder }))
            (seed, unseeded) = (drawn.Runtime.Options.Seed, ClickId());
        // The second run is given that drawn seed explicitly. Were the seed the sole source of the
        // ids, both runs would produce the same one.
        using (new TestRun(configure: options => options with { Seed = seed }))
            seeded = ClickId();

        Assert.NotEqual(seeded, unseeded);

        static string ClickId() =>
            new CrossPlaterformLinks(Json("""{"web": "https://w.invalid/"}""")).GetURL()!.Split("remote_click_id=")[1];
    }
}
