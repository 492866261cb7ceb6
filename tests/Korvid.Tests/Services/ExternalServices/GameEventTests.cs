/*
 * Plays short games through the analytics calls and compares the events that come out, in order,
 * with their values and parameters. The run installs the local platform and starts
 * AnalyticsCenter; the tests then open menus, start and end games, let time pass and read the
 * events back. Counters that outlive a session are checked by restarting the run between games.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.Analytics;
using StandIns;
using static Korvid.Services.ExternalServices.Analytics.COMPLETION_STATUS;
using static Korvid.Services.ExternalServices.Analytics.HyperCasualGameEvents;

namespace Korvid.Tests.Services.ExternalServices;

public sealed class GameEventTests : IDisposable
{
    private readonly TestRun run = new(runtime =>
    {
        LocalPlatform.Install(runtime);
        AnalyticsCenter.Init();
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Menus_and_the_focus_are_timed_in_real_seconds()
    {
        CommonEvents.OpenMenu("home");
        run.Play(1);
        run.Runtime.NotifyFocus(true);
        // Stops game time, so the next two seconds pass in real time only. The home menu still
        // closes after 1 + 2 = 3 seconds, and the session, timed from the focus one second in,
        // lasts 2.
        Time.Scale = 0;
        run.Play(2);
        CommonEvents.OpenMenu("game");
        run.Runtime.NotifyFocus(false);

        Assert.Equal(
            [
                "reachability=1 status:ReachableViaLocalAreaNetwork", "session count=1", "open menu=1 name:home",
                "close menu=3 name:home time:3", "open menu=1 name:game", "session time=2",
            ],
            run.Events());
    }

    [Fact]
    public void A_won_level_is_reported_in_full_and_custom_parameters_replace_nothing()
    {
        // The custom level 99 loses against the real level 4, while wind, which clashes with
        // nothing, is added at the end.
        StartGame("default", 4, "fox", new() { ["level"] = 99, ["wind"] = "calm" });
        run.Play(2);
        EndGame(COMPLETE, 0.5f, "(Clone)", 100);

        Assert.Equal(
            [
                "play skin=1 name:fox",
                "start game=1 mode:default level:4 skin name:fox attempt:1 retry:0 wind:calm",
                "end game=1 mode:default score:0.5 status:COMPLETE level:4 death item:Clone) completion:100 time:2",
                "game score=1 mode:default level:4 score:0.5",
                "game attempt=1 mode:default level:4",
                "game reached=1 mode:default level:4",
                "game time=2 mode:default level:4",
            ],
            run.Events());
    }

    [Fact]
    public void Attempts_and_retries_are_counted_across_runs()
    {
        // Runs of level 0 count as attempts up to and including the first win (1, 2); later ones
        // count as retries (1, 2) with attempt 0. Level 1 has counters of its own and starts at
        // attempt 1.
        foreach (var (level, status) in new[] { (0, FAIL), (0, COMPLETE), (0, FAIL), (0, FAIL), (1, FAIL) })
            PlayOneRun(level, status);

        Assert.Equal(
            ["attempt:1 retry:0", "attempt:2 retry:0", "attempt:0 retry:1", "attempt:0 retry:2", "attempt:1 retry:0"],
            run.Events(GAME_STARTED).Select(line => line.Split("NONE ")[1]));
        Assert.Equal((1, 2), (run.Events(GAME_REACHED).Count, run.Events(GAME_RETRY).Count));
    }

    [Fact]
    public void A_logout_forgets_the_level_counters_but_not_the_sessions()
    {
        PlayOneRun(0, FAIL);
        DataCache.RemoveAll();
        PlayOneRun(0, FAIL);

        Assert.All(run.Events(GAME_STARTED), line => Assert.Contains("attempt:1", line));
        Assert.Equal(["session count=1", "session count=2"], run.Events("session count"));
    }

    [Fact]
    public void The_end_of_a_game_that_never_started_is_not_reported()
    {
        EndGame(FAIL, 0, null);

        Assert.Empty(run.Events());
        Assert.Single(run.Log, entry => entry.Level == LogLevel.Warning);
    }

    private void PlayOneRun(int level, COMPLETION_STATUS status)
    {
        // The session count goes out with the first menu of a session, so a run without this call
        // would not be counted.
        CommonEvents.OpenMenu("game");
        StartGame("default", level);
        EndGame(status, 0, null);
        // Gives the reports time to arrive before the restart.
        run.Play(0.3);
        run.Restart();
    }
}
