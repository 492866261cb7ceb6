/*
 * Exercises application records and the controller that loads, caches, updates, creates and
 * deselects the current one. The record tests build an Application from JSON and look at its
 * derived ids, version code and stored form. The controller tests script the answers of a
 * production server and a stage server through the shared BackEndRun, then read the selection back
 * through SelectedSlug. Where a test restarts the run, it is to show what comes from storage
 * rather than from memory.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.GamingCloud;
using static Support.BackEndRun;
using static Support.Documents;

namespace Korvid.Tests.Services.GamingCloud;

public sealed class ApplicationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no server script, clock or
    /// cache passes from one case to the next.
    /// </summary>
    private readonly BackEndRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The organisation's own slug goes before orgSlug in the Android id. An organisation without a
    /// slug falls back to orgSlug, so the third case gives com.acme.demo again.
    /// </summary>
    [Theory]
    [InlineData("""{"slug": "demo", "orgSlug": "acme"}""", "com.acme.demo")]
    [InlineData("""{"slug": "demo", "orgSlug": "acme", "organization": {"slug": "big"}}""", "com.big.demo")]
    [InlineData("""{"slug": "demo", "orgSlug": "acme", "organization": {}}""", "com.acme.demo")]
    public void A_bare_record_gets_an_android_id_and_the_running_version(string json, string androidId)
    {
        var application = new Application(Json(json));

        Assert.Equal((androidId, "1.0.0"), (application.AndroidAppId, application.VersionNumber));
        Assert.Empty(application.ModulesConfig);
    }

    [Fact]
    public void A_full_record_is_stored_as_it_was_read_and_an_empty_one_resets_all_but_its_ids_and_version()
    {
        // The keys stand in the order in which the record writes them, because the assertion below
        // compares the two as text.
        var json = Json("""
            {"name": "Demo", "slug": "demo", "orgSlug": "acme", "iosAppId": "7", "androidAppId": "a.b",
             "versionNumber": "2.10.5", "buildNumber": 7, "icon_url": "i", "keystoreName": "n", "keystorePass": "p",
             "modules": {"chests": {"nbSlots": 4}}, "liveOps": {"x": 1}}
            """);
        var application = new Application(json);
        Assert.Equal(json.Value, application.Value);
        // Version 2.10.5 with build 7 gives 2,000,000 + 100,000 + 500 + 7 = 2100507.
        Assert.Equal(2100507, application.GetAndroidVersionCode());

        // An empty record clears the name, slug, icon and keystore fields, while the ids, version
        // and build number stay. The modules and liveOps keys are still written, though the
        // modules are now empty.
        application.Init([]);

        Assert.Equal(
            ["iosAppId", "androidAppId", "versionNumber", "buildNumber", "modules", "liveOps"],
            application.ToJSON().Keys);
        Assert.Equal(("a.b", 2100507), (application.AndroidAppId, application.GetAndroidVersionCode()));
        Assert.Empty(application.ModulesConfig);
    }

    /// <summary>
    /// Too few parts and a part that is no number both end in a FormatException; the second message
    /// quotes the part at fault.
    /// </summary>
    [Theory]
    [InlineData("2.10", "Your Version Number should be M.m.b (3 digits).")]
    [InlineData("2.x.1", "'x'")]
    public void A_version_code_needs_three_numbers(string version, string complaint)
    {
        var application = new Application { VersionNumber = version };

        Assert.Contains(complaint, Assert.Throws<FormatException>(() => application.GetAndroidVersionCode()).Message);
    }

    [Fact]
    public void Callers_share_one_load_and_a_failed_one_is_tried_again()
    {
        // An empty file holds no application, so the load is rejected. Both calls return the same
        // promise object.
        run.Ship("application.json", "");
        var load = ApplicationController.GetSelectedApplication(isAdmin: false);
        Assert.Same(load, ApplicationController.GetSelectedApplication());
        Assert.Equal("No application was selected", run.AwaitRejection(load)!.Message);

        // The failed load must not be kept, or this mended file would never be read.
        run.Ship("application.json", """[{"slug": "mended"}]""");

        Assert.Equal("mended", SelectedSlug());
        // An application read from the shipped file is not copied into the cache, where it would
        // hide a later change to that file.
        Assert.False(DataCache.HasDataKey("APPLICATION"));
    }

    [Fact]
    public void A_cached_application_holds_over_the_shipped_one_until_it_expires()
    {
        DataCache.CacheOne("APPLICATION", new Application { Slug = "cached" }, 1, TIME_UNIT.Hours);
        Assert.Equal("cached", SelectedSlug());

        // Two hours pass the one-hour life of the entry, and the restart makes the lookup start
        // afresh, so it falls through to the shipped application.
        run.Clock.Advance(TimeSpan.FromHours(2));
        run.Restart();

        Assert.Equal("skycourt", SelectedSlug());
    }

    [Fact]
    public void An_update_is_sent_with_its_icon_and_the_answer_kept_until_the_application_is_deselected()
    {
        run.WithMember().Server.On("/admin/application/update", Success("""{"application": {"slug": "answered"}}"""));

        // The slug matches the selected application, and iosAppId is there to prove that it is
        // left out of the request.
        var data = Json("""{"name": "New", "slug": "skycourt", "iosAppId": "7"}""");
        run.Await(ApplicationController.UpdateApplication(data, new([1], "icon.png")));

        var request = Assert.Single(run.Server.Requests);
        Assert.Equal(("New", "icon.png"), (request.Fields["name"], request.Files["file"].FileName));
        Assert.DoesNotContain("iosAppId", request.Form);
        // The answer is still found after 400 days and a restart, so it was stored without a short
        // life, unlike the one-hour entry in the test above.
        run.Clock.Advance(TimeSpan.FromDays(400));
        run.Restart();
        Assert.Equal("answered", SelectedSlug());

        // Deselecting has to clear both the object in memory and the stored entry; if the entry
        // stayed, the next start would select it again.
        ApplicationController.DeselectApplication();

        Assert.Null(ApplicationController.Application);
        Assert.False(DataCache.HasDataKey("APPLICATION"));
    }

    [Fact]
    public void A_new_application_is_created_on_both_back_ends_and_selected_by_productions_slug()
    {
        run.WithMember().Ship("application.json", "{}");
        // The two back ends answer with different slugs, and the lookup below echoes the slug it
        // is asked for. The final slug therefore shows that production's answer, hoops, was
        // followed and not stage's.
        run.Server.On("/admin/application/create", Success("""{"appSlug": "hoops"}"""));
        run.Stage.On("/admin/application/create", Success("""{"appSlug": "other"}"""));
        run.Server.On("/api/admin/application/get", request =>
            Success($$"""{"application": {"slug": "{{request.Fields["appSlug"]}}"} }"""));

        run.Await(ApplicationController.Create("acme", "Hoops"));

        Assert.StartsWith("orgSlug=acme name=Hoops device=", run.Stage.Requests[0].Form);
        Assert.Equal("hoops", ApplicationController.Application!.Slug);
    }

    private string? SelectedSlug() => run.Await(ApplicationController.GetSelectedApplication(isAdmin: false)).Slug;
}
