/*
 * Tests the signed-in side of the back office: member login and creation, organisations, and
 * package downloads. Logging in and creating a member go to production and stage alike, so those
 * tests script both servers and compare the sessions that result. The other tests start from
 * WithMember, which supplies the signed-in member that their calls need. Promises are settled
 * through the run's Await and AwaitRejection.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using Korvid.Services.GamingCloud;
using Korvid.Services.GamingCloud.TRQ;
using static Korvid.Services.GamingCloud.WorkspaceSettings;
using static Support.BackEndRun;

namespace Korvid.Tests.Services.GamingCloud;

public sealed class BackOfficeTests : IDisposable
{
    private readonly BackEndRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_login_opens_each_environment_with_its_own_answer_and_is_not_repeated()
    {
        // Stands for data left by an earlier user; the login must have removed it by the end.
        DataCache.CacheValue("somebody else's", 1);
        run.Server.On("/api/admin/member/login", Success("""{"id": "p", "token": "pt", "deviceId": "desk"}"""));
        // Stage's answer has no deviceId, so its session is completed with the local admin device
        // id. Production's answer brings its own, desk, and is kept unchanged.
        run.Stage.On("/api/admin/member/login", Success("""{"id": "s", "token": "st"}"""));

        var answer = run.Await(MemberController.Login("dev@example.org", "secret"));

        Assert.Equal(answer!.Data!.Value, MemberController.SESSIONS[ENVIRONMENT.PRODUCTION].Value);
        Assert.Equal(
            """{"id":"s","token":"st","deviceId":"ADMIN_local-device"}""",
            MemberController.SESSIONS[ENVIRONMENT.STAGE].Value);
        Assert.False(DataCache.HasDataKey("somebody else's"));
        // With sessions open, a second login resolves at once with null. The Single below confirms
        // that no second request went out.
        Assert.Null(MemberController.Login("dev@example.org", "secret").Value);
        Assert.StartsWith("mail=dev@example.org password=secret", run.Server.RequestsTo("/login").Single().Form);
    }

    [Fact]
    public void When_one_environment_refuses_a_new_member_no_session_opens()
    {
        // Production accepts and stage refuses. The creation is rejected as a whole, and
        // production's answer must not leave a session open by itself.
        run.Server.On("/admin/member/create", Success("""{"id": "p", "token": "pt"}"""));
        run.Stage.On("/admin/member/create", Failure(ERROR_STATUS.ID_ALREADY_USED));

        Assert.IsType<KorvidError>(run.AwaitRejection(MemberController.Create("a@example.org", "pw", "Ann", "Lee")));

        Assert.False(MemberController.IsSessionOpen());
        Assert.Contains("firstname=Ann lastname=Lee", run.Stage.Requests[0].Form);
    }

    [Fact]
    public void A_member_lists_and_creates_organisations()
    {
        // The created organisation is built from the arguments: the name in this answer does not
        // show up in the result.
        run.WithMember().Server.On("/api/admin/organization/create", Success("""{"name": "ignored"}"""));
        run.Server.On("/api/admin/member/get/applications", Success("""
            {"memberships": {"acme": {"slug": "acme", "applications": [{"slug": "hoops"}]}, "new": {"slug": "new"}}}
            """));

        var organisations = run.Await(MemberController.GetApplications());
        var created = run.Await(OrganizationController.Create("Big", "big"));

        Assert.Equal("hoops", Assert.Single(organisations["acme"].Applications).Slug);
        // A membership without an applications key gives an empty list, not null.
        Assert.Empty(organisations["new"].Applications);
        Assert.Equal("""{"name":"Big","slug":"big","applications":[]}""", created.Value);
    }

    /// <summary>
    /// Covers a web address, a file address and an answer with no version at all. The last two
    /// resolve to false and log an error instead of rejecting.
    /// </summary>
    [Theory]
    [InlineData("""{"last_version": {"url": "https://files.example.org/ads.zip"}}""", true)]
    [InlineData("""{"last_version": {"url": "file:///bin/sh"}}""", false)]
    [InlineData("{}", false)]
    public void A_package_is_opened_only_from_a_web_address(string data, bool isOpened)
    {
        // Takes the place of the real browser, so that the addresses passed to it can be compared.
        var browser = RecordingBrowser.Install();
        run.WithMember().Server.On("/skycourt/admin/package/get_last_version", Success(data));

        Assert.Equal(isOpened, run.Await(KorvidPackageManager.DownloadLastPackage("ads")));

        Assert.Equal(isOpened ? ["https://files.example.org/ads.zip"] : [], browser.Opened);
        Assert.Equal(isOpened, !run.Errors.Any());
    }
}
