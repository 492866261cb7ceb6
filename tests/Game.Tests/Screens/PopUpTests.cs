/*
 * Plays a game by simulated clicks and presses to check the consent pages and ad cards that lie
 * over the home menu. InEurope starts a game with the setting that brings the consent question up,
 * while a plain TestGame.AtLevel goes straight to the menu. PressAllOver then tries to get a press
 * through to that menu, and IsAtHome tells whether the level behind has started. The managers are
 * reached through static instances that belong to the running game, so a test reads them between
 * starting and disposing its own game.
 */
using Engine.Storage;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization;
using StandIns.Ads;
using StandIns.Analytics;
using StandIns.Location;
using UI;

namespace Game.Tests.Screens;

/// <summary>The consent pages and the ad cards, over the game that waits behind them.</summary>
public sealed class PopUpTests
{
    private const string Reminder = "Data sharing is limited";
    private const string NoProvider = "couldn't be sent because no provider was given.";

    private static bool IsAtHome => Scenes.Find<MenuActivator>()!.home.IsActive;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Accepting_and_refusing_both_lead_to_a_race_with_nothing_over_it(bool accepts)
    {
        using var game = InEurope();

        game.AnswerConsent(accepts);
        Assert.True(IsAtHome && MonetizationManager.Instance.IsCorrectlyInit);
        Assert.Equal(accepts, game.Runtime.Services.Get<PlaceholderAdNetwork>().Consent);
        // The reminder shows after a refusal and not after an acceptance, hence the negation.
        Assert.Equal(!accepts, game.VisibleTexts().Contains(Reminder));

        game.StartLevel();
        Assert.DoesNotContain(Reminder, game.VisibleTexts());
    }

    [Fact]
    public void No_press_on_a_consent_page_starts_the_level_behind_it()
    {
        using var game = InEurope();

        // These are the buttons that lead through the pages in order, so the stray presses are
        // tried on each page before the click that leaves it.
        foreach (var wayOn in (string[])["Tell me more", "LET ME CHOOSE", "SAVE", "WHAT CHANGES?", "PLAY"])
        {
            PressAllOver(game);
            game.ClickThrough(wayOn);
            Assert.True(IsAtHome, $"The level started before \"{wayOn}\".");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_press_on_an_ad_card_starts_the_level_behind_it(bool isRewarded)
    {
        using var game = TestGame.AtLevel(1);
        var ads = MonetizationManager.Instance;
        var display = isRewarded ? ads.DisplayRewarded("test") : ads.DisplayInterstitial("test", false);

        PressAllOver(game);
        game.CloseAd();
        game.Play(1);

        Assert.True(display.Value && IsAtHome);
        // An ordinary tap now does start the level, which shows that the menu was live and that
        // the card had held the earlier presses back.
        game.Tap();
        Assert.False(IsAtHome);
    }

    [Fact]
    public void The_menus_opened_behind_the_first_question_are_reported_once_it_is_answered()
    {
        using var game = InEurope();
        Assert.DoesNotContain(Journal(), line => line.Contains("open menu"));

        game.AnswerConsent(accept: true);
        game.Play(1);

        Assert.Contains(Journal(), line => line.Contains("\"open menu\"") && line.Contains("\"home\""));
        // The second word of a "no provider" message is the event's name, so this pins down which
        // two events went out without a provider, and in what order.
        Assert.Equal(
            ["SHOP_UNLOCK:default", "SHOP_SELECTED:default"],
            game.Messages.Where(line => line.EndsWith(NoProvider, StringComparison.Ordinal))
                .Select(line => line.Split(' ')[1]));

        static string[] Journal() => File.Exists(AnalyticsJournal.Path) ? File.ReadAllLines(AnalyticsJournal.Path) : [];
    }

    [Fact]
    public void The_shield_reopens_the_choices_and_is_there_in_Europe_only()
    {
        // This game is disposed before the European one starts, because the two would otherwise
        // share static state such as Scenes.
        using (TestGame.AtLevel(1))
            Assert.Null(Scenes.FindByName("Privacy"));

        using var game = InEurope();
        game.AnswerConsent(accept: false);

        // Closing the choices without SAVE keeps the refusal. The second visit switches both
        // choices on and saves, which turns it into full acceptance.
        game.ClickThrough("Privacy", "CloseChoices");
        Assert.True(GDPRManager.Instance.IsGDPRNotFullyAccepted);
        game.ClickThrough("Privacy", "Tailored ads", "Device details", "SAVE");

        Assert.False(GDPRManager.Instance.IsGDPRNotFullyAccepted);
        Assert.True(IsAtHome);
    }

    [Fact]
    public void Where_the_device_cannot_be_placed_nobody_is_asked_and_the_game_plays_on_with_its_ads()
    {
        // The callback goes through Runtime.Current because the variable game has no value yet
        // while AtLevel runs.
        using var game = TestGame.AtLevel(1, () => Runtime.Current.Services.Get<TimeZoneGeolocation>().Fails = true);
        Assert.True(IsAtHome);
        Assert.Null(Scenes.FindByName("Privacy"));
        game.Play(31);

        game.StartLevel().FinishWith(game.Human).Play(3);
        game.Tap().Play(1);

        Assert.True(game.IsAdOnScreen());
        // The failed lookup is reported once and is the sole error, so the ad above came up in
        // spite of it.
        Assert.Equal(["Fail to Init : The geolocation plug-in is out of order."], game.Errors);
    }

    private static TestGame InEurope() =>
        TestGame.AtLevel(1, () => DeploymentSettings.Override(TimeZoneGeolocation.InEuropeSetting, "true"));

    /// <summary>Clicks beside the sheet, then drags one press over the sheet and out past each window edge.</summary>
    private static void PressAllOver(TestGame game)
    {
        // In an 800 by 600 window the margin is (4, 300), at the left edge halfway down, and the
        // clicks land there and on two opposite corners.
        Vector2 size = new(Screen.Width, Screen.Height), margin = new(4, Screen.Height / 2);
        foreach (var pixel in (Vector2[])[margin, Vector2.Zero, size])
            game.Click(pixel);

        game.Press(margin);
        // With the same window the drag runs from (4, 300) to (400, 300), (-800, -600), (1600,
        // 1200) and back, so the press begins and ends beside the sheet.
        foreach (var pixel in (Vector2[])[margin, size / 2, -size, size * 2, margin])
        {
            game.Runtime.Input.MoveTo(pixel);
            game.Step(2);
        }

        game.Release();
        game.Step();
    }
}
