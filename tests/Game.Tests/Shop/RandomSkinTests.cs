/*
 * Checks the button that sells a random locked skin of the page in view. A purchase takes the
 * coins at once, notes the skin owed in SkinMarket, and lets a highlight hop between the
 * candidates before the skin is handed over. The tests break into that interval by closing the
 * shop, relaunching or unlocking the skin another way, and check that coins, purchase count and
 * skins still agree. InShop sets up the wallet and the locked skins before it opens the shop.
 */
using Engine.UI;
using Gacha;
using Korvid.TRQ.Shop;
using static Game.Tests.Shop.Shopping;

namespace Game.Tests.Shop;

public sealed class RandomSkinTests
{
    private const string Buy = "RANDOM SKIN";

    private static RandomRewardedItemButton Seller => Scenes.Find<RandomRewardedItemButton>()!;

    private static bool IsOnOffer => Seller.Require<Button>().Interactable;

    /// <summary>
    /// Gives a list and not a single id, so that a test can also tell that no skin, or more than
    /// one, is lit.
    /// </summary>
    private static List<string> Highlighted => [.. Store.items
        .Where(item => item.shopItemUi!.randomUnlockAnimationIndicator!.IsActive).Select(item => item.id)];

    [Fact]
    public void The_price_doubles_up_to_its_ceiling()
    {
        using var run = new TestRun();

        var prices = new[] { 0, 1, 3, 4, 5, 200 }.Select(bought =>
        {
            SkinMarket.PurchasedSkinCount = bought;
            return SkinMarket.NextSkinPrice();
        });

        // The price is 130 doubled once per purchase: 130, 260, then 1040 after three and 2080
        // after four, where it stops. A count of 200 shows that the doubling does not overflow.
        Assert.Equal([130, 260, 1040, 2080, 2080, 2080], prices);
    }

    [Fact]
    public void The_highlight_hops_between_the_locked_skins_and_the_one_it_left_last_is_unlocked_and_worn()
    {
        using var game = InShop(coins: 200, leftLocked: ["bear", "frog"]);
        List<string> hops = [];

        game.ClickOn(Buy);
        Assert.Equal((70, false), (Wallet.CoinCount, IsOnOffer));
        game.PlayUntil(() =>
        {
            // A hop is noted when exactly one skin is lit and it differs from the last one noted,
            // so steps without a change add nothing.
            if (Highlighted is [var lit] && lit != hops.LastOrDefault())
                hops.Add(lit);
            return Store.GetSelectedItem()!.id != "default";
        }, seconds: 3.5);

        var won = game.Human.CurrentSkin!.skinName;
        // With two candidates the hops alternate. If the first of the 17 is the bear, so is the
        // last, and the frog at hop 16 is won.
        Assert.Equal((17, hops[^2], 0), (hops.Count, won, Highlighted.Count));
        // The second skin costs 260 and 70 coins are left, so the button stays off.
        Assert.Equal((false, "260"), (IsOnOffer, Seller.GetInChildren<Text>()!.Content));
        game.Play(0.3);
        // The skin is worn already, but its cell still looks locked until the unlocking animation
        // starts.
        Assert.Equal(("Locked", "Locked"), LookOf(won));
        game.PlayUntil(() => IsUnlocking(won), seconds: 0.3);
    }

    [Fact]
    public void The_button_follows_the_coins_and_the_page()
    {
        using var game = InShop(coins: 129, leftLocked: []);
        // One coin short of 130, the click on the second page has no effect.
        game.Use("NextPage", Buy);
        Assert.Equal((false, 129), (IsOnOffer, Wallet.CoinCount));

        Wallet.Earn(1);
        Assert.True(IsOnOffer);
        // The first page is fully owned, so there is nothing to sell there however many coins the
        // player has.
        game.Use("PreviousPage", Buy);
        Assert.Equal((false, 130), (IsOnOffer, Wallet.CoinCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_never_go_without_a_skin_when_the_shop_closes_or_the_game_quits(bool quits)
    {
        using var game = InShop(coins: 400, leftLocked: ["bear", "frog", "chef"]).Use(Buy);
        Assert.Single(Highlighted);
        // The skin being hopped for is not owned yet, hence one more than the present count.
        var owned = OwnedIds.Count + 1;

        _ = quits ? game.Relaunch() : game.Use("BackButton");
        Assert.Equal((owned, 270), (OwnedIds.Count, Wallet.CoinCount));
        Assert.Contains(game.Human.CurrentSkin!.skinName, (string[])["bear", "frog", "chef"]);

        game.OpenShop();
        // 400 less 130 leaves 270, which covers the next price of 260.
        Assert.True(IsOnOffer && Highlighted is []);
        // A second relaunch must not deliver or charge for the same purchase again.
        game.Relaunch();
        Assert.Equal((owned, 270, 260), (OwnedIds.Count, Wallet.CoinCount, SkinMarket.NextSkinPrice()));
    }

    [Fact]
    public void The_coins_come_back_when_the_last_skin_was_won_otherwise_during_the_hopping()
    {
        using var game = InShop(coins: 130, leftLocked: ["bear"]);

        game.ClickOn(Buy);
        Assert.Equal(["bear"], Highlighted);
        Item("bear").Unlock(displayNotificationUI: false);
        game.Play(1);

        // The purchase count goes back to 0 together with the coins, so the next price is not
        // raised by a sale that came to nothing.
        Assert.Equal((130, 0), (Wallet.CoinCount, SkinMarket.PurchasedSkinCount));
    }

    /// <summary>
    /// With the bear alone there is no substitute, so the 130 coins return and no purchase counts.
    /// With two skins the other one replaces it and the sale stands.
    /// </summary>
    [Theory]
    [InlineData(new[] { "bear" }, 130, 0)]
    [InlineData(new[] { "bear", "frog" }, 0, 1)]
    public void A_skin_owed_across_a_relaunch_and_won_otherwise_by_then_is_replaced_or_paid_back(
        string[] leftLocked, int coins, int bought)
    {
        using var game = InShop(coins: 130, leftLocked);
        game.ClickOn(Buy);
        Item(SkinMarket.OwedSkin!).Unlock(displayNotificationUI: false);

        game.Relaunch();

        Assert.All(leftLocked, id => Assert.True(Item(id).IsUnlocked(), id));
        // The debt is cleared either way, or the next launch would settle it again.
        Assert.Equal((coins, bought, null), (Wallet.CoinCount, SkinMarket.PurchasedSkinCount, SkinMarket.OwedSkin));
    }

    /// <param name="leftLocked">The skins of the first page that the player lacks.</param>
    private static TestGame InShop(int coins, string[] leftLocked)
    {
        var game = TestGame.AtLevel(1, () => Wallet.CoinCount = coins);
        // Skins are unlocked before the shop opens and without notification, so no unlocking
        // animation runs into the test. The caller disposes the returned game.
        foreach (var skin in Store.items.Where(item => item.pageIndex == 0 && !leftLocked.Contains(item.id)))
            skin.Unlock(displayNotificationUI: false);
        return game.OpenShop();
    }
}
