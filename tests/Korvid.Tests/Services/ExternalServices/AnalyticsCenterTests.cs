using Engine.Storage;
using Korvid.Services.MetaGame.UserDataInfos;
using StandIns;
using StandIns.Analytics;
using StandIns.Location;
using StandIns.Social;
using static Korvid.Services.ExternalServices.Analytics.AnalyticsCenter;

namespace Korvid.Tests.Services.ExternalServices;

public sealed class AnalyticsCenterTests : IDisposable
{
    private readonly TestRun run = new(LocalPlatform.Install);

    private LocalSocialNetwork Social => run.Runtime.Services.Get<LocalSocialNetwork>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The early event waits for game time to run. One sent after the start goes out at once even
    /// with time stopped, so it overtakes the early one.
    /// </summary>
    [Fact]
    public void A_report_is_held_until_the_hub_starts_and_game_time_runs()
    {
        SendGamePlayEvent("early");
        Assert.Empty(run.Events());

        Time.Scale = 0;
        Init();
        run.Step(2);
        SendGamePlayEvent("prompt");
        Assert.Equal(["prompt=1"], run.Events());

        Time.Scale = 1;
        Assert.Equal(["prompt=1", "early=1"], run.Events());
    }

    /// <summary>
    /// A second Init does not connect again, and naming an SDK both directly and through ALL does
    /// not send the event twice. The attribution SDK gets the value as text with two decimals and
    /// no leading zero.
    /// </summary>
    [Theory]
    [InlineData(2, "2.00")]
    [InlineData(0.25f, ".25")]
    public void An_event_for_all_reaches_each_SDK_once_in_its_own_form(float value, string text)
    {
        Init();
        Init();
        SendEvent("goal", value, new() { ["from"] = "afar" }, [PROVIDERS.GAME_ANALYTICS, PROVIDERS.ALL]);

        Assert.Equal("afar", Assert.Single(run.CallsTo("social"))["parameters"]["from"]!.Value);
        Assert.Equal(["opt in", "connect", "event"], run.CallsTo("attribution").Select(call => call["call"].Value));
        Assert.Equal(text, run.CallsTo("attribution")[^1]["value"].Value);
        Assert.Equal([0, value], run.CallsTo("game analytics").Select(call => (float)call["value"]));
    }

    /// <summary>
    /// Neither call names a provider, so neither reaches an SDK; the event logs a message and the
    /// user property is dropped silently.
    /// </summary>
    [Fact]
    public void Only_an_event_warns_that_it_has_no_provider()
    {
        Init();
        SendUAEvent("install");
        SetUserProperty("age", 3);

        Assert.Empty(run.Events());
        Assert.Equal(["Event install couldn't be sent because no provider was given."], run.Messages);
    }

    [Fact]
    public void A_purchase_reaches_every_SDK()
    {
        Init();
        SendTransaction("gems", "EUR", 2, 0.29, "order-1", "receipt", "signed");

        Assert.Equal("order-1", run.CallsTo("social")[^1]["parameters"]["transactionId"]!.Value);
        // 0.29 times 100 falls just below 29 in floating point, so the amount has to be rounded;
        // cutting it off would give 28. The quantity of 2 does not multiply it.
        Assert.Equal(29, run.CallsTo("game analytics")[^1]["cents"].AsInt);
        var attributed = run.CallsTo("attribution")[^1];
        Assert.Equal(("signed", false), (attributed["signature"].Value, attributed.Has("transactionId")));
    }

    /// <summary>
    /// The count is of comma-separated parameters: 11 for a player taken to be in Europe, 24
    /// otherwise. The setting, when present, outweighs the time zone in both directions.
    /// </summary>
    [Theory]
    [InlineData("Europe/Paris", null, 11)]
    [InlineData("Atlantic/Canary", null, 11)]
    [InlineData("Europe/Paris", "false", 24)]
    [InlineData("America/New_York", null, 24)]
    [InlineData("America/New_York", "true", 11)]
    public void A_player_in_Europe_who_has_not_agreed_gives_the_attribution_SDK_less(
        string zone, string? setting, int facts)
    {
        // Every zone is built with an offset of zero, so the result can depend on its name alone.
        run.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(zone, TimeSpan.Zero, zone, zone);
        DeploymentSettings.Override(TimeZoneGeolocation.InEuropeSetting, setting);

        Init();

        Assert.Equal(facts, run.CallsTo("attribution")[0]["parameters"].Value.Split(',').Length);
    }

    /// <summary>
    /// One connection comes from Init and the second from the return; going into the background
    /// adds none.
    /// </summary>
    [Fact]
    public void Coming_back_from_the_background_reconnects_the_attribution_SDK()
    {
        Init();
        run.Runtime.NotifyPause(true);
        run.Runtime.NotifyPause(false);

        Assert.Equal(2, run.CallsTo("attribution").Count(call => call["call"].Value == "connect"));
    }

    /// <summary>
    /// An SDK that did not start is passed over without a word about the event, while one that
    /// fails on the event itself leaves a warning. In both cases game analytics still gets it.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "Facebook Analytics error: goal: The social SDK is out of order.")]
    public void A_broken_social_SDK_does_not_keep_events_from_the_others(bool neverStarts, string? warning)
    {
        (Social.FailsToInitialize, Social.FailsToReport) = (neverStarts, !neverStarts);
        Init();
        SendGamePlayEvent("goal");

        Assert.Empty(run.Events());
        Assert.Equal("goal", run.CallsTo("game analytics")[^1]["name"].Value);
        Assert.Equal(warning, run.Messages.FirstOrDefault(line => line.Contains("goal")));
    }

    [Fact]
    public void A_full_journal_drops_its_oldest_lines_whole()
    {
        var sdk = run.Runtime.Services.Get<LocalGameAnalytics>();
        // Each line is longer than a seventieth of the limit, so 200 of them come to nearly three
        // times what the journal may hold.
        for (var number = 1; number <= 200; number++)
            sdk.NewDesignEvent(new string('x', AnalyticsJournal.MostBytes / 70), number);

        Assert.InRange(new FileInfo(AnalyticsJournal.Path).Length, 1, AnalyticsJournal.MostBytes);
        var kept = run.CallsTo("game analytics").ConvertAll(call => call["value"].AsInt);
        // What is left must be an unbroken run ending at 200: with 60 lines kept, it is 141 to
        // 200.
        Assert.Equal(Enumerable.Range(201 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void Only_the_first_run_that_starts_the_hub_is_a_first_session()
    {
        Init();
        Assert.True(UserDataInfos.Instance.IsFirstSession);

        run.Restart();
        // Read without a second Init: the first run's start has been stored and is remembered
        // after the restart.
        Assert.False(UserDataInfos.Instance.IsFirstSession);
    }
}
