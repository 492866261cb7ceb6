/*
 * Builds a back-end run around its own small shop catalogue and gives reward tests short ways to
 * drive it. The catalogue's three chests are assembled from the draw constants, so that one can be
 * granted in full, one not at all and one only in part. Helpers that ask a controller await its
 * promise and return plain values, and CategoryOf supplies the category wherever a test names just
 * a product.
 */
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Tests.Services.MetaGame.Rewards;

/// <summary>A run over a small catalogue: potions and elixirs pile up, and the cap can be owned only once.</summary>
internal sealed class RewardsRun : BackEndRun
{
    private const string TwoPotions = """
        {"level": [1], "type": [{"category_id": "items", "quantity": 2, "probability": 1}]}
        """;

    private const string OneHat = """
        {"level": [1], "type": [{"category_id": "hats", "quantity": 1, "probability": 1}]}
        """;

    /// <summary>
    /// The only weight sits at index 3, a level at which the catalogue lists no hat, so this draw
    /// finds nothing to grant.
    /// </summary>
    private const string NoSuchHat = """
        {"level": [0, 0, 0, 1], "type": [{"category_id": "hats", "quantity": 1, "probability": 1}]}
        """;

    public RewardsRun() : base(_ => CaskelLog.consoleTagEnablerObject.SetAllTags(true)) =>
        Ship("shop_catalogue.json", Catalogue);

    private static string Catalogue => $$"""
        [{
          "items": {"category_id": "items", "multiOwnership": true, "products": [
            {"category_id": "items", "product_id": "potion", "achievement_ids": ["ghost", "wins"]},
            {"category_id": "items", "product_id": "elixir", "level": 1}]},
          "hats": {"category_id": "hats", "products": [{"category_id": "hats", "product_id": "cap"}]},
          "chests": {"category_id": "chests", "products": [
            {{ChestJson("good", TwoPotions, OneHat)}},
            {{ChestJson("dud", NoSuchHat)}},
            {{ChestJson("half", TwoPotions, NoSuchHat)}}]}
        }]
        """;

    public static string Prize(string product, int quantity = 1) =>
        $$"""{"category_id": "{{CategoryOf(product)}}", "product_id": "{{product}}", "quantity": {{quantity}} }""";

    public void PassDays(int days) => Clock.Advance(TimeSpan.FromDays(days));

    public int Owned(string product) => Await(ShopController.GetProduct(CategoryOf(product), product)).Quantity;

    public int Wallet(CURRENCY currency) => Account.GetMyLocalProfile().GetWallet(currency).Amount;

    public void Earn(CURRENCY currency, int amount) => Await(MoneyController.Earn(currency, amount));

    public ChestProduct Chest(string id) => Await(ChestControllerOffline.GetChest(id));

    /// <summary>Puts a closed chest into the slots.</summary>
    public UserChest Own(string id)
    {
        // The last entry is returned, which relies on a new chest being appended; the slots'
        // promise is settled before the list is read.
        var slots = ChestControllerOffline.UnlockClosed(Chest(id));
        Await(slots.GetNbSlot());
        return slots.UserChests[^1];
    }

    /// <summary>
    /// Gives null instead of throwing when AwaitRejection yields no error.
    /// </summary>
    public string? RefusalOf(PromiseBase promise) => AwaitRejection(promise)?.Message;

    /// <summary>
    /// Chest ids fall to items as well, so Owned and Prize suit only hats and items; "unknown" maps
    /// to hats, a real category that has no such product.
    /// </summary>
    private static string CategoryOf(string product) => product is "cap" or "unknown" ? "hats" : "items";

    private static string ChestJson(string id, params string[] draws) => $$"""
        {"category_id": "chests", "product_id": "{{id}}", "prices": {"coins": 100}, "activationTime": 3600000,
         "probabilities": [{{string.Join(',', draws)}}]}
        """;
}
