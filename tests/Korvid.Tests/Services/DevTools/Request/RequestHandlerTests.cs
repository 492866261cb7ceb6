/*
 * Drives posts to the back end through RequestHandler and checks what is sent, how answers are
 * sorted into results and failures, and what is logged. BackEndRun supplies a production server, a
 * stage server and, on demand, a logged-in player or member; a route without either shows what
 * works with no account. Player routes and administrative routes use separate sessions, so closing
 * one leaves the other alone. Replies have to be registered before the call that needs them, and
 * the recorded requests are examined afterwards.
 */
using Engine.Storage;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame;
using Korvid.Services.UI.LogConsole;
using static Korvid.Services.GamingCloud.WorkspaceSettings;
using static Support.BackEndRun;
using static Support.Documents;

namespace Korvid.Tests.Services.DevTools.Request;

public sealed class RequestHandlerTests : IDisposable
{
    private readonly BackEndRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The private route is turned down locally, as the server records one request, the public one.
    /// The application's slug goes in front of the route, and the caller's own parameters come
    /// before the common fields.
    /// </summary>
    [Fact]
    public void Without_an_account_only_a_public_route_goes_out()
    {
        run.Server.On("/public/news", Success("""{"title": "Hello"}"""));

        Assert.Equal("OFFLINE SELECTED", run.AwaitRejection(RequestHandler.Post("/user/get"))!.Message);
        var answer = run.Await(RequestHandler.Post("/public/news", new() { { "page", 2 } }));

        var request = Assert.Single(run.Server.Requests);
        Assert.Equal(("POST", "/skycourt/public/news"), (request.Method, request.Path));
        Assert.Equal("page=2 deviceId=local-device app_version=1.0.0 language=en device=android", request.Form);
        Assert.Equal("Hello", answer.Data!["title"].Value);
    }

    [Fact]
    public void A_signed_route_carries_the_signature_that_openssl_makes()
    {
        // With the settings stored, no frame passes between the call and its signature.
        run.WithPlayer().Await(new WorkspaceSettings { Environment = ENVIRONMENT.PRODUCTION }.Save());
        run.Server.On("/signed/unlock", Success());
        // Set after the save has been awaited, so that no waiting lies between this moment and the
        // call whose timestamp must match it exactly.
        run.Clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(1898856000000);

        run.Await(RequestHandler.Post("/signed/unlock"));

        // printf 1898856000000player-1 | openssl enc -aes-256-cbc -a -K <the key> -iv <EFZZZZZZEFZZZZZZ>
        var fields = run.Server.Requests[0].Fields;
        // The encrypted text is the timestamp followed directly by the player's id. The vector
        // comes from the timestamp's last eight digits, 56000000, spelt as EFZZZZZZ and written
        // twice to fill sixteen characters.
        Assert.Equal("NlcAXyX1LRtDdpPJEiBHM0M+azOnr/92iOYT5D+iKAM=", fields["signature"]);
        Assert.Equal(("1898856000000", PlayerId, PlayerToken), (fields["timestamp"], fields["id"], fields["token"]));
    }

    /// <summary>
    /// 1234567890123 and 9999967890123 both end in 67890123, so they give the same vector and the
    /// check passes with either. 1234567 has seven digits, one too few, and throws. The number 250
    /// and the text "250" encrypt alike.
    /// </summary>
    [Fact]
    public void The_vector_is_spelt_from_the_last_eight_digits_and_needs_that_many()
    {
        const string byOpenssl = "VF15IxHkfQ+8OwVmVQUQ9Q==";

        Assert.Equal(byOpenssl, Encryption.Encrypt(250, 1234567890123));
        Assert.True(Encryption.CheckEncryption("250", byOpenssl, 9999967890123));
        Assert.False(Encryption.CheckEncryption(251, byOpenssl, 1234567890123));
        Assert.Throws<ArgumentException>(() => Encryption.Encrypt(250, 1234567));
    }

    /// <summary>
    /// A signed route needs both settings. The error has to name the one that is missing, and it
    /// must come before the request leaves.
    /// </summary>
    [Theory]
    [InlineData(Encryption.KeySetting)]
    [InlineData(Encryption.LettersSetting)]
    public void A_missing_secret_is_named_and_nothing_is_sent(string setting)
    {
        DeploymentSettings.Override(setting, null);

        Assert.Contains(setting, run.WithPlayer().AwaitRejection(RequestHandler.Post("/signed/unlock"))!.Message);
        Assert.Empty(run.Server.Requests);
    }

    /// <summary>
    /// The code arrives unchanged in a KorvidError, even 712, which is given by a cast. WRONG_TOKEN
    /// closes the player's session but not the member's, and a refusal by the back end is not
    /// logged as an error.
    /// </summary>
    [Theory]
    [InlineData(ERROR_STATUS.ALREADY_OPERATED, true)]
    [InlineData((ERROR_STATUS)712, true)]
    [InlineData(ERROR_STATUS.WRONG_TOKEN, false)]
    public void A_refusal_carries_its_code_and_only_a_wrong_token_closes_the_session(ERROR_STATUS code, bool staysOpen)
    {
        run.WithPlayer().WithMember().Server.On("/user/get", Failure(code, "no"));

        var error = Assert.IsType<KorvidError>(run.AwaitRejection(RequestHandler.Post("/user/get")));

        Assert.Equal((code, "no", staysOpen), (error.Code, error.Message, Session.Instance.IsOpen));
        Assert.True(MemberController.IsSessionOpen());
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// The cases are an empty body, an array, cut-off JSON, a status of 2, and a well-formed
    /// refusal sent with HTTP 500. The last shows that the HTTP status is judged first: its code
    /// 601 is not turned into a KorvidError.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "[1]")]
    [InlineData(200, "{\"status\": 1")]
    [InlineData(200, """{"status": 2}""")]
    [InlineData(500, """{"status": 0, "errors": [{"code": 601}]}""")]
    public void What_is_no_proper_envelope_is_a_plain_failure_and_logged(int status, string body)
    {
        var url = run.WithPlayer().Server.On("/skycourt/user/get", Reply.Status(status, body));

        var error = run.AwaitRejection(RequestHandler.Post("/user/get"));

        Assert.IsNotType<KorvidError>(error);
        Assert.Equal($"[POST][<--][{url}] ERROR : {error!.Message}", Assert.Single(run.Errors));
        Assert.True(Session.Instance.IsOpen);
    }

    [Fact]
    public void The_log_shows_the_traffic_without_its_secrets()
    {
        // Traffic is logged under console tags, so they are switched on first; otherwise the log
        // could lack the secrets simply because it lacks the lines.
        CaskelLog.consoleTagEnablerObject.SetAllTags(true);
        run.WithPlayer().Server.On("/signed/x", Success("""{"apps": [{"name": "shown", "keystorePass": "hush-1"}]}"""));

        var login = new JSONObject { { "password", "hush-2" } };
        run.Await(RequestHandler.Post("/signed/x", new() { { "login", login } }));

        var log = string.Join('\n', run.Messages.Append(Session.Instance.ToString()));
        Assert.All(["[POST][-->][", "\"signature\"", "\"shown\""], text => Assert.Contains(text, log));
        // The two passwords sit at different depths, one inside a parameter and one inside a list
        // in the answer, so masking must reach nested values. The session's own text is searched
        // as well.
        Assert.All(["hush", PlayerToken], secret => Assert.DoesNotContain(secret, log));
        // Masking touches the log alone; the server still receives the real password.
        Assert.Contains("hush-2", run.Server.Requests[0].Fields["login"]);
    }

    /// <summary>
    /// With useAppSlug false the route goes under /api instead of the slug. The word signed in an
    /// administrative route brings no signature, and the token is the one for the environment asked
    /// for.
    /// </summary>
    [Fact]
    public void An_administrative_call_carries_the_member_and_a_file_but_no_signature()
    {
        run.WithPlayer().WithMember().Stage.On("/api/admin/signed/icon", Success());

        run.Await(RequestHandler.PostAsAdmin(
            "/admin/signed/icon", useAppSlug: false, file: new([1, 2], "a.png"), environment: ENVIRONMENT.STAGE));

        var request = Assert.Single(run.Stage.Requests);
        Assert.Equal("device=editor deviceId=ADMIN_local-device id=member token=STAGE-token", request.Form);
        Assert.Equal([1, 2], request.Files["file"].Bytes);
    }

    [Fact]
    public void A_wrong_token_logs_the_member_out_everywhere_and_later_calls_stay_at_home()
    {
        run.WithMember().Server.On("/admin/x", Failure(ERROR_STATUS.WRONG_TOKEN));

        run.AwaitRejection(RequestHandler.PostAsAdmin("/admin/x"));
        // Error is read without waiting: once the session is closed, the call is rejected on the
        // spot and the request count stays at one.
        var refusal = Assert.IsType<KorvidError>(RequestHandler.PostAsAdmin("/admin/x").Error);

        Assert.All(Enum.GetValues<ENVIRONMENT>(), each => Assert.False(MemberController.IsSessionOpen(each)));
        Assert.Equal((ERROR_STATUS.NOT_LOGGED_IN, "You are not logged in."), (refusal.Code, refusal.Message));
        Assert.Single(run.Server.Requests);
    }

    [Fact]
    public void Posting_to_both_environments_keeps_their_tokens_apart_and_fails_with_either()
    {
        run.WithMember().Server.On("/admin/x", Success("""{"at": "production"}"""));
        run.Stage.On("/admin/x", Success("""{"at": "stage"}"""), Failure(ERROR_STATUS.ACCESS_DENIED));
        // With the stage session closed, noCredentials is what lets the stage call go out, without
        // a token. Production still has its session.
        MemberController.SESSIONS[ENVIRONMENT.STAGE].Close();

        var answers = run.Await(RequestHandler.PostAsAdminForStageProd("/admin/x", [], noCredentials: true));

        Assert.Equal("production", answers[ENVIRONMENT.PRODUCTION].Data!["at"].Value);
        Assert.Equal("stage", answers[ENVIRONMENT.STAGE].Data!["at"].Value);
        Assert.DoesNotContain("token", run.Stage.Requests[0].Form);
        // Stage now gives its second reply, a refusal, and that alone rejects the joint promise
        // although production succeeds.
        run.AwaitRejection(RequestHandler.PostAsAdminForStageProd("/admin/x", noCredentials: true));
    }

    [Fact]
    public void The_ping_posts_to_the_root_and_tells_when_there_is_no_back_end()
    {
        // The ping's answer is bare JSON with no status or data around it, and is handed over as
        // it stands.
        run.Server.On("/", """{"up": true}""");
        Assert.True(run.Await(SDK.Ping())!["up"]);

        run.SetReachable(false);
        Assert.Equal(WebErrors.UnknownHost, run.AwaitRejection(SDK.Ping())!.Message);
    }

    [Fact]
    public void A_login_envelope_keeps_everything_and_describes_itself()
    {
        // Value must give back this exact text. The status is 0 and the error code has no name to
        // print, so the description shows ERROR and the plain number 712.
        const string text = """
            {"data":{"new_user":true,"mergeFrom":"u7"},"status":0,"errors":[{"code":712,"message":"odd"}]}
            """;

        var login = new LoginResponse(new APIResponse(Json(text)));

        Assert.Equal((text, true, "u7"), (login.Value, login.IsNewUser, login.MergeFrom));
        Assert.Equal(
            $"Status : ERROR\nData : {login.Data}\nErrors : [\tCode : 712\n\tMessage : odd\n]", login.ToString());
    }
}
