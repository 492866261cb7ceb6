/*
 * Plays one stretch of the game from end to end through the pointer: the pilot wins a duel, keys
 * open nine chests, coins buy a random skin and a video raises its level. The same checks then run
 * twice, before and after a relaunch over the same save, so what was only held in memory would
 * fail the second time.
 */
using Autopilot;
using Gacha;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;
using Level;
using static Game.Tests.Shop.Shopping;

namespace Game.Tests.Shop;

public sealed class WholeLoopTests
{
    [Fact]
    public void A_won_duel_pays_for_a_skin_and_everything_is_still_there_after_a_restart()
    {
        using var game = TestGame.AtLevel(3);
        var pilot = new Pilot(Skills.Skilled);
        game.PlayUntil(() =>
        {
            pilot.Steer();
            return ChestRoomController.IsShown;
        }, seconds: 120);

        // Read before any chest is opened; the shop must later show this skin unlocking.
        var found = Room.chestRoomUI!.bestRewardUI.item!.id;
        game.OpenChests(3).WatchVideoOf("MoreKeys").OpenChests(3).WatchVideoOf("MoreKeys").OpenChests(3);
        Assert.Equal(190, Wallet.CoinCount);

        game.Use("CONTINUE").PlayUntil(() => ShopController.IsShown && IsUnlocking(found), seconds: 1);
        game.Use("RANDOM SKIN").Play(5);
        var bought = Assert.Single(OwnedIds.Except(["default", found]));
        game.WatchVideoOf("LEVEL UP");
        Assert.True(game.Course.IsDuel);

        game.Use("BackButton").GoOn();
        AssertAllIsThere();
        game.Relaunch();
        AssertAllIsThere();

        void AssertAllIsThere()
        {
            Assert.Equal((4, false), (GameManager.CurrentLevelIndex, game.Course.IsDuel));
            // The 190 coins less 130 for the random skin leave 60; the level-up was paid with a
            // video.
            Assert.Equal((60, 260), (Wallet.CoinCount, SkinMarket.NextSkinPrice()));
            Assert.Equivalent(new[] { "default", found, bought }, OwnedIds, strict: true);
            Assert.Equal((bought, 1), (game.Human.CurrentSkin!.skinName, game.Human.CurrentSkin.Level));
        }
    }
}
