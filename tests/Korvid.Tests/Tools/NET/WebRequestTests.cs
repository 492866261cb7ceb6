/*
 * Checks WebRequest with real transfers to a LoopbackServer. Its On method sets the reply for a
 * path and returns the address to call, and Requests holds what arrived. The run awaits the
 * promises, and Failure turns an expected rejection into its message. The cases cover what is
 * sent, which replies count as failures for each kind of request, and how query strings are built.
 */
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Tools.NET;

namespace Korvid.Tests.Tools.NET;

public sealed class WebRequestTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestRun run = new();

    public void Dispose()
    {
        // The run goes first, while the server it talks to is still there.
        run.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(false, "application/x-www-form-urlencoded")]
    [InlineData(true, "multipart/form-data")]
    public void A_post_sends_one_field_for_each_member_and_the_file_as_a_part(bool withFile, string contentType)
    {
        byte[] picture = [137, 0, 13, 10, 45, 45, 255];
        // The name holds characters that separate fields in a form body, so it arrives whole only
        // if they are escaped. The array travels as JSON text in one field.
        var parameters = JSON.Parse("""{"name": "é & a=b+c", "score": 1.5, "ids": [1, "x"]}""")!.AsObject;
        var file = withFile ? new FormFile(picture, "me.png") : null;

        var answer = run.Await(WebRequest.PostRequest(server.On("/send", """{"status":1}"""), parameters, file: file));

        var request = Assert.Single(server.Requests);
        Assert.Equal(1, (int)answer!["status"]);
        Assert.Equal(("POST", contentType), (request.Method, request.ContentType));
        Assert.Equal(["name", "score", "ids"], request.Fields.Keys);
        Assert.Equal(["é & a=b+c", "1.5", """[1,"x"]"""], request.Fields.Values);
        // The file has bytes and a name only, so its type of image/png has to come from the
        // extension. Without a file both sides are null.
        Assert.Equivalent(
            withFile ? new ReceivedFile("me.png", "image/png", picture) : null,
            request.Files.GetValueOrDefault("file"));
    }

    [Fact]
    public void A_post_without_parameters_sends_a_filler()
    {
        var url = server.On("/ping", "{}");
        JSONObject empty = [];

        run.Await(WebRequest.PostRequest(url, null));
        run.Await(WebRequest.PostRequest(url, empty));

        Assert.All(server.Requests, request => Assert.Equal(new("Fill", "Empty"), request.Fields.Single()));
        // The filler is written into the caller's own object, which is no longer empty after the
        // call.
        Assert.True(empty.Has("Fill"));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_not_sent_as_an_empty_one()
    {
        // Creating the FormFile does not throw for a missing path; the failure surfaces as a
        // rejection of the post, before anything is sent.
        var file = new FormFile(Path.Combine(run.DataFolder, "missing.png"));

        Assert.Contains("missing.png", Failure(WebRequest.PostRequest(server.On("/send", "{}"), null, file: file)));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_error_status_fails_a_post_and_a_download_but_not_a_get()
    {
        var url = server.On("/broken", Reply.Status(500, """{"why":"fire"}"""));

        Assert.Contains("500", Failure(WebRequest.PostRequest(url, null)));
        Assert.Contains("500", Failure(WebRequest.DownloadTextFile(url)));
        // A get parses the body whatever the status, so its callers must look into the answer to
        // notice an error.
        Assert.Equal("fire", run.Await(WebRequest.GetRequest(url))!["why"]!.Value);
    }

    [Fact]
    public void A_transfer_that_gets_no_whole_answer_rejects_with_the_reason()
    {
        // Names under .invalid are reserved and never resolve. The promise is still pending after
        // the call, so callers have time to attach handlers.
        var offline = WebRequest.PostRequest("https://api.korvid.invalid/", null);
        Assert.True(offline.IsPending);

        Assert.Equal("Cannot resolve destination host", Failure(offline));
        Assert.Equal(WebErrors.ConnectionLost, Failure(WebRequest.GetRequest(server.On("/drop", Reply.Drop))));
        Assert.Equal(WebErrors.TimedOut, Failure(WebRequest.PostRequest(server.On("/hang", Reply.Hang), null, 1)));
    }

    [Fact]
    public void A_body_that_is_not_json_settles_the_promise()
    {
        var prose = server.On("/prose", "Service unavailable");
        var cut = server.On("/cut", """{"status":"o""");
        // The quoted value holds closing brackets and an escaped quote. Counting all brackets
        // would find two opened and two closed; only a scan that skips strings sees that the
        // object and the array stay open.
        var cutAfterQuotes = server.On("/cut-later", """{"a": "}\"]", "b": [1""");

        Assert.Equal(
            $"The answer of {cut} is cut off: its JSON ends before it is closed.",
            Failure(WebRequest.PostRequest(cut, null)));
        Assert.Contains("is cut off", Failure(WebRequest.GetRequest(cutAfterQuotes)));
        // The same prose gives null from a get but a rejection from DownloadJSON, while an array
        // gives null there. An empty text file rejects with an empty message.
        Assert.Null(run.Await(WebRequest.GetRequest(prose)));
        Assert.Equal("Can't parse content at url : " + prose, Failure(WebRequest.DownloadJSON(prose)));
        Assert.Equal("", Failure(WebRequest.DownloadTextFile(server.On("/empty", ""))));
        Assert.Null(run.Await(WebRequest.DownloadJSON(server.On("/array", "[1]"))));
    }

    /// <summary>
    /// The joint is "&amp;" if the address already has a query, otherwise "?", which stays even
    /// with no members. Spaces are left as they are.
    /// </summary>
    [Theory]
    [InlineData("https://h.x/a", """{"site":"my game","n":2}""", "https://h.x/a?site=my game&n=2")]
    [InlineData("https://h.x/a?v=1", """{"n":2}""", "https://h.x/a?v=1&n=2")]
    [InlineData("https://h.x/a", "{}", "https://h.x/a?")]
    public void A_query_is_appended_unescaped(string url, string members, string expected) =>
        Assert.Equal(expected, WebRequest.BuildQueryString(url, JSON.Parse(members)!.AsObject!));

    private string Failure(PromiseBase request) => run.AwaitRejection(request)!.Message;
}
