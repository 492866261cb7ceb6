/*
 * Checks how single shop items are unlocked, locked, badged and converted. The tests act through
 * the shop's cells, through the item itself or through a controller wrapper, and compare the
 * item's state with its cell, the store's counters and the skin the player wears. Where a test
 * changes an item's type, it does so before the shop opens.
 */
using Engine.Rendering;
using Engine.UI;
using Korvid.TRQ.Shop;
using Korvid.TRQ.Shop.Example;
using static Game.Tests.Shop.Shopping;

namespace Game.Tests.Shop;

public sealed class ShopItemTests
{
    [Theory]
    [InlineData("astronaut", 1)]
    [InlineData("wizard", 2)]
    public void A_rewarded_skin_unlocks_with_its_last_whole_video(string id, int videos)
    {
        // This video is broken off, so the first round of the loop must still find the full number
        // remaining.
        using var game = TestGame.AtLevel(1).OpenShop().Use("NextPage").WatchVideoOf(id, toTheEnd: false);

        for (var left = videos; left > 0; left--)
        {
            Assert.Equal((false, left), (Item(id).IsUnlocked(), Item(id).GetRemainingRewardedToUnlock()));
            Assert.Equal($"{left}", Cell(id).GetInChildren<Text>()!.Content);
            game.WatchVideoOf(id);
        }

        Assert.Equal(["default", id], OwnedIds);
        // The shark still needs both its videos, so progress is counted per skin.
        Assert.Equal((0, 2), (Item(id).GetRemainingRewardedToUnlock(), Item("shark").GetRemainingRewardedToUnlock()));
        Assert.False(Item(id).HasPastille);
        game.PlayUntil(() => IsUnlocking(id), seconds: 1);
    }

    [Fact]
    public void A_social_item_opens_its_page_and_unlocks_a_moment_later_and_a_premium_one_ignores_the_click()
    {
        using var game = TestGame.AtLevel(1);
        var browser = RecordingBrowser.Install();
        (Item("bear").type, Item("bear").socialNetwork) = (ShopItemType.Social, ShopItemSocialNetwork.Instagram);
        Item("ninja").type = ShopItemType.Premium;

        // The ninja is clicked first, so a premium item that reacted would show up among the
        // opened pages or the owned skins.
        game.OpenShop().Use("ninja", "bear");
        Assert.Equal([nameof(ShopItemUI.InstagramLockedUIHolder)], HoldersOf("bear"));
        Assert.Equal([nameof(ShopItemUI.PremiumLockedUIHolder)], HoldersOf("ninja"));
        game.PlayUntil(() => IsUnlocking("bear"), seconds: 1);

        Assert.Equal("http://instagram.social.invalid/korvid", $"{Assert.Single(browser.Opened)}");
        Assert.Equal(["default", "bear"], OwnedIds);

        // Looks through the public fields of the cell by name and returns the holders that are
        // active, so a second one left on by mistake would fail the comparison.
        static IEnumerable<string> HoldersOf(string id) => typeof(ShopItemUI).GetFields()
            .Where(field => field.Name.Contains("UIHolder"))
            .Where(field => field.GetValue(Cell(id)) is SceneObject { IsActive: true })
            .Select(field => field.Name);
    }

    [Fact]
    public void Locking_the_worn_skin_puts_the_default_on_and_keeps_the_level()
    {
        using var game = TestGame.AtLevel(1);
        Store.UnlockAllItems();
        var count = Store.items.Count;
        // The tuple is evaluated from left to right, so the frog is selected before the counter is
        // read.
        Assert.Equal((true, $"{count}/{count}"), (Store.SelectItem("frog"), Store.NbItemsUnlockedText!.Content));
        Item("frog").LevelUp();

        Item("frog").Lock();

        Assert.Equal(
            ("default", $"{count - 1}/{count}"), (game.Human.CurrentSkin!.skinName, Store.NbItemsUnlockedText.Content));
        // A locked skin cannot be selected again, yet the level gained before the lock is still
        // there.
        Assert.Equal((false, 1), (Store.SelectItem("frog"), Item("frog").GetLevel()));
        // There is one camera per item, hidden ones included, so locking has neither removed nor
        // added one.
        Assert.Equal(count, Store.GetAllInChildren<Camera>(includeInactive: true).Count);
    }

    [Fact]
    public void Unlocks_through_the_controller_are_announced_and_badged_until_the_badges_are_reset()
    {
        using var game = TestGame.AtLevel(1);
        List<string> heard = [];
        Store.OnItemUnlocked.AddListener(heard.Add);
        var input = new InputField { Label = new(), Value = "bear,nobody,default,dino" };

        new MyShopControllerWrapper { input = input }.UnlockItem();

        // The unknown id is passed over without stopping the rest. The default skin is announced
        // although it was owned already, but it earns no badge, which leaves two.
        Assert.Equal(["bear", "default", "dino"], heard);
        Assert.Equal(2, Store.GetNbNewItems());
        Store.ResetNewItems();
        Assert.Equal(0, Store.GetNbNewItems());
    }

    [Fact]
    public void An_item_converts_to_another_class_of_item_and_to_nothing_else()
    {
        var item = new SubShopItemExample { id = "hat", nbRewarded = 7, fieldOfView = 30, myInt = 4 };

        // ChangeType calls the item's own ToType, and IsType accepts exactly SubShopItem, so
        // returning the item unchanged would fail.
        var skin = Assert.IsType<SubShopItem>(Convert.ChangeType(item, typeof(SubShopItem), provider: null));

        Assert.Equal(("hat", 7, 30f), (skin.id, skin.nbRewarded, skin.fieldOfView));
        Assert.Equal(
            "Converting type \"ShopItem\" to type \"Uri\" is not supported.",
            Assert.Throws<InvalidCastException>(() => item.ToType(typeof(Uri), null)).Message);
        Assert.Throws<NotImplementedException>(() => Convert.ToInt32(item, provider: null));
        // The (?s) lets the dots run across lines, while [^\n]* keeps the 4 on the same line as
        // myInt.
        Assert.Matches("(?s)^SubShopItemExample\n{\n\t.*myInt[^\n]*4.*\n}$", item.ToString());
    }
}
