/*
 * Checks how StreamingAssets reads the files shipped with the game as text, bytes, JSON objects
 * and asset bundles. Most tests put a file into the folder of a ShippedFilesRun, call a reader and
 * let the run await its promise. One test sets a LoopbackServer's address as the folder, which
 * sends the same call over the web. Each test owns its run and disposes it at the end.
 */
using Engine.Rendering;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Tests.Tools.Engine;

public class StreamingAssetsTests
{
    [Theory]
    [InlineData("shop.json", null, "shop.json")]
    [InlineData("shop.json", ENVIRONMENT.STAGE, "STAGE_shop.json")]
    [InlineData("Symbols.json", ENVIRONMENT.LOCAL, "LOCAL_Symbols.json")]
    [InlineData("symbols.json", ENVIRONMENT.STAGE, "symbols.json")]
    [InlineData("workspace_settings.json", ENVIRONMENT.STAGE, "workspace_settings.json")]
    [InlineData("medias/shop.json", ENVIRONMENT.STAGE, "medias/shop.json")]
    public void An_environment_reads_its_own_copy_in_a_later_frame(string name, ENVIRONMENT? environment, string file)
    {
        using var run = new ShippedFilesRun();
        // Only the expected file is shipped, so a wrongly built name ends in a rejection. The rows
        // show that the prefix is left out without an environment, for names with a folder and for
        // two exempt names, which are matched by case: "Symbols.json" does get it.
        run.Ship(file, "\uFEFFé");

        var text = StreamingAssets.GetFile(name, environment);

        Assert.True(text.IsPending);
        Assert.Equal("é", run.Await(text), StringComparer.Ordinal);
        // The bytes keep the byte order mark that the text drops: 3 bytes for the mark and 2 for
        // "é" in UTF-8.
        Assert.Equal(5, run.Await(StreamingAssets.GetFileBytes(name, environment)).Length);
    }

    [Theory]
    [InlineData("""[{"a":1},{"a":2}]""", """{"a":1}""")]
    [InlineData("[]", null)]
    [InlineData("[5]", null)]
    [InlineData("""{"a":1}""", null)]
    public void An_object_is_the_first_element_of_its_file(string file, string? json)
    {
        using var run = new ShippedFilesRun();
        run.Ship("one.json", file);

        // Valid JSON of the wrong shape gives null, not a rejection: the file must be an array
        // whose first element is an object.
        Assert.Equal(json, run.Await(StreamingAssets.GetObject("one.json"))?.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{\"cut")]
    public void A_damaged_file_is_named_in_the_rejection(string file)
    {
        using var run = new ShippedFilesRun();
        run.Ship("one.json", file);

        Assert.Contains("one.json", run.AwaitRejection(StreamingAssets.GetObject("one.json"))!.Message);
    }

    [Theory]
    [InlineData("missing.json")]
    [InlineData("../outside.json")]
    public void Nothing_is_found_beyond_the_shipped_files(string name)
    {
        using var run = new ShippedFilesRun();
        // This file does exist, one level above the shipped folder, so its row fails because the
        // path leaves the folder and not because nothing is there.
        File.WriteAllText(Path.Combine(run.ShippedFolder, "../outside.json"), "[]");

        var error = run.AwaitRejection(StreamingAssets.GetFile(name));

        Assert.Equal($"Cannot find {run.ShippedFolder}/{name}.", error!.Message);
    }

    [Fact]
    public void A_run_cannot_change_what_was_shipped()
    {
        using var run = new ShippedFilesRun();
        run.Ship("one.json", "[1]");

        StreamingAssets.SaveObject("one.json", []);
        StreamingAssets.RemoveFile("one.json");

        // A save that took effect would change this text, and a removal would make the read fail.
        Assert.Equal("[1]", run.Await(StreamingAssets.GetFile("one.json")));
    }

    [Fact]
    public void A_folder_behind_a_url_is_read_over_the_web_whatever_the_status()
    {
        // Declared before the run so that it is disposed after it, as using declarations unwind in
        // reverse order.
        using var server = new LoopbackServer();
        using var run = new TestRun(configure: options => options with { ShippedFolder = server.Url });
        // The replies are used up in order: the first read gets the 404 page as if it were the
        // file, and only the dropped connection of the second read rejects.
        var url = server.On("/one.json", Reply.Status(404, "error page"), Reply.Drop);

        Assert.Equal("error page", run.Await(StreamingAssets.GetFile("one.json")));
        Assert.Equal($"Cannot find {url}.", run.AwaitRejection(StreamingAssets.GetFile("one.json"))!.Message);
    }

    [Fact]
    public void A_bundle_gives_its_assets_by_name_and_type()
    {
        using var run = new ShippedFilesRun();
        var logo = new Texture(3, 2).GetBytes();
        run.Ship("pack.assetbundle", ShippedFilesRun.Bundle(("art/logo.png", logo), ("rules.json", [(byte)'7'])));

        var bundle = run.Await(StreamingAssets.GetAssetBundle("pack.assetbundle"));

        // The short name "logo" finds "art/logo.png", without folder or extension, and the sprite
        // shares the texture that the full name loads.
        Assert.True(bundle.TryGetObject<Sprite>("logo", out var sprite));
        Assert.Same(bundle.Load<Texture>("art/logo.png"), sprite!.Texture);
        // True says only that the name exists. An asset that cannot be had as the asked type comes
        // out as null, so callers must check both.
        Assert.True(bundle.TryGetObject<string>("logo", out var notAText));
        Assert.Null(notAText);
        Assert.False(bundle.TryGetObject<string>("missing", out _));
        Assert.True(bundle.TryGetObjectAsync("rules", out var request));
        Assert.Equal("7", run.Await(request));
    }
}
