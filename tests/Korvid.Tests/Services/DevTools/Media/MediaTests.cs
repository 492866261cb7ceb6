/*
 * Exercises the lookup of sprites, JSON files and asset bundles by web address, against shipped
 * files and a loopback server. An address is first turned into a path under the shipped medias
 * folder; what happens when nothing is found there depends on the kind of file, as images are
 * refused while JSON files and bundles are downloaded. Replies registered on the server for one
 * path are used up in order, so the order of the lookups in a test matters. Restart starts a new
 * run that forgets loaded bundles but keeps what is stored on disk.
 */
using System.Text;
using Engine.Rendering;
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Tests.Services.DevTools;

public sealed class MediaTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly ShippedFilesRun run = new();

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Both addresses lead to the same record: the query is dropped, .png becomes .json, and in the
    /// second address the host is taken from the first part of the path, with api read as media.
    /// </summary>
    [Theory]
    [InlineData("https://media.korvid.invalid/a/logo.png?v=2")]
    [InlineData("https://region.store.invalid/api.korvid.invalid/a/logo.png")]
    public void A_sprite_comes_from_its_shipped_record_under_either_host(string url)
    {
        var record = new CachedImage("v=2", new Sprite(Texture.Paint(3, 2, _ => Color.White)));
        run.Ship("medias/media.korvid.invalid/a/logo.json", new JSONArray { record }.ToString());

        var sprite = run.Await(Media.GetSprite(url));

        Assert.Equal((new Vector2(3, 2), Color.White), (sprite.Texture.Size, sprite.Texture.GetPixel(2, 1)));
    }

    /// <summary>
    /// The server has the image ready, so the empty request list shows that the refusal comes
    /// before any traffic. A shipped record that cannot be decoded rejects with the decoding error
    /// instead.
    /// </summary>
    [Fact]
    public void An_image_is_never_downloaded()
    {
        var url = server.On("/logo.png", new Texture(1, 1).EncodePng()!);
        run.Ship("medias/h/bad.json", """[{"image64":"not base 64!"}]""");

        Assert.Equal("Not allowed to download distant image: " + url, Failure(Media.GetSprite(url)));
        Assert.IsType<FormatException>(run.AwaitRejection(Media.GetSprite("https://h/bad.png")));
        Assert.Empty(server.Requests);
        Assert.Equal("Missing url", Media.GetSprite(null).Error!.Message);
    }

    /// <summary>
    /// An address needs a scheme, a host and a last name with an extension, and may not climb with
    /// dots through either kind of slash. The three lookups reject their promise, while
    /// GetAssetBundleInfos has no promise to return and throws at once.
    /// </summary>
    [Theory]
    [InlineData("hx/a/c.png")]
    [InlineData("https://hx/a/c")]
    [InlineData("https://../application.json")]
    [InlineData("https://hx/../../application.json")]
    [InlineData("https://hx/..\\..\\application.json")]
    [InlineData("file:///etc/app.json")]
    public void An_address_without_names_inside_the_media_folder_is_refused(string url)
    {
        Assert.Equal("Wrong url : " + url, Failure(Media.GetSprite(url)));
        Assert.Equal("Wrong url : " + url, Failure(Media.GetAssetBundle(url)));
        Assert.Equal("Wrong url : " + url, Failure(Media.GetJSONFile(url)));
        Assert.Throws<Exception>(() => Media.GetAssetBundleInfos(url));
    }

    [Fact]
    public void A_json_file_is_read_from_the_shipped_folder_or_else_downloaded()
    {
        run.Ship("medias/h.invalid/rules/v1.json", """[{"from":"disk"}]""");
        // Three lookups of this address take the three replies in turn: an object, an array that
        // is no JSONObject, and a 404. The second one reaching the server also shows that a
        // downloaded file is not kept.
        var url = server.On("/rules/v1.json", """{"from":"web"}""", "[]", Reply.Status(404));

        Assert.Equal("disk", run.Await(Media.GetJSONFile("https://h.invalid/rules/v1.json"))!["from"].Value);
        Assert.Equal("web", run.Await(Media.GetJSONFile(url))!["from"].Value);
        Assert.Equal("Fail decode text to JSONObject format.", Failure(Media.GetJSONFile(url)));
        Assert.Contains("404", Failure(Media.GetJSONFile(url)));
    }

    /// <summary>
    /// The folder gives the bundle's name and the file its version, so hats/v1 has the name hats.
    /// The shoes file under medias cannot be loaded, which sends the lookup on to
    /// AssetBundles/Android/shoes.assetbundle.
    /// </summary>
    [Fact]
    public void A_shipped_bundle_is_looked_for_under_its_address_and_then_under_its_name()
    {
        run.Ship("medias/h.invalid/hats/v1.assetbundle", BundleSaying("media"));
        run.Ship("medias/h.invalid/shoes/v1.assetbundle", "damaged");
        run.Ship("AssetBundles/Android/hats.assetbundle", BundleSaying("general"));
        run.Ship("AssetBundles/Android/shoes.assetbundle", BundleSaying("general"));

        Assert.Equal("media", TextIn("https://h.invalid/hats/v1.assetbundle"));
        Assert.Equal("general", TextIn("https://h.invalid/shoes/v1.assetbundle"));
    }

    [Fact]
    public void A_bundle_is_downloaded_once_for_each_version_and_its_key_is_loaded_once_in_a_run()
    {
        var first = server.On("/hats/v1.assetbundle", BundleSaying("one"));
        var second = server.On("/hats/v2.assetbundle", BundleSaying("two"));

        Assert.Same(Media.GetAssetBundle(first), Media.GetAssetBundle(first));
        Assert.Equal("one", TextIn(first));
        // The key hats is already loaded in this run, so asking for v2 gives the v1 bundle and
        // sends no request.
        Assert.Equal("one", TextIn(second));
        run.Restart();
        // Served from the file stored by the earlier run, which is why the server has still seen a
        // single request.
        Assert.Equal("one", TextIn(first));
        Assert.Single(server.Requests);

        run.Restart();
        Assert.Equal("two", TextIn(second));
        Assert.Equal("v2", DataCache.GetJSONObject(Media.ASSET_VERSIONS_CACHE_KEY)![$"{server.Host}/hats"].Value);
        // One file is left after two downloads, so storing v2 has removed v1.
        Assert.Single(Directory.GetFiles(Folders.User.Resolve("bundles"), "*", SearchOption.AllDirectories));
        // Pins the number computed for a name; a change in the computation would show here.
        Assert.Equal(-1739587184, Media.VersionOf("abc"));
    }

    [Fact]
    public void A_bad_download_fails_for_the_run_and_is_fetched_again_in_the_next()
    {
        var url = server.On("/hats/v1.assetbundle", "an error page", BundleSaying("one"));

        Assert.StartsWith("Not an asset bundle", Failure(Media.GetAssetBundle(url)));
        // The rejection is there without waiting: the failed promise is kept for the run and the
        // good second reply stays unused until the restart.
        Assert.True(Media.GetAssetBundle(url).IsRejected);

        run.Restart();
        Assert.Equal("one", TextIn(url));
    }

    [Fact]
    public void A_removed_bundle_is_unloaded_and_the_next_lookup_loads_it_again()
    {
        var url = server.On("/hats/v1.assetbundle", BundleSaying("old"), BundleSaying("new"));
        var old = run.Await(Media.GetAssetBundle(url));

        // Removal takes the key, not the address. It unloads the bundle and drops the stored copy
        // too, or the next lookup would read "old" again.
        Media.RemoveAssetBundleVersionName(Media.GetAssetBundleInfos(url).AssetKey);

        Assert.False(old.IsLoaded);
        Assert.Equal("new", TextIn(url));
    }

    private static byte[] BundleSaying(string text) =>
        ShippedFilesRun.Bundle(("note.txt", Encoding.UTF8.GetBytes(text)));

    private string? TextIn(string url) => run.Await(Media.GetAssetBundle(url)).Load<string>("note");

    private string Failure(PromiseBase lookup) => run.AwaitRejection(lookup)!.Message;
}
