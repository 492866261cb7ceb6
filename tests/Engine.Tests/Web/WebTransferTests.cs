using Engine.Web;

namespace Engine.Tests.Web;

public sealed class WebTransferTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestRun run = new();

    private string Target => Path.Combine(run.DataFolder, "clips", "intro.mp4");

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
        var transfer = Finish(WebTransfer.Get(url));

        Assert.True(transfer.IsTransportError);
        Assert.Equal(error, transfer.Error);
    }

    [Fact]
    public void A_download_reaches_its_file_only_when_it_is_whole()
    {
        byte[] clip = [0, 1, 2, 255];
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
        run.Await(() => FilesOnDisk.Length > 0);
        Assert.False(File.Exists(Target));

        if (quit)
            run.Restart();
        else
            transfer.Abort();
        run.Await(() => transfer.IsDone);

        Assert.Equal(WebErrors.Aborted, transfer.Error);
        Assert.Empty(FilesOnDisk);
    }

    [Fact]
    public void A_name_in_a_multipart_form_cannot_write_headers_of_its_own()
    {
        var form = new WebForm().AddFile("file", [1], "é\"\r\nContent-Type: evil", "text");

        Finish(WebTransfer.Post(server.On("/upload", ""), form));

        var file = server.Requests[0].Files["file"];
        Assert.Equal(("é%22%0D%0AContent-Type: evil", "text"), (file.FileName, file.ContentType));
    }

    private WebTransfer Finish(WebTransfer transfer)
    {
        transfer.Send();
        run.Await(() => transfer.IsDone);
        return transfer;
    }
}
