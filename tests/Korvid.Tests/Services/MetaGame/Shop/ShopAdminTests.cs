/*
 * Covers the back office's edits: server answers are merged into its saved catalogue, and asset
 * bundles are moved into or deleted from the shipped media folder. The constructor signs in a
 * member and writes an upload file, so each test starts with a fresh one. Tests script the
 * server's answers, call ShopAdmin, then look at the requests, the catalogue or the files on disk.
 */
using Korvid.Services.DevTools.Request;
using Korvid.Services.MetaGame.Shop;
using static Support.BackEndRun;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Shop;

public sealed class ShopAdminTests : IDisposable
{
    private const string Bundle = "https://host/cap/v1.assetbundle";

    private readonly ShopRun run = new();
    private readonly string upload;

    public ShopAdminTests()
    {
        run.WithMember();
        File.WriteAllText(upload = Path.Combine(run.DataFolder, "upload.assetbundle"), "bundle");
    }

    /// <summary>
    /// Looks the product up again on each read, so after a restart it gives the reloaded instance
    /// rather than an old one.
    /// </summary>
    private ShopProduct Cap => run.Await(ShopAdmin.GetProduct("hats", "cap"));

    /// <summary>
    /// Bundle's host and path, placed under medias, give this location.
    /// </summary>
    private string ShippedBundle => Path.Combine(run.ShippedFolder, "medias/host/cap/v1.assetbundle");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Answers_are_merged_into_the_back_offices_catalogue_and_saved()
    {
        run.Server.On("/category/update", Success("""{"category": {"category_id": "hats", "name": "Caps"}}"""));
        run.Server.On("/product/update", Success("""
            {"product": {"category_id": "hats", "product_id": "cap", "name": "Beret"}}
            """));
        run.Server.On("/admin/product_packs/create", Success("""
            {"product_packs": {"category_id": "product_packs", "product_id": "duo", "content": [{"product_id": "fez"}]}}
            """));

        run.Await(ShopAdmin.UpdateCategory(Json("""{"name": "Caps"}""")));
        var updated = run.Await(ShopAdmin.UpdateProduct(Json("{}"), new FormFile([1], "cap.png")));
        run.Await(ShopAdmin.CreateProductPack(Json("{}")));

        Assert.Same(Cap, updated);
        Assert.StartsWith("name=Caps", run.Server.RequestsTo("/admin/shop/category/update")[0].Form);
        Assert.Equal("cap.png", run.Server.RequestsTo("/admin/shop/product/update")[0].Files["file"].FileName);
        run.Restart();
        // The restart shows that the edits were saved, and the player's cap is still named Cap
        // because the edits reach only the back office's catalogue.
        Assert.Equal(("Caps", "Beret", "Cap"), (Cap.Category!.Name, Cap.Name, run.Product("cap").Name));
        Assert.Single(run.Await(ShopSDK.GetProduct<ShopProductPack>("product_packs", "duo", isAdmin: true)).Content!);
    }

    [Fact]
    public void A_pack_is_made_even_when_its_merge_fails()
    {
        run.Server.On("/product_packs/update", Success(
            """{"product_packs": {"category_id": "x", "product_id": "duo"}}"""));

        // The server has already accepted the pack, so the call still succeeds with the pack from
        // the answer.
        Assert.Equal("duo", run.Await(ShopAdmin.UpdateProductPack(Json("{}"))).ProductId);
    }

    [Fact]
    public void The_shipped_copy_of_a_bundle_comes_and_goes_with_its_asset()
    {
        run.Server.On("/asset/add", CapWith(Bundle));
        run.Server.On("/asset/remove", Success(
            """{"product": {"category_id": "hats", "product_id": "cap", "assets": {}}}"""));

        run.Await(ShopAdmin.AddAsset(Cap, "look", "assetbundle", new FormFile(upload)));
        // This product has no look asset and hence no bundle address, so the shipped file must
        // stay; the next assertion depends on that.
        run.Await(ShopAdmin.RemoveAsset(new ShopProduct(), "look"));
        // The upload is moved, not copied: its content is now at the shipped path and the source
        // is gone.
        Assert.Equal(("bundle", false), (File.ReadAllText(ShippedBundle), File.Exists(upload)));
        Assert.StartsWith(
            "category_id=hats product_id=cap asset_id=look source_type=assetbundle",
            run.Server.RequestsTo("/admin/shop/product/asset/add")[0].Form);

        // The asset is put back by hand because the bundle to delete is found through the address
        // on the product passed in.
        Cap.AddAsset("look", new() { URLAssetBundle = Bundle });
        run.Await(ShopAdmin.RemoveAsset(Cap, "look"));
        Assert.False(File.Exists(ShippedBundle));
    }

    [Fact]
    public void No_file_moves_for_an_image_a_refusal_or_an_address_that_leaves_the_media_folder()
    {
        // From medias/host the two parent steps lead to the shipped folder itself, where the
        // application.assetbundle written below would be overwritten or deleted.
        const string escape = "https://host/../../application.assetbundle";
        // The answers are consumed in order by the three updates: a bundle address for an image
        // upload, a failure, and the escaping address.
        run.Server.On("/asset/update", CapWith(Bundle), Failure(ERROR_STATUS.NETWORK_ERROR), CapWith(escape));
        run.Ship("application.assetbundle", "keep");

        run.Await(Update("image"));
        Assert.IsType<KorvidError>(run.AwaitRejection(Update("assetbundle")));
        Assert.StartsWith("Wrong url", run.AwaitRejection(Update("assetbundle"))!.Message);
        Assert.ThrowsAny<Exception>(() => ShopAdmin.RemoveAssetBundle(escape));

        Assert.True(File.Exists(upload));
        Assert.Equal("keep", File.ReadAllText(Path.Combine(run.ShippedFolder, "application.assetbundle")));

        Promise<ShopProduct> Update(string type) => ShopAdmin.UpdateAsset(Cap, "look", type, new FormFile(upload));
    }

    /// <summary>
    /// The closing braces are spaced out because a $$ raw string does not accept two literal ones
    /// in a row.
    /// </summary>
    private static Reply CapWith(string bundle) => Success($$"""
        {"product": {"category_id": "hats", "product_id": "cap", "assets": {"look": {"assetbundle": "{{bundle}}"} } } }
        """);
}
