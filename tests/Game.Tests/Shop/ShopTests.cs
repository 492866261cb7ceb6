/*
 * Checks the shop as a whole: selecting and wearing skins, paging, levels bought with videos,
 * previews and what gets drawn. The tests start a game, sometimes with cached data or changed
 * store settings, and then act through clicks or through Store. They compare the item's data, its
 * cell, the large preview and the skin worn by the player, which have to agree. Items and levels
 * are counted from zero in the data, while the level images and trigger names count from one.
 */
using Engine.Rendering;
using Engine.UI;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Event;
using Korvid.TRQ.Shop;
using UI;
using static Game.Tests.Shop.Shopping;

namespace Game.Tests.Shop;

public sealed class ShopTests
{
    [Theory]
    [InlineData(null, "default")]
    [InlineData("bear", "bear")]
    [InlineData("ninja", "default")]
    [InlineData("nobody", "default")]
    public void The_stored_selection_is_worn_unless_it_is_locked_or_unknown(string? stored, string worn)
    {
        // The values go into the cache from the start-up callback, so that the shop finds them
        // when it loads its selection.
        using var game = TestGame.AtLevel(1, () =>
        {
            // The bear is unlocked in all four cases. The ninja stays locked and "nobody" matches
            // no item, so both fall back to the default.
            DataCache.CacheValue(GenericShopItem.ItemUnlockedKey + "bear", true);
            if (stored is not null)
                DataCache.CacheValue(ShopController.ItemSelectedKey, stored);
        });

        Assert.Equal((worn, worn), (Store.GetSelectedItem()?.id, game.Human.CurrentSkin?.skinName));
        // The default skin starts at the top level, so it has nothing to gain, while an unlocked
        // one starts at 0.
        Assert.Equal((2, 0), (Item("default").GetLevel(), Item("bear").GetLevel()));
    }

    [Fact]
    public void A_click_selects_an_owned_skin_and_a_second_one_leaves_the_shop()
    {
        using var game = TestGame.AtLevel(1);
        Item("bear").Unlock(displayNotificationUI: false);
        List<string> heard = [];
        Store.OnItemSelected.AddListener(heard.Add);
        Store.OnLockedItemClicked.AddListener(id => heard.Add($"locked {id}"));

        // The ninja is locked, so its click is reported on the other event and leaves the
        // selection alone.
        game.OpenShop().Use("ninja", "bear");

        Assert.Equal("bear", game.Human.CurrentSkin!.skinName);
        Assert.Equal((true, false), (Store.IsItemUnlocked("default"), Store.IsItemUnlocked("bear")));
        Assert.True(Cell("bear").SelectedUIHolder!.IsActive && Cell("default").UnlockedUIHolder!.IsActive);
        // The large preview shares the texture of the selected cell instead of drawing the model a
        // second time.
        Assert.Same(Cell("bear").GetRenderTexture(), Store.SelectedItemPreviewRenderTexture!.Texture);
        // The visible texts must include these two and may include others. The 2 stands for the
        // default skin and the bear.
        Assert.Superset(
            new HashSet<string> { $"2/{Store.items.Count}", Item("bear").name }, game.VisibleTexts().ToHashSet());

        game.Use("bear");
        Assert.False(ShopController.IsShown);
        // The second click on the bear closes the shop without announcing the selection again.
        Assert.Equal(["locked ninja", "bear"], heard);
    }

    [Fact]
    public void No_press_that_begins_on_the_shop_starts_the_level_behind_it()
    {
        using var game = TestGame.AtLevel(1).OpenShop();
        var closings = 0;
        Store.OnCloseShop.AddListener(() => closings++);

        game.ClickOn(Store.SelectedItemPreviewRenderTexture!);
        game.ClickOn("BackButton");
        game.Click();
        // This press is held while the shop finishes closing, so the menu beneath must not take it
        // for a new one.
        game.Press(new(Screen.Width / 2f, Screen.Height / 2f));
        game.Play(2);

        // The shop closed once, although more clicks followed the one on the button.
        Assert.Equal((false, 1), (ShopController.IsShown, closings));
        Assert.True(game.Manager.Require<MenuActivator>().home.IsActive);
        // Once the held press is released, a fresh one can start the level as usual.
        game.Release();
        game.Step(2);
        game.StartLevel();
    }

    [Fact]
    public void A_new_skin_on_a_masked_page_waits_with_its_unlocking_until_it_is_seen()
    {
        using var game = TestGame.AtLevel(1);
        // In this wide window a cell of the second page lies within the window's bounds while the
        // page mask still hides it.
        game.Runtime.Screen = game.Runtime.Screen with { Width = 1600, Height = 900 };
        game.OpenShop();

        Store.UnlockItem("astronaut", displayNotificationUI: true);
        game.Play(3);
        // The position alone would count as visible, so the unlocking has to wait for the page and
        // not for the rectangle.
        Assert.True(UiRect.Of(Cell("astronaut").SceneObject).IsFullyVisible());
        Assert.Equal((1, ("Locked", "Locked")), (Store.GetNbNewItems(), LookOf("astronaut")));

        game.Drag(Store.horizontalScrollView!, new(-200, 0));
        game.PlayUntil(() => IsUnlocking("astronaut"), seconds: 1.5);
        // Bringing the page into view clears the badge as well as starting the animation.
        Assert.Equal((0, "LEGENDS"), (Store.GetNbNewItems(), Store.pageNameText!.Content));
    }

    [Fact]
    public void Levels_are_bought_with_videos_and_shown_everywhere_until_there_is_none_left()
    {
        using var game = TestGame.AtLevel(1);
        Store.UnlockItem("bear", displayNotificationUI: false);
        game.OpenShop();
        // The default skin is worn at this point and already has its maximum level, so no video is
        // offered.
        Assert.DoesNotContain("LEVEL UP", game.VisibleTexts());

        // The broken-off video leaves the level at 0, which the first round of the loop confirms.
        game.Use("bear").WatchVideoOf("LEVEL UP", toTheEnd: false);
        // The loop includes the maximum. At level 0 one image is lit and the trigger is
        // "ShopLevel1"; at level 2 three are lit and it is "ShopLevel3".
        for (var level = 0; level <= SubShopItem.MaxLevel; level++)
        {
            Assert.Equal((level + 1, level + 1), (Lit(Store.levelImages), Lit(Cell("bear").levelImages)));
            Assert.Equal(Store.levelsBgColors[level].bgColor, Store.levelBGImage!.Color);
            Assert.Equal($"ShopLevel{level + 1}", Item("bear").object3DUnlockedTrigger);
            Assert.All(game.Human.CurrentSkin!.fxPerLevel[level].fx, effect => Assert.True(effect.IsActive));
            // No video is watched in the last round, because the button is gone at the maximum.
            if (level < SubShopItem.MaxLevel)
                game.WatchVideoOf("LEVEL UP");
        }

        Assert.DoesNotContain("LEVEL UP", game.VisibleTexts());
        // A further raise returns the maximum again instead of going past it.
        Assert.Equal(2, Item("bear").LevelUp());
    }

    [Fact]
    public void A_paid_skin_has_no_gauge_and_no_level_to_gain()
    {
        using var game = TestGame.AtLevel(1);
        Store.UnlockItem("king", displayNotificationUI: false);

        game.OpenShop().Use("NextPage", "king");

        // The gauge has to be hidden both beside the preview and in the skin's own cell.
        Assert.False(Store.jaugeHolder!.SceneObject.IsActive || Cell("king").jauge!.SceneObject.IsActive);
        Assert.DoesNotContain("LEVEL UP", game.VisibleTexts());
    }

    [Fact]
    public void A_video_can_raise_a_skin_that_is_not_worn_and_only_the_maximum_is_announced()
    {
        using var game = TestGame.AtLevel(1);
        List<string> heard = [];
        EventDispatcher.Listen<string>(new ListenerRef(), SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, heard.Add);

        Store.LevelUpRewardedForSkin("bear", () => heard.Add("raised"));
        // The reward and the callback come once the ad has been closed, so the ads are taken one
        // after the other.
        game.CloseAd();
        Store.LevelMaxRewardedForSkin("frog", () => heard.Add("maxed"));
        game.CloseAd();

        Assert.Equal((1, 2), (Item("bear").GetLevel(), Item("frog").GetLevel()));
        // The bear's step to level 1 triggers no event. The frog's jump to the top does, and it is
        // heard before the caller's own callback.
        Assert.Equal(["raised", "frog", "maxed"], heard);
        // The frog was not unlocked, so its cell lights no level images even though its level is
        // 2.
        Assert.Equal(0, Lit(Cell("frog").levelImages));
    }

    [Fact]
    public void A_preview_with_a_view_of_its_own_can_show_a_locked_item_in_its_container()
    {
        using var game = TestGame.AtLevel(1);
        var cage = new SceneObject("Cage");
        var floor = cage.AddChild("Floor").Transform;
        // The cage is a template: the bear's model belongs under its Floor, and the copy made for
        // the preview carries "(Clone)" in its name.
        Item("bear").locked3DItemContainer = cage.Add(new Shop3DItemContainer { holder = floor });
        (Store.canPreviewLockedItems, Store.useDifferentViewForSelectedItem) = (true, true);
        // The cells are built anew after the settings change, and the model is fetched after that,
        // since it belongs to the new cell.
        Store.CreateItemsUI();
        var model = Cell("bear").object3D!;

        game.OpenShop().Use("bear");

        // It stands on the diagonal past the cells' stages, where it sees none of them.
        var camera = Store.Transform.Find("Selected Object Camera")!;
        // The positions of the cells' cameras are collected without the preview's own, hidden ones
        // included.
        var stages = Store.GetAllInChildren<Camera>(includeInactive: true).Select(view => view.Transform)
            .Where(view => view != camera).Select(view => view.Position).ToList();
        Assert.Equal(camera.Position.X, camera.Position.Y);
        // The largest coordinate of any cell camera has to lie below the preview's, which places
        // it beyond them along both axes.
        Assert.True(stages.Max(stage => MathF.Max(stage.X, stage.Y)) < camera.Position.X, $"{camera.Position}");
        Assert.NotNull(camera.Find("Cage(Clone)/Floor/bear(Clone)"));
        Assert.Same(camera.Require<Camera>().TargetTexture, Store.SelectedItemPreviewRenderTexture!.Texture);
        // Previewing does not select: the default skin stays chosen, and the locked model stands
        // on the cage's floor.
        Assert.Equal(("default", "Floor"), (Store.GetSelectedItem()!.id, model.Transform.Parent!.Name));

        Store.UnlockItem("bear", displayNotificationUI: false);
        // Unlocking moves the same model out of the cage to its ordinary stage instead of creating
        // another.
        Assert.Equal((model, "Camera - bear"), (Cell("bear").object3D, model.Transform.Parent!.Name));
        Assert.Null(model.Transform.Parent.Find("Cage(Clone)"));
    }

    [Fact]
    public void Only_the_cells_in_view_are_drawn_and_a_hundred_openings_leave_nothing_behind()
    {
        using var game = TestGame.AtLevel(1).OpenShop();
        Assert.Equal(PageOf(0), Drawn());
        game.Use("NextPage").Play(1);
        // The default skin is off the page by now, but it is still drawn because the large preview
        // shows its texture.
        Assert.Equal(["default", .. PageOf(1)], Drawn());
        // The baseline is taken after both pages have been shown, so anything set up on first
        // display is already counted.
        var (textures, parts) = (Textures(), Scenes.FindAll<Component>(includeInactive: true).Count);

        for (var opening = 0; opening < 100; opening++)
        {
            Store.CloseShop();
            // The shop has to be fully closed before it is opened again, or the loop would not go
            // through complete openings.
            game.PlayUntil(() => !ShopController.IsShown);
            Store.OpenShop();
        }

        game.Play(1);
        // The textures are compared one by one in order, so replacing some while keeping their
        // number would fail too.
        Assert.Equal(textures, Textures());
        Assert.Equal(parts, Scenes.FindAll<Component>(includeInactive: true).Count);
        game.Use("BackButton");
        // With the shop closed, the single view left is the one that draws to the window.
        Assert.Equal(["window"], Drawn());
        Assert.Single(Scenes.FindAll<Camera>());

        static IEnumerable<string> PageOf(int index) =>
            Store.items.Where(item => item.pageIndex == index).Select(item => item.id);

        static List<RenderTexture?> Textures() =>
            [.. Scenes.FindAll<Camera>(includeInactive: true).Select(camera => camera.TargetTexture)];

        // Builds the draw list by hand and names each view after its target texture, which for a
        // cell is the item's id. A camera without a texture draws to the window.
        static IEnumerable<string> Drawn()
        {
            var list = new DrawList();
            new OverlayList().Build();
            list.Build(Screen.Width, Screen.Height);
            return list.Views.Select(view => view.Camera.TargetTexture?.Name ?? "window");
        }
    }
}
