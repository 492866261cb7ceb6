/*
 * Checks the chest room, where keys open nine chests and a watched video brings more keys. Tests
 * open the room directly with ShowWithRandomItem or reach it through the BONUS video of a won
 * race, then compare chests, keys and wallet with what the player sees. What the best chest holds
 * depends on the first page of the shop, so MaxFirstPage has to run before the room is shown.
 * Room, Chests, Store and the other shared shortcuts come from Shopping and refer to the game that
 * is running.
 */
using Engine.UI;
using Gacha;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;
using Level;
using UI;
using static Game.Tests.Shop.Shopping;

namespace Game.Tests.Shop;

public sealed class ChestRoomTests
{
    private static ChestRoomUI View => Room.chestRoomUI!;

    private static ChestRoomItemUI Best => View.bestRewardUI;

    private static int Opened => Chests.Count(chest => chest.item!.hasBeenDiscovered);

    /// <summary>
    /// Draws the row of keys as text, K for a key still held and a dash for a spent one: after one
    /// opening it reads "-KK".
    /// </summary>
    private static string Keys =>
        string.Concat(View.KeysHolder.GetAllInChildren<Toggle>().Select(key => key.IsOn ? 'K' : '-'));

    [Fact]
    public void Three_keys_open_three_chests_and_each_whole_video_brings_three_more()
    {
        using var game = TestGame.AtLevel(1);
        // With the whole first page owned and at its maximum there is no skin left to win, so the
        // best chest falls back to coins.
        MaxFirstPage();
        List<string> heard = [];
        Room.OnChestRoomAllKeysUsed.AddListener(() => heard.Add("no keys"));
        Room.OnChestRoomRewardedWatched.AddListener(() => heard.Add("refilled"));
        Room.OnChestRoomAllChestsUnlocked.AddListener(() => heard.Add("no chests"));
        Room.ShowWithRandomItem();
        Assert.Equal(("coin100", 1, 0), (Best.item!.id, Best.coinsHolder!.Opacity, Best.itemHolder!.Opacity));

        // The extra click on a chest after the first opening must neither open another nor cost a
        // key.
        game.OpenChests(1).ClickOn(Chests[0]);
        Assert.Equal((1, "-KK"), (Opened, Keys));
        Assert.Contains("OPEN 3 CHESTS!", game.VisibleTexts());
        Assert.DoesNotContain("No thanks", game.VisibleTexts());

        // Asking for nine openings uses up the two keys left and then changes nothing. The video
        // broken off brings no keys, so the count stays at three.
        game.OpenChests(9).WatchVideoOf("MoreKeys", toTheEnd: false).OpenChests(9);
        Assert.Equal((3, "---"), (Opened, Keys));

        game.WatchVideoOf("MoreKeys").OpenChests(9).WatchVideoOf("MoreKeys").OpenChests(9);
        // Nine chests take three rounds of three keys. The last opening reports that the chests
        // are gone before it reports that the keys are.
        Assert.Equal(["no keys", "refilled", "no keys", "refilled", "no chests", "no keys"], heard);
        // The eight ordinary chests hold 5 to 35 in steps of five and one of 50, which makes 190,
        // and the best chest adds 100.
        Assert.Equal((290, "290"), (Wallet.CoinCount, View.moneyText.Content));
        Assert.DoesNotContain("No thanks", game.VisibleTexts());
        game.Use("CONTINUE").PlayUntil(() => !ChestRoomController.IsShown, seconds: 1);
    }

    /// <summary>
    /// The badge counts from one and shows the level to come, so an owned skin at level 0 is badged
    /// "2" and ends at level 1. A locked skin has no badge, and winning it leaves its level as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(false, 0, null, 0)]
    [InlineData(false, 2, null, 2)]
    [InlineData(true, 0, "2", 1)]
    [InlineData(true, 1, "3", 2)]
    public void The_best_chest_unlocks_a_skin_or_raises_its_level(bool isOwned, int level, string? badge, int after)
    {
        using var game = TestGame.AtLevel(1);
        // Leaving the frog as the one skin not maxed makes it the certain content of the best
        // chest.
        MaxFirstPage(but: "frog");
        for (var raise = 0; raise < level; raise++)
            Item("frog").LevelUp();
        if (isOwned)
            Item("frog").Unlock(displayNotificationUI: false);

        Room.ShowWithRandomItem();
        Assert.Same(Item("frog").previewImage, Best.image!.Sprite);
        Assert.Equal(badge, Best.levelBadge!.IsActive ? Best.levelBadgeText!.Content : null);
        // The chests are sorted because their places do not matter here. The 0 belongs to the
        // skin, which is worth no coins.
        Assert.Equal([0, 5, 10, 15, 20, 25, 30, 35, 50], Chests.Select(chest => chest.item!.numberOfUnits).Order());
        game.OpenChests(1);

        Assert.Equal((ShopItemStatus.Unlocked, after), (Item("frog").status, Item("frog").GetLevel()));
        Assert.Equal((after + 1, 0), (Lit(Cell("frog").levelImages), Wallet.CoinCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bonus_room_of_a_won_race_leads_to_the_shop_only_with_a_skin_and_then_lets_go(bool findsSkin)
    {
        using var game = TestGame.AtLevel(1).OpenShop().Use("NextPage", "BackButton");
        // The counts are taken before the bonus room opens, so a listener that the room or the
        // shop adds and fails to remove shows up as a difference afterwards.
        var listeners = (Room.OnChestOpen.ListenerCount, Room.OnChestRoomClose.ListenerCount);
        game.StartLevel().FinishWith(game.Human).Play(1);

        game.WatchVideoOf("BONUS").OpenChests(3, findsSkin).Use("No thanks");

        Assert.Equal(findsSkin, ShopController.IsShown);
        Assert.Equal(listeners, (Room.OnChestOpen.ListenerCount, Room.OnChestRoomClose.ListenerCount));
        if (findsSkin)
        {
            game.PlayUntil(() => IsUnlocking(Best.item!.id), seconds: 1);
            Assert.Contains("NEW", game.VisibleTexts());
            game.Use("BackButton");
        }

        game.Play(5);
        Assert.Equal((2, true), (GameManager.CurrentLevelIndex, game.Manager.Require<MenuActivator>().home.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_goes_as_one_unless_the_shop_comes_in_over_its_backdrop(bool findsSkin)
    {
        using var game = TestGame.AtLevel(1).OpenShop().Use("BackButton");
        game.StartLevel().FinishWith(game.Human).Play(1);
        game.WatchVideoOf("BONUS").OpenChests(3, findsSkin);
        var backdrop = View.Require<OpacityGroup>();
        var contents = Scenes.FindByName("Room")!.Require<OpacityGroup>();
        var shop = ShopController.Instance!.shopViewCanvas!.Require<OpacityGroup>();

        game.ClickOn("No thanks");
        // The fade is checked step by step, since a gap between room and shop could last for a
        // single step.
        while (ChestRoomController.IsShown)
        {
            var shopCover = ShopController.IsShown ? shop.Opacity : 0;
            if (findsSkin)
                Assert.True(backdrop.Opacity == 1 || shopCover == 1, $"{backdrop.Opacity} under a shop at {shopCover}");
            else
                Assert.InRange(backdrop.Opacity * (1 - contents.Opacity), 0, 0.05);
            game.Step();
        }

        Assert.Equal(findsSkin, ShopController.IsShown);
    }

    [Fact]
    public void A_room_that_is_closed_with_coins_in_the_air_opens_afresh_and_drops_spare_keys()
    {
        using var game = TestGame.AtLevel(1);
        Room.ShowWithRandomItem();
        game.Play(1);
        // An ordinary chest is chosen because it pays in coins, and the room is closed at once
        // while they are still flying.
        game.ClickOn(Chests.First(chest => !chest.item!.isUnique));
        Room.Close();
        game.Play(1);

        Room.nbKeys = 2;
        Room.ShowWithRandomItem();
        game.Play(3);

        // Two keys show as "KK" and not as "KK-": the third toggle is gone from the row, not
        // merely switched off.
        Assert.Equal((9, 0, "KK"), (Chests.Count, Opened, Keys));
        Assert.True(Wallet.CoinCount > 0);
        Assert.Contains($"{Wallet.CoinCount}", game.VisibleTexts());
    }

    [Fact]
    public void Coins_won_with_a_full_wallet_leave_it_full()
    {
        // There is room for 20 more coins, and even the three smallest ordinary chests hold 5 + 10
        // + 15 = 30, so an unchecked addition would overflow.
        using var game = TestGame.AtLevel(1, () => Wallet.CoinCount = int.MaxValue - 20);
        Room.ShowWithRandomItem();

        game.OpenChests(3, withSkin: false);

        Assert.Equal(int.MaxValue, Wallet.CoinCount);
        Assert.Contains($"{int.MaxValue}", game.VisibleTexts());
    }

    [Fact]
    public void A_chest_with_a_model_has_a_camera_for_as_long_as_the_room_is_up()
    {
        using var game = TestGame.AtLevel(1);

        Room.ShowChestRoomWithItems([new("hat", null, "Hat") { prototype = new("Hat") }]);
        game.Play(1);
        // The model is shown through a texture named after the item's id, drawn by a camera that
        // must go with the room.
        Assert.Equal("hat", Best.texture3D!.Texture!.Name);
        Assert.NotNull(Scenes.FindByName("ChestRoom_item_hat"));

        Room.Close();
        game.Play(1);
        Assert.Null(Scenes.FindByName("ChestRoom_item_hat"));
    }

    /// <summary>
    /// Unlocks the first page's skins and raises them to the top level, quietly, except the one
    /// whose id is given.
    /// </summary>
    private static void MaxFirstPage(string? but = null)
    {
        foreach (var skin in Store.GetAllSubShopItem().Where(skin => skin.pageIndex == 0 && skin.id != but))
        {
            skin.Unlock(displayNotificationUI: false);
            skin.LevelMax();
        }
    }
}
