/*
 * Clicks through the consent pop-up in the consent scene and checks three results: the page on
 * show, the answer passed to the ad network and the answers kept in the cache. Launch builds each
 * run with the region set and the scene requested, and every test disposes of its own run. Restart
 * stands for the player's next session, so whatever is checked after it must have come from
 * storage. Page and AdsConsent look up their objects at each read and therefore follow the run
 * across a restart.
 */
using Engine.Storage;
using Engine.UI;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization;
using Korvid.Tools.Extensions;
using Skycourt;
using StandIns.Ads;
using StandIns.Location;
using static Korvid.Services.ExternalServices.GDPR.GDPRManager;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

namespace Samples.Tests.DevScenes;

/// <summary>The shipped consent pop-up, clicked through in the scene that logs what the service does.</summary>
public sealed class ConsentTests
{
    /// <summary>
    /// Null means that no pop-up exists, which differs from STATE.NONE, where the pop-up object is
    /// still there after everything was accepted.
    /// </summary>
    private static STATE? Page => Scenes.Find<KorvidGDPRPopUp>()?.ActualState;

    /// <summary>
    /// Null until the ad network has been told an answer, so it separates "not asked yet" from a
    /// refusal.
    /// </summary>
    private static bool? AdsConsent => Runtime.Current.Services.Get<PlaceholderAdNetwork>().Consent;

    [Fact]
    public void Outside_Europe_nobody_is_asked_and_everything_counts_as_accepted()
    {
        using var run = Launch(inEurope: false);

        run.ClickThrough("Show pop-up");

        Assert.Equal((null, true), (Page, AdsConsent));
        Assert.Contains("HEre True", run.VisibleTexts());
    }

    /// <summary>
    /// Each row gives the expected ads answer, the page left at the end and the clicks. The choices
    /// start unticked: saving them untouched refuses ads and ends on the reminder, while ticking
    /// both ends on NONE. In the last row only Tailored ads is ticked on the second visit, so ads
    /// are true but the reminder still shows because the other choice stays refused.
    /// </summary>
    [Theory]
    [InlineData(true, STATE.NONE, "ACCEPT ALL")]
    [InlineData(true, STATE.NONE, "Tell me more", "ACCEPT ALL")]
    [InlineData(true, STATE.NONE, "LET ME CHOOSE", "Tailored ads", "Device details", "SAVE")]
    [InlineData(false, STATE.NOTIFICATION, "LET ME CHOOSE", "SAVE", "PLAY")]
    [InlineData(false, STATE.NOTIFICATION, "Tell me more", "LET ME CHOOSE", "SAVE", "WHAT CHANGES?", "PLAY")]
    [InlineData(true, STATE.NOTIFICATION,
        "LET ME CHOOSE", "SAVE", "WHAT CHANGES?", "CHANGE CHOICES", "Tailored ads", "SAVE", "PLAY")]
    public void Every_way_through_starts_the_ads_and_is_not_asked_again(bool ads, STATE end, params string[] clicks)
    {
        using var run = Launch();
        // Stops one click short of the end to prove that the network hears nothing before the last
        // click, even where SAVE has already been pressed.
        run.ClickThrough(clicks[..^1]);
        Assert.Null(AdsConsent);
        Assert.True(IsOverButton(run, new(4, 480)) && IsOverButton(run, new(270, 480)));

        run.ClickThrough(clicks[^1]);
        Assert.Equal((ads, end), (AdsConsent, Page));
        Assert.True(MonetizationManager.Instance.IsCorrectlyInit);
        Assert.False(IsOverButton(run, new(270, 480)));

        run.Restart();
        run.Play(0.5);
        // The ads answer survives the restart. The reminder comes back if it was the last page,
        // and otherwise there is no pop-up, so Page is null and not NONE.
        Assert.Equal((ads, end == STATE.NOTIFICATION ? end : null), (AdsConsent, Page));
    }

    [Fact]
    public void Everything_can_be_accepted_only_with_both_statements_ticked()
    {
        using var run = Launch();

        // Both statements start ticked, so this click unticks one and ACCEPT ALL must leave the
        // welcome page up. The same click further down ticks it again.
        run.ClickThrough("I am 16 or older", "ACCEPT ALL");
        Assert.Contains("Welcome to Skycourt!", run.VisibleTexts());

        run.ClickThrough("I am 16 or older", "ACCEPT ALL");
        Assert.Equal(STATE.NONE, Page);
    }

    [Fact]
    public void The_choices_open_as_they_were_left_and_only_a_changed_answer_is_told()
    {
        using var run = Launch();
        run.AnswerConsent(accept: true);

        run.ClickThrough("Show pop-up", "Device details", "SAVE", "PLAY");

        // The first showing comes from start-up and changes all four answers from UNKNOWN. The
        // second comes from the button, where Device details is unticked, so ANALYTICS alone is
        // reported. The slice [5..] drops the five characters of "GDPR ".
        Assert.Equal(
            [
                "PopUp Shown : Init forced False provider KORVID",
                "ConsentChanged: COPPA old : UNKNOWN new ACCEPTED",
                "ConsentChanged: ALREADY_READ old : UNKNOWN new ACCEPTED",
                "ConsentChanged: ADS old : UNKNOWN new ACCEPTED",
                "ConsentChanged: ANALYTICS old : UNKNOWN new ACCEPTED",
                "PopUp Closed",
                "Inited",
                "PopUp Shown : main forced True provider KORVID",
                "ConsentChanged: ANALYTICS old : ACCEPTED new DENIED",
                "PopUp Closed",
            ],
            run.Messages.Where(line => line.StartsWith("GDPR ", StringComparison.Ordinal)).Select(line => line[5..]));
    }

    [Fact]
    public void The_first_question_has_no_way_out_but_the_reminder_can_be_dismissed()
    {
        using var run = Launch();
        run.ClickThrough("LET ME CHOOSE");
        Assert.Null(Scenes.FindByName("CloseChoices"));
        run.ClickThrough("SAVE", "PLAY", "DismissReminder");
        Assert.Equal(STATE.ANYTHING, Page);

        run.Restart();
        // Once answers are stored the choices page has a close button, which it lacked during the
        // first question.
        run.ClickThrough("REVIEW", "CloseChoices");
        Assert.Equal(STATE.ANYTHING, Page);
    }

    [Theory]
    [InlineData("Tell me more")]
    [InlineData("LET ME CHOOSE")]
    [InlineData("LET ME CHOOSE", "SAVE", "WHAT CHANGES?", "CHANGE CHOICES")]
    public void Each_page_of_the_first_question_leads_back_to_the_welcome_and_none_closes(params string[] clicks)
    {
        using var run = Launch();
        run.ClickThrough(clicks);
        Assert.Null(Scenes.FindByName("CloseChoices"));

        run.ClickThrough("BackToWelcome");
        Assert.Equal(STATE.FIRST_OPEN, Page);
    }

    [Theory]
    [InlineData(false, "ACCEPT ALL")]
    [InlineData(true, "ACCEPT ALL")]
    [InlineData(false, "LET ME CHOOSE", "SAVE", "PLAY")]
    [InlineData(true, "I am 16 or older", "LET ME CHOOSE", "SAVE", "PLAY")]
    public void Reopened_choices_always_close_and_change_nothing(bool restart, params string[] answers)
    {
        using var run = Launch();
        run.ClickThrough(answers);
        if (restart)
            run.Restart();
        // Taken after the optional restart and before the toggles are clicked, so the comparison
        // shows that closing without SAVE discards both changes.
        var stored = StoredAnswers();

        run.ClickThrough("Show pop-up", "Tailored ads", "Device details");
        Assert.Null(Scenes.FindByName("BackToWelcome"));
        run.ClickThrough("CloseChoices");

        Assert.Equal((STATE.ANYTHING, stored), (Page, StoredAnswers()));
    }

    /// <summary>
    /// In the stored text 1 stands for accepted and 2 for refused: unticking the age statement
    /// gives COPPA 2, and unticking the other gives ALREADY_READ 2.
    /// </summary>
    [Theory]
    [InlineData("I am 16 or older", """{"COPPA":2,"ALREADY_READ":1,"ADS":2,"ANALYTICS":2}""")]
    [InlineData("I have read the above", """{"COPPA":1,"ALREADY_READ":2,"ADS":2,"ANALYTICS":2}""")]
    public void The_statements_are_stored_as_they_were_left_and_stay_so_through_later_choices(
        string untick, string stored)
    {
        using var run = Launch();
        run.ClickThrough(untick, "LET ME CHOOSE", "BackToWelcome");
        // Going to the choices and back must keep the unticked statement, and the other toggle on
        // the welcome page must still be on.
        Assert.Equal([untick], Scenes.FindAll<ToggleButton>().Where(toggle => !toggle.IsEnabled).Select(toggle => toggle.Name));

        run.ClickThrough("LET ME CHOOSE", "SAVE", "PLAY");
        Assert.Equal((stored, false), (StoredAnswers(), AdsConsent));

        run.Restart();
        run.ClickThrough("Show pop-up", "Tailored ads", "SAVE", "PLAY");
        // Ticking Tailored ads later turns ADS from 2 into 1 and must leave the other three values
        // as they were.
        Assert.Equal(stored.Replace("\"ADS\":2", "\"ADS\":1", StringComparison.Ordinal), StoredAnswers());
    }

    [Fact]
    public void Forgotten_answers_hold_until_the_next_run_which_asks_again()
    {
        using var run = Launch();
        run.AnswerConsent(accept: true);

        run.ClickOn("Forget answers");
        // Consent still holds in the running session after the answers are forgotten; the restart
        // below brings back the first question.
        Assert.True(GDPRManager.Instance.HasConsent(CONSENT_TARGET.ADS));

        run.Restart();
        run.Step();
        Assert.Equal(STATE.FIRST_OPEN, Page);
    }

    [Fact]
    public void The_frame_rate_is_raised_for_the_pop_up_and_its_policy_link_opens()
    {
        using var run = Launch();
        var browser = RecordingBrowser.Install();
        // A rate other than 60, set before the clicks, lets the test tell the raise to 60 from the
        // later return to 30.
        Time.TargetFrameRate = 30;

        run.ClickThrough("Tell me more", "PrivacyPolicy");
        Assert.Equal(60, Time.TargetFrameRate);
        run.AnswerConsent(accept: true);

        Assert.Equal(30, Time.TargetFrameRate);
        Assert.Equal(["https://korvid.invalid/privacy"], browser.Opened);
    }

    /// <summary>
    /// Turns the cached object into text, so the expected strings depend on key order and on the
    /// absence of spaces.
    /// </summary>
    private static string StoredAnswers() => $"{DataCache.GetJSONObject(CONSENT_CACHE_KEY)}";

    /// <summary>
    /// The region override is set before the scene is requested, so it is in place when the consent
    /// service starts there.
    /// </summary>
    private static TestRun Launch(bool inEurope = true) => new(runtime =>
    {
        Setup.Install(runtime);
        DeploymentSettings.Override(TimeZoneGeolocation.InEuropeSetting, inEurope.ToString());
        Scenes.Load("consent");
    });

    /// <summary>Whether the game would take a press there as meant for the interface.</summary>
    private static bool IsOverButton(TestRun run, Vector2 pixel)
    {
        // A frame has to pass after the pointer moves before the event system is asked about it.
        run.Runtime.Input.MoveTo(pixel);
        run.Step();
        return UiEventSystem.Current.IsTouchOverUIObject();
    }
}
