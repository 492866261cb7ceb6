/*
 * Covers DataSave, a store of single values by key that outlives a restart and can be exchanged
 * with the back end, and PushSchedule, which decides at each write whether a push is due. The
 * tests set values, restart the run so that reads depend on what was stored, and read them back.
 * Pull and Push go through a scripted server whose recorded requests are checked.
 */
using Korvid.Services.CustomUserData;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Tests.Services.CustomUserData;

public sealed class DataSaveTests : IDisposable
{
    private readonly BackEndRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_of_any_type_come_back_after_a_restart()
    {
        DataSave.Set("coins", 5);
        DataSave.Set("motto", "say \"é\" \\ <b>");
        DataSave.Set("empty", "");
        DataSave.Set("spots", new List<Vector2> { new(1, 2.5f) });

        run.Restart();

        // The value is kept as text inside a small record, under the key with user_data_ in front.
        Assert.Equal("""{"value":"5"}""", DataCache.GetJSONObject("user_data_coins")!.ToString());
        // The default differs from the stored 5, so a lost value would show.
        Assert.Equal(5, DataSave.Get("coins", 4));
        Assert.Equal("say \"é\" \\ <b>", DataSave.Get<string>("motto"));
        Assert.Equal("", DataSave.Get<string>("empty"));
        Assert.Equal([new Vector2(1, 2.5f)], DataSave.Get<List<Vector2>>("spots"));
    }

    [Fact]
    public void A_missing_value_takes_its_default_and_a_stored_null_is_never_usable()
    {
        // A stored null counts as existing, yet reading it throws even when a default is given. A
        // key that was not set takes the default.
        DataSave.Set<string?>("nothing", null);

        Assert.Equal(4, DataSave.Get("coins", 4));
        Assert.EndsWith("→ coins", Assert.Throws<UndefinedKeyException>(() => DataSave.Get<int>("coins")).Message);
        Assert.True(DataSave.Exist("nothing"));
        Assert.Throws<UndefinedKeyException>(() => DataSave.Get("nothing", "default"));
    }

    [Fact]
    public void A_pull_asks_for_the_keys_of_earlier_runs_too_and_keeps_what_it_gets()
    {
        run.Server.On(DataSave.PULL_URL, BackEndRun.Success("""{"custom_user_data": {"coins": 7, "name": "ann"}}"""));
        DataSave.Set("coins", 5);
        run.Restart();
        DataSave.Set("lives", 3);

        // The answer overwrites coins, adds name and does not mention lives, which keeps its 3.
        // The restart that follows proves that the pulled values were stored and not just held in
        // memory.
        run.WithPlayer().Await(DataSave.Pull());
        run.Restart();

        Assert.Equal("""["coins","lives"]""", run.Server.Requests[0].Fields["containers_id"]);
        Assert.Equal((7, 3), (DataSave.Get<int>("coins"), DataSave.Get<int>("lives")));
        Assert.Equal("ann", DataSave.Get<string>("name"));

        DataSave.ClearCache();
        Assert.DoesNotContain(["coins", "lives", "name"], DataSave.Exist);
    }

    [Fact]
    public void A_push_stops_at_the_offline_gate_and_the_values_stay()
    {
        DataSave.Set("coins", 5);

        Assert.Equal("OFFLINE SELECTED", run.AwaitRejection(DataSave.Push())!.Message);
        Assert.Empty(run.Server.Requests);
        Assert.Equal(5, DataSave.Get<int>("coins"));
    }

    [Fact]
    public void The_triggers_take_their_defaults_when_the_store_is_first_used()
    {
        // This limit is lost, because the first use of the store, here Exist, sets both limits to
        // their defaults. Limits have to be set after that.
        DataSave.SetMaxSetPush(3);
        DataSave.Exist("coins");
        Assert.Equal((10, 30), (DataSave.MAX_SET_PUSH, DataSave.MAX_TIME_PUSH));

        // The largest int switches the counting trigger off and leaves the timed one on.
        DataSave.SetMaxSetPush(int.MaxValue);
        Assert.Equal((false, true), (DataSave.SetPushEnabled, DataSave.TimePushEnabled));
    }

    /// <summary>
    /// With writes 5 seconds apart, the sixth falls at 30 seconds and is due. That push also
    /// restarts the count, or the tenth write would be due as well. With writes 1 second apart the
    /// count of ten comes first.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, new[] { 10, 20 })]
    [InlineData(true, true, 5, new[] { 6, 12, 18 })]
    [InlineData(false, true, 2, new[] { 15 })]
    [InlineData(false, false, 60, new int[0])]
    public void A_push_is_due_after_ten_writes_or_thirty_seconds(bool counted, bool timed, int secondsApart, int[] due)
    {
        var schedule = new PushSchedule { IsCounted = counted, Writes = 10, IsTimed = timed, Seconds = 30 };

        Assert.Equal(due, Enumerable.Range(1, 20).Where(_ => Write()).ToArray());

        bool Write()
        {
            // The clock moves before the write is counted, so write n happens n times secondsApart
            // after the schedule was made.
            run.Clock.Advance(TimeSpan.FromSeconds(secondsApart));
            return schedule.CountWrite();
        }
    }
}
