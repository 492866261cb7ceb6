/*
 * Checks WebTransfer against a LoopbackServer: errors, downloads, size and time bounds,
 * certificates, redirects and multipart forms. A test registers replies with On, which returns
 * their address, and hands a transfer to Finish, which sends it and runs until it is done. The
 * outcome is then read from the transfer, the server's recorded requests or the data folder.
 * Limits such as MaxBytes have to be set before Finish, since it sends at once.
 */
using Engine.Web;

namespace Engine.Tests.Web;

public sealed class WebTransferTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestRun run = new();

    /// <summary>
    /// No test creates the clips folder, so a download has to make it.
    /// </summary>
    private string Target => Path.Combine(run.DataFolder, "clips", "intro.mp4");

    /// <summary>
    /// Searching all folders finds partial files too, under whatever name they are written.
    /// </summary>
    private string[] FilesOnDisk => Directory.GetFiles(run.DataFolder, "*", SearchOption.AllDirectories);

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("https://api.korvid.invalid/get", "Cannot resolve destination host")]
    [InlineData("http://INVALID./", "Cannot resolve destination host")]
    [InlineData("http://127.0.0.1:1/", WebErrors.NoConnection)]
    [InlineData("file:///etc/passwd", WebErrors.BadAddress)]
    [InlineData("/etc/passwd", WebErrors.BadAddress)]
    [InlineData(null, WebErrors.BadAddress)]
    public void An_address_that_leads_nowhere_ends_with_an_error(string? url, string error)
    {
        // A path, a file address or null must not throw either, but end as a transport error like
        // a failed connection.
        var transfer = Finish(WebTransfer.Get(url));

        Assert.True(transfer.IsTransportError);
        Assert.Equal(error, transfer.Error);
    }

    [Fact]
    public void A_download_reaches_its_file_only_when_it_is_whole()
    {
        byte[] clip = [0, 1, 2, 255];
        // The replies are given in this order, one to a request: a dropped connection, a 404 and
        // then the whole clip.
        var url = server.On("/intro.mp4", Reply.Drop, Reply.Status(404, "no such clip"), clip);

        Assert.Equal(WebErrors.ConnectionLost, Finish(WebTransfer.Download(url, Target)).Error);
        Assert.Equal("HTTP 404 NotFound", Finish(WebTransfer.Download(url, Target)).Error);
        Assert.Empty(FilesOnDisk);

        Assert.Null(Finish(WebTransfer.Download(url, Target)).Error);
        Assert.Equal(clip, File.ReadAllBytes(Target));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stalled_download_that_is_aborted_or_outlives_the_run_leaves_no_file(bool quit)
    {
        var transfer = WebTransfer.Download(server.On("/intro.mp4", Reply.Stall), Target);
        transfer.Send();
        // A file is there while Target is not, so the bytes collect under another name until the
        // download is whole.
        run.Await(() => FilesOnDisk.Length > 0);
        Assert.False(File.Exists(Target));

        if (quit)
            run.Restart();
        else
            transfer.Abort();
        // The transfer must reach its end even when the run is over, or code that waits for IsDone
        // would wait forever.
        run.Await(() => transfer.IsDone);

        Assert.Equal(WebErrors.Aborted, transfer.Error);
        Assert.Empty(FilesOnDisk);
    }

    [Fact]
    public void An_answer_past_its_bound_is_refused_whether_it_is_announced_inflated_or_endless()
    {
        byte[] zeros = new byte[3 << 20];
        var big = server.On("/big", zeros);
        var bomb = server.On("/bomb", Reply.Gzipped(zeros));

        // The unpacked 3 MB pass under the default bound, so the refusal below comes from
        // MaxBytes.
        Assert.Null(Finish(WebTransfer.Get(bomb)).Error);
        // The second answer is small until it is unpacked and the third has no end, so the bound
        // has to hold for unpacked bytes and while they are still arriving.
        Assert.All(
            [WebTransfer.Get(big), WebTransfer.Get(bomb), WebTransfer.Get(server.On("/endless", Reply.Endless))],
            transfer =>
            {
                transfer.MaxBytes = 2 << 20;
                Finish(transfer);
                Assert.Equal("The answer is larger than 2 MB, and is refused", transfer.Error);
                Assert.True(transfer.IsTransportError);
            });

        var download = WebTransfer.Download(server.On("/endless.mp4", Reply.Endless), Target);
        download.MaxBytes = 2 << 20;
        Assert.Equal(WebErrors.TooLarge(2 << 20), Finish(download).Error);
        Assert.Empty(FilesOnDisk);
    }

    [Fact]
    public void A_download_that_stalls_gives_up_at_its_time_out()
    {
        var download = WebTransfer.Download(server.On("/intro.mp4", Reply.Stall), Target);
        download.TimeoutSeconds = 1;

        Assert.Equal(WebErrors.TimedOut, Finish(download).Error);
        Assert.Empty(FilesOnDisk);
    }

    [Fact]
    public void A_certificate_that_nobody_trusts_is_refused()
    {
        using var stranger = new LoopbackServer(isSecure: true);

        var transfer = Finish(WebTransfer.Get(stranger.On("/icon.png", "picture")));

        Assert.StartsWith(WebErrors.Insecure, transfer.Error);
        Assert.True(transfer.IsRefused);
    }

    [Fact]
    public void A_redirect_on_the_same_host_is_followed_and_a_form_sent_again_only_by_a_307_or_308()
    {
        var answer = server.On("/answer", "here");
        server.On("/moved", Reply.Redirect(301, "/answer"));
        server.On("/again", Reply.Redirect(308, answer));

        Assert.Equal("here", Finish(WebTransfer.Get(server.Url + "/moved")).Text);
        Assert.Equal("here", Finish(WebTransfer.Post(server.Url + "/moved", Form())).Text);
        Assert.Equal("here", Finish(WebTransfer.Post(server.Url + "/again", Form())).Text);

        // The 301 turned the form into a plain GET, and the 308 repeated it as a POST, so the
        // third request is the one that carries the token.
        Assert.Equal(["GET", "GET", "POST"], server.RequestsTo("/answer").Select(request => request.Method));
        Assert.Equal("token=secret", server.RequestsTo("/answer")[2].Form);
    }

    [Theory]
    [InlineData(307)]
    [InlineData(308)]
    [InlineData(302)]
    public void A_form_is_never_redirected_to_another_host(int code)
    {
        using var elsewhere = new LoopbackServer();
        var url = server.On("/post", Reply.Redirect(code, elsewhere.OtherHostUrl + "/post"));

        var transfer = Finish(WebTransfer.Post(url, Form()));

        // A 302 would not send the form again, yet it is refused like 307 and 308, and the other
        // server sees no request at all.
        Assert.Equal((WebErrors.RedirectElsewhere, true), Outcome(transfer));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_redirect_loop_and_a_redirect_to_a_file_end_with_their_reason()
    {
        var loop = server.On("/loop", Reply.Redirect(302, "/loop"));
        var toFile = server.On("/file", Reply.Redirect(302, "file:///etc/passwd"));

        // Both errors end the transfer, but of the two just the redirect to a file counts as
        // refused.
        Assert.Equal((WebErrors.TooManyRedirects(5), false), Outcome(Finish(WebTransfer.Get(loop))));
        Assert.Equal((WebErrors.RedirectToBadAddress, true), Outcome(Finish(WebTransfer.Get(toFile))));
        // The first request and the five redirects that are followed make six; the next redirect
        // ends the transfer.
        Assert.Equal(6, server.RequestsTo("/loop").Count);
    }

    [Fact]
    public void A_name_in_a_multipart_form_cannot_write_headers_of_its_own()
    {
        var form = new WebForm().AddFile("file", [1], "é\"\r\nContent-Type: evil", "text");

        Finish(WebTransfer.Post(server.On("/upload", ""), form));

        var file = server.Requests[0].Files["file"];
        // The quote becomes %22 and the line break %0D%0A, so the name cannot close its header
        // line and start another. The é passes unescaped.
        Assert.Equal(("é%22%0D%0AContent-Type: evil", "text"), (file.FileName, file.ContentType));
    }

    private static WebForm Form() => new WebForm().AddField("token", "secret");

    private static (string? Error, bool IsRefused) Outcome(WebTransfer transfer) =>
        (transfer.Error, transfer.IsRefused);

    private WebTransfer Finish(WebTransfer transfer)
    {
        transfer.Send();
        run.Await(() => transfer.IsDone);
        return transfer;
    }
}
