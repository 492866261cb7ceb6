/*
 * Checks what the player sees, hears and can press on the menus from the home screen to the end
 * screens. Tests bring a TestGame to a phase, act through clicks, taps or events, and then read
 * the visible texts or the active menus of MenuActivator. Taps and held presses are tried at
 * awkward moments, since the same press can leave one screen and reach the next. Settings such as
 * the coin balance or an ad fault are passed to AtLevel as a setup action.
 */
using Engine.UI;
using Gacha;
using Korvid.Services.GameTools.Sound;
using Korvid.TRQ.ChestRoom;
using Level;
using StandIns.Ads;
using UI;

namespace Game.Tests.Screens;

public class MenuTests
{
    /// <summary>
    /// Looked up at each use, because a relaunch in the middle of a test leaves earlier references
    /// behind.
    /// </summary>
    private static MenuActivator Menus => Scenes.Find<MenuActivator>()!;

    /// <summary>
    /// Each phase lists its active menus with a space between them, so "Race Go" means two at once.
    /// The won duel ends in an empty phase, as no menu is active then.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Home Progression > Tutorial > Countdown > Race Go > Race > Win")]
    [InlineData(1, false, "Home Progression > Countdown > Race Go > Race > Lose")]
    [InlineData(3, true, "Home Progression > Countdown > Go Duel > Duel > ")]
    [InlineData(3, false, "Home Progression > Countdown > Go Duel > Duel > Lose")]
    public void Each_phase_of_a_level_shows_its_own_menus(int level, bool wins, string expected)
    {
        using var game = TestGame.AtLevel(level);
        List<string> phases = [Shown()];

        // The condition also records the menus whenever it is asked, until the go sign has left.
        game.Tap().PlayUntil(() =>
        {
            phases.Add(Shown());
            return GameManager.IsLevelStarted && !Menus.go.IsActive;
        });
        game.FinishWith(wins ? game.Human : game.Rivals[0]);

        // The same phase is recorded many times over. Distinct keeps its first appearance and so
        // the order.
        Assert.Equal(expected, string.Join(" > ", phases.Append(Shown()).Distinct()));

        static string Shown() =>
            string.Join(' ', Menus.AllMenus().Where(menu => menu.IsActive).Select(menu => menu.Name));
    }

    /// <summary>
    /// The step is the remainder of the level index by 4: 149 gives 1 and 7 gives 3. The caption is
    /// the index plus one, which for int.MaxValue no longer fits an int and must not turn negative.
    /// </summary>
    [Theory]
    [InlineData(0, "RACE 1/100", 0)]
    [InlineData(7, "RACE 8/100", 3)]
    [InlineData(149, "RACE 150/100", 1)]
    [InlineData(int.MaxValue, "RACE 2147483648/100", 3)]
    public void The_home_screen_tells_the_level_and_its_step_in_the_round(int level, string caption, int step)
    {
        using var game = TestGame.AtLevel(level);

        Assert.Contains(caption, game.VisibleTexts());
        Assert.Equal(step, ShownStep());
    }

    [Fact]
    public void Caption_and_strip_move_on_after_a_win()
    {
        using var game = TestGame.AtLevel(1).StartLevel();

        game.FinishWith(game.Human).GoOn();

        Assert.Contains("RACE 3/100", game.VisibleTexts());
        // The win took index 1 to 2, hence race 3 and step 2.
        Assert.Equal(2, ShownStep());
    }

    [Fact]
    public void The_coin_label_shows_the_stored_balance_whatever_the_event_carries()
    {
        using var game = TestGame.AtLevel(1, () => Wallet.CoinCount = 120);
        Assert.Contains("120", game.VisibleTexts());

        Wallet.CoinCount = 345;
        // The event carries 7 while the wallet holds 345, so a label that trusted the event would
        // show the wrong number.
        Wallet.Instance!.onMoneyChanged.Invoke(7);

        Assert.Contains("345", game.VisibleTexts());
    }

    [Fact]
    public void The_shop_button_wears_a_badge_until_the_new_skin_has_been_tried_on()
    {
        using var game = TestGame.AtLevel(1);
        Assert.DoesNotContain("NEW", game.VisibleTexts());

        SubShopController.Instance!.UnlockItem("bear", displayNotificationUI: true);
        // The badge must come from what was stored, since the relaunch starts the menus afresh.
        game.Relaunch();
        Assert.Contains("NEW", game.VisibleTexts());

        game.ClickThrough("SHOP");
        Assert.True(Menus.shopUi.IsActive);
        // Opening the shop is not enough. Clicking the skin itself is what clears the badge.
        game.ClickOn(SubShopController.Instance!.GetItem("bear")!.shopItemUi!);
        game.ClickThrough("BackButton");
        Assert.DoesNotContain("NEW", game.VisibleTexts());
        Assert.True(Menus.home.IsActive);
    }

    [Fact]
    public void A_click_the_countdown_and_the_outcome_are_heard()
    {
        using var game = TestGame.AtLevel(1);
        // Plugged in before the first click, as only what plays from here on is recorded.
        var speakers = RecordingSpeakers.PluggedInto(game.Runtime);

        game.ClickThrough("SHOP", "BackButton");
        game.StartLevel().FinishWith(game.Rivals[0]).Play(0.5);

        // Two clicks for the shop and back, three ticks and a go for the countdown, then the sound
        // of the loss.
        Assert.Equal(
            "Click1 Click1 CountdownTick1 CountdownTick1 CountdownTick1 CountdownGo1 Lose1",
            string.Join(' ', speakers.Voices.Select(voice => voice.Clip.Name).Where(IsOfTheMenus)));

        // Leaves out the sounds of play, which would otherwise mix into the sequence.
        static bool IsOfTheMenus(string clip) => clip is "Click1" or "Lose1" or "Win1" || clip.Contains("Countdown");
    }

    [Fact]
    public void The_mute_button_silences_everything_until_it_is_clicked_again()
    {
        using var game = TestGame.AtLevel(1);

        game.ClickOn("Mute");
        // One button governs both effects and music, so both must be off after the first click and
        // on after the second.
        Assert.True(SoundManager.IsFXMuted && SoundManager.IsMusicMuted);

        game.ClickOn("Mute");
        Assert.False(SoundManager.IsFXMuted || SoundManager.IsMusicMuted);
    }

    [Fact]
    public void A_press_that_slides_off_a_home_button_does_not_start_the_level()
    {
        using var game = TestGame.AtLevel(1);

        // The press begins on the button and is let go 400 away from it, so it must count neither
        // as a click nor as a tap on the home screen.
        game.Drag(Scenes.FindByName("Mute")!.Require<Button>(), new(0, -400));
        Assert.True(Menus.home.IsActive);

        // A plain tap still starts the level, so the drag has not left the input stuck.
        game.Tap();
        Assert.False(Menus.home.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_end_screen_outlasts_the_press_that_was_held_when_the_level_ended(bool wins)
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        var endScreen = wins ? Menus.win : Menus.loose;

        // Pressed before the level ends and released three seconds after it, so neither the hold
        // nor the release may dismiss the end screen.
        game.Press();
        game.FinishWith(wins ? game.Human : game.Rivals[0]).Play(3);
        game.Release();
        game.Play(1);
        Assert.True(endScreen.IsActive);

        // The press that leaves it is used up too, however long it lasts.
        game.Press();
        game.Play(3);
        // The new press dismisses the end screen, but although it is still held it must not start
        // the next level from home.
        Assert.True(Menus.home.IsActive);
    }

    [Fact]
    public void Hammering_does_not_skip_an_end_screen_that_is_still_coming_in()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        game.FinishWith(game.Human);

        // Eight taps with 0.07 seconds of play after each make a little over half a second.
        for (var taps = 0; taps < 8; taps++)
            game.Tap().Play(0.07);

        Assert.True(Menus.win.IsActive);
    }

    [Fact]
    public void The_win_screen_opens_the_chest_room_for_a_video()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        game.FinishWith(game.Human).Play(1);

        game.ClickOn("BONUS");
        // The chest room is the reward, so it is looked for only after the video has been closed.
        game.CloseAd();

        Assert.NotNull(ChestRoomController.Instance!.currentState);
    }

    [Fact]
    public void Without_a_video_the_win_screen_makes_no_offer()
    {
        // No ad can be filled from the start, so the win screen has no video to offer.
        using var game = TestGame.AtLevel(
            1, () => Runtime.Current.Services.Get<PlaceholderAdNetwork>().Fault = AdFault.NoFill).StartLevel();

        game.FinishWith(game.Human).Play(2);

        Assert.Contains("TAP TO CONTINUE", game.VisibleTexts());
        Assert.DoesNotContain("BONUS", game.VisibleTexts());
    }

    [Fact]
    public void The_duel_board_counts_each_side_and_starts_afresh_for_a_replay()
    {
        using var game = TestGame.AtLevel(3).StartLevel();
        var (board, basket) = (Menus.duelUi.Require<DuelUi>(), game.Course.End!.Basket!);

        foreach (var scorer in new[] { game.Human, game.Rivals[0], game.Human })
            basket.onScored.Invoke(scorer);
        // The number and the lit points are read separately and must agree: two for the human and
        // one for the rival.
        Assert.Equal([("2", 2), ("1", 1)], [Read(board.playerScore), Read(board.challengerScore)]);

        // The lost duel is replayed at the same level. The board was fetched before, so that same
        // object has to be reset.
        game.FinishWith(game.Rivals[0]).GoOn().StartLevel();
        Assert.Equal([("0", 0), ("0", 0)], [Read(board.playerScore), Read(board.challengerScore)]);

        static (string, int) Read(DuelScoreTracker side) =>
            (side.text.Content, side.points.Count(point => point.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void Only_the_winner_of_a_duel_is_cheered_as_champion(int level, bool isCheered)
    {
        using var game = TestGame.AtLevel(level).StartLevel();

        game.FinishWith(game.Human).Play(0.3);

        Assert.Equal(isCheered, game.VisibleTexts().Contains("CHAMPION!"));
    }

    /// <summary>
    /// The first two windows are upright and keep the caption at its normal size. The wide ones
    /// enlarge it by 1.35.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(360, 640, 1)]
    [InlineData(1920, 1080, 1.35f)]
    [InlineData(1400, 500, 1.35f)]
    public void The_corner_pieces_stand_in_the_window_s_corners_and_the_race_caption_grows_in_a_wide_one(
        int width, int height, float growth)
    {
        using var game = TestGame.AtLevel(1);
        game.Runtime.Screen = game.Runtime.Screen with { Width = width, Height = height };
        game.Play(1);
        // Sizes scale with the window's height against 960. At 1080 the unit is 1.125 and the
        // margin 64.8.
        var (margin, unit) = (0.06f * height, height / 960f);

        Assert.True(Bounds("Mute").X < margin && Bounds("Shop").X < margin, "the sound and the shop keep to the left");
        Assert.True(Bounds("Counter").Max.X > width - margin, "the coins keep to the right");

        game.StartLevel();
        // For 1920 by 1080 this expects 32 * 1.2 * 1.35 * 1.125, about 58.3, give or take 4.5.
        Assert.Equal(32 * 1.2f * growth * unit, Bounds("LevelCaption").Height, tolerance: 4 * unit);

        static Rect Bounds(string name) => UiRect.Of(Scenes.FindByName(name)!).WorldBounds;
    }

    [Fact]
    public void The_race_display_moves_the_marker_of_whoever_scores()
    {
        using var game = TestGame.AtLevel(1).StartLevel();
        var marker = UiRect.Of(Scenes.FindByName("You")!);

        game.Course.Start.Next!.Basket!.onScored.Invoke(game.Human);
        // Gives the marker a second to reach its place.
        game.Play(1);

        // The first basket is one of BlockNames.Count - 1 steps, so with 11 blocks the marker
        // would stand at 0.1.
        Assert.Equal(1f / (game.BlockNames.Count - 1), marker.AnchorMin.X, tolerance: 0.01f);
    }

    /// <summary>
    /// Single fails unless exactly one image of the strip is active, so two lit steps or none are
    /// caught here as well.
    /// </summary>
    private static int ShownStep() => Assert.Single(
        Menus.progression.Require<ProgressionUi>().progressionImages.Index(),
        step => step.Item.SceneObject.IsActive).Index;
}
