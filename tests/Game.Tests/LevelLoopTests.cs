/*
 * Plays whole rounds through TestGame and checks what a win, a loss, an advert or a relaunch
 * leaves behind. Each test builds its own game at a level index, then usually calls StartLevel,
 * FinishWith with the player who is to win, and GoOn to reach the next home screen. The outcome is
 * read from state shared by the whole game, such as GameManager.CurrentLevelIndex, and from the
 * scene. Tests that expect an interstitial first play out AdCoolDown, because no ad is due before
 * then.
 */
using System.Text.Json.Nodes;
using Engine.UI;
using Game.Tests.Shop;
using Korvid.TRQ;
using Korvid.TRQ.ChestRoom;
using Level;
using Players;
using StandIns.Ads;
using StandIns.Analytics;
using UI;

namespace Game.Tests;

public sealed class LevelLoopTests
{
    /// <summary>No interstitial is shown sooner after the start or after another ad.</summary>
    private const int AdCoolDown = 31;

    [Fact]
    public void A_lost_race_is_replayed_on_the_same_course()
    {
        using var game = TestGame.AtLevel(21);
        // Taken before the race, since GoOn builds the course anew and the old names would then
        // have nothing to be compared with.
        var course = game.BlockNames;

        game.StartLevel().FinishWith(game.Rivals[0]).GoOn();

        Assert.Equal(21, GameManager.CurrentLevelIndex);
        Assert.Equal(course, game.BlockNames);
    }

    [Fact]
    public void A_win_counts_at_once_so_that_quitting_on_the_podium_resumes_at_the_duel()
    {
        using var game = TestGame.AtLevel(2);

        game.StartLevel().FinishWith(game.Human);
        // The rivals are already gone on the podium, so the relaunch has to bring one back rather
        // than find one.
        Assert.Empty(game.Rivals);
        game.Relaunch();

        // The win moved index 2 to 3 before GoOn was called, and index 3 is a duel.
        Assert.Equal((3, true), (GameManager.CurrentLevelIndex, game.Course.IsDuel));
        Assert.Equal((0, 1), (game.Human.positionIndex, game.Rivals.Single().positionIndex));
    }

    [Theory]
    [InlineData(1 << 30, (1 << 30) + 1)]
    [InlineData((1 << 30) + 3, (1 << 30) + 4)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_save_with_any_level_index_plays_it_and_a_win_on_the_last_one_keeps_it(int level, int next)
    {
        using var game = TestGame.AtLevel(level);
        // A duel has one rival and a race has four, and this must hold for huge indexes too.
        Assert.Equal(game.Course.IsDuel ? 1 : 4, game.Rivals.Count);

        game.StartLevel().Play(5);
        game.FinishWith(game.Human).GoOn();

        // A win normally adds one, but int.MaxValue stays as it is because one more would
        // overflow.
        Assert.Equal(next, GameManager.CurrentLevelIndex);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_the_first_level_has_the_tutorial_before_its_countdown(int level, bool hasTutorial)
    {
        using var game = TestGame.AtLevel(level);
        var menus = game.Manager.Require<MenuActivator>();
        // Five seconds without a tap show that the home screen waits for the player and does not
        // time out.
        game.Play(5);
        Assert.True(menus.home.IsActive);

        game.Tap();
        Assert.Equal((hasTutorial, !hasTutorial), (menus.tuto.IsActive, menus.countdown.IsActive));
        // On level 0 this plays through the tutorial. On level 1 the countdown is already showing,
        // as the line above has checked.
        game.PlayUntil(() => menus.countdown.IsActive);
        Assert.False(GameManager.IsLevelStarted);
        game.PlayUntil(() => GameManager.IsLevelStarted);
        // The go sign is still up when the level starts. The extra second lets it leave, so that
        // the in-game menu is the only active one.
        game.Play(1);

        Assert.Equal([menus.inGame], menus.AllMenus().Where(menu => menu.IsActive));
    }

    [Fact]
    public void The_click_that_closes_the_interstitial_does_not_start_the_next_level()
    {
        using var game = TestGame.AtLevel(1);
        game.Play(AdCoolDown);
        // The ad is due by now, yet five seconds on the end screen must not bring it up without a
        // press.
        game.StartLevel().FinishWith(game.Human).Play(5);
        Assert.False(game.IsAdOnScreen());

        game.Tap().CloseAd();
        // Long enough for a click that leaked through the closing ad to have started the level and
        // hidden the home menu.
        game.Play(10);

        Assert.True(game.Manager.Require<MenuActivator>().home.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_end_screen_that_was_tapped_away_is_gone_when_the_interstitial_over_it_closes(bool wins)
    {
        using var game = TestGame.AtLevel(1);
        game.Play(AdCoolDown);
        // The finished course is kept because a different Course object is the sign that the next
        // level has been built.
        var finished = game.StartLevel().FinishWith(wins ? game.Human : game.Rivals[0]).Course;
        var menus = Scenes.FindByName("Menus")!.Require<OpacityGroup>();
        game.Play(2);

        game.Tap().PlayUntil(() => game.VisibleTexts().Contains("CONTINUE"), seconds: 5);
        // The fade is fetched while the card exists, since the loop below goes on after the card
        // may have been destroyed.
        var card = Scenes.Find<AdCard>()!.fade;
        game.ClickOn("CONTINUE");
        while (game.Course == finished)
        {
            // A destroyed card covers nothing, so from then on the end screen must be fully
            // transparent. With the card at 0.4, the end screen may show at 0.4 at most.
            var cardCover = card.SceneObject.IsDestroyed ? 0 : card.Opacity;
            Assert.True(menus.Opacity <= cardCover, $"The end screen at {menus.Opacity} over a card at {cardCover}");
            game.Step();
        }
    }

    [Fact]
    public void A_rewarded_video_opened_as_the_end_screen_goes_holds_the_next_level_until_it_closes()
    {
        using var game = TestGame.AtLevel(1);
        var finished = game.StartLevel().FinishWith(game.Human).Course;
        game.Play(2);

        game.Tap();
        // Opened straight after the tap, while the end screen is on its way out and the next level
        // is pending.
        RewardedVideo.Show("end screen");
        game.Play(10);
        Assert.Same(finished, game.Course);

        game.CloseAd();
        game.PlayUntil(() => game.Course != finished, seconds: 5);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(3, false, true)]
    [InlineData(1, true, true)]
    public void Only_a_won_duel_leads_on_to_the_interstitial_without_a_press(int level, bool wins, bool waitsForPress)
    {
        using var game = TestGame.AtLevel(level);
        game.Play(AdCoolDown);
        game.StartLevel().FinishWith(wins ? game.Human : game.Rivals[0]);
        // A won duel passes through the chest room first. Its three chests have to be opened and
        // the offer declined before the loop can reach the ad.
        if (wins && game.Course.IsDuel)
        {
            game.PlayUntil(() => ChestRoomController.IsShown, seconds: 10);
            game.OpenChests(3, withSkin: false).Use("No thanks");
        }

        game.Play(3);
        Assert.Equal(!waitsForPress, game.IsAdOnScreen());
        // In the case without a press the ad is already up, and this tap must not remove it. In
        // the others the tap is what brings it.
        game.Tap().Play(1);
        Assert.True(game.IsAdOnScreen());
    }

    [Theory]
    [InlineData(AdFault.FailedShow)]
    [InlineData(AdFault.NoFill)]
    public void An_ad_that_fails_never_holds_the_loop(AdFault fault)
    {
        using var game = TestGame.AtLevel(1, () => Runtime.Current.Services.Get<PlaceholderAdNetwork>().Fault = fault);
        game.Play(AdCoolDown);

        // GoOn and the second StartLevel only get through if the failed ad has let go of the loop.
        game.StartLevel().FinishWith(game.Human).GoOn().StartLevel();

        // A time scale of 1 shows that the failed ad left no pause behind.
        Assert.Equal((2, 1f), (GameManager.CurrentLevelIndex, Time.Scale));
    }

    [Theory]
    [InlineData(4.5, false)]
    [InlineData(5.5, true)]
    public void A_rewarded_video_spares_the_player_the_interstitial_for_five_seconds(double later, bool showsAd)
    {
        using var game = TestGame.AtLevel(1);
        game.Play(AdCoolDown);
        game.StartLevel().FinishWith(game.Human);

        // Reports a rewarded video without showing one, so the five seconds count from this call.
        // A tap after 4.5 seconds gets no interstitial, and one after 5.5 does.
        GameManager.OnRewardedDisplayed();
        game.Play(later);
        game.Tap().Play(1);

        Assert.Equal(showsAd, game.IsAdOnScreen());
    }

    /// <summary>
    /// Completion is 100 for the won race at level 5 and 0 for the lost one. The duel at level 3
    /// reports 0 even when won.
    /// </summary>
    [Theory]
    [InlineData(5, true, "COMPLETE", 100)]
    [InlineData(5, false, "FAIL", 0)]
    [InlineData(3, true, "COMPLETE", 0)]
    public void The_start_and_the_end_are_reported_for_the_level_that_was_played(
        int level, bool wins, string status, int completion)
    {
        using var game = TestGame.AtLevel(level);

        game.StartLevel().FinishWith(wins ? game.Human : game.Rivals[0]).Play(1);

        // The journal holds one JSON object per line.
        var calls = File.ReadLines(AnalyticsJournal.Path).Select(line => JsonNode.Parse(line)!).ToList();
        var start = Reported("start game");
        Assert.Equal((level, "default"), ((int)start["level"]!, (string?)start["skin name"]));
        // The win has already raised the current index by now, so the report must carry the level
        // that was played and not the one that comes next.
        var end = Reported("end game");
        Assert.Equal(
            (level, status, completion, 0f),
            ((int)end["level"]!, (string?)end["status"], (int)end["completion"]!, (float)end["score"]!));

        // Entries of the same name without parameters are skipped. First throws if nothing was
        // reported, which fails the test.
        JsonNode Reported(string name) =>
            calls.First(call => (string?)call["name"] == name && call["parameters"] is not null)["parameters"]!;
    }

    [Fact]
    public void Nothing_of_a_level_is_left_in_the_next()
    {
        using var game = TestGame.AtLevel(1);
        game.StartLevel().Throw(0.1);
        // ToList takes the references now. A search after the change of level would find the new
        // objects instead.
        var leftovers = Scenes.FindAll<Component>().Where(part => part is Block or Player or Ball).ToList();
        // Makes sure the list holds a ball in flight. Having no parent, it does not go away along
        // with some other object of the level.
        Assert.Contains(leftovers, part => part is Ball { Transform.Parent: null });

        game.FinishWith(game.Human).GoOn();

        Assert.All(leftovers, part => Assert.True(part.IsDestroyed));
    }
}
